/*
 * Drives the popups that sell a land, raise its level and report a full board. Most tests tap a
 * land or call PopUp on the board, press a button, then check the cell, the balance, the sounds
 * and the popup stack together. The last test swaps the registered board for FakeChallengeBoard,
 * where the rules for refusals, prices and quest steps differ. Sounds are cleared after a popup
 * opens, so that the later sound checks cover just the action under test.
 */
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Shop;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Shop;

public sealed class LandPopupTests : IDisposable
{
    private readonly ShopScene _s = new();

    public void Dispose() => _s.Dispose();

    public static TheoryData<string, long, bool> Purchases => new()
    {
        // how, coin short of the price (negative: more than the price), bought
        { "coin", 0, true },
        { "coin", -1, true },
        { "coin", 1, false },
        { "video", 1_000, true },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Tapping_a_closed_land_sells_it_at_the_exact_price_raises_the_next_by_half_and_drops_the_owed_egg(string how, long short_, bool bought)
    {
        int cell = _s.ClosedCell;
        List<long> prices = MapDatabase.Instance!.listPriceBasicPiece;
        // Copied before the purchase, because buying overwrites the first entry of this same list.
        long price = prices[0];
        _s.Profile.gold = price - short_;
        // One egg is owed to world 0. It has nowhere to go until the bought land opens a free
        // cell, where it must land.
        GamePrefs.SetEggFree(0, 1);
        int occupied = _s.Cells.Count(c => c.ID > 0);
        _s.Scene.Tap(cell);

        Assert.True(_s.Buy.IsShown);
        Assert.Equal(CurrencyHelper.ConvertToTycoonString(price, 0), _s.Buy.PriceText!.Content);
        Assert.Equal("art/worlds/w0_land1.png", _s.Buy.LandImage!.Sprite?.Path);
        Assert.Equal([_s.Buy.GameObject], _s.Stack);
        _s.Sounds.Clear();

        if (how == "video")
        {
            _s.Buy.btnAds!.Click();
            _s.WatchVideo();
        }
        else
        {
            _s.Buy.btnBuy!.Click();
        }

        // Gives the egg time to drop after the purchase before the cells are counted.
        _s.StepSeconds(0.3f);
        if (!bought)
        {
            Assert.Equal(0, _s.Cells[cell].LevelLand);
            Assert.Equal(price - short_, _s.Profile.gold);
            Assert.Equal(price, prices[0]);
            Assert.Contains("Btn_Lock", _s.Sounds);

            // The popup steps aside for the coin exchange, keeping its entry, and comes back after it.
            ShopGoldManager exchange = _s.Registry.Get<ShopGoldManager>(PopupKey.CoinExchange)!;
            Assert.False(_s.Buy.IsShown);
            Assert.True(exchange.IsShown);
            Assert.Equal([_s.Buy.GameObject, exchange.GameObject], _s.Stack);
            _s.PressBack();
            _s.Step();
            Assert.True(_s.Buy.IsShown);
            Assert.Equal([_s.Buy.GameObject], _s.Stack);
            return;
        }

        Assert.Equal(1, _s.Cells[cell].LevelLand);
        // A coin purchase leaves what exceeded the price: with short_ at -1 the player had one
        // coin more and keeps 1. A video leaves the balance untouched.
        Assert.Equal(how == "video" ? price - short_ : -short_, _s.Profile.gold);
        Assert.Equal(LandPrices.Next(price), prices[0]);
        Assert.Contains("Land_Buy", _s.Sounds);
        Assert.DoesNotContain("Btn_Close", _s.Sounds);
        Assert.False(_s.Buy.IsShown);
        Assert.Empty(_s.Stack);
        Assert.Equal(occupied + 1, _s.Cells.Count(c => c.ID > 0));
        Assert.Equal(0, GamePrefs.GetEggFree(0));
        Assert.Equal(5, _s.Board.Model.OpenLandCount);
    }

    [Fact]
    public void A_full_board_shows_the_full_land_notice_which_the_back_key_closes_with_its_sound()
    {
        // Every cell gets an open land with a pet on it, so a new pet has no place left.
        foreach (LandGame cell in _s.Cells)
        {
            cell.LevelLand = 1;
            cell.ID = 1;
        }

        _s.Board.Active(16);
        _s.Step(2);
        // Plenty of coin, so the refusal can come only from the full board and not from the price.
        _s.Profile.gold = 1_000_000;
        _s.Board.PlusNewPet();

        Assert.True(_s.Full.IsShown);
        Assert.Equal([_s.Full.GameObject], _s.Stack);
        _s.Sounds.Clear();
        _s.PressBack();
        Assert.False(_s.Full.IsShown);
        Assert.Empty(_s.Stack);
        Assert.Contains("Btn_Close", _s.Sounds);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    public void A_bought_land_rises_one_level_for_its_diamonds_and_its_pet_earns_more(int level, long diamonds)
    {
        _s.Cells[0].LevelLand = level;
        // The level was written straight into the cell, so the view and the payouts have to catch
        // up before the income is measured; otherwise the comparison below would start from a
        // stale value.
        _s.Board.Slot(0)!.ShowLevel(level);
        _s.Board.RefreshPayouts(false);
        float before = _s.Board.IncomePerSecond;
        int questBefore = DataManager.userData.dataMissionDaily![6].process;
        _s.Profile.diamonds = diamonds;
        _s.Board.PopUp(0);

        Assert.True(_s.Upgrade.IsShown);
        Assert.Equal(diamonds, _s.Upgrade.priceDiamond);
        Assert.Equal(diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture), _s.Upgrade.txtPrice!.Content);
        // The popup draws both steps and shows the one on offer at full opacity: level 1 lights
        // the first step and pictures land 2, level 2 lights the second and pictures land 3.
        Assert.Equal(level == 1, _s.Upgrade.StepOne!.Alpha == 1f);
        Assert.Equal(level == 2, _s.Upgrade.StepTwo!.Alpha == 1f);
        Assert.Equal($"art/worlds/w0_land{level + 1}.png", (level == 1 ? _s.Upgrade.StepOneTo : _s.Upgrade.StepTwoTo)!.Sprite?.Path);

        _s.Sounds.Clear();
        _s.Upgrade.btnUp!.Click();
        _s.Step();

        Assert.Equal(level + 1, _s.Cells[0].LevelLand);
        Assert.Equal(0, _s.Profile.diamonds);
        Assert.Equal(questBefore + 1, DataManager.userData.dataMissionDaily![6].process);
        Assert.True(_s.Board.IncomePerSecond > before, "The land's level is part of what its pet pays.");
        // Other sounds may play, so just the land and button ones are compared. The popup has to
        // close without its own closing sound.
        Assert.Equal(["Land_Upgrade"], _s.Sounds.Where(s => s.StartsWith("Land", StringComparison.Ordinal) || s.StartsWith("Btn", StringComparison.Ordinal)));
        Assert.Empty(_s.Stack);
    }

    [Fact]
    public void Too_few_diamonds_in_play_closes_the_upgrade_before_the_shop_opens_and_it_comes_back_after()
    {
        ShopScene.StubShop shop = _s.AddDiamondShop();
        _s.Cells[0].LevelLand = 1;
        // One diamond short of the 50 that the first upgrade costs.
        _s.Profile.diamonds = 49;
        _s.Board.PopUp(0);
        _s.Sounds.Clear();
        _s.Upgrade.UpLand();

        Assert.Equal([3], shop.Tabs);
        Assert.False(_s.Upgrade.IsShown);
        // The upgrade popup leaves the stack while the shop is open, unlike the land purchase,
        // which keeps its entry under the coin exchange.
        Assert.Equal([shop.GameObject], _s.Stack);
        Assert.Contains("Btn_Lock", _s.Sounds);
        Assert.DoesNotContain("Btn_Close", _s.Sounds);
        Assert.True(Sounds.PassSound_BtnTabChanged_OneTime, "The shop's tab change stays silent.");

        _s.PressBack();
        _s.Step(2);
        Assert.True(_s.Upgrade.IsShown);
        Assert.Equal([_s.Upgrade.GameObject], _s.Stack);
        Assert.Equal(1, _s.Cells[0].LevelLand);
        Assert.Equal(49, _s.Profile.diamonds);

        _s.PressBack();
        Assert.Empty(_s.Stack);
        Assert.False(_s.Upgrade.IsShown);
    }

    [Fact]
    public void A_video_grant_never_raises_a_land_past_level_three()
    {
        _s.Cells[0].LevelLand = 2;
        _s.Board.PopUp(0);
        _s.Upgrade.UpLandAd();
        // The land reaches level three while the video is still playing, so the grant has to check
        // the level again when it is paid and not just when the video starts.
        _s.Cells[0].LevelLand = 3;
        _s.WatchVideo();

        Assert.Equal(3, _s.Cells[0].LevelLand);
    }

    [Fact]
    public void On_the_challenge_board_the_purse_pays_exactly_refusals_only_lock_and_no_quest_step_is_counted()
    {
        // 33,554,435 has no exact single-precision form, so a purse that ends at 0 was charged in
        // whole numbers. For the price rise it rounds to 33,554,436, whose half of 16,777,218
        // brings the next price to 50,331,653.
        var dc = new FakeChallengeBoard { Coin = 33_554_435, LandPrice = 33_554_435, Diamonds = 24 };
        _s.Registry.SetBoard<IShopBoard>(dc);

        _s.Registry.ShowPopupBuyLand(0);
        _s.Buy.BuyLand();
        Assert.Equal(0, dc.Coin);
        // Half the price is taken in single precision, as every price rise is.
        Assert.Equal(50_331_653, dc.LandPrice);
        Assert.Equal(1, dc.Land.LevelLand);
        Assert.Empty(_s.Stack);

        _s.Registry.ShowPopupUpgradeLand(0, 1);
        // The first upgrade costs 25 on this board against 50 on the main one, which leaves the
        // purse one diamond short.
        Assert.Equal(25, _s.Upgrade.priceDiamond);
        _s.Sounds.Clear();
        _s.Upgrade.UpLand();
        // A refusal here plays the lock sound and keeps the popup open, where the main board would
        // lead on to the diamond shop.
        Assert.True(_s.Upgrade.IsShown);
        Assert.Equal([_s.Upgrade.GameObject], _s.Stack);
        Assert.Equal(["Btn_Lock"], _s.Sounds);

        dc.Diamonds = 25;
        _s.Upgrade.UpLand();
        Assert.Equal(0, dc.Diamonds);
        Assert.Equal(2, dc.Land.LevelLand);
        Assert.DoesNotContain("quest", dc.Calls);
        Assert.Empty(_s.Stack);
    }
}
