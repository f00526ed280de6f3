using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI.Popups;

public sealed partial class PopupManager
{
    private bool _pendingNewMap;

    /// <summary>
    /// Shows <paramref name="popup"/> again (its <c>Show</c> only, with the content it had) once
    /// <paramref name="detour"/> is hidden: the return from a detour. One reopening waits at a time.
    /// </summary>
    public void ShowAgainAfter(PopupInGame popup, PopupInGame detour)
    {
        if (_reopening != null)
        {
            StopCoroutine(_reopening);
            _reopening = null;
            Stack.Returned(_comingBack?.GameObject);
        }

        // Until it is back the popup holds the game as if it were still open.
        _comingBack = popup;
        Stack.HoldUntilReturned(popup.GameObject);
        _reopening = StartCoroutine(ShowWhenClosed(popup, detour));
    }

    private IEnumerator ShowWhenClosed(PopupInGame popup, PopupInGame detour)
    {
        yield return new WaitUntil(() => !detour.IsShown);
        _reopening = null;
        _comingBack = null;
        popup.Show();
        Stack.Returned(popup.GameObject);
    }

    /// <summary>
    /// Opens the level-up popup once no popup shown since the last level-up is on screen (at once
    /// when none was shown). Of two level-ups close together only the later is shown; a new world
    /// announced by the earlier one is carried into it, so the jump to that world is not lost.
    /// </summary>
    public void ShowLevelUp(int level, bool newWorld)
    {
        if (_levelUpWait != null)
        {
            newWorld |= _pendingNewMap && !_levelUpWait.IsDone;
            StopCoroutine(_levelUpWait);
            _levelUpWait = null;
        }

        _pendingNewMap = newWorld;
        _levelUpWait = StartCoroutine(WaitThenShowLevelUp(level, newWorld));
    }

    private IEnumerator WaitThenShowLevelUp(int level, bool newWorld)
    {
        if (ShownPopups.Count != 0)
        {
            while (true)
            {
                yield return Yielders.Get(0.1f);
                int hidden = ShownPopups.Count(p => !p.IsShown);
                if (hidden == ShownPopups.Count)
                {
                    break;
                }
            }
        }

        _pendingNewMap = false;
        ShownPopups.Clear();
        Get(PopupKey.LevelUp)?.Initdata(level, newWorld);
    }
}
