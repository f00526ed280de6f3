using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Money;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>The board the shops sell onto and the wallet they charge: the scene's board (from its popup registry), else the player's wallet alone.</summary>
internal static class ShopBoard
{
    /// <summary>The scene's board, or null in a scene without one.</summary>
    public static IShopBoard? Current => PopupManager.Instance?.BoardAs<IShopBoard>();

    /// <summary>The wallet the shops charge and fill.</summary>
    public static Wallet Wallet => Current?.Wallet ?? Wallet.Player;
}
