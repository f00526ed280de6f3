/*
 * Drives the second ad network for the facade: it starts the network, requests ads and shows them
 * on demand. Init must run first, because it stores the facade and the network that the request
 * methods depend on. The video is one shared object that is reloaded, while interstitials and
 * banners are replaced by a new object on each request. A show call that finds nothing loaded
 * requests an ad and returns false.
 */
using Pomble.Engine.Core;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Services.Ads;

/// <summary>
/// Adapter for the second ad network, with the same surface as the mediation adapter. Unlike that
/// one it loads rewarded videos itself. Only used when the facade's <see cref="AdManager.adType"/> chooses it.
/// </summary>
public sealed partial class GoogleMobileAdsManager : IAdAdapter
{
    public AdManager? adManager;

    /// <summary>
    /// Null until Init; the Network property turns earlier use into a clear exception.
    /// </summary>
    private IAdMobNetwork? _network;
    private IAdMobBanner? _bannerView;
    private IAdMobInterstitial? _interstitial;
    private IAdMobRewardedVideo? _rewardBasedVideo;
    /// <summary>
    /// Set by the loaded event or by ShowBanner and cleared by HideBanner, so Show and Hide are not
    /// repeated needlessly.
    /// </summary>
    private bool _isBannerShown;

    public bool IsVideoAvailable => _rewardBasedVideo?.IsLoaded() == true;

    private IAdMobNetwork Network => _network ?? throw new InvalidOperationException("The second ad adapter was used before Init.");

    /// <summary>
    /// Read afresh for each id, so a change affects the next request; the app id is read only in
    /// Init.
    /// </summary>
    private bool UseTestIds => adManager is { UseTestID: true };

    private static ServiceSettings Ids => ServiceSettingsFile.Current;

    private string AppId => UseTestIds ? Ids.AdmobTestAppId : AdManager.ADMOB_APP_ID;

    private string BannerId => UseTestIds ? Ids.AdmobTestBannerId : AdManager.ADMOB_BANNER_ID;

    private string InterstitialId => UseTestIds ? Ids.AdmobTestInterstitialId : AdManager.ADMOB_INTERSTITIAL_ID;

    private string RewardedId => UseTestIds ? Ids.AdmobTestRewardedVideoId : AdManager.ADMOB_REWARDED_VIDEO_ID;

    public void Init(AdManager manager)
    {
        adManager = manager;
        _network = manager.AdMobNetwork;
        _network.Initialize(AppId);
        _rewardBasedVideo = _network.RewardedVideo;
        // Attached before the first load so that no event of that load is missed. Calling Init
        // again would attach the handlers again to the same object.
        SubscribeVideo(_rewardBasedVideo);

        if (_rewardBasedVideo == null || !_rewardBasedVideo.IsLoaded())
        {
            RequestVideo();
        }

        if (_interstitial == null || !_interstitial.IsLoaded())
        {
            RequestInterstitial();
        }
    }

    public bool ShowVideo()
    {
        if (IsVideoAvailable)
        {
            _rewardBasedVideo!.Show();
            return true;
        }

        // Nothing is shown on this path; the new video can serve a later call.
        RequestVideo();
        return false;
    }

    public void RequestVideo()
    {
        DebugLog("RequestVideo");
        _rewardBasedVideo?.LoadAd(CreateAdRequest(), RewardedId);
    }

    public bool IsInterstitialLoaded() => _interstitial?.IsLoaded() == true;

    public bool ShowInterstitial()
    {
        if (IsInterstitialLoaded())
        {
            _interstitial!.Show();
            return true;
        }

        RequestInterstitial();
        return false;
    }

    public void RequestInterstitial()
    {
        // An interstitial object serves one load, so the previous one is released before its field
        // is overwritten.
        _interstitial?.Destroy();
        _interstitial = Network.CreateInterstitial(InterstitialId);
        SubscribeInterstitial(_interstitial);
        _interstitial.LoadAd(CreateAdRequest());
    }

    /// <summary>
    /// The first call only requests a banner and returns false. Once the loaded event has set the
    /// flag, a second call returns true without calling Show; after HideBanner, the next call shows
    /// the same banner again.
    /// </summary>
    public bool ShowBanner()
    {
        if (_bannerView == null)
        {
            RequestBanner();
            return false;
        }

        if (!_isBannerShown)
        {
            _isBannerShown = true;
            _bannerView.Show();
        }

        return true;
    }

    public void RequestBanner()
    {
        _bannerView?.Destroy();
        _bannerView = Network.CreateBanner(BannerId);
        SubscribeBanner(_bannerView);
        _bannerView.LoadAd(CreateAdRequest());
    }

    public void HideBanner()
    {
        if (_bannerView != null && _isBannerShown)
        {
            _isBannerShown = false;
            _bannerView.Hide();
        }
    }

    /// <summary>The second network takes the pause state from the application itself.</summary>
    public void OnApplicationPause(bool isPaused)
    {
    }

    public AdMobRequest CreateAdRequest() => new();

    private void DebugLog(string text)
    {
        // Before Init adManager is null, the pattern fails and nothing is logged.
        if (adManager is { DebugLog: true })
        {
            Log.Error("[ADMOB] " + text);
        }
    }
}
