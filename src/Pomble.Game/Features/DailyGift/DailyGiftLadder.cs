using System.Globalization;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Features.DailyGift;

/// <summary>
/// The daily gift's ladder over the preferences and the saved record: which step today's gift
/// stands on, whether it is due, when the streak breaks, and what a claim stamps.
/// <para>
/// The claim dates are whole local dates, under the rule every daily feature shares
/// (<see cref="DayMark"/>): the gift is due on a date later than the latest one it was claimed on up
/// to today; a clock set back offers nothing and breaks nothing, and a claim date later than today
/// counts as today. The ladder breaks exactly when a whole calendar day lies between that latest claim
/// and today, so a claim late in the evening and the next one early the day after keep the streak,
/// across month and year ends too.
/// </para>
/// </summary>
public sealed class DailyGiftLadder
{
    /// <summary>The ladder day of the next claim (1 on a fresh install, no upper bound).</summary>
    public const string DayMaxKey = "DayMax";

    /// <summary>Claims in a row, sent with the prize's analytics event.</summary>
    public const string StreakKey = "KEY_DAY_5_RECEIVED_CONTINOUSLY";

    /// <summary>1 once the better-pet prize was given (it is given once per install).</summary>
    public const string BetterPetKey = "dailygift_betterpet";

    /// <summary>The local date the gift counts as its last claim, as yyyy-MM-dd.</summary>
    public const string LastClaimDateKey = "KEY_DAILY_GIFT_LAST_CLAIM_DATE";

    /// <summary>The latest local date the gift was ever claimed on, as yyyy-MM-dd.</summary>
    public const string FurthestClaimDateKey = "KEY_DAILY_GIFT_FURTHEST_CLAIM_DATE";

    /// <summary>The ladder's top step, which repeats with a drawn prize.</summary>
    public const int TopStep = 5;

    /// <summary>The ladder's entries and their ranges, brought into them when the game starts.</summary>
    public static IReadOnlyList<StoredRange> StoredRanges { get; } =
    [
        StoredRange.Count(DayMaxKey, "gift ladder day", 1),
        StoredRange.Count(StreakKey, "gift claims in a row", 0),
        StoredRange.Count(BetterPetKey, "gift better-pet mark", 0, 1),
        StoredRange.Date(LastClaimDateKey, "gift claim date"),
        StoredRange.DateReached(FurthestClaimDateKey, "furthest gift claim date"),
    ];

    private readonly IPreferenceStore _prefs;
    private readonly UserData _record;

    public DailyGiftLadder(IPreferenceStore prefs, UserData record)
    {
        _prefs = prefs ?? throw new ArgumentNullException(nameof(prefs));
        _record = record ?? throw new ArgumentNullException(nameof(record));
    }

    public int DayMax
    {
        get => Math.Max(1, Int(DayMaxKey, 1));
        private set => _prefs.SetInt(DayMaxKey, value);
    }

    /// <summary>Today's step, 1 to <see cref="TopStep"/>.</summary>
    public int Step => Math.Min(DayMax, TopStep);

    /// <summary>Claims in a row so far.</summary>
    public int Streak
    {
        get => Math.Max(0, Int(StreakKey, 0));
        private set => _prefs.SetInt(StreakKey, value);
    }

    public bool BetterPetGiven => Int(BetterPetKey, 0) != 0;

    /// <summary>The local date the gift counts as its last claim; null before the first (or from a build that did not keep it).</summary>
    public DateOnly? LastClaim => DayMark.Parse(Text(LastClaimDateKey));

    /// <summary>The claim dates; without them the record's day of the month stands in once, as older saves kept it.</summary>
    private DayMark Mark(DateOnly today)
    {
        DateOnly? last = LastClaim;
        if (last is null && _record.ClaimYes && _record.Today == today.Day)
        {
            last = today;
        }

        return new DayMark(last, DayMark.Parse(Text(FurthestClaimDateKey)) ?? last);
    }

