using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.Tests.UI.Tweens;

/// <summary>A popup as the screens build it: a dimming background and a frame with its canvas group.</summary>
internal sealed class PopupRig
{
    public const float Frame = 1f / 128f;

    public PopupRig(float width, float height)
    {
        Host = new GameHost(width, height) { ThrowOnScriptError = true };
        using (Host.BeginBuild())
        {
            var root = new GameObject("popup root");
            Background = new GameObject("bg", root).AddComponent<Image>();
            Popup = new GameObject("frame", root);
            Popup.AddComponent<Image>();
            Canvas = Popup.AddComponent<CanvasGroup>();
        }
    }

    public GameHost Host { get; }

    public Image Background { get; }

    public GameObject Popup { get; }

    public CanvasGroup Canvas { get; }

    public float Now => (float)Time.TimeSinceStart;

    /// <summary>Steps in exact binary frames until the condition holds; returns the game time then.</summary>
    public float StepUntil(Func<bool> condition, float limit = 5f)
    {
        while (!condition())
        {
            if (Now > limit)
            {
                throw new TimeoutException($"Nothing happened within {limit} s.");
            }

            Host.Step(Frame);
        }

        return Now;
    }

    public void StepFor(float seconds)
    {
        float end = Now + seconds;
        while (Now < end - 1e-6f)
        {
            Host.Step(Frame);
        }
    }
}
