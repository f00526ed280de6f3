using System.Collections;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Routines;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.UI;
using Pomble.Game.UI.Rating;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

/// <summary>
/// The daily challenge's button on the play HUD. Ready, it reads "Ready", wobbles and opens the
/// challenge's entry; cooling down, it counts the twelve hours down and offers to end the wait for a
/// video. The cooldown is kept in the saved profile; while the play scene is not counting (another
/// scene, the game in the background) a stamp marks when it went uncounted, and the next catch-up
/// subtracts the time since, once: it consumes the stamp.
/// </summary>
public sealed partial class PlayChallengeButton : Component, IChallengeEntry
{
    public const string ReadyText = "Ready";
    public const string ResetTitle = "Reset <color=#FFEF43>CHALLENGE</color>";
    public const string ResetText = "Do you want to <color=#FF5E40>watch a short video</color> to  <color=#267AD9>FREE RESET</color> this <color=#C3319E>Daily Challenge</color> ?";

    /// <summary>Font size and label x of the two looks.</summary>
    public const float ReadyFontSize = 59f;
    public const float CountdownFontSize = 40f;
    public const float ReadyLabelX = 2.91f;
    public const float CountdownLabelX = -4.14f;

    private static readonly WaitForSeconds OneSecond = new(1f);

    /// <summary>The button's picture and the two looks it takes: a bright one when ready, a dim one while cooling down.</summary>
    public Image? Face;
    public Sprite? ReadySprite;
    public Sprite? CoolingSprite;
    public Color ReadyTint = Color.White;
    public Color CoolingTint = Color.White;

    /// <summary>"Ready" or the time left.</summary>
    public Text? CountdownText;

    /// <summary>What turns when the button wobbles (the button itself by default).</summary>
    public GameObject? Wobbler;

    /// <summary>The play board's quests, which a won challenge counts in once the play scene is back.</summary>
    public IDailyQuestSteps? Quests;

    /// <summary>Seconds after the play scene's start at which a won challenge asks for a rating.</summary>
    public const float RatingDelay = 1f;

    private UserDataGame? _profile;
    private Tween? _wobble;

    private static DailyChallengeState State => DailyChallengeState.Current;

    /// <summary>Whether the button shows the ready look.</summary>
    public bool IsReady => State.IsReady;

    /// <summary>The label as the player reads it.</summary>
    public string Label => CountdownText?.Content ?? string.Empty;

    public override void Start()
    {
        State.Button = this;
        CountAWonChallenge();
        _profile = UserDatabase.LiveProfile();
        if (_profile.isDailyChallengeReady)
        {
            _profile.timeDailyChallenge = 0;
            AnimateReady();
            return;
        }

        CatchUp();
        if (_profile.isDailyChallengeReady)
        {
            return;
        }

        if (_profile.timeDailyChallenge > 0)
        {
            NotReady();
            StartCountdown();
        }
        else
        {
            // Cooling down with no time left is over: nothing would ever make it ready otherwise.
            BecomeReady();
        }
    }

