/*
 * Plays the challenge headless and works its popups the way a player reaches them, each test in a
 * fresh ChallengeGame started through ChallengeFlow. Results are read from the running
 * ChallengeRun: its wallet, timers, cells and TV. Several tests also note the player's saved gold,
 * diamonds or boost times beforehand and compare them afterwards, because play inside the
 * challenge must leave them alone. Waits are in game seconds, so the order of running, pressing
 * and asserting matters.
 */
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Challenge;
using Pomble.Game.Features;
using Pomble.Game.Features.Spin;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Scenes;
using Pomble.Game.Shop;
using Pomble.Game.Shop.Boosts;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Challenge;

/// <summary>The challenge's popups over its own board: power-ups, the wheel, the album, the lands and the TV.</summary>
public sealed class ChallengePopupTests
{
    [Fact]
    public void A_free_power_up_runs_on_the_challenges_timers_and_factors_and_the_shop_shows_its_whole_time()
    {
        using var game = new ChallengeGame();
        // Read before the challenge starts, so the later comparison would catch a change made by
        // opening it as well as by the try.
        long savedCoinBoost = game.Profile.timeGoldX2;
        ChallengeFlow.Start(game.Game);
        ChallengeRun run = ChallengeFlow.Run;
        Press(DailyChallengeSceneBuilder.PowerUpsName);
        game.Run(0.5f);
        PopupShopIAP shop = PopupManager.Instance!.Get<PopupShopIAP>(PopupKey.BoostShop)!;
        Assert.True(shop.IsShown);
        Assert.Equal("Watch a video: 10 min free", shop.SlotCaptions[3]!.GetComponent<Text>()!.Content);
        Assert.Equal("Pets pay twice the coin", shop.btnProducts.First(c => c.typeProductIap == TypeProductIap.Coin_x2).description);
        long savedExpBoost = game.Profile.timeExpX2;

        // The coin boost is tried once and the half-time boost twice, the second time to show that
        // a running timer is extended.
        foreach (TypeProductIap product in new[] { TypeProductIap.Coin_x2, TypeProductIap.Time_giam_2, TypeProductIap.Time_giam_2 })
        {
            // True only on the third pass, when the half-time timer is already running.
            if (product == TypeProductIap.Time_giam_2 && run.Session.Timers[Boost.HalfTime].SecondsLeft > 0)
            {
                // The trial's own cooldown would refuse a second try; the power-up is started the same way.
                PopupManager.Instance.BoardAs<Pomble.Game.Board.Session.IBoostBoard>()!.Grant(Boost.HalfTime, false, 300);
                continue;
            }

            shop.TryForFree(shop.btnProducts.First(c => c.typeProductIap == product));
            game.Step();
            game.Game.WatchVideo();
        }

        Assert.Equal((2f, 0.5f), (run.Session.Factors.Coin, run.Session.Factors.CycleTime));
        // The lower bounds leave room for the few frames stepped since the grants. Half time was
        // granted twice at 600 seconds each, hence up to 1200, although 300 was asked for.
        Assert.InRange(run.Session.Timers[Boost.X2Coin].SecondsLeft, 595, 600);
        Assert.InRange(run.Session.Timers[Boost.HalfTime].SecondsLeft, 1195, 1200);
        Assert.Equal("20 : 00", shop.SlotCountdowns[4]!.Content);
        Assert.Equal(savedCoinBoost, game.Profile.timeGoldX2);
        // The direct grant counts as a try too, which makes three events.
        Assert.Equal(3, game.Game.Events.Names.Count(n => n == "DC Power Up Try"));
        // The player's usual boost offer must not even have been built by the challenge's tries.
        Assert.Null(PopupManager.Instance.Built(PopupKey.BoostOffer));

        // 2X EXP has no challenge form: its try is the player's, on the saved timers.
        shop.TryForFree(shop.btnProducts.First(c => c.typeProductIap == TypeProductIap.Exp_x2));
        game.Step();
        game.Game.WatchVideo();
        Assert.True(game.Profile.timeExpX2 > savedExpBoost);
    }

