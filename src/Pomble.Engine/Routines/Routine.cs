using System.Collections;
using Pomble.Engine.Core;

namespace Pomble.Engine.Routines;

/// <summary>Handle of a running routine; stop it, or yield it from another routine to wait for its end.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();

    internal Routine(IEnumerator body, Component? owner)
    {
        _stack.Push(body);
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
        _stack.Clear();
        Waiting = null;
    }

    /// <summary>Runs the routine until it yields something to wait on, or ends.</summary>
    internal void Advance(WaitClock clock, int frame)
    {
        while (!IsDone && _stack.Count > 0)
        {
            IEnumerator top = _stack.Peek();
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
                _stack.Pop();
                continue;
            }

            object? yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                _stack.Push(nested);
                continue;
            }

            BeginWait(yielded, clock, frame);
            return;
        }

        IsDone = true;
    }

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
