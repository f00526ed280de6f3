using System.Collections;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Routines;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Tweens;

public static partial class AnimationHelper
{
    /// <summary>
    /// Blinks an image between opaque and transparent white every <paramref name="distance"/> seconds
    /// for <paramref name="duration"/> seconds, then leaves it opaque and runs the callback.
    /// Run it with a host component's StartCoroutine.
    /// </summary>
    public static IEnumerator BlinkUI(Image image, float distance, float duration, Action? callback = null)
    {
        var opaque = new Color(1, 1, 1, 1);
        var transparent = new Color(1, 1, 1, 0);
        float blink = 0f;
        float total = 0f;
        bool showTransparent = true;
        while (true)
        {
            blink += Time.DeltaTime;
            total += Time.DeltaTime;
            if (distance <= blink)
            {
                blink = 0f;
                image.Color = showTransparent ? transparent : opaque;
                showTransparent = !showTransparent;
            }

            if (total >= duration)
            {
                image.Color = opaque;
                callback?.Invoke();
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>Flips the scale between two sizes at once every half loop, without end.</summary>
    public static IEnumerator ScaleInstantLoopPingPong(GameObject go, float from, float to, float durationEachLoop)
    {
        go.DOKill();
        var half = new WaitForSeconds(durationEachLoop / 2f);
        while (true)
        {
            go.LocalScale = new Vector2(from, from);
            yield return half;
            go.LocalScale = new Vector2(to, to);
            yield return half;
        }
    }

    /// <summary>Bounces the scale from <paramref name="from"/> to <paramref name="to"/> and back, <paramref name="jumps"/> times.</summary>
    public static IEnumerator ScalePingPong(GameObject go, float from, float to, int jumps, float durationEachLoop, Action? callbackDone = null)
    {
        go.DOKill();
        go.LocalScale = new Vector2(from, from);
        float half = durationEachLoop / 2f;
        for (int i = 0; i < jumps; i++)
        {
            go.DOScale(to, half).SetEase(Ease.Linear).OnComplete(() => go.DOScale(from, half).SetEase(Ease.Linear));
            yield return new WaitForSeconds(durationEachLoop);
        }

        callbackDone?.Invoke();
    }
}
