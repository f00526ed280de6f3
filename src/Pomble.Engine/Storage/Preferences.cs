namespace Pomble.Engine.Storage;

/// <summary>
/// One host's key-value preferences: the SQLite database in its data folder, opened on first use,
/// unless a store is set first. Opening never fails: a database that cannot be used leaves the
/// preferences in memory, and the store says why.
/// </summary>
public sealed class Preferences(DataLocation folder)
{
    private IPreferenceStore? _store;
    private Task<IPreferenceStore>? _opening;

    /// <summary>The store; opened in the data folder on first use (or taken from <see cref="OpenAhead"/>).</summary>
    public IPreferenceStore Store
    {
        get => _store ??= TakeOpened() ?? SqlitePreferenceStore.OpenIn(folder);
        set
        {
            IPreferenceStore? old = _store ?? TakeOpened();
            if (!ReferenceEquals(old, value) && old is IDisposable disposable)
            {
                disposable.Dispose();
            }

            _store = value;
        }
    }

    /// <summary>
    /// Starts opening the database on another thread (the native library, the file, the rows read),
    /// so that the first use, which waits for it, does not pay for it on the game's thread. Does
    /// nothing when a store is set or already opening.
    /// </summary>
    public void OpenAhead()
    {
        if (_store == null && _opening == null)
        {
            _opening = Task.Run<IPreferenceStore>(() => SqlitePreferenceStore.OpenIn(folder));
        }
    }

    /// <summary>Closes the store (at quit); the next use opens it again.</summary>
    public void Close()
    {
        if ((_store ?? TakeOpened()) is IDisposable open)
        {
            open.Dispose();
        }

        _store = null;
    }

    private IPreferenceStore? TakeOpened()
    {
        Task<IPreferenceStore>? opening = _opening;
        _opening = null;
        return opening?.GetAwaiter().GetResult();
    }
}
