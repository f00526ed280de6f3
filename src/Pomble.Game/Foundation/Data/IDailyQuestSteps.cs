namespace Pomble.Game.Foundation.Data;

/// <summary>
/// How the features report progress on the day's quests: the board (merges, taps), the shops (land
/// upgrades, power-up tries), the spin wheel, the album's share and the challenge each call
/// <see cref="UpdateFast"/> with their quest. The play board holds the scene's quests.
/// </summary>
public interface IDailyQuestSteps
{
    /// <summary>One step of progress of <paramref name="quest"/>; a finished quest stays as it is.</summary>
    void UpdateFast(TypeDailyQuest quest);

    /// <summary>The play scene started on a new day of the month: the quests start over.</summary>
    void ResetForNewDay();
}
