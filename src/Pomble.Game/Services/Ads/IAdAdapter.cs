namespace Pomble.Game.Services.Ads;

/// <summary>What the ad facade asks of an ad network's adapter; each adapter forwards its network's events to the facade.</summary>
public interface IAdAdapter
{
    bool IsVideoAvailable { get; }

    void Init(AdManager manager);

    bool ShowVideo();

    void RequestVideo();

    bool IsInterstitialLoaded();

    bool ShowInterstitial();

    void RequestInterstitial();

    bool ShowBanner();

    void RequestBanner();

    void HideBanner();

    void OnApplicationPause(bool isPaused);
}
