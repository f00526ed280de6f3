using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>
/// One row of the pet shop: a pet of one level of the world on the board, its earnings, and a
/// price button in coin (a price that grows with each purchase) or in diamonds (fixed).
/// </summary>
public sealed class PetShopRow : Component
{
    public static readonly Color CoinTint = Color.Hex("#5BC14F");
    public static readonly Color DiamondTint = Color.Hex("#3EA6F2");
    public static readonly Color LockedTint = Color.Hex("#B9BCC6");
    public static readonly Color CardTint = Color.Hex("#FFF7E8");
    public static readonly Color LockedCardTint = Color.Hex("#E4E6EC");

    /// <summary>The product bound.</summary>
    public ProductPet? productPet;

    /// <summary>The world the row sells in.</summary>
    public int World;

    /// <summary>The highest discovered level of that world.</summary>
    public int HighestLevel = 1;

    /// <summary>The pet's level minus one.</summary>
    public int idPet;

    /// <summary>The pet is discovered (as the row was opened).</summary>
    public bool isUnlock;

    /// <summary>Coin per second of the pet.</summary>
    public float goldps;

    /// <summary>The icon set of the row's look: coin or diamonds.</summary>
    public SpriteIcon icons = new();

    public PopupShopUpgrade? Shop;
    public Button? btnBuyIap;
    public Image? Card;
    public Text? title;
    public Image? imgIcon;
    public Image? imgIconEarn;
    public Text? IncomeText;
    public Image? imgBgBtn;
    public Image? imgIconBtn;
    public Text? txtBtn;

    /// <summary>The pet's level, 1 to 12.</summary>
    public int Level => idPet + 1;

    /// <summary>The row's coin price: the world's buy-pet price for level 1, the product's own above.</summary>
    public long CoinPrice => idPet == 0 ? ShopBoard.Current?.PetPrice(World) ?? 0 : productPet?.price ?? 0;

    /// <summary>How the row sells now.</summary>
    public PetShopOffer Offer => PetShopRules.Offer(Level, HighestLevel, isUnlock, CoinPrice);

    /// <summary>Binds a product: the look (coin or diamonds, discovered or not) is settled here, when the tab opens.</summary>
    public void InitData(ProductPet product)
    {
        productPet = product;
        product.idPet = idPet;
        goldps = product.goldps;
        isUnlock = product.isUnlock || Level <= HighestLevel;
        PetShopOffer offer = Offer;
        if (offer.ForDiamonds)
        {
            product.priceDiamond = offer.Price;
        }

        ShowLook(offer);
        UpdateUIbtn();
    }

    /// <summary>Refresh: the price follows the discoveries and the purchases; the pictures stay as the tab opened.</summary>
    public void UpdateUIbtn()
    {
        PetShopOffer offer = Offer;
        if (offer.Discovered)
        {
            Span<char> buffer = stackalloc char[CurrencyHelper.MaxTycoonLength];
            if (txtBtn?.SetContent(buffer[..CurrencyHelper.FormatTycoon(offer.Price, 999, buffer)]) == true)
            {
                ShopText.Fit(txtBtn, PriceWidth, PriceSize);
            }
        }

        btnBuyIap?.Interactable = true;
    }

