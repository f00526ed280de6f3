using Pomble.Engine.Core;

namespace Pomble.Game.UI.Popups;

/// <summary>Holds a popup's two animation references for the scenes; nothing reads them.</summary>
public sealed class PopupAnimation : Component
{
    public object? Animator;
    public object? GameAnimation;
}
