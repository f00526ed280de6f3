/*
 * Sets out the commands the mediation adapter sends and the events it listens to. The adapter
 * initialises each ad unit, turns on network tracking, subscribes, and only then checks what is
 * ready. Show calls return nothing, so their outcome arrives through events.
 */
namespace Pomble.Game.Services.Ads;

/// <summary>
/// The mediation service the game's ads come from: what the mediation adapter uses of it.
/// Events are raised on the main thread.
/// </summary>
public interface IMediationService
{
    event Action RewardedVideoAdOpenedEvent;

    event Action<string> RewardedVideoAdClickedEvent;

    event Action RewardedVideoAdClosedEvent;

    /// <summary>
    /// Carries the new state; the adapter tells the facade only when it is true.
    /// </summary>
    event Action<bool> RewardedVideoAvailabilityChangedEvent;

    event Action RewardedVideoAdStartedEvent;

    event Action RewardedVideoAdEndedEvent;

    event Action<string> RewardedVideoAdRewardedEvent;

    event Action<string> RewardedVideoAdShowFailedEvent;

    event Action InterstitialAdReadyEvent;

    event Action<string> InterstitialAdLoadFailedEvent;

    event Action InterstitialAdShowSucceededEvent;

    event Action<string> InterstitialAdShowFailedEvent;

    event Action InterstitialAdClickedEvent;

    event Action InterstitialAdOpenedEvent;

    event Action InterstitialAdClosedEvent;

    event Action BannerAdLoadedEvent;

    event Action<string> BannerAdLoadFailedEvent;

    event Action BannerAdClickedEvent;

    event Action BannerAdScreenPresentedEvent;

    event Action BannerAdScreenDismissedEvent;

    event Action BannerAdLeftApplicationEvent;

    /// <summary>
    /// Called once per ad unit with the same application key, so an implementation must accept
    /// repeated calls.
    /// </summary>
    void Init(string appKey, string adUnit);

    void ShouldTrackNetworkState(bool track);

    bool IsRewardedVideoAvailable();

    void ShowRewardedVideo();

    bool IsInterstitialReady();

    /// <summary>
    /// Interstitials load only on request, unlike rewarded videos.
    /// </summary>
    void LoadInterstitial();

    void ShowInterstitial();

    void LoadBanner(string size, string position);

    void DisplayBanner();

    void HideBanner();

    void OnApplicationPause(bool isPaused);
}
