using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Engine.Animation;

/// <summary>
/// A timeline of one animator state: tracks that set values from the clip's time (tween windows,
/// curves, sprite frames) and events that fire when the time passes them.
/// Built in code: <c>new AnimationClip("Egg Broken", 0.8f).Frames(image, 12, frames).Event(0.8f, done)</c>.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Callback)> _events = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = float.IsFinite(length) ? Math.Max(0f, length) : 0f;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one play.</summary>
    public float Length { get; }

    /// <summary>Whether the clip starts over at its end.</summary>
    public bool Loop { get; }

    public IReadOnlyList<(float Time, Action Callback)> Events => _events;

    /// <summary>
    /// A value moving from 0 to 1 (eased) between <paramref name="start"/> and start + duration;
    /// before the window it holds 0, after it holds 1. Use it to move, scale, turn or fade anything.
    /// </summary>
    public AnimationClip Tween(float start, float duration, Action<float> apply, Ease ease = Ease.Linear)
    {
        _tracks.Add(time =>
        {
            float t = duration > 0 ? (time - start) / duration : (time >= start ? 1f : 0f);
            apply(Easing.Evaluate(ease, Math.Clamp(t, 0f, 1f)));
        });
        return this;
    }

    /// <summary>A value read from a curve at the clip's time.</summary>
    public AnimationClip Curve(AnimationCurve curve, Action<float> apply)
    {
        _tracks.Add(time => apply(curve.Evaluate(time)));
        return this;
    }

    /// <summary>Sprite frames shown one after another at a frame rate (the last one holds).</summary>
    public AnimationClip Frames(Image image, float framesPerSecond, params Sprite[] frames)
    {
        if (frames.Length == 0 || framesPerSecond <= 0)
        {
            return this;
        }

        _tracks.Add(time => image.Sprite = frames[Math.Clamp((int)MathF.Floor(time * framesPerSecond + 1e-4f), 0, frames.Length - 1)]);
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the clip's time reaches <paramref name="time"/> (once per play or loop).</summary>
    public AnimationClip Event(float time, Action callback)
    {
        _events.Add((Math.Clamp(time, 0f, Length), callback));
        _events.Sort(static (a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    /// <summary>Sets every track to the clip's state at a time.</summary>
    internal void Sample(float time)
    {
        foreach (Action<float> track in _tracks)
        {
            track(time);
        }
    }
}
