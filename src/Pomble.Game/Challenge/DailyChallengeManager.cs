namespace Pomble.Game.Challenge;

/// <summary>The challenge board's boost factors that the shared board pieces read.</summary>
public static class DailyChallengeManager
{
    /// <summary>Coin factor of the challenge board (2 while its 2X Coin runs).</summary>
    public static float isX2Coin = 1f;

    /// <summary>Cycle-time factor of the challenge board (0.5 while its Time / 2 runs).</summary>
    public static float isTimeGiam2 = 1f;
}
