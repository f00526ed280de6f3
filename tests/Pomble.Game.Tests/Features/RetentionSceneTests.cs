/*
 * Plays the daily gift and the spin wheel through a complete BoardScene, so popups, wallet, sounds
 * and saved preferences take part together. A test builds a scene, lets PastOfflineEarnings clear
 * the away earnings where they would come first, then reaches the popups through
 * PopupManager.Instance. A quit and a new start are imitated by SaveAndForget followed by a second
 * BoardScene on the same folder, clock and preferences. PopupManager.Instance, Wallet.Player and
 * GamePrefs are static, so after such a restart they have to be read again, while popups held in
 * variables belong to the scene before.
 */
using Pomble.Engine.Storage;
using Pomble.Game.Board.Play;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Features.Spin;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Ads;
using Pomble.Game.Tests.Board;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Features;

/// <summary>The daily gift and the spin wheel in the real play scene.</summary>
public sealed class RetentionSceneTests
{
    /// <summary>
    /// Three starts share one folder, clock and preference store: noon on the first day, three
    /// hours later, and a day after that. The expected ladder step therefore comes from what the
    /// earlier starts saved.
    /// </summary>
    [Fact]
    public void The_gift_opens_at_the_start_with_its_greeting_pays_once_a_day_and_steps_up_the_next_day()
    {
        var first = new BoardScene(dailyGift: true);
        PastOfflineEarnings(first);
        DailyGiftManager gift = Gift();
        Assert.True(gift.IsShown);
        Assert.Contains("DailyGift_Hello", first.Sounds.Sounds);
        Assert.True(AndroidBackButton.Instance!.Blocked);
        // Read before the clicks, so that the check below measures the gift alone whatever a new
        // game starts with.
        long before = Wallet.Player.Diamonds;

        // The second click arrives while the prize is still being given. The total of exactly 50
        // further down shows that it paid nothing more.
        gift.BtnDay[0]!.Click();
        gift.BtnDay[0]!.Click();
        // The close button stays locked until the prize has landed. The three seconds stepped next
        // let the animation finish, after which the result panel is opaque and the button works.
        Assert.False(gift.CloseButton!.Interactable);
        first.StepSeconds(3f);
        Assert.Equal(before + 50, Wallet.Player.Diamonds);
        Assert.True(gift.panelGift!.Alpha == 1f && gift.CloseButton.Interactable);
        gift.CloseButton.Click();
        first.Step();
        Assert.False(gift.IsShown);
        Assert.False(AndroidBackButton.Instance.Blocked);
        first.SaveAndForget();

        // Later the same day: no gift and no greeting.
        first.Clock.Advance(TimeSpan.FromHours(3));
        // Noon plus three hours is still the same date, so the claim saved by the first scene
        // keeps the gift from being due.
        var later = new BoardScene(first.Folder, first.Clock, first.Prefs, dailyGift: true);
        PastOfflineEarnings(later);
        // Built can return null for a popup that was not made in this scene, and that counts as
        // not shown.
        Assert.False(PopupManager.Instance!.Built(PopupKey.DailyGift)?.IsShown ?? false);
        Assert.DoesNotContain("DailyGift_Hello", later.Sounds.Sounds);

        // No gift opened, so nothing silences the next click.
        later.Sounds.Sounds.Clear();
        PopupManager.Instance.ShowSpin();
        Assert.Contains("Btn_Clicked", later.Sounds.Sounds);
        PopupManager.Instance.Get(PopupKey.Spin)!.DestroyData();
        later.SaveAndForget();

        // The later scene was given this same clock object, so advancing it through the first
        // scene moves the time for the third start as well.
        first.Clock.Advance(TimeSpan.FromDays(1));
        PastOfflineEarnings(new BoardScene(first.Folder, first.Clock, first.Prefs, dailyGift: true));
        Assert.True(Gift().IsShown);
        // One claim, on the day before, moves the ladder from step one to step two.
        Assert.Equal(2, Gift().maxDay);
    }

