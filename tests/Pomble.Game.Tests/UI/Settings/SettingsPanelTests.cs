/*
 * Tests the settings panel and the connect popup it leads to, on the real play scene with a login
 * that succeeds at once. Tests open the panel, press its controls, let time pass and compare the
 * profile, the preferences, the sounds, the events and the opened addresses. Some then save,
 * restart over the same data and look again, to show what outlives a session. Money is checked
 * against the balance noted at the start, so a reward paid twice would show.
 */
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Platform;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Settings;
using Pomble.Game.Services.Social;
using Pomble.Game.Tests.Board;
using Pomble.Game.Tests.UI.Rating;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Settings;
using EnginePlatform = Pomble.Engine.Platform.Platform;

namespace Pomble.Game.Tests.UI.Settings;

public sealed class SettingsPanelTests : IDisposable
{
    /// <summary>
    /// Not read-only, because a test may put a restarted or differently configured scene in its
    /// place; Dispose then ends whichever scene is current.
    /// </summary>
    private RatingScene _s = new(new ServiceSettings { Video = VideoAvailability.Never, SocialLogin = SocialLoginMode.Success });

    public void Dispose() => _s.Dispose();

    private PanelSetting Panel => _s.Registry.Get<PanelSetting>(PopupKey.Settings)!;

    private PopupConnectFacebook Connect => _s.Registry.Get<PopupConnectFacebook>(PopupKey.SocialConnect)!;

    private UserDataGame Profile => _s.Scene.Profile;

    private Button SocialButton => Panel.GameObject.FindChild("Panel")!.FindChild("Body")!.FindChild("Social")!.FindChild("Btn Social")!.GetComponent<Button>()!;

    // The board's start may leave the next click silenced (the daily gift's check after time away).
    private void OpenPanel()
    {
        _s.Registry.ShowPopupSetting();
        _s.StepSeconds(0.5f);
        Sounds.PassSound_BtnClicked_OneTime = false;
    }

    [Fact]
    public void TheSlidersApplyAtOnceGoIntoTheProfileAndADipComesBackToWhatTheyGaveLast()
    {
        // Written before the panel is opened, so the slider must take its value from the profile.
        Profile.volumeMusic = 0.8f;
        OpenPanel();
        Assert.Equal(0.8f, Panel.Music!.Value);
        Panel.Music.Value = 0.4f;
        Panel.Sound!.Value = 0.25f;
        Assert.Equal((0.4f, 0.25f), (SoundManager.MusicVolume, SoundManager.SoundVolume));
        Assert.Equal((0.4f, 0.25f), (Profile.volumeMusic, Profile.volumeSound));

        Sounds.Instance!.DipMusic(PopupLevelUpQuiet);
        // A dip plays the music at a third of the slider's value: 0.4 / 3 is about 0.1333,
        // compared to four decimals.
        Assert.Equal(0.4f / 3f, SoundManager.MusicVolume, 4);
        _s.StepSeconds(1f);
        // Moved one second into the dip. The new value sounds at once, and when the dip ends the
        // volume must be 0.7, not the 0.4 that was in force when it began.
        Panel.Music.Value = 0.7f;
        Assert.Equal(0.7f, SoundManager.MusicVolume);
        _s.StepSeconds(PopupLevelUpQuiet);
        Assert.False(Sounds.Instance.IsMusicDipped);
        Assert.Equal(0.7f, SoundManager.MusicVolume);

        // The next start shows and plays what was saved.
        Panel.DestroyData();
        // The panel is closed and the data saved before the restart, which reads the same folder
        // and preferences.
        _s.Scene.SaveAndForget();
        _s = Restart();
        OpenPanel();
        Assert.Equal((0.7f, 0.25f), (Panel.Music!.Value, Panel.Sound!.Value));
        Assert.Equal((0.7f, 0.25f), (SoundManager.MusicVolume, SoundManager.SoundVolume));
    }

