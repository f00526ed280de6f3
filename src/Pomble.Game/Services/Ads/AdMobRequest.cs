namespace Pomble.Game.Services.Ads;

/// <summary>An ad request of the second network; the game asks with no targeting and no extras.</summary>
public sealed class AdMobRequest;
