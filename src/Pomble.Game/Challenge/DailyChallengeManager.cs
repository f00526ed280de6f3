using Pomble.Game.Foundation;

namespace Pomble.Game.Challenge;

/// <summary>The challenge board's boost factors that the shared board pieces read (the running game's own).</summary>
public static class DailyChallengeManager
{
    private static Factors Current => HostState.Get<Factors>();

    /// <summary>Coin factor of the challenge board (2 while its 2X Coin runs).</summary>
    public static float isX2Coin
    {
        get => Current.Coin;
        set => Current.Coin = value;
    }

    /// <summary>Cycle-time factor of the challenge board (0.5 while its Time / 2 runs).</summary>
    public static float isTimeGiam2
    {
        get => Current.CycleTime;
        set => Current.CycleTime = value;
    }

    /// <summary>The running game's challenge factors.</summary>
    public sealed class Factors
    {
        public float Coin { get; set; } = 1f;

        public float CycleTime { get; set; } = 1f;
    }
}
