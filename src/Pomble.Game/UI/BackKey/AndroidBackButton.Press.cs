/*
 * Handles one press of the back key in the "Play" and "DC" scenes. A press first passes the block
 * and scene checks, then stale entries come off the end of Listpopup, and the newest one left is
 * closed according to its type. Only with the stack empty and no in-game popup showing does the
 * press reach the quit or leave question. One press closes at most one live entry.
 */
using Pomble.Engine.Core;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.UI.BackKey;

public sealed partial class AndroidBackButton
{
    public const string QuitTitle = "Huhuhuhu";
    public const string QuitText = "Do you want to quit Pomble :(( ?";

    /// <summary>What one press of the back key does.</summary>
    public void OnBackKey()
    {
        if (Banclick)
        {
            return;
        }

        string scene = SceneManager.ActiveSceneName;
        if (scene != "Play" && scene != "DC")
        {
            return;
        }

        Log.Info($"Back key, ban {Banclick}");

        // Entries whose object is gone or already hidden were left behind by something that closed
        // without the stack; drop them without running their close, so the key reaches what is open.
        DropStaleTop();
        if (Listpopup.Count > 0)
        {
            Popuponoff top = Listpopup[^1];
            Log.Info($"a{Listpopup.Count} {Listpopup[0]}");
            CloseEntry(top);
            return;
        }

        // A popup can show without a stack entry; the press then ends here, so no question opens
        // over it.
        if (PopupManager.Instance is { isShowPopupInGame: true })
        {
            return;
        }

        // The click comes before the choice, so it sounds even when an animating challenge ignores
        // the press.
        PopupSounds.Click();
        if (PopupHooks.PlayBoardExists())
        {
            PopupManager.Instance?.CallYesNoPopup(QuitTitle, QuitText, ClickExit, null);
        }
        else if (!(BackKeyHooks.ChallengeIsAnimating?.Invoke() ?? false))
        {
            BackKeyHooks.ChallengeLeave?.Invoke();
        }
    }

    private void CloseEntry(Popuponoff top)
    {
        // Not null here: DropStaleTop has just removed entries without a live object from the top.
        GameObject target = top.Object!;
        switch (top.type)
        {
            case Popuponoff.TypeBoardPanel:
                if (ReferenceEquals(target, spin))
                {
                    PopupSounds.BackMusic();
                }

                if (BackKeyHooks.DisableBoardPanel != null)
                {
                    BackKeyHooks.DisableBoardPanel(target);
                }
                else
                {
                    // Without the board's own close, still close the panel and its entry.
                    RemoveLastOf(target);
                    target.SetActive(false);
                }

                PopupSounds.Close();
                PopupAds.ShowInterstitial(PopupHooks.InterstitialAdDone);
                break;
            case Popuponoff.TypePopup:
                // No entry is removed here; one left behind counts as stale once its popup is no
                // longer shown.
                target.GetComponent<PopupInGame>()?.DestroyData();
                break;
            default:
                if (BackKeyHooks.CloseShopFan != null)
                {
                    BackKeyHooks.CloseShopFan();
                }
                else
                {
                    // A shop entry with a live object is never stale, so if it stayed it would
                    // take every later press.
                    RemoveLastOf(target);
                }

                break;
        }
    }

    private void DropStaleTop()
    {
        // Stops at the first live entry: with a live panel under two hidden popups, both popups go
        // and the same press closes the panel. Stale entries beneath a live one stay until they
        // reach the top.
        while (Listpopup.Count > 0 && IsStale(Listpopup[^1]))
        {
            Listpopup.RemoveAt(Listpopup.Count - 1);
        }
    }

    private static bool IsStale(Popuponoff entry)
    {
        GameObject? obj = entry.Object;
        if (obj == null || obj.IsDestroyed)
        {
            return true;
        }

        return entry.type switch
        {
            Popuponoff.TypePopup => obj.GetComponent<PopupInGame>() is not { IsShown: true },
            Popuponoff.TypeBoardPanel => !obj.ActiveInHierarchy,
            _ => false,
        };
    }
}
