using Pomble.Game.Board;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Shop;

/// <summary>The board the shops sell onto and the wallet they charge: the scene's board, else the player's wallet alone.</summary>
internal static class ShopBoard
{
    /// <summary>The scene's board, or null in a scene without one.</summary>
    public static IShopBoard? Current => SceneBoard.Shop;

    /// <summary>The wallet the shops charge and fill.</summary>
    public static Wallet Wallet => SceneBoard.Shop?.Wallet ?? Wallet.Player;
}
