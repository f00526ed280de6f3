using System.Globalization;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Features.DailyGift;

/// <summary>
/// The daily gift's ladder over the preferences and the saved record: which step today's gift
/// stands on, whether it is due, when the streak breaks, and what a claim stamps.
/// <para>
/// The date of the last claim is kept as a whole local date. The gift is due on any later date;
/// the ladder breaks exactly when a whole calendar day lies between the last claim and today, so
/// a claim late in the evening and the next one early the day after keep the streak, across month
/// and year ends too. A clock put back before the last claim offers nothing and breaks nothing:
/// the ladder waits until the clock is past that date again.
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

    /// <summary>The local date of the last claim, as yyyy-MM-dd.</summary>
    public const string LastClaimDateKey = "KEY_DAILY_GIFT_LAST_CLAIM_DATE";

    /// <summary>The ladder's top step, which repeats with a drawn prize.</summary>
    public const int TopStep = 5;

    private const string DateFormat = "yyyy-MM-dd";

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

    /// <summary>The local date of the last claim; null before the first (or from a build that did not keep it).</summary>
    public DateOnly? LastClaim =>
        _prefs.TryGetString(LastClaimDateKey, out string text)
        && DateOnly.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateOnly date)
            ? date
            : null;

    /// <summary>The diamonds of steps 1 to 4: 50, 75, 100, 125.</summary>
    public static int DiamondsOfStep(int step) => (25 * step) + 25;

    /// <summary>The time left today, as hours and minutes ("13h:44m" at 10:15).</summary>
    public static string TimeLeftText(DateTime now) =>
        string.Create(CultureInfo.InvariantCulture, $"{23 - now.Hour}h:{59 - now.Minute}m");

    /// <summary>
    /// Whether today's gift is still to be claimed. Without a kept claim date the record's day of
    /// the month decides, as older saves did. A due gift clears the record's claimed mark.
    /// </summary>
    public bool IsDue(DateTime now)
    {
        bool due = LastClaim is DateOnly last
            ? DateOnly.FromDateTime(now) > last
            : !(_record.ClaimYes && _record.Today == now.Day);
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

        bool missed = LastClaim is DateOnly last
            ? DateOnly.FromDateTime(now).DayNumber - last.DayNumber > 1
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
    /// the prize lands): the record's day and claimed mark, the claim date, the ladder one step up and
    /// the streak one more. The preferences go through <paramref name="change"/>, whose save makes the
    /// claim whole with the prize. Returns the streak before this claim (the analytics count).
    /// </summary>
    public int Claim(DateTime pressed, PrefChange change)
    {
        ArgumentNullException.ThrowIfNull(change);
        _record.Today = pressed.Day;
        _record.ClaimYes = true;
        int dayMax = DayMax;
        int streak = Streak;
        change.SetString(LastClaimDateKey, DateOnly.FromDateTime(pressed).ToString(DateFormat, CultureInfo.InvariantCulture))
            .SetInt(DayMaxKey, dayMax == int.MaxValue ? int.MaxValue : dayMax + 1)
            .SetInt(StreakKey, streak == int.MaxValue ? streak : streak + 1);
        return streak;
    }

    /// <summary>Marks the better-pet prize as given, with the claim that gives it.</summary>
    public static void MarkBetterPetGiven(PrefChange change) => change.SetInt(BetterPetKey, 1);

    private int Int(string key, int fallback) => _prefs.TryGetInt(key, out int value) ? value : fallback;
}
