using System.Globalization;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// The calendar rule of a daily feature (the gift, the quests, the wheel's counters): which local
/// dates it has already had. <see cref="Latest"/> is the date it counts as its last one: the date of
/// its last reset or claim, or an earlier date the clock was set back to, since a date later than
/// today counts as today. <see cref="Furthest"/> is the latest date it ever reset or was claimed on.
/// <para>
/// A new day is a date later than the latest one the feature had up to today: the furthest date once
/// the clock has reached it, else <see cref="Latest"/>. So a clock set back resets and offers nothing,
/// coming forward again to a date already seen resets nothing, and a clock that once stood a year ahead
/// and was put right does not hold the feature back for that year: the next day after the corrected
/// date is a new day again. A feature with no date at all is on a new day.
/// </para>
/// </summary>
public readonly record struct DayMark(DateOnly? Latest, DateOnly? Furthest)
{
    /// <summary>How dates are kept in the save and the preferences.</summary>
    public const string DateFormat = "yyyy-MM-dd";

    /// <summary>The day the game was first released: no date the game kept can be older, unless the clock itself is.</summary>
    public static DateOnly FirstRelease => new(2026, 1, 1);

    /// <summary>No date yet: every date is a new day.</summary>
    public static DayMark None => default;

    /// <summary>The latest date the feature had, up to <paramref name="today"/>; null when it has none.</summary>
    public DateOnly? LatestUpTo(DateOnly today)
    {
        DateOnly? reached = Furthest is { } furthest && furthest <= today ? furthest : null;
        DateOnly? counted = Latest is { } latest ? (latest > today ? today : latest) : null;
        return reached > counted || counted is null ? reached : counted;
    }

    /// <summary>Whether <paramref name="today"/> is a new day for the feature.</summary>
    public bool IsNewDay(DateOnly today) => LatestUpTo(today) is not { } last || today > last;

    /// <summary>Whole calendar days from the latest date the feature had to <paramref name="today"/>; null without one.</summary>
    public int? DaysSince(DateOnly today) => LatestUpTo(today) is { } last ? today.DayNumber - last.DayNumber : null;

    /// <summary>
    /// The mark once the clock reads <paramref name="today"/>: the latest date had up to today becomes the
    /// one the feature counts, so a date later than today counts as today.
    /// </summary>
    public DayMark Seen(DateOnly today) => LatestUpTo(today) is { } latest ? this with { Latest = latest } : this;

    /// <summary>The mark after a reset or a claim on <paramref name="today"/>.</summary>
    public DayMark Reset(DateOnly today) => new(today, Furthest is { } furthest && furthest > today ? furthest : today);

    /// <summary>
    /// A kept date brought inside what the clock can mean on <paramref name="today"/> (null: not known):
    /// null when it is not a date or is older than the game's release (unless today is older still);
    /// today when it is later and <paramref name="mayBeAhead"/> is false; else as it was.
    /// </summary>
    public static string? InRange(string? text, DateOnly? today, bool mayBeAhead)
    {
        if (Parse(text) is not { } date || (date < FirstRelease && !(date >= today)))
        {
            return null;
        }

        return !mayBeAhead && date > today ? Format(today) : text;
    }

    /// <summary>A kept date as text (null stays null).</summary>
    public static string? Format(DateOnly? date) => date?.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>A kept date read back; null when absent or not a date.</summary>
    public static DateOnly? Parse(string? text) =>
        DateOnly.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateOnly date) ? date : null;
}
