namespace Pomble.Engine.Storage;

/// <summary>A preference store that lives in memory only (tests, and the fallback when no database can be opened).</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);

    /// <summary>The stored entries, for subclasses that also persist them.</summary>
    protected IDictionary<string, PreferenceValue> Values => _values;

    public bool TryGetInt(string key, out int value)
    {
        bool found = _values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.Int;
        value = found ? v.Int : 0;
        return found;
    }

    public bool TryGetFloat(string key, out float value)
    {
        bool found = _values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.Float;
        value = found ? v.Float : 0;
        return found;
    }

    public bool TryGetString(string key, out string value)
    {
        bool found = _values.TryGetValue(key, out PreferenceValue v) && v.Kind == PreferenceKind.String;
        value = found ? v.Text ?? string.Empty : string.Empty;
        return found;
    }

    public void SetInt(string key, int value) => Put(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value)
    {
        // A real that is not a number would read back as nothing useful; keep the old value.
        if (!float.IsFinite(value))
        {
            Core.Log.Warning($"Preference '{key}' was given a number that is not finite; the old value stays.");
            return;
        }

        Put(key, PreferenceValue.Of(value));
    }

    public void SetString(string key, string value) => Put(key, PreferenceValue.Of(value ?? string.Empty));

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_values.Remove(key))
        {
            Persist(key, null);
        }
    }

    public void DeleteAll()
    {
        _values.Clear();
        PersistClear();
    }

    /// <summary>Writes one change through to lasting storage; a null value deletes the key.</summary>
    protected virtual void Persist(string key, PreferenceValue? value)
    {
    }

    /// <summary>Empties lasting storage.</summary>
    protected virtual void PersistClear()
    {
    }

    private void Put(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        Persist(key, value);
    }
}
