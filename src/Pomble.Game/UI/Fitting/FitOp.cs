namespace Pomble.Game.UI.Fitting;

/// <summary>
/// What one row of a fitting table does to its piece. Positions are read with y pointing up, as the
/// tables are written; the rows turn them into the canvas's downward y.
/// </summary>
public enum FitOp
{
    /// <summary>The offset of the piece's pivot from its anchor becomes (x, y).</summary>
    AnchoredPosition,

    /// <summary>Only the x of that offset becomes x.</summary>
    AnchoredX,

    /// <summary>Only the y of that offset becomes y.</summary>
    AnchoredY,

    /// <summary>The piece's pivot, measured from its parent's pivot, becomes (x, y).</summary>
    LocalPosition,

    /// <summary>Only the x of that position becomes x.</summary>
    LocalX,

    /// <summary>Only the y of that position becomes y.</summary>
    LocalY,

    /// <summary>The piece moves x to the right of where it is.</summary>
    ShiftX,

    /// <summary>The scale becomes (x, x).</summary>
    Scale,

    /// <summary>The scale is multiplied by x.</summary>
    RelativeScale,

    /// <summary>The size beyond the anchors' box becomes (x, y).</summary>
    Size,

    /// <summary>Only the width of that size becomes x.</summary>
    Width,

    /// <summary>Only the height of that size becomes y.</summary>
    Height,

    /// <summary>The left edge's distance from the left anchor becomes x.</summary>
    LowerLeftOffsetX,

    /// <summary>The bottom edge's distance from the bottom anchor (upwards) becomes y.</summary>
    LowerLeftOffsetY,

    /// <summary>The right edge's distance from the right anchor becomes x.</summary>
    UpperRightOffsetX,

    /// <summary>The top edge's distance from the top anchor (upwards) becomes y.</summary>
    UpperRightOffsetY,

    /// <summary>The upper-right offset becomes (the upper-right offset x of the row's source piece, y).</summary>
    UpperRightOffsetFrom,

    /// <summary>A grid layout's spacing becomes (x, y).</summary>
    GridSpacing,

    /// <summary>A text's font size becomes x.</summary>
    FontSize,

    /// <summary>An image stops keeping its picture's proportions.</summary>
    PreserveAspectOff,

    /// <summary>
    /// For each group under the piece from its second child on, every child but the group's last
    /// moves x to the right.
    /// </summary>
    ShiftGroups,
}
