namespace Pomble.Game.Services.Ads;

/// <summary>Names of the mediation service's ad units, and the banner layout the game asks for.</summary>
public static class MediationAdUnits
{
    public const string REWARDED_VIDEO = "rewardedVideo";
    public const string INTERSTITIAL = "interstitial";
    public const string OFFERWALL = "offerwall";
    public const string BANNER = "banner";

    public const string SMART_BANNER = "SMART";
    public const string BOTTOM = "BOTTOM";
}
