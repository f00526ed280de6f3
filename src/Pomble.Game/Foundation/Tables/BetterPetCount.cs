using Pomble.Engine.Rendering;

namespace Pomble.Game.Foundation.Tables;

/// <summary>The look of the Better Pet counter in the shops.</summary>
public sealed class BetterPetCount
{
    public Sprite? imgGreen;
    public Sprite? imgRed;
    public Color txtGreen;
    public Color txtWhite;
}
