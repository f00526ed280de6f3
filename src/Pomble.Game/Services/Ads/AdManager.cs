using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Game.Foundation;

namespace Pomble.Game.Services.Ads;

/// <summary>
/// The one entry point for rewarded videos, interstitials and the banner. Keeps the remove-ads flag
/// and the interstitial hold-off, and turns the back end's events into the callers' callbacks.
/// </summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    /// <summary>How long interstitials stay blocked after a hold-off restart, in scaled seconds.</summary>
    public const float INTERSTITIAL_ADS_WAIT_TO_NEXT_SHOW_SECONDS = 240.0f;

    public AdType adType = AdType.IronSource;

    public bool UseTestID;

    public bool DebugLog;

    private Action? _Callback_Interstitial_Complete;
    private Action? _Callback_Rewarded_Complete;
    private bool _IsRewardWatchedFull;
    private bool _IsInterstitialReady = true;
    private Routine? _InterstitialCoroutineReady;
    private bool _isNoAdsLocal;

    /// <summary>The saved remove-ads flag; writing true also hides the banner.</summary>
    public bool IsRemoveAds
    {
        get => _isNoAdsLocal;
        set
        {
            _isNoAdsLocal = value;
            if (value)
            {
                HideBanner();
            }
        }
    }

    /// <summary>False while ads are removed or the hold-off runs; otherwise whether one is loaded.</summary>
    public bool IsInterstitialReady => !IsRemoveAds && _IsInterstitialReady;

    public bool IsRewardedVideoAvailable => false;

    /// <summary>Shows a rewarded video; <paramref name="onWatchComplete"/> runs only when the reward was granted.</summary>
    public void ShowVideo(Action? onWatchComplete)
    {
        // Until the video back end lands, no video is available: nothing is stored or paid.
        if (!IsRewardedVideoAvailable)
        {
            return;
        }

        InterstitialWaitReady();
        _IsRewardWatchedFull = false;
        _Callback_Rewarded_Complete = onWatchComplete;
    }

    /// <summary>Asks for an interstitial unless ads are removed or the hold-off runs. Always returns false.</summary>
    public bool ShowInterstitial(Action? onInterstitialAdClosed)
    {
        if (IsRemoveAds || !_IsInterstitialReady)
        {
            return false;
        }

        _Callback_Interstitial_Complete = onInterstitialAdClosed;
        return false;
    }

    /// <summary>Restarts the interstitial hold-off from now.</summary>
    public void InterstitialWaitReady()
    {
        if (_InterstitialCoroutineReady != null)
        {
            StopCoroutine(_InterstitialCoroutineReady);
            _InterstitialCoroutineReady = null;
        }

        _InterstitialCoroutineReady = StartCoroutine(WaitInterstitialReady());
    }

    public void HideBanner()
    {
    }

    /// <summary>No banner is ever shown; kept so screens can pair it with <see cref="HideBanner"/>.</summary>
    public void ShowBanner()
    {
    }

    /// <summary>The back end granted the reward of the current video.</summary>
    public void Rewarded_Rewarded() => _IsRewardWatchedFull = true;

    /// <summary>The video closed: the reward, if granted by then or within 0.1 s, is paid once.</summary>
    public void Rewarded_Closed() => Invoke(PayRewardIfWatched, 0.1f);

    /// <summary>The interstitial closed: the pending callback runs once, 0.1 s later.</summary>
    public void Interstitial_Closed() => Invoke(RunInterstitialCallback, 0.1f);

    private void PayRewardIfWatched()
    {
        if (!_IsRewardWatchedFull || _Callback_Rewarded_Complete == null)
        {
            return;
        }

        Action callback = _Callback_Rewarded_Complete;
        _IsRewardWatchedFull = false;
        _Callback_Rewarded_Complete = null;
        callback();
    }

    private void RunInterstitialCallback()
    {
        Action? callback = _Callback_Interstitial_Complete;
        _Callback_Interstitial_Complete = null;
        callback?.Invoke();
    }

    private IEnumerator WaitInterstitialReady()
    {
        _IsInterstitialReady = false;
        yield return new WaitForSeconds(INTERSTITIAL_ADS_WAIT_TO_NEXT_SHOW_SECONDS);
        _IsInterstitialReady = true;
    }
}
