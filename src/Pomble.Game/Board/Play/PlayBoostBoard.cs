using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;

namespace Pomble.Game.Board.Play;

/// <summary>The play board as the power-up shop and the offers see it: the player's saved timers and the board's boost runner.</summary>
public sealed class PlayBoostBoard(OpenLandManager board) : IBoostBoard
{
    public IBoardPolicy Policy => board.Session.Policy;

    public BoostTimers Timers => board.Session.Timers;

    public void Grant(Boost boost, bool forGood, int seconds) => board.Boosts?.Grant(boost, forGood, seconds);
}
