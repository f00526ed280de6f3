/*
 * Checks what a start or a return to the window does with saved state: the daily reset, the time
 * taken off boosts and the pet for sale. Most tests run two scenes over the same folder, clock and
 * preferences: the first writes the state and calls SaveAndForget, the fake clock moves on, and
 * the second loads the result. The short-return cases keep one scene and switch its focus instead.
 * GamePrefs and DataManager.userData are static, so values read after the second scene is built
 * are those its start has settled.
 */
using Pomble.Game.Board;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Play;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Tests.Board;

/// <summary>What the play scene's start settles from the saved state: the new day and the boosts after an absence.</summary>
public sealed class StartUpTests
{
    // The first scene starts on 10 May at noon; the next start comes after the given number of hours.
    [Theory]
    [InlineData("first check ever", 32, 0, 0, false, 1, true, false)]
    [InlineData("same day, a first visit counts", 10, 0, 1, false, 1, false, false)]
    [InlineData("same day, the visits stay", 10, 2, 1, false, 2, false, false)]
    [InlineData("the next day", 10, 1, 24, true, 2, true, false)]
    [InlineData("the third day of play asks for a rating again", 10, 2, 24, true, 3, true, true)]
    [InlineData("a damaged day number is a new day, not the first", 99, 1, 1, true, 2, true, false)]
    public void A_new_day_counts_the_visit_and_resets_the_daily_things(
        string what, int checkday, int visits, int hoursLater, bool IsNewDay, int visitsAfter, bool dailyReset, bool ratingReset)
    {
        // The text only labels the case in the test output; the discard counts as a use of the
        // parameter.
        _ = what;
        string folder;
        Microsoft.Extensions.Time.Testing.FakeTimeProvider clock;
        Pomble.Engine.Storage.IPreferenceStore prefs;
        // The block disposes the first scene before the second is built; folder, clock and
        // preferences are declared outside so that they outlive it.
        using (var first = new BoardScene())
        {
            folder = first.Folder;
            clock = first.Clock;
            prefs = first.Prefs;
            // A save of a build that kept only the day of the month.
            DataManager.userData.Checkday = checkday;
            // With both dates empty, the day number alone must decide. Saved day 10 is still today
            // on 10 May, but 24 hours later the day is 11 and a new day starts; 99 matches no day,
            // so one hour is enough.
            DataManager.userData.CheckDate = DataManager.userData.CheckDateFurthest = null;
            foreach (DataMission row in DataManager.userData.dataMissionDaily ?? [])
            {
                row.process = 2;
            }

            // 5 and 90 differ from the reset values 0 and 30 expected below, so both a missing
            // reset and an unwanted one are noticed.
            GamePrefs.VisitGame = visits;
            GamePrefs.TimeSpin = 5;
            GamePrefs.PriceSpin = 90;
            GamePrefs.IsRated = true;
            first.SaveAndForget();
        }

        clock.Advance(TimeSpan.FromHours(hoursLater));
        using var scene = new BoardScene(folder, clock, prefs);
        Assert.Equal(IsNewDay, scene.Board.IsNewDay);
        // A new day adds one visit (1 becomes 2). On the same day 0 is raised to 1, while 2 stays
        // 2.
        Assert.Equal(visitsAfter, GamePrefs.VisitGame);
        Assert.Equal(clock.GetLocalNow().Day, DataManager.userData.Checkday);
        Assert.Equal(dailyReset ? (0, 30) : (5, 90), (GamePrefs.TimeSpin, GamePrefs.PriceSpin));
        Assert.All(DataManager.userData.dataMissionDaily ?? [], row => Assert.Equal(dailyReset ? 0 : 2, row.process));
        // The rating flag is cleared only in the row where a new day brings the visits from 2 to
        // 3.
        Assert.Equal(!ratingReset, GamePrefs.IsRated);
    }

