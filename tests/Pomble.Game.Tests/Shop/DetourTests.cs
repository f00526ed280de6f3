/*
 * Follows chains of popups that hide for a shop and return one by one on the back key.
 * RetentionScene supplies the real play scene, and the properties fetch its popups from the
 * registry. A test starts with ten coins and ten diamonds, too few for what it tries to buy, so a
 * refusal leads on to the next shop. It then presses back through the chain and compares which
 * popups are shown with what the stack holds.
 */
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Features.Spin;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Shop;
using Pomble.Game.Tests.Features;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Shop;

/// <summary>
/// Popups that step aside for a shop, whose shop steps aside for another, through the real shops of
/// the play scene: every popup comes back in turn, and what it offered is still there.
/// </summary>
public sealed class DetourTests : IDisposable
{
    private readonly RetentionScene _s = new();

    public void Dispose() => _s.Dispose();

    private PopupManager Registry => _s.Registry;

    private PopupShopUpgrade Shop => Registry.Get<PopupShopUpgrade>(PopupKey.TabbedShop)!;

    private ShopGoldManager Exchange => Registry.Get<ShopGoldManager>(PopupKey.CoinExchange)!;

    private PopupAfk Afk => Registry.Get<PopupAfk>(PopupKey.OfflineEarnings)!;

    private PopupBuyLand Buy => Registry.Get<PopupBuyLand>(PopupKey.BuyLand)!;

    private PopupSpin Spin => Registry.Get<PopupSpin>(PopupKey.Spin)!;

    private UserDataGame Profile => _s.Scene.Profile;

    [Fact]
    public void The_offline_earnings_come_back_after_the_diamond_tab_and_the_coin_exchange_and_are_paid_once()
    {
        (Profile.gold, Profile.diamonds) = (10, 10);
        _s.Record.AFKTime = 7200;
        // Without a last claim date the daily gift is due, which the final check of this test
        // relies on.
        _s.Scene.Prefs.DeleteKey(DailyGiftLadder.LastClaimDateKey);
        Registry.ShowPopupAfk(new DataAfk { strTitle = "2:00:00 have passed.", strCoin = "3K", strDiamond = "4K", moneyreward = 1_000 });

        Press(Afk.btnDiamond!);
        Ok();
        Assert.Equal((false, true, TypeShop.shopDiamond), (Afk.IsShown, Shop.IsShown, Shop.currentType));
        ShortOfCoinInThePetTab();

        _s.PressBack();
        Assert.Equal((false, true, false), (Afk.IsShown, Shop.IsShown, Exchange.IsShown));
        _s.PressBack();
        Assert.Equal((true, false), (Afk.IsShown, Shop.IsShown));
        Assert.Equal([Afk.GameObject], Stack());
        // The detour itself pays nothing; the reward is still owed.
        Assert.Equal(10, Profile.gold);

        _s.PressBack();
        _s.CloseAds();
        _s.Step(2);
        // The reward of 1,000 joins the 10 coins once, although the popup was hidden and shown
        // again on the way.
        Assert.Equal(1_010, Profile.gold);
        Assert.Equal(10, Profile.diamonds);
        Assert.False(Afk.IsShown);

        // The daily gift gets its turn after the offline earnings, as after any close of them.
        Assert.True(Registry.Get(PopupKey.DailyGift)!.IsShown);
    }

    [Fact]
    public void The_land_purchase_comes_back_after_the_coin_exchange_and_the_diamond_tab_with_its_price()
    {
        (Profile.gold, Profile.diamonds) = (10, 10);
        int cell = _s.Board.Cells.FindIndex(c => c.LevelLand == 0);
        _s.Board.PopUp(cell);
        _s.Step();
        Press(Buy.btnBuy!);
        Assert.Equal((false, true), (Buy.IsShown, Exchange.IsShown));

        // Ten diamonds do not cover the first exchange item, so the message's OK leads on to the
        // diamond tab.
        Press(Exchange.BtnItem[0].GameObject.FindChild("Buy")!.GetComponent<Button>()!);
        Ok();
        Assert.Equal((false, true, TypeShop.shopDiamond), (Exchange.IsShown, Shop.IsShown, Shop.currentType));

        _s.PressBack();
        Assert.Equal((false, true, false), (Buy.IsShown, Exchange.IsShown, Shop.IsShown));
        _s.PressBack();
        Assert.True(Buy.IsShown);
        Assert.Equal([Buy.GameObject], Stack());

        // Far more coin than the price, so this press buys. The popup must still know the cell
        // tapped at the start, which the level check below proves.
        Profile.gold = long.MaxValue / 2;
        Press(Buy.btnBuy!);
        Assert.Equal(1, _s.Board.Cells[cell].LevelLand);
    }

    [Fact]
    public void The_quest_popup_comes_back_after_the_wheel_whose_diamond_shop_stepped_aside_for_the_coin_exchange()
    {
        (Profile.gold, Profile.diamonds) = (10, 10);
        _s.QuestButton.OnOpen();
        _s.Step();
        Press(_s.QuestPopup.MissionRows[(int)TypeDailyQuest.Spin].button!);
        Assert.Equal((false, true), (_s.QuestPopup.IsShown, Spin.IsShown));

        // Paying for a spin with too few diamonds opens the shop directly, with no message to
        // confirm first.
        Spin.Pay();
        _s.Step();
        Assert.True(Shop.IsShown);
        ShortOfCoinInThePetTab();

        _s.PressBack();
        Assert.Equal((true, false), (Shop.IsShown, Exchange.IsShown));
        _s.PressBack();
        Assert.Equal((false, true, false), (Shop.IsShown, Spin.IsShown, _s.QuestPopup.IsShown));
        _s.PressBack();
        Assert.Equal((false, true), (Spin.IsShown, _s.QuestPopup.IsShown));
        Assert.Equal([_s.QuestPopup.GameObject], Stack());
        _s.PressBack();
        Assert.Empty(Stack());
        // Stack() leaves out entries the back key does not close, so the registry's own stack is
        // asked as well.
        Assert.False(Registry.Stack.HoldsPopups);
    }

    // On the pet tab, a pet that costs more coin than the player has: its OK steps the shop aside for the exchange.
    private void ShortOfCoinInThePetTab()
    {
        // Needs the tabbed shop on screen and a player short of coin; it leaves the shop hidden
        // and the exchange shown.
        Press(Shop.listBtnChoiceShop[0].GameObject.GetComponent<Button>()!);
        Press(Shop.panelPetShop!.btnPetIaps[0].btnBuyIap!);
        // The shown message breaks its lines, so the breaks become spaces before the comparison.
        Assert.Equal(ShopTexts.NoCoinText, _s.Message!.txtContent!.Content.Replace('\n', ' '));
        Ok();
        Assert.Equal((false, true), (Shop.IsShown, Exchange.IsShown));
    }

    private void Ok()
    {
        Press(_s.Message!.btnOk!.GetComponent<Button>()!);
    }

    /// <summary>
    /// The step after the click lets the popups change over before the caller checks them.
    /// </summary>
    private void Press(Button button)
    {
        button.Click();
        _s.Step();
    }

    /// <summary>
    /// Owners of the entries that the back key can close, in the stack's order.
    /// </summary>
    private GameObject?[] Stack() => [.. Registry.Stack.Entries.Where(e => e.ClosedByBackKey).Select(e => e.Owner)];
}
