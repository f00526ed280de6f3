using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Engine.Tweens;

/// <summary>
/// The common tweens of objects. Each captures its start value when it begins (after its delay),
/// targets the object (so it ends quietly when the object is destroyed) and plays at once.
/// The local position is the anchored position: the pivot's offset from the anchor point.
/// </summary>
public static partial class TweenShortcuts
{
    public static Tween DOScale(this GameObject obj, Vector2 to, float duration) =>
        Vec(obj, () => obj.LocalScale, v => obj.LocalScale = v, to, duration);

    public static Tween DOScale(this GameObject obj, float to, float duration) => obj.DOScale(new Vector2(to, to), duration);

    public static Tween DOScaleX(this GameObject obj, float to, float duration) =>
        Tween.To(() => obj.LocalScale.X, x => obj.LocalScale = obj.LocalScale with { X = x }, to, duration, obj);

    public static Tween DOScaleY(this GameObject obj, float to, float duration) =>
        Tween.To(() => obj.LocalScale.Y, y => obj.LocalScale = obj.LocalScale with { Y = y }, to, duration, obj);

    public static Tween DOLocalMove(this GameObject obj, Vector2 to, float duration) =>
        Vec(obj, () => obj.LocalPosition, v => obj.LocalPosition = v, to, duration);

    /// <summary>Moves the local x only; the y stays free for other tweens.</summary>
    public static Tween DOLocalMoveX(this GameObject obj, float to, float duration) =>
        Tween.To(() => obj.LocalPosition.X, x => obj.LocalPosition = obj.LocalPosition with { X = x }, to, duration, obj);

    /// <summary>Moves the local y only; the x stays free for other tweens.</summary>
    public static Tween DOLocalMoveY(this GameObject obj, float to, float duration) =>
        Tween.To(() => obj.LocalPosition.Y, y => obj.LocalPosition = obj.LocalPosition with { Y = y }, to, duration, obj);

    /// <summary>Moves a UI rectangle's anchored position (the same as its local position here).</summary>
    public static Tween DOAnchorPos(this GameObject obj, Vector2 to, float duration) => obj.DOLocalMove(to, duration);

    public static Tween DOAnchorPosX(this GameObject obj, float to, float duration) => obj.DOLocalMoveX(to, duration);

    public static Tween DOAnchorPosY(this GameObject obj, float to, float duration) => obj.DOLocalMoveY(to, duration);

    /// <summary>Moves the pivot to a canvas position.</summary>
    public static Tween DOMove(this GameObject obj, Vector2 worldTo, float duration) =>
        Vec(obj, () => obj.WorldPosition, v => obj.WorldPosition = v, worldTo, duration);

    public static Tween DOMoveX(this GameObject obj, float worldX, float duration) =>
        Tween.To(() => obj.WorldPosition.X, x => obj.WorldPosition = obj.WorldPosition with { X = x }, worldX, duration, obj);

    public static Tween DOMoveY(this GameObject obj, float worldY, float duration) =>
        Tween.To(() => obj.WorldPosition.Y, y => obj.WorldPosition = obj.WorldPosition with { Y = y }, worldY, duration, obj);

    /// <summary>Turns the object to a local angle in degrees (clockwise), the long way if the numbers say so.</summary>
    public static Tween DOLocalRotate(this GameObject obj, float degrees, float duration) =>
        Tween.To(() => obj.LocalRotation, r => obj.LocalRotation = r, degrees, duration, obj);

    /// <summary>Turns the object to an angle on the canvas.</summary>
    public static Tween DORotate(this GameObject obj, float worldDegrees, float duration)
    {
        float parent = 0;
        return Tween.To(
            () =>
            {
                parent = obj.Parent?.WorldRotation ?? 0f;
                return obj.WorldRotation;
            },
            r => obj.LocalRotation = r - parent,
            worldDegrees,
            duration,
            obj);
    }

    /// <summary>Moves a number from one value to another, handing each step to a setter.</summary>
    public static Tween DOValue(float from, float to, float duration, Action<float> setter, object? target = null) =>
        Tween.Create(duration, t => setter(from + ((to - from) * t)), null, target);

    /// <summary>Kills every tween on the object or its components; with <paramref name="complete"/> they jump to their ends first.</summary>
    public static int DOKill(this GameObject obj, bool complete = false) => TweenManager.Active.KillTarget(obj, complete);

    /// <summary>Kills every tween on a component (a graphic, a canvas group).</summary>
    public static int DOKill(this Component component, bool complete = false) => TweenManager.Active.KillTarget(component, complete);

    private static Tween Vec(object target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration)
    {
        Vector2 from = default;
        return Tween.Create(duration, t => set(Vector2.Lerp(from, to, t)), () => from = get(), target);
    }
}
