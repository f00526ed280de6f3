/*
 * Tests AdManager against a service that the test drives by hand. The constructor creates the
 * manager, gives it the fake and steps the host once; each test then requests an ad, raises the
 * service's events itself and moves time on with Run. Callbacks come some time after the events,
 * so a test must let time pass before it counts them.
 */
using Pomble.Engine.Core;
using Pomble.Game.Services.Ads;

namespace Pomble.Game.Tests.Services.Ads;

public sealed class AdManagerTests : ServicesFixture
{
    private readonly FakeMediationService _service = new();
    private readonly AdManager _ads;

    public AdManagerTests()
    {
        _ads = new GameObject("Ads").AddComponent<AdManager>();
        // The fake has to be set before the first step, in which the manager starts up.
        _ads.MediationService = _service;
        Host.Step(0.02f);
    }

    /// <summary>
    /// Seconds from the close to the reward: a negative value puts the reward first, null means it
    /// never comes.
    /// </summary>
    public static TheoryData<float?, bool> RewardTimes => new()
    {
        { -1f, true },    // the reward came before the close
        { 0.05f, true },  // within the 0.1 s after the close
        { 0.2f, false },  // too late
        { null, false },  // closed before the end: no reward at all
    };

    [Theory]
    [MemberData(nameof(RewardTimes))]
    public void RewardIsPaidOnlyWhenItCameBeforeOrShortlyAfterTheClose(float? rewardAfterClose, bool paid)
    {
        int payouts = 0;
        _ads.ShowVideo(() => payouts++);
        Assert.Contains("ShowRewardedVideo", _service.Calls);

        // Comparing null with 0 is false both ways, so the null row skips both branches and only
        // closes the video.
        if (rewardAfterClose < 0)
        {
            _service.VideoRewarded();
        }

        _service.VideoClosed();
        if (rewardAfterClose >= 0)
        {
            Run(rewardAfterClose.Value);
            _service.VideoRewarded();
        }

        Run(0.09f);
        // At this moment a due payout may still be on its way, so only paying too much fails. The
        // exact count is checked a second later.
        Assert.True(payouts <= (paid ? 1 : 0));
        Run(1f);
        Assert.Equal(paid ? 1 : 0, payouts);
    }

    [Fact]
    public void ALaterVideoReplacesThePendingCallback()
    {
        var paid = new List<string>();
        _ads.ShowVideo(() => paid.Add("first"));
        // Both requests come before any reward, so one reward finds only the newer callback.
        _ads.ShowVideo(() => paid.Add("second"));
        _service.VideoRewarded();
        _service.VideoClosed();
        Run(0.5f);
        Assert.Equal(["second"], paid);
    }

    [Fact]
    public void RestartsOfTheHoldOffKeepInterstitialsAwayUntil240SecondsAfterTheLast()
    {
        _ads.InterstitialWaitReady();
        Run(100f, 0.5f);
        _ads.InterstitialWaitReady();
        // This is 239.5 s after the restart but 339.5 s after the first call, so a first hold-off
        // left running would already have made the interstitial ready.
        Run(239.5f, 0.5f);
        Assert.False(_ads.IsInterstitialReady);
        _ads.ShowInterstitial(null);
        Assert.DoesNotContain("ShowInterstitial", _service.Calls);

        Run(1f, 0.5f);
        Assert.True(_ads.IsInterstitialReady);
        // False comes back although the service was asked to show, so the result does not tell
        // whether an interstitial appeared.
        Assert.False(_ads.ShowInterstitial(null));
        Assert.Contains("ShowInterstitial", _service.Calls);
    }

    [Fact]
    public void AVideoStartsTheHoldOffEvenWhenClosedEarly()
    {
        _ads.ShowVideo(null);
        // Closed without a reward: the hold-off depends on the video having been shown, not on it
        // having paid.
        _service.VideoClosed();
        Run(1f);
        Assert.False(_ads.IsInterstitialReady);
    }

    [Fact]
    public void WithAdsRemovedNoInterstitialIsAskedForButVideosStillPay()
    {
        // Setting the property also writes the choice into the user data.
        _ads.IsRemoveAds = true;
        Assert.True(Pomble.Game.Foundation.Data.DataManager.userData.isNoAds);
        int closed = 0;
        Assert.False(_ads.ShowInterstitial(() => closed++));
        Assert.False(_ads.IsInterstitialReady);
        // A close event after the refused request checks that its callback was not kept for later.
        _service.InterstitialClosed();
        Run(0.5f);
        Assert.Equal(0, closed);
        Assert.DoesNotContain("ShowInterstitial", _service.Calls);

        int paid = 0;
        _ads.ShowVideo(() => paid++);
        _service.VideoRewarded();
        _service.VideoClosed();
        Run(0.5f);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void APendingInterstitialCallbackIsReplacedByALaterRequest()
    {
        // With nothing loaded, each request asks for a load and leaves its callback waiting, the
        // later one replacing the earlier.
        _service.InterstitialLoaded = false;
        var ran = new List<string>();
        _ads.ShowInterstitial(() => ran.Add("first"));
        _ads.ShowInterstitial(() => ran.Add("second"));
        Assert.Equal(2, _service.Calls.Count(c => c == "LoadInterstitial"));
        Assert.DoesNotContain("ShowInterstitial", _service.Calls);

        _service.InterstitialClosed();
        // The callback follows the close with a delay: not yet after 0.05 s, done by 0.15 s.
        Run(0.05f);
        Assert.Empty(ran);
        Run(0.1f);
        Assert.Equal(["second"], ran);

        // A second close finds no callback, because the first one used it up.
        _service.InterstitialClosed();
        Run(0.5f);
        Assert.Equal(["second"], ran);
    }

    [Fact]
    public void PauseReachesTheService()
    {
        Host.SetPaused(true);
        Host.SetPaused(false);
        Assert.Equal(["Pause True", "Pause False"], _service.Calls.Where(c => c.StartsWith("Pause", StringComparison.Ordinal)));
    }
}
