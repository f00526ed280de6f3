using Pomble.Engine.Storage;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// One change of preferences that belongs with a change of the saved record (see
/// <see cref="RecordBoundPrefs"/>): each preference it sets is first kept, as it was, in the journal;
/// the caller then changes the record in memory and ends with <see cref="Save"/>. Until the record
/// is on disk a stopped game puts these preferences back at its next start.
/// </summary>
public sealed class PrefChange
{
    private readonly IPreferenceStore _prefs;
    private readonly UserData _record;
    private long _number;
    private bool _saved;

    internal PrefChange(IPreferenceStore prefs, UserData record)
    {
        _prefs = prefs ?? throw new ArgumentNullException(nameof(prefs));
        _record = record ?? throw new ArgumentNullException(nameof(record));
    }

    /// <summary>Writes <paramref name="value"/> through <paramref name="change"/> when there is one, else straight into <paramref name="prefs"/>.</summary>
    public static void Write(IPreferenceStore prefs, PrefChange? change, string key, int value)
    {
        if (change != null)
        {
            change.SetInt(key, value);
        }
        else
        {
            prefs.SetInt(key, value);
        }
    }

    /// <summary>Writes <paramref name="value"/> through <paramref name="change"/> when there is one, else straight into <paramref name="prefs"/>.</summary>
    public static void Write(IPreferenceStore prefs, PrefChange? change, string key, string value)
    {
        if (change != null)
        {
            change.SetString(key, value);
        }
        else
        {
            prefs.SetString(key, value);
        }
    }

    /// <summary>The preferences this change writes through.</summary>
    public IPreferenceStore Prefs => _prefs;

    public PrefChange SetInt(string key, int value)
    {
        Remember(key);
        _prefs.SetInt(key, value);
        return this;
    }

    public PrefChange SetString(string key, string value)
    {
        Remember(key);
        _prefs.SetString(key, value);
        return this;
    }

    /// <summary>
    /// Keeps what <paramref name="key"/> holds now, for code this change calls that writes the key itself
    /// (a board paying out owed eggs): the key is put back too if the record never reaches the file.
    /// </summary>
    public PrefChange Keep(string key)
    {
        Remember(key);
        return this;
    }

    public PrefChange Delete(string key)
    {
        if (_prefs.HasKey(key))
        {
            Remember(key);
            _prefs.DeleteKey(key);
        }

        return this;
    }

    /// <summary>
    /// The record's side is done in memory: the record is numbered with this change, stamped as a save
    /// while the game runs is, and saved (off the game's thread); once it is on disk the journal forgets
    /// the change. A change that set no preference only saves. Saving twice does nothing more.
    /// </summary>
    public void Save()
    {
        if (_saved)
        {
            return;
        }

        _saved = true;
        if (GameDataSave.Instance is { } save)
        {
            save.LinkRecordToHolders();
            save.StampWhileRunning();
        }

        if (_number == 0)
        {
            DataManager.SaveData();
            return;
        }

        _record.prefChangeCount = Math.Max(_record.prefChangeCount, _number);
        long number = _number;
        IPreferenceStore prefs = _prefs;
        DataManager.SaveThen(() => RecordBoundPrefs.Forget(prefs, number));
    }

    private void Remember(string key)
    {
        if (_saved)
        {
            throw new InvalidOperationException("A saved change takes no more preferences; begin a new one.");
        }

        if (_number == 0)
        {
            _number = RecordBoundPrefs.NextNumber(_prefs, _record);
        }

        RecordBoundPrefs.Remember(_prefs, _number, key);
    }
}
