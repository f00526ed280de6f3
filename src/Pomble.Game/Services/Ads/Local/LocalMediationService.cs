/*
 * Answers the game's mediation calls from a LocalAdStock built in the constructor and turns the
 * stock's callbacks into events. Ready checks ask the stock on each call, so they follow the clock
 * and the network without waiting for an event. A show raises its events through the callbacks or,
 * when the stock refuses, a single show-failed event. LocalAdMobNetwork draws on the same Stock,
 * so an interstitial loaded through one network can be used up by the other.
 */
using Pomble.Engine.Core;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Services.Ads.Local;

/// <summary>The desktop stand-in for the mediation service: our own overlays, filled as the settings say.</summary>
public sealed class LocalMediationService : IMediationService
{
    private bool _initialised;

    public LocalMediationService(ServiceSettings settings) => Stock = new LocalAdStock(settings);

    public event Action RewardedVideoAdOpenedEvent = static () => { };

    public event Action<string> RewardedVideoAdClickedEvent = static _ => { };

    public event Action RewardedVideoAdClosedEvent = static () => { };

    public event Action<bool> RewardedVideoAvailabilityChangedEvent = static _ => { };

    public event Action RewardedVideoAdStartedEvent = static () => { };

    public event Action RewardedVideoAdEndedEvent = static () => { };

    public event Action<string> RewardedVideoAdRewardedEvent = static _ => { };

    public event Action<string> RewardedVideoAdShowFailedEvent = static _ => { };

    public event Action InterstitialAdReadyEvent = static () => { };

    public event Action<string> InterstitialAdLoadFailedEvent = static _ => { };

    public event Action InterstitialAdShowSucceededEvent = static () => { };

    public event Action<string> InterstitialAdShowFailedEvent = static _ => { };

    public event Action InterstitialAdClickedEvent = static () => { };

    public event Action InterstitialAdOpenedEvent = static () => { };

    public event Action InterstitialAdClosedEvent = static () => { };

    public event Action BannerAdLoadedEvent = static () => { };

    public event Action<string> BannerAdLoadFailedEvent = static _ => { };

    public event Action BannerAdClickedEvent = static () => { };

    public event Action BannerAdScreenPresentedEvent = static () => { };

    public event Action BannerAdScreenDismissedEvent = static () => { };

    public event Action BannerAdLeftApplicationEvent = static () => { };

    /// <summary>The ads at hand; the second network's stand-in draws from the same stock.</summary>
    public LocalAdStock Stock { get; }

    public void Init(string appKey, string adUnit)
    {
        // LocalAdMobNetwork.Initialize also ends here, so the flag keeps the log to one start line
        // per service object. Loads and shows do not check it.
        if (!_initialised)
        {
            _initialised = true;
            Log.Info($"Ads: local stand-in started (video {Stock.Settings.Video.ToString().ToLowerInvariant()}, {(Stock.Settings.Offline ? "offline" : "online")}).");
        }
    }

    public void ShouldTrackNetworkState(bool track)
    {
    }

    public bool IsRewardedVideoAvailable() => Stock.IsVideoReady;

    public void ShowRewardedVideo()
    {
        bool shown = Stock.ShowVideo(
            opened: () =>
            {
                // The stock has already called AdOverlay.Show when this runs. Availability goes
                // false first, so listeners learn that the video is taken before they hear of the
                // opening.
                RewardedVideoAvailabilityChangedEvent(false);
                RewardedVideoAdOpenedEvent();
                RewardedVideoAdStartedEvent();
            },
            ended: () => RewardedVideoAdEndedEvent(),
            rewarded: () => RewardedVideoAdRewardedEvent("DefaultRewardedVideo"),
            closed: () =>
            {
                RewardedVideoAdClosedEvent();
                // With Always and the device online, the stock is still ready and true is raised
                // here. With Slow, the stock has just moved its ready time on by SlowLoadSeconds:
                // at 30 seconds this check fails, and readyAgain raises true half a minute later
                // if the device is online then.
                if (Stock.IsVideoReady)
                {
                    RewardedVideoAvailabilityChangedEvent(true);
                }
            },
            readyAgain: () => RewardedVideoAvailabilityChangedEvent(true));
        if (!shown)
        {
            RewardedVideoAdShowFailedEvent("No ads to show");
        }
    }

    public bool IsInterstitialReady() => Stock.IsInterstitialLoaded;

    /// <summary>
    /// The lambdas read the events when the load ends, so handlers added during a slow load are
    /// still reached; passing the delegates themselves would fix the list at the call.
    /// </summary>
    public void LoadInterstitial() => Stock.LoadInterstitial(() => InterstitialAdReadyEvent(), e => InterstitialAdLoadFailedEvent(e));

    public void ShowInterstitial()
    {
        bool shown = Stock.ShowInterstitial(
            opened: () =>
            {
                InterstitialAdOpenedEvent();
                InterstitialAdShowSucceededEvent();
            },
            closed: () => InterstitialAdClosedEvent());
        if (!shown)
        {
            InterstitialAdShowFailedEvent("No ads to show");
        }
    }

    /// <summary>The desktop shows no banners: every banner load fails.</summary>
    public void LoadBanner(string size, string position) => BannerAdLoadFailedEvent("Banners are not shown on the desktop");

    public void DisplayBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void OnApplicationPause(bool isPaused)
    {
    }
}
