namespace Pomble.Game.Foundation.Data;

/// <summary>
/// The seven daily quests. The value is the quest's row in the day's quest list, and what a
/// feature passes when it reports one step of progress.
/// </summary>
public enum TypeDailyQuest
{
    WinDailyChallenge = 0,
    ShareCollection = 1,
    Merge = 2,
    Touch = 3,
    Spin = 4,
    TryPowerUp = 5,
    UpgradeLand = 6,
}
