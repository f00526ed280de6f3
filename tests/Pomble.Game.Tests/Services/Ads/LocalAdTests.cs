/*
 * Runs AdManager with the local ads, which draw an overlay in the game, and acts as a player would
 * by clicking the screen and the close button. Start applies the settings, lays a full-size button
 * under everything to count clicks that reach the board, and creates the manager. A test then
 * requests an ad, takes the open overlay from AdOverlay.Top and moves time on with Run. Refused
 * videos are checked through the fixture's recorded messages and sounds.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Services;
using Pomble.Game.Services.Settings;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Services.Ads;

/// <summary>The facade over the desktop stand-in, driven like a player would.</summary>
public sealed class LocalAdTests : ServicesFixture
{
    /// <summary>
    /// A point that lies on the board's button and also on an overlay while one is open, so a click
    /// shows which of them receives it.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void AVideoBlocksTheBoardCountsDownAndPaysAfterTheClose()
    {
        (AdManager ads, Func<int> boardClicks) = Start(new ServiceSettings { VideoSeconds = 3 });
        int paid = 0;
        ads.ShowVideo(() => paid++);
        AdOverlay overlay = Assert.IsType<AdOverlay>(AdOverlay.Top);

        Click(Centre);
        Assert.Equal(0, boardClicks());
        // The click above already took two steps of 0.02 s, so the video stands at 2.54 s here and
        // at 3.14 s after the next run, on either side of its 3 s.
        Run(2.5f);
        Assert.False(overlay.Finished);
        Run(0.6f);
        Assert.True(overlay.Finished);
        // Watching to the end does not pay yet. Payment needs the close and then a short delay:
        // nothing after 0.05 s, paid by 0.15 s.
        Assert.Equal(0, paid);

        overlay.CloseButton.Click();
        Run(0.05f);
        Assert.Equal(0, paid);
        Run(0.1f);
        Assert.Equal(1, paid);
        Assert.False(AdOverlay.IsShowing);
        Click(Centre);
        Assert.Equal(1, boardClicks());
    }

    [Fact]
    public void ClosingAVideoEarlyPaysNothing()
    {
        (AdManager ads, _) = Start(new ServiceSettings { VideoSeconds = 3 });
        int paid = 0;
        ads.ShowVideo(() => paid++);
        Run(1f);
        AdOverlay.Top!.CloseButton.Click();
        // Longer than the rest of the video, so a countdown that kept running after the close
        // would be noticed.
        Run(5f);
        Assert.Equal(0, paid);
    }

    /// <summary>
    /// Being offline through the setting or through the device gives the internet message; the
    /// other title appears only when both are online.
    /// </summary>
    [Theory]
    [InlineData(false, false, "NO VIDEOS")]
    [InlineData(true, false, "MISSING INTERNET")]
    [InlineData(false, true, "MISSING INTERNET")]
    public void WithoutAVideoTheMessageAndTheLockSoundComeAndNothingIsPaid(bool offlineSetting, bool deviceOffline, string title)
    {
        (AdManager ads, _) = Start(new ServiceSettings { Video = VideoAvailability.Never, Offline = offlineSetting });
        Device.IsInternetReachable = !deviceOffline;
        int paid = 0;
        ads.ShowVideo(() => paid++);
        // The long run gives a second message or a late payout time to appear before the single
        // ones are checked.
        Run(10f);
        Assert.Equal(title, Assert.Single(Messages).Title);
        Assert.Equal(["Btn_Lock"], Sounds.Sounds);
        Assert.False(AdOverlay.IsShowing);
        Assert.Equal(0, paid);
    }

    [Fact]
    public void WithThePopupLayerUpTheNoVideoMessageIsShownOnScreen()
    {
        (AdManager ads, _) = Start(new ServiceSettings { Video = VideoAvailability.Never });
        // Removes the fixture's hooks that record messages, so the text goes to the popup layer
        // installed next and can be found in the rendered picture.
        ServiceHooks.Reset();
        PopupManager popups = PopupFramework.Install();
        try
        {
            ads.ShowVideo(null);
            Run(0.5f);
            Assert.True(Host.Render().ShowsText("NO VIDEOS"));
        }
        finally
        {
            // Stands in finally so that the popup layer goes away even when the check fails; the
            // step after it lets the destruction take place.
            GameObject.Destroy(popups.GameObject);
            Run(0.02f);
        }
    }

    [Fact]
    public void ASlowVideoIsMissingUntilItHasLoaded()
    {
        (AdManager ads, _) = Start(new ServiceSettings { Video = VideoAvailability.Slow, SlowLoadSeconds = 10 });
        // The 10 s of loading count from Start, and this early request gets only the message. At
        // 10.1 s a new request finds the video.
        ads.ShowVideo(null);
        Assert.Equal("NO VIDEOS", Assert.Single(Messages).Title);
        Run(10.1f, 0.1f);
        ads.ShowVideo(null);
        Assert.True(AdOverlay.IsShowing);
    }

    [Fact]
    public void AnInterstitialShowsItsOverlayAndRunsItsCallbackOnceAfterTheClose()
    {
        (AdManager ads, Func<int> boardClicks) = Start(new ServiceSettings());
        int closed = 0;
        ads.ShowInterstitial(() => closed++);
        AdOverlay overlay = Assert.IsType<AdOverlay>(AdOverlay.Top);
        Assert.Equal(AdOverlayKind.Interstitial, overlay.Kind);
        Click(Centre);
        Assert.Equal(0, boardClicks());

        overlay.CloseButton.Click();
        Run(0.2f);
        Assert.Equal(1, closed);
        Assert.True(ads.IsInterstitialReady, "the adapter loads the next one after a close");
    }

    [Fact]
    public void TheSecondBackEndServesTheSameFlowsWhenChosen()
    {
        (AdManager ads, _) = Start(new ServiceSettings { VideoSeconds = 1 }, AdType.Admob);
        int paid = 0;
        ads.ShowVideo(() => paid++);
        Run(1.1f);
        AdOverlay.Top!.CloseButton.Click();
        Run(0.2f);
        Assert.Equal(1, paid);

        int closed = 0;
        // Starts the hold-off explicitly, then 240.1 s pass its 240 s, so the interstitial is
        // allowed again after the video.
        ads.InterstitialWaitReady();
        Run(240.1f, 0.5f);
        ads.ShowInterstitial(() => closed++);
        AdOverlay.Top!.CloseButton.Click();
        Run(0.2f);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void NothingChoosesTheSecondBackEndByDefault()
    {
        (AdManager ads, _) = Start(new ServiceSettings());
        Assert.Equal(AdType.IronSource, ads.adType);
        // The default type must also lead to the matching adapter, not just be stored in the
        // field.
        Assert.IsType<IronSourceManager>(ads.Adapter);
    }

    /// <summary>
    /// The clicks come back as a function, not a number, so a test reads the current count each
    /// time it asks.
    /// </summary>
    private (AdManager Ads, Func<int> BoardClicks) Start(ServiceSettings settings, AdType type = AdType.IronSource)
    {
        // The settings must be in use before the manager starts, and adType has to be set before
        // the first step for the chosen adapter to be built.
        ServiceSettingsFile.Use(settings);
        var board = new GameObject("Board");
        board.Stretch();
        board.AddComponent<Image>();
        int clicks = 0;
        board.AddComponent<Button>().OnClick.AddListener(() => clicks++);

        AdManager ads = new GameObject("Ads").AddComponent<AdManager>();
        ads.adType = type;
        Host.Step(0.02f);
        return (ads, () => clicks);
    }

    /// <summary>
    /// Press and release get a step each, so the host sees them in separate frames. One click
    /// therefore moves the game on by 0.04 s, which timed tests have to count.
    /// </summary>
    private void Click(Vector2 p)
    {
        Host.Input.PointerDown(p);
        Host.Step(0.02f);
        Host.Input.PointerUp(p);
        Host.Step(0.02f);
    }
}