    // Away for less than the reload threshold: a timed boost loses the time away, an owned one stays.
    [Theory]
    [InlineData("timed, time left", 300, false, 200, 100, 3f)]
    [InlineData("timed, ran out while away", 300, false, 400, 0, 1f)]
    [InlineData("owned", 0, true, 400, 0, 3f)]
    public void The_coin_boost_comes_back_after_an_absence_and_every_pet_pays_with_it(
        string what, long secondsLeft, bool owned, int away, long leftAfter, float factor)
    {
        _ = what;
        using var first = new BoardScene();
        // Remaining seconds and ownership are stored separately, which is why the owned case has 0
        // seconds and still keeps factor 3. For a timed boost, 300 - 200 leaves 100, and 300 - 400
        // stops at 0 instead of going negative.
        first.Profile.timeGoldX2 = secondsLeft;
        DataManager.userData.Buyx2coin = owned;
        string folder = first.Folder;
        first.SaveAndForget();

        first.Clock.Advance(TimeSpan.FromSeconds(away));
        using var scene = new BoardScene(folder, first.Clock, first.Prefs);
        // Payouts follow a boost with a short delay, so reading the pet straight after the start
        // could still give the old amount.
        scene.Step(12);
        Assert.Equal(leftAfter, scene.Profile.timeGoldX2);
        Assert.Equal(factor, scene.Board.Session.Factors.Coin);

        // The pet was spawned before the boost came back; its payout must follow all the same.
        MainPetController pet = scene.Board.Slot(0)!.Pet!;
        Pomble.Game.Foundation.Tables.PetDetail row = BoardTables.PetOrDefault(0, 1);
        Assert.Equal(BoardRules.Payout(row.bonusCoin, 1, factor), pet.Payout, 3);
        // The expected income is summed cell by cell from the pet table, skipping empty cells, and
        // so does not rely on the payouts the board has cached.
        float perSecond = scene.Cells.Where(c => c.ID > 0).Sum(c =>
        {
            Pomble.Game.Foundation.Tables.PetDetail table = BoardTables.PetOrDefault(0, c.ID);
            return BoardRules.PerSecond(table.bonusCoin, table.timeRewardCoin, c.LevelLand, factor, 1f);
        });
        Assert.Equal(perSecond, scene.Board.IncomePerSecond, 3);
    }

    [Fact]
    public void A_short_return_to_the_window_takes_the_time_away_off_a_running_boost_once()
    {
        // Focus and pause both report the same absence. Taking it off once gives 300 - 120 = 180,
        // twice would give 60; the range down to 178 leaves room for the time of the frame itself.
        using var scene = new BoardScene();
        scene.Board.Boosts!.GrantX2Coin(false, 300);
        scene.Host.SetFocus(false);
        scene.Host.SetPaused(true);
        scene.Clock.Advance(TimeSpan.FromSeconds(120));
        scene.Host.SetPaused(false);
        scene.Host.SetFocus(true);
        scene.Step();
        Assert.InRange(scene.Profile.timeGoldX2, 178, 180);
        Assert.Equal(3f, scene.Board.Session.Factors.Coin);
    }

    // The buy button shows the pet it sells: one level up while Better Pet runs, back when it ran out while away.
    [Theory]
    [InlineData("start, time left", false, 300, 200, 2)]
    [InlineData("start, ran out while away", false, 300, 400, 1)]
    [InlineData("short return, time left", true, 600, 500, 2)]
    [InlineData("short return, ran out while away", true, 600, 700, 1)]
    public void The_pet_for_sale_follows_the_better_pet_boost_after_an_absence(string what, bool shortReturn, int secondsLeft, int away, int level)
    {
        _ = what;
        using var first = new BoardScene();
        BoardScene scene = first;
        BoardScene? next = null;
        // The short return grants the boost with its own duration and does not read secondsLeft.
        // Its two rows pass only if that duration lies between 500 and 700 seconds.
        if (shortReturn)
        {
            first.Board.Boosts!.GrantBetterPet(false);
            first.Host.SetFocus(false);
            first.Clock.Advance(TimeSpan.FromSeconds(away));
            first.Host.SetFocus(true);
        }
        else
        {
            first.Profile.timeBetterPet = secondsLeft;
            first.SaveAndForget();
            first.Clock.Advance(TimeSpan.FromSeconds(away));
            // Both variables point to the new scene, but only next owns it. On the short return
            // next stays null, so the using below disposes nothing and first is disposed once, by
            // its own declaration.
            scene = next = new BoardScene(first.Folder, first.Clock, first.Prefs);
        }

        using (next)
        {
            scene.Step(2);
            // The level sold and the picture on the button are checked separately, since the
            // button could keep an old sprite after the level has changed.
            Assert.Equal(level, OpenLandManager.BoughtLevel());
            Assert.Same(BoardTables.PetSprite(0, level), scene.Board.PetForSale!.Sprite);
        }
    }
}