    /// <summary>
    /// Back from a won challenge: its quest step (after the board's new-day reset, which started before
    /// this, or the reset would wipe it), and a second later the rating prompt; once.
    /// </summary>
    private void CountAWonChallenge()
    {
        if (!State.IsJustWon)
        {
            return;
        }

        State.IsJustWon = false;
        Quests?.UpdateFast(TypeDailyQuest.WinDailyChallenge);
        Tween.DelayedCall(RatingDelay, PopupRating.Activate);
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(State.Button, this))
        {
            State.Button = null;
        }
    }

    public override void OnApplicationFocus(bool focused) => AwayOrBack(!focused);

    public override void OnApplicationPause(bool paused) => AwayOrBack(paused);

    /// <summary>The press: the entry when ready, else the offer to end the wait for a video.</summary>
    public void GotoDC()
    {
        if (State.IsReady)
        {
            PopupManager.Instance?.OpenDailyChallenge();
            AnalyticsManager.Instance?.TrackDCButtonClicked();
            return;
        }

        PopupSounds.Lock();
        PopupManager.Instance?.CallYesNoPopup(ResetTitle, ResetText, () => AdManager.Instance?.ShowVideo(ResetByVideo), null);
    }

    /// <summary>
    /// The time since the stamp comes off the cooldown, and the stamp is used up, so that the resume
    /// and the focus that follow one absence, and a later scene start, subtract it once. Past the end
    /// of the cooldown the challenge is ready. A stamp that does not read back counts as none.
    /// </summary>
    public void CatchUp()
    {
        UserDataGame profile = _profile ?? UserDatabase.LiveProfile();
        if (ChallengeStamps.Take(PrefKeys.ChallengeButtonStamp) is not double elapsed)
        {
            return;
        }

        if (elapsed < profile.timeDailyChallenge)
        {
            profile.timeDailyChallenge -= (long)elapsed;
            WriteTime(profile.timeDailyChallenge);
        }
        else
        {
            BecomeReady();
        }
    }

    // Leaving while cooling down stamps the moment; coming back catches up.
    private void AwayOrBack(bool away)
    {
        if (_profile == null || _profile.isDailyChallengeReady || _profile.timeDailyChallenge <= 0)
        {
            return;
        }

        if (away)
        {
            ChallengeStamps.Write(PrefKeys.ChallengeButtonStamp);
        }
        else
        {
            CatchUp();
        }
    }

    private void ResetByVideo()
    {
        BecomeReady();
        PopupSounds.Play(s => s.IAP_Buy_Success, nameof(Sounds.IAP_Buy_Success));
        AnalyticsManager.Instance?.TrackDCReset();
    }

    // The cooldown is over: no stamp, ready, no time left, no countdown.
    private void BecomeReady()
    {
        UserDataGame profile = _profile ?? UserDatabase.LiveProfile();
        profile.timeDailyChallenge = 0;
        profile.isDailyChallengeReady = true;
        DataHelper.SetString(PrefKeys.ChallengeButtonStamp, string.Empty);
        State.Cooldown?.Stop();
        State.Cooldown = null;
        State.Button?.AnimateReady();
    }

    /// <summary>
    /// The one countdown of the cooldown, on the object that outlives the play scene (the save
    /// component's), so that it goes on counting through the transit; a second start while it runs
    /// keeps it, so the cooldown never runs at double speed. It drives the button of the current
    /// play scene.
    /// </summary>
    private void StartCountdown()
    {
        if (State.Cooldown is { IsDone: false })
        {
            WriteTime(UserDatabase.LiveProfile().timeDailyChallenge);
            return;
        }

        Component host = GameDataSave.Instance is { IsDestroyed: false } save ? save : this;
        State.Cooldown = host.StartCoroutine(Cooldown());
    }

    private static IEnumerator Cooldown()
    {
        UserDataGame profile = UserDatabase.LiveProfile();
        State.Button?.WriteTime(profile.timeDailyChallenge);
        while (true)
        {
            yield return OneSecond;
            profile = UserDatabase.LiveProfile();
            if (profile.isDailyChallengeReady)
            {
                break;
            }

            profile.timeDailyChallenge -= 1;
            if (profile.timeDailyChallenge <= 0)
            {
                profile.timeDailyChallenge = 0;
                profile.isDailyChallengeReady = true;
                DataHelper.SetString(PrefKeys.ChallengeButtonStamp, string.Empty);
                State.Button?.AnimateReady();
                break;
            }

            State.Button?.WriteTime(profile.timeDailyChallenge);
        }

        State.Cooldown = null;
    }

    private void WriteTime(long seconds)
    {
        if (!IsDestroyed && CountdownText != null)
        {
            CountdownText.Content = TimeHelper.FormatTimer(seconds);
        }
    }

    /// <summary>The ready look: "Ready" in large letters and, after two seconds, a slow wobble of three degrees either way.</summary>
    public void AnimateReady()
    {
        if (IsDestroyed)
        {
            return;
        }

        State.IsReady = true;
        SetLook(ReadySprite, ReadyTint, ReadyText, ReadyFontSize, ReadyLabelX);
        GameObject turning = Wobbler ?? GameObject;
        _wobble = turning.DOLocalRotate(3f, 1.5f).SetDelay(2f).SetTarget(this).OnComplete(() =>
        {
            turning.LocalRotation = 3f;
            _wobble = turning.DOLocalRotate(-3f, 3f).SetLoops(-1, LoopType.Yoyo).SetTarget(this);
        });
    }

    /// <summary>The cooling look: the dim picture and the time left in smaller letters.</summary>
    public void NotReady()
    {
        State.IsReady = false;
        SetLook(CoolingSprite, CoolingTint, CountdownText?.Content ?? string.Empty, CountdownFontSize, CountdownLabelX);
    }

    private void SetLook(Sprite? sprite, Color tint, string text, float fontSize, float labelX)
    {
        _wobble?.Kill();
        _wobble = null;
        Tween.KillTarget(this);
        (Wobbler ?? GameObject).LocalRotation = 0f;
        if (Face != null)
        {
            Face.Sprite = sprite ?? Face.Sprite;
            Face.Color = tint;
        }

        if (CountdownText != null)
        {
            CountdownText.Content = text;
            CountdownText.FontSize = fontSize;
            CountdownText.GameObject.LocalPosition = new Vector2(labelX, CountdownText.GameObject.LocalPosition.Y);
        }
    }
}
