using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop.Boosts;

/// <summary>
/// One product's card in the power-up shop, bound to the product's saved row: its texts, the owned
/// mark, the buy button, the free-try button with its cooldown, and for Better Pet the stage chips.
/// </summary>
public sealed class ProductCard : Component
{
    /// <summary>The bound row: the shared live row of the saved list, not a copy.</summary>
    public ProductIAP? productIAP;

    public TypeProductIap typeProductIap;

    /// <summary>Seconds a free try adds (the row's, copied when bound).</summary>
    public long timeFreeAds;

    /// <summary>The row's no-ads mark, copied when bound.</summary>
    public bool noAds;

    /// <summary>The owned mark.</summary>
    public Image? imgPurchased;

    public Button? btnBuy;
    public Button? btnAds;

    /// <summary>The free-try button's caption, shown while no cooldown runs (with its icon, in <see cref="FreeTryCaption"/> when set).</summary>
    public Text? FreeTryText;

    /// <summary>The group of the caption and its icon, shown and hidden with the caption.</summary>
    public GameObject? FreeTryCaption;

    /// <summary>The cooldown text; its parent is shown while the cooldown runs.</summary>
    public Text? CooldownText;

    public Text? txtTitle;
    public Text? txtDescription;

    /// <summary>The Better Pet stage chips and their level numbers.</summary>
    public List<Image> ChipImages = [];
    public List<Text> ChipNumbers = [];

    /// <summary>The level the next Better Pet step gives.</summary>
    public Text? NextLevelText;
    public BetterPetCount? ChipLook;

    /// <summary>The shop the card belongs to.</summary>
    public PopupShopIAP? Shop;

    private string _title = string.Empty;
    private string _description = string.Empty;
    private long _cooldownSeconds;

    public string title
    {
        get => _title;
        set
        {
            _title = value;
            txtTitle?.Content = value;
        }
    }

    public string description
    {
        get => _description;
        set
        {
            _description = value;
            txtDescription?.Content = value;
        }
    }

    /// <summary>
    /// Seconds before the free try is offered again. Above zero the caption hides and the cooldown
    /// text shows the time (the free-try button waits); at zero the caption is back.
    /// </summary>
    public long CooldownSeconds
    {
        get => _cooldownSeconds;
        set
        {
            _cooldownSeconds = value;
            bool waiting = value != 0;
            (FreeTryCaption ?? FreeTryText?.GameObject)?.SetActive(!waiting);
            if (CooldownText != null)
            {
                CooldownText.GameObject.Parent?.SetActive(waiting);
                if (waiting)
                {
                    CooldownText.Content = FreeTrialCooldown.Text(value);
                }
            }

            btnAds?.Interactable = !waiting;
        }
    }

    /// <summary>Whether the row shows the product owned: granted once, Better Pet four times.</summary>
    public bool IsOwned => productIAP != null
        && productIAP.countBuyproduct > (typeProductIap == TypeProductIap.Better_Pet ? BetterPetChips.CompleteAfter : 0);

    /// <summary>Binds the card to its row and redraws it.</summary>
    public void InitData(ProductIAP row)
    {
        productIAP = row;
        typeProductIap = row.typeProductIap;
        title = row.Title ?? string.Empty;
        description = row.description ?? string.Empty;
        noAds = row.noAds;
        timeFreeAds = row.timeFreeAds;
        RefreshCooldown();
        RefreshData();
    }

    /// <summary>Shows the time left of the free try's cooldown.</summary>
    public void RefreshCooldown() => CooldownSeconds = FreeTrialCooldown.SecondsLeft(typeProductIap);

    /// <summary>Redraws the owned state (and the Better Pet chips).</summary>
    public void RefreshData()
    {
        if (productIAP == null)
        {
            return;
        }

        int granted = productIAP.countBuyproduct;
        if (typeProductIap == TypeProductIap.Better_Pet)
        {
            bool complete = IsOwned;
            ShowOwned(complete);
            int level = UserDatabase.LiveProfile().BetterPet;
            BetterPetChipView.Draw(ChipImages, ChipNumbers, ChipLook, BetterPetChips.ForShop(ChipImages.Count, granted, level));
            if (!complete)
            {
                WriteNextLevel(level);
            }

            return;
        }

        ShowOwned(IsOwned);
    }

    /// <summary>The buy button: the click sound, then the product's grant (there is no store: it is immediate).</summary>
    public void BuyIAP()
    {
        PopupSounds.Play(s => s.Btn_Clicked, nameof(Sounds.Btn_Clicked));
        Shop?.Buy(this);
    }

    /// <summary>The free-try button: a rewarded video, then the boost's timed grant (none for All in One and Remove Ads).</summary>
    public void BuyWatchAds()
    {
        if (BoostCatalog.HasFreeTry(typeProductIap) && CooldownSeconds == 0)
        {
            Shop?.TryForFree(this);
        }
    }

    /// <summary>
    /// The Better Pet stages right after a grant: the row counts one more; above three grants the
    /// owned mark shows and every chip is marked (the buttons stay until the next opening), else the
    /// chip of the new count is marked and the next level shown.
    /// </summary>
    public void SetDataBetterPet()
    {
        if (productIAP == null)
        {
            return;
        }

        productIAP.countBuyproduct = productIAP.countBuyproduct == int.MaxValue ? int.MaxValue : productIAP.countBuyproduct + 1;
        int granted = productIAP.countBuyproduct;
        BetterPetChipView.Draw(ChipImages, ChipNumbers, ChipLook, BetterPetChips.AfterGrant(ChipImages.Count, granted));
        if (granted > BetterPetChips.CompleteAfter)
        {
            imgPurchased?.GameObject.SetActive(true);
        }
        else
        {
            WriteNextLevel(UserDatabase.LiveProfile().BetterPet);
        }
    }

    /// <summary>The owned mark instead of the two buttons, or the buttons without it.</summary>
    public void ShowOwned(bool owned)
    {
        imgPurchased?.GameObject.SetActive(owned);
        btnBuy?.GameObject.SetActive(!owned);
        btnAds?.GameObject.SetActive(!owned);
    }

    private void WriteNextLevel(int level) =>
        NextLevelText?.Content = (level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
