using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

/// <summary>Stands in for the power-up shop until the shop is part of the play scene: a notice and a close button.</summary>
public sealed class ShopStandInPopup : PopupInGame
{
    public const string Text = "Power-ups are on their way.\nCome back soon!";
}
