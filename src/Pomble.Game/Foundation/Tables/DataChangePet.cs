namespace Pomble.Game.Foundation.Tables;

/// <summary>A free-upgrade offer handed from the board to its popup.</summary>
public sealed class DataChangePet
{
    /// <summary>The world of the pet.</summary>
    public int World;

    /// <summary>After a merge, the level of the two pets merged; after a purchase, the highest level reached.</summary>
    public int Level;

    /// <summary>The pet's land: its position among the open lands, or its cell (0 to 15) when <see cref="LandIsCell"/>.</summary>
    public int Land;

    /// <summary>True for a quick or automatic merge, whose land is given as a cell.</summary>
    public bool LandIsCell;
}
