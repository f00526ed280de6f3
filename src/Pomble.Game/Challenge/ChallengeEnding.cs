using System.Globalization;
using Pomble.Engine.Animation;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

/// <summary>What the win screen and the lose screen both do when they end the game on the challenge board.</summary>
internal static class ChallengeEnding
{
    /// <summary>
    /// Every other open popup closes, <paramref name="screen"/> shows, the back key is ignored from here
    /// on, and the clock with the power-ups stops for good.
    /// </summary>
    public static void EndTheGame(PopupInGame screen, ChallengeClock? clock)
    {
        foreach (PopupInGame shown in PopupManager.Instance?.ShownPopups.ToArray() ?? [])
        {
            if (shown != screen && !shown.IsDestroyed)
            {
                shown.DestroyData();
            }
        }

        screen.Show();
        AndroidBackButton.Instance?.Blocked = true;
        if (clock != null)
        {
            clock.Reset();
            clock.IsGameEnd = true;
        }
    }

    /// <summary>The target pet's picture, its level and the time limit.</summary>
    public static void ShowTarget(DailyChallengeInfo challenge, Image? pet, Text? level, Text? limit)
    {
        pet?.Sprite = BoardTables.PetSprite(challenge.World, challenge.TargetLevel);
        level?.Content = challenge.TargetLevel.ToString(CultureInfo.InvariantCulture);
        limit?.Content = TimeHelper.FormatTimer(challenge.Seconds);
    }

    /// <summary>The screen's animation from its start.</summary>
    public static void Play(Animator? animator, string state)
    {
        if (animator != null)
        {
            animator.Enabled = true;
            animator.Play(state, 0, 0f);
        }
    }
}
