/*
 * Lets the adapter reload and show one video object repeatedly; the ad unit id goes to LoadAd
 * because no object is created per unit.
 */
namespace Pomble.Game.Services.Ads;

/// <summary>The second network's shared rewarded-video object.</summary>
public interface IAdMobRewardedVideo
{
    event Action OnAdLoaded;

    event Action<string> OnAdFailedToLoad;

    event Action OnAdOpening;

    event Action OnAdStarted;

    event Action OnAdRewarded;

    event Action OnAdClosed;

    event Action OnAdLeavingApplication;

    bool IsLoaded();

    void LoadAd(AdMobRequest request, string adUnitId);

    void Show();
}
