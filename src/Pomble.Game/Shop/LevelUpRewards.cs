using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Shop;

/// <summary>The coin a new level pays.</summary>
public static class LevelUpRewards
{
    private static readonly long[] Table = [10_000, 25_000, 75_000, 225_000, 675_000, 2_000_000, 6_000_000];

    /// <summary>
    /// The reward of <paramref name="level"/>: the table for levels 2 to 8; from level 9 ten times the
    /// highest buy-pet price among the <paramref name="unlockedWorlds"/> first worlds; below 2 the
    /// <paramref name="previous"/> reward, unchanged.
    /// </summary>
    public static long For(int level, long previous, int unlockedWorlds, Func<int, long> petPrice)
    {
        if (level < 2)
        {
            return previous;
        }

        if (level <= 8)
        {
            return Table[level - 2];
        }

        long best = petPrice(0);
        for (int w = 1; w < unlockedWorlds; w++)
        {
            best = Math.Max(best, petPrice(w));
        }

        return SafeMath.Multiply(best, 10);
    }
}
