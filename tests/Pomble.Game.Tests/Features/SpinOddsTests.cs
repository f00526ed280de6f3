/*
 * Checks the wheel's chances and motion against the authored spin table. The odds tests draw from
 * seeded streams, so a run repeats exactly, and compare the shares seen with the expected ones
 * inside a statistical margin. The motion tests turn SpinMotion directly and show that the resting
 * angle follows from the start speed alone, which is what allows a prize to be known before the
 * disc stops.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Features.Spin;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Tests.Features;

public sealed class SpinOddsTests
{
    private static readonly SpinTable Table = GameTables.Load().Spin;

    // Many seeded spins through the whole wheel, each played at ragged frame times, win each prize
    // as often as the authored table says, on both boards.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Seeded_spins_win_each_prize_as_often_as_the_authored_odds_say(bool challenge)
    {
        const int spins = 20_000;
        // Without a video count key there is no limit of spins a day, which twenty thousand free
        // spins in a row need.
        var board = new SpinBoardDouble(Wallet.Purse(), videoCountKey: null, owedKey: null)
        {
            SpeedOrder = challenge ? Table.challengeOrder : Table.playOrder,
        };
        var wheel = new SpinWheel(Table, board, new MemoryPreferenceStore());
        var random = new RandomStream(20260510);
        // Frame times come from a stream of their own, so the number of frames a spin takes does
        // not shift the draws of the next one.
        var frames = new RandomStream(99);
        var won = new Dictionary<SpinRewardType, int>();
        for (int i = 0; i < spins; i++)
        {
            Assert.True(wheel.SpinByVideo(random));
            while (wheel.State == SpinWheelState.Spinning)
            {
                wheel.Advance(frames.Range(0.004f, 0.05f));
            }

            // Claiming also brings the wheel back to idle; without it the next SpinByVideo would
            // be refused.
            SpinRewardType prize = wheel.Claim()!.Value;
            won[prize] = won.GetValueOrDefault(prize) + 1;
        }

        Dictionary<SpinRewardType, double> odds = challenge ? Table.challengeOdds : Table.playOdds;
        // Goes through the enum and not through the prizes won, so a prize that never came up is
        // compared as zero.
        foreach (SpinRewardType prize in Enum.GetValues<SpinRewardType>())
        {
            double expected = odds[prize] / 100d;
            double seen = won.GetValueOrDefault(prize) / (double)spins;
            // Four standard deviations of a share over this many spins. For a prize at 25 percent
            // that is 4 * sqrt(0.25 * 0.75 / 20000), about 1.2 percentage points. A prize at zero
            // percent has no margin and must not come up at all.
            double allowed = 4d * Math.Sqrt(expected * (1d - expected) / spins);
            Assert.True(Math.Abs(seen - expected) <= allowed, $"{prize}: {seen:P2} against {expected:P2}");
        }
    }

    // The draw itself gives each start speed, the last entry's and the fallback's too, as often as the chances say.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_speed_draw_gives_each_speed_as_often_as_its_chance(bool challenge)
    {
        const int draws = 200_000;
        IReadOnlyList<int> order = challenge ? Table.challengeOrder : Table.playOrder;
        var random = new RandomStream(7);
        var seen = new Dictionary<float, int>();
        for (int i = 0; i < draws; i++)
        {
            float speed = SpinSpeedDraw.Draw(Table, order, random);
            seen[speed] = seen.GetValueOrDefault(speed) + 1;
        }

        IReadOnlyList<(float Speed, double Chance)> chances = SpinSpeedDraw.Chances(Table, order);
        // The speeds drawn must be exactly the listed ones, none missing and none extra. This also
        // guarantees that the lookup by speed below finds its key.
        Assert.Equal(chances.Select(c => c.Speed).Order(), seen.Keys.Order());
        foreach ((float speed, double chance) in chances)
        {
            double share = seen[speed] / (double)draws;
            double allowed = 4d * Math.Sqrt(chance * (1d - chance) / draws);
            Assert.True(Math.Abs(share - chance) <= allowed, $"{speed}: {share:P3} against {chance:P3}");
        }
    }

    /// <summary>
    /// NaN has a row of its own because ordering comparisons with it are false, so a test such as
    /// "speed &lt;= 0" does not catch it.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(0f)]
    [InlineData(-3f)]
    [InlineData(float.PositiveInfinity)]
    public void A_start_speed_that_is_not_a_positive_number_is_refused_rather_than_turning_forever(float speed) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => SpinMotion.RestingAngle(speed));

    [Theory]
    [InlineData(1e-30f)]
    [InlineData(float.MaxValue)]
    public void The_smallest_and_largest_start_speeds_come_to_rest(float speed)
    {
        float angle = SpinMotion.RestingAngle(speed);
        Assert.InRange(angle, 0f, 360f);
    }

    // The same start speed rests at the same angle, after the same steps, whatever the frames.
    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    [InlineData(0f)]
    public void The_resting_angle_does_not_depend_on_the_frame_rate(float framesPerSecond)
    {
        var jitter = new RandomStream(3);
        // Covers the speeds of the table's entries and the fallback ones, so no speed that can be
        // drawn is left out.
        foreach (float speed in Table.entries.SelectMany(e => e.speeds).Concat(Table.noneSpeeds))
        {
            var motion = new SpinMotion(speed);
            int endSoundStep = -1;
            while (!motion.Stopped)
            {
                // The row with 0 frames a second stands for uneven frames of 1 to 250
                // milliseconds.
                float frame = framesPerSecond > 0f ? 1f / framesPerSecond : jitter.Range(0.001f, 0.25f);
                if (motion.Advance(frame).HasFlag(SpinMotionEvents.EndSound))
                {
                    // Stays at -1 if the end sound never comes, which the range check at the end
                    // then reports.
                    endSoundStep = motion.Steps;
                }
            }

            var reference = new SpinMotion(speed);
            while (!reference.Stopped)
            {
                // The reference advances by exactly one fixed step a call, the plainest way to
                // reach the stop.
                reference.Advance(SpinMotion.StepSeconds);
            }

            // Compared without a tolerance: frames of different lengths must add up to the same
            // fixed steps, or rounding would show here.
            Assert.Equal(SpinMotion.RestingAngle(speed), motion.Angle);
            Assert.Equal(reference.Steps, motion.Steps);
            Assert.InRange(endSoundStep, 1, motion.Steps);
        }
    }
}
