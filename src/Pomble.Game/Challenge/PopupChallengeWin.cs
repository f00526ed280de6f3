using System.Globalization;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

/// <summary>
/// The challenge's win screen. The winning merge ends the game on the board (every open popup closes,
/// the clock and the power-ups stop, the back key is ignored), counts the win in the streak, and plays
/// the celebration with its sounds; then the player takes the reward, may share a picture, and claims,
/// which ends the challenge and goes back to the play scene. The reward is granted exactly once: by the
/// reward button, or by the claim when it was not taken.
/// </summary>
public sealed partial class PopupChallengeWin : PopupInGame
{
    public const string StateName = "DC Win";
    public const string StreakPrefix = "Streak: ";

    private bool _claimed;
    private bool _rewarded;
    private bool _sharing;
    private bool _opened;
    private GameObject? _shareShield;

    /// <summary>The running challenge and its clock (the scene gives them).</summary>
    public DailyChallengeInfo? Challenge;
    public ChallengeClock? Clock;

    /// <summary>What else the claim resets, outside the challenge (the timed offers' counter).</summary>
    public Action? Claimed;

    /// <summary>The object the share's waits and picture run on (lives as long as the scene).</summary>
    public Component? ShareHost;

    /// <summary>True while the celebration plays: the buttons and the back key wait.</summary>
    public bool IsAnimating { get; private set; }

    /// <summary>Whether the reward was granted.</summary>
    public bool Rewarded => _rewarded;

    /// <summary>The winning merge: opens the screen, once.</summary>
    public override void Initdata()
    {
        if (_opened || Challenge is not { } challenge)
        {
            return;
        }

        _opened = true;
        IsAnimating = true;
        ChallengeEnding.EndTheGame(this, Clock);

        PanelObject?.SetActive(true);
        RewardObject?.SetActive(false);
        int streak = DataHelper.GetInt(PrefKeys.ChallengeStreak, 0) + 1;
        DataHelper.SetInt(PrefKeys.ChallengeStreak, streak);
        StreakText?.Content = StreakPrefix + streak.ToString(CultureInfo.InvariantCulture);
        ChallengeEnding.ShowTarget(challenge, PetPicture, PetLevelText, TimerText);
        ChallengeEnding.Play(_animator, StateName);

        string band = ChallengeReward.Band(Clock?.TimeLeft ?? 0, challenge.Seconds);
        DailyChallengeState.Current.IsJustWon = true;
        AnalyticsManager.Instance?.TrackDCWin(band, streak, ChallengeRewardLook.AnalyticsName(challenge.RewardType));
    }

    // The screen ends the scene's game: nothing closes it but the claim.
    public override void DestroyData()
    {
    }

    public void SoundShieldStart()
    {
        SoundsPet.Instance?.Play(7, 1);
        Sounds.Instance?.DipMusic(Length + 2f);
    }

    public void SoundShieldDone()
    {
        Pomble.Engine.Audio.SoundManager.StopSounds();
        PopupSounds.Play(s => s.NewPet, nameof(Sounds.NewPet));
    }

    public void SoundWingsAppear() => PopupSounds.Play(s => s.Object_Come_In, nameof(Sounds.Object_Come_In));

    public void SoundWingsCollide() => PopupSounds.Play(s => s.DailyChallenge_Win_Sword, nameof(Sounds.DailyChallenge_Win_Sword));

    public void SoundTrumpetCome() => PopupSounds.Play(s => s.DailyChallenge_Win_Trumpet_Come, nameof(Sounds.DailyChallenge_Win_Trumpet_Come));

    public void SoundHolyAppear() => PopupSounds.Play(s => s.DailyChallenge_Win_Holy_Appear, nameof(Sounds.DailyChallenge_Win_Holy_Appear));

    public void SoundHolyComeBig() => PopupSounds.Play(s => s.DailyChallenge_Win_Holy_Come, nameof(Sounds.DailyChallenge_Win_Holy_Come));

    public void SoundWin() => PopupSounds.Play(s => s.DailyChallenge_Win, nameof(Sounds.DailyChallenge_Win));

    /// <summary>The celebration's end: the buttons answer, the music is back, an interstitial may show.</summary>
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

    /// <summary>The reward button: the reward panel, and the grant, once.</summary>
    public void OnReward()
    {
        if (IsAnimating || _rewarded || Challenge is not { } challenge)
        {
            return;
        }

        PopupSounds.Reward();
        PanelObject?.SetActive(false);
        RewardObject?.SetActive(true);
        ShowReward(challenge);
        GrantOnce(challenge);
    }

    /// <summary>The share button: a picture of the screen is saved and offered; the input holds for two seconds.</summary>
    public void OnShare()
    {
        if (IsAnimating || _sharing)
        {
            return;
        }

        _sharing = true;
        PopupSounds.Click();
        AnalyticsManager.Instance?.TrackShare("Daily Challenge Win");
        AdManager.Instance?.HideBanner();
        HoldInput(true);
        Component host = ShareHost is { IsDestroyed: false } h ? h : this;
        host.StartCoroutine(OSHelper.ShareScreenshot(null));
        host.Invoke(() => PopupSounds.Play(s => s.FX_Screenshot, nameof(Sounds.FX_Screenshot)), 1f);
        host.Invoke(() =>
        {
            HoldInput(false);
            AdManager.Instance?.ShowBanner();
            _sharing = false;
        }, 2f);
    }

    /// <summary>The leaderboard button does nothing.</summary>
    public void OnLeaderboard()
    {
    }

    /// <summary>The claim: the reward if it was not taken, then the challenge ends and the play scene comes back; once.</summary>
    public void OnClaim()
    {
        if (IsAnimating || _claimed || Challenge is not { } challenge)
        {
            return;
        }

        _claimed = true;
        GrantOnce(challenge);
        PopupSounds.Click();
        AdManager.Instance?.HideBanner();
        ChallengeExits.BackToPlay(nextTrack: true);
        Claimed?.Invoke();
    }

    /// <summary>The game closes on the won challenge's screen: the reward, if it was not taken, is the player's all the same.</summary>
    public void GrantAtClose()
    {
        if (_opened && Challenge is { } challenge)
        {
            GrantOnce(challenge);
        }
    }

    private void GrantOnce(DailyChallengeInfo challenge)
    {
        if (_rewarded)
        {
            return;
        }

        _rewarded = true;
        ChallengeReward.Grant(challenge.RewardType, challenge.RewardValue);
    }

    // While the picture is taken nothing takes a press and the back key waits.
    private void HoldInput(bool hold)
    {
        if (!hold)
        {
            if (_shareShield is { IsDestroyed: false })
            {
                GameObject.Destroy(_shareShield);
            }

            _shareShield = null;
            return;
        }

        _shareShield = new GameObject("Share shield") { SortingOrder = PopupLayers.Message + 10 };
        _shareShield.Stretch();
        _shareShield.AddComponent<Image>().Color = Pomble.Engine.Rendering.Color.Clear;
    }

    private Animator? _animator;
}
