using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;

namespace Pomble.Game.UI.Tweens;

/// <summary>
/// Our own small tween: a component that moves one number from <see cref="range"/>.X to .Y over
/// <see cref="duration"/> seconds, optionally shaped by a curve, and hands every value to
/// <see cref="action"/>. It removes itself when the end value has been applied.
/// </summary>
public sealed class VokTweenAction : Component
{
    /// <summary>Length in seconds.</summary>
    public float duration;

    /// <summary>Start value (X) and end value (Y).</summary>
    public Vector2 range;

    /// <summary>Shape of the progress; null or keyless means a straight line.</summary>
    public AnimationCurve? curve;

    /// <summary>Seconds run so far.</summary>
    public float currentTime;

    /// <summary>Receives every value.</summary>
    public Action<float>? action;

    public Action? onStart;

    /// <summary>Runs once the end value has been applied.</summary>
    public Action? onFinish;

    /// <summary>Runs whenever the component goes away, finished or not.</summary>
    public Action? onDestroy;

    /// <summary>When above 0, the longest step taken in one frame; -1 means no limit.</summary>
    public float clampDeltaTime = -1f;

    private bool _ignoreTimeScale;
    private bool _finished;

    /// <summary>Whether it runs on real time instead of game time.</summary>
    public bool IgnoresTimeScale => _ignoreTimeScale;

    /// <summary>Adds a tween to an object; set the callbacks on the result before its first frame.</summary>
    public static VokTweenAction AddTweenAction(GameObject obj, Action<float> action, Vector2 range, float duration, AnimationCurve? curve = null)
    {
        VokTweenAction tween = obj.AddComponent<VokTweenAction>();
        tween.action = action;
        tween.range = range;
        tween.duration = duration;
        tween.curve = curve;
        return tween;
    }

    public VokTweenAction IgnoreTimeScale(bool ignore)
    {
        _ignoreTimeScale = ignore;
        return this;
    }

    public override void Start()
    {
        onStart?.Invoke();
        action?.Invoke(range.X);
    }

    public override void Update()
    {
        if (_finished)
        {
            return;
        }

        float dt = _ignoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (clampDeltaTime > 0)
        {
            dt = Math.Clamp(dt, 0f, clampDeltaTime);
        }

        if (dt == 0f)
        {
            return;
        }

        currentTime += dt;
        if (currentTime >= duration)
        {
            _finished = true;
            action?.Invoke(range.Y);
            onFinish?.Invoke();
            Destroy(this);
            return;
        }

        float t = currentTime / duration;
        if (curve is { Length: > 0 })
        {
            float shaped = curve.Evaluate(t);
            action?.Invoke(range.X + ((range.Y - range.X) * shaped));
        }
        else
        {
            action?.Invoke(float.Lerp(range.X, range.Y, Math.Clamp(t, 0f, 1f)));
        }
    }

    public override void OnDestroy() => onDestroy?.Invoke();
}
