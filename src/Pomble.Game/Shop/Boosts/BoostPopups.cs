using Pomble.Engine.Core;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop.Boosts;

/// <summary>Puts the power-up shop, the boost offer, the remove-ads cadence and the boost reminder into a board scene being built.</summary>
public static class BoostPopups
{
    /// <summary>
    /// Registers the shop and the offer (built on first use), makes every popup close's interstitial
    /// count towards the remove-ads offer, and places the reminder that offers a boost a while after
    /// the scene starts.
    /// </summary>
    public static void Install(PopupManager registry, GameObject sceneRoot)
    {
        registry.Register(PopupKey.BoostShop, PopupShopIAP.Create);
        registry.Register(PopupKey.BoostOffer, NewFeatureManager.Create);
        registry.Stack.InterstitialClosed = NewFeatureManager.ShowInterstitialAdDone;
        new GameObject("Boost Reminder", sceneRoot).AddComponent<NewFeatureReminder>();
    }
}