    /// <summary>The price button.</summary>
    public void BuyPet()
    {
        IShopBoard? board = ShopBoard.Current;
        PetShopOffer offer = Offer;
        if (board == null)
        {
            return;
        }

        PetShopPurchase result = PetShopRules.Buy(offer, board.Wallet, level => board.PlacePet(level) >= 0);
        switch (result.Refusal)
        {
            case PetShopRefusal.Undiscovered:
                // The message shows above the shop, which stays open under it.
                ShopSounds.Lock();
                Message(ShopTexts.LockedTitle, ShopTexts.LockedText, null);
                return;
            case PetShopRefusal.TooFewDiamonds:
                ShopSounds.Lock();
                Message(ShopTexts.ShortTitle, ShopTexts.NoDiamondText, ToDiamondPacks);
                return;
            case PetShopRefusal.TooLittleCoin:
                ShopSounds.Lock();
                Message(ShopTexts.ShortTitle, ShopTexts.NoCoinText, ToCoinExchange);
                return;
            case PetShopRefusal.BoardFull:
                // The shop closes for good (silently: the lock says it) so nothing is left open behind the message.
                Sounds.PassSound_BtnClose_OneTime = true;
                Shop?.DestroyData();
                Message(ShopTexts.FullTitle, ShopTexts.FullText, null);
                ShopSounds.Lock();
                return;
        }

        if (result.PaidDiamonds > 0 || offer.ForDiamonds)
        {
            ShopSounds.Play(s => s.Btn_Diamond, nameof(Sounds.Btn_Diamond));
        }
        else
        {
            ShopSounds.Play(s => s.Pet_Buy, nameof(Sounds.Pet_Buy));
            if (idPet == 0)
            {
                board.SetPetPrice(World, result.NextPrice);
            }
            else if (productPet != null)
            {
                productPet.price = result.NextPrice;
            }
        }

        PopupManager.Instance?.UpdateUIShopUpgrade();
        UpdateUIbtn();
        AnalyticsManager.Instance?.TrackShopPetPurchase(
            AnalyticsManager.ConvertToWorldString(World + 1),
            AnalyticsManager.ConvertToPetString(World + 1, Level, title?.Content ?? string.Empty),
            GetPetCount(),
            !offer.ForDiamonds);
    }

    /// <summary>Counts one more purchase of this pet and returns the count.</summary>
    public int GetPetCount() => ShopCounters.Bump(ShopCounters.PetKey(World, Level));

    private const float PriceWidth = 150f;
    private const float PriceSize = 44f;
    private const float NameWidth = 420f;
    private const float NameSize = 42f;

    private void ShowLook(PetShopOffer offer)
    {
        ProductData? tables = ProductData.Instance;
        SpriteIcon coinLook = tables?.iconGold ?? new SpriteIcon();
        icons = offer.DiamondLook ? tables?.iconDiamond ?? coinLook : coinLook;
        bool known = offer.Discovered;
        if (imgIcon != null)
        {
            imgIcon.Sprite = known ? Picture(tables?.listimage) ?? BoardTables.PetSprite(World, Level) : Picture(tables?.listimageLock);
            imgIcon.Color = imgIcon.Sprite == null ? Color.Clear : Color.White;
        }

        if (imgIconBtn != null)
        {
            imgIconBtn.Sprite = known ? icons.iconBtnUnLock : icons.iconBtnLock;
        }

        if (imgIconEarn != null)
        {
            imgIconEarn.Sprite = known ? coinLook.iconBtnUnLock : coinLook.iconBtnLock;
            imgIconEarn.Color = known ? Color.White : new Color(1, 1, 1, 0.45f);
        }

        if (imgBgBtn != null)
        {
            imgBgBtn.Sprite = (known ? icons.iconBgBtnUnlock : icons.iconBgBtnLock) ?? imgBgBtn.Sprite;
            imgBgBtn.Color = !known ? LockedTint : offer.DiamondLook ? DiamondTint : CoinTint;
        }

        if (Card != null)
        {
            Card.Color = known ? CardTint : LockedCardTint;
        }

        if (txtBtn != null)
        {
            txtBtn.Content = PetShopRules.PriceText(offer);
            ShopText.Fit(txtBtn, PriceWidth, PriceSize);
        }

        if (IncomeText != null)
        {
            IncomeText.Content = PetShopRules.EarningsText(known, goldps);
        }

        if (title != null)
        {
            title.Content = PetShopRules.NameText(known, BoardTables.Pet(World, Level)?.petName ?? productPet?.petName);
            ShopText.Fit(title, NameWidth, NameSize);
        }
    }

    private Sprite? Picture(List<ImageProductPet>? pictures) =>
        pictures != null && World < pictures.Count && idPet < pictures[World].listsprite.Count ? pictures[World].listsprite[idPet] : null;

    private static void Message(string heading, string text, Action? ok) => PopupManager.Instance?.CallOkPopup(heading, text, ok);

    // The refusal's OK: the diamond packs, without the tab sound.
    private static void ToDiamondPacks()
    {
        Sounds.PassSound_BtnTabChanged_OneTime = true;
        PopupManager.Instance?.ShowPopupShopUpgrade((int)TypeShop.shopDiamond);
    }

    // The refusal's OK: the shop steps aside for the coin exchange and comes back after it.
    private void ToCoinExchange()
    {
        ShopSounds.Lock();
        Shop?.StepAsideForCoin();
    }
}
