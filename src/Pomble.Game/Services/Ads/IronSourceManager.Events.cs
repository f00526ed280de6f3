/*
 * Receives the mediation service's events and passes on those the facade acts on; the rest are
 * only logged or ignored. Init calls Subscribe after storing the facade, and from then on the
 * service drives the handlers. The close handlers ask for the next ad before telling the facade.
 * The banner handlers also maintain the loaded and shown flags that decide whether ShowBanner and
 * HideBanner reach the service.
 */
namespace Pomble.Game.Services.Ads;

public sealed partial class IronSourceManager
{
    /// <summary>
    /// Init assigns adManager before calling Subscribe, so handlers can rely on it.
    /// </summary>
    private AdManager Facade => adManager!;

    /// <summary>
    /// On each line the left side is the service's event and the right side is this class's handler
    /// of the same name. Nothing is detached, so a second call on the same service would make each
    /// handler run twice per event.
    /// </summary>
    private void Subscribe(IMediationService s)
    {
        s.RewardedVideoAdOpenedEvent += RewardedVideoAdOpenedEvent;
        s.RewardedVideoAdClickedEvent += RewardedVideoAdClickedEvent;
        s.RewardedVideoAdClosedEvent += RewardedVideoAdClosedEvent;
        s.RewardedVideoAvailabilityChangedEvent += RewardedVideoAvailabilityChangedEvent;
        s.RewardedVideoAdStartedEvent += RewardedVideoAdStartedEvent;
        s.RewardedVideoAdEndedEvent += RewardedVideoAdEndedEvent;
        s.RewardedVideoAdRewardedEvent += RewardedVideoAdRewardedEvent;
        s.RewardedVideoAdShowFailedEvent += RewardedVideoAdShowFailedEvent;
        s.InterstitialAdReadyEvent += InterstitialAdReadyEvent;
        s.InterstitialAdLoadFailedEvent += InterstitialAdLoadFailedEvent;
        s.InterstitialAdShowSucceededEvent += InterstitialAdShowSucceededEvent;
        s.InterstitialAdShowFailedEvent += InterstitialAdShowFailedEvent;
        s.InterstitialAdClickedEvent += InterstitialAdClickedEvent;
        s.InterstitialAdOpenedEvent += InterstitialAdOpenedEvent;
        s.InterstitialAdClosedEvent += InterstitialAdClosedEvent;
        s.BannerAdLoadedEvent += BannerAdLoadedEvent;
        s.BannerAdLoadFailedEvent += BannerAdLoadFailedEvent;
        s.BannerAdClickedEvent += BannerAdClickedEvent;
        s.BannerAdScreenPresentedEvent += BannerAdScreenPresentedEvent;
        s.BannerAdScreenDismissedEvent += BannerAdScreenDismissedEvent;
        s.BannerAdLeftApplicationEvent += BannerAdLeftApplicationEvent;
    }

    private void RewardedVideoAdOpenedEvent()
    {
        DebugLog("OnRewardedVideoAdOpenedEvent");
        Facade.Rewarded_Opened();
    }

    private void RewardedVideoAdClickedEvent(string placement) => DebugLog("OnRewardedVideoAdClickedEvent");

    private void RewardedVideoAdClosedEvent()
    {
        DebugLog("OnRewardedVideoAdClosedEvent");
        // Only writes a log line here, because the service loads rewarded videos by itself.
        RequestVideo();
        Facade.Rewarded_Closed();
    }

    private void RewardedVideoAvailabilityChangedEvent(bool available)
    {
        DebugLog("OnRewardedVideoAvailabilityChangedEvent");
        // Losing availability is not forwarded; IsVideoAvailable asks the service directly each
        // time, so no stale state is kept.
        if (available)
        {
            Facade.Rewarded_Loaded();
        }
    }

    private void RewardedVideoAdStartedEvent()
    {
        DebugLog("OnRewardedVideoAdStartedEvent");
        Facade.Rewarded_Started();
    }

    /// <summary>
    /// Reaching the end is not treated as a reward; only the rewarded event below reports one to
    /// the facade.
    /// </summary>
    private void RewardedVideoAdEndedEvent() => DebugLog("OnRewardedVideoAdEndedEvent");

    private void RewardedVideoAdRewardedEvent(string placement)
    {
        DebugLog("OnRewardedVideoAdRewardedEvent");
        Facade.Rewarded_Rewarded();
    }

    /// <summary>
    /// A video that could not be shown reaches the facade through the same method the other adapter
    /// uses for a failed load. The description goes only to the log.
    /// </summary>
    private void RewardedVideoAdShowFailedEvent(string description)
    {
        DebugLog("OnRewardedVideoAdShowFailedEvent: " + description);
        Facade.Rewarded_FailedToLoad();
    }

    // The service says so often; the adapter has nothing to do and keeps the log quiet.
    private void InterstitialAdReadyEvent()
    {
    }

    /// <summary>
    /// Starts no new load itself; ShowInterstitial requests one when it finds none ready.
    /// </summary>
    private void InterstitialAdLoadFailedEvent(string description)
    {
        DebugLog("OnInterstitialAdLoadFailedEvent");
        Facade.Interstitial_FailedToLoad();
    }

    private void InterstitialAdShowSucceededEvent() => DebugLog("OnInterstitialAdShowSucceededEvent");

    /// <summary>
    /// Shares the facade's load-failure path, so the facade cannot tell a failed show from a failed
    /// load; only the log line differs.
    /// </summary>
    private void InterstitialAdShowFailedEvent(string description)
    {
        DebugLog("OnInterstitialAdShowFailedEvent received with message: " + description);
        Facade.Interstitial_FailedToLoad();
    }

    private void InterstitialAdClickedEvent() => DebugLog("OnInterstitialAdClickedEvent");

    private void InterstitialAdOpenedEvent()
    {
        DebugLog("OnInterstitialAdOpenedEvent");
        Facade.Interstitial_Opened();
    }

    // The next interstitial is asked for before the facade hears of the close, so one is loading
    // by the time the closed-callback runs.
    private void InterstitialAdClosedEvent()
    {
        DebugLog("OnInterstitialAdClosedEvent");
        RequestInterstitial();
        Facade.Interstitial_Closed();
    }

    private void BannerAdLoadedEvent()
    {
        DebugLog("OnBannerAdLoadedEvent");
        Facade.Banner_Loaded();
        // Until this is set, ShowBanner skips DisplayBanner and only requests a load. It is set
        // after the facade call, so code run by that call still sees the earlier value.
        _isBannerLoaded = true;
    }

    private void BannerAdLoadFailedEvent(string description)
    {
        DebugLog("OnBannerAdLoadFailedEvent: " + description);
        Facade.Banner_FailedToLoad();
        // Both flags are cleared, so HideBanner does nothing and ShowBanner will not display a
        // banner until a later load succeeds.
        _isBannerLoaded = false;
        _isBannerShown = false;
    }

    /// <summary>
    /// Clicks and the banner's screen events stop at the log; of the banner's interaction events,
    /// only leaving the application is forwarded.
    /// </summary>
    private void BannerAdClickedEvent() => DebugLog("OnBannerAdClickedEvent");

    private void BannerAdScreenPresentedEvent() => DebugLog("OnBannerAdScreenPresentedEvent");

    private void BannerAdScreenDismissedEvent() => DebugLog("OnBannerAdScreenDismissedEvent");

    private void BannerAdLeftApplicationEvent()
    {
        DebugLog("OnBannerAdLeftApplicationEvent");
        Facade.Banner_LeftApplication();
    }
}
