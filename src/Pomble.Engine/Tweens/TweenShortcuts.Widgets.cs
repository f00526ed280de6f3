using Pomble.Engine.Rendering;
using Pomble.Engine.UI;

namespace Pomble.Engine.Tweens;

public static partial class TweenShortcuts
{
    /// <summary>Fades a whole subtree.</summary>
    public static Tween DOFade(this CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.Alpha, a => group.Alpha = a, to, duration, group);

    /// <summary>Fades an image or a text (its colour's alpha).</summary>
    public static Tween DOFade(this Graphic graphic, float to, float duration) =>
        Tween.To(() => graphic.Color.A, a => graphic.Color = graphic.Color with { A = a }, to, duration, graphic);

    /// <summary>Tints an image or a text towards a colour, alpha included.</summary>
    public static Tween DOColor(this Graphic graphic, Color to, float duration)
    {
        Color from = default;
        return Tween.Create(duration, t => graphic.Color = Color.Lerp(from, to, t), () => from = graphic.Color, graphic);
    }

    /// <summary>Fills or empties a filled image.</summary>
    public static Tween DOFillAmount(this Image image, float to, float duration) =>
        Tween.To(() => image.FillAmount, f => image.FillAmount = f, to, duration, image);

    /// <summary>Moves a slider's value (its change listeners hear every step).</summary>
    public static Tween DOValue(this Slider slider, float to, float duration) =>
        Tween.To(() => slider.Value, v => slider.Value = v, to, duration, slider);
}
