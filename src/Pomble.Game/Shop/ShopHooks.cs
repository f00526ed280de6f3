using Pomble.Game.Board;

namespace Pomble.Game.Shop;

/// <summary>
/// Where the land and reward popups find the board and the services that are not theirs. The boards
/// is found by default: the play board when it runs, else the challenge board that
/// <see cref="ChallengeBoard"/> gives; in a scene with neither the popups do nothing that needs one.
/// </summary>
public static class ShopHooks
{
    /// <summary>The board of the running scene, or null.</summary>
    public static Func<IShopBoard?> Board = DefaultBoard;

    /// <summary>The challenge board (the challenge scene sets it).</summary>
    public static Func<IShopBoard?>? ChallengeBoard;

    /// <summary>Starts the store-rating prompt (the rating popup sets it when it exists).</summary>
    public static Action? ActivateRating;

    internal static void Reset()
    {
        Board = DefaultBoard;
        ChallengeBoard = null;
        ActivateRating = null;
    }

    private static IShopBoard? DefaultBoard() =>
        OpenLandManager.Instance is { IsDestroyed: false } board ? new PlayShopBoard(board) : ChallengeBoard?.Invoke();
}
