using Microsoft.Data.Sqlite;
using Pomble.Engine.Core;

namespace Pomble.Engine.Storage;

/// <summary>
/// Preferences kept in a small SQLite database (<c>prefs.db</c> in the data folder). Every write is
/// its own committed transaction, so a crash or a kill never loses an entry that was already set and
/// never leaves a half-written one. Reads come from a copy in memory loaded at start.
/// Nothing here ever stops the game: a damaged database is moved aside and a new one starts with
/// defaults; one that another program holds (waited for <see cref="LockWaitSeconds"/>), or that cannot
/// be written or read, leaves the preferences in memory for the run, with <see cref="Problem"/> saying
/// why. A database that could be read is never moved.
/// </summary>
public sealed partial class SqlitePreferenceStore : MemoryPreferenceStore, IDisposable
{
    /// <summary>The file name used in the data folder.</summary>
    public const string FileName = "prefs.db";

    /// <summary>Seconds a database held by another program is waited for before the store goes on in memory.</summary>
    public const int LockWaitSeconds = 1;

    private SqliteConnection? _connection;
    private bool _problemTold;

    public SqlitePreferenceStore(string path)
    {
        Path = path;
        OpenOrFallBack();
    }

    private SqlitePreferenceStore(string path, PreferenceProblem problem)
    {
        Path = path;
        Problem = problem;
    }

    /// <summary>The database file.</summary>
    public string Path { get; }

    /// <summary>Where a damaged database was moved at start, or null when none was moved.</summary>
    public string? MovedAsideTo { get; private set; }

    /// <summary>What keeps the store from working as usual, or <see cref="PreferenceProblem.None"/>.</summary>
    public PreferenceProblem Problem { get; private set; }

    /// <summary>Whether changes stay in memory only (no database is open).</summary>
    public bool InMemoryOnly => _connection == null;

    /// <summary>Opens the store in the current host's data folder; a data folder that cannot be made gives a store in memory.</summary>
    public static SqlitePreferenceStore OpenDefault() => OpenIn(GameHost.Require().Data);

