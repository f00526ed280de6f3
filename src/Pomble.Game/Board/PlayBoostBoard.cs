using Pomble.Game.Board.Model;

namespace Pomble.Game.Board;

/// <summary>The play board as the power-up shop and the offers see it: the player's saved timers and the HUD's grants.</summary>
public sealed class PlayBoostBoard(OpenLandManager board) : IBoostBoard
{
    /// <summary>The daily-quest row of free boost tries.</summary>
    private const int QuestTryPowerUpRow = 5;

    public bool IsChallenge => false;

    public BoostTimers Timers => Hud?.Timers ?? BoostTimers.ForPlayer();

    private UIManager? Hud => board.Hud ?? UIManager.Instance;

    public void Grant(Boost boost, bool forGood, int seconds) => Hud?.Grant(boost, forGood, seconds);

    public void QuestTryPowerUp() => board.DailyQuests.UpdateFast(QuestTryPowerUpRow);
}
