using Pomble.Engine.Core;
using Pomble.Game.Features.Spin;
using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;
using static Pomble.Game.UI.Fitting.AspectBucket;

namespace Pomble.Game.Scenes;

/// <summary>
/// Fits what opens over a board to the run's shape: on the three tall shapes each popup is drawn a
/// little smaller, each when the scene's registry builds it, the message popup with them, and the
/// wheel's diamond counter and reset line a little larger inside its smaller panel.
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

    // The popup each popup row fits: its panel, once it is built.
    private static readonly Dictionary<string, PopupKey> PopupOf = new()
    {
        ["popupSetting"] = PopupKey.Settings,
        ["popupAFK"] = PopupKey.OfflineEarnings,
        ["popupBuyLand"] = PopupKey.BuyLand,
        ["popupUpgrade"] = PopupKey.UpgradeLand,
        ["popupDailyQuest"] = PopupKey.DailyQuests,
        ["popupFullLand"] = PopupKey.FullLand,
        ["popupUpgradePet"] = PopupKey.TabbedShop,
        ["popupConnectFacebook"] = PopupKey.SocialConnect,
        ["popupLevelUp"] = PopupKey.LevelUp,
        ["popupNewFeature"] = PopupKey.BoostOffer,
        ["popupNewPetRoot"] = PopupKey.NewPet,
        ["popupShopGold"] = PopupKey.CoinExchange,
        ["popupDailyChallenge"] = PopupKey.DailyChallenge,
        ["popupTiviText"] = PopupKey.TvText,
        ["popupSpin"] = PopupKey.Spin,
    };

    // The wheel's own pieces: its diamond counter and its daily reset line.
    private static readonly Dictionary<string, Func<PopupSpin, GameObject?>> WheelPieces = new()
    {
        ["spinTopDiamond"] = wheel => wheel.DiamondText?.GameObject.Parent,
        ["spinCooldown"] = wheel => wheel.ResetTimeText?.GameObject,
    };

    private readonly PopupManager _registry;

    /// <param name="registry">The board scene's popup registry, whose popups are fitted as it builds them.</param>
    public HudFitter(PopupManager registry) => _registry = registry;

    /// <summary>The message popup's scale on the three tall shapes.</summary>
    public static float MessageScaleOf(AspectBucket bucket) => bucket switch
    {
        Tallest => 0.91f,
        Taller or Tall => 0.95f,
        _ => 1f,
    };

    /// <summary>Sets the message popup's scale for the run and fits each popup when the registry builds it.</summary>
    public override bool Fit(AspectBucket bucket)
    {
        if (!bucket.IsTall())
        {
            return true;
        }

        _registry.MessageScale = MessageScaleOf(bucket);
        IReadOnlyList<FitRule> rows = Popups.For(bucket);
        foreach (PopupKey key in PopupOf.Values.Distinct())
        {
            FitRule[] own = [.. rows.Where(r => PopupOf.TryGetValue(r.Target, out PopupKey k) ? k == key : key == PopupKey.Spin && WheelPieces.ContainsKey(r.Target))];
            _registry.FitOnBuild(key, popup => Apply(own, name => PieceOf(popup, name)));
        }

        return true;
    }

    private static FitRule Guarded(string popup) => new(popup, FitOp.Scale) { Guarded = true };

    /// <summary>The popup's panel, or a piece of the wheel.</summary>
    private static GameObject? PieceOf(PopupInGame popup, string name) =>
        WheelPieces.TryGetValue(name, out Func<PopupSpin, GameObject?>? piece) ? (popup is PopupSpin wheel ? piece(wheel) : null) : popup.frameObject;
}