    /// <summary>Opens the store in a data folder; a data folder that cannot be made gives a store in memory.</summary>
    public static SqlitePreferenceStore OpenIn(DataLocation folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        string path;
        try
        {
            path = folder.File(FileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder cannot be used ({e.Message}); preferences start from their defaults and are kept in memory only for this run.");
            return new SqlitePreferenceStore(FileName, PreferenceProblem.Unreadable);
        }

        return new SqlitePreferenceStore(path);
    }

    /// <summary>The problem the player has not been told about yet, once; then <see cref="PreferenceProblem.None"/>.</summary>
    public PreferenceProblem TakeProblemToTell()
    {
        if (_problemTold || Problem == PreferenceProblem.None)
        {
            return PreferenceProblem.None;
        }

        _problemTold = true;
        return Problem;
    }

    public void Dispose() => Close();

    protected override void Persist(string key, PreferenceValue? value)
    {
        Execute(command =>
        {
            if (value is { } v)
            {
                command.CommandText = "INSERT INTO prefs(key, kind, ival, rval, tval) VALUES($k, $kind, $i, $r, $t) "
                    + "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, ival = excluded.ival, rval = excluded.rval, tval = excluded.tval";
                command.Parameters.AddWithValue("$k", key);
                command.Parameters.AddWithValue("$kind", (int)v.Kind);
                command.Parameters.AddWithValue("$i", v.Int);
                command.Parameters.AddWithValue("$r", (double)v.Float);
                command.Parameters.AddWithValue("$t", (object?)v.Text ?? DBNull.Value);
            }
            else
            {
                command.CommandText = "DELETE FROM prefs WHERE key = $k";
                command.Parameters.AddWithValue("$k", key);
            }
        });
    }

    protected override void PersistClear() => Execute(command => command.CommandText = "DELETE FROM prefs");

    private void OpenOrFallBack()
    {
        bool loaded = false;
        try
        {
            Open(ConnectionString(Path, SqliteOpenMode.ReadWriteCreate));
            LoadRows();
            loaded = true;

            // Reading works while another program writes; a write must be possible too.
            using (SqliteTransaction probe = _connection!.BeginTransaction(deferred: false))
            {
                probe.Rollback();
            }
        }
        catch (SqliteException e)
        {
            Close();
            if (IsDamage(e))
            {
                HandleDamaged(e);
                return;
            }

            if (!loaded)
            {
                Values.Clear();
                loaded = TryReadSnapshot();
            }

            Problem = IsLock(e) ? PreferenceProblem.Locked : loaded ? PreferenceProblem.NotWritable : PreferenceProblem.Unreadable;
            string what = Problem == PreferenceProblem.Locked
                ? $"is held by another program (waited {LockWaitSeconds} s)"
                : loaded ? "cannot be written" : "cannot be read";
            string then = loaded ? $"{Values.Count} saved preferences were read and" : "defaults are used and";
            Log.Warning($"The preference database {what} ({Code(e)}: {e.Message}); {then} changes are kept in memory only for this run.");
        }
    }

    private void HandleDamaged(SqliteException e)
    {
        Values.Clear();
        if (!AtomicFile.TryMoveAside(Path, WallClock.UtcNow, out string? movedTo, out string? moveError))
        {
            Problem = PreferenceProblem.Unreadable;
            Log.Error($"The preference database could not be read ({Code(e)}: {e.Message}) and could not be moved aside ({moveError}); defaults are used and kept in memory only for this run.");
            return;
        }

        MovedAsideTo = movedTo;
        foreach (string extra in new[] { Path + "-wal", Path + "-shm", Path + "-journal" })
        {
            if (File.Exists(extra))
            {
                try
                {
                    File.Move(extra, movedTo + extra[Path.Length..], overwrite: true);
                }
                catch (Exception moveFailed) when (moveFailed is IOException or UnauthorizedAccessException)
                {
                    Log.Warning($"{System.IO.Path.GetFileName(extra)} could not be moved beside it ({moveFailed.Message}).");
                }
            }
        }

        Problem = PreferenceProblem.Damaged;
        Log.Warning($"The preference database could not be read ({Code(e)}: {e.Message}); it was moved to {System.IO.Path.GetFileName(movedTo)} and defaults are used.");
        try
        {
            Open(ConnectionString(Path, SqliteOpenMode.ReadWriteCreate));
        }
        catch (SqliteException again)
        {
            Close();
            Values.Clear();
            Log.Error($"A new preference database could not be created ({Code(again)}: {again.Message}); preferences are kept in memory only for this run.");
        }
    }

    /// <summary>Reads the entries without taking any lock or writing anything (for a database that cannot be opened for writing).</summary>
    private bool TryReadSnapshot()
    {
        if (!File.Exists(Path))
        {
            return false;
        }

        try
        {
            var builder = new SqliteConnectionStringBuilder
            {
                DataSource = "file:" + Uri.EscapeDataString(Path).Replace("%2F", "/", StringComparison.Ordinal) + "?immutable=1",
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
                DefaultTimeout = LockWaitSeconds,
            };
            using var snapshot = new SqliteConnection(builder.ToString());
            snapshot.Open();
            _connection = snapshot;
            LoadRows();
            return true;
        }
        catch (SqliteException e)
        {
            Values.Clear();
            Log.Warning($"The preference database could not be read either ({Code(e)}: {e.Message}).");
            return false;
        }
        finally
        {
            _connection = null;
        }
    }

    private void Open(string connectionString)
    {
        _connection = new SqliteConnection(connectionString);
        _connection.Open();
        Run("PRAGMA journal_mode=WAL");
        Run("PRAGMA synchronous=FULL");
        using (SqliteCommand check = _connection.CreateCommand())
        {
            check.CommandText = "PRAGMA quick_check";
            string result = Convert.ToString(check.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) ?? string.Empty;
            if (result != "ok")
            {
                throw new SqliteException("the database failed its check: " + result, 11);
            }
        }

        Run("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, ival INTEGER, rval REAL, tval TEXT)");
    }

    private static string ConnectionString(string path, SqliteOpenMode mode) =>
        new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, Mode = mode, DefaultTimeout = LockWaitSeconds }.ToString();

    private void Run(string sql)
    {
        using SqliteCommand command = _connection!.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private void Execute(Action<SqliteCommand> prepare)
    {
        if (_connection == null)
        {
            return;
        }

        try
        {
            using SqliteTransaction transaction = _connection.BeginTransaction();
            using SqliteCommand command = _connection.CreateCommand();
            command.Transaction = transaction;
            prepare(command);
            command.ExecuteNonQuery();
            transaction.Commit();
        }
        catch (SqliteException e)
        {
            // The value stays in memory; the game must not stop over a preference, nor wait on every later write.
            Close();
            if (Problem == PreferenceProblem.None)
            {
                Problem = IsLock(e) ? PreferenceProblem.Locked : PreferenceProblem.NotWritable;
            }

            Log.Error($"A preference could not be written ({Code(e)}: {e.Message}); preferences are kept in memory only for the rest of this run.");
        }
    }

    private void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }

    private static int Code(SqliteException e) => e.SqliteErrorCode & 0xFF;

    private static bool IsLock(SqliteException e) => Code(e) is 5 or 6;

    // SQLITE_ERROR (not our table), SQLITE_CORRUPT and SQLITE_NOTADB: the file is not a database we can use.
    private static bool IsDamage(SqliteException e) => Code(e) is 1 or 11 or 26;
}
