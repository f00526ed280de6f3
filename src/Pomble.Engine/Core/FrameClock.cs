namespace Pomble.Engine.Core;

/// <summary>
/// One host's frame clock. Scaled time follows <see cref="TimeScale"/>; unscaled ("real") time only
/// counts frames the game actually ran, so time spent in the background is not in it.
/// </summary>
public sealed class FrameClock
{
    private float _timeScale = 1f;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public double TimeSinceStart { get; private set; }

    /// <summary>Real seconds the game has been running.</summary>
    public double RealtimeSinceStartup { get; private set; }

    /// <summary>Number of frames stepped so far.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Multiplier of scaled time; 0 freezes scaled waits and tweens.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) && value >= 0 ? value : 0f;
    }

    internal void Advance(float realSeconds)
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
