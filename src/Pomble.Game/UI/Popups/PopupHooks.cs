using Pomble.Engine.Core;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// What the popups need of the board, the shops, the screen fitting and the daily challenge.
/// Those pieces fill these in for the running game when their managers start; until then the
/// defaults below hold. Each game has its own set (<see cref="Set"/>).
/// </summary>
public static class PopupHooks
{
    private static Set Hooks => HostState.Get<Set>();

    /// <summary>Whether the play board runs: the active scene is "Play".</summary>
    public static bool PlayBoardExists() => SceneManager.ActiveSceneName == "Play";

    /// <summary>Writes the board's "a popup is open" flag (pets ignore presses and drags while it is set).</summary>
    public static Action<bool>? SetBoardOpen
    {
        get => Hooks.SetBoardOpen;
        set => Hooks.SetBoardOpen = value;
    }

    /// <summary>Writes auto-merge's pause flag; only called in the play scene.</summary>
    public static Action<bool>? SetAutoMergePaused
    {
        get => Hooks.SetAutoMergePaused;
        set => Hooks.SetAutoMergePaused = value;
    }

    /// <summary>Runs when an interstitial asked for by a popup's close has closed (the remove-ads offer count).</summary>
    public static Action? InterstitialAdDone
    {
        get => Hooks.InterstitialAdDone;
        set => Hooks.InterstitialAdDone = value;
    }

    /// <summary>Writes the HUD's diamond text after money changed.</summary>
    public static Action<long>? WriteHudDiamonds
    {
        get => Hooks.WriteHudDiamonds;
        set => Hooks.WriteHudDiamonds = value;
    }

    /// <summary>The challenge purse's diamonds, shown in the challenge scene.</summary>
    public static Func<long>? ChallengeDiamonds
    {
        get => Hooks.ChallengeDiamonds;
        set => Hooks.ChallengeDiamonds = value;
    }

    /// <summary>The message popup's scale on narrow screens (1 everywhere else).</summary>
    public static Func<float>? YesNoScale
    {
        get => Hooks.YesNoScale;
        set => Hooks.YesNoScale = value;
    }

    /// <summary>The running game's hooks.</summary>
    public sealed class Set
    {
        public Action<bool>? SetBoardOpen { get; set; }

        public Action<bool>? SetAutoMergePaused { get; set; }

        public Action? InterstitialAdDone { get; set; }

        public Action<long>? WriteHudDiamonds { get; set; }

        public Func<long>? ChallengeDiamonds { get; set; }

        public Func<float>? YesNoScale { get; set; }
    }
}
