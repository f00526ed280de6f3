using Pomble.Engine.Core;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.UI.BackKey;
using Pomble.Game.UI.Wallet;

namespace Pomble.Game.Board;

public sealed partial class OpenLandManager
{
    /// <summary>Opens a board panel (world list, quest list...): it holds the board and gets a back-key entry.</summary>
    public void Active(GameObject panel)
    {
        IsPopupOpen = true;
        panel.SetActive(true);
        AndroidBackButton.Instance?.PushOnce(panel, Popuponoff.TypeBoardPanel);
        FitLayerGD.Instance?.CheckShowHide();
        Sounds.Instance?.PlayBtnClicked();
    }

    /// <summary>Closes a board panel; the back key closes type-1 entries through here.</summary>
    public void Disable(GameObject panel)
    {
        IsPopupOpen = false;

        // Only this panel's own entry goes, so an entry of something opened above it stays in step.
        AndroidBackButton? back = AndroidBackButton.Instance;
        if (back != null)
        {
            back.RemoveLastOf(panel);
            back.Banclick = false;
        }

        panel.SetActive(false);
        Sounds.Instance?.PlayBtnClose();
        FitLayerGD.Instance?.CheckShowHide();
    }
}
