/*
 * Connects the events of the second network's ad objects to the ad facade. The three Subscribe
 * methods attach handlers to the shared video, to each new interstitial and to each new banner,
 * and Forward logs a line before calling the facade. The two full-screen close handlers also start
 * the next load, and the banner's loaded handler updates the flag that ShowBanner and HideBanner
 * read.
 */
namespace Pomble.Game.Services.Ads;

public sealed partial class GoogleMobileAdsManager
{
    /// <summary>
    /// Init sets adManager before it subscribes anything, so this is non-null whenever a handler
    /// runs.
    /// </summary>
    private AdManager Facade => adManager!;

    private void SubscribeVideo(IAdMobRewardedVideo? video)
    {
        // With no video object there is nothing to listen to; RequestVideo then skips its load
        // too.
        if (video == null)
        {
            return;
        }

        video.OnAdLoaded += () => Forward("HandleVideoLoaded event received", Facade.Rewarded_Loaded);
        video.OnAdFailedToLoad += m => Forward("HandleVideoFailedToLoad event received with message: " + m, Facade.Rewarded_FailedToLoad);
        video.OnAdOpening += () => Forward("HandleVideoOpened event received", Facade.Rewarded_Opened);
        video.OnAdStarted += () => Forward("HandleVideoStarted event received", Facade.Rewarded_Started);
        video.OnAdRewarded += () => Forward("HandleVideoRewarded event received", Facade.Rewarded_Rewarded);
        video.OnAdClosed += () =>
        {
            DebugLog("HandleVideoClosed event received");
            // The same video object is loaded again, so its handlers stay attached, and the load
            // is requested before the facade hears of the close.
            RequestVideo();
            Facade.Rewarded_Closed();
        };
        video.OnAdLeavingApplication += () => Forward("HandleVideoLeftApplication event received", Facade.Rewarded_LeftApplication);
    }

    private void SubscribeInterstitial(IAdMobInterstitial ad)
    {
        ad.OnAdLoaded += () => Forward("ADMOB -- HandleInterstitialLoaded event received", Facade.Interstitial_Loaded);
        ad.OnAdFailedToLoad += m => Forward("ADMOB -- HandleInterstitialFailedToLoad event received with message: " + m, Facade.Interstitial_FailedToLoad);
        ad.OnAdOpening += () => Forward("ADMOB -- HandleInterstitialOpened event received", Facade.Interstitial_Opened);
        ad.OnAdClosed += () =>
        {
            DebugLog("ADMOB -- HandleInterstitialClosed event received");
            // Destroys the closed ad and subscribes its replacement before the facade is told.
            RequestInterstitial();
            Facade.Interstitial_Closed();
        };
        ad.OnAdLeavingApplication += () => Forward("HandleInterstitialLeftApplication event received", Facade.Interstitial_LeftApplication);
    }

    private void SubscribeBanner(IAdMobBanner banner)
    {
        banner.OnAdLoaded += () =>
        {
            Forward("ADMOB -- HandleBannerLoaded event received", Facade.Banner_Loaded);
            // Marks a loaded banner as visible even though Show was not called, so that HideBanner
            // will act on it.
            _isBannerShown = true;
        };
        banner.OnAdFailedToLoad += m => Forward("ADMOB -- HandleFailedToReceiveAd event received with message: " + m, Facade.Banner_FailedToLoad);
        banner.OnAdOpening += () => Forward("ADMOB -- HandleBannerOpened event received", Facade.Banner_Opened);
        banner.OnAdClosed += () => Forward("ADMOB - --HandleBannerClosed event received", Facade.Banner_Closed);
        banner.OnAdLeavingApplication += () => Forward("ADMOB -- HandleBannerLeftApplication event received", Facade.Banner_LeftApplication);
    }

    private void Forward(string line, Action facadeEvent)
    {
        DebugLog(line);
        facadeEvent();
    }
}
