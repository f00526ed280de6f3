using Pomble.Game.Board;
using Pomble.Game.Foundation;

namespace Pomble.Game.Shop;

/// <summary>
/// Where the land and reward popups find the board and the services that are not theirs. The board
/// is found by default: the play board when it runs, else the challenge board that
/// <see cref="ChallengeBoard"/> gives; in a scene with neither the popups do nothing that needs one.
/// Each game has its own set (<see cref="Set"/>).
/// </summary>
public static class ShopHooks
{
    private static Set Hooks => HostState.Get<Set>();

    /// <summary>The board of the running scene, or null.</summary>
    public static Func<IShopBoard?> Board
    {
        get => Hooks.Board;
        set => Hooks.Board = value;
    }

    /// <summary>The challenge board (the challenge scene sets it).</summary>
    public static Func<IShopBoard?>? ChallengeBoard
    {
        get => Hooks.ChallengeBoard;
        set => Hooks.ChallengeBoard = value;
    }

    /// <summary>Starts the store-rating prompt (the rating popup sets it when it exists).</summary>
    public static Action? ActivateRating
    {
        get => Hooks.ActivateRating;
        set => Hooks.ActivateRating = value;
    }

    private static IShopBoard? DefaultBoard() =>
        OpenLandManager.Instance is { IsDestroyed: false } board ? new PlayShopBoard(board) : ChallengeBoard?.Invoke();

    /// <summary>The running game's hooks.</summary>
    public sealed class Set
    {
        public Func<IShopBoard?> Board { get; set; } = DefaultBoard;

        public Func<IShopBoard?>? ChallengeBoard { get; set; }

        public Action? ActivateRating { get; set; }
    }
}
