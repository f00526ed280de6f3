using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

/// <summary>
/// The challenge's 3-2-1-GO over the board when the scene starts: three big digits and a golden
/// "GO!" burst in one after another on a timeline whose events play the ready, set, tick and go clips
/// (the music dips meanwhile). At its end the board gets its first pet, the clock and the egg timer
/// start, and the overlay goes. While it plays the back key only clicks.
/// </summary>
public sealed class ChallengeIntro : Component
{
    public const string StateName = "Ready Go";

    /// <summary>The timeline's length, and the moments of its digits and its "GO!".</summary>
    public const float Length = 3.9f;
    public static readonly float[] Beats = [0f, 1f, 2f, 3f];

    private static readonly Color Violet = Color.Hex("#7A4DE8");
    private static readonly Color Gold = Color.Hex("#FFC93C");

    private readonly Text?[] _beats = new Text?[4];
    private Image? _dim;
    private GameObject? _rays;
    private Animator? _animator;

    /// <summary>True from the scene's start until the "GO!" has gone.</summary>
    public bool IsAnimating { get; private set; } = true;

    /// <summary>The intro ended: the challenge begins.</summary>
    public event Action? Finished;

    /// <summary>Builds the intro's overlay under <paramref name="parent"/>, shown: it plays from the scene's first frame.</summary>
    public static ChallengeIntro Create(GameObject parent)
    {
        var root = new GameObject("Ready Go", parent);
        root.Stretch();
        ChallengeIntro intro = root.AddComponent<ChallengeIntro>();
        var dimObject = new GameObject("Dim", root);
        dimObject.Stretch();
        intro._dim = dimObject.AddComponent<Image>();
        intro._dim.Sprite = PopupStyle.Dim;
        intro._dim.Color = Color.Black with { A = 0.55f };
        var rays = new GameObject("Rays", root) { Size = new Vector2(1100, 1100) };
        Image raysImage = rays.AddComponent<Image>();
        raysImage.Sprite = PopupStyle.Rays;
        raysImage.Color = Gold with { A = 0.8f };
        raysImage.RaycastTarget = false;
        intro._rays = rays;
        string[] words = ["3", "2", "1", "GO!"];
        for (int i = 0; i < words.Length; i++)
        {
            var beat = new GameObject(words[i] == "GO!" ? "Go" : "Beat " + words[i], root) { Size = new Vector2(1000, 520) };
            Text text = beat.AddComponent<Text>();
            text.Content = words[i];
            text.FontSize = i == 3 ? 300 : 420;
            text.Bold = true;
            text.Color = i == 3 ? Gold : Color.White;
            text.OutlineColor = i == 3 ? Color.Hex("#C2410C") : Violet;
            text.OutlineWidth = 12;
            text.ShadowColor = new Color(0, 0, 0, 0.35f);
            text.ShadowOffset = new Vector2(0, 16);
            text.RaycastTarget = false;
            intro._beats[i] = text;
        }

        intro._animator = root.AddComponent<Animator>();
        intro._animator.Unscaled = true;
        intro._animator.AddState(StateName, intro.Timeline());
        intro.Pose(0f);
        return intro;
    }

    public override void Start() => _animator?.Play(StateName, 0, 0f);

    /// <summary>The ready clip; the music dips for the count.</summary>
    public void SoundReady()
    {
        PopupSounds.Play(s => s.DailyChallenge_321_Ready, nameof(Sounds.DailyChallenge_321_Ready));
        Sounds.Instance?.DipMusic(Length + 1f);
    }

    public void SoundSet() => PopupSounds.Play(s => s.DailyChallenge_321_Set, nameof(Sounds.DailyChallenge_321_Set));

    public void SoundGo() => PopupSounds.Play(s => s.DailyChallenge_321_Go, nameof(Sounds.DailyChallenge_321_Go));

    public void SoundTick() => PopupSounds.Play(s => s.Tap, nameof(Sounds.Tap));

    /// <summary>The end: the challenge begins, the overlay goes and the music is back at its saved volume.</summary>
    public void FinishAnimation()
    {
        if (!IsAnimating)
        {
            return;
        }

        IsAnimating = false;
        Finished?.Invoke();
        if (_animator != null)
        {
            _animator.Enabled = false;
        }

        GameObject.SetActive(false);
        Sounds.Instance?.EndMusicDip();
    }

    private AnimationClip Timeline() =>
        new AnimationClip(StateName, Length)
            .Tween(0f, Length, t => Pose(t * Length))
            .Event(Beats[0], SoundReady)
            .Event(Beats[1], SoundSet)
            .Event(Beats[2], SoundTick)
            .Event(Beats[3], SoundGo)
            .Event(Length, FinishAnimation);

    // Each digit pops in big, settles and shrinks away into the next; the "GO!" bursts with its rays and fades.
    private void Pose(float time)
    {
        for (int i = 0; i < _beats.Length; i++)
        {
            if (_beats[i] is not { } text)
            {
                continue;
            }

            float start = Beats[i];
            bool last = i == _beats.Length - 1;
            float inScale = Window(time, start, 0.35f, Ease.OutBack);
            float away = Window(time, start + (last ? 0.55f : 0.7f), last ? 0.35f : 0.3f, Ease.InQuad);
            float scale = (0.2f + (0.9f * inScale)) * (last ? 1f + (0.5f * away) : 1f - (0.8f * away));
            text.GameObject.LocalScale = Vector2.One * scale;
            text.GameObject.LocalRotation = last ? 0f : -12f * (1f - inScale);
            float alpha = time < start ? 0f : Window(time, start, 0.12f, Ease.Linear) * (1f - away);
            text.Color = text.Color with { A = alpha };
        }

        if (_rays != null)
        {
            float burst = Window(time, Beats[3], 0.3f, Ease.OutBack);
            float fade = Window(time, Beats[3] + 0.5f, 0.4f, Ease.Linear);
            _rays.LocalScale = Vector2.One * (0.3f + (0.9f * burst));
            _rays.LocalRotation = 60f * Window(time, Beats[3], 0.9f, Ease.Linear);
            _rays.GetComponent<Image>()!.Color = Gold with { A = 0.8f * burst * (1f - fade) };
        }

        _dim?.Color = Color.Black with { A = 0.55f * (1f - Window(time, Beats[3] + 0.4f, 0.5f, Ease.Linear)) };
    }

    private static float Window(float time, float start, float duration, Ease ease) =>
        Easing.Evaluate(ease, Math.Clamp((time - start) / duration, 0f, 1f));
}
