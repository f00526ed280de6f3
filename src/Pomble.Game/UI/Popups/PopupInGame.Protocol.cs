using Pomble.Engine.UI;

namespace Pomble.Game.UI.Popups;

public abstract partial class PopupInGame
{
    /// <summary>
    /// Makes the popup visible and puts it on the popup stack. A popup shown again (back from a
    /// detour, or refilled while open) keeps its one entry and its one place in the shown list.
    /// </summary>
    public virtual void Show()
    {
        bool wasShown = IsShown;
        _opened = true;
        PopupStack? stack = Stack;
        stack?.Push(this);
        SetGroup(RootGroup, true);
        if (PopupManager.Instance is { } registry && !registry.ShownPopups.Contains(this))
        {
            registry.ShownPopups.Add(this);
        }

        stack?.Refresh();
        if (!wasShown)
        {
            // The newest popup draws above the others of its layer.
            GameObject.SetAsLastSibling();
            PlayOpenAnimation();
        }
    }

    /// <summary>
    /// Makes the popup invisible without touching the popup stack (a popup that steps aside for a
    /// detour keeps its entry). What is open is read from the stack, so another popup still on
    /// screen keeps the game held.
    /// </summary>
    public virtual void Hide()
    {
        if (AndroidBackButton.Instance is { } back)
        {
            back.Blocked = false;
        }

        SetGroup(RootGroup, false);
        Stack?.Refresh();
    }

    /// <summary>Shows a sub-panel of the popup; the popup gets a stack entry if it has none.</summary>
    public void Show(CanvasGroup? canvasGroup)
    {
        Stack?.Push(this);
        SetGroup(canvasGroup, true);
    }

    /// <summary>Hides a sub-panel of the popup; the popup stack is not changed.</summary>
    public void Hide(CanvasGroup? canvasGroup) => SetGroup(canvasGroup, false);

    internal static void SetGroup(CanvasGroup? group, bool shown) => group?.SetShown(shown);
}
