using Pomble.Engine.Core;

namespace Pomble.Game.UI.BackKey;

/// <summary>
/// One entry of the back-key stack: what a press of the back key closes.
/// Type 1 is a board panel, 2 a popup, 3 the play scene's shop fan.
/// </summary>
public sealed class Popuponoff
{
    public const int TypeBoardPanel = 1;
    public const int TypePopup = 2;
    public const int TypeShopPanel = 3;

    /// <summary>The scene object the entry closes; it may have been destroyed since.</summary>
    public GameObject? Object;

    public int type;

    public override string ToString() => $"{nameof(Popuponoff)}({Object?.Name ?? "none"}, {type})";
}
