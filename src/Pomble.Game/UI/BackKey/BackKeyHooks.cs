using Pomble.Engine.Core;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI.BackKey;

/// <summary>
/// What the back key asks of the board, the shop fan and the daily challenge. Those screens fill
/// these in for the running game when they are built; while one is missing its branch does nothing.
/// </summary>
public static class BackKeyHooks
{
    private static Set Hooks => HostState.Get<Set>();

    /// <summary>Closes a board panel the board opened (its <c>Disable</c>).</summary>
    public static Action<GameObject>? DisableBoardPanel
    {
        get => Hooks.DisableBoardPanel;
        set => Hooks.DisableBoardPanel = value;
    }

    /// <summary>Folds the play scene's shop fan (its <c>Close</c>).</summary>
    public static Action? CloseShopFan
    {
        get => Hooks.CloseShopFan;
        set => Hooks.CloseShopFan = value;
    }

    /// <summary>True while the challenge's intro or its win or lose screen animates.</summary>
    public static Func<bool>? ChallengeIsAnimating
    {
        get => Hooks.ChallengeIsAnimating;
        set => Hooks.ChallengeIsAnimating = value;
    }

    /// <summary>Asks whether to leave the running challenge.</summary>
    public static Action? ChallengeLeave
    {
        get => Hooks.ChallengeLeave;
        set => Hooks.ChallengeLeave = value;
    }

    /// <summary>The running game's hooks.</summary>
    public sealed class Set
    {
        public Action<GameObject>? DisableBoardPanel { get; set; }

        public Action? CloseShopFan { get; set; }

        public Func<bool>? ChallengeIsAnimating { get; set; }

        public Action? ChallengeLeave { get; set; }
    }
}
