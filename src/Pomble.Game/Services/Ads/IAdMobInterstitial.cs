namespace Pomble.Game.Services.Ads;

/// <summary>One interstitial of the second network; thrown away after each use.</summary>
public interface IAdMobInterstitial
{
    event Action OnAdLoaded;

    event Action<string> OnAdFailedToLoad;

    event Action OnAdOpening;

    event Action OnAdClosed;

    event Action OnAdLeavingApplication;

    bool IsLoaded();

    void LoadAd(AdMobRequest request);

    void Show();

    void Destroy();
}
