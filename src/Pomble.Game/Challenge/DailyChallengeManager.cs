using Pomble.Game.Board.Model;
using Pomble.Game.Foundation;

namespace Pomble.Game.Challenge;

/// <summary>The challenge board's boost factors that the shared board pieces read (the running game's own, kept across scene loads).</summary>
public static class DailyChallengeManager
{
    /// <summary>The challenge board's factors: coin 2 while its 2X Coin runs, cycle time 0.5 while its Time / 2 runs.</summary>
    public static BoostFactors Factors => HostState.Get<ChallengeFactors>().Factors;

    /// <summary>Where the running game keeps the challenge's factors, apart from the play board's.</summary>
    public sealed class ChallengeFactors
    {
        public BoostFactors Factors { get; } = new();
    }
}
