namespace Pomble.Game.Services.Ads.Local;

/// <summary>The desktop stand-in for the second ad network, drawing on the same local stock as the mediation stand-in.</summary>
public sealed class LocalAdMobNetwork(LocalMediationService mediation) : IAdMobNetwork
{
    private LocalAdMobRewardedVideo? _video;

    public IAdMobRewardedVideo RewardedVideo => _video ??= new LocalAdMobRewardedVideo(mediation.Stock);

    public void Initialize(string appId) => mediation.Init(appId, MediationAdUnits.REWARDED_VIDEO);

    public IAdMobInterstitial CreateInterstitial(string adUnitId) => new LocalAdMobInterstitial(mediation.Stock);

    public IAdMobBanner CreateBanner(string adUnitId) => new LocalAdMobBanner();
}
