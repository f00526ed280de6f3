using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Shop;

/// <summary>The prices of lands: every bought land raises the next price by half; upgrades cost fixed diamonds.</summary>
public static class LandPrices
{
    /// <summary>The rise of the land price per purchase, in both scenes.</summary>
    public const float Growth = 0.5f;

    /// <summary>
    /// The price after one purchase: half the price (single precision, truncated) added, held at the
    /// 64-bit limit. 1,000 becomes 1,500 and 3 becomes 4.
    /// </summary>
    public static long Next(long price) => SafeMath.GrowPrice(price, Growth, long.MaxValue);

    /// <summary>
    /// The diamonds of the upgrade of a land of <paramref name="level"/> (1 or 2): 50 and 100 in play,
    /// 25 and 50 in the challenge. Any other level cannot be upgraded and gives 0.
    /// </summary>
    public static long Upgrade(bool challenge, int level) => level switch
    {
        1 => challenge ? 25 : 50,
        2 => challenge ? 50 : 100,
        _ => 0,
    };

    /// <summary>The highest land level; a grant never raises a land past it.</summary>
    public const int MaxLevel = 3;
}
