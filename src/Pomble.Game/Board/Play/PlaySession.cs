using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Board.Play;

/// <summary>The play board's session: the player's wallet and saved timers, the player's boost factors and the game's random stream.</summary>
public static class PlaySession
{
    /// <summary>A new session of the play board of the running game (one per play scene), whose policy keeps <paramref name="board"/>'s progress.</summary>
    public static BoardSession Create(OpenLandManager? board) =>
        new(Wallet.Player, BoostTimers.ForPlayer(), HostState.Get<PlayerFactors>().Factors, GameHost.Require().Random, new PlayPolicy(board));

    /// <summary>
    /// The player's boost factors, kept by the running game across scene loads, so that the pets of
    /// a reloaded play scene start their first cycle at the factors they had until the boosts are
    /// restored.
    /// </summary>
    public sealed class PlayerFactors
    {
        public BoostFactors Factors { get; } = new();
    }
}
