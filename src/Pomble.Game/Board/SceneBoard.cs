using Pomble.Game.Board.Session;
using Pomble.Game.Foundation;

namespace Pomble.Game.Board;

/// <summary>
/// The board of the running scene, for the code that serves every board and is not handed one:
/// the land and reward popups find it here. A board's manager registers itself when it wakes and
/// leaves when it goes, so that a scene without a board has none.
/// </summary>
public static class SceneBoard
{
    private static Held Boards => HostState.Get<Held>();

    /// <summary>The board of the running scene, or null.</summary>
    public static IBoard? Current => Boards.Board;

    /// <summary>The running scene's board as the land and reward popups see it, or null.</summary>
    public static IShopBoard? Shop => Boards.Shop;

    /// <summary>The running scene's board as the power-up shop and the boost offers see it, or null.</summary>
    public static IBoostBoard? Boosts => Boards.Boosts;

    /// <summary>
    /// Makes <paramref name="board"/> the scene's board, seen by the land and reward popups as
    /// <paramref name="shop"/> and by the power-up shop as <paramref name="boosts"/>.
    /// </summary>
    public static void Register(IBoard board, IShopBoard shop, IBoostBoard? boosts = null)
    {
        Held held = Boards;
        held.Board = board;
        held.Shop = shop;
        held.Boosts = boosts;
    }

    /// <summary>The board goes with its scene (nothing changes when another board registered since).</summary>
    public static void Leave(IBoard board)
    {
        Held held = Boards;
        if (ReferenceEquals(held.Board, board))
        {
            held.Board = null;
            held.Shop = null;
            held.Boosts = null;
        }
    }

    /// <summary>Lets the popups deal with <paramref name="shop"/> instead (a board that shows no scene objects).</summary>
    public static void UseShop(IShopBoard? shop) => Boards.Shop = shop;

    /// <summary>Lets the power-up shop and the offers deal with <paramref name="boosts"/> instead.</summary>
    public static void UseBoosts(IBoostBoard? boosts) => Boards.Boosts = boosts;

    /// <summary>Where the running game keeps its scene's board.</summary>
    public sealed class Held
    {
        public IBoard? Board { get; set; }

        public IShopBoard? Shop { get; set; }

        public IBoostBoard? Boosts { get; set; }
    }
}
