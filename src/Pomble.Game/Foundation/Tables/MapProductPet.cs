namespace Pomble.Game.Foundation.Tables;

/// <summary>One world's pet-shop list. Saved; members in file order.</summary>
public sealed class MapProductPet
{
    public TypeMap typeMap;
    public int count_open;
    public List<ProductPet> listProduct = [];
}
