using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Tweens;

public static partial class AnimationHelper
{
    /// <summary>Grows a bare object from nothing to <paramref name="originScale"/> while it fades in.</summary>
    public static void ScaleFullShow(GameObject go, CanvasGroup goCanvasGroup, Vector2 originScale, float speed = 1f, Action? completeCallback = null) =>
        ShowObject(go, goCanvasGroup, Vector2.Zero, originScale, speed, completeCallback);

    /// <summary>Grows a bare object from half of <paramref name="originScale"/> while it fades in.</summary>
    public static void ScaleHalfShow(GameObject go, CanvasGroup goCanvasGroup, Vector2 originScale, float speed = 1f, Action? completeCallback = null) =>
        ShowObject(go, goCanvasGroup, 0.5f * originScale, originScale, speed, completeCallback);

    /// <summary>Shrinks a bare object to nothing and fades it out, then hides it.</summary>
    public static void ScaleFullClose(GameObject go, CanvasGroup goCanvasGroup, Vector2 originScale, float speed = 1f, Action? completeCallback = null) =>
        CloseObject(go, goCanvasGroup, Vector2.Zero, speed, completeCallback);

    /// <summary>Shrinks a bare object to half of <paramref name="originScale"/> and fades it out, then hides it.</summary>
    public static void ScaleHalfClose(GameObject go, CanvasGroup goCanvasGroup, Vector2 originScale, float speed = 1f, Action? completeCallback = null) =>
        CloseObject(go, goCanvasGroup, 0.5f * originScale, speed, completeCallback);

    /// <summary>Dims the background, then slides the frame's anchored y from <paramref name="from"/> to <paramref name="to"/> while it fades in.</summary>
    public static void AnimateGameCenterShow(Image background, GameObject Popup, CanvasGroup PopupCanvas, float from, float to, float speed = 1f, Action? completeCallback = null)
    {
        speed = SafeSpeed(speed);
        Popup.SetActive(true);
        Popup.LocalPosition = new Vector2(0f, from);
        PopupCanvas.Alpha = 0f;
        background.GameObject.SetActive(true);
        background.Color = new Color(0, 0, 0, 0);
        background.DOFade(DimAlpha, 0.125f / speed).SetEase(Ease.Linear).OnComplete(() =>
        {
            VokTween.MoveAnchorY(Popup, to, 1f / speed, completeCallback);
            PopupCanvas.DOFade(1f, 0.3f / speed).SetEase(Ease.Linear);
        });
    }

    /// <summary>Slides the frame's anchored y to <paramref name="to"/>, fades it out, hides it and clears the background.</summary>
    public static void AnimateGameCenterClose(Image background, GameObject Popup, CanvasGroup PopupCanvas, float to, float speed = 1f, Action? completeCallback = null)
    {
        speed = SafeSpeed(speed);
        VokTween.MoveAnchorY(Popup, to, 1f / speed, () =>
            PopupCanvas.DOFade(0f, 0.125f / speed).SetDelay(0.175f / speed).SetEase(Ease.Linear).OnComplete(() =>
            {
                Popup.SetActive(false);
                background.DOFade(0f, 0.125f / speed).SetEase(Ease.Linear).OnComplete(() =>
                {
                    background.GameObject.SetActive(false);
                    completeCallback?.Invoke();
                    Popup.LocalPosition = new Vector2(0f, to);
                });
            }));
    }

    private static void ShowObject(GameObject go, CanvasGroup group, Vector2 start, Vector2 end, float speed, Action? completeCallback)
    {
        speed = SafeSpeed(speed);
        go.SetActive(true);
        go.LocalScale = start;
        group.Alpha = 0f;
        Tween scale = go.DOScale(end, 1f / speed).SetDelay(0.25f / speed).SetEase(Ease.OutBack);
        if (completeCallback != null)
        {
            scale.OnComplete(completeCallback);
        }

        group.DOFade(1f, 0.3f / speed).SetEase(Ease.Linear);
    }

    private static void CloseObject(GameObject go, CanvasGroup group, Vector2 end, float speed, Action? completeCallback)
    {
        speed = SafeSpeed(speed);
        go.DOScale(end, 0.3f / speed).SetEase(Ease.InBack);
        group.DOFade(0f, 0.125f / speed).SetDelay(0.175f / speed).SetEase(Ease.Linear).OnComplete(() =>
        {
            go.SetActive(false);
            completeCallback?.Invoke();
        });
    }
}
