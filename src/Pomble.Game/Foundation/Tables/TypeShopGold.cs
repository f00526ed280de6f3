namespace Pomble.Game.Foundation.Tables;

/// <summary>The coin exchange's items, in the order of its buttons; the names are also the items' counter keys.</summary>
public enum TypeShopGold
{
    hour2 = 0,
    hour4 = 1,
    hour10 = 2,
    min30 = 3,
}
