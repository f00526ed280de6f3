using System.Globalization;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Shop;

/// <summary>
/// The shops' purchase counters, one preference integer per item: written here, sent with the
/// purchase events, read by nothing else.
/// </summary>
public static class ShopCounters
{
    public static string PetKey(int world, int level) =>
        "KEY_SHOP_PET_PURCHASE_" + world.ToString(CultureInfo.InvariantCulture) + "_" + (level - 1).ToString(CultureInfo.InvariantCulture);

    public static string UpgradeKey(int idproduct) => "KEY_SHOP_UPGRADE_" + idproduct.ToString(CultureInfo.InvariantCulture);

    public static string CoinKey(TypeShopGold item) => "KEY_SHOP_COIN_" + item;

    /// <summary>Counts one more purchase under <paramref name="key"/> and returns the new count.</summary>
    public static int Bump(string key)
    {
        int count = DataHelper.GetInt(key, 0);
        count = count == int.MaxValue ? count : Math.Max(0, count) + 1;
        DataHelper.SetInt(key, count);
        return count;
    }
}
