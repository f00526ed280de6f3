/*
 * Moves a tween through its life: delay, begin, loops, end. Advance adds frame time and GoTo sets
 * a sequence's time; both then call Evaluate, which works out the loop and the position in it from
 * Elapsed and hands over to Complete once the loops are used up. Caller code run along the way may
 * kill the tween, so several steps check IsActive before going on. Exceptions from that code are
 * logged, unless the host asks for script errors to be thrown.
 */
using Pomble.Engine.Core;

namespace Pomble.Engine.Tweens;

public sealed partial class Tween
{
    private bool _begun;
    /// <summary>
    /// Loops already reported to the step callback; Evaluate compares it with the count derived
    /// from the elapsed time.
    /// </summary>
    private int _loopsDone;

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
            // Complete calls Finish itself, so going on to the call below would run the kill
            // callback twice.
            Complete();
            return;
        }

        Finish();
    }

    /// <summary>Jumps to the end and completes (an endless loop ends at the end of its current direction).</summary>
    public void Complete()
    {
        if (!IsActive)
        {
            return;
        }

        // A tween completed during its delay still has to capture its start value before it can
        // jump to the end.
        if (!EnsureBegun())
        {
            return;
        }

        // An endless yoyo with 3 loops done is on its way back: loops becomes 4, which is even, so
        // it ends at 0.
        int loops = Loops < 0 ? _loopsDone + 1 : Loops;
        bool backAtStart = LoopType == LoopType.Yoyo && loops % 2 == 0;
        if (!Apply(backAtStart ? 0f : 1f))
        {
            return;
        }

        IsComplete = true;
        // Loops skipped by the jump share a single step callback: completing with 1 of 5 done
        // calls it once.
        if (_loopsDone < loops)
        {
            _loopsDone = loops;
            Invoke(OnStepCompleteAction, "loop");
        }

        Invoke(OnCompleteAction, "completion");
        Finish();
    }

    /// <summary>Moves the tween on by real or game seconds (its own speed is applied here).</summary>
    internal void Advance(float dt)
    {
        if (!IsActive || IsPaused)
        {
            return;
        }

        Elapsed += dt * Speed;
        Evaluate();
    }

    /// <summary>Moves the tween to an absolute time (delay included), for a sequence that plays it.</summary>
    internal void GoTo(float elapsed)
    {
        // Time only moves forward here, and neither pause nor Speed is consulted, unlike in
        // Advance.
        if (!IsActive || elapsed <= Elapsed)
        {
            return;
        }

        Elapsed = elapsed;
        Evaluate();
    }

    private void Evaluate()
    {
        if (Elapsed < Delay)
        {
            return;
        }

        if (!EnsureBegun())
        {
            return;
        }

        float run = Elapsed - Delay;
        // Handled before the division below; even an endless tween completes at once when its
        // duration is zero.
        if (Duration <= 0f)
        {
            Complete();
            return;
        }

        int loopsDone = (int)Math.Min(int.MaxValue, MathF.Floor(run / Duration));
        if (Loops > 0 && loopsDone >= Loops)
        {
            Complete();
            return;
        }

        // A long frame can cross several loops, and each gets its own callback, any of which may
        // kill the tween.
        while (_loopsDone < loopsDone)
        {
            _loopsDone++;
            Invoke(OnStepCompleteAction, "loop");
            if (!IsActive)
            {
                return;
            }
        }

        // With Delay 1, Duration 2 and Elapsed 4.5, run is 3.5, one loop is done and local is
        // 0.75; a yoyo turns that into 0.25.
        float local = (run - (loopsDone * Duration)) / Duration;
        if (LoopType == LoopType.Yoyo && loopsDone % 2 == 1)
        {
            local = 1f - local;
        }

        if (Apply(local))
        {
            Invoke(OnUpdateAction, "update");
        }
    }

    private bool EnsureBegun()
    {
        if (_begun)
        {
            return true;
        }

        // Set before the actions run, so that a start callback calling Complete does not begin the
        // tween again.
        _begun = true;
        if (!Guard(_begin, "start value"))
        {
            return false;
        }

        Invoke(OnStartAction, "start");
        return IsActive;
    }

    // A setter that fails (its object went away under it) ends the tween instead of the frame.
    private bool Apply(float t)
    {
        float eased = _customEase != null ? _customEase(t) : Easing.Evaluate(Ease, t);
        try
        {
            _apply(eased);
            return IsActive;
        }
        catch (Exception e) when (!(GameHost.Current?.ThrowOnScriptError ?? false))
        {
            Log.Error($"A tween's setter failed; the tween ends: {e.Message}");
            Finish();
            return false;
        }
    }

    /// <summary>
    /// Unlike Invoke, a failure here ends the tween, since it cannot run without its start value;
    /// having no action counts as success.
    /// </summary>
    private bool Guard(Action? action, string what)
    {
        if (action == null)
        {
            return true;
        }

        try
        {
            action();
            return true;
        }
        catch (Exception e) when (!(GameHost.Current?.ThrowOnScriptError ?? false))
        {
            Log.Error($"A tween's {what} failed; the tween ends: {e.Message}");
            Finish();
            return false;
        }
    }

    private void Finish()
    {
        // Cleared before the callback, so a kill callback that calls Kill or Complete on this
        // tween returns at once instead of recursing.
        IsActive = false;
        Invoke(OnKillAction, "kill");
    }

    private static void Invoke(Action? action, string what)
    {
        if (action == null)
        {
            return;
        }

        try
        {
            action();
        }
        catch (Exception e) when (!(GameHost.Current?.ThrowOnScriptError ?? false))
        {
            Log.Error($"A tween's {what} callback failed: {e}");
        }
    }
}
