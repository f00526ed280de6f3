/*
 * Stands in for the ad service and leaves timing to the test. Commands only add a line to Calls,
 * readiness questions answer from settable properties, and the methods at the end raise the events
 * that an ad would cause. Showing an ad raises nothing by itself, so a test must call
 * VideoRewarded, VideoClosed or InterstitialClosed in the order it wants to examine.
 */
using Pomble.Game.Services.Ads;

namespace Pomble.Game.Tests.Services.Ads;

/// <summary>A mediation service the test drives by hand; it records what the adapter asked of it.</summary>
internal sealed class FakeMediationService : IMediationService
{
    /// <summary>
    /// Each event starts with an empty handler, so it is not null and can be raised before anything
    /// has subscribed.
    /// </summary>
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

    /// <summary>
    /// Entries stand in the order of the calls. Most are the bare method name, so tests can look
    /// for an exact text or count its repeats.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// True from the start, so a test can show a video without setup; showing one does not use it
    /// up.
    /// </summary>
    public bool VideoAvailable { get; set; } = true;

    /// <summary>
    /// Changes only when a test sets it. LoadInterstitial does not turn it to true, so after
    /// setting false a test can count repeated load requests.
    /// </summary>
    public bool InterstitialLoaded { get; set; } = true;

    /// <summary>
    /// The arguments become part of the entry, so an exact search for Init alone finds nothing.
    /// </summary>
    public void Init(string appKey, string adUnit) => Calls.Add($"Init {appKey} {adUnit}");

    public void ShouldTrackNetworkState(bool track) => Calls.Add("ShouldTrackNetworkState");

    /// <summary>
    /// Questions leave no entry in Calls, so how often the adapter asks does not affect the checks.
    /// </summary>
    public bool IsRewardedVideoAvailable() => VideoAvailable;

    public void ShowRewardedVideo() => Calls.Add("ShowRewardedVideo");

    public bool IsInterstitialReady() => InterstitialLoaded;

    public void LoadInterstitial() => Calls.Add("LoadInterstitial");

    public void ShowInterstitial() => Calls.Add("ShowInterstitial");

    public void LoadBanner(string size, string position) => Calls.Add("LoadBanner");

    public void DisplayBanner() => Calls.Add("DisplayBanner");

    public void HideBanner() => Calls.Add("HideBanner");

    /// <summary>
    /// A bool is written as True or False, giving the entries Pause True and Pause False that the
    /// pause test compares.
    /// </summary>
    public void OnApplicationPause(bool isPaused) => Calls.Add($"Pause {isPaused}");

    /// <summary>
    /// Raises the reward alone, without a close, so a test can place it before or after
    /// VideoClosed.
    /// </summary>
    public void VideoRewarded() => RewardedVideoAdRewardedEvent("DefaultRewardedVideo");

    public void VideoClosed() => RewardedVideoAdClosedEvent();

    /// <summary>
    /// Works without a preceding show, which lets a test check that no old callback is still
    /// waiting.
    /// </summary>
    public void InterstitialClosed() => InterstitialAdClosedEvent();
}
