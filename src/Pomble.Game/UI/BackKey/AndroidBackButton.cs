using Pomble.Engine.Core;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI.BackKey;

/// <summary>
/// The back key (Escape on the desktop) closes what was opened last: once per frame it turns a press
/// into closing the newest entry of the scene's popup stack that the back key may close; with nothing
/// open it asks whether to quit (play scene) or to leave the challenge (challenge scene).
/// </summary>
public sealed partial class AndroidBackButton : Singleton<AndroidBackButton>
{
    /// <summary>The object that holds the spin wheel; the wheel stores its parent here when it opens.</summary>
    public GameObject? SpinWheel;

    /// <summary>While true the back key is ignored (set by popups while they animate or spin).</summary>
    public bool Blocked;

    /// <summary>True while the challenge's intro or its win or lose screen animates (the challenge scene sets it).</summary>
    public Func<bool>? ChallengeIsAnimating;

    /// <summary>Asks whether to leave the running challenge (the challenge scene sets it).</summary>
    public Action? LeaveChallenge;

    /// <summary>The quit question's Yes: closes the game through the host's quit path (which saves).</summary>
    public void ClickExit()
    {
        Log.Error("Tat game");
        Application.Quit();
    }

    public override void Update()
    {
        // While an ad covers the game the back key does nothing: the ad has its own close button.
        if (Engine.Input.Keyboard.BackPressed && !Services.Ads.Local.AdOverlay.IsShowing)
        {
            OnBackKey();
        }
    }
}
