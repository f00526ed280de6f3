/*
 * Drives the shops inside a whole play scene and checks what they leave on the popup stack, in the
 * profile and on the board. The tests press buttons through Click, which also steps one frame, and
 * read the result back from the ShopScene that the test instance owns. xUnit makes a new instance
 * per test, so each starts with a new scene and disposes it at the end. The fan takes no input
 * while it opens, so a test that goes through it first waits out PlayButtonShop.ShowSeconds.
 * ShowPopupShopUpgrade skips the fan and picks the tab by number: 1 for pets, 2 for upgrades, 3
 * for diamond packs.
 */
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Ads;
using Pomble.Game.Shop;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Shop;

/// <summary>The shops in the real play scene: the fan, the tabs, the detours and what a purchase changes on the board.</summary>
public sealed class ShopScreenTests : IDisposable
{
    private readonly ShopScene _s = new();

    public void Dispose() => _s.Dispose();

    private PlayButtonShop Fan => PlayButtonShop.Instance!;

    /// <summary>
    /// Looked up again on each use, and null-forgiving: a missing registration shows up as a null
    /// reference in the test that needs it.
    /// </summary>
    private PopupShopUpgrade Shop => _s.Registry.Get<PopupShopUpgrade>(PopupKey.TabbedShop)!;

    private ShopGoldManager Exchange => _s.Registry.Get<ShopGoldManager>(PopupKey.CoinExchange)!;

    private PopupStack Stack => _s.Registry.Stack;

