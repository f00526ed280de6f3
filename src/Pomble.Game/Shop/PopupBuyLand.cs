using Pomble.Engine.UI;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>
/// Sells the closed land the player tapped, for coin or for one rewarded video, on the play board and
/// the challenge board alike. Every purchase raises the next land's price by half.
/// </summary>
public sealed partial class PopupBuyLand : MoneyPopup
{
    public Button? btnExit;
    public Button? btnBuy;
    public Button? btnAds;
    public Text? PriceText;
    public Image? LandImage;

    public override void Initdata(int map)
    {
        IShopBoard? board = ShopBoard.Current;
        if (LandImage != null)
        {
            LandImage.Sprite = ShopArt.Land(map, 1);
        }

        if (PriceText != null)
        {
            PriceText.Content = CurrencyHelper.ConvertToTycoonString(board?.LandPrice ?? 0, 0);
        }

        ShowWithWallet();
        ShopSounds.Play(s => s.Pet_Put_Land, nameof(Sounds.Pet_Put_Land));
    }

    /// <summary>The buy button: pays the exact price in coin, or leads the player to more coin.</summary>
    public void BuyLand()
    {
        IShopBoard? board = ShopBoard.Current;
        if (board?.TappedLand is not { LevelLand: 0 } land)
        {
            DestroyData();
            return;
        }

        long price = board.LandPrice;
        if (!TryPay(board.Wallet, Currency.Coin, price))
        {
            PlayRefusal();
            if (board.Policy.ShortageOpensShops)
            {
                ToCoinExchange();
            }

            return;
        }

        board.LandPrice = LandPrices.Next(price);
        OpenLand(board, land);
        board.PlusNewEggSoon();
        Sounds.PassSound_BtnClose_OneTime = true;
        ShopSounds.Play(s => s.Land_Buy, nameof(Sounds.Land_Buy));
        board.RefreshTrash();
        DestroyData();
        board.Policy.ReportLandPurchase(false);
    }

    /// <summary>The video button: after a rewarded view the land opens for free.</summary>
    public void BuyLandAd() => OfferVideo(GrantByVideo);

    private void GrantByVideo()
    {
        IShopBoard? board = ShopBoard.Current;

        // The video covers the game, so the tapped land cannot change; a land already open is not sold twice.
        if (board?.TappedLand is not { LevelLand: 0 } land)
        {
            return;
        }

        Sounds.PassSound_BtnClose_OneTime = true;
        board.LandPrice = LandPrices.Next(board.LandPrice);
        OpenLand(board, land);
        DestroyData();
        board.PlusNewEggSoon();
        ShopSounds.Play(s => s.Land_Buy, nameof(Sounds.Land_Buy));
        board.RefreshTrash();
        board.Policy.ReportLandPurchase(true);
    }

    private static void OpenLand(IShopBoard board, LandGame land)
    {
        land.LevelLand = 1;
        board.ShowTappedLandLevel(1);
        board.LayOutLands();
    }

    /// <summary>Too little coin in play: this popup steps aside for the coin exchange and comes back when it closes.</summary>
    private void ToCoinExchange() => StepAsideFor(PopupKey.CoinExchange, registry => registry.ShowGoldShop());
}
