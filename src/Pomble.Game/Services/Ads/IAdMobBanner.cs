/*
 * Lets the adapter load, show, hide and destroy one banner, whose events it subscribes to before
 * calling LoadAd.
 */
namespace Pomble.Game.Services.Ads;

/// <summary>One banner of the second network.</summary>
public interface IAdMobBanner
{
    event Action OnAdLoaded;

    event Action<string> OnAdFailedToLoad;

    event Action OnAdOpening;

    event Action OnAdClosed;

    event Action OnAdLeavingApplication;

    void LoadAd(AdMobRequest request);

    void Show();

    void Hide();

    void Destroy();
}
