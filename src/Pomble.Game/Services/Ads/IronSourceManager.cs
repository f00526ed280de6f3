using Pomble.Engine.Core;

namespace Pomble.Game.Services.Ads;

/// <summary>
/// The thin layer between the ad facade and the mediation service: starts the service, keeps an
/// interstitial loaded, shows what the facade asks for and forwards the events the facade acts on.
/// It decides nothing about when ads may appear.
/// </summary>
public sealed partial class IronSourceManager : IAdAdapter
{
    public AdManager? adManager;

    private IMediationService? _service;
    private bool _isBannerLoaded;
    private bool _isBannerShown;

    public bool IsVideoAvailable => Service.IsRewardedVideoAvailable();

    private IMediationService Service => _service ?? throw new InvalidOperationException("The mediation adapter was used before Init.");

    public void Init(AdManager manager)
    {
        adManager = manager;
        _service = manager.MediationService;
        string appKey = AdManager.IRONSOURCE_APP_ID;
        _service.Init(appKey, MediationAdUnits.REWARDED_VIDEO);
        _service.Init(appKey, MediationAdUnits.INTERSTITIAL);
        _service.Init(appKey, MediationAdUnits.OFFERWALL);
        _service.Init(appKey, MediationAdUnits.BANNER);
        _service.ShouldTrackNetworkState(true);
        Subscribe(_service);

        if (!_service.IsRewardedVideoAvailable())
        {
            RequestVideo();
        }

        if (!_service.IsInterstitialReady())
        {
            RequestInterstitial();
        }
    }

    public bool ShowVideo()
    {
        if (Service.IsRewardedVideoAvailable())
        {
            Service.ShowRewardedVideo();
            return true;
        }

        RequestVideo();
        return false;
    }

    /// <summary>The service loads rewarded videos by itself; this only notes the wish.</summary>
    public void RequestVideo() => DebugLog("RequestVideo");

    public bool IsInterstitialLoaded() => Service.IsInterstitialReady();

    public bool ShowInterstitial()
    {
        if (Service.IsInterstitialReady())
        {
            Service.ShowInterstitial();
            return true;
        }

        RequestInterstitial();
        return false;
    }

    public void RequestInterstitial() => Service.LoadInterstitial();

    public bool ShowBanner()
    {
        if (_isBannerLoaded && !_isBannerShown)
        {
            _isBannerShown = true;
            Service.DisplayBanner();
        }

        RequestBanner();
        return false;
    }

    public void RequestBanner() => Service.LoadBanner(MediationAdUnits.SMART_BANNER, MediationAdUnits.BOTTOM);

    public void HideBanner()
    {
        if (!_isBannerShown)
        {
            return;
        }

        _isBannerShown = false;
        Service.HideBanner();
    }

    public void OnApplicationPause(bool isPaused) => _service?.OnApplicationPause(isPaused);

    private void DebugLog(string text)
    {
        if (adManager is { DebugLog: true })
        {
            Log.Error("[IronSrc] " + text);
        }
    }
}
