using System.Collections;
using Pomble.Engine.Core;

namespace Pomble.Engine.Routines;

/// <summary>Handle of a running routine; stop it, or yield it from another routine to wait for its end.</summary>
public sealed class Routine
{
    // The routine's own body, and the routines it yielded and waits inside (innermost on top),
    // made only when it yields one: most routines never do, and a routine is started often.
    private IEnumerator? _body;
    private Stack<IEnumerator>? _nested;

    internal Routine(IEnumerator body, Component? owner)
    {
        _body = body;
        Owner = owner;
    }

    /// <summary>The component that owns it; the routine dies with its object.</summary>
    public Component? Owner { get; }

    /// <summary>True once it ran to its end or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal object? Waiting { get; set; }

    internal double WaitUntilScaled { get; set; }

    internal double WaitUntilReal { get; set; }

    internal int WaitFrame { get; set; }

    internal bool EndOfFrame { get; set; }

    /// <summary>Stops the routine; it never resumes.</summary>
    public void Stop()
    {
        IsDone = true;
        _body = null;
        _nested?.Clear();
        Waiting = null;
    }

    /// <summary>Runs the routine until it yields something to wait on, or ends.</summary>
    internal void Advance(WaitClock clock, int frame)
    {
        while (!IsDone && Top is IEnumerator top)
        {
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error($"A routine of {Owner?.GetType().Name ?? "the game"} failed: {e}");
                Stop();
                return;
            }

            if (IsDone)
            {
                return;
            }

            if (!moved)
            {
                if (_nested is { Count: > 0 })
                {
                    _nested.Pop();
                }
                else
                {
                    _body = null;
                }

                continue;
            }

            object? yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                (_nested ??= new Stack<IEnumerator>()).Push(nested);
                continue;
            }

            BeginWait(yielded, clock, frame);
            return;
        }

        IsDone = true;
    }

    private IEnumerator? Top => _nested is { Count: > 0 } ? _nested.Peek() : _body;

    private void BeginWait(object? yielded, WaitClock clock, int frame)
    {
        Waiting = yielded;
        WaitFrame = frame;
        EndOfFrame = yielded is WaitForEndOfFrame;
        switch (yielded)
        {
            case WaitForSeconds w:
                WaitUntilScaled = clock.Scaled + w.Seconds;
                break;
            case WaitForSecondsRealtime r:
                WaitUntilReal = clock.Real + r.Seconds;
                break;
            case YieldInstruction y:
                y.Begin(clock);
                break;
        }
    }

    /// <summary>Whether the current wait is over at this point of the frame.</summary>
    internal bool CanResume(WaitClock clock, int frame, bool endOfFramePhase)
    {
        if (IsDone)
        {
            return false;
        }

        if (EndOfFrame)
        {
            return endOfFramePhase;
        }

        if (endOfFramePhase || frame <= WaitFrame)
        {
            return false;
        }

        return Waiting switch
        {
            null => true,
            WaitForSeconds => clock.Scaled >= WaitUntilScaled - 1e-9,
            WaitForSecondsRealtime => clock.Real >= WaitUntilReal - 1e-9,
            Routine other => other.IsDone,
            YieldInstruction y => y.IsDone(clock),
            _ => true,
        };
    }
}
