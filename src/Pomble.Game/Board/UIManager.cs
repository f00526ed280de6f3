using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board;

/// <summary>
/// The play HUD: the money texts, the five timed boosts (2X Coin, Time / 2, Quick Merge,
/// Better Pet, 2X EXP) and the entry points of the new-pet and daily-gift popups.
/// </summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    /// <summary>The shop's text of a boost that is not running.</summary>
    public const string FreeText = "Free 5 min";

    /// <summary>Coin factor of the play board: 3 while 2X Coin runs or is owned, else 1.</summary>
    public static float isX2Coin
    {
        get => Factors.Coin;
        set => Factors.Coin = value;
    }

    /// <summary>Cycle-time factor of the play board: 0.5 while Time / 2 runs or is owned, else 1.</summary>
    public static float isTimeGiam2
    {
        get => Factors.CycleTime;
        set => Factors.CycleTime = value;
    }

    public Text? MainMoney;
    public Text? Kimcuong;
    public Text? MoneyBuyPet;
    public Text? MoneytSpin;
    public OpenLandManager? OpenLand;

    private Routine? _quickMerge;
    private Routine? _betterPet;
    private Routine? _x2Coin;
    private Routine? _x2Exp;
    private Routine? _giam2;
    private long _shownGold = long.MinValue;
    private long _shownDiamonds = long.MinValue;
    private long _shownPrice = long.MinValue;

    /// <summary>The experience factor: 2 while 2X EXP runs or is owned, else 1.</summary>
    public static float IsX2Exp
    {
        get => Factors.Experience;
        set
        {
            Factors.Experience = value;
            Features.PlayLevelBar.OnX2ExpChanged(value);
        }
    }

    // The factors belong to the running game: they outlive this HUD across scene loads.
    private static BoostFactors Factors => HostState.Get<BoostFactors>();

    private OpenLandManager? Board => OpenLand ?? OpenLandManager.Instance;

    // The money texts follow the player's wallet: bound once when the scene starts.
    public override void Start() => Wallet.Player.Changed += OnWalletChanged;

    public override void OnDestroy()
    {
        Wallet.Player.Changed -= OnWalletChanged;
        base.OnDestroy();
    }

    /// <summary>Writes the coin and diamond texts from the live profile.</summary>
    public void MoneyMain()
    {
        UserDataGame p = BoardTables.Profile;
        if (p.gold != _shownGold)
        {
            // The short text ("1.23M") stays the same over many payouts: it is formatted into a
            // buffer and becomes a string only when it reads differently.
            _shownGold = p.gold;
            Span<char> buffer = stackalloc char[CurrencyHelper.MaxTycoonLength];
            ReadOnlySpan<char> coins = buffer[..CurrencyHelper.FormatTycoon(p.gold, 0, buffer)];
            if (MainMoney?.SetContent(coins) == true)
            {
                MoneytSpin?.Content = MainMoney.Content;
            }
            else
            {
                MoneytSpin?.SetContent(coins);
            }
        }

        if (p.diamonds != _shownDiamonds && Kimcuong != null)
        {
            _shownDiamonds = p.diamonds;
            Kimcuong.Content = p.diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        BoardPopups.UpdateUIShopUpgrade();
    }

    private void OnWalletChanged(Wallet wallet) => MoneyMain();

    /// <summary>Writes the buy button's price of world <paramref name="i"/> ("$" and the short money text).</summary>
    public void MoneyBuyPets(int i, float min)
    {
        _ = min;
        List<long> prices = BoardTables.PetPrices;
        long price = i >= 0 && i < prices.Count ? prices[i] : 0;
        if (price != _shownPrice && MoneyBuyPet != null)
        {
            _shownPrice = price;
            MoneyBuyPet.Content = "$" + CurrencyHelper.ConvertToTycoonString(price, 0);
        }
    }

    /// <summary>The countdown text of a boost's seconds.</summary>
    public static string timechange(int a) => TimeHelper.FormatTimer(a);

    /// <summary>A new highest pet level <paramref name="a"/> + 1 in world <paramref name="map"/>: stored, then announced.</summary>
    public static void ShowPetPopup(int a, int map)
    {
        Sounds.PassSound_BtnClicked_OneTime = true;
        GamePrefs.SetPetlevelMax(map, a + 1);
        var record = new NewPetPopup { level = a + 1, name = BoardTables.PetName(map, a + 1), id = a, map = map };
        BoardPopups.ShowPopupnewpet(record);
    }

    /// <summary>The daily-gift trigger after the away-earnings step.</summary>
    public void OnDaiLy()
    {
        UserData record = DataManager.userData;
        if (record.Today != WallClock.Now.Day)
        {
            record.ClaimYes = false;
        }

        if (!record.ClaimYes)
        {
            WaitToDaily();
        }
    }

    /// <summary>Opens the daily gift when the player was away at all.</summary>
    public void WaitToDaily()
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
