namespace Pomble.Game.UI.Popups;

/// <summary>
/// The popups a scene's registry can hold, one key each. A scene registers a builder for the keys
/// it has; a key without one means the scene has no such popup, and its opener does nothing.
/// </summary>
public enum PopupKey
{
    /// <summary>The message popup (questions and notices).</summary>
    Message,

    /// <summary>The offer of a boost product (<c>NewFeatureManager</c>).</summary>
    BoostOffer,

    /// <summary>The boost shop (<c>PopupShopIAP</c>).</summary>
    BoostShop,

    /// <summary>The tabbed shop of pets, upgrades and diamond packs (<c>PopupShopUpgrade</c>).</summary>
    TabbedShop,

    /// <summary>The coin exchange (<c>ShopGoldManager</c>).</summary>
    CoinExchange,

    /// <summary>The settings panel.</summary>
    Settings,

    /// <summary>The notice that every land is taken.</summary>
    FullLand,

    /// <summary>The free-upgrade offer after a purchase or a merge.</summary>
    FreeUpgrade,

    /// <summary>The offline earnings.</summary>
    OfflineEarnings,

    /// <summary>The purchase of a closed land.</summary>
    BuyLand,

    /// <summary>The upgrade of a bought land.</summary>
    UpgradeLand,

    /// <summary>The social-connect reward.</summary>
    SocialConnect,

    /// <summary>The daily quests.</summary>
    DailyQuests,

    /// <summary>The level-up reward.</summary>
    LevelUp,

    /// <summary>The new-pet announcement.</summary>
    NewPet,

    /// <summary>The daily gift.</summary>
    DailyGift,

    /// <summary>The spin wheel.</summary>
    Spin,

    /// <summary>The collection album.</summary>
    Collection,

    /// <summary>The entry to the daily challenge.</summary>
    DailyChallenge,

    /// <summary>The TV greeting-text editor.</summary>
    TvText,

    /// <summary>The rate-us popup with its hearts and feedback form.</summary>
    Rating,
}
