using Pomble.Engine.Core;

namespace Pomble.Engine.UI;

/// <summary>Fades, disables or makes click-through a whole subtree; nested groups combine.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>Whether buttons and fields below it react.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the subtree catches the pointer at all.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Stops the groups above from applying to this subtree.</summary>
    public bool IgnoreParentGroups
    {
        get => _ignoreParentGroups;
        set
        {
            if (_ignoreParentGroups != value)
            {
                _ignoreParentGroups = value;
                GameObject?.Host.TreeChanged();
            }
        }
    }

    private bool _ignoreParentGroups;

    /// <summary>
    /// Shows the subtree whole (opaque, catching the pointer, pressable unless
    /// <paramref name="interactable"/> is false) or hides it (transparent, click-through, inert).
    /// </summary>
    public void SetShown(bool shown, bool interactable = true)
    {
        Alpha = shown ? 1f : 0f;
        Interactable = shown && interactable;
        BlocksRaycasts = shown;
    }

    /// <summary>Whether the pointer can hit objects under <paramref name="obj"/>.</summary>
    public static bool RaycastsAllowed(GameObject obj)
    {
        for (GameObject? o = obj; o != null; o = o.Parent)
        {
            CanvasGroup? g = o.GroupCount > 0 ? o.GetComponent<CanvasGroup>() : null;
            if (g != null && g.Enabled)
            {
                if (!g.BlocksRaycasts)
                {
                    return false;
                }

                if (g.IgnoreParentGroups)
                {
                    return true;
                }
            }
        }

        return true;
    }

    /// <summary>Whether controls under <paramref name="obj"/> are interactable.</summary>
    public static bool InteractableAt(GameObject obj)
    {
        for (GameObject? o = obj; o != null; o = o.Parent)
        {
            CanvasGroup? g = o.GroupCount > 0 ? o.GetComponent<CanvasGroup>() : null;
            if (g != null && g.Enabled)
            {
                if (!g.Interactable)
                {
                    return false;
                }

                if (g.IgnoreParentGroups)
                {
                    return true;
                }
            }
        }

        return true;
    }
}
