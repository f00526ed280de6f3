/*
 * Plays free tries of the shop's boosts through a built scene and checks what the shop, the board,
 * the daily quest and the recorded events show afterwards. A test opens the shop, clicks a product
 * card's video button, closes the video with WatchVideo, then moves time on. Two clocks matter:
 * Run moves game time, which drains a boost, while Scene.Clock is the wall clock that a cooldown
 * waits on. Quest progress, the top ad and the shop instance are read from statics, so a
 * BoostScene has to exist before they are touched.
 */
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Play;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Shop.Boosts;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Shop.Boosts;

public sealed class BoostTryTests
{
    /// <summary>
    /// Index into dataMissionDaily of the quest step that a free try on the main board advances.
    /// </summary>
    private const int TryPowerUpQuest = 5;

    /// <summary>
    /// Each row gives the product, its boost, the seconds and the event name. The seconds serve
    /// twice, as the length of the free boost and as the cooldown before the next try.
    /// </summary>
    public static TheoryData<TypeProductIap, Boost, int, string> Tries => new()
    {
        { TypeProductIap.Better_Pet, Boost.BetterPet, 600, "Better Pet" },
        { TypeProductIap.Quick_merge, Boost.QuickMerge, 600, "Quick Merge" },
        { TypeProductIap.Exp_x2, Boost.X2Exp, 300, "X2 Exp" },
        { TypeProductIap.Coin_x2, Boost.X2Coin, 300, "X2 Coin" },
        { TypeProductIap.Time_giam_2, Boost.HalfTime, 300, "Time / 2" },
    };

    [Theory]
    [MemberData(nameof(Tries))]
    public void A_free_try_runs_the_boost_counts_it_down_in_the_shop_and_waits_its_cooldown(TypeProductIap product, Boost boost, int seconds, string name)
    {
        using var s = new BoostScene();
        MainPetController pet = s.Pet();
        // Read before the try, because the X2Coin case compares the boosted payout with this one:
        // it expects three times the value, to three decimals.
        float payout = pet.Payout;
        PopupShopIAP shop = s.OpenShop();
        ProductCard card = s.Card(product);
        int slot = (int)BoostCatalog.Slot(product)!.Value;
        Assert.True(shop.SlotCaptions[slot]!.ActiveSelf);

        card.btnAds!.Click();
        Assert.NotNull(AdOverlay.Top);
        s.WatchVideo();
        BoostTimer timer = s.Board.Session.Timers[boost];
        Assert.Equal(seconds, timer.SecondsLeft);
        Assert.True(shop.IsShown);

        // The label shows the time left and counts down each second.
        Assert.False(shop.SlotCaptions[slot]!.ActiveSelf);
        Assert.Equal(BoostRunner.CountdownText(seconds), shop.SlotCountdowns[slot]!.Content);
        // Slightly more than a second, so that one tick of the countdown falls inside the run: 600
        // becomes 599.
        s.Run(1.05f);
        Assert.Equal(BoostRunner.CountdownText(seconds - 1), shop.SlotCountdowns[slot]!.Content);

        // The board follows at once.
        switch (boost)
        {
            // Each boost shows on the board in its own way: a pet's payout, a session factor, the
            // merge switch or, for Better Pet in the default case, a bought level of 2.
            case Boost.X2Coin: Assert.Equal(payout * 3f, pet.Payout, 3); break;
            case Boost.HalfTime: Assert.Equal(0.5f, s.Board.Session.Factors.CycleTime); break;
            case Boost.X2Exp: Assert.Equal(2f, s.Board.Session.Factors.Experience); break;
            case Boost.QuickMerge: Assert.True(s.Board.QuickMergeOn); break;
            default: Assert.Equal(2, OpenLandManager.BoughtLevel()); break;
        }

        // One quest step and one event, from the shop.
        Assert.Equal(1, DataManager.userData.dataMissionDaily![TryPowerUpQuest].process);
        Assert.Equal([(name, "Shop")], s.Tries.Tries);

        // The try waits its cooldown: no second video until the wall clock has moved on.
        Assert.False(card.btnAds.Interactable);
        Assert.True(card.CooldownText!.GameObject.Parent!.ActiveSelf);
        card.btnAds.Click();
        // Calling the handler directly goes past the disabled button, so the cooldown has to be
        // refused there as well.
        card.BuyWatchAds();
        Assert.Null(AdOverlay.Top);
        // Leaves ten seconds of the wait. The text still reads 10 s after the game seconds run so
        // far, so game time does not shorten the cooldown; the run that follows only lets the card
        // refresh.
        s.Scene.Clock.Advance(TimeSpan.FromSeconds(seconds - 10));
        s.Run(1.05f);
        Assert.Equal("00m:10s", card.CooldownText.Content);
        s.Scene.Clock.Advance(TimeSpan.FromSeconds(10));
        s.Run(1.05f);
        Assert.True(card.btnAds.Interactable && card.FreeTryText!.GameObject.Parent!.ActiveSelf);
    }

