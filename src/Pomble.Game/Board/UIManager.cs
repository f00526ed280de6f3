using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board;

/// <summary>
/// The play HUD: the money texts and the entry points of the new-pet and daily-gift popups.
/// </summary>
public sealed class UIManager : Singleton<UIManager>
{
    public Text? CoinText;
    public Text? DiamondText;
    public Text? PetPriceText;

    /// <summary>A second coin text, written with the first.</summary>
    public Text? SpinCoinText;

    public OpenLandManager? Board;

    private long _shownGold = long.MinValue;
    private long _shownDiamonds = long.MinValue;
    private long _shownPrice = long.MinValue;

    // The money texts follow the player's wallet: bound once when the scene starts.
    public override void Start() => Wallet.Player.Changed += OnWalletChanged;

    public override void OnDestroy()
    {
        Wallet.Player.Changed -= OnWalletChanged;
        base.OnDestroy();
    }

    /// <summary>Writes the coin and diamond texts from the live profile.</summary>
    public void WriteMoneyTexts()
    {
        UserDataGame p = BoardTables.Profile;
        if (p.gold != _shownGold)
        {
            // The short text ("1.23M") stays the same over many payouts: it is formatted into a
            // buffer and becomes a string only when it reads differently.
            _shownGold = p.gold;
            Span<char> buffer = stackalloc char[CurrencyHelper.MaxTycoonLength];
            ReadOnlySpan<char> coins = buffer[..CurrencyHelper.FormatTycoon(p.gold, 0, buffer)];
            if (CoinText?.SetContent(coins) == true)
            {
                SpinCoinText?.Content = CoinText.Content;
            }
            else
            {
                SpinCoinText?.SetContent(coins);
            }
        }

        if (p.diamonds != _shownDiamonds && DiamondText != null)
        {
            _shownDiamonds = p.diamonds;
            DiamondText.Content = p.diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        BoardPopups.UpdateUIShopUpgrade();
    }

    private void OnWalletChanged(Wallet wallet) => WriteMoneyTexts();

    /// <summary>Writes the buy button's price of world <paramref name="world"/> ("$" and the short money text).</summary>
    public void WritePetPrice(int world)
    {
        List<long> prices = BoardTables.PetPrices;
        long price = world >= 0 && world < prices.Count ? prices[world] : 0;
        if (price != _shownPrice && PetPriceText != null)
        {
            _shownPrice = price;
            PetPriceText.Content = "$" + CurrencyHelper.ConvertToTycoonString(price, 0);
        }
    }

    /// <summary>A new highest pet level <paramref name="index"/> + 1 in world <paramref name="world"/>: stored, then announced.</summary>
    public static void ShowPetPopup(int index, int world)
    {
        Sounds.PassSound_BtnClicked_OneTime = true;
        GamePrefs.SetPetlevelMax(world, index + 1);
        var record = new NewPetPopup { level = index + 1, name = BoardTables.PetName(world, index + 1), id = index, map = world };
        BoardPopups.ShowNewPetPopup(record);
    }

    /// <summary>
    /// The daily-gift check after the away-earnings step. Whether today's gift is still to be
    /// claimed is the gift's own rule (it keeps the date of the last claim), so the gift is asked.
    /// </summary>
    public void CheckDailyGift() => OpenDailyGiftIfAway();

    /// <summary>
    /// Offers the daily gift when one is due (a new day began while the game ran); the greeting plays
    /// when it opened, and the click of its opening is silent.
    /// </summary>
    public void OfferDailyGift()
    {
        bool silenced = Sounds.PassSound_BtnClicked_OneTime;
        Sounds.PassSound_BtnClicked_OneTime = true;
        if (BoardPopups.ShowDaily())
        {
            BoardSound.Play("DailyGift_Hello");
        }
        else
        {
            Sounds.PassSound_BtnClicked_OneTime = silenced;
        }
    }

    /// <summary>Offers the daily gift when the player was away at all; the greeting plays when it opened.</summary>
    public void OpenDailyGiftIfAway()
    {
        if (DataManager.userData.AFKTime >= 1)
        {
            Sounds.PassSound_BtnClicked_OneTime = true;
            if (BoardPopups.ShowDaily())
            {
                BoardSound.Play("DailyGift_Hello");
            }
        }
    }
}
