/*
 * Works out a grid from the child count, then places each child by its index. LayoutNow gets
 * columns and rows from GridSize, aligns the whole block inside the padding and gives every child
 * the cell size. Nothing is cached, so changed settings show at the next layout.
 */
using System.Numerics;

namespace Pomble.Engine.UI.Layout;

/// <summary>Places the children in rows of equal cells, left to right, then top to bottom.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    public int ConstraintCount { get; set; } = 2;

    /// <summary>Columns and rows the children take now.</summary>
    public (int Columns, int Rows) GridSize(int childCount)
    {
        // Without this, the cap below would make columns 0 and the last division would throw.
        if (childCount == 0)
        {
            return (0, 0);
        }

        int columns;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = Math.Max(1, ConstraintCount);
                break;
            case GridConstraint.FixedRowCount:
                int rowsFixed = Math.Max(1, ConstraintCount);
                // Rounds up: 7 children in 3 rows give 9 / 3 = 3 columns.
                columns = (childCount + rowsFixed - 1) / rowsFixed;
                break;
            default:
                // The last cell needs no gap, so one spacing is added: 320 wide, cells 100,
                // spacing 10 gives 330 / 110 = 3.
                float width = GameObject.Size.X - Padding.Horizontal + Spacing.X;
                float step = CellSize.X + Spacing.X;
                columns = step > 0 ? Math.Max(1, (int)MathF.Floor((width + 0.001f) / step)) : 1;
                break;
        }

        // Keeps empty columns out of the block's width, which alignment uses.
        columns = Math.Min(columns, childCount);
        return (columns, (childCount + columns - 1) / columns);
    }

    public override void LayoutNow()
    {
        var children = LaidOutChildren();
        (int columns, int rows) = GridSize(children.Count);
        if (columns == 0)
        {
            return;
        }

        Vector2 block = new((columns * CellSize.X) + ((columns - 1) * Spacing.X), (rows * CellSize.Y) + ((rows - 1) * Spacing.Y));
        // Negative when the block overflows; centred, it then sticks out equally on both sides.
        Vector2 free = GameObject.Size - new Vector2(Padding.Horizontal, Padding.Vertical) - block;
        Vector2 origin = new Vector2(Padding.Left, Padding.Top) + (AlignmentFactor() * free);
        for (int i = 0; i < children.Count; i++)
        {
            int column = i % columns;
            int row = i / columns;
            Place(children[i], origin + new Vector2(column * (CellSize.X + Spacing.X), row * (CellSize.Y + Spacing.Y)), CellSize);
        }
    }
}
