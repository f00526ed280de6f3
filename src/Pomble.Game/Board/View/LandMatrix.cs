using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Game.Board.View;

/// <summary>One row of four land slots; it lays them out and scales them when the board grows.</summary>
public sealed class LandMatrix : Component
{
    /// <summary>The row's four land slots, left first.</summary>
    public List<LandManager> Lands = [];

    /// <summary>The size of a cell of the row at full scale, in canvas units.</summary>
    public Vector2 BaseCellSize = new(BoardLayout.Cell, BoardLayout.Cell);

    /// <summary>The row's index on the board (0 at the top).</summary>
    public int RowIndex;

    /// <summary>Lays the row out with cells of <see cref="BaseCellSize"/> × <paramref name="size"/> and scales its pets.</summary>
    public void SetScale(float size)
    {
        Vector2 cell = BaseCellSize * size;
        GameObject.Size = new Vector2(cell.X * 4, cell.Y);
        GameObject.LocalPosition = new Vector2(0, (RowIndex - 1.5f) * cell.Y);
        for (int i = 0; i < Lands.Count; i++)
        {
            LandManager land = Lands[i];
            land.GameObject.LocalPosition = new Vector2((i - 1.5f) * cell.X, 0);
            land.GameObject.LocalScale = Vector2.One * size;
            land.PetScale = 1f;
            land.FitPet();
        }
    }
}
