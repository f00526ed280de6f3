namespace Pomble.Engine.Storage;

/// <summary>
/// One host's key-value preferences: the SQLite database in its data folder, opened on first use,
/// unless a store is set first. Opening never fails: a database that cannot be used leaves the
/// preferences in memory, and the store says why.
/// </summary>
public sealed class Preferences(DataLocation folder)
{
    private IPreferenceStore? _store;

    /// <summary>The store; opened in the data folder on first use.</summary>
    public IPreferenceStore Store
    {
        get => _store ??= SqlitePreferenceStore.OpenIn(folder);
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
    public void Close()
    {
        if (_store is IDisposable open)
        {
            open.Dispose();
        }

        _store = null;
    }
}
