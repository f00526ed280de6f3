using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.Features;

/// <summary>
/// One greeting floating away from the quest character: it grows from a third of its size as it
/// rises to the side, fades in quickly and fades out at the end, then waits to be said again.
/// It runs on its own clock so that a greeting costs nothing each frame.
/// </summary>
public sealed class FloatingGreeting : Component
{
    public const float Seconds = 0.75f;
    public const float FadeIn = 0.15f;
    public const float FadeOutAt = 0.6f;
    public const float StartScale = 0.35f;

    public Text? text;

    private Vector2 _from;
    private Vector2 _to;
    private float _time;

    /// <summary>Is floating now.</summary>
    public bool IsFloating => GameObject.ActiveSelf;

    /// <summary>Floats from <paramref name="from"/> to <paramref name="to"/>, turned by <paramref name="degrees"/>.</summary>
    public void Float(Vector2 from, Vector2 to, float degrees)
    {
        (_from, _to, _time) = (from, to, 0f);
        GameObject.LocalRotation = degrees;
        GameObject.SetActive(true);
        Apply();
    }

    public override void Update()
    {
        _time += Time.DeltaTime;
        if (_time >= Seconds)
        {
            GameObject.SetActive(false);
            return;
        }

        Apply();
    }

    private void Apply()
    {
        float t = Easing.Evaluate(Ease.OutQuad, Math.Clamp(_time / Seconds, 0f, 1f));
        GameObject.LocalPosition = Vector2.Lerp(_from, _to, t);
        GameObject.LocalScale = Vector2.One * (StartScale + ((1f - StartScale) * t));
        float alpha = _time < FadeIn ? _time / FadeIn : _time < FadeOutAt ? 1f : 1f - ((_time - FadeOutAt) / (Seconds - FadeOutAt));
        if (text != null)
        {
            text.Color = text.Color with { A = Math.Clamp(alpha, 0f, 1f) };
        }
    }
}
