using System.Text;
using System.Text.Json;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// Preference changes that belong with a change of the saved record: a claim or a payment that stamps
/// preferences (a claim date, a price, a cooldown, an owed prize) and changes the record (the wallet,
/// the boosts). Preferences are written at once; the record only when it is saved. So that a game
/// stopped in between never keeps one half, every such change goes through a <see cref="PrefChange"/>:
/// <list type="number">
/// <item>before a preference changes, what it held is kept in a journal (one preference entry);</item>
/// <item>the caller changes the record in memory;</item>
/// <item><see cref="PrefChange.Save"/> numbers the change in the record and saves it; once that save is
/// on disk the journal lets go of the change.</item>
/// </list>
/// At the next start (<see cref="SettleAtStart"/>), a change the journal still holds whose number the
/// record read from the file does not reach never got its record written: its preferences are put back
/// as they were, so the claim is offered again or the payment was never made. One whose number the record
/// reaches is whole, and the journal only forgets it.
/// </summary>
public static class RecordBoundPrefs
{
    /// <summary>The journal: the preferences to put back of each change whose record is not known to be on disk.</summary>
    public const string JournalKey = Prefs.PrefKeys.PrefsAwaitingSave;

    /// <summary>Begins a change over the game's preferences and saved record.</summary>
    public static PrefChange Begin() => new(PlayerPrefs.Store, DataManager.userData);

    /// <summary>Begins a change over the given preferences and record.</summary>
    public static PrefChange Begin(IPreferenceStore prefs, UserData record) => new(prefs, record);

    /// <summary>
    /// At start-up, right after the record is read: puts back, newest first, the preferences of every
    /// change whose record never reached the file, and empties the journal. Returns how many were put back.
    /// </summary>
    public static int SettleAtStart(IPreferenceStore prefs, UserData record)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(record);
        List<JournalEntry> journal = Read(prefs);
        int undone = 0;
        for (int i = journal.Count - 1; i >= 0; i--)
        {
            JournalEntry entry = journal[i];
            if (entry.Number <= record.prefChangeCount)
            {
                continue;
            }

            for (int k = entry.Before.Count - 1; k >= 0; k--)
            {
                Restore(prefs, entry.Before[k]);
            }

            undone++;
        }

        if (undone > 0)
        {
            Log.Warning($"{undone} change(s) of the preferences whose save never reached the disk were put back as they were.");
        }

        if (prefs.HasKey(JournalKey))
        {
            prefs.DeleteKey(JournalKey);
        }

