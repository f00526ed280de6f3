using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>Button art for coin or diamond prices in the shops.</summary>
public sealed class SpriteIcon
{
    public Sprite? iconLock;
    public Sprite? iconUnlock;
    public Sprite? iconBtnLock;
    public Sprite? iconBtnUnLock;
    public Sprite? iconBgBtnLock;
    public Sprite? iconBgBtnUnlock;
}
