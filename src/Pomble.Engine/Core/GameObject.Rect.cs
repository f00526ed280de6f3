using System.Numerics;

namespace Pomble.Engine.Core;

public sealed partial class GameObject
{
    /// <summary>Offset of the pivot from the anchor point, in the parent's units (Unity's anchored position).</summary>
    public Vector2 LocalPosition { get; set; }

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Rotation in degrees, clockwise on screen.</summary>
    public float LocalRotation { get; set; }

    /// <summary>Pivot inside the own rectangle: (0,0) top left, (1,1) bottom right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Lower corner of the anchor box inside the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>Upper corner of the anchor box inside the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>Size added to the anchor box's size.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Sets both anchor corners to one point.</summary>
    public Vector2 Anchor
    {
        get => AnchorMin;
        set
        {
            AnchorMin = value;
            AnchorMax = value;
        }
    }

    /// <summary>Draw layer override for this subtree; higher layers draw above and are hit first.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>The rectangle's size in local units.</summary>
    public Vector2 Size
    {
        get => ParentSize * (AnchorMax - AnchorMin) + SizeDelta;
        set => SizeDelta = value - ParentSize * (AnchorMax - AnchorMin);
    }

    /// <summary>Makes the rectangle fill its parent, less an inset on every side.</summary>
    public void Stretch(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-2 * inset, -2 * inset);
        LocalPosition = Vector2.Zero;
    }

    private Vector2 ParentSize => _parent?.Size ?? new Vector2(Host.CanvasWidth, Host.CanvasHeight);

    /// <summary>The pivot's place in the parent's local space (origin at the parent's pivot).</summary>
    public Vector2 PositionInParent
    {
        get
        {
            Vector2 parentSize = ParentSize;
            Vector2 parentPivot = _parent?.Pivot ?? Vector2.Zero;
            Vector2 boxMin = (AnchorMin - parentPivot) * parentSize;
            Vector2 boxMax = (AnchorMax - parentPivot) * parentSize;
            return Vector2.Lerp(boxMin, boxMax, Pivot) + LocalPosition;
        }
    }

    /// <summary>Local-to-canvas transform (scale, then rotation, then translation).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            Matrix3x2 local = Matrix3x2.CreateScale(LocalScale)
                * Matrix3x2.CreateRotation(LocalRotation * MathF.PI / 180f)
                * Matrix3x2.CreateTranslation(PositionInParent);
            return _parent != null ? local * _parent.WorldMatrix : local;
        }
    }

    /// <summary>The pivot's position on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Vector2.Zero, WorldMatrix);
        set
        {
            Vector2 inParent = value;
            if (_parent != null && Matrix3x2.Invert(_parent.WorldMatrix, out Matrix3x2 inverse))
            {
                inParent = Vector2.Transform(value, inverse);
            }

            LocalPosition += inParent - PositionInParent;
        }
    }

    /// <summary>Product of the scales down the tree.</summary>
    public Vector2 WorldScale => _parent != null ? LocalScale * _parent.WorldScale : LocalScale;

    /// <summary>Sum of the rotations down the tree, in degrees.</summary>
    public float WorldRotation => _parent != null ? LocalRotation + _parent.WorldRotation : LocalRotation;

    /// <summary>The rectangle in local units, relative to the pivot.</summary>
    public (Vector2 Min, Vector2 Max) LocalRect
    {
        get
        {
            Vector2 size = Size;
            Vector2 min = -Pivot * size;
            return (min, min + size);
        }
    }

    /// <summary>Whether a canvas point lies inside the rectangle.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out Matrix3x2 inverse))
        {
            return false;
        }

        Vector2 p = Vector2.Transform(canvasPoint, inverse);
        (Vector2 min, Vector2 max) = LocalRect;
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }

    /// <summary>The rectangle's bounds on the canvas (axis aligned).</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds
    {
        get
        {
            Matrix3x2 m = WorldMatrix;
            (Vector2 min, Vector2 max) = LocalRect;
            Vector2 a = Vector2.Transform(min, m);
            Vector2 b = Vector2.Transform(max, m);
            Vector2 c = Vector2.Transform(new Vector2(min.X, max.Y), m);
            Vector2 d = Vector2.Transform(new Vector2(max.X, min.Y), m);
            return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }
}