        return undone;
    }

    /// <summary>Drops the changes up to <paramref name="number"/> from the journal: their record is on disk.</summary>
    internal static void Forget(IPreferenceStore prefs, long number)
    {
        List<JournalEntry> journal = Read(prefs);
        int before = journal.Count;
        journal.RemoveAll(e => e.Number <= number);
        if (journal.Count != before)
        {
            Write(prefs, journal);
        }
    }

    /// <summary>The number the next change gets: past the record's and past any the journal still holds.</summary>
    internal static long NextNumber(IPreferenceStore prefs, UserData record)
    {
        long highest = record.prefChangeCount;
        foreach (JournalEntry entry in Read(prefs))
        {
            highest = Math.Max(highest, entry.Number);
        }

        return highest == long.MaxValue ? highest : highest + 1;
    }

    /// <summary>Adds what <paramref name="key"/> holds now to the change's entry (once per key), before it changes.</summary>
    internal static void Remember(IPreferenceStore prefs, long number, string key)
    {
        List<JournalEntry> journal = Read(prefs);
        JournalEntry? entry = journal.Find(e => e.Number == number);
        if (entry == null)
        {
            entry = new JournalEntry(number, []);
            journal.Add(entry);
        }
        else if (entry.Before.Exists(b => b.Key == key))
        {
            return;
        }

        entry.Before.Add(Current(prefs, key));
        Write(prefs, journal);
    }

    private static KeptValue Current(IPreferenceStore prefs, string key)
    {
        if (prefs.TryGetInt(key, out int i))
        {
            return new KeptValue(key, PreferenceValue.Of(i));
        }

        if (prefs.TryGetFloat(key, out float f))
        {
            return new KeptValue(key, PreferenceValue.Of(f));
        }

        return prefs.TryGetString(key, out string s) ? new KeptValue(key, PreferenceValue.Of(s)) : new KeptValue(key, null);
    }

    private static void Restore(IPreferenceStore prefs, KeptValue kept)
    {
        switch (kept.Value)
        {
            case null:
                prefs.DeleteKey(kept.Key);
                break;
            case { Kind: PreferenceKind.Int } v:
                prefs.SetInt(kept.Key, v.Int);
                break;
            case { Kind: PreferenceKind.Float } v:
                prefs.SetFloat(kept.Key, v.Float);
                break;
            case { } v:
                prefs.SetString(kept.Key, v.Text ?? string.Empty);
                break;
        }
    }

    // The journal's text: [{"n":5,"before":[{"key":"DayMax","int":3},{"key":"KEY_X"}]}] ("int", "float"
    // or "text" holds the kept value; none: the key was absent).
    private static List<JournalEntry> Read(IPreferenceStore prefs)
    {
        var journal = new List<JournalEntry>();
        if (!prefs.TryGetString(JournalKey, out string text) || text.Length == 0)
        {
            return journal;
        }

        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            foreach (JsonElement change in document.RootElement.EnumerateArray())
            {
                var before = new List<KeptValue>();
                foreach (JsonElement kept in change.GetProperty("before").EnumerateArray())
                {
                    string key = kept.GetProperty("key").GetString() ?? string.Empty;
                    PreferenceValue? value = kept.TryGetProperty("int", out JsonElement i) ? PreferenceValue.Of(i.GetInt32())
                        : kept.TryGetProperty("float", out JsonElement f) ? PreferenceValue.Of(f.GetSingle())
                        : kept.TryGetProperty("text", out JsonElement t) ? PreferenceValue.Of(t.GetString() ?? string.Empty)
                        : null;
                    before.Add(new KeptValue(key, value));
                }

                journal.Add(new JournalEntry(change.GetProperty("n").GetInt64(), before));
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Log.Warning($"The journal of preference changes could not be read ({e.Message}); it is dropped.");
            journal.Clear();
        }

        return journal;
    }

    private static void Write(IPreferenceStore prefs, List<JournalEntry> journal)
    {
        if (journal.Count == 0)
        {
            prefs.DeleteKey(JournalKey);
            return;
        }

        using var stream = new MemoryStream();
        using (var w = new Utf8JsonWriter(stream))
        {
            w.WriteStartArray();
            foreach (JournalEntry entry in journal)
            {
                w.WriteStartObject();
                w.WriteNumber("n", entry.Number);
                w.WriteStartArray("before");
                foreach (KeptValue kept in entry.Before)
                {
                    w.WriteStartObject();
                    w.WriteString("key", kept.Key);
                    switch (kept.Value)
                    {
                        case { Kind: PreferenceKind.Int } v:
                            w.WriteNumber("int", v.Int);
                            break;
                        case { Kind: PreferenceKind.Float } v:
                            w.WriteNumber("float", float.IsFinite(v.Float) ? v.Float : 0f);
                            break;
                        case { } v:
                            w.WriteString("text", v.Text);
                            break;
                    }

                    w.WriteEndObject();
                }

                w.WriteEndArray();
                w.WriteEndObject();
            }

            w.WriteEndArray();
        }

        prefs.SetString(JournalKey, Encoding.UTF8.GetString(stream.ToArray()));
    }

    private sealed record JournalEntry(long Number, List<KeptValue> Before);

    private readonly record struct KeptValue(string Key, PreferenceValue? Value);
}
