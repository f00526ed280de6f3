namespace Pomble.Game.Shop;

/// <summary>
/// How one row of the pet shop sells now: the pet's level, whether it is discovered, whether it
/// carries the diamond look, and its price (diamonds with that look, else coin; 0 when unpriced).
/// </summary>
public readonly record struct PetShopOffer(int Level, bool Discovered, bool DiamondLook, long Price)
{
    /// <summary>True when a purchase of this row is paid with diamonds.</summary>
    public bool ForDiamonds => Discovered && DiamondLook;
}