    /// <summary>
    /// The order matters: the pet is won while there is still room, the board is filled before the
    /// gift closes, and only then is the pet handed over. It finds no free cell and goes into the
    /// owed list instead of being lost.
    /// </summary>
    [Fact]
    public void A_level_ten_pet_won_while_the_board_fills_waits_and_lands_when_a_land_frees()
    {
        var scene = new BoardScene(dailyGift: true, beforeLoad: () =>
        {
            // Step five with a claim on 9 May, the day before the scene's default date, makes the
            // top step due at this start. It is written in beforeLoad because the scene reads it
            // while it is built.
            PlayerPrefs.SetInt(DailyGiftLadder.DayMaxKey, 5);
            PlayerPrefs.SetString(DailyGiftLadder.LastClaimDateKey, "2026-05-09");
        });
        PastOfflineEarnings(scene);
        DailyGiftManager gift = Gift();
        Assert.Equal(5, gift.maxDay);
        // Calling Reward directly fixes the draw: on the top step a roll of 50 wins the level ten
        // pet, where a click would leave the prize to chance.
        gift.Reward(0, 50, scene.Clock.GetLocalNow().DateTime);
        scene.StepSeconds(0.2f);
        // PlacePet returns -1 once no cell is free, so the loop ends with a full board.
        while (scene.Board.PlacePet(1) != -1)
        {
        }

        gift.CloseButton!.Click();
        scene.Step();
        Assert.Equal([10], GamePrefs.GetPetsOwed(0));
        Assert.DoesNotContain(scene.Cells, c => c.ID == 10);
        // The close left a message popup open, and it has to go before the board is used again.
        PopupManager.Instance!.Built(PopupKey.Message)!.DestroyData();
        scene.Step();

        // Picks two cells of the sixteen that hold a level one pet and no egg. Dragging one onto
        // the other frees a cell, which the owed pet then takes.
        int[] chicks = [.. Enumerable.Range(0, 16).Where(c => scene.Cells[c].ID == 1 && !scene.Board.Model.HasEgg(c)).Take(2)];
        scene.Drag(chicks[1], scene.CellPosition(chicks[0]));
        scene.StepSeconds(1.5f);
        Assert.Single(scene.Cells, c => c.ID == 10);
        Assert.Empty(GamePrefs.GetPetsOwed(0));
    }

    /// <summary>
    /// Eggs won without room are kept as a count, and each freed cell takes one from it.
    /// </summary>
    [Fact]
    public void Four_eggs_won_on_a_full_board_are_owed_and_hatch_as_lands_free()
    {
        // An owed prize is stored as its enum number plus one. With it in place the wheel opens on
        // its claim view, so the test gets four eggs without spinning for them.
        var scene = new BoardScene(beforeLoad: () => PlayerPrefs.SetInt(PlaySpinBoard.OwedPrizeKeyName, (int)SpinRewardType.FourEggs + 1));
        AdManager.Instance!.InterstitialWaitReady();
        while (scene.Board.PlacePet(1) != -1)
        {
        }

        PopupManager.Instance!.ShowSpin();
        PopupSpin spin = PopupManager.Instance.Get<PopupSpin>(PopupKey.Spin)!;
        Assert.True(spin.ClaimView!.ActiveSelf);
        spin.ClaimClick();
        Assert.Equal(4, GamePrefs.GetEggFree(0));

        int[] chicks = [.. Enumerable.Range(0, 16).Where(c => scene.Cells[c].ID == 1 && !scene.Board.Model.HasEgg(c)).Take(2)];
        spin.DestroyData();
        scene.Step();
        scene.Drag(chicks[1], scene.CellPosition(chicks[0]));
        // One drag frees one cell, so a single egg hatches and the count goes from 4 to 3.
        scene.Step(10);
        Assert.Equal(3, GamePrefs.GetEggFree(0));
    }

