using System.Numerics;

namespace Pomble.Game.Foundation.Tables;

/// <summary>One open land position of the board.</summary>
public sealed class DataVector
{
    public Vector3 vector;
    public int Cell;

    public void Set(float x, float y, float z, int slot)
    {
        vector = new Vector3(x, y, z);
        Cell = slot;
    }
}
