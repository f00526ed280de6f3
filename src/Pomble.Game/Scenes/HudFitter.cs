using Pomble.Engine.Core;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Features.Spin;
using Pomble.Game.Shop;
using Pomble.Game.Shop.Boosts;
using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;
using static Pomble.Game.UI.Fitting.ShapeBucket;

namespace Pomble.Game.Scenes;

/// <summary>
/// Fits what opens over a board to the run's shape, each popup when the scene's registry builds it:
/// the shops and the daily gift by their own fitters, and on the three tall shapes every popup a
/// little smaller, the message popup with them, and the wheel's diamond counter and reset line a
/// little larger inside its smaller panel.
/// </summary>
public sealed class HudFitter : ScreenFitter
{
    private static readonly FitTable Popups = new FitTable(Tallest, Taller, Tall)
        .Row("popupSetting", FitOp.Scale, 0.90193f, 0.95f, 0.95f)
        .Row("popupAFK", FitOp.Scale, 0.83f, 0.83f, 0.83f)
        .Row("popupBuyLand", FitOp.Scale, 0.8928f, 0.93f, 0.93f)
        .Row("popupUpgrade", FitOp.Scale, 0.881268f, 0.9579f, 0.9579f)
        .Row(Guarded("popupDailyQuest"), 0.84172f, 0.84172f, 0.84172f)
        .Row("popupFullLand", FitOp.Scale, 0.94f, 0.94f, 0.94f)
        .Row(Guarded("popupUpgradePet"), 0.9171428f, 0.9171428f, 0.9171428f)
        .Row(Guarded("popupConnectFacebook"), 0.84f, 0.84f, 0.84f)
        .Row(Guarded("popupLevelUp"), 0.91586f, 0.94f, 0.94f)
        .Row(Guarded("popupNewFeature"), 0.93f, 0.9506f, 0.9506f)
        .Row(Guarded("popupNewPetRoot"), 0.87414f, 0.917847f, FitTable.No)
        .Row(Guarded("popupShopGold"), 0.8330069f, 0.85877f, 0.85877f)
        .Row(Guarded("popupDailyChallenge"), 0.8668799f, 0.8668799f, 0.9188927f)
        .Row(Guarded("popupTiviText"), 0.91f, 0.95f, 0.95f)
        .Row("popupSpin", FitOp.Scale, 0.81586f, 0.81586f, 0.81586f)
        .Row("spinTopDiamond", FitOp.Scale, 1.030239f, 1.030239f, 1.030239f)
        .Row("spinCooldown", FitOp.Scale, 1.11f, 1.11f, 1.11f);

    private readonly PopupManager _registry;

    /// <param name="registry">The board scene's popup registry, whose popups are fitted as it builds them.</param>
    public HudFitter(PopupManager registry) => _registry = registry;

    /// <summary>The message popup's scale on the three tall shapes.</summary>
    public static float MessageScaleOf(ShapeBucket bucket) => bucket switch
    {
        Tallest => 0.91f,
        Taller or Tall => 0.95f,
        _ => 1f,
    };

    /// <summary>Sets the message popup's scale for the run and fits each popup when the registry builds it.</summary>
    public override bool Fit(ShapeBucket bucket)
    {
        ShopFitter.Install(_registry);
        BoostShopFitter.Install(_registry);
        DailyGiftFitter.Install(_registry);
        if (!bucket.IsTall())
        {
            return true;
        }

        _registry.MessageScale = MessageScaleOf(bucket);
        foreach (IGrouping<PopupKey?, FitRule> rows in Popups.For(bucket).GroupBy(r => PopupOf(r.Target)))
        {
            FitRule[] own = [.. rows];
            if (rows.Key is PopupKey key)
            {
                _registry.FitOnBuild(key, popup => Apply(own, name => PieceOf(popup, name)));
            }
        }

        return true;
    }

    private static FitRule Guarded(string popup) => new(popup, FitOp.Scale) { Guarded = true };

    /// <summary>The popup a row's piece belongs to: a popup's panel, or a piece of the wheel.</summary>
    private static PopupKey? PopupOf(string name) => name switch
    {
        "popupSetting" => PopupKey.Settings,
        "popupAFK" => PopupKey.OfflineEarnings,
        "popupBuyLand" => PopupKey.BuyLand,
        "popupUpgrade" => PopupKey.UpgradeLand,
        "popupDailyQuest" => PopupKey.DailyQuests,
        "popupFullLand" => PopupKey.FullLand,
        "popupUpgradePet" => PopupKey.TabbedShop,
        "popupConnectFacebook" => PopupKey.SocialConnect,
        "popupLevelUp" => PopupKey.LevelUp,
        "popupNewFeature" => PopupKey.BoostOffer,
        "popupNewPetRoot" => PopupKey.NewPet,
        "popupShopGold" => PopupKey.CoinExchange,
        "popupDailyChallenge" => PopupKey.DailyChallenge,
        "popupTiviText" => PopupKey.TvText,
        "popupSpin" or "spinTopDiamond" or "spinCooldown" => PopupKey.Spin,
        _ => null,
    };

    /// <summary>The piece of a built popup a row names: the wheel's diamond counter or reset line, or else the popup's panel.</summary>
    private static GameObject? PieceOf(PopupInGame popup, string name) => (name, popup) switch
    {
        ("spinTopDiamond", PopupSpin wheel) => wheel.DiamondText?.GameObject.Parent,
        ("spinCooldown", PopupSpin wheel) => wheel.ResetTimeText?.GameObject,
        ("spinTopDiamond" or "spinCooldown", _) => null,
        _ => popup.frameObject,
    };
}