    // The claim dates, stored where they changed: at once, or through a claim's change.
    private void Keep(DayMark mark, PrefChange? change = null)
    {
        if (DayMark.Format(mark.Latest) is { } latest && latest != Text(LastClaimDateKey))
        {
            PrefChange.Write(_prefs, change, LastClaimDateKey, latest);
        }

        if (DayMark.Format(mark.Furthest) is { } furthest && furthest != Text(FurthestClaimDateKey))
        {
            PrefChange.Write(_prefs, change, FurthestClaimDateKey, furthest);
        }
    }


    /// <summary>The diamonds of steps 1 to 4: 50, 75, 100, 125.</summary>
    public static int DiamondsOfStep(int step) => (25 * step) + 25;

    /// <summary>
    /// The time left until midnight in the whole minutes still to come after the current one
    /// ("13h:44m" from 10:15:00 to 10:15:59, "0h:0m" in the last minute of the day).
    /// </summary>
    public static string TimeLeftText(DateTime now)
    {
        long minutes = MinutesLeft(now);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes / 60}h:{minutes % 60}m");
    }

    /// <summary>The whole minutes left today after the current one.</summary>
    public static long MinutesLeft(DateTime now) => (TimeHelper.SecondsToMidnight(now) - 1) / 60;

    /// <summary>
    /// Whether today's gift is still to be claimed. A kept claim date later than today is brought back
    /// to today first; without one the record's day of the month stands in until the next claim
    /// stores the date. A due gift clears the record's claimed mark.
    /// </summary>
    public bool IsDue(DateTime now)
    {
        DateOnly today = DateOnly.FromDateTime(now);
        DayMark mark = Mark(today).Seen(today);
        if (LastClaim is not null)
        {
            Keep(mark);
        }

        bool due = mark.IsNewDay(today);
        if (due)
        {
            _record.ClaimYes = false;
        }

        return due;
    }

    /// <summary>
    /// At the opening: starts the ladder again at step 1 (and the streak at 0) when a calendar day
    /// was missed. Without a kept claim date it goes by the time away: a last play before
    /// yesterday's midnight missed yesterday. True when a ladder that had begun broke.
    /// </summary>
    public bool BreakIfDayMissed(DateTime now, long secondsAway)
    {
        if (DayMax == 1 && Streak == 0)
        {
            return false;
        }

        DateOnly today = DateOnly.FromDateTime(now);
        bool missed = LastClaim is not null
            ? Mark(today).DaysSince(today) > 1
            : secondsAway > 86400L + (long)now.TimeOfDay.TotalSeconds;
        if (missed)
        {
            DayMax = 1;
            Streak = 0;
        }

        return missed;
    }

    /// <summary>
    /// Stamps a claim made at <paramref name="pressed"/> (the moment the player pressed, not the moment
    /// the prize lands): the record's day and claimed mark, the claim dates, the ladder one step up and
    /// the streak one more. The preferences go through <paramref name="change"/>, whose save makes the
    /// claim whole with the prize. Returns the streak before this claim (the analytics count).
    /// </summary>
    public int Claim(DateTime pressed, PrefChange change)
    {
        ArgumentNullException.ThrowIfNull(change);
        DateOnly today = DateOnly.FromDateTime(pressed);
        _record.Today = pressed.Day;
        _record.ClaimYes = true;
        Keep(Mark(today).Reset(today), change);
        int dayMax = DayMax;
        int streak = Streak;
        change.SetInt(DayMaxKey, dayMax == int.MaxValue ? int.MaxValue : dayMax + 1)
            .SetInt(StreakKey, streak == int.MaxValue ? streak : streak + 1);
        return streak;
    }

    /// <summary>Marks the better-pet prize as given, with the claim that gives it.</summary>
    public static void MarkBetterPetGiven(PrefChange change) => change.SetInt(BetterPetKey, 1);

    private int Int(string key, int fallback) => _prefs.TryGetInt(key, out int value) ? value : fallback;

    private string? Text(string key) => _prefs.TryGetString(key, out string text) ? text : null;
}