    [Fact]
    public void A_spin_loops_its_sound_ends_on_its_end_sound_and_offers_the_prize_under_the_pointer()
    {
        var scene = new BoardScene();
        // Enough for one spin at the starting price of 30.
        Wallet.Player.SetDiamonds(100);
        PopupManager.Instance!.ShowSpin();
        PopupSpin spin = PopupManager.Instance.Get<PopupSpin>(PopupKey.Spin)!;
        spin.Pay();
        scene.Step();
        Assert.Equal("Spin_Wheel_Loop", scene.Sounds.CurrentLoop);

        float seconds = 0f;
        // The time limit turns a wheel that never stops into a failed assertion with a message
        // instead of a test that hangs.
        while (!spin.ClaimView!.ActiveSelf && seconds < 30f)
        {
            scene.StepSeconds(0.25f);
            seconds += 0.25f;
        }

        // The loop gave way to the end sound once; the claim view offers what the disc stopped on.
        Assert.True(spin.ClaimView.ActiveSelf, "No prize was offered.");
        Assert.Null(scene.Sounds.CurrentLoop);
        Assert.Single(scene.Sounds.Sounds, s => s == "Spin_Wheel_End");
        // The disc turns against the wheel's angle, so the rotation is negated and brought into 0
        // to 360: a disc at 270 or at -90 degrees both give 90. Looking up the prize from what is
        // drawn checks the picture against the wheel's own result.
        float resting = (360f - spin.WheelDisc!.LocalRotation + 360f) % 360f;
        SpinRewardType prize = GameTables.Load().Spin.PrizeAt(resting);
        Assert.Equal(prize, spin.Wheel!.Prize);
        // Taken after the price was paid, so only the prize can change the difference.
        long before = Wallet.Player.Diamonds;
        spin.ClaimClick();
        // Prizes other than diamonds must leave the purse as it was, hence the zero.
        long expected = prize switch { SpinRewardType.TwentyDiamonds => 20, SpinRewardType.TwoHundredDiamonds => 200, _ => 0 };
        Assert.Equal(expected, Wallet.Player.Diamonds - before);
    }

    /// <summary>
    /// The prize is owed from the moment of payment, so quitting while the disc turns loses neither
    /// the diamonds' worth nor the prize.
    /// </summary>
    [Fact]
    public void A_paid_spin_left_in_the_middle_is_claimed_after_the_next_start()
    {
        var scene = new BoardScene();
        Wallet.Player.SetDiamonds(100);
        PopupManager.Instance!.ShowSpin();
        PopupSpin spin = PopupManager.Instance.Get<PopupSpin>(PopupKey.Spin)!;
        spin.Pay();
        scene.StepSeconds(2f);
        Assert.Equal(SpinWheelState.Spinning, spin.Wheel!.State);
        Assert.False(spin.btnExit!.Interactable);
        scene.SaveAndForget();

        var next = new BoardScene(scene.Folder, scene.Clock, scene.Prefs);
        // The 100 diamonds less the price of 30 were saved along with the unfinished spin.
        Assert.Equal(70L, Wallet.Player.Diamonds);
        PopupManager.Instance!.ShowSpin();
        PopupSpin again = PopupManager.Instance.Get<PopupSpin>(PopupKey.Spin)!;
        Assert.True(again.ClaimView!.ActiveSelf);
        SpinRewardType prize = again.Wheel!.Prize!.Value;
        again.ClaimClick();
        Assert.Equal(SpinWheelState.Idle, again.Wheel.State);
        // Claiming removes the key. If it stayed, the next start would offer the same prize again.
        Assert.False(next.Prefs.HasKey(PlaySpinBoard.OwedPrizeKeyName));
        // The draw is not fixed here, and only the two diamond prizes show in the purse.
        if (prize is SpinRewardType.TwentyDiamonds or SpinRewardType.TwoHundredDiamonds)
        {
            Assert.True(Wallet.Player.Diamonds > 70L);
        }
    }

    // The away earnings come first; the gift is asked for when they close. No interstitial follows a close here.
    [Fact]
    public void The_gift_and_the_wheel_leave_the_counters_in_the_top_band_for_the_popups_after_them()
    {
        var scene = new BoardScene(dailyGift: true);
        PastOfflineEarnings(scene);
        var counters = scene.WalletCounters;
        // Joins the names of both parents, so that one comparison covers the coin and the diamond
        // counter.
        string Parent() => counters.coinObject!.Parent!.Name + " " + counters.diamondObject!.Parent!.Name;

        // A board panel opened over either one (a reward's "+n") checks where the counters belong.
        Assert.True(Gift().IsShown);
        counters.CheckShowHide();
        Assert.Equal("HUD HUD", Parent());
        Gift().DestroyData();
        scene.Step();

        PopupManager.Instance!.ShowSpin();
        scene.Step();
        counters.CheckShowHide();
        Assert.Equal("HUD HUD", Parent());
        PopupManager.Instance.Built(PopupKey.Spin)!.DestroyData();
        // Opens another popup after the wheel has closed, to show that the wheel left nothing
        // behind that would move the counters.
        PopupManager.Instance.Get(PopupKey.DailyQuests)!.Initdata();
        scene.Step();
        Assert.Equal("HUD HUD", Parent());
    }

