using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;
using static Pomble.Game.UI.Fitting.ShapeBucket;

namespace Pomble.Game.Shop.Boosts;

/// <summary>
/// Fits the power-up shop to the run's shape when it is built: on the three tall shapes its panel,
/// and the content its cards scroll in, are drawn a little smaller.
/// </summary>
public sealed class BoostShopFitter : ScreenFitter
{
    private static readonly FitTable Table = new FitTable(Tallest, Taller, Tall)
        .Row("shopPowerUpRoot", FitOp.Scale, 0.90586f, 0.9504001f, 0.9504001f)
        .Row("shopPowerUpContent", FitOp.Scale, 0.97f, 0.97f, 0.97f);

    private BoostShopFitter(PopupShopIAP shop)
    {
        Name("shopPowerUpRoot", shop.shopPowerUpRoot);
        Name("shopPowerUpContent", shop.shopPowerUpContent);
    }

    /// <summary>Fits the scene's power-up shop once, as the registry builds it.</summary>
    public static void Install(PopupManager registry) =>
        registry.FitOnBuild(PopupKey.BoostShop, p => (p is PopupShopIAP shop ? new BoostShopFitter(shop) : null)?.Fit(ScreenShape.Current.Bucket));

    public override bool Fit(ShapeBucket bucket) => Apply(Table.For(bucket));
}
