using System.Collections;
using Pomble.Engine.Audio;
using Pomble.Engine.Routines;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Services.Settings;
using EnginePlatform = Pomble.Engine.Platform.Platform;

namespace Pomble.Game.Services.Ads;

/// <summary>
/// The one entry point for rewarded videos, interstitials and the banner. Keeps the remove-ads flag
/// and the interstitial hold-off, and turns the back end's events into the callers' callbacks.
/// </summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    /// <summary>How long interstitials stay blocked after a hold-off restart, in scaled seconds.</summary>
    public const float INTERSTITIAL_ADS_WAIT_TO_NEXT_SHOW_SECONDS = 240.0f;

    public const string NoVideoTitle = "NO VIDEOS";
    public const string NoVideoText = "There is <color=#E0563D>no video</color> right now, please try later!";
    public const string MissingInternetTitle = "MISSING INTERNET";
    public const string MissingInternetText = "To have <color=#CF573E>Rewarded Video</color>, Please make sure you have <color=#356FE3>Internet Connection</color> !";

    /// <summary>Which back end the facade talks to; only the mediation adapter unless a build chooses otherwise.</summary>
    public AdType adType = AdType.IronSource;

    /// <summary>Read by the second back end: use the network's public sample ids.</summary>
    public bool UseTestID;

    /// <summary>The adapters write their event lines to the log only while this is on.</summary>
    public bool DebugLog;

    private readonly ApplovinManager _Applovin = new();
    private readonly IronSourceManager _IronSource = new();
    private readonly GoogleMobileAdsManager _Admob = new();
    private Action? _Callback_Interstitial_Complete;
    private Action? _Callback_Rewarded_Complete;
    private bool _IsRewardWatchedFull;
    private bool _IsInterstitialReady = true;
    private Routine? _InterstitialCoroutineReady;
    private bool _started;

    /// <summary>The mediation service's application key (a deployment setting).</summary>
    public static string IRONSOURCE_APP_ID => ServiceSettingsFile.Current.IronSourceAppKey;

    public static string ADMOB_APP_ID => ServiceSettingsFile.Current.AdmobAppId;

    public static string ADMOB_BANNER_ID => ServiceSettingsFile.Current.AdmobBannerId;

    public static string ADMOB_INTERSTITIAL_ID => ServiceSettingsFile.Current.AdmobInterstitialId;

    public static string ADMOB_REWARDED_VIDEO_ID => ServiceSettingsFile.Current.AdmobRewardedVideoId;

    /// <summary>The mediation service; the local stand-in unless set before the facade starts.</summary>
    public IMediationService MediationService { get; set; } = null!;

    /// <summary>The second network; the local stand-in unless set before the facade starts.</summary>
    public IAdMobNetwork AdMobNetwork { get; set; } = null!;

    /// <summary>The saved remove-ads flag; writing true also hides the banner.</summary>
    public bool IsRemoveAds
    {
        get => DataManager.userData.isNoAds;
        set
        {
            DataManager.userData.isNoAds = value;
            if (value)
            {
                HideBanner();
            }
        }
    }

    /// <summary>False while ads are removed or the hold-off runs; otherwise whether one is loaded.</summary>
    public bool IsInterstitialReady => !IsRemoveAds && _IsInterstitialReady && _started && Adapter.IsInterstitialLoaded();

    public bool IsRewardedVideoAvailable => _started && Adapter.IsVideoAvailable;

    /// <summary>The adapter that <see cref="adType"/> chooses.</summary>
    internal IAdAdapter Adapter => adType == AdType.Admob ? _Admob : _IronSource;

    public override void Start()
    {
        _Applovin.adManager = this;
        if (MediationService == null || AdMobNetwork == null)
        {
            var local = new LocalMediationService(ServiceSettingsFile.Current);
            MediationService ??= local;
            AdMobNetwork ??= new LocalAdMobNetwork(local);
        }

        _started = true;
        Adapter.Init(this);
        _IsInterstitialReady = true;
    }

    /// <summary>Shows a rewarded video; <paramref name="onWatchComplete"/> runs only when the reward was granted.</summary>
    public void ShowVideo(Action? onWatchComplete)
    {
        if (IsRewardedVideoAvailable)
        {
            InterstitialWaitReady();
            _IsRewardWatchedFull = false;
            _Callback_Rewarded_Complete = onWatchComplete;
            Adapter.ShowVideo();
            return;
        }

        if (EnginePlatform.Network.IsInternetReachable)
        {
            ServiceHooks.ShowOkMessage(NoVideoTitle, NoVideoText);
        }
        else
        {
            ServiceHooks.ShowOkMessage(MissingInternetTitle, MissingInternetText);
        }

        // The clip's name is the sound table's; the table may not be in this scene.
        SoundManager.PlaySound(Sounds.Instance?.Btn_Lock ?? nameof(Sounds.Btn_Lock));
    }

    /// <summary>Asks for an interstitial unless ads are removed or the hold-off runs. Always returns false.</summary>
    public bool ShowInterstitial(Action? onInterstitialAdClosed)
    {
        if (IsRemoveAds || !_IsInterstitialReady || !_started)
        {
            return false;
        }

        _Callback_Interstitial_Complete = onInterstitialAdClosed;
        Adapter.ShowInterstitial();
        return false;
    }

    /// <summary>Restarts the interstitial hold-off: none for the next 240 s of game time.</summary>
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
        if (_started)
        {
            Adapter.HideBanner();
        }
    }

    /// <summary>No banner is ever shown; kept so screens can pair it with <see cref="HideBanner"/>.</summary>
    public void ShowBanner()
    {
    }

    public override void OnApplicationPause(bool paused)
    {
        if (_started)
        {
            Adapter.OnApplicationPause(paused);
        }
    }

    private IEnumerator WaitInterstitialReady()
    {
        _IsInterstitialReady = false;
        yield return new WaitForSeconds(INTERSTITIAL_ADS_WAIT_TO_NEXT_SHOW_SECONDS);
        _IsInterstitialReady = true;
    }
}
