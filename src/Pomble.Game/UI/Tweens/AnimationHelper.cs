using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.UI.Fitting;

namespace Pomble.Game.UI.Tweens;

/// <summary>
/// Ready-made popup animations: scale-and-fade show and close of a frame over a dimming background,
/// the same for a bare object, a vertical slide pair, and three small routines. Durations and delays
/// are nominal seconds divided by the call's speed. Popups shrink on tall, narrow screens by a factor
/// worked out once, at the first frame show, and kept for the rest of the run.
/// </summary>
public static partial class AnimationHelper
{
    private const float DimAlpha = 0.8f;

    /// <summary>The running game's screen-shape factor; -1 until the first frame show works it out.</summary>
    private static float Factor
    {
        get => HostState.Get<ScreenFactor>().Value;
        set => HostState.Get<ScreenFactor>().Value = value;
    }

    /// <summary>The factor popups open to (-1 before the first frame show).</summary>
    public static float Multiply => Factor;

    /// <summary>Forgets the factor, as a fresh run would.</summary>
    internal static void ResetMultiplier() => Factor = -1f;

    /// <summary>Where the running game keeps the factor.</summary>
    public sealed class ScreenFactor
    {
        public float Value { get; set; } = -1f;
    }

    /// <summary>Opens a frame from nothing over a background that dims to 80%.</summary>
    public static void AnimatePopupShowScaleFull(Image background, GameObject Popup, CanvasGroup PopupCanvas, float speed = 1f, Action? completeCallback = null, float tallScreenFactor = 1f)
    {
        ComputeMultiplier(tallScreenFactor);
        speed = SafeSpeed(speed);
        float m = Factor;
        Popup.SetActive(true);
        Popup.LocalScale = Vector(0f);
        PopupCanvas.Alpha = 0f;
        background.GameObject.SetActive(true);
        background.Color = new Color(0, 0, 0, 0);
        background.DOFade(DimAlpha, 0.125f / speed).SetEase(Ease.Linear).OnComplete(() => GrowFrame(Popup, PopupCanvas, m, speed, completeCallback));
    }

    /// <summary>Opens a frame from three quarters of its size; the background keeps its colour.</summary>
    public static void AnimatePopupShowScaleHalf(Image background, GameObject Popup, CanvasGroup PopupCanvas, float speed = 1f, Action? completeCallback = null, float tallScreenFactor = 1f)
    {
        ComputeMultiplier(tallScreenFactor);
        speed = SafeSpeed(speed);
        float m = Factor;
        Popup.SetActive(true);
        Popup.LocalScale = Vector(0.75f * m);
        PopupCanvas.Alpha = 0f;
        background.GameObject.SetActive(true);
        Tween.DelayedCall(0.05f / speed, () => GrowFrame(Popup, PopupCanvas, m, speed, completeCallback)).SetTarget(Popup);
    }

    /// <summary>Shrinks the frame to nothing and fades it, then clears the background; the callback runs last.</summary>
    public static void AnimatePopupCloseScaleFull(Image background, GameObject Popup, CanvasGroup PopupCanvas, float speed = 1f, Action? completeCallback = null)
    {
        speed = SafeSpeed(speed);
        Popup.DOScale(0f, 0.3f / speed).SetEase(Ease.InBack);
        PopupCanvas.DOFade(0f, 0.125f / speed).SetDelay(0.175f / speed).SetEase(Ease.Linear).OnComplete(() =>
        {
            Popup.SetActive(false);
            background.DOFade(0f, 0.125f / speed).SetEase(Ease.Linear).OnComplete(() =>
            {
                background.GameObject.SetActive(false);
                completeCallback?.Invoke();
            });
        });
    }

    /// <summary>Shrinks the frame to three quarters and fades it, then hides frame and background.</summary>
    public static void AnimatePopupCloseScaleHalf(Image background, GameObject Popup, CanvasGroup PopupCanvas, float speed = 1f, Action? completeCallback = null)
    {
        speed = SafeSpeed(speed);
        Popup.DOScale(0.75f * Factor, 0.3f / speed).SetEase(Ease.InBack);
        PopupCanvas.DOFade(0f, 0.125f / speed).SetDelay(0.175f / speed).SetEase(Ease.Linear).OnComplete(() =>
        {
            Popup.SetActive(false);
            background.GameObject.SetActive(false);
            completeCallback?.Invoke();
        });
    }

    /// <summary>Works the screen-shape factor out once; later calls keep the first answer.</summary>
    private static void ComputeMultiplier(float tallScreenFactor)
    {
        if (Factor != -1f)
        {
            return;
        }

        // The run's screen shape, picked once at start-up: the popups of the three tall shapes open smaller.
        Factor = ScreenShape.Current.Bucket switch
        {
            ShapeBucket.Tallest => tallScreenFactor * 0.8007802f,
            ShapeBucket.Taller => tallScreenFactor * 0.8728505f,
            ShapeBucket.Tall => tallScreenFactor * 0.928505f,
            _ => 1f,
        };
    }

    private static void GrowFrame(GameObject popup, CanvasGroup canvas, float to, float speed, Action? completeCallback)
    {
        Tween scale = popup.DOScale(to, 1f / speed).SetDelay(0.25f / speed).SetEase(Ease.OutBack);
        if (completeCallback != null)
        {
            scale.OnComplete(completeCallback);
        }

        canvas.DOFade(1f, 0.3f / speed).SetEase(Ease.Linear);
    }

    // A speed of zero or less would stretch every tween without end and leave the popup half open.
    private static float SafeSpeed(float speed) => float.IsFinite(speed) && speed > 0f ? speed : 1f;

    private static System.Numerics.Vector2 Vector(float v) => new(v, v);
}