    [Fact]
    public void A_boost_that_runs_out_shows_its_caption_again_and_opens_its_offer_whose_try_closes_it()
    {
        using var s = new BoostScene();
        // Cuts the free boost to two seconds, so the 2.5 s run below outlasts it. It has to be set
        // before the click that grants the boost.
        s.Rows[(int)TypeProductIap.Coin_x2].timeFreeAds = 2;
        PopupShopIAP shop = s.OpenShop();
        s.Card(TypeProductIap.Coin_x2).btnAds!.Click();
        s.WatchVideo();
        s.Run(2.5f);
        int slot = (int)TextIAP.DoubleCoin;
        Assert.True(shop.SlotCaptions[slot]!.ActiveSelf);
        Assert.False(shop.SlotCountdowns[slot]!.GameObject.Parent!.ActiveSelf);
        Assert.Equal(1f, s.Board.Session.Factors.Coin);
        Assert.True(s.Offer.IsShown);
        Assert.Equal(TypeProductIap.Coin_x2, s.Offer.typeProductIap);
        DataMission quest = DataManager.userData.dataMissionDaily![TryPowerUpQuest];

        // The offer's own free try (no cooldown there) runs the boost again and closes the offer.
        // A fresh day's power-up quest, to see the offer's own step.
        (quest.process, quest.isFinish) = (0, false);
        s.Offer.btnVideo!.Click();
        s.WatchVideo();
        Assert.False(s.Offer.IsShown);
        // The second try grants the row's two seconds again, read before any more game time has
        // run.
        Assert.Equal(2, s.Profile.timeGoldX2);
        Assert.Equal(1, quest.process);
        Assert.Equal([("X2 Coin", "Shop"), ("X2 Coin", "Reminder New Feature")], s.Tries.Tries);
        Assert.True(shop.IsShown);
    }

    [Fact]
    public void The_shop_serves_a_second_boards_timers_without_its_2x_exp_and_without_quest_steps()
    {
        using var s = new BoostScene();
        var challenge = new ChallengeBoosts();
        // Ninety seconds must show as "1 : 30" in the coin slot once this board is the registered
        // one.
        challenge.Timers[Boost.X2Coin].SecondsLeft = 90;
        s.Registry.SetBoard<IBoostBoard>(challenge);
        PopupShopIAP shop = s.Shop;
        // Puts a text in the 2X EXP slot beforehand. Opening the shop for this board must leave it
        // alone, which shows that the slot is not driven by these timers.
        shop.UpdateUIDetail((int)TextIAP.DoubleExp, "7 : 00");
        s.OpenShop();
        Assert.Equal("1 : 30", shop.SlotCountdowns[(int)TextIAP.DoubleCoin]!.Content);
        Assert.Equal("7 : 00", shop.SlotCountdowns[(int)TextIAP.DoubleExp]!.Content);
        Assert.True(shop.SlotCaptions[(int)TextIAP.HalfTime]!.ActiveSelf);

        s.Card(TypeProductIap.Time_giam_2).btnAds!.Click();
        s.WatchVideo();
        // The try reaches the board as a grant that is not for good, with 600 seconds here against
        // 300 for the same product on the main board. The player's own half-time timer stays at
        // zero.
        Assert.Equal([(Boost.HalfTime, false, 600)], challenge.Grants);
        Assert.Equal(0, DataManager.userData.dataMissionDaily![TryPowerUpQuest].process);
        Assert.Single(s.Tries.Tries);
        Assert.Equal(0, s.Profile.timeHalfTime);
    }

    [Fact]
    public void The_real_instance_is_the_shop_of_the_scene_on_screen_and_never_one_that_went_with_its_scene()
    {
        using var s = new BoostScene();
        PopupShopIAP shop = s.OpenShop();
        Assert.Same(shop, PopupShopIAP.RealInstance);

        // The play scene is loaded again (a long absence): the old shop went with it; the new scene's is built on first use.
        s.Scene.Host.Scenes.LoadNow("Play");
        // The steps let the scene change finish, so the old shop is destroyed and RealInstance is
        // null before anything asks for a shop again.
        s.Step(2);
        Assert.True(shop.GameObject.IsDestroyed);
        Assert.Null(PopupShopIAP.RealInstance);
        PopupShopIAP again = s.OpenShop();
        Assert.NotSame(shop, again);
        Assert.Same(again, PopupShopIAP.RealInstance);
    }

    /// <summary>A challenge's boosts: four timers of its own, the grants it was asked for.</summary>
    private sealed class ChallengeBoosts : IBoostBoard
    {
        public IBoardPolicy Policy { get; } = new Pomble.Game.Tests.Board.Session.OtherBoardPolicy();

        public BoostTimers Timers { get; } = BoostTimers.InMemory(BoostTable.ChallengeBoosts, _ => false);

        public List<(Boost Boost, bool ForGood, int Seconds)> Grants { get; } = [];

        /// <summary>
        /// Records the request without starting a timer, so a test sees exactly what the shop asked
        /// for.
        /// </summary>
        public void Grant(Boost boost, bool forGood, int seconds) => Grants.Add((boost, forGood, seconds));
    }
}
