/*
 * Runs the economy simulator over a day of play and checks how fast the worlds open, with and
 * without purchases from the pet shop. The bounds are ranges, not exact times, so prices and
 * incomes can be tuned as long as the overall pace holds.
 */
using EconomySim;

namespace Pomble.Game.Tests.Board.Economy;

public sealed class EconomyPaceTests
{
    [Fact]
    public void An_active_player_opens_the_second_world_in_half_an_hour_or_so_and_each_later_world_takes_longer()
    {
        // Coarse steps keep this fast; they move the times by well under a minute.
        EconomySimulation sim = EconomySimulation.RunDefault(new SimOptions { Step = 2f, MaxSeconds = 24 * 3600 });
        // The leading 0 stands for the first world, open from the start, so index k is world k + 1
        // and the length can be compared with MaxWorlds.
        float[] opened = [0, .. sim.Milestones.Where(m => m.OpenedWorld).Select(m => m.Seconds)];

        Assert.Equal(Pomble.Game.Board.Model.BoardRules.MaxWorlds, opened.Length);
        Assert.InRange(opened[1] / 60, 15, 45);
        for (int k = 2; k < opened.Length; k++)
        {
            float before = opened[k - 1] - opened[k - 2];
            float now = opened[k] - opened[k - 1];
            Assert.True(now > before * 1.1f, $"world {k + 1} took {now / 60:0} min after {before / 60:0} min for world {k}");
        }

        // Every world stays within reach of a day's play.
        Assert.InRange(opened[^1] / 3600, 3, 20);
    }

    [Fact]
    public void A_player_who_also_buys_from_the_pet_shop_gets_on_faster_but_not_by_more_than_a_third()
    {
        float[] without = Openings(new SimOptions { Step = 2f, MaxSeconds = 24 * 3600 });
        float[] with = Openings(new SimOptions { Step = 2f, MaxSeconds = 24 * 3600, PetShop = true });

        Assert.Equal(without.Length, with.Length);
        for (int k = 0; k < with.Length; k++)
        {
            // If a world opens after 30 minutes without the shop, it must open between 20 and 29.1
            // minutes with it.
            Assert.InRange(with[k] / without[k], 2f / 3, 0.97f);
        }
    }

    private static float[] Openings(SimOptions options) =>
        [.. EconomySimulation.RunDefault(options).Milestones.Where(m => m.OpenedWorld).Select(m => m.Seconds)];
}
