namespace Pomble.Engine.Storage;

/// <summary>
/// The game's key-value preferences. Values are written at once. The store is the current host's
/// (see <see cref="Preferences"/>).
/// </summary>
public static class PlayerPrefs
{
    private static Preferences Preferences => Core.GameHost.Require().Preferences;

    /// <summary>The current host's store; opened in its data folder on first use.</summary>
    public static IPreferenceStore Store
    {
        get => Preferences.Store;
        set => Preferences.Store = value;
    }

    /// <summary>Closes the store (at quit); the next use opens it again.</summary>
    public static void Close() => Preferences.Close();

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
