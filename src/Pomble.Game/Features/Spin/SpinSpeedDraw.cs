using Pomble.Engine.Core;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Features.Spin;

/// <summary>
/// The wheel's start speed: the speed entries are visited in the board's order; at each a roll of
/// 1 to 99 takes it when the roll is at most its chance, and a coin flip then picks one of its two
/// speeds. When no entry is taken, the same flip at the last entry picks one of the two fallback speeds.
/// </summary>
public static class SpinSpeedDraw
{
    /// <summary>Draws a start speed for a wheel that visits the entries in <paramref name="order"/>.</summary>
    public static float Draw(SpinTable table, IReadOnlyList<int> order, RandomStream random)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(order);
        ArgumentNullException.ThrowIfNull(random);
        for (int i = 0; i < order.Count; i++)
        {
            SpinSpeedEntry entry = table.entries[order[i]];
            if (i == order.Count - 1)
            {
                // The last entry draws both numbers before it compares.
                int lastRoll = random.Range(1, 100);
                int lastFlip = random.Range(0, 2);
                return lastRoll <= entry.chance ? entry.speeds[lastFlip] : table.noneSpeeds[lastFlip];
            }

            if (random.Range(1, 100) <= entry.chance)
            {
                return entry.speeds[random.Range(0, 2)];
            }
        }

        return table.noneSpeeds[random.Range(0, 2)];
    }

    /// <summary>
    /// The exact chance of each start speed for this order (the speeds of an entry share its chance
    /// equally), as pairs of speed and probability.
    /// </summary>
    public static IReadOnlyList<(float Speed, double Chance)> Chances(SpinTable table, IReadOnlyList<int> order)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(order);
        var chances = new List<(float, double)>();
        double left = 1d;
        foreach (int index in order)
        {
            SpinSpeedEntry entry = table.entries[index];
            double taken = left * entry.chance / 99d;
            left -= taken;
            chances.AddRange(entry.speeds.Select(s => (s, taken / entry.speeds.Length)));
        }

        chances.AddRange(table.noneSpeeds.Select(s => (s, left / table.noneSpeeds.Length)));
        return chances;
    }

    /// <summary>The exact chance, in percent, of each prize for this order.</summary>
    public static Dictionary<SpinRewardType, double> PrizeOdds(SpinTable table, IReadOnlyList<int> order)
    {
        Dictionary<SpinRewardType, double> odds = Enum.GetValues<SpinRewardType>().ToDictionary(p => p, _ => 0d);
        foreach ((float speed, double chance) in Chances(table, order))
        {
            odds[table.PrizeAt(SpinMotion.RestingAngle(speed))] += chance * 100d;
        }

        return odds;
    }
}