    /// <summary>
    /// The login state decides first: a signed-in player sees "Log out" whether or not the reward
    /// was earned. Signed out, the free-diamond badge shows until the reward is earned, and "Log
    /// in" after that.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, null)]
    [InlineData(false, true, false, "Log in")]
    [InlineData(true, false, false, "Log out")]
    [InlineData(true, true, false, "Log out")]
    public void TheSocialButtonShowsTheBadgeLogInOrLogOut(bool loggedIn, bool earned, bool badge, string? label)
    {
        GamePrefs.ReceiveDiamondFacebook = earned;
        if (loggedIn)
        {
            FacebookManager.Login(null, null);
            _s.StepSeconds(0.1f);
        }

        OpenPanel();
        Assert.Equal(badge, Panel.facebookFreeDiamond!.ActiveSelf);
        Assert.Equal(label != null, Panel.facebookLogout!.ActiveSelf);
        if (label != null)
        {
            Assert.Equal(label, Panel.facebookLogoutText!.Content);
        }

        Assert.Equal(loggedIn ? Pomble.Game.Services.Social.Local.LocalSocialSdk.SampleName : PanelSetting.NotSignedIn, Panel.PlayerName!.Content);
        // Checks both ways: signed in, the panel must show the profile's avatar; signed out, it
        // must show something else.
        Assert.Equal(loggedIn, Panel.Avatar!.Sprite == UserLogin.Profile.Avatar);
    }

