using Pomble.Engine.Core;
using Pomble.Engine.Routines;

namespace Pomble.Engine.Tweens;

/// <summary>
/// A value moving over time. It waits its delay, captures its start when it begins, and calls its
/// setter with the eased progress every frame. Made by <see cref="Create"/> or the shortcut methods.
/// </summary>
public sealed class Tween
{
    private readonly Action? _begin;
    private readonly Action<float> _apply;
    private Func<float, float>? _customEase;
    private bool _begun;
    private int _loopsDone;

    private Tween(float duration, Action? begin, Action<float> apply)
    {
        Duration = Math.Max(0f, duration);
        _begin = begin;
        _apply = apply;
    }

    public float Duration { get; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Loops to play; -1 for endless.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; } = LoopType.Restart;

    /// <summary>Whether it runs on real time, ignoring the time scale.</summary>
    public bool Unscaled { get; private set; }

    /// <summary>What the tween moves (an object or component); killed quietly when that is destroyed.</summary>
    public object? Target { get; private set; }

    public object? Id { get; private set; }

    /// <summary>Seconds run so far, delay included.</summary>
    public float Elapsed { get; private set; }

    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    internal Action? OnStartAction { get; private set; }

    internal Action? OnCompleteAction { get; private set; }

    internal Action? OnStepCompleteAction { get; private set; }

    internal Action? OnUpdateAction { get; private set; }

    internal Action? OnKillAction { get; private set; }

    /// <summary>
    /// Makes a tween and starts it. <paramref name="begin"/> runs once when the delay is over
    /// (capture start values there); <paramref name="apply"/> gets the eased progress.
    /// </summary>
    public static Tween Create(float duration, Action<float> apply, Action? begin = null, object? target = null)
    {
        var tween = new Tween(duration, begin, apply) { Target = target };
        TweenManager.Active.Add(tween);
        return tween;
    }

    /// <summary>A tween that only waits and then completes: a delayed call that can be killed like a tween.</summary>
    public static Tween DelayedCall(float seconds, Action callback, bool unscaled = false) =>
        Create(seconds, static _ => { }).SetEase(Ease.Linear).SetUpdate(unscaled).OnComplete(callback);

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(0f, seconds);
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        _customEase = null;
        return this;
    }

    /// <summary>Uses a curve of our own (for example an authored animation curve).</summary>
    public Tween SetEase(Func<float, float> curve)
    {
        _customEase = curve;
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    public Tween SetUpdate(bool unscaled)
    {
        Unscaled = unscaled;
        return this;
    }

    public Tween SetId(object? id)
    {
        Id = id;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action action)
    {
        OnStartAction += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        OnCompleteAction += action;
        return this;
    }

    public Tween OnStepComplete(Action action)
    {
        OnStepCompleteAction += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        OnUpdateAction += action;
        return this;
    }

    public Tween OnKill(Action action)
    {
        OnKillAction += action;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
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

        EnsureBegun();
        int loops = Loops < 0 ? _loopsDone + 1 : Loops;
        bool backAtStart = LoopType == LoopType.Yoyo && loops % 2 == 0;
        Apply(backAtStart ? 0f : 1f);
        IsComplete = true;
        Invoke(OnCompleteAction, "completion");
        Finish();
    }

    /// <summary>A wait a routine can yield until the tween is over (completed or killed).</summary>
    public YieldInstruction WaitForCompletion() => new WaitUntil(() => !IsActive);

    internal void Advance(float dt)
    {
        if (!IsActive || IsPaused)
        {
            return;
        }

        Elapsed += dt;
        if (Elapsed < Delay)
        {
            return;
        }

        EnsureBegun();
        float run = Elapsed - Delay;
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

        while (_loopsDone < loopsDone)
        {
            _loopsDone++;
            Invoke(OnStepCompleteAction, "loop");
            if (!IsActive)
            {
                return;
            }
        }

        float local = (run - (loopsDone * Duration)) / Duration;
        if (LoopType == LoopType.Yoyo && loopsDone % 2 == 1)
        {
            local = 1f - local;
        }

        Apply(local);
        Invoke(OnUpdateAction, "update");
    }

    private void EnsureBegun()
    {
        if (_begun)
        {
            return;
        }

        _begun = true;
        _begin?.Invoke();
        Invoke(OnStartAction, "start");
    }

    private void Apply(float t)
    {
        float eased = _customEase != null ? _customEase(t) : Easing.Evaluate(Ease, t);
        _apply(eased);
    }

    private void Finish()
    {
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
