/*
 * Builds data folders in a bad state under the temp directory, runs the game on them through
 * GameRun and compares the messages told, the coin on the board and the files left behind.
 * SetUpGame comes first in each test, then the files are written, then the game starts. The theory
 * gets both the folder and its expected results from Build, while the two facts put a folder in
 * the way of a write and later remove it to see saving resume. Runs are closed before the next one
 * starts on the same folder, so each later start sees only what the earlier one left on disk.
 */
using System.Text;
using Microsoft.Data.Sqlite;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Tests.Board;

namespace Pomble.Game.Tests.Foundation.Data;

/// <summary>
/// Damaged, hand-edited and locked data folders, built here, run through the whole start of the
/// game twice. Each start must reach the board; the first says what the player is told, what was
/// kept aside (byte for byte) and what progress survives; the second what the next start does.
/// </summary>
public sealed class DamagedFolderTests : IDisposable
{
    /// <summary>
    /// The three amounts differ, so the coin on the board alone tells whether the main record
    /// (4321), the backup (555) or a new profile (100) was used.
    /// </summary>
    private const long Gold = 4321;
    private const long BackupGold = 555;

    // A new game's coin, from the authored starting profile.
    private const long StartGold = 100;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pomble-damaged-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Contents of the damaged files before the first start, keyed by file name, to compare with
    /// the copies kept aside.
    /// </summary>
    private readonly Dictionary<string, byte[]> _original = [];

    /// <summary>
    /// xUnit makes a new instance for each test case, so each row of the theory gets a folder of
    /// its own.
    /// </summary>
    public DamagedFolderTests() => Directory.CreateDirectory(_folder);