    [Fact]
    public void A_claim_pressed_just_before_midnight_is_that_days_and_the_next_day_offers_its_gift()
    {
        var clock = BoardScene.NewClock();
        // Noon plus 11:59:58 is 23:59:58, two seconds before the date changes.
        clock.Advance(TimeSpan.FromHours(11) + TimeSpan.FromMinutes(59) + TimeSpan.FromSeconds(58));
        var scene = new BoardScene(clock: clock, dailyGift: true);
        PastOfflineEarnings(scene);
        DailyGiftManager gift = Gift();
        Assert.True(gift.IsShown);

        // The prize lands after its animation, past midnight.
        gift.BtnDay[0]!.Click();
        // Moves the wall clock to 00:00:01 on 11 May after the click but before the animation is
        // stepped, so the press and the landing fall on different dates.
        clock.Advance(TimeSpan.FromSeconds(3));
        scene.StepSeconds(3f);
        Assert.True(gift.panelGift!.Alpha == 1f);

        // Every diamond prize tells its amount on the result, the first steps' as the top step's.
        Assert.True(gift.AmountText!.GameObject.ActiveSelf);
        Assert.Equal("+50", gift.AmountText.Content);
        // The claim carries the date of the press. Dated by the landing it would be 11 May, and
        // that day's own gift would no longer be due.
        Assert.Equal(new DateOnly(2026, 5, 10), DailyGiftManager.Ladder.LastClaim);
        Assert.True(DailyGiftManager.Ladder.IsDue(clock.GetLocalNow().DateTime));
    }

    [Fact]
    public void The_top_steps_diamonds_show_their_amount_on_the_result()
    {
        var scene = new BoardScene(dailyGift: true, beforeLoad: () =>
        {
            PlayerPrefs.SetInt(DailyGiftLadder.DayMaxKey, 5);
            PlayerPrefs.SetString(DailyGiftLadder.LastClaimDateKey, "2026-05-09");
        });
        PastOfflineEarnings(scene);
        // A roll of 10 on the top step draws the 300 diamonds.
        Gift().Reward(0, 10, scene.Clock.GetLocalNow().DateTime);
        Assert.True(Gift().AmountText!.GameObject.ActiveSelf);
        Assert.Equal("+300", Gift().AmountText!.Content);
    }

    [Fact]
    public void After_a_long_absence_on_a_new_day_the_offline_earnings_open_first_and_the_gift_follows_their_close()
    {
        var first = new BoardScene();
        first.StepSeconds(0.5f);
        first.SaveAndForget();
        // From noon, 26 hours lead to 14:00 the next day, so both the earnings and the gift are
        // due at the next start.
        first.Clock.Advance(TimeSpan.FromHours(26));

        var next = new BoardScene(first.Folder, first.Clock, first.Prefs, dailyGift: true);
        next.StepSeconds(0.5f);
        var afk = PopupManager.Instance!.Get<Pomble.Game.Shop.PopupAfk>(PopupKey.OfflineEarnings)!;
        Assert.True(afk.IsShown);
        Assert.False(PopupManager.Instance.Built(PopupKey.DailyGift)?.IsShown ?? false);

        // Taking the earnings closes their popup, and the gift follows within one step.
        afk.TakeOnce();
        next.Step();
        Assert.True(Gift().IsShown);
    }