    [Fact]
    public void The_wheel_spins_on_the_purses_diamonds_at_the_challenges_own_price()
    {
        using var game = new ChallengeGame();
        long diamonds = game.Profile.diamonds;
        // A leftover price from an earlier challenge; starting a new one must put it back to 30.
        DataHelper.SetInt(PrefKeys.ChallengeSpinPrice, 90);
        ChallengeFlow.Start(game.Game);
        ChallengeRun run = ChallengeFlow.Run;
        Assert.Equal(30, DataHelper.GetInt(PrefKeys.ChallengeSpinPrice, 0));
        // Taken after the start, since the challenge has its own purse and the player's diamonds
        // are compared separately.
        long purse = run.Wallet.Diamonds;
        Press("Btn Spin");
        game.Run(0.5f);
        PopupSpin wheel = PopupManager.Instance!.Get<PopupSpin>(PopupKey.Spin)!;
        wheel.Pay();
        game.Step();
        // The spin costs the 30 read above and raises the next price to 40.
        Assert.Equal(purse - 30, run.Wallet.Diamonds);
        Assert.Equal(40, DataHelper.GetInt(PrefKeys.ChallengeSpinPrice, 0));
        Assert.Equal(diamonds, game.Profile.diamonds);
    }

    [Fact]
    public void The_album_opens_on_the_challenges_world_and_lands_are_bought_and_upgraded_from_the_purse()
    {
        using var game = new ChallengeGame();
        long gold = game.Profile.gold;
        // A world other than the helper's default of 2, so the album cannot pass by opening on
        // that one.
        ChallengeFlow.Start(game.Game, world: 4);
        ChallengeRun run = ChallengeFlow.Run;
        Press("Btn Collection");
        game.Run(0.5f);
        CollectionManager album = PopupManager.Instance!.Get<CollectionManager>(PopupKey.Collection)!;
        Assert.True(album.IsShown);
        Assert.Equal(4, album.World);
        album.DestroyData();
        game.Game.CloseAds();
        game.Step(2);

        // A closed land: bought with the purse's coin; its price grows by half.
        run.Wallet.AddCoin(10_000);
        // Coin and price are both read after the top-up and before the purchase, since buying
        // changes the two of them.
        long coin = run.Wallet.Coin;
        long price = run.View.Model.Data.LandPrice;
        run.View.PopUp(8);
        game.Step();
        PopupBuyLand buy = PopupManager.Instance.Get<PopupBuyLand>(PopupKey.BuyLand)!;
        Assert.True(buy.IsShown);
        buy.BuyLand();
        game.Run(0.5f);
        Assert.Equal(1, run.Cells[8].LevelLand);
        Assert.Equal(coin - price, run.Wallet.Coin);
        Assert.Equal(LandPrices.Next(price), run.View.Model.Data.LandPrice);
        Assert.Equal(gold, game.Profile.gold);
    }

