using System.Globalization;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>
/// The tabbed shop: pets, permanent upgrades and diamond packs, one panel per tab, one back-key
/// entry whatever the tab. It shows the wallet at its top; every refusal of its rows leads to the
/// shop that sells what is missing and back.
/// </summary>
public sealed partial class PopupShopUpgrade : MoneyPopup
{
    /// <summary>The tab shown; <see cref="TypeShop.none"/> while the shop is closed.</summary>
    public TypeShop currentType = TypeShop.none;

    /// <summary>The wallet inside the shop.</summary>
    public Text? txtCoin;
    public Text? txtDiamond;

    /// <summary>The three tab buttons, in the order pets, upgrades, diamond packs.</summary>
    public List<ShopTab> listBtnChoiceShop = [];

    /// <summary>The panel shown; null while closed.</summary>
    public PopupInGame? currentShop;

    public PanelPet? panelPetShop;
    public PanelUpgrade? panelUpgradeShop;
    public PanelDiamond? panelDiamondShop;

    /// <summary>The shop has its own wallet texts; the HUD counters stay where they are.</summary>
    public override bool LiftsWalletCounters => false;

    /// <summary>Opens the shop on a tab (1 pets, 2 upgrades, 3 diamond packs).</summary>
    public override void Initdata(int position)
    {
        Show();
        SelectShop(position is >= 1 and <= 3 ? position : (int)TypeShop.shopPet);
        AdManager.Instance?.HideBanner();
    }

    /// <summary>A shop shown again (back from a detour) shows the wallet and prices of now.</summary>
    public override void Show()
    {
        base.Show();
        UpdateUIDetail();
    }

    /// <summary>
    /// Switches to a tab: the tab's panel opens with its table, the tab buttons change their look,
    /// and the tab sound plays unless an opener silenced it once. The tab shown already changes nothing.
    /// </summary>
    public void SelectShop(int typeShop)
    {
        if (typeShop is < 1 or > 3 || (int)currentType == typeShop)
        {
            return;
        }

        currentType = (TypeShop)typeShop;
        currentShop?.Hide();
        ProductData? tables = ProductData.Instance;
        switch (currentType)
        {
            case TypeShop.shopPet:
                currentShop = panelPetShop;
                panelPetShop?.Initdata(tables?.mapProductPet ?? []);
                break;
            case TypeShop.shopUpgrade:
                currentShop = panelUpgradeShop;
                panelUpgradeShop?.Initdata(tables?.listProductUpgrade ?? []);
                break;
            default:
                currentShop = panelDiamondShop;
                panelDiamondShop?.Initdata(tables?.listProductDiamond ?? []);
                break;
        }

        for (int i = 0; i < listBtnChoiceShop.Count; i++)
        {
            listBtnChoiceShop[i].SetChosen(i + 1 == typeShop);
        }

        // The panel's show gave it an entry of its own; the shop keeps its single one.
        if (currentShop != null)
        {
            Stack?.Remove(currentShop.GameObject);
        }

        ShopSounds.TabChanged();
    }

    /// <summary>The tab buttons' handler: the number of the tab pressed.</summary>
    public void OnTabClicked(int typeShop) => SelectShop(typeShop);

    /// <summary>Shows the wallet and refreshes the pet and upgrade rows (after the money changed).</summary>
    public override void UpdateUIDetail()
    {
        if (!IsShown)
        {
            return;
        }

        Wallet wallet = ShopBoard.Wallet;
        Span<char> buffer = stackalloc char[CurrencyHelper.MaxTycoonLength];
        txtCoin?.SetContent(buffer[..CurrencyHelper.FormatTycoon(wallet.Coin, 999, buffer)]);
        if (txtDiamond != null && wallet.Diamonds.TryFormat(buffer, out int n, default, CultureInfo.InvariantCulture))
        {
            txtDiamond.SetContent(buffer[..n]);
        }

        if (currentShop == panelPetShop)
        {
            panelPetShop?.UpdateUIDetail();
        }
        else if (currentShop == panelUpgradeShop)
        {
            panelUpgradeShop?.UpdateUIDetail();
        }
    }

    /// <summary>Too little coin for a pet: the shop steps aside for the coin exchange and comes back after it.</summary>
    public void StepAsideForCoin() => StepAsideFor(PopupKey.CoinExchange, registry => registry.ShowGoldShop());

    /// <summary>A diamond pack was taken: the diamond count gives a little jump.</summary>
    public void CelebrateDiamonds()
    {
        if (txtDiamond?.GameObject is not { } text)
        {
            return;
        }

        text.DOKill();
        text.LocalScale = new System.Numerics.Vector2(1.35f, 1.35f);
        text.DOScale(1f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true);
    }

    /// <summary>The close hides the panel and forgets the tab, so the next opening switches to one again.</summary>
    protected override void OnClosed()
    {
        currentShop?.Hide();
        currentShop = null;
        currentType = TypeShop.none;
    }
}
