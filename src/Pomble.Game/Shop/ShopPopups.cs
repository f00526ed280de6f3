using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>Registers the land, reward and shop popups in a board scene being built.</summary>
public static class ShopPopups
{
    /// <summary>
    /// Registers the land purchase and upgrade popups and the land-is-full notice (both boards), and
    /// in the play scene the offline-earnings and level-up popups, the tabbed shop and the coin
    /// exchange, each built on first use.
    /// </summary>
    public static void Install(PopupManager registry, bool playScene)
    {
        registry.Register(PopupKey.BuyLand, PopupBuyLand.Create);
        registry.Register(PopupKey.UpgradeLand, PopupUpgradeLand.Create);
        registry.Register(PopupKey.FullLand, PopupFullLand.Create);
        if (playScene)
        {
            registry.Register(PopupKey.OfflineEarnings, PopupAfk.Create);
            registry.Register(PopupKey.LevelUp, PopupLevelUp.Create);
            registry.Register(PopupKey.TabbedShop, PopupShopUpgrade.Create);
            registry.Register(PopupKey.CoinExchange, ShopGoldManager.Create);
        }
    }
}
