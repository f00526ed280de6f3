namespace Pomble.Game.Foundation.Tables;

/// <summary>The record handed to the new-pet popup.</summary>
public sealed class NewPetPopup
{
    /// <summary>The new highest pet level, 1 to 12.</summary>
    public int level;

    /// <summary>The pet's name.</summary>
    public string name = string.Empty;

    /// <summary>The level minus one.</summary>
    public int id;

    /// <summary>The world.</summary>
    public int map;
}
