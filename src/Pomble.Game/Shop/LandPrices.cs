using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Shop;

/// <summary>The prices of lands: every bought land raises the next price by half; upgrades cost the diamonds each board asks.</summary>
public static class LandPrices
{
    /// <summary>The rise of the land price per purchase, in both scenes.</summary>
    public const float Growth = 0.5f;

    /// <summary>
    /// The price after one purchase: half the price (single precision, truncated) added, held at the
    /// 64-bit limit. 1,000 becomes 1,500 and 3 becomes 4.
    /// </summary>
    public static long Next(long price) => SafeMath.GrowPrice(price, Growth, long.MaxValue);

    /// <summary>The highest land level; a grant never raises a land past it.</summary>
    public const int MaxLevel = 3;
}
