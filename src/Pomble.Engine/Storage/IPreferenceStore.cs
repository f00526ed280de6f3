namespace Pomble.Engine.Storage;

/// <summary>
/// A typed key-value store for small values that must survive restarts. Each key holds one
/// value of one kind (integer, real or text); reading a key under another kind finds nothing,
/// so the caller's default applies.
/// </summary>
public interface IPreferenceStore
{
    bool TryGetInt(string key, out int value);

    bool TryGetFloat(string key, out float value);

    bool TryGetString(string key, out string value);

    /// <summary>Stores the integer at once.</summary>
    void SetInt(string key, int value);

    /// <summary>Stores the real at once.</summary>
    void SetFloat(string key, float value);

    /// <summary>Stores the text at once.</summary>
    void SetString(string key, string value);

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();
}
