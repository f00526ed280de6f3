using Pomble.Engine.Core;
using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;
using static Pomble.Game.UI.Fitting.ShapeBucket;
using static Pomble.Game.UI.Fitting.FitTable;

namespace Pomble.Game.Shop;

/// <summary>
/// Fits the tabbed shop to the run's shape when it is built: each row of its upgrade and diamond
/// lists once, then the tabs' icons. On the tall shapes the rows' buttons and pictures are drawn a
/// little smaller, on the wide shapes the tabs' icons (the power-up shop has a fitter of its own).
/// </summary>
public sealed class ShopFitter : ScreenFitter
{
    private static readonly FitTable UpgradeRows = new FitTable(Tallest, Taller, Tall)
        .Row("upgrade row, item 3", FitOp.Scale, 0.7217395f, 0.8256f, 0.8256f);

    private static readonly FitTable DiamondRows = new FitTable(Tallest, Taller, Tall, Wide, Wider, Widest)
        .Row("diamond row, item 0", FitOp.Scale, 0.8792256f, 0.91586f, 0.91586f, No, No, No)
        .Row(new FitRule("diamond row, item 4", FitOp.Scale) { Guarded = true }, 0.81487f, 0.81487f, 0.81487f, No, No, No)
        .Row("diamond row, item 3", FitOp.Scale, 0.84f, 0.8688337f, 0.93586f, No, No, 1.0767f)
        .Row("diamond row, item 3, child 0", FitOp.Scale, 0.92f, 0.92f, 0.8675421f, No, No, No);

    private static readonly FitTable Icons = new FitTable(Wide, Wider, Widest)
        .Row("ShopPetIconPet", FitOp.Scale, 0.9f, 0.869274f, 0.8258103f)
        .Row("ShopPetIconUpgrade", FitOp.Scale, 0.9f, 0.869274f, 0.7655262f)
        .Row("ShopPetIconDiamond", FitOp.Scale, 0.9f, 0.869274f, 0.7432293f);

    private readonly List<UpgradeRow> _upgradeRows = [];
    private readonly List<DiamondPackRow> _diamondRows = [];

    /// <summary>Fits the scene's tabbed shop once, as the registry builds it.</summary>
    public static void Install(PopupManager registry) =>
        registry.FitOnBuild(PopupKey.TabbedShop, p => (p is PopupShopUpgrade shop ? For(shop) : null)?.Fit(ScreenShape.Current.Bucket));

    /// <summary>The fitter of the tabbed shop: the rows of its upgrade and diamond lists and its tabs' icons.</summary>
    public static ShopFitter For(PopupShopUpgrade shop)
    {
        var fitter = new ShopFitter();
        fitter._upgradeRows.AddRange(shop.panelUpgradeShop?.btnPetUpgrades ?? []);
        fitter._diamondRows.AddRange(shop.panelDiamondShop?.btnPetDiamonds ?? []);
        string[] icons = ["ShopPetIconPet", "ShopPetIconUpgrade", "ShopPetIconDiamond"];
        for (int i = 0; i < icons.Length; i++)
        {
            fitter.Name(icons[i], i < shop.listBtnChoiceShop.Count ? shop.listBtnChoiceShop[i].GameObject.FindChild("Icon") : null);
        }

        return fitter;
    }

    public override bool Fit(ShapeBucket bucket)
    {
        // Each row of a list once, with all of its rows before the next.
        if (!_upgradeRows.All(row => Apply(UpgradeRows.For(bucket), name => UpgradeRowPiece(row, name)))
            || !_diamondRows.All(row => Apply(DiamondRows.For(bucket), name => DiamondRowPiece(row, name))))
        {
            return false;
        }

        return !bucket.IsWide() || Apply(Icons.For(bucket));
    }

    /// <summary>An upgrade row's pieces: its buy button is its third item.</summary>
    private static GameObject? UpgradeRowPiece(UpgradeRow row, string name) =>
        name == "upgrade row, item 3" ? row.btnBuy?.GameObject : null;

    /// <summary>A diamond row's pieces: its pile of gems, its get button and the button's label, its no-ads badge.</summary>
    private static GameObject? DiamondRowPiece(DiamondPackRow row, string name) => name switch
    {
        "diamond row, item 0" => row.GameObject.FindChild("Gems"),
        "diamond row, item 3" => row.btnGet?.GameObject,
        "diamond row, item 3, child 0" => row.btnGet?.GameObject.FindChild("Label"),
        "diamond row, item 4" => row.NoAdsBadge,
        _ => null,
    };
}
