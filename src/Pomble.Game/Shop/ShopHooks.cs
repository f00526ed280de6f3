namespace Pomble.Game.Shop;

/// <summary>
/// Where the land and reward popups find the board and the services that are not theirs. The boards
/// set <see cref="Board"/> when they start; until then (and in scenes without a board) it gives null
/// and the popups do nothing that needs a board.
/// </summary>
public static class ShopHooks
{
    /// <summary>The board of the running scene, or null.</summary>
    public static Func<IShopBoard?> Board = static () => null;

    /// <summary>Starts the store-rating prompt (the rating popup sets it when it exists).</summary>
    public static Action? ActivateRating;

    internal static void Reset()
    {
        Board = static () => null;
        ActivateRating = null;
    }
}
