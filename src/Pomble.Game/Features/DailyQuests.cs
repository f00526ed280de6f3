using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Features;

/// <summary>
/// The day's seven quests as plain rules: features report steps by quest type, a finished quest is
/// claimed for its diamonds, all seven claimed pay a bonus once, and a new day starts again from
/// the authored rows. The rows are the live list the save writes (<see cref="MissionData.dataMissionDaily"/>);
/// the day's counters live in the saved record.
/// </summary>
public sealed class DailyQuests : IDailyQuestSteps
{
    /// <summary>Rows of the popup, one per <see cref="TypeDailyQuest"/>.</summary>
    public const int RowCount = 7;

    /// <summary>Diamonds of the all-quests bonus.</summary>
    public const int BonusDiamonds = 200;

    /// <summary>The record's day marker before the first day was ever seen.</summary>
    public const int NoDayYet = UserData.NoResetYet;

    private readonly Func<UserData> _recordOf;
    private readonly Func<MissionData> _holderOf;
    private readonly Wallet _wallet;

    public DailyQuests(UserData record, MissionData holder, Wallet wallet)
        : this(() => record, () => holder, wallet)
    {
    }

    /// <summary>Quests over a record and rows looked up at each use (the save loads them after the scene is built).</summary>
    public DailyQuests(Func<UserData> record, Func<MissionData> holder, Wallet wallet)
    {
        _recordOf = record;
        _holderOf = holder;
        _wallet = wallet;
    }

    /// <summary>The running game's quests: the saved record, its live rows and the player's wallet.</summary>
    public static DailyQuests ForPlayer()
    {
        var spare = new MissionData();
        return new(() => DataManager.userData, () => MissionData.Instance ?? spare, Wallet.Player);
    }

    /// <summary>A row's progress or flags changed (its index).</summary>
    public event Action<int>? RowChanged;

    /// <summary>A row reached its target (its index): the quest button recounts.</summary>
    public event Action<int>? RowFinished;

    /// <summary>The day's claims or the bonus changed, or the rows were replaced.</summary>
    public event Action? StatusChanged;

    /// <summary>A new day put every row back to its start: the popup redraws its rows, the quest button recounts.</summary>
    public event Action? DayStarted;

    /// <summary>The live rows, in <see cref="TypeDailyQuest"/> order.</summary>
    public List<DataMission> Rows => _holderOf().dataMissionDaily ??= [];

    /// <summary>Rows claimed today.</summary>
    public int ClaimedToday => _recordOf().bigdaily;

    public bool BonusClaimed => _recordOf().IsClaimDailyQuest;

    /// <summary>Every row was claimed today and the bonus is still to take.</summary>
    public bool BonusClaimable => _recordOf().bigdaily >= RowCount && !_recordOf().IsClaimDailyQuest;

    /// <summary>Quests not yet finished today (what the quest button shows).</summary>
    public int UnfinishedCount => Rows.Count(r => !r.isFinish);

    /// <summary>A finished quest waits to be claimed.</summary>
    public bool AnyToClaim => Rows.Any(r => r.isFinish && !r.isClaim);

    /// <summary>The row of a quest, or null when the list has no such row.</summary>
    public DataMission? Row(int index) => index >= 0 && index < Rows.Count ? Rows[index] : null;

    void IDailyQuestSteps.UpdateFast(TypeDailyQuest quest) => UpdateFast(quest);

    /// <summary>
    /// One step of progress of <paramref name="quest"/>. A finished (or claimed) quest and a quest
    /// the list lacks change nothing. True when the step counted.
    /// </summary>
    public bool UpdateFast(TypeDailyQuest quest)
    {
        int index = (int)quest;
        DataMission? row = Row(index);
        if (row == null || row.isFinish)
        {
            return false;
        }

        row.process = row.process < int.MaxValue ? row.process + 1 : int.MaxValue;
        bool finished = row.process >= row.maxprocess;
        row.isFinish = finished;
        RowChanged?.Invoke(index);
        if (finished)
        {
            RowFinished?.Invoke(index);
        }

        StatusChanged?.Invoke();
        return true;
    }

    /// <summary>
    /// The row button: a finished quest not yet claimed pays its diamonds into the wallet and counts
    /// as one of today's claims; a claimed one is refused; an open one leads to where it is done.
    /// </summary>
    public QuestPress Press(int index)
    {
        DataMission? row = Row(index);
        if (row == null || row.isClaim)
        {
            return QuestPress.Locked;
        }

        if (!row.isFinish)
        {
            return QuestPress.GoTo;
        }

        row.isClaim = true;
        _recordOf().bigdaily += 1;
        _wallet.AddDiamonds(Math.Max(0, row.Diamond));
        RowChanged?.Invoke(index);
        StatusChanged?.Invoke();
        return QuestPress.Claimed;
    }

    /// <summary>The chest: pays <see cref="BonusDiamonds"/> once a day after all seven claims; false when refused.</summary>
    public bool ClaimBonus()
    {
        if (!BonusClaimable)
        {
            return false;
        }

        _wallet.AddDiamonds(BonusDiamonds);
        _recordOf().IsClaimDailyQuest = true;
        StatusChanged?.Invoke();
        return true;
    }

    /// <summary>
    /// A new day of the month: the claims and the bonus start over and the live list becomes a fresh
    /// copy of the authored rows (the very first day keeps the rows it loaded); then every row's
    /// progress, finished and claimed marks are cleared. The caller stores the new day.
    /// </summary>
    public void ResetForNewDay()
    {
        if (_recordOf().Checkday != NoDayYet && _holderOf().dailyTemplate.Count > 0)
        {
            _recordOf().bigdaily = 0;
            _recordOf().IsClaimDailyQuest = false;

            // A copy, never the template itself: the rows are changed all day and saved.
            List<DataMission> fresh = _holderOf().dailyTemplate.ConvertAll(row => row.Clone());
            _holderOf().dataMissionDaily = fresh;
            _recordOf().dataMissionDaily = fresh;
        }

        foreach (DataMission row in Rows)
        {
            row.process = 0;
            row.isFinish = false;
            row.isClaim = false;
        }

        DayStarted?.Invoke();
        StatusChanged?.Invoke();
    }
}
