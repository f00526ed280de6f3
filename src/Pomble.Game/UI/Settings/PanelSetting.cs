using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.Services.Social;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Rating;

namespace Pomble.Game.UI.Settings;

/// <summary>
/// The settings panel of the play board, and the same panel as a timed board's pause panel. The
/// volumes apply at once and go into the saved profile. In play it also holds the social login
/// with its one-time reward, the like-us row with its own, the store and the maker's pages, the
/// screenshot share, the feedback form, the tutorial replay and the achievements; paused, a retry
/// by video and the quit. It knows the scene only through what its builder hands it: the mode, the
/// object that hosts the share, and the paused board's exits.
/// </summary>
public sealed partial class PanelSetting : PopupInGame
{
    public const string QuitTitle = "Quit <color=#FFEF43>CHALLENGE</color>";
    public const string QuitText = "Do you want to <color=#FF5E40>quit this challenge</color> ? Next challenge will <color=#267AD9>RESET</color> in next <color=#C3319E>12 HOURS</color>";

    /// <summary>The share: when the sound plays, and when the panel and the input come back.</summary>
    public const float ShutterSeconds = 1f;

    public const float ShareSeconds = 2f;

    /// <summary>After a logout, when the social button reads again.</summary>
    public const float LogoutRefreshSeconds = 1f;

    /// <summary>When the interstitial is asked for after a retry, counted from the transit.</summary>
    public const float RetryInterstitialSeconds = 2f;

    public Slider? Music;
    public Slider? Sound;

    /// <summary>The free-diamond badge on the social button, shown until the login reward is earned.</summary>
    public GameObject? facebookFreeDiamond;

    /// <summary>The social button's "Log in" / "Log out" label.</summary>
    public GameObject? facebookLogout;

    public Text? facebookLogoutText;

    /// <summary>The signed-in player's picture and name beside the social button.</summary>
    public Image? Avatar;

    public Text? PlayerName;

    public GameObject? likeUs_NotReceived;
    public GameObject? likeUs_Received;

    /// <summary>Which copy of the panel this is.</summary>
    public SettingsMode Mode;

    /// <summary>What runs the share's picture and waits (an object of the panel's scene that outlives the panel's hiding).</summary>
    public Component? ShareHost;

    /// <summary>The paused board's exits (the pause panel only).</summary>
    public IPauseExits? Exits;

    private bool _tutorialStarted;
    private bool _leftForLikeUs;
    private bool _sharing;
    private GameObject? _shareShield;

    private bool IsPlay => Mode == SettingsMode.Play;

    /// <summary>Whether the share hides the panel and holds the input right now.</summary>
    public bool IsSharing => _sharing;

    /// <summary>Whether the player left for the like-us page and its reward waits for the return.</summary>
    public bool LeftForLikeUs => _leftForLikeUs;

    /// <summary>The scene start: hidden, and the saved volumes reach the sound manager.</summary>
    public override void Start()
    {
        base.Start();
        Sounds.ApplySavedVolumes();
    }

    public override void OnEnable() => ShowSavedVolumes();

    public override void Initdata()
    {
        _leftForLikeUs = false;
        ShowSavedVolumes();
        base.Initdata();
        UpdateLikeUsUI();
        CheckFacebookText();
    }

    /// <summary>The close: the close sound unless it is to be skipped once, then the base close.</summary>
    public override void DestroyData()
    {
        PopupSounds.Close();
        base.DestroyData();
    }

    public void ChangeVolumeMusic(float value) => Sounds.SetMusicVolume(value);

    public void ChangVolumeSound(float value) => Sounds.SetSoundVolume(value);

    /// <summary>The like-us row's face: the reward still to earn, or given (play only).</summary>
    public void UpdateLikeUsUI()
    {
        if (!IsPlay)
        {
            return;
        }

        bool received = GamePrefs.LikeUs;
        likeUs_Received?.SetActive(received);
        likeUs_NotReceived?.SetActive(!received);
    }

    /// <summary>The social button: "Log out" while signed in, "Log in" once the reward was earned, else the badge (play only).</summary>
    public void CheckFacebookText()
    {
        if (!IsPlay)
        {
            return;
        }

        bool loggedIn = FacebookManager.IsLoggedIn;
        bool earned = GamePrefs.ReceiveDiamondFacebook;
        facebookFreeDiamond?.SetActive(!loggedIn && !earned);
        facebookLogout?.SetActive(loggedIn || earned);
        if (facebookLogoutText != null)
        {
            facebookLogoutText.Content = loggedIn ? "Log out" : "Log in";
        }

        ShowPlayer();
    }

    public override void Update()
    {
        // The name and the picture arrive a little after the login.
        if (IsPlay && IsShown && FacebookManager.IsLoggedIn && PlayerName != null && PlayerName.Content != ShownName())
        {
            ShowPlayer();
        }
    }

