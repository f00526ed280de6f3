namespace Pomble.Game.Shop;

/// <summary>The tabs of the tabbed shop; the number is what opens the shop on that tab.</summary>
public enum TypeShop
{
    none = 0,
    shopPet = 1,
    shopUpgrade = 2,
    shopDiamond = 3,
}
