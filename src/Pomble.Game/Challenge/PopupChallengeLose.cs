using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

/// <summary>
/// The challenge's lose screen, when the clock runs out (or the player comes back after more time
/// than was left). It ends the game on the board and drops in with its sound; then back ends the
/// challenge and goes to the play scene, and a retry paid by a video plays the same challenge again.
/// A loss reports nothing and changes nothing saved.
/// </summary>
public sealed class PopupChallengeLose : PopupInGame
{
    public const string StateName = "DC Lose";
    public const string Title = "TIME'S UP!";

    /// <summary>The animation's length and the moment of its sound.</summary>
    public const float Length = 1.6f;
    public const float LoseSound = 0.15f;

    public DailyChallengeInfo? Challenge;
    public ChallengeClock? Clock;
    public Image? PetPicture;
    public Text? PetLevelText;
    public Text? TimerText;

    private Animator? _animator;
    private bool _opened;
    private bool _back;

    /// <summary>True while the screen drops in: the buttons and the back key wait.</summary>
    public bool IsAnimating { get; private set; }

    /// <summary>The time ran out: opens the screen, once.</summary>
    public override void Initdata()
    {
        if (_opened || Challenge is not { } challenge)
        {
            return;
        }

        _opened = true;
        IsAnimating = true;
        ChallengeEnding.EndTheGame(this, Clock);
        ChallengeEnding.ShowTarget(challenge, PetPicture, PetLevelText, TimerText);
        ChallengeEnding.Play(_animator, StateName);
    }

    // Only back or a retry leaves this screen.
    public override void DestroyData()
    {
    }

    public void SoundLose()
    {
        PopupSounds.Play(s => s.DailyChallenge_Lose, nameof(Sounds.DailyChallenge_Lose));
        Sounds.Instance?.DipMusic(Length + 2f);
    }

    public void FinishAnimation()
    {
        if (_animator != null)
        {
            _animator.Enabled = false;
        }

        IsAnimating = false;
        Sounds.Instance?.EndMusicDip();
        AdManager.Instance?.ShowInterstitial(null);
    }

    /// <summary>Back: the challenge ends and the play scene comes back; once.</summary>
    public void OnBack()
    {
        if (IsAnimating || _back)
        {
            return;
        }

        _back = true;
        ChallengeExits.BackToPlay(nextTrack: true);
    }

    /// <summary>Retry: for a video, the same challenge from its start; every press asks again.</summary>
    public void OnRetry()
    {
        if (IsAnimating)
        {
            return;
        }

        AdManager.Instance?.ShowVideo(() =>
        {
            ChallengeExits.PlayAgain();
            AnalyticsManager.Instance?.TrackDCRetry(false);
        });
    }

    // The panel needs no pop-in of the base: the drop is the animation's.
    protected override void PlayOpenAnimation()
    {
        dimImage?.DOFade(DimAlpha, 0.3f).SetUpdate(true);
        Pose(0f);
    }

    /// <summary>Builds the lose screen under the popup layer, hidden.</summary>
    public static PopupChallengeLose Create(GameObject layer)
    {
        PopupChallengeLose lose = PopupLayout.Build<PopupChallengeLose>(layer, "Popup Challenge Lose", new Vector2(900, 1000), Title, out PopupFrame frame, closeButton: false);
        GameObject body = frame.Body;
        PopupLayout.AddText(body, "Line", "So close! The pet to reach was", 44, new Vector2(760, 70), new Vector2(0, -340)).Bold = true;
        var plate = new GameObject("Target", body) { Size = new Vector2(320, 320), LocalPosition = new Vector2(0, -130) };
        PopupLayout.AddPicture(plate, "Ring", Sprite.TryLoad("art/ui/circle.png"), new Vector2(320, 320), Vector2.Zero).Color = Color.Hex("#E9E3F5");
        lose.PetPicture = PopupLayout.AddPicture(plate, "Pet", null, new Vector2(250, 250), Vector2.Zero);
        lose.PetPicture.PreserveAspect = true;
        lose.PetPicture.Color = new Color(0.55f, 0.55f, 0.6f, 1f);
        PopupLayout.AddPicture(plate, "Sad", Sprite.TryLoad("art/icons/face_sad.png"), new Vector2(110, 110), new Vector2(120, 110));
        var level = new GameObject("Level", body) { Size = new Vector2(180, 70), LocalPosition = new Vector2(0, 70) };
        Image levelBack = level.AddComponent<Image>();
        levelBack.Sprite = PopupStyle.Button;
        levelBack.Type = levelBack.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        levelBack.Color = PopupStyle.TitleOutline;
        levelBack.RaycastTarget = false;
        PopupLayout.AddLabel(level, "Lv", "LV", 34, new Vector2(60, 60), new Vector2(-40, -2));
        lose.PetLevelText = PopupLayout.AddLabel(level, "Digit", "1", 50, new Vector2(80, 66), new Vector2(30, -4));
        var time = new GameObject("Time", body) { Size = new Vector2(380, 90), LocalPosition = new Vector2(0, 170) };
        Image timeBack = time.AddComponent<Image>();
        timeBack.Sprite = PopupStyle.Button;
        timeBack.Type = timeBack.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        timeBack.Color = ChallengeClock.Red;
        timeBack.RaycastTarget = false;
        PopupLayout.AddPicture(time, "Clock", Sprite.TryLoad("art/icons/hourglass_done.png"), new Vector2(70, 70), new Vector2(-135, -2));
        lose.TimerText = PopupLayout.AddLabel(time, "Text", string.Empty, 52, new Vector2(260, 80), new Vector2(35, -4));
        (Button back, _) = PopupLayout.AddIconButton(body, "Btn Back", Sprite.TryLoad("art/icons/home.png"), "BACK", PopupStyle.No, new Vector2(340, 130), new Vector2(-190, 330));
        back.OnClick.AddListener(lose.OnBack);
        (Button retry, _) = PopupLayout.AddIconButton(body, "Btn Retry", Sprite.TryLoad("art/icons/video_ad.png"), "RETRY", PopupStyle.Video, new Vector2(340, 130), new Vector2(190, 330));
        retry.OnClick.AddListener(lose.OnRetry);
        lose._animator = frame.Root.AddComponent<Animator>();
        lose._animator.Unscaled = true;
        lose._animator.AddState(StateName, new AnimationClip(StateName, Length)
            .Tween(0f, Length, t => lose.Pose(t * Length))
            .Event(LoseSound, lose.SoundLose)
            .Event(Length, lose.FinishAnimation));
        lose._animator.Enabled = false;
        return lose;
    }

    // The panel falls in from above, bounces, and gives a short shake.
    private void Pose(float time)
    {
        if (frameObject == null)
        {
            return;
        }

        float drop = Easing.Evaluate(Ease.OutBounce, Math.Clamp(time / 0.8f, 0f, 1f));
        float shake = time is > 0.8f and < 1.2f ? MathF.Sin((time - 0.8f) * 60f) * 8f * (1.2f - time) / 0.4f : 0f;
        frameObject.LocalPosition = new Vector2(shake, -1400 * (1 - drop));
        frameObject.LocalRotation = shake * 0.3f;
    }
}
