namespace Pomble.Engine.Core;

/// <summary>The frame clock of the current host (see <see cref="FrameClock"/>).</summary>
public static class Time
{
    private static FrameClock Clock => GameHost.Require().Clock;

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>Real seconds of the current frame.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Scaled seconds since the game started.</summary>
    public static double TimeSinceStart => Clock.TimeSinceStart;

    /// <summary>Real seconds the game has been running.</summary>
    public static double RealtimeSinceStartup => Clock.RealtimeSinceStartup;

    /// <summary>Number of frames stepped so far.</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>Multiplier of scaled time; 0 freezes scaled waits and tweens.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
