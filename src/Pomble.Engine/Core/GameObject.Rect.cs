using System.Numerics;

namespace Pomble.Engine.Core;

/// <remarks>
/// The rectangle's size and its world transform are kept once computed: a change to a local value
/// marks the object and everything under it for recomputing (an object marked stays so until it is
/// read, so marking stops at a subtree already marked), and the next read computes them from the
/// parent's kept values. Reading a world position, a size or the bounds is then a field read
/// instead of a walk up the parents on every call.
/// </remarks>
public sealed partial class GameObject
{
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100, 100);
    private int? _sortingOrder;

    // Kept until a local value here or above changes; see the remarks.
    private bool _transformStale = true;
    private Vector2 _size;
    private Vector2 _positionInParent;
    private Matrix3x2 _worldMatrix;
    private Vector2 _worldScale;
    private float _worldRotation;

    /// <summary>Offset of the pivot from the anchor point, in the parent's units: where a layout places the rectangle.</summary>
    public Vector2 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Rotation in degrees, clockwise on screen.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation != value)
            {
                _localRotation = value;
                MarkTransformStale();
            }
        }
    }

    /// <summary>Pivot inside the own rectangle: (0,0) top left, (1,1) bottom right.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>Lower corner of the anchor box inside the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <summary>Upper corner of the anchor box inside the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>Size added to the anchor box's size.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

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
    public int? SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder != value)
            {
                _sortingOrder = value;
                Host.TreeChanged();
            }
        }
    }

    /// <summary>The rectangle's size in local units.</summary>
    public Vector2 Size
    {
        get
        {
            RefreshTransform();
            return _size;
        }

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

    /// <summary>Marks this object and everything under it for recomputing (after a move to another parent, too).</summary>
    internal void MarkTransformStale()
    {
        if (_transformStale)
        {
            // Everything under a marked object is marked already: nothing under it has been read since.
            return;
        }

        _transformStale = true;
        List<GameObject> children = _children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].MarkTransformStale();
        }
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            MarkTransformStale();
        }
    }

    /// <summary>Computes the kept size and world values from the parent's, when a change marked them.</summary>
    private void RefreshTransform()
    {
        if (!_transformStale)
        {
            return;
        }

        Vector2 parentSize;
        Vector2 parentPivot;
        if (_parent != null)
        {
            _parent.RefreshTransform();
            parentSize = _parent._size;
            parentPivot = _parent._pivot;
        }
        else
        {
            parentSize = new Vector2(Host.CanvasWidth, Host.CanvasHeight);
            parentPivot = Vector2.Zero;
        }

        _size = parentSize * (_anchorMax - _anchorMin) + _sizeDelta;
        Vector2 boxMin = (_anchorMin - parentPivot) * parentSize;
        Vector2 boxMax = (_anchorMax - parentPivot) * parentSize;
        _positionInParent = Vector2.Lerp(boxMin, boxMax, _pivot) + _localPosition;
        Matrix3x2 local = Matrix3x2.CreateScale(_localScale)
            * Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(_positionInParent);
        if (_parent != null)
        {
            _worldMatrix = local * _parent._worldMatrix;
            _worldScale = _localScale * _parent._worldScale;
            _worldRotation = _localRotation + _parent._worldRotation;
        }
        else
        {
            _worldMatrix = local;
            _worldScale = _localScale;
            _worldRotation = _localRotation;
        }

        _transformStale = false;
    }

    /// <summary>
    /// What a graphic draws with, read at once: the pivot's canvas position (<see cref="WorldPosition"/>),
    /// <see cref="Size"/>, <see cref="WorldScale"/> and <see cref="WorldRotation"/>.
    /// </summary>
    internal void ReadPlacement(out Vector2 position, out Vector2 size, out Vector2 worldScale, out float worldRotation)
    {
        RefreshTransform();
        position = Vector2.Transform(Vector2.Zero, _worldMatrix);
        size = _size;
        worldScale = _worldScale;
        worldRotation = _worldRotation;
    }

    /// <summary>The pivot's place in the parent's local space (origin at the parent's pivot).</summary>
    public Vector2 PositionInParent
    {
        get
        {
            RefreshTransform();
            return _positionInParent;
        }
    }

    /// <summary>Local-to-canvas transform (scale, then rotation, then translation).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            RefreshTransform();
            return _worldMatrix;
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
    public Vector2 WorldScale
    {
        get
        {
            RefreshTransform();
            return _worldScale;
        }
    }

    /// <summary>Sum of the rotations down the tree, in degrees.</summary>
    public float WorldRotation
    {
        get
        {
            RefreshTransform();
            return _worldRotation;
        }
    }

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
