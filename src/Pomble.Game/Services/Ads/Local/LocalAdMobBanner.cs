/*
 * Reports failure from inside LoadAd itself, before the call returns, and does nothing on show,
 * hide or destroy.
 */
namespace Pomble.Game.Services.Ads.Local;

/// <summary>The desktop shows no banners: a banner's load always fails.</summary>
public sealed class LocalAdMobBanner : IAdMobBanner
{
    /// <summary>
    /// Starts with an empty handler, so the event can be raised with no subscriber and no null
    /// check.
    /// </summary>
    public event Action OnAdLoaded = static () => { };

    public event Action<string> OnAdFailedToLoad = static _ => { };

    public event Action OnAdOpening = static () => { };

    public event Action OnAdClosed = static () => { };

    public event Action OnAdLeavingApplication = static () => { };

    public void LoadAd(AdMobRequest request) => OnAdFailedToLoad("Banners are not shown on the desktop");

    public void Show()
    {
    }

    public void Hide()
    {
    }

    public void Destroy()
    {
    }
}
