using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Constants;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Foundation.Prefs;

/// <summary>
/// Brings the preference entries the game counts, prices and dates by into their ranges once, when
/// the game starts, and logs each change in one line: counts inside what a day allows, prices from
/// their first value up, dates and stamps inside what the clock can mean (none before the game's
/// first release, none after now). An entry that is not a value of its kind, or is older than the
/// release, is removed, so it reads as never set. An absent entry stays absent.
/// </summary>
public static class PreferenceRepair
{
    /// <summary>The ranges of the entries the foundation and the board own.</summary>
    public static IReadOnlyList<StoredRange> Ranges { get; } =
    [
        StoredRange.Count(PrefKeys.TimeSpin, "video spins used today", 0, MyConstant.VideoSpinsPerDay),
        StoredRange.Count(PrefKeys.PriceSpin, "wheel price", MyConstant.FirstSpinPrice),
        StoredRange.Count(MyConstant.PricespinDC, "challenge wheel price", MyConstant.FirstSpinPrice),
        StoredRange.Count(PrefKeys.VisitGame, "days played", 0),
        StoredRange.Count(PrefKeys.CheckLevel, "world unlocks", 0),
        StoredRange.Count(PrefKeys.MapSelect, "world on show", 0),
        StoredRange.Count(PrefKeys.CountPomble, "merges made", 0),
        StoredRange.Amount(PrefKeys.AfkOwed, "offline earnings owed", 0),
        .. Enum.GetValues<Tables.TypeMap>().SelectMany(world => new[]
        {
            StoredRange.Count(PrefKeys.EggFree((int)world), $"world {(int)world + 1} free eggs owed", 0),
            StoredRange.Count(PrefKeys.PetlevelMax((int)world), $"world {(int)world + 1} highest pet", 1, MaxPetLevel),
        }),
    ];

    // The highest pet level of every world.
    private const int MaxPetLevel = 12;

    /// <summary>Repairs every entry of <paramref name="ranges"/> in <paramref name="store"/> at the local time <paramref name="now"/>; returns what changed, one short line each.</summary>
    public static IReadOnlyList<string> Run(IPreferenceStore store, DateTimeOffset now, IEnumerable<StoredRange> ranges)
    {
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(ranges);
        var notes = new List<string>();
        foreach (StoredRange range in ranges)
        {
            if (store.HasKey(range.Key) && Repair(store, now, range) is { } note)
            {
                notes.Add(range.Name + " " + note);
            }
        }

        if (notes.Count > 0)
        {
            Log.Warning($"The settings held values outside what the game allows; they were brought into range: {string.Join("; ", notes)}.");
        }

        return notes;
    }

    private static string? Repair(IPreferenceStore store, DateTimeOffset now, StoredRange range)
    {
        switch (range.Kind)
        {
            case StoredRangeKind.Count:
                if (!store.TryGetInt(range.Key, out int count))
                {
                    return Remove(store, range.Key, "(not a number)");
                }

                int kept = Math.Clamp(count, range.Min, Math.Max(range.Min, range.Max));
                if (kept == count)
                {
                    return null;
                }

                store.SetInt(range.Key, kept);
                return Invariant($"{count} -> {kept}");

            case StoredRangeKind.Amount:
                return RepairAmount(store, range.Key, range.Min);

            case StoredRangeKind.Stamp:
                return RepairStamp(store, now, range.Key);

            case StoredRangeKind.Text:
                return RepairText(store, range.Key, range.Rule ?? (text => text));

            default:
                return RepairDate(store, DateOnly.FromDateTime(now.DateTime), range.Key, range.Kind == StoredRangeKind.DateReached);
        }
    }

    private static string? RepairDate(IPreferenceStore store, DateOnly today, string key, bool mayBeAhead)
    {
        string text = store.TryGetString(key, out string stored) ? stored : string.Empty;
        string? kept = DayMark.InRange(text, today, mayBeAhead);
        if (kept == text)
        {
            return null;
        }

        if (kept is null)
        {
            return Remove(store, key, $"\"{text}\" (not a date the game kept)");
        }

        store.SetString(key, kept);
        return text + " -> " + kept;
    }

    private static string? RepairAmount(IPreferenceStore store, string key, long min)
    {
        string text = store.TryGetString(key, out string stored) ? stored : string.Empty;
        if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long amount))
        {
            return Remove(store, key, $"\"{text}\" (not a whole number)");
        }

        if (amount >= min)
        {
            return null;
        }

        string kept = min.ToString(CultureInfo.InvariantCulture);
        store.SetString(key, kept);
        return text + " -> " + kept;
    }

    private static string? RepairText(IPreferenceStore store, string key, Func<string, string> rule)
    {
        string text = store.TryGetString(key, out string stored) ? stored : string.Empty;
        string kept = rule(text);
        if (kept == text)
        {
            return null;
        }

        if (kept.Length == 0)
        {
            return Remove(store, key, $"\"{text}\" (nothing the game kept)");
        }

        store.SetString(key, kept);
        return $"\"{text}\" -> \"{kept}\"";
    }

    private static string? RepairStamp(IPreferenceStore store, DateTimeOffset now, string key)
    {
        string text = store.TryGetString(key, out string stored) ? stored : string.Empty;
        if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long stamp))
        {
            return Remove(store, key, $"\"{text}\" (not a time)");
        }

        long nowStamp = now.ToUnixTimeSeconds();
        long release = new DateTimeOffset(DayMark.FirstRelease.ToDateTime(TimeOnly.MinValue), TimeSpan.Zero).ToUnixTimeSeconds();
        if (stamp < release && stamp < nowStamp)
        {
            return Remove(store, key, text + " (before the game existed)");
        }

        if (stamp > nowStamp)
        {
            string nowText = nowStamp.ToString(CultureInfo.InvariantCulture);
            store.SetString(key, nowText);
            return text + " -> " + nowText;
        }

        return null;
    }

    private static string Remove(IPreferenceStore store, string key, string what)
    {
        store.DeleteKey(key);
        return what + " removed";
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
