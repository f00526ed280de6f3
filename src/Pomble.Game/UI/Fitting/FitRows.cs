using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Engine.UI.Layout;

namespace Pomble.Game.UI.Fitting;

/// <summary>
/// Applies a fitting table's rows to the pieces a fitter names. The rows change the pieces in
/// place and are applied once per piece: a relative scale or a shift would compound if run again.
/// </summary>
public static class FitRows
{
    /// <summary>
    /// Applies <paramref name="rows"/> in order, finding each row's piece by name through
    /// <paramref name="piece"/>. A guarded row whose piece is not there is passed over; any other
    /// row that finds no piece (or no child on its path, or not the text, image or grid it works on)
    /// stops the run there: the rows before it stay applied, the error is logged, and false is returned.
    /// </summary>
    public static bool Apply(IEnumerable<FitRule> rows, Func<string, GameObject?> piece, string fitter)
    {
        foreach (FitRule row in rows)
        {
            GameObject? named = Live(piece(row.Target));
            if (named == null && row.Guarded)
            {
                continue;
            }

            string? missing = named == null ? row.Target : ApplyTo(named, row, piece);
            if (missing != null)
            {
                Log.Error($"{fitter}: {missing} is missing for the row {row}; the rest of its table is not applied.");
                return false;
            }
        }

        return true;
    }

    /// <summary>Applies one row under its named piece; returns what was missing, or null.</summary>
    private static string? ApplyTo(GameObject named, FitRule row, Func<string, GameObject?> piece)
    {
        GameObject target = named;
        foreach (int index in row.Path)
        {
            if (index < 0 || index >= target.Children.Count)
            {
                return $"child {index} of {target.Name}";
            }

            target = target.Children[index];
        }

        if (!row.EveryChild)
        {
            return Do(target, row, piece);
        }

        foreach (GameObject child in target.Children.ToArray())
        {
            if (Do(child, row, piece) is { } missing)
            {
                return missing;
            }
        }

        return null;
    }

    private static string? Do(GameObject o, FitRule row, Func<string, GameObject?> piece)
    {
        float x = row.X;
        float y = row.Y;
        switch (row.Op)
        {
            case FitOp.AnchoredPosition:
                o.LocalPosition = new Vector2(x, -y);
                break;
            case FitOp.AnchoredX:
                o.LocalPosition = o.LocalPosition with { X = x };
                break;
            case FitOp.AnchoredY:
                o.LocalPosition = o.LocalPosition with { Y = -y };
                break;
            case FitOp.LocalPosition:
                o.LocalPosition += new Vector2(x, -y) - o.PositionInParent;
                break;
            case FitOp.LocalX:
                o.LocalPosition += new Vector2(x - o.PositionInParent.X, 0);
                break;
            case FitOp.LocalY:
                o.LocalPosition += new Vector2(0, -y - o.PositionInParent.Y);
                break;
            case FitOp.ShiftX:
                o.LocalPosition += new Vector2(x, 0);
                break;
            case FitOp.Scale:
                o.LocalScale = new Vector2(x, x);
                break;
            case FitOp.RelativeScale:
                o.LocalScale *= x;
                break;
            case FitOp.Size:
                o.SizeDelta = new Vector2(x, y);
                break;
            case FitOp.Width:
                o.SizeDelta = o.SizeDelta with { X = x };
                break;
            case FitOp.Height:
                o.SizeDelta = o.SizeDelta with { Y = y };
                break;
            case FitOp.LowerLeftOffsetX or FitOp.LowerLeftOffsetY or FitOp.UpperRightOffsetX or FitOp.UpperRightOffsetY:
                SetOffset(o, row.Op, row.Op is FitOp.LowerLeftOffsetX or FitOp.UpperRightOffsetX ? x : y);
                break;
            case FitOp.UpperRightOffsetFrom:
                GameObject? source = Live(row.Source == null ? null : piece(row.Source));
                if (source == null)
                {
                    return row.Source ?? "the source piece";
                }

                SetOffset(o, FitOp.UpperRightOffsetX, Edges(source).Max.X);
                SetOffset(o, FitOp.UpperRightOffsetY, y);
                break;
            case FitOp.GridSpacing:
                if (o.GetComponent<GridLayoutGroup>() is not { } grid)
                {
                    return $"the grid of {o.Name}";
                }

                grid.Spacing = new Vector2(x, y);
                break;
            case FitOp.FontSize:
                if (o.GetComponent<Text>() is not { } text)
                {
                    return $"the text of {o.Name}";
                }

                text.FontSize = x;
                break;
            case FitOp.PreserveAspectOff:
                if (o.GetComponent<Image>() is not { } image)
                {
                    return $"the image of {o.Name}";
                }

                image.PreserveAspect = false;
                break;
            case FitOp.ShiftGroups:
                // The children are counted again before each group: a group may be added meanwhile.
                for (int i = 1; i < o.Children.Count; i++)
                {
                    IReadOnlyList<GameObject> group = o.Children[i].Children;
                    int n = group.Count;
                    for (int j = 0; j < n - 1; j++)
                    {
                        group[j].LocalPosition += new Vector2(x, 0);
                    }
                }

                break;
        }

        return null;
    }

    /// <summary>
    /// The rectangle's edges from its anchors, in the canvas's downward y: the top-left corner from
    /// the anchors' top-left, the bottom-right corner from their bottom-right.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Edges(GameObject o) =>
        (o.LocalPosition - (o.SizeDelta * o.Pivot), o.LocalPosition + (o.SizeDelta * (Vector2.One - o.Pivot)));

    /// <summary>Sets one offset, read with y up as the tables are, keeping the other three edges.</summary>
    private static void SetOffset(GameObject o, FitOp which, float value)
    {
        (Vector2 min, Vector2 max) = Edges(o);
        switch (which)
        {
            case FitOp.LowerLeftOffsetX:
                min.X = value;
                break;
            case FitOp.LowerLeftOffsetY:
                max.Y = -value;
                break;
            case FitOp.UpperRightOffsetX:
                max.X = value;
                break;
            default:
                min.Y = -value;
                break;
        }

        o.SizeDelta = max - min;
        o.LocalPosition = min + (o.SizeDelta * o.Pivot);
    }

    private static GameObject? Live(GameObject? o) => o == null || o.IsDestroyed ? null : o;
}