    [Fact]
    public void TheLoginRewardIsPaidOnceAndAfterItTheButtonLogsInAndOutDirectly()
    {
        long diamonds = Profile.diamonds;
        OpenPanel();
        // Emptied here, so the sounds checked next come from this click and not from opening the
        // panel.
        _s.Sounds.Clear();
        SocialButton.Click();
        _s.Step();

        // The panel gives way to the connect popup silently: its click, no close sound.
        Assert.False(Panel.IsShown);
        Assert.True(Connect.IsShown);
        Assert.Contains("Btn_Clicked", _s.Sounds);
        Assert.DoesNotContain("Btn_Close", _s.Sounds);
        Assert.False(Connect.ShowsReward);
        Assert.Equal(PopupConnectFacebook.LoginReward, Connect.RewardValue);

        Connect.Connect();
        _s.StepSeconds(0.1f);
        Assert.True(Connect.ShowsReward);
        // The reward is marked as received at the login, while the diamonds arrive at the claim;
        // between the two the balance has not moved.
        Assert.True(GamePrefs.ReceiveDiamondFacebook);
        Assert.Equal(diamonds, Profile.diamonds);
        Connect.ClaimReward();
        _s.StepSeconds(0.5f);
        Assert.Equal(diamonds + 250, Profile.diamonds);
        Assert.True(Panel.IsShown);
        Assert.Equal("Log out", Panel.facebookLogoutText!.Content);

        // Logged out, the button reads "Log in" a second later; then it logs in without any popup or reward.
        SocialButton.Click();
        // Stops 0.2 seconds short of the refresh, then goes 0.1 past it, so the label is read on
        // either side of the change.
        _s.StepSeconds(PanelSetting.LogoutRefreshSeconds - 0.2f);
        Assert.Equal("Log out", Panel.facebookLogoutText.Content);
        _s.StepSeconds(0.3f);
        Assert.Equal("Log in", Panel.facebookLogoutText.Content);
        // Logging out does not bring the badge back, since the received mark is kept in the
        // preferences.
        Assert.False(Panel.facebookFreeDiamond!.ActiveSelf);
        SocialButton.Click();
        _s.StepSeconds(0.1f);
        Assert.True(FacebookManager.IsLoggedIn);
        Assert.Equal("Log out", Panel.facebookLogoutText.Content);
        Assert.False(Connect.IsShown);
        Assert.Equal(diamonds + 250, Profile.diamonds);

        // The next start remembers the reward: no popup, no second payment.
        Panel.DestroyData();
        _s.Scene.SaveAndForget();
        _s = Restart();
        OpenPanel();
        // The restarted game begins signed out, yet with the reward remembered, so the button logs
        // in directly.
        Assert.Equal("Log in", Panel.facebookLogoutText!.Content);
        SocialButton.Click();
        _s.StepSeconds(0.1f);
        Assert.False(Connect.IsShown);
        Assert.Equal(diamonds + 250, Profile.diamonds);
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    public void AnEarnedRewardNotClaimedIsPaidWhenThePopupClosesAndOnlyOnce(string how)
    {
        // Example: with 1000 diamonds at the start, the login leaves 1000, the close pays 250 to
        // make 1250, and the extra DestroyData must leave 1250.
        long diamonds = Profile.diamonds;
        _s.Registry.ShowPopupFacebook();
        _s.Step();
        Connect.Connect();
        _s.StepSeconds(0.1f);
        if (how == "back key")
        {
            _s.PressBack();
        }
        else
        {
            Connect.Close();
        }

        _s.StepSeconds(0.2f);
        Assert.False(Connect.IsShown);
        Assert.Equal(diamonds + 250, Profile.diamonds);
        // Closing again by hand repeats the path that pays an owed reward, which must find nothing
        // left to pay.
        Connect.DestroyData();
        Assert.Equal(diamonds + 250, Profile.diamonds);
        Assert.False(PopupStack.Instance!.Has(Connect.GameObject));
    }

    [Fact]
    public void AFailedLoginPlaysTheLockSoundAndLeavesTheConnectPanel()
    {
        // The login's outcome is set when a scene is built, so the first scene is disposed and one
        // whose login is cancelled takes its place.
        _s.Dispose();
        _s = new RatingScene(new ServiceSettings { Video = VideoAvailability.Never, SocialLogin = SocialLoginMode.Cancel });
        _s.Registry.ShowPopupFacebook();
        _s.Step();
        Connect.Connect();
        _s.StepSeconds(0.1f);
        Assert.Contains("Btn_Lock", _s.Sounds);
        Assert.False(Connect.ShowsReward);
        Assert.False(Connect.IsRewardOwed);
        Assert.False(GamePrefs.ReceiveDiamondFacebook);
        // The event is expected for a cancelled login too, so its name is no proof that the player
        // signed in.
        Assert.Contains("Facebook Logged In", _s.Events.Names);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BackFromTheLikeUsPageTheConnectPopupPaysItsHundredOnceAtTheClaimOrTheClose(bool claim)
    {
        long diamonds = Profile.diamonds;
        OpenPanel();
        Assert.True(Panel.likeUs_NotReceived!.ActiveSelf);
        Panel.OnLikeUs();
        Assert.Equal([StoreConstants.VOK_FACEBOOK_APP_ANDROID], _s.Opened);
        Assert.True(Panel.LeftForLikeUs);
        // Losing and regaining focus stands for the visit to the page; the reward popup opens on
        // the return, not at the click.
        _s.Scene.Host.SetFocus(false);
        _s.Scene.Host.SetFocus(true);
        _s.StepSeconds(0.3f);
        Assert.True(Connect.IsShown);
        Assert.True(Connect.ShowsReward);
        Assert.Equal(PopupConnectFacebook.LikeUsReward, Connect.RewardValue);
        Assert.True(GamePrefs.LikeUs);
        Assert.False(Panel.IsShown);
        Assert.Contains("Click Like Us", _s.Events.Names);
        // The popup may be on the stack once only, or a single back press would not be enough to
        // clear it.
        Assert.Single(PopupStack.Instance!.Entries, e => e.Owner == Connect.GameObject);

        if (claim)
        {
            Connect.ClaimReward();
            _s.StepSeconds(0.3f);
            Assert.True(Panel.IsShown);
            Assert.True(Panel.likeUs_Received!.ActiveSelf);
        }
        else
        {
            _s.PressBack();
            _s.StepSeconds(0.3f);
        }

        // This puts a condition on the flag after a claim; with claim false the expression holds
        // whatever the flag is.
        Assert.False(PopupConnectFacebook.isLikeUs && claim);
        Assert.Equal(diamonds + 100, Profile.diamonds);

        // Leaving for the page again pays nothing more.
        OpenPanel();
        Panel.OnLikeUs();
        // Once the like is recorded the click no longer marks the player as having left, so the
        // return of the focus opens no popup.
        Assert.False(Panel.LeftForLikeUs);
        _s.Scene.Host.SetFocus(false);
        _s.Scene.Host.SetFocus(true);
        _s.StepSeconds(0.3f);
        Assert.False(Connect.IsShown);
        Assert.Equal(diamonds + 100, Profile.diamonds);
    }

    /// <summary>
    /// Follows the share along its timeline: the panel is hidden at once, the shutter sounds at
    /// ShutterSeconds, the panel is back after ShareSeconds, and the picture reaches the share
    /// sheet shortly after.
    /// </summary>
    [Fact]
    public void TheShareHidesThePanelAndHoldsTheInputForTwoSecondsWithTheShutterAtOne()
    {
        OpenPanel();
        Panel.OnShare();
        Assert.False(Panel.GameObject.ActiveSelf);
        Assert.True(Panel.IsSharing);
        // A raycast into the screen must hit the shield, which shows that taps cannot reach the
        // board behind the hidden panel.
        Assert.Equal("Share shield", _s.Scene.Host.Input.Raycast(new System.Numerics.Vector2(540, 300))?.Name);
        // A second request during a share must be ignored; the single "Share" event and the single
        // shared path below depend on it.
        Panel.OnShare();
        _s.StepSeconds(PanelSetting.ShutterSeconds - 0.1f);
        Assert.DoesNotContain("FX_Screenshot", _s.Sounds);
        _s.StepSeconds(0.2f);
        Assert.Contains("FX_Screenshot", _s.Sounds);

        // The back key waits too.
        _s.PressBack();
        // The message popup has not even been built, so the back press was swallowed and did not
        // raise the quit question.
        Assert.Null(_s.Registry.Built(PopupKey.Message));
        // With the waits before it, this adds up to a little over ShareSeconds, just past the end
        // of the share.
        _s.StepSeconds(PanelSetting.ShareSeconds - PanelSetting.ShutterSeconds);
        Assert.True(Panel.GameObject.ActiveSelf && Panel.IsShown);
        Assert.False(Panel.IsSharing);
        Assert.NotEqual("Share shield", _s.Scene.Host.Input.Raycast(new System.Numerics.Vector2(540, 300))?.Name);
        Assert.Single(_s.Events.Names, n => n == "Share");
        Assert.True(File.Exists(Path.Combine(_s.Scene.Folder, "screenshot.png")));
        _s.StepSeconds(0.5f);
        Assert.Equal([Path.Combine(_s.Scene.Folder, "screenshot.png")], ((HeadlessShareSheet)EnginePlatform.ShareSheet).Shared);
        _s.PressBack();
        Assert.False(Panel.IsShown);
    }

    [Fact]
    public void TheTutorialReplayCountsNoTimeAwayForgetsThePopupsAndOpensTheTutorialOnce()
    {
        int tutorials = 0;
        _s.Scene.Host.Scenes.Register("Tutorial", _ => tutorials++);
        // Both fields get values the replay must overwrite: the time away goes to zero and the
        // last play time to the present.
        DataManager.userData.AFKTime = 500;
        DataManager.userData.lastTimePlay = 1;
        OpenPanel();
        Button tutorial = Panel.GameObject.FindChild("Panel")!.FindChild("Body")!.FindChild("Btn Tutorial")!.GetComponent<Button>()!;
        tutorial.Click();
        // The second click comes in the same frame, before the scene changes, and must neither
        // report nor load the tutorial again.
        tutorial.Click();
        Assert.Equal(0, DataManager.userData.AFKTime);
        Assert.Equal(TimeHelper.ConvertDatetimeToSecond(WallClock.Now), DataManager.userData.lastTimePlay);
        Assert.Empty(PopupStack.Instance!.Entries);
        Assert.Single(_s.Events.Names, n => n == "Tutorial Rewatch");
        // The scene is loaded on the next frame, so the counter is read after a step.
        _s.Step();
        Assert.Equal(1, tutorials);
        Assert.Equal("Tutorial", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void TheLinksReportAndOpenTheStoreTheMakersPageAndTheFeedbackForm()
    {
        OpenPanel();
        Panel.OnRating();
        Panel.OnMoreGame();
        Assert.Equal([StoreConstants.LINK_APP_ANDROID, StoreConstants.LINK_PUBLISHER_ANDROID], _s.Opened);
        Panel.OnFeedback();
        _s.Step();
        Assert.True(_s.Popup.IsShown);
        Assert.Equal(Pomble.Game.UI.Rating.RateStep.Feedback, _s.Popup.CurrentStep);
        // The filter drops other events but keeps the order, so each link must report once and in
        // the order pressed.
        Assert.Equal(["Rating Setting Clicked", "More Games", "Feedback"], _s.Events.Names.Where(n => n is "Rating Setting Clicked" or "More Games" or "Feedback"));
        _s.Sounds.Clear();
        // The achievement button is expected to give its click sound and no other.
        Panel.OnAchievement();
        Assert.Equal(["Btn_Clicked"], _s.Sounds);
    }

    private const float PopupLevelUpQuiet = Pomble.Game.Shop.PopupLevelUp.QuietSeconds;

    /// <summary>
    /// Builds the next start from the old scene's folder, clock and preferences, with the same
    /// service settings. Call SaveAndForget on the old scene first, as the tests do, or the new one
    /// may start without the latest changes.
    /// </summary>
    private RatingScene Restart()
    {
        BoardScene old = _s.Scene;
        return new RatingScene(new ServiceSettings { Video = VideoAvailability.Never, SocialLogin = SocialLoginMode.Success }, old);
    }
}
