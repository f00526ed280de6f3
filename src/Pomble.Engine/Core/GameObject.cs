using System.Numerics;

namespace Pomble.Engine.Core;

/// <summary>
/// A node of the scene tree: a named rectangle on the canvas with components.
/// Positions are canvas units with y growing downward. A child's pivot sits at its anchor point
/// inside the parent's rectangle, moved by <see cref="LocalPosition"/>.
/// </summary>
public sealed partial class GameObject
{
    private readonly List<GameObject> _children = [];
    internal readonly List<Component> ComponentList = [];
    private bool _activeSelf = true;
    private GameObject? _parent;

    // Kept like the transform: marked for recomputing down the subtree when shown, hidden,
    // moved or destroyed, and computed from the parent's kept value when next read.
    private bool _activeStale = true;
    private bool _activeInHierarchy;

    /// <summary>Creates an object under a parent, or at the root of the loaded scene.</summary>
    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        Host = GameHost.Current ?? throw new InvalidOperationException("Create a GameHost before creating objects.");
        if (parent != null)
        {
            SetParent(parent);
        }
        else
        {
            Host.AddRoot(this);
        }
    }

    public string Name { get; set; }

    /// <summary>The host this object lives in.</summary>
    public GameHost Host { get; }

    /// <summary>True once <see cref="Destroy(GameObject)"/> was called on it or an ancestor.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the object survives scene loads.</summary>
    public bool IsPersistent { get; private set; }

    public GameObject? Parent => _parent;

    public IReadOnlyList<GameObject> Children => _children;

    // The list itself, for the frame loop: enumerating it through the interface would allocate.
    internal List<GameObject> ChildList => _children;

    /// <summary>Optional tag for lookups and tests.</summary>
    public string? Tag { get; set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            if (_activeStale)
            {
                _activeInHierarchy = _activeSelf && !IsDestroyed && (_parent == null || _parent.ActiveInHierarchy);
                _activeStale = false;
            }

            return _activeInHierarchy;
        }
    }

    /// <summary>CanvasGroup components on this object, so the frame's walk skips looking for them elsewhere.</summary>
    internal int GroupCount { get; set; }

    /// <summary>Clipping components (masks) on this object.</summary>
    internal int ClipperCount { get; set; }

    /// <summary>Components that draw (pictures, texts) on this object.</summary>
    internal int GraphicCount { get; set; }

    /// <summary>Buttons on this object, so a graphic asks for its button's tint only where there is one.</summary>
    internal int ButtonCount { get; set; }

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>Shows or hides the object and its subtree, running enable and disable handlers.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
        {
            return;
        }

        bool wasActive = ActiveInHierarchy;
        _activeSelf = active;
        Host.TreeChanged();
        MarkActiveStale();
        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            Host.OnActiveChanged(this, isActive);
        }
    }

    /// <summary>Moves the object under another parent (null: to the root), keeping its local placement.</summary>
    public void SetParent(GameObject? parent)
    {
        if (parent == _parent)
        {
            return;
        }

        for (GameObject? p = parent; p != null; p = p._parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"'{Name}' cannot be its own ancestor.");
            }
        }

        bool wasActive = ActiveInHierarchy;
        if (_parent != null)
        {
            _parent._children.Remove(this);
        }
        else
        {
            Host.RemoveRoot(this);
        }

        _parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
        }
        else
        {
            Host.AddRoot(this);
        }

        Host.TreeChanged();

        MarkTransformStale();
        MarkActiveStale();

        bool isActive = ActiveInHierarchy;
        if (wasActive != isActive)
        {
            Host.OnActiveChanged(this, isActive);
        }
    }

    /// <summary>
    /// Moves the object under another parent; with <paramref name="keepWorldPlacement"/> it stays
    /// where it is on the canvas at the size it is drawn (its local position and scale change to
    /// make up for the new parent's), as a piece lifted to an upper layer must.
    /// </summary>
    public void SetParent(GameObject? parent, bool keepWorldPlacement)
    {
        if (!keepWorldPlacement)
        {
            SetParent(parent);
            return;
        }

        Vector2 world = WorldPosition;
        Vector2 scale = WorldScale;
        SetParent(parent);
        Vector2 parentScale = parent?.WorldScale ?? Vector2.One;
        if (parentScale.X != 0 && parentScale.Y != 0)
        {
            LocalScale = scale / parentScale;
        }

        WorldPosition = world;
    }

    /// <summary>Index among its siblings; later siblings draw on top.</summary>
    public int SiblingIndex => _parent != null ? _parent._children.IndexOf(this) : Host.RootIndex(this);

    public void SetSiblingIndex(int index)
    {
        List<GameObject> list = _parent != null ? _parent._children : Host.Roots;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Host.TreeChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a direct or deeper child by name (depth first).</summary>
    public GameObject? FindChild(string name)
    {
        foreach (GameObject child in _children)
        {
            if (child.Name == name)
            {
                return child;
            }

            GameObject? deeper = child.FindChild(name);
            if (deeper != null)
            {
                return deeper;
            }
        }

        return null;
    }

    /// <summary>Finds a live object by name anywhere in the loaded scenes.</summary>
    public static GameObject? Find(string name) => GameHost.Current?.FindObject(name);

    /// <summary>Marks the object and its subtree destroyed at once; the handlers run at the end of the frame.</summary>
    public static void Destroy(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed)
        {
            return;
        }

        bool wasActive = obj.ActiveInHierarchy;
        obj.MarkDestroyed();
        obj.Host.TreeChanged();
        obj.Host.QueueDestroy(obj, wasActive);
    }

    /// <summary>Keeps a root object (and its subtree) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        if (obj._parent != null)
        {
            obj.SetParent(null);
        }

        obj.IsPersistent = true;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        _activeStale = true;
        foreach (GameObject child in _children)
        {
            child.MarkDestroyed();
        }
    }

    private void MarkActiveStale()
    {
        if (_activeStale)
        {
            return;
        }

        _activeStale = true;
        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].MarkActiveStale();
        }
    }

    internal void DetachAfterDestroy()
    {
        Host.TreeChanged();
        if (_parent != null)
        {
            _parent._children.Remove(this);
            _parent = null;
        }
        else
        {
            Host.RemoveRoot(this);
        }

        MarkActiveStale();
        MarkTransformStale();
    }

    public override string ToString() => Name;
}