    [Fact]
    public void The_tv_falls_from_half_time_with_a_pet_below_the_best_and_a_video_puts_it_on_the_board()
    {
        using var game = new ChallengeGame();
        ChallengeFlow.Start(game.Game);
        ChallengeRun run = ChallengeFlow.Run;
        // The first tick below half time starts the TV's countdown; the TV falls 21 s after it.
        long halfTick = run.Challenge.Seconds - (run.Challenge.Seconds / 2) + 1;
        // With 300 seconds, halfTick is 300 - 150 + 1 = 151, leaving 149 on the clock. The further
        // 20.5 seconds stop just short of the fall, and the next second crosses it.
        game.Run(halfTick + 20.5f);
        Assert.False(run.Tv!.IsFalling);
        game.Run(1f);
        Assert.True(run.Tv.IsFalling);
        Assert.Equal(4, run.TvPetLevel);

        // The eggs have filled the board meanwhile: their timer is held and one land emptied for the pet.
        run.Eggs!.StopAllCoroutines();
        // The model and the view hold the pet separately, so the land is released in one and the
        // pet removed from the other.
        run.View.Model.Release(5);
        run.View.Slot(5)!.KillPet();
        run.Tv.OnClicked();
        game.Step();
        Assert.False(run.Tv.IsFalling);
        // The click ends the fall and restarts the countdown at once, before the player has
        // answered the message.
        Assert.Equal(20, run.SecondsToTv);
        game.Game.ClickMessage("Yes");
        game.Step();
        game.Game.WatchVideo();
        // Land 5 was the one emptied, so the pet can only have landed there.
        Assert.Equal(4, run.Cells[5].ID);
        Assert.Single(game.Game.Events.Names, n => n == "DC Pet TV Dropped");

        // The next TV's pet finds the board full when its video ends: it waits, and lands when a land frees.
        game.Run(21f);
        Assert.True(run.Tv.IsFalling);
        // A land is free when the TV is clicked and is filled again before the video ends, so the
        // board is full only at the moment the pet is due.
        run.View.Model.Release(1);
        run.View.Slot(1)!.KillPet();
        run.Tv.OnClicked();
        game.Step();
        game.Game.ClickMessage("Yes");
        game.Step();
        run.View.PlacePet(1);
        game.Game.WatchVideo();
        // The pet is kept as owed and no second drop event is sent until it really lands.
        Assert.Equal([4], run.OwedPets);
        Assert.Single(game.Game.Events.Names, n => n == "DC Pet TV Dropped");
        game.Game.ClickMessage("Ok");
        run.View.Model.Release(1);
        run.View.Slot(1)!.KillPet();
        // Long enough for the owed pet to be placed without another click or video.
        game.Run(1.1f);
        Assert.Empty(run.OwedPets);
        Assert.Equal(4, run.Cells[1].ID);
        Assert.Equal(2, game.Game.Events.Names.Count(n => n == "DC Pet TV Dropped"));
    }

    [Fact]
    public void An_offline_second_skips_a_fall_but_not_the_next_and_the_four_hours_pay_the_challenges_own_income()
    {
        using var game = new ChallengeGame();
        ChallengeFlow.Start(game.Game);
        ChallengeRun run = ChallengeFlow.Run;
        // Starts the countdown directly, without playing through to half time.
        run.StartTv();
        Pomble.Game.Foundation.Toolkit.OSHelper.IsInternetAvailable = false;
        game.Run(21.5f);
        Assert.False(run.Tv!.IsFalling);
        // The fall was due at about 21 seconds; being offline skips it and a new countdown has
        // just begun.
        Assert.InRange(run.SecondsToTv, 19, 20);
        Pomble.Game.Foundation.Toolkit.OSHelper.IsInternetAvailable = true;
        game.Run(21f);
        Assert.True(run.Tv.IsFalling);

        // The wheel's four hours of earnings: the challenge board's income into its purse.
        long gold = game.Profile.gold;
        long coin = run.Wallet.Coin;
        float income = run.View.IncomeWithoutTimedBoosts();
        // With no income the sum below would hold even if nothing were paid.
        Assert.True(income > 0);
        // No frame runs between reading the coin and this call, so the pets' own pay cannot blur
        // the exact sum.
        PopupManager.Instance!.BoardAs<Pomble.Game.Board.Session.ISpinBoard>()!.AddEarnings(100);
        Assert.Equal(coin + (long)(income * 100), run.Wallet.Coin);
        Assert.Equal(gold, game.Profile.gold);
    }

    /// <summary>
    /// Clicks without stepping a frame; the callers run the game afterwards to let the popup open.
    /// </summary>
    private static void Press(string name) => GameObject.Find(name)!.GetComponent<Button>()!.Click();
}
