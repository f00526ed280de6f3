using Pomble.Engine.Core;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// The back key (Escape on the desktop) closes what was opened last: once per frame it turns a press
/// into closing the newest entry of the scene's popup stack that the back key may close; with nothing
/// open it lets the scene's board answer (the play board asks whether to quit, a challenge whether to
/// leave it). Without a board it does nothing.
/// </summary>
public sealed partial class AndroidBackButton : Singleton<AndroidBackButton>
{
    /// <summary>The object that holds the spin wheel; the wheel stores its parent here when it opens.</summary>
    public GameObject? SpinWheel;

    /// <summary>While true the back key is ignored (set by popups while they animate or spin).</summary>
    public bool Blocked;

    /// <summary>The scene's board, which answers a press with nothing open; it gives itself here when it starts.</summary>
    public IBackKeyBoard? Board;

    /// <summary>The play board's answer: the quit question.</summary>
    public void AskToQuit() => PopupManager.Instance?.CallYesNoPopup(QuitTitle, QuitText, ClickExit, null);

    /// <summary>The quit question's Yes: closes the game through the host's quit path (which saves).</summary>
    public void ClickExit()
    {
        Log.Error("Tat game");
        Application.Quit();
    }

    public override void Update()
    {
        // While a service's screen or an alert covers the game the back key is theirs (an ad has
        // its own close button; the sign-in, the review sheet and an alert close on Escape themselves).
        if (Engine.Input.Keyboard.BackPressed && !Services.Overlays.ServiceOverlays.IsShowing && !AlertDialog.IsShowing)
        {
            OnBackKey();
        }
    }
}
