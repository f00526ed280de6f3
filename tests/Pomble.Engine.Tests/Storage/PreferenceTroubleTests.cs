/*
 * Brings a SqlitePreferenceStore into trouble and checks which PreferenceProblem it reports,
 * whether values can still be read and set, and what happens to the files. A test first calls
 * Begin, which makes the folder's game current and collects the log, and then WriteGoodDatabase,
 * which leaves a closed database with known values. Connect and Run play the other program,
 * editing rows or holding locks over a raw connection. Snapshot, taken before and after, shows
 * whether the store changed anything on disk.
 */
using Microsoft.Data.Sqlite;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;

namespace Pomble.Engine.Tests.Storage;

/// <summary>Preference databases that are damaged, hand-edited, held by another program or in a folder that cannot be written.</summary>
public sealed class PreferenceTroubleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so folder and log start empty every
    /// time and Dispose removes the folder after each one.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    private string DbPath => _folder.File(SqlitePreferenceStore.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesOutsideTheirKindsRangeReadAsAbsentWithALogLineAndTheRestLoads()
    {
        Begin();
        WriteGoodDatabase();
        using (SqliteConnection edit = Connect())
        {
            // Each row is bad in its own way: 3000000000 and its negative do not fit an int, which
            // ends at 2147483647; 1e300 is beyond a float's range of about 3.4e38; 'abc' is no
            // number; 'odd' has a 7 where the other rows have 0, 1 or 2; and x'00ff' is a blob,
            // not text.
            Run(edit, "INSERT INTO prefs VALUES('big', 0, 3000000000, NULL, NULL), ('small', 0, -3000000000, NULL, NULL),"
                + " ('huge', 1, NULL, 1e300, NULL), ('word', 0, 'abc', NULL, NULL), ('odd', 7, 1, NULL, NULL), ('blob', 2, NULL, NULL, x'00ff')");
        }

        using var store = SqlitePreferenceStore.OpenDefault();

        Assert.True(store.TryGetInt("first", out int first) && first == 1);
        Assert.True(store.TryGetString("VersionClient", out string version) && version == "1.2");
        foreach (string key in new[] { "big", "small", "huge", "word", "odd", "blob" })
        {
            Assert.False(store.HasKey(key), key);
            Assert.Contains(_log, line => line.Contains($"'{key}'", StringComparison.Ordinal) && line.Contains("default", StringComparison.Ordinal));
        }

        Assert.Contains(_log, line => line.Contains("3000000000", StringComparison.Ordinal));
        // Bad rows cost only themselves: the store reports no problem, moves nothing and still
        // writes to disk.
        Assert.Equal((PreferenceProblem.None, null, false), (store.Problem, store.MovedAsideTo, store.InMemoryOnly));

        // Setting the key again replaces the bad row.
        store.SetInt("big", 5);
        // The first store is still open here, so finding 5 shows that SetInt reached the database
        // at once and not only on disposal.
        using var again = SqlitePreferenceStore.OpenDefault();
        Assert.True(again.TryGetInt("big", out int big) && big == 5);
    }

    public static TheoryData<string, PreferenceProblem, bool> Situations => new()
    {
        // what is in the way, the problem reported, whether the saved values were read
        { "held by another program", PreferenceProblem.Locked, true },
        { "a folder in the way of its log", PreferenceProblem.NotWritable, true },
        { "a folder where the database belongs", PreferenceProblem.Unreadable, false },
        { "a file where the data folder belongs", PreferenceProblem.Unreadable, false },
    };

    [Theory]
    [MemberData(nameof(Situations))]
    public void AStoreThatCannotBeUsedAsUsualKeepsToMemoryAndMovesNothing(string situation, PreferenceProblem problem, bool valuesRead)
    {
        Begin();
        WriteGoodDatabase();
        SqliteConnection? holder = null;
        switch (situation)
        {
            case "held by another program":
                holder = Connect();
                // In this mode SQLite keeps its locks after a transaction ends. BEGIN EXCLUSIVE
                // takes the lock and COMMIT ends the transaction, yet the file stays locked until
                // the holder is disposed.
                Run(holder, "PRAGMA locking_mode=EXCLUSIVE");
                Run(holder, "BEGIN EXCLUSIVE");
                Run(holder, "COMMIT");
                break;
            case "a folder in the way of its log":
                // SQLite names its write-ahead log after the database with "-wal" added, so a
                // folder of that name blocks the log while the database itself stays intact and
                // readable.
                Directory.CreateDirectory(DbPath + "-wal");
                break;
            case "a folder where the database belongs":
                File.Delete(DbPath);
                Directory.CreateDirectory(DbPath);
                break;
            default:
                // The data folder is placed below a plain file, where no folder can be made. The
                // good database stays at DbPath but is no longer where the store looks, hence no
                // saved values.
                File.WriteAllText(_folder.File("not-a-folder"), "x");
                DataFolder.Use(Path.Combine(_folder.File("not-a-folder"), "Pomble"));
                break;
        }

        // Taken once the obstacle is in place and before the store opens, so a difference at the
        // end can only come from the store.
        string[] before = Snapshot();
        using (var store = SqlitePreferenceStore.OpenDefault())
        {
            Assert.Equal(problem, store.Problem);
            Assert.True(store.InMemoryOnly);
            Assert.Null(store.MovedAsideTo);
            Assert.Equal(valuesRead, store.TryGetInt("first", out int first) && first == 1);
            // The write is accepted and reads back, but the second snapshot shows that it never
            // reached the folder.
            store.SetInt("first", 9);
            Assert.True(store.TryGetInt("first", out int now) && now == 9);
            // Taking the problem clears it, so a caller that asks again gets None and the player
            // is told once.
            Assert.Equal(problem, store.TakeProblemToTell());
            Assert.Equal(PreferenceProblem.None, store.TakeProblemToTell());
        }

        holder?.Dispose();
        Assert.Equal(before, Snapshot());
        Assert.DoesNotContain(_log, line => line.Contains("moved to", StringComparison.Ordinal));
    }

    [Fact]
    public void ALockTakenDuringTheRunSendsLaterWritesToMemoryWithoutWaitingOnEachOne()
    {
        Begin();
        WriteGoodDatabase();
        using var store = SqlitePreferenceStore.OpenDefault();
        using (SqliteConnection holder = Connect())
        {
            // BEGIN IMMEDIATE takes SQLite's write lock without writing anything, so the SetInt
            // that follows cannot reach the database.
            Run(holder, "BEGIN IMMEDIATE");
            store.SetInt("first", 2);
            Assert.Equal(PreferenceProblem.Locked, store.Problem);
            Assert.True(store.InMemoryOnly);
            // By now the store is memory-only, so this write has no lock to wait for. The rollback
            // then frees the database, but the store does not go back to it.
            store.SetInt("first", 3);
            Run(holder, "ROLLBACK");
        }

        Assert.True(store.TryGetInt("first", out int first) && first == 3);
        using var reopened = SqlitePreferenceStore.OpenDefault();
        // Neither 2 nor 3 was written late: the database still holds 1, and a fresh open finds
        // nothing wrong.
        Assert.True(reopened.TryGetInt("first", out int kept) && kept == 1);
        Assert.Equal(PreferenceProblem.None, reopened.Problem);
    }

    /// <summary>This test's game is the current one, and its log is captured.</summary>
    private void Begin()
    {
        _folder.Host.MakeCurrent();
        Log.AddSink(Capture);
    }

    private void WriteGoodDatabase()
    {
        // Disposed when the method returns, so the database is closed before a test edits, locks
        // or deletes it.
        using var store = SqlitePreferenceStore.OpenDefault();
        store.SetInt("first", 1);
        store.SetString("VersionClient", "1.2");
    }

    private SqliteConnection Connect()
    {
        // Without pooling, disposing the connection really closes the file. A pooled one could
        // stay open, keeping its lock and getting in the way of the folder's removal.
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = DbPath, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    private static void Run(SqliteConnection connection, string sql)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Every file of the folder with its content, and every folder, so a test sees that nothing was
    /// moved or changed (the log and index files that an open connection keeps come and go with it).
    /// </summary>
    private string[] Snapshot() =>
        [.. Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories).Order()
            .Where(p => Directory.Exists(p) || !(p.EndsWith("-wal", StringComparison.Ordinal) || p.EndsWith("-shm", StringComparison.Ordinal)))
            .Select(p => Directory.Exists(p) ? p + "/" : p + ":" + Convert.ToHexString(File.ReadAllBytes(p)))];

    private void Capture(LogLevel level, string line) => _log.Add(line);
}
