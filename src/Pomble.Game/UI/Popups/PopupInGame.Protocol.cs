using Pomble.Engine.UI;
using Pomble.Game.Foundation.Data;
using Pomble.Game.UI.BackKey;
using Pomble.Game.UI.Wallet;

namespace Pomble.Game.UI.Popups;

public abstract partial class PopupInGame
{
    /// <summary>
    /// Makes the popup visible and registers it as open. A popup shown again (back from a detour, or
    /// refilled while open) keeps its one back-key entry and its one place in the shown list.
    /// </summary>
    public virtual void Show()
    {
        bool wasShown = IsShown;
        AndroidBackButton.Instance?.PushOnce(GameObject, Popuponoff.TypePopup);
        SetGroup(mainObject, true);
        if (PopupHooks.PlayBoardExists())
        {
            CopyWalletToLabels();
        }

        PopupManager? registry = PopupManager.Instance;
        if (registry != null && !registry.listPopupShow.Contains(this))
        {
            registry.listPopupShow.Add(this);
        }

        PopupManager.RefreshShownFlags();
        if (!wasShown)
        {
            // The newest popup draws above the others of its layer.
            GameObject.SetAsLastSibling();
            PlayOpenAnimation();
        }
    }

    /// <summary>
    /// Makes the popup invisible without touching the back-key stack (a popup that steps aside for a
    /// detour keeps its entry). The open flags follow the popups still on screen.
    /// </summary>
    public virtual void Hide()
    {
        if (AndroidBackButton.Instance is { } back)
        {
            back.Banclick = false;
        }

        SetGroup(mainObject, false);
        if (GDEControl.Instance != null)
        {
            CopyWalletToLabels();
        }

        PopupManager.RefreshShownFlags();
    }

    /// <summary>Shows a sub-panel of the popup; the popup gets a back-key entry if it has none.</summary>
    public void Show(CanvasGroup? canvasGroup)
    {
        AndroidBackButton.Instance?.PushOnce(GameObject, Popuponoff.TypePopup);
        SetGroup(canvasGroup, true);
    }

    /// <summary>Hides a sub-panel of the popup; the back-key stack is not changed.</summary>
    public void Hide(CanvasGroup? canvasGroup) => SetGroup(canvasGroup, false);

    internal static void SetGroup(CanvasGroup? group, bool shown)
    {
        if (group == null)
        {
            return;
        }

        group.Alpha = shown ? 1f : 0f;
        group.Interactable = shown;
        group.BlocksRaycasts = shown;
    }

    private static void CopyWalletToLabels()
    {
        GDEControl? labels = GDEControl.Instance;
        UserDataGame? profile = UserDatabase.Instance?.UserData;
        if (labels == null || profile == null)
        {
            return;
        }

        labels.userDiamond = profile.diamon;
        labels.userGold = profile.gold;
    }
}
