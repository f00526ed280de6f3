using Pomble.Engine.Core;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Wallet;

namespace Pomble.Game.Shop;

/// <summary>Puts the land and reward popups into a board scene being built.</summary>
public static class ShopPopups
{
    /// <summary>
    /// Builds the land purchase and upgrade popups and the land-is-full notice (both boards), and in
    /// the play scene the offline-earnings and level-up popups, under the registry's popup layer; sets
    /// the registry's references and tells the wallet counters which of them deal in money.
    /// </summary>
    public static void Install(PopupManager registry, bool playScene)
    {
        GameObject layer = registry.mainObject ?? registry.GameObject;
        registry.popupBuyLand = PopupBuyLand.Create(layer);
        registry.popupUpgradeLand = PopupUpgradeLand.Create(layer);
        registry.popupFullLand = PopupFullLand.Create(layer);
        if (playScene)
        {
            registry.popupAfk = PopupAfk.Create(layer);
            registry.popupLevelup = PopupLevelup.Create(layer);
        }

        if (FitLayerGD.Instance is { } counters)
        {
            counters.pnBuyland = registry.popupBuyLand.GameObject;
            counters.pnUpgrade = registry.popupUpgradeLand.GameObject;
            counters.pnAfk = registry.popupAfk?.GameObject;
        }
    }
}
