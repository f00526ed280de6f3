using Pomble.Engine.Routines;

namespace Pomble.Engine.Tweens;

/// <summary>
/// Tweens played one after another (or together, with <see cref="Join"/>) on one timeline.
/// A step belongs to the sequence once added: the sequence plays it, and killing the sequence kills
/// its unfinished steps. A sequence plays once; build a new one to play it again.
/// </summary>
public sealed class Sequence
{
    private readonly List<(float Start, Tween Step)> _steps = [];
    private readonly List<(float At, Action Callback)> _callbacks = [];
    private int _nextCallback;
    private float _lastStart;
    private float _end;

    private Sequence()
    {
        Driver = Tween.Create(0f, Drive).SetEase(Ease.Linear).OnKill(KillSteps);
    }

    /// <summary>The timeline as a tween: kill it, wait on it, give it a delay, an id or a completion.</summary>
    public Tween Driver { get; }

    public bool IsActive => Driver.IsActive;

    /// <summary>Seconds from the start to the end of the last step.</summary>
    public float Duration => _end;

    public static Sequence Create() => new();

    /// <summary>Adds a step after everything added so far.</summary>
    public Sequence Append(Tween step) => Insert(_end, step);

    /// <summary>Adds a step that starts with the previous one.</summary>
    public Sequence Join(Tween step) => Insert(_lastStart, step);

    /// <summary>Adds a step at a time on the timeline.</summary>
    public Sequence Insert(float at, Tween step)
    {
        if (step.Parent != null || !step.IsActive)
        {
            throw new InvalidOperationException("A tween can join one sequence only, before it has ended.");
        }

        step.Parent = this;
        at = Math.Max(0f, at);
        _steps.Add((at, step));
        _lastStart = at;
        float length = step.Delay + (step.Duration * Math.Max(1, step.Loops));
        Grow(at + length);
        return this;
    }

    /// <summary>Adds a pause after everything added so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        Grow(_end + Math.Max(0f, seconds));
        return this;
    }

    /// <summary>Runs a callback at the current end of the timeline.</summary>
    public Sequence AppendCallback(Action callback)
    {
        _callbacks.Add((_end, callback));
        _callbacks.Sort(static (a, b) => a.At.CompareTo(b.At));
        return this;
    }

    public Sequence OnComplete(Action action)
    {
        Driver.OnComplete(action);
        return this;
    }

    public Sequence SetTarget(object? target)
    {
        Driver.SetTarget(target);
        return this;
    }

    public Sequence SetId(object? id)
    {
        Driver.SetId(id);
        return this;
    }

    public Sequence SetUpdate(bool unscaled)
    {
        Driver.SetUpdate(unscaled);
        return this;
    }

    public void Kill(bool complete = false) => Driver.Kill(complete);

    public YieldInstruction WaitForCompletion() => Driver.WaitForCompletion();

    private void Grow(float end)
    {
        _end = Math.Max(_end, end);
        Driver.Duration = _end;
    }

    private void Drive(float progress)
    {
        float time = progress * _end;
        foreach ((float start, Tween step) in _steps)
        {
            if (!step.IsActive || time < start)
            {
                continue;
            }

            if (TweenManager.IsTargetGone(step.Target))
            {
                step.Kill();
                continue;
            }

            step.GoTo(time - start);
        }

        while (_nextCallback < _callbacks.Count && _callbacks[_nextCallback].At <= time)
        {
            _callbacks[_nextCallback++].Callback();
        }
    }

    private void KillSteps()
    {
        foreach ((_, Tween step) in _steps)
        {
            step.Kill();
        }
    }
}
