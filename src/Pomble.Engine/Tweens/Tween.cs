using Pomble.Engine.Routines;

namespace Pomble.Engine.Tweens;

/// <summary>
/// A value moving over time. It waits its delay, captures its start when it begins, and calls its
/// setter with the eased progress every frame. Made by <see cref="Create"/>, <see cref="To"/> or the
/// shortcut methods (<see cref="TweenShortcuts"/>); it starts playing at once.
/// </summary>
public sealed partial class Tween
{
    private readonly Action? _begin;
    private readonly Action<float> _apply;
    private Func<float, float>? _customEase;

    private Tween(float duration, Action? begin, Action<float> apply)
    {
        Duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        _begin = begin;
        _apply = apply;
        UniqueId = TweenManager.Active.NextUniqueId();
    }

    /// <summary>Seconds of one loop (sequences grow as steps are added).</summary>
    public float Duration { get; internal set; }

    public float Delay { get; private set; }

    /// <summary>The curve; the default, as in most tweening libraries, is out-quad.</summary>
    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Loops to play; -1 for endless.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; } = LoopType.Restart;

    /// <summary>Whether it runs on real time, ignoring the game's time scale.</summary>
    public bool Unscaled { get; private set; }

    /// <summary>This tween's own speed factor (2 plays twice as fast).</summary>
    public float Speed { get; private set; } = 1f;

    /// <summary>What the tween moves (an object or component); killed quietly when that is destroyed.</summary>
    public object? Target { get; private set; }

    /// <summary>A caller's id to kill tweens by (<see cref="KillId"/>).</summary>
    public object? Id { get; private set; }

    /// <summary>A number unique to this tween in its host for the whole run, for code that keeps tweens by number (<see cref="Cancel"/>).</summary>
    public int UniqueId { get; }

    /// <summary>Seconds run so far, delay included (speed applied).</summary>
    public float Elapsed { get; private set; }

    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether it is running now: alive, not paused, past its delay.</summary>
    public bool IsPlaying => IsActive && !IsPaused && Elapsed >= Delay;

    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops => _loopsDone;

    /// <summary>Set when the tween is a step of a sequence, which plays it instead of the manager.</summary>
    internal Sequence? Parent { get; set; }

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

    /// <summary>Tweens any number from its value when the tween begins to <paramref name="to"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float to, float duration, object? target = null)
    {
        float from = 0;
        return Create(duration, t => setter(from + ((to - from) * t)), () => from = getter(), target);
    }

    /// <summary>A tween that only waits and then completes: a delayed call that can be killed like a tween.</summary>
    public static Tween DelayedCall(float seconds, Action callback, bool unscaled = false) =>
        Create(seconds, static _ => { }).SetEase(Ease.Linear).SetUpdate(unscaled).OnComplete(callback);

    /// <summary>Kills every live tween on a target (or on the components of an object).</summary>
    public static int KillTarget(object target, bool complete = false) => TweenManager.Active.KillTarget(target, complete);

    /// <summary>Kills every live tween with an id.</summary>
    public static int KillId(object id, bool complete = false) => TweenManager.Active.KillId(id, complete);

    /// <summary>Kills the tween with a <see cref="UniqueId"/>; false when there is none alive.</summary>
    public static bool Cancel(int uniqueId, bool complete = false) => TweenManager.Active.KillUnique(uniqueId, complete);

    /// <summary>Whether some live tween moves the target.</summary>
    public static bool IsTweening(object target) => TweenManager.Active.IsTweening(target);

    public Tween SetDelay(float seconds)
    {
        Delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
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

    /// <summary>Plays <paramref name="loops"/> loops (-1: without end); 0 counts as 1.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : Math.Max(-1, loops);
        LoopType = type;
        return this;
    }

    /// <summary>Runs on real time (true) or game time (false).</summary>
    public Tween SetUpdate(bool unscaled)
    {
        Unscaled = unscaled;
        return this;
    }

    /// <summary>Plays faster (above 1) or slower; 0 or less holds the tween still.</summary>
    public Tween SetSpeed(float speed)
    {
        Speed = float.IsFinite(speed) ? Math.Max(0f, speed) : 1f;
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

    /// <summary>Runs at the end of every loop (the last one included, before the completion).</summary>
    public Tween OnStepComplete(Action action)
    {
        OnStepCompleteAction += action;
        return this;
    }

    /// <summary>Runs after every step the tween applies.</summary>
    public Tween OnUpdate(Action action)
    {
        OnUpdateAction += action;
        return this;
    }

    /// <summary>Runs once when the tween ends for any reason (completed, killed, target destroyed).</summary>
    public Tween OnKill(Action action)
    {
        OnKillAction += action;
        return this;
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>A wait a routine can yield until the tween is over (completed or killed).</summary>
    public YieldInstruction WaitForCompletion() => new WaitUntil(() => !IsActive);
}
