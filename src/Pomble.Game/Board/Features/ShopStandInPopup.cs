using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

/// <summary>
/// Stands in for the power-up shop while it is not part of the play scene: a notice and a close
/// button, so that the level bar visibly does something.
/// </summary>
public sealed class ShopStandInPopup : PopupInGame
{
    public const string Text = "Power-ups are on their way.\nCome back soon!";
}
