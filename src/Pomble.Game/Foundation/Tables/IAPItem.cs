namespace Pomble.Game.Foundation.Tables;

/// <summary>Store product identifiers carried with the product rows; no rule reads them.</summary>
public enum IAPItem
{
    none = 0,
    save_big = 1,
    better_pet = 2,
    quick_merge = 3,
    remove_ads = 4,
    exp_x2 = 5,
    coin_x2 = 6,
    time_giam_2 = 7,
    diamond_pack_1 = 8,
    diamond_pack_2 = 9,
    diamond_pack_3 = 10,
    diamond_pack_4 = 11,
    diamond_pack_5 = 12,
    diamond_pack_6 = 13,
}
