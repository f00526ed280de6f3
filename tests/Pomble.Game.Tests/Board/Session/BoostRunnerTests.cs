/*
 * Follows timed boosts through a running board: a grant puts seconds in the profile, stepping the
 * scene counts them down, and at zero the board returns to its plain values. The tests read both
 * ends, the seconds left and what the player gets from them, such as a pet's payout, its cycle or
 * the pet for sale. Restoring is tested by saving one scene, advancing its clock and building a
 * second scene on the same folder, clock and prefs.
 */
using Pomble.Game.Board;
using Pomble.Game.Board.View;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Board.Session;

/// <summary>The play board's timed boosts as they run: restored at a start, granted again, and ending.</summary>
public sealed class BoostRunnerTests
{
    // seconds of 2X Coin saved | hours away | seconds left at the start | after 10 s of play | the offer of 2X Coin opens
    [Theory]
    [InlineData(3700, 1, 100, 90, false)]
    [InlineData(3600, 1, 0, 0, false)]
    public void A_boost_restored_at_a_start_loses_the_time_away_and_counts_down_and_one_with_no_time_left_ends_without_an_offer(long saved, int hours, long atStart, long later, bool offered)
    {
        var first = new BoardScene();
        first.Profile.timeGoldX2 = saved;
        first.SaveAndForget();
        first.Clock.Advance(TimeSpan.FromHours(hours));

        var next = new BoardScene(first.Folder, first.Clock, first.Prefs);
        // One hour is 3600 seconds: 3700 saved leaves 100, and 3600 saved leaves exactly 0, which
        // counts as ended.
        Assert.Equal(atStart, next.Profile.timeGoldX2);
        // The running boost multiplies coins by 3, despite its name; 1 is the plain factor.
        Assert.Equal(atStart > 0 ? 3f : 1f, next.Board.Session.Factors.Coin);
        next.StepSeconds(10f);
        Assert.Equal(later, next.Profile.timeGoldX2);
        // The offer may never have been built, and a null popup counts as not shown.
        Assert.Equal(offered, PopupManager.Instance!.Built(PopupKey.BoostOffer)?.IsShown ?? false);
    }

    [Fact]
    public void A_boost_granted_again_while_it_runs_adds_its_seconds_to_one_countdown()
    {
        using var scene = new BoardScene();
        scene.Board.Boosts!.GrantX2Coin(false, 300);
        scene.Board.Boosts.GrantX2Coin(false, 300);
        Assert.Equal(600, scene.Profile.timeGoldX2);
        // The extra 0.05 seconds makes sure the tenth second is counted without reaching the
        // eleventh.
        scene.StepSeconds(10.05f);
        Assert.Equal(590, scene.Profile.timeGoldX2);
    }

    [Fact]
    public void When_2X_Coin_ends_every_pet_pays_its_plain_amount_again()
    {
        using var scene = new BoardScene();
        MainPetController pet = scene.Board.Slot(0)!.Pet!;
        float plain = pet.Payout;
        scene.Board.Boosts!.GrantX2Coin(false, 3);
        scene.StepSeconds(1f);
        Assert.Equal(plain * 3f, pet.Payout, 3);

        // With the second already played this makes 5 seconds, past the 3 granted.
        scene.StepSeconds(4f);
        Assert.Equal(0, scene.Profile.timeGoldX2);
        Assert.Equal(plain, pet.Payout, 3);
    }

    [Fact]
    public void Time_halved_makes_each_pets_next_cycle_half_as_long()
    {
        using var scene = new BoardScene();
        MainPetController pet = scene.Board.Slot(0)!.Pet!;
        float plain = pet.CycleSeconds;
        scene.Board.Boosts!.GrantHalfTime(false, 300);
        // A cycle already under way is not what is measured: a full plain cycle is played out
        // first, so the length read belongs to a later one.
        scene.StepSeconds(plain + 0.2f);
        Assert.Equal(plain / 2f, pet.CycleSeconds, 3);
    }

    [Fact]
    public void The_pet_for_sale_is_a_level_up_from_a_better_pet_grant_and_back_down_when_the_timed_one_ends()
    {
        using var scene = new BoardScene();
        int plain = scene.Profile.BetterPet;
        var shown = new List<string>();
        // Finds the level whose sprite is the very object on display and notes how far it lies
        // above the starting level. Single throws when none or several of levels 1 to 12 match, so
        // sprites must differ between levels.
        void Look(string when) =>
            shown.Add($"{when}: {Enumerable.Range(1, 12).Single(level => ReferenceEquals(BoardTables.PetSprite(0, level), scene.Board.PetForSale!.Sprite)) - plain}");

        Look("at the start");
        scene.Board.Boosts!.GrantBetterPet(false);
        Look("timed");
        // Cuts the timed grant to 2 seconds so that it ends within the 3 stepped below.
        scene.Profile.timeBetterPet = 2;
        scene.StepSeconds(3f);
        Look("ended");
        scene.Board.Boosts.GrantBetterPet(true);
        Look("for good");

        Assert.Equal(["at the start: 0", "timed: 1", "ended: 0", "for good: 1"], shown);
    }
}
