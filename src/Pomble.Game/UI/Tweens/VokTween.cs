using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Game.UI.Tweens;

/// <summary>Ready-made linear moves of a UI element's anchored position along one axis.</summary>
public static class VokTween
{
    /// <summary>Moves the anchored x to <paramref name="To"/>; the y is read anew each frame, so another move may change it meanwhile.</summary>
    public static VokTweenAction MoveAnchorX(GameObject objectRect, float To, float duration, Action? onComplete = null)
    {
        VokTweenAction tween = VokTweenAction.AddTweenAction(
            objectRect,
            x => objectRect.LocalPosition = new Vector2(x, objectRect.LocalPosition.Y),
            new Vector2(objectRect.LocalPosition.X, To),
            duration);
        if (onComplete != null)
        {
            tween.onFinish = onComplete;
        }

        return tween;
    }

    /// <summary>Moves the anchored y to <paramref name="To"/>, keeping whatever x the element has each frame.</summary>
    public static VokTweenAction MoveAnchorY(GameObject objectRect, float To, float duration, Action? onComplete = null)
    {
        VokTweenAction tween = VokTweenAction.AddTweenAction(
            objectRect,
            y => objectRect.LocalPosition = new Vector2(objectRect.LocalPosition.X, y),
            new Vector2(objectRect.LocalPosition.Y, To),
            duration);
        if (onComplete != null)
        {
            tween.onFinish = onComplete;
        }

        return tween;
    }
}
