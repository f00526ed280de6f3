/*
 * Checks the timer that drops eggs on empty lands: its rhythm, its label, a full board, changed
 * intervals and the level inside an egg. Each test sets the interval through Restart, runs time
 * forward and counts eggs. After each drop or failed attempt the spawner pauses 0.625 seconds, so
 * with an interval of 5 the drops fall at 5, 10.625 and 16.25 seconds.
 */
using Pomble.Game.Board.Features;

namespace Pomble.Game.Tests.Board.Features;

public sealed class EggSpawnerTests
{
    /// <summary>
    /// The scene's own countdown is stopped first, so that it does not run beside the new one.
    /// Marking the last drop as successful makes the spawner begin with a countdown instead of a
    /// retry.
    /// </summary>
    private static void Restart(FeatureScene s, int interval)
    {
        s.Profile.timeSpawnEgg = interval;
        s.Eggs.StopAllCoroutines();
        s.Eggs.LastDropSucceeded = true;
        s.Eggs.StartCountdown();
    }

    private static int Eggs(FeatureScene s) => s.OpenCells.Count(c => s.Board.Slot(c)!.HasEgg);

    [Fact]
    public void Eggs_drop_every_interval_plus_the_retry_pause_and_wait_as_ready_on_a_full_board()
    {
        using var s = new FeatureScene();
        Restart(s, 5);
        Assert.Equal("5 s", s.Eggs.Label);

        s.Run(4.9f);
        Assert.Equal(0, Eggs(s));
        s.Run(0.2f);
        Assert.Equal(1, Eggs(s));
        Assert.Equal("0 s", s.Eggs.Label);
        Assert.Contains("Egg_Dropped", s.Scene.Sounds.Sounds);
        s.Run(0.6f);
        Assert.Equal("5 s", s.Eggs.Label);

        // 10.625 s and 16.25 s: the two last empty lands.
        s.Run(5.3f);
        Assert.Equal(2, Eggs(s));
        s.Run(5.6f);
        Assert.Equal(3, Eggs(s));
        Assert.All(s.OpenCells, c => Assert.NotEqual(0, s.Cells[c].ID));

        // The next attempt comes at 21.875 seconds and finds no empty land, so the label changes
        // to ready and stays so while attempts repeat.
        s.Run(6f);
        Assert.Equal(EggSpawner.ReadyText, s.Eggs.Label);
        s.Run(10f);
        Assert.Equal(EggSpawner.ReadyText, s.Eggs.Label);

        // A land frees: the egg comes at the next attempt and the countdown starts over.
        int freed = s.OpenCells[0];
        s.Put(freed, 0);
        // 0.65 seconds is just over one pause, enough for one attempt; the same again lets the
        // pause after the drop pass and the countdown return.
        s.Run(0.65f);
        Assert.True(s.Board.Slot(freed)!.HasEgg);
        s.Run(0.65f);
        Assert.Equal("5 s", s.Eggs.Label);
    }

    [Fact]
    public void Eggs_hatch_on_a_tap_into_their_pet()
    {
        using var s = new FeatureScene();
        Restart(s, 1);
        s.Run(1.1f);
        int cell = s.OpenCells.First(c => s.Board.Slot(c)!.HasEgg);
        s.Run(0.6f);
        s.Board.Slot(cell)!.EggButton!.Click();
        s.Step();
        Assert.False(s.Board.Slot(cell)!.HasEgg);
        Assert.NotNull(s.Board.Slot(cell)!.Pet);
        Assert.Contains("Egg_Broken", s.Scene.Sounds.Sounds);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void An_interval_of_zero_or_less_drops_nothing(int interval)
    {
        using var s = new FeatureScene();
        Restart(s, interval);
        s.Run(5f);
        Assert.Equal(0, Eggs(s));

        // A real interval later starts the countdown.
        s.Profile.timeSpawnEgg = 2;
        // Nothing is restarted here, so the spawner must still be watching the interval. A second
        // egg could not come before 4.625 seconds, which keeps the count at one.
        s.Run(3.2f);
        Assert.Equal(1, Eggs(s));
    }

    [Fact]
    public void A_shorter_interval_cuts_the_running_countdown_and_a_longer_one_waits()
    {
        using var s = new FeatureScene();
        Restart(s, 20);
        s.Run(5.5f);
        // 14.5 seconds remain, read as 14. An interval of 30 is longer and changes nothing, while
        // 10 is shorter than what remains and replaces it.
        Assert.Equal(14, s.Eggs.SecondsLeft);

        s.Profile.timeSpawnEgg = 30;
        s.Eggs.ApplyShorterInterval();
        Assert.Equal(14, s.Eggs.SecondsLeft);

        s.Profile.timeSpawnEgg = 10;
        s.Eggs.ApplyShorterInterval();
        Assert.Equal("10 s", s.Eggs.Label);
        s.Run(9.3f);
        Assert.Equal(0, Eggs(s));
        s.Run(1.5f);
        Assert.Equal(1, Eggs(s));
    }

    [Fact]
    public void During_better_pet_eggs_hold_a_pet_one_level_higher()
    {
        using var s = new FeatureScene();
        s.Profile.timeBetterPet = 600;
        Restart(s, 1);
        s.Run(1.1f);
        int cell = s.OpenCells.First(c => s.Board.Slot(c)!.HasEgg);
        // The ID holds the level of the pet inside before the egg hatches, so the boost must be
        // running when the egg drops.
        Assert.Equal(s.Profile.BetterPet + 1, s.Cells[cell].ID);
    }
}
