using Pomble.Engine.Core;

namespace Pomble.Game.UI.BackKey;

/// <summary>
/// What the back key asks of the board, the shop fan and the daily challenge. Those screens fill
/// these in when they are built; while one is missing its branch does nothing.
/// </summary>
public static class BackKeyHooks
{
    /// <summary>Closes a board panel the board opened (its <c>Disable</c>).</summary>
    public static Action<GameObject>? DisableBoardPanel;

    /// <summary>Folds the play scene's shop fan (its <c>Close</c>).</summary>
    public static Action? CloseShopFan;

    /// <summary>True while the challenge's intro or its win or lose screen animates.</summary>
    public static Func<bool>? ChallengeIsAnimating;

    /// <summary>Asks whether to leave the running challenge.</summary>
    public static Action? ChallengeLeave;

    internal static void Reset()
    {
        DisableBoardPanel = null;
        CloseShopFan = null;
        ChallengeIsAnimating = null;
        ChallengeLeave = null;
    }
}
