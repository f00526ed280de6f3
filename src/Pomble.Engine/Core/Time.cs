namespace Pomble.Engine.Core;

/// <summary>
/// The frame clock. Scaled time follows <see cref="TimeScale"/>; unscaled ("real") time only counts
/// frames the game actually ran, so time spent in the background is not in it.
/// </summary>
public static class Time
{
    private static float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public static double TimeSinceStart { get; private set; }

    /// <summary>Real seconds the game has been running.</summary>
    public static double RealtimeSinceStartup { get; private set; }

    /// <summary>Number of frames stepped so far.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>Multiplier of scaled time; 0 freezes scaled waits and tweens.</summary>
    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value >= 0 ? value : 0f;
    }

    internal static void Reset()
    {
        DeltaTime = 0;
        UnscaledDeltaTime = 0;
        TimeSinceStart = 0;
        RealtimeSinceStartup = 0;
        FrameCount = 0;
        _timeScale = 1f;
    }

    internal static void Advance(float realSeconds)
    {
        if (!float.IsFinite(realSeconds) || realSeconds < 0)
        {
            realSeconds = 0;
        }

        UnscaledDeltaTime = realSeconds;
        DeltaTime = realSeconds * _timeScale;
        RealtimeSinceStartup += realSeconds;
        TimeSinceStart += DeltaTime;
        FrameCount++;
    }
}
