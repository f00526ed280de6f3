using Microsoft.Data.Sqlite;
using Pomble.Engine.Core;

namespace Pomble.Engine.Storage;

/// <summary>
/// Preferences kept in a small SQLite database (<c>prefs.db</c> in the data folder). Every write is
/// its own committed transaction, so a crash or a kill never loses an entry that was already set and
/// never leaves a half-written one. Reads come from a copy in memory loaded at start.
/// A database that cannot be read is moved aside and the game goes on with defaults.
/// </summary>
public sealed class SqlitePreferenceStore : MemoryPreferenceStore, IDisposable
{
    /// <summary>The file name used in the data folder.</summary>
    public const string FileName = "prefs.db";

    private SqliteConnection? _connection;

    public SqlitePreferenceStore(string path)
    {
        Path = path;
        try
        {
            Open();
        }
        catch (SqliteException e)
        {
            Close();
            Values.Clear();
            MovedAsideTo = AtomicFile.MoveAside(path, WallClock.UtcNow);
            foreach (string extra in new[] { path + "-wal", path + "-shm", path + "-journal" })
            {
                if (File.Exists(extra))
                {
                    File.Move(extra, MovedAsideTo + extra[path.Length..], overwrite: true);
                }
            }

            Log.Warning($"The preference database could not be read ({e.SqliteErrorCode}); it was moved to {System.IO.Path.GetFileName(MovedAsideTo)} and defaults are used.");
            try
            {
                Open();
            }
            catch (SqliteException again)
            {
                Close();
                Log.Error($"A new preference database could not be created ({again.SqliteErrorCode}); preferences are kept in memory only.");
            }
        }
    }

    /// <summary>The database file.</summary>
    public string Path { get; }

    /// <summary>Where a damaged database was moved at start, or null when it opened cleanly.</summary>
    public string? MovedAsideTo { get; }

    /// <summary>Opens the store in the data folder.</summary>
    public static SqlitePreferenceStore OpenDefault() => new(DataFolder.File(FileName));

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

    private void Open()
    {
        var builder = new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false, Mode = SqliteOpenMode.ReadWriteCreate };
        _connection = new SqliteConnection(builder.ToString());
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
        using SqliteCommand read = _connection.CreateCommand();
        read.CommandText = "SELECT key, kind, ival, rval, tval FROM prefs";
        using SqliteDataReader row = read.ExecuteReader();
        while (row.Read())
        {
            string key = row.GetString(0);
            Values[key] = (PreferenceKind)row.GetInt32(1) switch
            {
                PreferenceKind.Int => PreferenceValue.Of(row.IsDBNull(2) ? 0 : row.GetInt32(2)),
                PreferenceKind.Float => PreferenceValue.Of(row.IsDBNull(3) ? 0f : (float)row.GetDouble(3)),
                _ => PreferenceValue.Of(row.IsDBNull(4) ? string.Empty : row.GetString(4)),
            };
        }
    }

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
            // The value stays in memory for this run; the game must not stop over a preference.
            Log.Error($"A preference could not be written ({e.SqliteErrorCode}): {e.Message}");
        }
    }

    private void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }
}
