/*
 * Attaches components to a scene object and looks them up by type on the object, below it or above
 * it. Adding one also updates per-kind counts, which must stay in step with ComponentList.
 * Searches test each component against the requested class or interface, skip destroyed ones, and
 * go through components in the order they were added.
 */
namespace Pomble.Engine.Core;

public sealed partial class GameObject
{
    /// <summary>Adds a component. Its creation handler runs now, or at the end of the current scene build.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        // Attached, listed and counted before the host is told, so a creation handler run from
        // OnComponentAdded can already find it with GetComponent.
        component.Attach(this);
        ComponentList.Add(component);
        CountKind(component, 1);
        Host.OnComponentAdded(component);
        return component;
    }

    /// <summary>Keeps the counts of the kinds the frame's walk looks for; +1 when added, -1 when removed.</summary>
    internal void CountKind(Component component, int change)
    {
        Host.TreeChanged();
        // The tests are independent: a graphic that also clips changes both GraphicCount and
        // ClipperCount by one.
        if (component is UI.CanvasGroup)
        {
            GroupCount += change;
        }

        if (component is Rendering.IClipper)
        {
            ClipperCount += change;
        }

        if (component is UI.Graphic graphic)
        {
            GraphicCount += change;
            component.AsGraphic = graphic;
        }

        if (component is UI.Button)
        {
            ButtonCount += change;
        }
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (Component c in ComponentList)
        {
            if (c is T match && !c.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        // On false the out value is null, despite its non-nullable type.
        component = GetComponent<T>()!;
        return component != null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // An inactive object has no active descendants, so the whole branch can be skipped here.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        T? own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        // Depth first: a match deep under the first child wins over one directly on the second.
        foreach (GameObject child in _children)
        {
            T? found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        CollectComponents(result, includeInactive);
        return result;
    }

    public T? GetComponentInParent<T>()
        where T : class
    {
        // Starts at this object itself and, unlike the downward searches, ignores whether objects
        // are active.
        for (GameObject? o = this; o != null; o = o._parent)
        {
            T? c = o.GetComponent<T>();
            if (c != null)
            {
                return c;
            }
        }

        return null;
    }

    private void CollectComponents<T>(List<T> result, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (Component c in ComponentList)
        {
            if (c is T match && !c.IsDestroyed)
            {
                result.Add(match);
            }
        }

        foreach (GameObject child in _children)
        {
            // Every level appends to the same list, so parents' matches precede their children's.
            child.CollectComponents(result, includeInactive);
        }
    }
}
