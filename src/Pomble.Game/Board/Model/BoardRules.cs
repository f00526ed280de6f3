using System.Numerics;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Board.Model;

/// <summary>
/// The board's arithmetic kept apart from the scene objects, so that the rules can be checked
/// with plain numbers: the catch of a drop, price growth, payouts, income and the offline formula.
/// </summary>
public static class BoardRules
{
    /// <summary>
    /// How far (canvas units) from a land's centre a dropped pet is still caught by it: about half
    /// a land's width, so a drop anywhere on a land lands there and a drop between rows goes back.
    /// </summary>
    public const float CatchRadius = 120f;

    /// <summary>Cells of a board, rows times columns.</summary>
    public const int Cells = 16;

    /// <summary>The highest pet level of a world.</summary>
    public const int MaxPetLevel = 12;

    /// <summary>The most worlds a player can unlock.</summary>
    public const int MaxWorlds = 7;

    /// <summary>Lands in a row of the board (and rows on the board).</summary>
    public const int Columns = 4;

    /// <summary>The shortest coin cycle of a pet, in seconds, whatever its table and boosts say.</summary>
    public const float ShortestCycle = 0.05f;

    /// <summary>The order in which closed lands are offered for sale (cell indices).</summary>
    public static readonly int[] LandOrder = [8, 9, 2, 6, 10, 12, 13, 14, 3, 7, 11, 15];

    /// <summary>Seconds away after which a return reloads the play scene.</summary>
    public const long ReloadAfterSeconds = 900;

    /// <summary>Seconds away below which no offline earnings are offered.</summary>
    public const long OfflineMinimumSeconds = 1800;

    /// <summary>A pet level held to the table's range, so that a damaged cell cannot index outside it.</summary>
    public static int ClampLevel(int level) => Math.Clamp(level, 1, MaxPetLevel);

    /// <summary>
    /// Index of the nearest position within <see cref="CatchRadius"/>, or -1. A tie goes to the
    /// later position, and a distance equal to the radius is still caught.
    /// </summary>
    public static int FindCatch(IReadOnlyList<Vector3> positions, Vector3 drop, float radius = CatchRadius)
    {
        float best = radius;
        int index = -1;
        for (int i = 0; i < positions.Count; i++)
        {
            float d = Vector3.Distance(positions[i], drop);
            if (d <= best)
            {
                best = d;
                index = i;
            }
        }

        return index;
    }

    /// <summary>
    /// The diamonds of the upgrade of a land of <paramref name="level"/> (1 or 2) on a board whose first
    /// upgrade costs <paramref name="first"/>: the second costs twice as much. Any other level cannot be
    /// upgraded and gives 0.
    /// </summary>
    public static long LandUpgradePrice(int level, long first) => level switch
    {
        1 => first,
        2 => SafeMath.Multiply(first, 2),
        _ => 0,
    };

    /// <summary>The next buy price: ten per cent more, the rise capped at int.MaxValue and the sum at long.MaxValue.</summary>
    public static long GrowPetPrice(long price) => SafeMath.GrowPrice(price, 0.1f);

    /// <summary>Coins of one cycle of a pet with base <paramref name="baseCoin"/> on a land of level <paramref name="landLevel"/>.</summary>
    public static float Payout(float baseCoin, int landLevel, float coinFactor)
    {
        float bonus = landLevel switch
        {
            2 => baseCoin + (baseCoin * 0.2f),
            3 => baseCoin + (baseCoin * 0.5f),
            _ => baseCoin,
        };
        return bonus * coinFactor;
    }

    /// <summary>The income estimate of one pet, per second; land levels count 1, 1.2 and 1.4 here.</summary>
    public static float PerSecond(float baseCoin, float cycleSeconds, int landLevel, float coinFactor, float timeFactor)
    {
        float b = baseCoin;
        float x = coinFactor;
        float t = cycleSeconds * timeFactor;
        return t <= 0 ? 0 : ((b * x) + (b * x * (landLevel - 1) * 0.2f)) / t;
    }

    /// <summary>
    /// Boosted seconds of an absence of <paramref name="away"/> seconds with <paramref name="coinBoostLeft"/>
    /// and <paramref name="timeBoostLeft"/> seconds left of the two income boosts: each boost doubles the
    /// seconds during which it runs.
    /// </summary>
    public static long OfflineBoostedSeconds(long away, long coinBoostLeft, long timeBoostLeft)
    {
        long u = Math.Min(coinBoostLeft, timeBoostLeft);
        long c = Math.Max(coinBoostLeft, timeBoostLeft);
        if (u >= away)
        {
            return SafeMath.Multiply(4, away);
        }

        if (c >= away)
        {
            return SafeMath.Add(SafeMath.Multiply(4, u), SafeMath.Multiply(2, away - u));
        }

        return SafeMath.Add(SafeMath.Add(SafeMath.Multiply(4, u), SafeMath.Multiply(2, c - u)), away - c);
    }

    /// <summary>
    /// Coins paid for an absence: <paramref name="perSecond"/> is the current income, halved for
    /// each boost still running (the boosted seconds count them instead).
    /// </summary>
    public static long OfflineCoins(float perSecond, long away, long cap, long coinBoostLeft, long timeBoostLeft, float bonus)
    {
        long v = Math.Min(away, cap);
        float m = perSecond;
        if (coinBoostLeft > 0)
        {
            m *= 0.5f;
        }

        if (timeBoostLeft > 0)
        {
            m *= 0.5f;
        }

        long w = OfflineBoostedSeconds(v, Math.Max(0, coinBoostLeft), Math.Max(0, timeBoostLeft));
        return Math.Max(0, SafeMath.ToLong(m * ((bonus + 1) * (float)w)));
    }

    /// <summary>Experience points one gain adds: doubled by the boost, halved on an older world, never below one.</summary>
    public static long ExpGain(float amount, float expFactor, bool onLastWorld)
    {
        float x = expFactor * amount;
        if (!onLastWorld)
        {
            x *= 0.5f;
        }

        return SafeMath.ToLong(Math.Max(x, 1f));
    }

    /// <summary>The requirement of the next level: doubled, saturating instead of wrapping.</summary>
    public static long NextExpLevel(long expLevel) => Math.Max(1, SafeMath.Multiply(Math.Max(1, expLevel), 2));

    /// <summary>The free-upgrade chance (per cent) of a world.</summary>
    public static int FreeUpgradeChance(int world) => world switch
    {
        0 => 5,
        1 => 8,
        2 or 3 or 4 => 10,
        5 or 6 => 15,
        _ => 10,
    };

    /// <summary>Diamonds of a level-11 or level-12 pet's gift on world <paramref name="world"/>.</summary>
    public static int DiamondGift(int level, int world) => (level == 12 ? 6 : 4) + (2 * world);

    /// <summary>The land frame and scale by the number of open lands.</summary>
    public static float LandScale(int openLands) => openLands switch
    {
        <= 5 => 1f,
        <= 8 => 0.95f,
        <= 11 => 0.9f,
        _ => 0.85f,
    };
}
