using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Features;

/// <summary>
/// The daily quests' progress contract: one step of progress by quest type, and the reset of a
/// new day. The quests' popup builds on this.
/// </summary>
public class DailyquestManager
{
    /// <summary>One step of the daily quest of type <paramref name="quest"/> (its row index); finished rows stay as they are.</summary>
    public virtual void UpdateFast(int quest)
    {
        List<DataMission>? rows = DataManager.userData.dataMissionDaily;
        if (rows == null || quest < 0 || quest >= rows.Count)
        {
            return;
        }

        DataMission row = rows[quest];
        if (row.isFinish)
        {
            return;
        }

        row.process += 1;
        if (row.process >= row.maxprocess)
        {
            row.isFinish = true;
        }
    }

    /// <summary>The new day's reset of the quest ladder (nothing before the first day was seen).</summary>
    public virtual void ResetForNewDay()
    {
        UserData record = DataManager.userData;
        if (record.Checkday == 32)
        {
            return;
        }

        record.bigdaily = 0;
        record.IsClaimDailyQuest = false;
    }
}
