namespace Pomble.Game.Services.Ads;

/// <summary>The second ad network, as its adapter uses it.</summary>
public interface IAdMobNetwork
{
    void Initialize(string appId);

    /// <summary>The network's one shared rewarded-video object.</summary>
    IAdMobRewardedVideo RewardedVideo { get; }

    /// <summary>A new interstitial for an ad unit; one is made for every load.</summary>
    IAdMobInterstitial CreateInterstitial(string adUnitId);

    /// <summary>A new banner of the standard size at the bottom of the screen.</summary>
    IAdMobBanner CreateBanner(string adUnitId);
}
