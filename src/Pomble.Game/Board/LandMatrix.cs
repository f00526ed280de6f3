using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Game.Board;

/// <summary>One row of four land slots; it lays them out and scales them when the board grows.</summary>
public sealed class LandMatrix : Component
{
    public List<GameObject> ListLand = [];
    public List<LandManager> ListLandMNG = [];

    /// <summary>Base cell size of the row, in canvas units.</summary>
    public Vector2 sizeBandau = new(BoardLayout.Cell, BoardLayout.Cell);

    /// <summary>The row's index on the board (0 at the top).</summary>
    public int RowIndex;

    /// <summary>Lays the row out with cells of <see cref="sizeBandau"/> × <paramref name="size"/> and scales its pets.</summary>
    public void scale(float size)
    {
        Vector2 cell = sizeBandau * size;
        GameObject.Size = new Vector2(cell.X * 4, cell.Y);
        GameObject.LocalPosition = new Vector2(0, (RowIndex - 1.5f) * cell.Y);
        for (int i = 0; i < ListLandMNG.Count; i++)
        {
            LandManager land = ListLandMNG[i];
            land.GameObject.LocalPosition = new Vector2((i - 1.5f) * cell.X, 0);
            land.GameObject.LocalScale = Vector2.One * size;
            land.ScalePet = 1f;
            land.Setsizepet();
        }
    }
}
