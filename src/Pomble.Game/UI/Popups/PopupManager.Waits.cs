using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI.Popups;

public sealed partial class PopupManager
{
    private bool _pendingNewMap;

    /// <summary>
    /// Shows <paramref name="popup1"/> again (its <c>Show</c> only, with the content it had) once
    /// <paramref name="popup2"/> is hidden: the return from a detour. One reopening waits at a time.
    /// </summary>
    public void Call2Popup(PopupInGame popup1, PopupInGame popup2)
    {
        if (_callPopup != null)
        {
            StopCoroutine(_callPopup);
            _callPopup = null;
        }

        _callPopup = StartCoroutine(CallPopup(popup1, popup2));
    }

    private IEnumerator CallPopup(PopupInGame popup1, PopupInGame popup2)
    {
        yield return new WaitUntil(() => !popup2.IsShown);
        _callPopup = null;
        popup1.Show();
    }

    /// <summary>
    /// Opens the level-up popup once no listed popup is on screen (at once when none was shown).
    /// Of two level-ups close together only the later is shown; a new world announced by the
    /// earlier one is carried into it, so the jump to that world is not lost.
    /// </summary>
    public void ShowLevelUp(int level, bool newmap) => CheckShowPopuplvup(level, newmap);

    public void CheckShowPopuplvup(int level, bool newmap)
    {
        if (_CheckShowLevelUp != null)
        {
            newmap |= _pendingNewMap && !_CheckShowLevelUp.IsDone;
            StopCoroutine(_CheckShowLevelUp);
            _CheckShowLevelUp = null;
        }

        _pendingNewMap = newmap;
        _CheckShowLevelUp = StartCoroutine(CheckShowLevelUp(level, newmap));
    }

    private IEnumerator CheckShowLevelUp(int level, bool newmap)
    {
        if (listPopupShow.Count != 0)
        {
            while (true)
            {
                yield return Yielders.Get(0.1f);
                int hidden = listPopupShow.Count(p => !p.IsShown);
                if (hidden == listPopupShow.Count)
                {
                    break;
                }
            }
        }

        _pendingNewMap = false;
        listPopupShow.Clear();
        popupLevelup?.Initdata(level, newmap);
    }
}
