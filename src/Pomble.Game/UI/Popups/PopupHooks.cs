using Pomble.Engine.Core;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// What the popups need of the board, the shops, the screen fitting and the daily challenge.
/// Those pieces fill these in when their managers start; until then the defaults below hold.
/// </summary>
public static class PopupHooks
{
    /// <summary>Whether the play board runs (the play scene). Default: the active scene is "Play".</summary>
    public static Func<bool> PlayBoardExists = DefaultPlayBoardExists;

    /// <summary>Writes the board's "a popup is open" flag (pets ignore presses and drags while it is set).</summary>
    public static Action<bool>? SetBoardOpen;

    /// <summary>Writes auto-merge's pause flag; only called in the play scene.</summary>
    public static Action<bool>? SetAutoMergePaused;

    /// <summary>Runs when an interstitial asked for by a popup's close has closed (the remove-ads offer count).</summary>
    public static Action? InterstitialAdDone;

    /// <summary>Writes the HUD's diamond text after money changed.</summary>
    public static Action<long>? WriteHudDiamonds;

    /// <summary>The challenge purse's diamonds, shown in the challenge scene.</summary>
    public static Func<long>? ChallengeDiamonds;

    /// <summary>The message popup's scale on narrow screens (1 everywhere else).</summary>
    public static Func<float>? YesNoScale;

    private static bool DefaultPlayBoardExists() => SceneManager.ActiveSceneName == "Play";

    internal static void Reset()
    {
        PlayBoardExists = DefaultPlayBoardExists;
        SetBoardOpen = null;
        SetAutoMergePaused = null;
        InterstitialAdDone = null;
        WriteHudDiamonds = null;
        ChallengeDiamonds = null;
        YesNoScale = null;
    }
}