    /// <summary>
    /// Each name selects a case in Build. A name without a case label is built by the default
    /// branch, as the last one here is.
    /// </summary>
    public static TheoryData<string> Folders =>
    [
        "a preference above 32 bits", "nothing can be written", "preferences held by another program", "preference folder unreadable",
        "damaged preferences", "record not marked as started, good backup", "record without its profile", "record without its boards",
        "record with an empty list of boards, good backup",
        "empty record", "no record yet, good backup", "only a damaged backup", "only a good backup", "absurd values and a million empty worlds",
    ];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(Folders))]
    public void EveryStartReachesTheBoardAndSaysWhatHappened(string folder)
    {
        SetUpGame();
        (string[] told, string[] keptAside, long gold, string[] toldNext, IDisposable? heldDuringFirstStart) = Build(folder);
        // Taken after Build and before the first start, since the start may replace these files. A
        // folder named prefs.db is not a file and is passed over.
        foreach (string name in new[] { "vok.dat", "vok.dat.bak", "prefs.db" })
        {
            string path = Path.Combine(_folder, name);
            if (File.Exists(path))
            {
                _original[name] = File.ReadAllBytes(path);
            }
        }

        GameRun first = GameRun.Start(_folder).Play();
        // The lock lasts for the first start only, so the next start can open the preferences
        // again. It is null in the cases that hold nothing.
        heldDuringFirstStart?.Dispose();
        Assert.True(first.OnBoard, "the first start ended on " + string.Join(" > ", first.Scenes));
        Assert.Equal(told, first.Told.Select(m => m.Text));
        Assert.All(first.Told, m => Assert.Contains(m.Title, new[] { DataManager.SaveTitle, DataManager.SettingsTitle }));
        Assert.Equal(gold, Pomble.Game.Board.BoardTables.Profile.gold);
        first.Close();
        // Read after the close, so that anything set aside while closing is counted too.
        string[] asideAfterFirst = KeptAside();
        Assert.Equal(keptAside, asideAfterFirst.Select(OriginalName).Order());
        foreach (string aside in asideAfterFirst)
        {
            Assert.Equal(_original[OriginalName(aside)], File.ReadAllBytes(aside));
        }

        GameRun next = GameRun.Start(_folder).Play();
        Assert.True(next.OnBoard, "the next start ended on " + string.Join(" > ", next.Scenes));
        Assert.Equal(toldNext, next.Told.Select(m => m.Text));
        Assert.Equal(gold, Pomble.Game.Board.BoardTables.Profile.gold);
        next.Close();
        // The same paths must come back: the next start neither adds a copy nor removes one, even
        // where it tells the same message again.
        Assert.Equal(asideAfterFirst, KeptAside());
    }

    [Fact]
    public void ASaveThatFailsIsToldOnceOnTheBoardAndTheGameGoesOn()
    {
        SetUpGame();
        Save(Record(Gold));
        Prefs();
        GameRun run = GameRun.Start(_folder).Play();
        Assert.Empty(run.Told);

        // The file as this run started it (a new build writes its merge at the start).
        byte[] before = File.ReadAllBytes(Path.Combine(_folder, "vok.dat"));

        // A folder appears in the way of the save while the game runs.
        Directory.CreateDirectory(Path.Combine(_folder, "vok.dat.tmp"));
        // Three absences each run into the blocked save, yet the list of messages checked below
        // may hold just one entry.
        for (int absence = 0; absence < 3; absence++)
        {
            run.Leave();
            run.Return();
            run.Play(boardSeconds: 1.5f);
        }

        Assert.True(run.OnBoard);
        Assert.Equal([(DataManager.SaveTitle, DataManager.SaveFailedMessage)], run.Told);
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(_folder, "vok.dat")));

        // Once the way is clear, the next absence saves again.
        Directory.Delete(Path.Combine(_folder, "vok.dat.tmp"));
        // The file is compared right after leaving and before the close, so it is the absence
        // itself that must have saved.
        run.Leave();
        Assert.NotEqual(before, File.ReadAllBytes(Path.Combine(_folder, "vok.dat")));
        run.Close();
    }

    [Fact]
    public void ASaveThatHeldProgressIsNeverReplacedBeforeACopyOfItIsKept()
    {
        SetUpGame();
        // The record holds 4321 coins but claims not to be started, and there is no backup to fall
        // back on, so its progress has to be taken from the record itself.
        Save(Record(Gold).Replace("\"isInitialized\":true", "\"isInitialized\":false", StringComparison.Ordinal));
        Prefs();
        byte[] original = File.ReadAllBytes(Path.Combine(_folder, "vok.dat"));

        // A folder stands where the copy is written first (the games' clock stands still, so its name is known).
        string stamp = BoardScene.NewClock().GetUtcNow().UtcDateTime.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        // The name must match the one the game makes from the same clock, or the folder would
        // block nothing.
        string inTheWay = Path.Combine(_folder, $"vok.dat.broken-{stamp}.tmp");
        Directory.CreateDirectory(inTheWay);

        GameRun run = GameRun.Start(_folder).Play();
        run.Leave();
        run.Return();
        run.Play(boardSeconds: 1.5f);
        Assert.True(run.OnBoard);
        Assert.Equal(Gold, Pomble.Game.Board.BoardTables.Profile.gold);
        Assert.Equal([DataManager.PartKeptMessage, DataManager.SaveFailedMessage], run.Told.Select(m => m.Text));
        run.Close();
        // With no copy possible, the save is refused and the old file stays as it was, although
        // the game went on with the progress in memory.
        Assert.Equal(original, File.ReadAllBytes(Path.Combine(_folder, "vok.dat")));
        Assert.Empty(KeptAside());

        // Once a copy can be kept, the next start keeps it and the progress is saved whole.
        Directory.Delete(inTheWay);
        GameRun next = GameRun.Start(_folder).Play();
        Assert.Equal([DataManager.PartKeptMessage], next.Told.Select(m => m.Text));
        next.Close();
        // Single also checks that exactly one copy was made.
        Assert.Equal(original, File.ReadAllBytes(Assert.Single(KeptAside())));
        GameRun third = GameRun.Start(_folder).Play();
        Assert.Empty(third.Told);
        Assert.Equal(Gold, Pomble.Game.Board.BoardTables.Profile.gold);
        third.Close();
    }

    /// <summary>
    /// Writes the files for one case and returns what the theory expects: messages of the first
    /// start, original names of the files kept aside, coin on the board, messages of the next
    /// start, and a lock to release between the two. ToldNext is empty where the first start leaves
    /// a usable folder or the cause is gone, and repeats the messages where the obstacle stays.
    /// </summary>
    private (string[] Told, string[] KeptAside, long Gold, string[] ToldNext, IDisposable? Held) Build(string folder)
    {
        string whole = Record(Gold);
        switch (folder)
        {
            case "a preference above 32 bits":
                Save(whole);
                // 3,000,000,000 is above the largest int, 2,147,483,647, so it goes in as a raw
                // row. The start must pass over it without a message.
                Prefs(("MapSelect", 3_000_000_000L));
                return ([], [], Gold, [], null);
            case "nothing can be written":
                // A folder in the way of every file the game writes stands in for a read-only or full disk.
                Save(whole);
                Prefs();
                // The two tmp names block the record and its backup; the other two block SQLite's
                // write-ahead log and its rollback journal, so the database cannot be written in
                // either mode. Reading still works, which is why the coin stays 4321.
                foreach (string blocked in new[] { "vok.dat.tmp", "vok.dat.bak.tmp", "prefs.db-wal", "prefs.db-journal" })
                {
                    Directory.CreateDirectory(Path.Combine(_folder, blocked));
                }

                // Both are told at the start, while the player can still act on them, not first at the close.
                return ([DataManager.SaveFailedMessage, DataManager.SettingsNotWritableMessage], [], Gold, [DataManager.SaveFailedMessage, DataManager.SettingsNotWritableMessage], null);
            case "preferences held by another program":
                Save(whole);
                Prefs();
                // The hold is taken last, because Prefs has to write to the database first.
                return ([DataManager.SettingsLockedMessage], [], Gold, [], HoldPreferences());
            case "preference folder unreadable":
                Save(whole);
                // A folder in place of the database cannot be opened as a file and stays there, so
                // both starts tell the same and nothing is set aside.
                Directory.CreateDirectory(Path.Combine(_folder, "prefs.db"));
                return ([DataManager.SettingsUnreadableMessage], [], Gold, [DataManager.SettingsUnreadableMessage], null);
            case "damaged preferences":
                Save(whole);
                // The bytes run 7, 38, 69 and wrap at 256, so the file lacks the header text an
                // SQLite database begins with.
                File.WriteAllBytes(Path.Combine(_folder, "prefs.db"), [.. Enumerable.Range(0, 4096).Select(i => (byte)((i * 31) + 7))]);
                return ([DataManager.SettingsDamagedMessage], ["prefs.db"], Gold, [], null);
            case "record not marked as started, good backup":
                Save(whole.Replace("\"isInitialized\":true", "\"isInitialized\":false", StringComparison.Ordinal));
                // The backup wins over the unstarted record although it holds less coin, 555
                // against 4321; the larger record is kept aside.
                Backup(Record(BackupGold));
                Prefs();
                return ([DataManager.RestoredLostProgressMessage], ["vok.dat"], BackupGold, [], null);
            case "record without its profile":
                // Boards without a profile: the coin falls back to the starting 100.
                Save("""{"_userData":{"isInitialized":true,"lands":[[{"LevelLand":1,"ID":7}]]}}""");
                Prefs();
                return ([DataManager.PartKeptMessage], ["vok.dat"], StartGold, [], null);
            case "record without its boards":
                // Four dollar signs make four braces mark an inserted value, so the three closing
                // braces at the end of the JSON remain plain text.
                Save($$$$"""{"_userData":{"isInitialized":true,"userdata":{"gold":{{{{Gold}}}},"level":3,"EXPLevel":480,"BetterPet":1,"timespamegg":10}}}""");
                Prefs();
                return ([DataManager.PartKeptMessage], ["vok.dat"], Gold, [], null);
            case "record with an empty list of boards, good backup":
                // An empty list of boards counts as lost progress when a good backup exists, so
                // even the intact profile with 4321 coins gives way to the backup.
                Save($$$$"""{"_userData":{"isInitialized":true,"userdata":{"gold":{{{{Gold}}}},"level":3,"EXPLevel":480,"BetterPet":1,"timespamegg":10},"lands":[]}}""");
                Backup(Record(BackupGold));
                Prefs();
                return ([DataManager.RestoredLostProgressMessage], ["vok.dat"], BackupGold, [], null);
            case "empty record":
                Save("""{"_userData":{}}""");
                Prefs();
                return ([DataManager.NoProgressMessage], ["vok.dat"], StartGold, [], null);
            case "no record yet, good backup":
                Save("""{"_userData":null}""");
                Backup(Record(BackupGold));
                Prefs();
                return ([DataManager.RestoredLostProgressMessage], ["vok.dat"], BackupGold, [], null);
            case "only a damaged backup":
                // Half of the text is JSON cut off in the middle. With no main record either, the
                // game starts anew and keeps the backup file aside.
                Backup(whole[..(whole.Length / 2)]);
                Prefs();
                return ([DataManager.StartedFreshMessage], ["vok.dat.bak"], StartGold, [], null);
            case "only a good backup":
                Backup(Record(BackupGold));
                Prefs();
                // No main record existed, so there is nothing to keep aside and the message
                // differs from the one for lost progress.
                return ([DataManager.RestoredMissingMessage], [], BackupGold, [], null);
            default:
                // Opens the outer list and adds one board with levels and IDs out of range; the
                // bracket that closes the list stands in the template below.
                var worlds = new StringBuilder("""[[{"LevelLand":-1,"ID":13},{"LevelLand":99,"ID":9999},{"LevelLand":2,"ID":-4}]""");
                for (int i = 0; i < 1_000_000; i++)
                {
                    worlds.Append(",[]");
                }

                // The coin still fits a long but is negative, and the board must show 0. The
                // values are put right without a message or a copy.
                Save($$$$"""{"_userData":{"isInitialized":true,"currentMap":40,"userdata":{"gold":-8999999999999999937,"diamon":-5,"level":-1,"EXPLevel":0,"BetterPet":9999,"timespamegg":0},"lands":{{{{worlds}}}}]}}""");
                Prefs();
                return ([], [], 0, [], null);
        }
    }

    /// <summary>A game that only builds the folder (its preference database, a lock on it) before the real starts.</summary>
    private void SetUpGame()
    {
        _ = new GameHost();
        DataFolder.Use(_folder);
        WallClock.Provider = BoardScene.NewClock();
    }

    /// <summary>A whole record: started, a profile with the coin, one board with a level-5 pet.</summary>
    private static string Record(long gold) =>
        $$$$"""{"_userData":{"isInitialized":true,"Checkday":32,"userdata":{"gold":{{{{gold}}}},"level":3,"EXPLevel":480,"BetterPet":1,"timespamegg":10},"lands":[[{"LevelLand":1,"ID":5},{"LevelLand":1,"ID":0},{"LevelLand":0,"ID":0},{"LevelLand":0,"ID":0},{"LevelLand":1,"ID":0},{"LevelLand":1,"ID":0}]]}}""";

    private void Save(string text) => File.WriteAllText(Path.Combine(_folder, "vok.dat"), text);

    private void Backup(string text) => File.WriteAllText(Path.Combine(_folder, "vok.dat.bak"), text);

    /// <summary>Preferences of a player who finished the tutorial, with any extra rows written as they are.</summary>
    private void Prefs(params (string Key, long Int)[] raw)
    {
        // The store creates the table the raw inserts need, and the block closes it before the
        // second connection opens.
        using (var store = new SqlitePreferenceStore(Path.Combine(_folder, "prefs.db")))
        {
            store.SetInt("first", 1);
            store.SetString("VersionClient", "1.0.0");
        }

        using SqliteConnection db = Connect();
        foreach ((string key, long value) in raw)
        {
            using SqliteCommand insert = db.CreateCommand();
            // The values go by column position, and the parameter carries the full 64-bit number.
            insert.CommandText = "INSERT INTO prefs VALUES($k, 0, $v, NULL, NULL)";
            insert.Parameters.AddWithValue("$k", key);
            insert.Parameters.AddWithValue("$v", value);
            insert.ExecuteNonQuery();
        }
    }

    /// <summary>Another program opens the preference database and holds it for good.</summary>
    private SqliteConnection HoldPreferences()
    {
        SqliteConnection holder = Connect();
        // In exclusive locking mode SQLite keeps its lock after the transaction ends, so BEGIN
        // EXCLUSIVE takes the lock and COMMIT does not give it back. It is held until the caller
        // disposes the returned connection.
        foreach (string sql in new[] { "PRAGMA locking_mode=EXCLUSIVE", "BEGIN EXCLUSIVE", "COMMIT" })
        {
            using SqliteCommand command = holder.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }

        return holder;
    }

    private SqliteConnection Connect()
    {
        // Without pooling, disposing the connection really closes the file, which frees the lock
        // and lets the folder be deleted.
        var db = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(_folder, "prefs.db"), Pooling = false }.ToString());
        db.Open();
        return db;
    }

    /// <summary>
    /// SQLite's side files next to a copied database are left out, as they have no original to
    /// compare with. Sorting makes two listings comparable.
    /// </summary>
    private string[] KeptAside() =>
        [.. Directory.GetFiles(_folder, "*.broken-*").Where(p => !p.EndsWith("-wal", StringComparison.Ordinal) && !p.EndsWith("-shm", StringComparison.Ordinal)).Order()];

    /// <summary>
    /// Cuts the name at the marker, so vok.dat.bak.broken-X gives vok.dat.bak. The marker must be
    /// present, as it is in the paths from KeptAside.
    /// </summary>
    private static string OriginalName(string aside)
    {
        string name = Path.GetFileName(aside);
        return name[..name.IndexOf(".broken-", StringComparison.Ordinal)];
    }
}
