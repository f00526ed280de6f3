using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI.Popups;

public sealed partial class PopupManager
{
    // Popups that stepped aside for a detour, oldest first: the newest comes back first, once its
    // detour is hidden, then the one below it once its own detour (often the popup just back) is
    // hidden, and so on. A detour may step aside for a detour of its own; every popup comes back.
    private readonly List<(PopupInGame Popup, PopupInGame Detour)> _returns = [];

    // The level-ups waiting for their popup, in the order the levels were reached.
    private readonly Queue<(int Level, bool NewWorld)> _levelUps = new();

    /// <summary>
    /// Shows <paramref name="popup"/> again (its <c>Show</c> only, with the content it had) once
    /// <paramref name="detour"/> is hidden: the return from a detour. Returns stack: a popup that
    /// steps aside while another waits to come back comes back first, and the other after it.
    /// </summary>
    public void ShowAgainAfter(PopupInGame popup, PopupInGame detour)
    {
        // A detour that was itself waiting to come back (the tabbed shop, opened again on another tab
        // from the exchange it stepped aside for) is back on screen, opened afresh: it does not come
        // back a second time over what it shows now.
        for (int i = _returns.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_returns[i].Popup, detour))
            {
                _returns.RemoveAt(i);
                Stack.Returned(detour.GameObject);
            }
        }

        // Until it is back the popup holds the game as if it were still open.
        _returns.Add((popup, detour));
        Stack.HoldUntilReturned(popup.GameObject);
        if (_reopening == null || _reopening.IsDone)
        {
            _reopening = StartCoroutine(ShowReturnsInTurn());
        }
    }

    private IEnumerator ShowReturnsInTurn()
    {
        while (_returns.Count > 0)
        {
            yield return new WaitUntil(() => _returns.Count == 0 || !_returns[^1].Detour.IsShown);
            if (_returns.Count == 0)
            {
                break;
            }

            (PopupInGame popup, _) = _returns[^1];
            _returns.RemoveAt(_returns.Count - 1);
            if (!popup.IsDestroyed && !popup.GameObject.IsDestroyed)
            {
                popup.Show();
            }

            Stack.Returned(popup.GameObject);
        }
    }

    /// <summary>
    /// Opens the level-up popup once no popup shown since the last level-up is on screen and none
    /// that stepped aside is still to come back (at once when none was shown). Each level reached
    /// gets its own showing, in order: a level-up that arrives while another waits, or while the
    /// level-up popup is on screen, opens after it, so every level's reward is offered and paid once.
    /// </summary>
    public void ShowLevelUp(int level, bool newWorld)
    {
        _levelUps.Enqueue((level, newWorld));
        if (_levelUpWait == null || _levelUpWait.IsDone)
        {
            _levelUpWait = StartCoroutine(ShowLevelUpsInTurn());
        }
    }

    private IEnumerator ShowLevelUpsInTurn()
    {
        while (_levelUps.Count > 0)
        {
            if (ShownPopups.Count != 0 || !NoPopupOnScreen())
            {
                do
                {
                    yield return Yielders.Get(0.1f);
                }
                while (!NoPopupOnScreen());
            }

            (int level, bool newWorld) = _levelUps.Dequeue();
            ShownPopups.Clear();
            Get(PopupKey.LevelUp)?.Initdata(level, newWorld);
        }
    }

    // Every popup listed since the last level-up is hidden, none is on its way back from a detour,
    // and the level-up popup itself is closed.
    private bool NoPopupOnScreen()
    {
        if (_returns.Count > 0 || Stack.WaitsForReturn || Built(PopupKey.LevelUp) is { IsShown: true })
        {
            return false;
        }

        foreach (PopupInGame popup in ShownPopups)
        {
            if (popup.IsShown)
            {
                return false;
            }
        }

        return true;
    }
}
