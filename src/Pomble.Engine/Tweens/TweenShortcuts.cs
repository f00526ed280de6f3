using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Engine.Tweens;

/// <summary>The common tweens of objects and widgets. Each captures its start value when it begins.</summary>
public static class TweenShortcuts
{
    public static Tween DOScale(this GameObject obj, Vector2 to, float duration)
    {
        Vector2 from = default;
        return Tween.Create(duration, t => obj.LocalScale = Vector2.Lerp(from, to, t), () => from = obj.LocalScale, obj);
    }

    public static Tween DOScale(this GameObject obj, float to, float duration) => obj.DOScale(new Vector2(to, to), duration);

    public static Tween DOLocalMove(this GameObject obj, Vector2 to, float duration)
    {
        Vector2 from = default;
        return Tween.Create(duration, t => obj.LocalPosition = Vector2.Lerp(from, to, t), () => from = obj.LocalPosition, obj);
    }

    public static Tween DOMove(this GameObject obj, Vector2 worldTo, float duration)
    {
        Vector2 from = default;
        return Tween.Create(duration, t => obj.WorldPosition = Vector2.Lerp(from, worldTo, t), () => from = obj.WorldPosition, obj);
    }

    public static Tween DOLocalRotate(this GameObject obj, float degrees, float duration)
    {
        float from = 0;
        return Tween.Create(duration, t => obj.LocalRotation = from + ((degrees - from) * t), () => from = obj.LocalRotation, obj);
    }

    public static Tween DOFade(this CanvasGroup group, float to, float duration)
    {
        float from = 0;
        return Tween.Create(duration, t => group.Alpha = from + ((to - from) * t), () => from = group.Alpha, group);
    }

    public static Tween DOFade(this Graphic graphic, float to, float duration)
    {
        float from = 0;
        return Tween.Create(
            duration,
            t => graphic.Color = graphic.Color with { A = from + ((to - from) * t) },
            () => from = graphic.Color.A,
            graphic);
    }

    /// <summary>Moves a number from one value to another, handing each step to a setter.</summary>
    public static Tween DOValue(float from, float to, float duration, Action<float> setter, object? target = null) =>
        Tween.Create(duration, t => setter(from + ((to - from) * t)), null, target);

    /// <summary>Kills every tween on the object or its components; with <paramref name="complete"/> they jump to their ends first.</summary>
    public static int DOKill(this GameObject obj, bool complete = false) => TweenManager.Active.KillTarget(obj, complete);

    /// <summary>Kills every tween on a component (a graphic, a canvas group).</summary>
    public static int DOKill(this Component component, bool complete = false) => TweenManager.Active.KillTarget(component, complete);
}
