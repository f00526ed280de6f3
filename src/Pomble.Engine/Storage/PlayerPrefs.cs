namespace Pomble.Engine.Storage;

/// <summary>
/// The game's key-value preferences. Values are written at once. The store is the SQLite
/// database in the data folder unless a host or test sets <see cref="Store"/> first.
/// </summary>
public static class PlayerPrefs
{
    private static IPreferenceStore? _store;

    /// <summary>The store behind the facade; opened in the data folder on first use.</summary>
    public static IPreferenceStore Store
    {
        get => _store ??= SqlitePreferenceStore.OpenDefault();
        set
        {
            if (!ReferenceEquals(_store, value) && _store is IDisposable old)
            {
                old.Dispose();
            }

            _store = value;
        }
    }

    /// <summary>Closes the store (at quit); the next use opens it again.</summary>
    public static void Close()
    {
        if (_store is IDisposable open)
        {
            open.Dispose();
        }

        _store = null;
    }

    public static int GetInt(string key, int defaultValue = 0) => Store.TryGetInt(key, out int v) ? v : defaultValue;

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.TryGetFloat(key, out float v) ? v : defaultValue;

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.TryGetString(key, out string v) ? v : defaultValue;

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();
}