    /// <summary>The social button: logs out, logs in, or opens the connect popup with its reward.</summary>
    public void OnFacebook()
    {
        PopupConnectFacebook.isLikeUs = false;
        if (FacebookManager.IsLoggedIn)
        {
            FacebookManager.Logout();
            Invoke(CheckFacebookText, LogoutRefreshSeconds);
        }
        else if (GamePrefs.ReceiveDiamondFacebook)
        {
            FacebookManager.Login(
                () =>
                {
                    CheckFacebookText();
                    AnalyticsManager.Instance?.TrackSettingConnectFacebook(true);
                },
                () => AnalyticsManager.Instance?.TrackSettingConnectFacebook(false));
        }
        else
        {
            Sounds.PassSound_BtnClose_OneTime = true;
            PopupManager.Instance?.ShowPopupFacebook();
            DestroyData();
        }

        PopupSounds.Click();
    }

    public void OnRating()
    {
        AnalyticsManager.Instance?.TrackSettingRating();
        OSHelper.OpenAppstore();
    }

    public void OnMoreGame()
    {
        AnalyticsManager.Instance?.TrackSettingMoreGames();
        OSHelper.OpenDeveloperApp();
    }

    public void OnFeedback()
    {
        AnalyticsManager.Instance?.TrackSettingFeedback();
        PopupRating.ActiveFeedback();
    }

    public void OnAchievement() => PopupSounds.Click();

    /// <summary>The maker's page; in play, while its reward is still to earn, the reward waits for the return.</summary>
    public void OnLikeUs()
    {
        OSHelper.OpenFacebookStudio();
        if (IsPlay && !GamePrefs.LikeUs)
        {
            _leftForLikeUs = true;
        }
    }

    /// <summary>Back from the like-us page: the connect popup opens with the like-us reward, and this panel steps aside.</summary>
    public override void OnApplicationFocus(bool focused)
    {
        if (!focused || !_leftForLikeUs)
        {
            return;
        }

        _leftForLikeUs = false;
        PopupConnectFacebook.isLikeUs = true;
        if (PopupManager.Instance is { } registry && registry.Get(PopupKey.SocialConnect) is { } connect)
        {
            registry.ShowAgainAfter(connect, this);
            connect.Initdata();
        }

        Hide();
        GamePrefs.LikeUs = true;
        UpdateLikeUsUI();
        AnalyticsManager.Instance?.TrackSettingLikeUs();
    }

    /// <summary>
    /// The tutorial again, once per panel: no time away is counted for it, the last play is now,
    /// the popups are forgotten and the tutorial opens directly.
    /// </summary>
    public void OnTutorial()
    {
        if (_tutorialStarted)
        {
            return;
        }

        DataManager.userData.AFKTime = 0;
        PopupSounds.Click();
        AnalyticsManager.Instance?.TrackSettingTutorial();
        DataManager.userData.lastTimePlay = TimeHelper.ConvertDatetimeToSecond(WallClock.Now);
        _tutorialStarted = true;
        PopupStack.Instance?.Clear();
        SceneManager.LoadScene(SceneNames.Tutorial);
    }

    /// <summary>The pause panel's retry: after a rewarded video the board starts over through the transit.</summary>
    public void OnRetry() => AdManager.Instance?.ShowVideo(() =>
    {
        SceneTransit transit = SceneTransit.Current;
        transit.SceneType = LoadSceneTo.DAILY_CHALLENGE;
        transit.ChangeMusic = false;
        Exits?.Retry();
        SceneManager.LoadScene(SceneNames.Reloading);
        AnalyticsManager.Instance?.TrackDCRetry(true);

        // Owned by the ad facade, which outlives the scene change.
        AdManager.Instance?.Invoke(() => AdManager.Instance?.ShowInterstitial(null), RetryInterstitialSeconds);
    });

    /// <summary>The pause panel's quit: the question; yes gives the board up and goes back to play, no opens the panel again.</summary>
    public void OnQuit()
    {
        DestroyData();
        PopupManager.Instance?.CallYesNoPopup(QuitTitle, QuitText, ConfirmQuit, Initdata);
    }

    private void ConfirmQuit()
    {
        Exits?.Quit();
        DataManager.userData.lastTimePlay = TimeHelper.ConvertDatetimeToSecond(WallClock.Now);
        SceneTransit transit = SceneTransit.Current;
        transit.SceneType = LoadSceneTo.PLAY;
        transit.ChangeMusic = true;
        SceneManager.LoadScene(SceneNames.Reloading);
        AnalyticsManager.Instance?.TrackDCQuit(false);
    }

    private void ShowSavedVolumes()
    {
        Music?.SetValueWithoutNotify(Sounds.SavedMusicVolume);
        Sound?.SetValueWithoutNotify(Sounds.SavedSoundVolume);
    }

    private static string ShownName()
    {
        string name = UserLogin.Profile.Username;
        return FacebookManager.IsLoggedIn && name.Length > 0 ? name : NotSignedIn;
    }

    private void ShowPlayer()
    {
        if (PlayerName != null)
        {
            PlayerName.Content = ShownName();
        }

        if (Avatar != null)
        {
            Avatar.Sprite = FacebookManager.IsLoggedIn && UserLogin.Profile.Avatar is { } picture ? picture : GuestPicture;
        }
    }
}
