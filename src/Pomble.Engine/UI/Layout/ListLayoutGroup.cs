using System.Numerics;

namespace Pomble.Engine.UI.Layout;

/// <summary>
/// Base of the vertical and horizontal lists: children one after another with spacing, each keeping
/// its own size along the list. With <see cref="FitContent"/> the rectangle grows or shrinks to hold
/// them all (what a scroll view's content needs).
/// </summary>
public abstract class ListLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Stretches every child across the list (to the width of a vertical list).</summary>
    public bool ControlChildCrossSize { get; set; }

    /// <summary>Resizes the rectangle along the list to the children's total.</summary>
    public bool FitContent { get; set; }

    protected abstract bool Vertical { get; }

    public override void LayoutNow()
    {
        var children = LaidOutChildren();
        int main = Vertical ? 1 : 0;
        int cross = 1 - main;
        float total = 0;
        foreach (var child in children)
        {
            total += child.Size[main];
        }

        total += Math.Max(0, children.Count - 1) * Spacing;
        float paddingMain = Vertical ? Padding.Vertical : Padding.Horizontal;
        if (FitContent)
        {
            Vector2 size = GameObject.Size;
            size[main] = total + paddingMain;
            GameObject.Size = size;
        }

        Vector2 inner = GameObject.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        Vector2 align = AlignmentFactor();
        float cursor = (Vertical ? Padding.Top : Padding.Left) + (align[main] * (inner[main] - total));
        float crossStart = Vertical ? Padding.Left : Padding.Top;
        foreach (var child in children)
        {
            Vector2 size = child.Size;
            if (ControlChildCrossSize)
            {
                size[cross] = inner[cross];
            }

            Vector2 topLeft = default;
            topLeft[main] = cursor;
            topLeft[cross] = crossStart + (align[cross] * (inner[cross] - size[cross]));
            Place(child, topLeft, size);
            cursor += size[main] + Spacing;
        }
    }
}
