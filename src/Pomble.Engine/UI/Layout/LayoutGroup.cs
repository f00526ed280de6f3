using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Engine.UI.Layout;

/// <summary>
/// Places the active children of its object. It lays them out when it starts and after every frame's
/// updates; call <see cref="LayoutNow"/> when code needs the places at once (after adding children).
/// </summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }

    /// <summary>Where the block of children sits when it is smaller than the rectangle.</summary>
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>The children that take part: active ones, in sibling order.</summary>
    protected List<GameObject> LaidOutChildren()
    {
        var list = new List<GameObject>();
        foreach (GameObject child in GameObject.Children)
        {
            if (child.ActiveSelf && !child.IsDestroyed)
            {
                list.Add(child);
            }
        }

        return list;
    }

    public override void Start() => LayoutNow();

    public override void LateUpdate() => LayoutNow();

    /// <summary>Places the children now.</summary>
    public abstract void LayoutNow();

    /// <summary>Puts a child's rectangle at a place given by its top-left corner in this rectangle.</summary>
    protected static void Place(GameObject child, Vector2 topLeft, Vector2 size)
    {
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.Zero;
        child.SizeDelta = size;
        child.LocalPosition = topLeft + (child.Pivot * size);
    }

    /// <summary>How far along the free space the alignment puts the block (0 start, 0.5 middle, 1 end).</summary>
    protected Vector2 AlignmentFactor() => ChildAlignment switch
    {
        TextAnchor.UpperLeft => new Vector2(0, 0),
        TextAnchor.UpperCenter => new Vector2(0.5f, 0),
        TextAnchor.UpperRight => new Vector2(1, 0),
        TextAnchor.MiddleLeft => new Vector2(0, 0.5f),
        TextAnchor.MiddleCenter => new Vector2(0.5f, 0.5f),
        TextAnchor.MiddleRight => new Vector2(1, 0.5f),
        TextAnchor.LowerLeft => new Vector2(0, 1),
        TextAnchor.LowerCenter => new Vector2(0.5f, 1),
        _ => new Vector2(1, 1),
    };
}
