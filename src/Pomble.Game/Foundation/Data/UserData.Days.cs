using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Foundation.Data;

public sealed partial class UserData
{
    /// <summary><see cref="Checkday"/> of a record that has not had its first new-day check.</summary>
    public const int NoResetYet = 32;

    /// <summary><see cref="Checkday"/> when the day of the last reset is not known: the next check is a new day.</summary>
    public const int UnknownDay = 0;

    /// <summary>
    /// The day mark of the daily quests and the wheel's counters; none before the first reset or when
    /// the day is not known. A record without the date (an older save) reads its day of the month as
    /// today's once: today's day number means today, any other a new day; the next
    /// <see cref="KeepDailyResetMark"/> stores the date.
    /// </summary>
    public DayMark DailyResetMark(DateOnly today)
    {
        if (Checkday is NoResetYet or UnknownDay)
        {
            return DayMark.None;
        }

        DateOnly? latest = DayMark.Parse(CheckDate);
        if (latest is null && Checkday == today.Day)
        {
            latest = today;
        }

        return new DayMark(latest, DayMark.Parse(CheckDateFurthest) ?? latest);
    }

    /// <summary>Stores the day mark of the daily quests and the wheel's counters, with its day of the month.</summary>
    public void KeepDailyResetMark(DayMark mark)
    {
        CheckDate = DayMark.Format(mark.Latest);
        CheckDateFurthest = DayMark.Format(mark.Furthest);
        if (mark.Latest is { } latest)
        {
            Checkday = latest.Day;
        }
    }
}
