namespace Pomble.Game.Foundation.Data;

/// <summary>One cell of a world's 4 x 4 board. Saved; members in file order.</summary>
public sealed class LandGame
{
    /// <summary>Carried in the file; nothing reads it.</summary>
    public bool isActive;

    /// <summary>Row, 0 to 3.</summary>
    public int xPosLand;

    /// <summary>Column, 0 to 3.</summary>
    public int yPosLand;

    /// <summary>0 not bought, 1 to 3 bought and upgraded.</summary>
    public int LevelLand;

    /// <summary>Level of the pet on the land: 0 empty, 1 to 12.</summary>
    public int ID;

    public void Set(int row, int column, int landLevel, int petLevel)
    {
        xPosLand = row;
        yPosLand = column;
        LevelLand = landLevel;
        ID = petLevel;
    }

    public void SetZero(int row, int column) => Set(row, column, 0, 0);
}
