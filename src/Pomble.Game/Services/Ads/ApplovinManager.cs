namespace Pomble.Game.Services.Ads;

/// <summary>Placeholder for a third ad network: it only knows the facade and requests nothing.</summary>
public sealed class ApplovinManager
{
    public AdManager? adManager;

    public void Init(AdManager manager) => adManager = manager;
}
