using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>
/// One permanent upgrade: its name, the detail line read from the value it changes now, and its
/// diamond price; at its limit the line says "MAXIMUM" and the buy button goes.
/// </summary>
public sealed class UpgradeRow : Component
{
    /// <summary>The upgrade bound.</summary>
    public ProductUpgrade? productUpgrade;

    /// <summary>The upgrade's kind (1 to 5).</summary>
    public int productId;

    /// <summary>The diamond price.</summary>
    public int price;

    public Button? btnBuy;
    public Text? txtTitle1;
    public Text? txtTitle2;
    public Text? txtPrice;
    public Image? Icon;

    // What the detail line was last built from, so that it is built again only when that changes.
    private UpgradeValues? _shown;

    public UpgradeKind Kind => (UpgradeKind)productId;

    /// <summary>The values the upgrades read, as they are now.</summary>
    public static UpgradeValues LiveValues()
    {
        UserDataGame profile = UserDatabase.LiveProfile();
        float perSecond = ShopBoard.Current?.PaidIncomePerSecond ?? 0f;
        return new UpgradeValues(
            DataHelper.GetInt(PrefKeys.AfkCap, 7200),
            profile.timeSpawnEgg,
            DataManager.userData.TimeAutoMerge,
            profile.moneyplusafk,
            perSecond);
    }

    public void InitData(ProductUpgrade upgrade)
    {
        productUpgrade = upgrade;
        productId = upgrade.idproduct;
        SetPrice(upgrade.price);
        if (txtTitle1 != null)
        {
            txtTitle1.Content = upgrade.title_1 ?? string.Empty;
        }

        if (Icon != null)
        {
            Icon.Sprite = ShopArt.UpgradeIcon(Kind);
            Icon.Color = Icon.Sprite != null ? Pomble.Engine.Rendering.Color.White : Pomble.Engine.Rendering.Color.Clear;
        }

        _shown = null;
        UpdateUIbtn();
    }

    /// <summary>Builds the detail line from the live values, keeps it in the upgrade record, and shows or hides the buy button.</summary>
    public void UpdateUIbtn()
    {
        UpgradeValues values = LiveValues();
        if (Kind == UpgradeKind.EggSpeed && values.EggSeconds < UpgradeRules.MinSeconds)
        {
            // The egg interval is kept at the limit once it reaches it.
            UserDatabase.LiveProfile().timeSpawnEgg = UpgradeRules.HeldEggSeconds(values.EggSeconds);
            values = values with { EggSeconds = UpgradeRules.MinSeconds };
        }

        // The payment line shows whole coins per second: a change below one coin reads the same.
        UpgradeValues key = values with { PerSecond = MathF.Floor(values.PerSecond) };
        if (_shown == key)
        {
            return;
        }

        _shown = key;
        (string detail, bool buyable) = UpgradeRules.Row(Kind, values, productUpgrade?.title_2);
        if (productUpgrade != null)
        {
            productUpgrade.title_2 = detail;
        }

        if (txtTitle2 != null)
        {
            txtTitle2.Content = detail;
        }

        if (btnBuy != null)
        {
            btnBuy.GameObject.SetActive(buyable);
            btnBuy.Interactable = true;
        }
    }

    /// <summary>The buy button: pays the diamonds, raises the price, changes the value and the board follows at once.</summary>
    public void BuyUpgrade()
    {
        IShopBoard? board = ShopBoard.Current;
        if (!UpgradeRules.TryPay(price, ShopBoard.Wallet))
        {
            ShopSounds.Lock();
            PopupManager.Instance?.CallOkPopup(ShopTexts.ShortTitle, ShopTexts.NoDiamondText, ToDiamondPacks);
            return;
        }

        ShopSounds.Play(s => s.Btn_Diamond, nameof(Sounds.Btn_Diamond));
        SetPrice(UpgradeRules.PriceAfter(Kind, price));
        productUpgrade?.price = price;
        PopupManager.Instance?.UpdateUIShopUpgrade();
        Apply(board);
        _shown = null;
        UpdateUIbtn();
        AnalyticsManager.Instance?.TrackShopUpgradePurchase(productUpgrade?.title_1 ?? Kind.ToString(), GetItemCount());
    }

    /// <summary>Counts one more purchase of this upgrade and returns the count.</summary>
    public int GetItemCount() => ShopCounters.Bump(ShopCounters.UpgradeKey(productId));

    private void Apply(IShopBoard? board)
    {
        UpgradeValues before = LiveValues();
        UpgradeValues after = UpgradeRules.Apply(Kind, before);
        UserDataGame profile = UserDatabase.LiveProfile();
        switch (Kind)
        {
            case UpgradeKind.OfflineTime:
                DataHelper.SetInt(PrefKeys.AfkCap, after.OfflineCap);
                break;
            case UpgradeKind.EggSpeed:
                profile.timeSpawnEgg = after.EggSeconds;
                board?.ApplyEggInterval();
                break;
            case UpgradeKind.AutoMerge:
                DataManager.userData.TimeAutoMerge = after.AutoMergeSeconds;
                board?.RestartAutoMerge();
                break;
            case UpgradeKind.OfflineBonus:
                profile.moneyplusafk = after.OfflineBonus;
                break;
            case UpgradeKind.FourHours:
                board?.PlusMainMoney(before.PerSecond * UpgradeRules.FourHourSeconds);
                break;
        }
    }

    private void SetPrice(int value)
    {
        price = value;
        txtPrice?.Content = value.ToString(CultureInfo.InvariantCulture);
    }

    // The refusal's OK: the diamond packs, without the tab sound.
    private static void ToDiamondPacks()
    {
        Sounds.PassSound_BtnTabChanged_OneTime = true;
        PopupManager.Instance?.ShowPopupShopUpgrade((int)TypeShop.shopDiamond);
    }
}