    [Fact]
    public void The_fan_holds_the_game_while_out_and_its_close_removes_only_its_own_entry()
    {
        // Something else is open under the fan already (a board panel the back key would close next).
        var panel = new GameObject("Panel");
        // The close action switches the panel off, so the panel still being active at the end
        // proves that closing the fan never ran it.
        Stack.PushPanel(panel, () => panel.SetActive(false));
        // The layer may be absent. Both readings then fall back to 0 and the sorting check passes
        // without testing anything.
        GameObject? tv = _s.Scene.Host.RootObjects.Select(r => r.FindChild("TV layer")).FirstOrDefault(t => t != null);
        int tvOrder = tv?.SortingOrder ?? 0;

        Click(Fan.GameObject);
        Assert.Equal((true, true), (Fan._isOpen, Fan._isAnimating));
        Assert.Contains(Stack.Entries, e => e.Kind == PopupEntryKind.ShopFan && e.Owner == Fan.GameObject);
        // Two separate locks: HoldsPopups lasts as long as the fan is out, while the back key is
        // blocked only until the opening animation ends.
        Assert.True(Stack.HoldsPopups && AndroidBackButton.Instance!.Blocked);
        Assert.True(_s.Board.Features!.AutoMerge.PopupOpen);

        // The back key waits for the opening; a second press of the button changes nothing meanwhile.
        _s.PressBack();
        Click(Fan.GameObject);
        Assert.True(Fan._isOpen);
        _s.StepSeconds(PlayButtonShop.ShowSeconds + 0.1f);
        Assert.Equal((true, false), (Fan._isOpen, Fan._isAnimating));
        Assert.False(AndroidBackButton.Instance.Blocked);

        // Now that the opening is over, the same key closes the fan. The stack drops to the panel
        // at once, before the closing animation has run.
        _s.PressBack();
        Assert.Equal([panel], _s.Stack);
        Assert.False(Stack.HoldsPopups);
        Assert.Contains("Object_Come_Out", _s.Sounds);
        // Gives the closing animation time to end. Only then is the fan ready again, its
        // background off and the TV layer back at the sorting order read at the start.
        _s.StepSeconds(0.8f);
        Assert.True(Fan._isReady && !Fan.IsOut);
        Assert.False(Fan.background!.GameObject.ActiveSelf);
        Assert.Equal(tvOrder, tv?.SortingOrder ?? 0);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void The_pet_entry_opens_the_tabbed_shop_with_one_entry_and_tabs_sound_only_when_they_change()
    {
        OpenFan();
        // Drops the sounds of the fan's opening, so the checks below see only what the pet entry
        // causes.
        _s.Sounds.Clear();
        Click(Fan.shopPetAnimator!.GameObject);
        _s.Step();

        Assert.True(Shop.IsShown);
        Assert.Equal(TypeShop.shopPet, Shop.currentType);
        // The shop replaces the fan's entry instead of stacking on it, so a single back press is
        // enough to return to the board.
        Assert.Equal([Shop.GameObject], _s.Stack);
        Assert.DoesNotContain("Btn_Tab_Changed", _s.Sounds);
        Assert.DoesNotContain("Object_Come_Out", _s.Sounds);
        // Both one-time passes must be down again. One left standing would carry over to the next
        // tab change or fan close.
        Assert.False(Sounds.PassSound_BtnTabChanged_OneTime || Sounds.PassSound_ObjectComeOut_OneTime);

        // The first click changes the tab and the second hits the tab already chosen, so two
        // clicks must give exactly one sound.
        Click(Shop.listBtnChoiceShop[1].GameObject);
        Click(Shop.listBtnChoiceShop[1].GameObject);
        Assert.Equal(TypeShop.shopUpgrade, Shop.currentType);
        Assert.Single(_s.Sounds, "Btn_Tab_Changed");
        Assert.Equal([Shop.GameObject], _s.Stack);
        // Lets the tabs' scaling finish: the chosen one rests at 1.1 and the one left behind
        // returns to 1.
        _s.StepSeconds(0.3f);
        Assert.Equal(1.1f, Shop.listBtnChoiceShop[1].GameObject.LocalScale.X, 3);
        Assert.Equal(1f, Shop.listBtnChoiceShop[0].GameObject.LocalScale.X, 3);

        _s.PressBack();
        Assert.False(Shop.IsShown || Shop.panelUpgradeShop!.IsShown);
        Assert.Equal(TypeShop.none, Shop.currentType);
        Assert.Empty(_s.Stack);
    }

    [Fact]
    public void Every_refusal_detours_to_the_shop_that_sells_what_is_missing_and_comes_back_with_nothing_paid()
    {
        // Too little coin for the first pet: the exchange, and back to the pet shop.
        _s.Profile.gold = 10;
        _s.Profile.diamonds = 10;
        _s.Registry.ShowPopupShopUpgrade(1);
        Click(PetRow(0).btnBuyIap!.GameObject);
        Assert.Equal(ShopTexts.NoCoinText, MessageText());
        Assert.Equal([Shop.GameObject, _s.Message!.GameObject], _s.Stack);
        Click(_s.Message.btnOk!);
        // The message's entry is gone, but the hidden shop keeps its place under the exchange.
        // That entry records where the detour started.
        Assert.Equal([Shop.GameObject, Exchange.GameObject], _s.Stack);
        Assert.False(Shop.IsShown);
        Assert.True(Exchange.IsShown);

        // There, too few diamonds: the diamond packs, and back to the exchange.
        Click(Exchange.BtnItem[0].GameObject.FindChild("Buy")!);
        Click(_s.Message.btnOk!);
        Assert.True(Shop.IsShown);
        Assert.False(Exchange.IsShown);
        Assert.Equal(TypeShop.shopDiamond, Shop.currentType);
        // Checked after both refusals, so neither the pet purchase nor the exchange took anything
        // on the way.
        Assert.Equal((10L, 10L), (_s.Profile.gold, _s.Profile.diamonds));
        // Back from the diamond packs reopens the exchange, and the extra step gives it a frame to
        // show. The exchange is then the sole entry, so the next back press empties the stack.
        _s.PressBack();
        _s.Step();
        Assert.True(Exchange.IsShown);
        Assert.Equal([Exchange.GameObject], _s.Stack);
        _s.PressBack();
        Assert.Empty(_s.Stack);

        // A full board: the shop closes, only the message stays, and nothing is paid or placed.
        foreach (LandGame cell in _s.Cells.Where(c => c.LevelLand > 0))
        {
            // Puts a level 1 pet on every cell that has land. Cells at land level 0 hold no pets
            // and are left alone, so no free place remains.
            cell.ID = 1;
        }

        // Plenty of coin, so the full board is the only reason left to refuse.
        _s.Profile.gold = 1_000_000;
        _s.Registry.ShowPopupShopUpgrade(1);
        Click(PetRow(0).btnBuyIap!.GameObject);
        Assert.Equal(ShopTexts.FullText, MessageText());
        Assert.False(Shop.IsShown);
        Assert.Equal(TypeShop.none, Shop.currentType);
        Assert.Equal([_s.Message.GameObject], _s.Stack);
        Assert.Equal(1_000_000, _s.Profile.gold);
        _s.PressBack();
        Assert.Empty(_s.Stack);
    }

    [Fact]
    public void A_pet_bought_lands_on_the_board_for_its_exact_price_and_level_one_shares_the_buy_button_price()
    {
        // With level 5 as the highest discovered, the three highest are 3, 4 and 5. Levels 1 and 2
        // therefore sell for coin and level 3 for diamonds.
        GamePrefs.SetPetlevelMax(0, 5);
        List<long> prices = BoardTables.PetPrices;
        // Copied before buying, because the purchase raises prices[0] in the same list.
        long start = prices[0];
        // Exactly the price of one level 1 and one level 2 pet. Ending at zero then proves that
        // each was charged its price before the increase, with nothing over.
        _s.Profile.gold = start + ShopRowPrice(2);
        _s.Profile.diamonds = 50;
        int pets = _s.Cells.Count(c => c.ID > 0);
        _s.Registry.ShowPopupShopUpgrade(1);

        long second = ShopRowPrice(2);
        Click(PetRow(1).btnBuyIap!.GameObject);
        Click(PetRow(0).btnBuyIap!.GameObject);
        Click(PetRow(2).btnBuyIap!.GameObject);

        // Level 3 is one of the three highest discovered: 50 diamonds, and its price stays.
        Assert.Equal((0L, 0L), (_s.Profile.gold, _s.Profile.diamonds));
        // Each coin price grows from its own old value, and level 1 grows in the board's price
        // list, which the buy button also reads.
        Assert.Equal(PetShopRules.GrowCoinPrice(1, start), prices[0]);
        Assert.Equal(PetShopRules.GrowCoinPrice(2, second), ShopRowPrice(2));
        Assert.Equal(pets + 3, _s.Cells.Count(c => c.ID > 0));
        Assert.Contains(_s.Cells, c => c.ID == 2);
        Assert.Contains(_s.Cells, c => c.ID == 3);
        Assert.Equal("50", PetRow(2).txtBtn!.Content);
        // The label on the board must already show the raised level 1 price, with no reload in
        // between.
        Assert.Equal("$" + Pomble.Game.Foundation.Toolkit.CurrencyHelper.ConvertToTycoonString(prices[0], 0), _s.Board.Labels!.PetPriceText!.Content);
        Assert.Equal(1, PlayerPrefsCount(ShopCounters.PetKey(0, 2)));
    }

    /// <summary>
    /// Taken from the enum, so a new kind is run as well. It passes through the shared price and
    /// text checks, but needs its own case in the switch for its effect.
    /// </summary>
    public static TheoryData<UpgradeKind> Kinds => [.. Enum.GetValues<UpgradeKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_upgrade_changes_what_the_board_reads_at_once(UpgradeKind kind)
    {
        _s.Profile.diamonds = 1_000;
        _s.Profile.timeSpawnEgg = 10;
        EggSpawner eggs = _s.Board.Features!.Eggs;
        // One second into a ten-second wait. The faster setting of 8 is shorter than the 9 left,
        // so the running countdown must come down to 8 too.
        eggs.SecondsLeft = 9;
        long coin = _s.Profile.gold;
        // Read before the purchase, together with the coin, because the four-hour payment is
        // worked out from the rate at that moment.
        float perSecond = _s.Registry.BoardAs<IShopBoard>()!.PaidIncomePerSecond;
        _s.Registry.ShowPopupShopUpgrade(2);
        // The kinds count from 1 and the rows from 0, so the list has to stay in the enum's order.
        UpgradeRow row = Shop.panelUpgradeShop!.btnPetUpgrades[(int)kind - 1];
        // Kept aside because buying overwrites row.price with the next price.
        int price = row.price;

        Click(row.btnBuy!.GameObject);

        Assert.Equal(1_000 - price, _s.Profile.diamonds);
        Assert.Equal(UpgradeRules.PriceAfter(kind, price), row.price);
        switch (kind)
        {
            case UpgradeKind.OfflineTime:
                // 10,800 seconds are 3 hours, one hour more than the starting 7,200.
                Assert.Equal(10_800, DataHelper.GetInt(PrefKeys.AfkCap, 0));
                break;
            case UpgradeKind.EggSpeed:
                Assert.Equal((8, 8), (_s.Profile.timeSpawnEgg, eggs.SecondsLeft));
                break;
            case UpgradeKind.AutoMerge:
                Assert.Equal(30, DataManager.userData.TimeAutoMerge);
                // The saved setting alone is not enough: the running auto-merge must take the new
                // time and show its parts straight away.
                Assert.Equal(30, _s.Board.Features!.AutoMerge.FillSeconds);
                Assert.True(_s.Board.Features!.AutoMerge.AutoParts!.ActiveSelf);
                break;
            case UpgradeKind.OfflineBonus:
                Assert.Equal(0.1f, _s.Profile.moneyplusafk);
                break;
            case UpgradeKind.FourHours:
                Assert.Equal(coin + UpgradeRules.FourHoursCoin(perSecond), _s.Profile.gold);
                break;
        }

        // LiveValues is read after the purchase, so the line must already describe the next step.
        // No authored text is needed, as auto-merge is unlocked by now.
        Assert.Equal(UpgradeRules.Row(kind, UpgradeRow.LiveValues(), null).Detail, row.txtTitle2!.Content);
        Assert.Equal(row.txtTitle2.Content, row.productUpgrade!.title_2);
    }

    [Fact]
    public void The_two_largest_packs_remove_the_ads_and_every_pack_grants_at_once()
    {
        // Starting from zero, the balance at the end is simply the sum of the two packs.
        _s.Profile.diamonds = 0;
        _s.Registry.ShowPopupShopUpgrade(3);
        List<DiamondPackRow> rows = Shop.panelDiamondShop!.btnPetDiamonds;

        Click(rows[2].btnGet!.GameObject);
        // The third row must leave the ads on. Without an ad manager the saved flag is read
        // instead.
        Assert.False(AdManager.Instance?.IsRemoveAds ?? DataManager.userData.isNoAds);
        Click(rows[3].btnGet!.GameObject);

        Assert.Equal(DiamondPacks.Amount(rows[2].productDiamond!) + DiamondPacks.Amount(rows[3].productDiamond!), _s.Profile.diamonds);
        Assert.True(DataManager.userData.isNoAds);
        // The pack also counts as a purchase of the separate remove-ads product.
        Assert.Equal(1, ProductData.Instance!.productIaps[(int)TypeProductIap.RemoveAds].countBuyproduct);
        Assert.Equal(_s.Profile.diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture), Shop.txtDiamond!.Content);
    }

    [Fact]
    public void The_exchange_amounts_follow_the_board_within_a_second_and_stop_with_its_close()
    {
        _s.Registry.ShowGoldShop();
        string before = Exchange.BtnItem[0].textMoney!.Content;

        // Pets of levels reached before: no new-pet announcement comes over the exchange.
        GamePrefs.SetPetlevelMax(0, 12);
        for (int level = 8; level <= 10; level++)
        {
            // Three more pets raise the board's income, from which the exchange works out its
            // amounts.
            _s.Board.PlacePet(level);
        }

        // A tenth of a second beyond the one-second limit, so that a refresh falls inside the
        // wait.
        _s.StepSeconds(1.1f);
        string after = Exchange.BtnItem[0].textMoney!.Content;
        Assert.NotEqual(before, after);
        // The first offer is worth 7,200 seconds, or two hours, of the board's paid income,
        // formatted as the shop formats it.
        Assert.Equal(
            Pomble.Game.Foundation.Toolkit.CurrencyHelper.ConvertToTycoonString(CoinExchange.Shown(_s.Registry.BoardAs<IShopBoard>()!.PaidIncomePerSecond, 7200), 0),
            after);
        Assert.True(WalletCountersLifted());

        _s.PressBack();
        Assert.False(WalletCountersLifted());
    }

    /// <summary>
    /// Waits past the opening animation, since the fan's entries are only usable once it has ended.
    /// </summary>
    private void OpenFan()
    {
        Click(Fan.GameObject);
        _s.StepSeconds(PlayButtonShop.ShowSeconds + 0.1f);
    }

    /// <summary>
    /// Calls the button itself rather than sending a pointer press, so whatever lies over the
    /// target does not matter. The step lets the game react before the caller asserts.
    /// </summary>
    private void Click(GameObject target)
    {
        target.GetComponent<Button>()!.Click();
        _s.Step();
    }

    // The message lays its text out in lines; the words are the text given.
    private string MessageText() => _s.Message!.txtContent!.Content.Replace('\n', ' ');

    private PetShopRow PetRow(int index) => Shop.panelPetShop!.btnPetIaps[index];

    /// <summary>
    /// Levels count from 1 and the product list from 0.
    /// </summary>
    private static long ShopRowPrice(int level) => ProductData.Instance!.mapProductPet[0].listProduct[level - 1].price;

    private static int PlayerPrefsCount(string key) => DataHelper.GetInt(key, 0);

    /// <summary>
    /// Lifted means that the coin counter hangs under newParent. A scene without wallet counters
    /// reads as not lifted.
    /// </summary>
    private bool WalletCountersLifted() =>
        _s.Scene.WalletCounters is { } counters && counters.coinObject!.Parent == counters.newParent;
}
