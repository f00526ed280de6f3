using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Ads;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop.Boosts;

/// <summary>
/// The offer of one boost product on its own: a buy button and, for the five timed boosts, a free
/// try by rewarded video. The reminder, a boost that runs out and the remove-ads cadence open it.
/// Its close lets the scene's reminder wait again.
/// </summary>
public sealed partial class NewFeatureManager : MoneyPopup
{
    /// <summary>The product offered.</summary>
    public TypeProductIap typeProductIap;

    public Button? btnBuyNow;
    public Button? btnVideo;

    /// <summary>The free-try button's caption ("5 MIN FREE").</summary>
    public Text? txtVideo;

    /// <summary>The offered product's picture, from <see cref="ListCover"/> (one per product).</summary>
    public Image? Cover;
    public List<Sprite?> ListCover = [];

    public Text? txtTitle;
    public Text? txtDescription;

    /// <summary>The free-try caption line (hidden for the two products without a try).</summary>
    public Text? txtTrial;

    /// <summary>The Better Pet extras: the next level and the stage chips, shown only for Better Pet.</summary>
    public CanvasGroup? imgCombo;
    public CanvasGroup? imgMain;
    public List<Image> ChipImages = [];
    public List<Text> ChipNumbers = [];
    public Text? NextLevelText;
    public BetterPetCount? ChipLook;

    /// <summary>Interstitials closed since the remove-ads offer last opened (also reset by a long absence and a won challenge).</summary>
    public static int ShowFeatureRemoveAd
    {
        get => RemoveAdsCadence.Current.Closed;
        set => RemoveAdsCadence.Current.Closed = value;
    }

    /// <summary>
    /// What every popup's close passes with its interstitial request: counts the closed interstitial
    /// and opens the Remove Ads offer when the cadence says it is due.
    /// </summary>
    public static Action ShowInterstitialAdDone { get; } = OnInterstitialClosed;

    /// <summary>The wallet counters stay where they are over the offer.</summary>
    public override bool LiftsWalletCounters => false;

    // The offer asks for one interstitial on its close, as every popup does.
    protected override bool CloseAsksForInterstitialAgain => false;

    private static IBoostBoard? Board => PopupManager.Instance?.BoardAs<IBoostBoard>();

    /// <summary>Shows the offer of <paramref name="type"/> (a new product when the offer is already open).</summary>
    public override void Initdata(TypeProductIap type)
    {
        typeProductIap = type;
        int i = (int)type;
        if (Cover != null)
        {
            Cover.Sprite = i >= 0 && i < ListCover.Count ? ListCover[i] : null;
            Cover.Color = Cover.Sprite != null ? Color.White : Color.Clear;
        }

        ProductIAP? row = BoostCatalog.Row(type);
        txtTitle?.Content = (row?.Title ?? type.ToString()).ToUpperInvariant();
        txtDescription?.Content = row?.description ?? string.Empty;
        bool timed = BoostCatalog.HasFreeTry(type);
        btnVideo?.GameObject.SetActive(timed);
        txtTrial?.GameObject.SetActive(timed);
        if (timed)
        {
            txtVideo?.Content = BoostCatalog.TrialCaption(type, Board?.Policy);
        }

        bool betterPet = type == TypeProductIap.Better_Pet;
        SetGroup(imgCombo, betterPet);
        SetGroup(imgMain, betterPet);
        if (betterPet)
        {
            SetDataBetterPet();
        }

        ShowWithWallet();
    }

    /// <summary>Draws the Better Pet chips: the chip of the grant count marked, and the next level.</summary>
    public void SetDataBetterPet()
    {
        int granted = BoostCatalog.Row(TypeProductIap.Better_Pet)?.countBuyproduct ?? 0;
        BetterPetChipView.Draw(ChipImages, ChipNumbers, ChipLook, BetterPetChips.ForOffer(ChipImages.Count, granted));
        NextLevelText?.Content = (UserDatabase.LiveProfile().BetterPet + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The buy button: the offer closes, then the product is granted (immediately: there is no store).</summary>
    public void OnBuyNowClick()
    {
        TypeProductIap product = typeProductIap;
        BoostGrant grant = BoostGrant.InOffer(product);

        // Ads go before the offer closes, so that the close's interstitial request is already refused.
        if (grant.RemovesAds)
        {
            PopupShopIAP.RemoveAds();
        }

        DestroyData();
        grant.MakePermanent(Board);

        grant.CountRows(ProductData.Instance?.productIaps ?? []);
        RedrawShop();
    }

    /// <summary>The free-try button: a rewarded video, then the boost's timed grant; the offer closes.</summary>
    public void OnWatchVideo()
    {
        TypeProductIap product = typeProductIap;
        if (BoostCatalog.HasFreeTry(product))
        {
            OfferVideo(() =>
            {
                FreeTry.Reward(product, fromShop: false, beforeReport: DestroyData);
                RedrawShop();
            });
        }
    }

    /// <summary>After the close: the scene's reminder waits again (unless it has shown its offer).</summary>
    protected override void OnClosed() => NewFeatureReminder.Instance?.Reset();

    // The shop may be open under the offer: its cards follow what the offer granted.
    private static void RedrawShop()
    {
        if (PopupShopIAP.RealInstance is { IsShown: true } shop)
        {
            shop.Redraw();
        }
    }

    private static void OnInterstitialClosed()
    {
        if (RemoveAdsCadence.Current.InterstitialClosed())
        {
            PopupManager.Instance?.ShowPopupNewFeature(TypeProductIap.RemoveAds);
        }
    }
}
