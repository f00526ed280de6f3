using Pomble.Engine.Core;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Play;

public sealed partial class OpenLandManager
{
    /// <summary>Opens a board panel (world list, quest list...): it goes on the popup stack, which holds the board while it is open.</summary>
    public void Active(GameObject panel)
    {
        panel.SetActive(true);
        PopupStack.Instance?.PushPanel(panel, () => Disable(panel));
        PopupManager.Instance?.MoveWalletCounters();
        Sounds.Instance?.PlayBtnClicked();
    }

    /// <summary>Closes a board panel; the back key closes board panels through here.</summary>
    public void Disable(GameObject panel)
    {
        // Only this panel's own entry goes, so an entry of something opened above it stays in step.
        PopupStack.Instance?.Remove(panel);
        if (AndroidBackButton.Instance is { } back)
        {
            back.Blocked = false;
        }

        panel.SetActive(false);
        PopupStack.Instance?.Refresh();
        Sounds.Instance?.PlayBtnClose();
        PopupManager.Instance?.MoveWalletCounters();
    }
}
