using Pomble.Game.Foundation;
using Pomble.Game.Services.Ads;

namespace Pomble.Game.UI.Popups;

/// <summary>The ad calls of the popup framework: the banner and the interstitial asked for on every close.</summary>
internal static class PopupAds
{
    /// <summary>Raised for every interstitial the framework asks for in the running game (tests count them).</summary>
    internal static event Action? InterstitialRequested
    {
        add => HostState.Get<Requests>().InterstitialRequested += value;
        remove => HostState.Get<Requests>().InterstitialRequested -= value;
    }

    public static void ShowBanner() => AdManager.Instance?.ShowBanner();

    /// <summary>Asks the ad facade for an interstitial; the facade decides whether one is shown.</summary>
    public static void ShowInterstitial(Action? onClosed)
    {
        HostState.Get<Requests>().Raise();
        AdManager.Instance?.ShowInterstitial(onClosed);
    }

    /// <summary>The running game's listeners.</summary>
    internal sealed class Requests
    {
        public event Action? InterstitialRequested;

        public void Raise() => InterstitialRequested?.Invoke();
    }
}
