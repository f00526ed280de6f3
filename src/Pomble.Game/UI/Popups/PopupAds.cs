using Pomble.Game.Services.Ads;

namespace Pomble.Game.UI.Popups;

/// <summary>The ad calls of the popup framework: the banner and the interstitial asked for on every close.</summary>
internal static class PopupAds
{
    /// <summary>Raised for every interstitial the framework asks for (tests count them).</summary>
    internal static event Action? InterstitialRequested;

    public static void ShowBanner() => AdManager.Instance?.ShowBanner();

    /// <summary>Asks the ad facade for an interstitial; the facade decides whether one is shown.</summary>
    public static void ShowInterstitial(Action? onClosed)
    {
        InterstitialRequested?.Invoke();
        AdManager.Instance?.ShowInterstitial(onClosed);
    }

    internal static void Reset() => InterstitialRequested = null;
}