    // Seconds away across midnight, so today's gift is due: from half an hour the offline
    // earnings come first; below it the gift opens at once.
    [Theory]
    [InlineData(600, "gift")]
    [InlineData(1799, "gift")]
    [InlineData(1800, "offline earnings")]
    public void A_return_on_a_new_day_opens_the_gift_at_once_unless_offline_earnings_are_owed(int secondsAway, string opened)
    {
        var clock = BoardScene.NewClock();
        // Starts at 23:50, so even the shortest absence, 600 seconds, reaches midnight and makes a
        // new gift due.
        clock.Advance(TimeSpan.FromHours(11) + TimeSpan.FromMinutes(50));
        var first = new BoardScene(clock: clock);
        first.StepSeconds(0.5f);
        first.SaveAndForget();
        clock.Advance(TimeSpan.FromSeconds(secondsAway));

        var next = new BoardScene(first.Folder, clock, first.Prefs, dailyGift: true);
        next.StepSeconds(0.5f);
        bool offline = PopupManager.Instance!.Built(PopupKey.OfflineEarnings)?.IsShown ?? false;
        bool gift = PopupManager.Instance.Built(PopupKey.DailyGift)?.IsShown ?? false;
        // Both popups open, or neither, gives a text that matches no expected value, so the
        // failure message shows the two flags.
        Assert.Equal(opened, (offline, gift) switch
        {
            (true, false) => "offline earnings",
            (false, true) => "gift",
            _ => $"offline earnings {offline}, gift {gift}",
        });
    }

    /// <summary>
    /// Rolls of 97 ask for the better pet and rolls of 93 for the faster egg delivery. The second
    /// 97 finds the pet already given and pays 300 diamonds instead, even though the game was
    /// restarted in between.
    /// </summary>
    [Fact]
    public void On_the_top_step_the_better_pet_is_given_once_per_install_and_the_egg_delivery_comes_down_to_four_seconds()
    {
        var scene = new BoardScene(dailyGift: true, beforeLoad: () =>
        {
            PlayerPrefs.SetInt(DailyGiftLadder.DayMaxKey, 5);
            PlayerPrefs.SetString(DailyGiftLadder.LastClaimDateKey, "2026-05-09");
        });
        int betterPet = scene.Profile.BetterPet;
        var seen = new List<string>();

        // Day by day: the roll of the top step's draw.
        foreach (int roll in new[] { 97, 97, 93, 93 })
        {
            PastOfflineEarnings(scene);
            long diamonds = Wallet.Player.Diamonds;
            if (roll == 93 && seen.Count == 2)
            {
                // Sets a known interval before the first roll of 93, which brings it from 15 to 5
                // seconds; the next day's roll brings it from 5 to 4.
                scene.Profile.timeSpawnEgg = 15;
            }

            Gift().Reward(0, roll, scene.Clock.GetLocalNow().DateTime);
            seen.Add($"+{Wallet.Player.Diamonds - diamonds} diamonds, better pet {scene.Profile.BetterPet - betterPet}, eggs every {scene.Profile.timeSpawnEgg} s");
            // Each day ends with a save and a new start, so what was given has to survive in the
            // saved data to count on the next day.
            scene.SaveAndForget();
            scene.Clock.Advance(TimeSpan.FromDays(1));
            scene = new BoardScene(scene.Folder, scene.Clock, scene.Prefs, dailyGift: true);
        }

        // The egg interval is cut off at the last comma because the test sets it only from the
        // third day on.
        Assert.Equal("+0 diamonds, better pet 1", seen[0][..seen[0].LastIndexOf(',')]);
        Assert.Equal("+300 diamonds, better pet 1", seen[1][..seen[1].LastIndexOf(',')]);
        Assert.Equal("+0 diamonds, better pet 1, eggs every 5 s", seen[2]);
        Assert.Equal("+0 diamonds, better pet 1, eggs every 4 s", seen[3]);
    }

    /// <summary>
    /// Call this after building a scene and before using the gift. Half a second lets the earnings
    /// popup open, closing it releases the gift that waits behind it, and the last step lets that
    /// gift open. Where no earnings are owed the popup may not be built, and the close is skipped.
    /// </summary>
    internal static void PastOfflineEarnings(BoardScene scene)
    {
        AdManager.Instance!.InterstitialWaitReady();
        scene.StepSeconds(0.5f);
        PopupManager.Instance!.Built(PopupKey.OfflineEarnings)?.DestroyData();
        scene.Step();
    }

    /// <summary>
    /// Looks the popup up on each call, so after a restart it returns the newest scene's gift.
    /// </summary>
    internal static DailyGiftManager Gift() => PopupManager.Instance!.Get<DailyGiftManager>(PopupKey.DailyGift)!;
}
