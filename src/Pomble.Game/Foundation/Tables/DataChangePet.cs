namespace Pomble.Game.Foundation.Tables;

/// <summary>A free-upgrade offer handed from the board to its popup.</summary>
public sealed class DataChangePet
{
    public int map;

    /// <summary>Pet level.</summary>
    public int petLevel;

    /// <summary>Position in the open-land list, or the land cell index 0 to 15 when <see cref="type"/> is true.</summary>
    public int land;

    /// <summary>True for a quick or automatic merge.</summary>
    public bool type;
}
