namespace Pomble.Engine.Routines;

/// <summary>Something a routine can yield to wait on. The scheduler asks it each frame whether it is over.</summary>
public abstract class YieldInstruction
{
    /// <summary>Called when a routine starts waiting on this instruction.</summary>
    internal virtual void Begin(WaitClock clock)
    {
    }

    /// <summary>Whether the routine may go on.</summary>
    internal abstract bool IsDone(WaitClock clock);
}

/// <summary>The clocks a wait reads (scaled and real seconds since start).</summary>
internal readonly record struct WaitClock(double Scaled, double Real);

/// <summary>Waits a number of scaled seconds (stops while the time scale is 0). One object may be shared.</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;

    // Shared wait objects (see the game's Yielders cache) are reused by many routines, so the
    // start time lives with each waiting routine, not here.
    internal override bool IsDone(WaitClock clock) => throw new NotSupportedException();
}

/// <summary>Waits a number of real seconds, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;

    internal override bool IsDone(WaitClock clock) => throw new NotSupportedException();
}

/// <summary>Waits until a condition holds (checked once per frame).</summary>
public sealed class WaitUntil(Func<bool> condition) : YieldInstruction
{
    internal override bool IsDone(WaitClock clock) => condition();
}

/// <summary>Waits while a condition holds (checked once per frame).</summary>
public sealed class WaitWhile(Func<bool> condition) : YieldInstruction
{
    internal override bool IsDone(WaitClock clock) => !condition();
}

/// <summary>Waits until the end of the current frame, after the draw list is built.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    internal override bool IsDone(WaitClock clock) => true;
}

/// <summary>Waits one step; the game has no physics, so this is one frame.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
    internal override bool IsDone(WaitClock clock) => true;
}
