/*
 * Takes the save record through whole lives of the game (start, change, write, restart, load)
 * using real files in a temporary folder. Each test makes a SaveTestScope first, because the data
 * folder, clock and preferences it installs are what the game code then uses.
 * SaveTestScope.Restart stands for a new process: it drops the record in memory, so what Init or
 * StartUp gives next comes from disk. Saves finish on another thread, so a test waits through
 * SaveAndWait, WaitForWrites, a quit or a restart before it relies on the saved file.
 */
using System.Text;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Tests.Foundation.Data;

public sealed class SaveFileTests
{
    [Fact]
    public void FirstStartWritesANullRecordAndTheFirstPauseWritesTheLiveProfileAndTables()
    {
        // The scope must come before the holders and the save component, since its constructor
        // points the game at the empty folder and the fixed clock.
        using var scope = new SaveTestScope();
        var holders = SaveTestScope.NewHolders();
        GameDataSave save = SaveTestScope.NewSave("1.0.0", holders);

        save.StartUp();
        Assert.Equal("{\"_userData\":null}", File.ReadAllText(scope.SavePath));

        // The record names the live profile and tables at once, so a write through either reaches the save.
        Assert.Same(holders.Users.UserData, DataManager.userData.userdata);
        Assert.Same(holders.Map.LandInGame, DataManager.userData.LandInGame);
        Assert.Same(holders.Missions.dataMissionDaily, DataManager.userData.dataMissionDaily);
        DataManager.userData.userdata!.gold = 777;

        // Gaining focus is not an absence, so the file keeps its null record although gold is
        // already 777; the pause is the first event that writes the live values.
        save.OnApplicationFocus(true);
        Assert.Equal("{\"_userData\":null}", File.ReadAllText(scope.SavePath));
        save.OnApplicationPause(true);

        SaveTestScope.Restart();
        DataManager.Init();
        UserData loaded = DataManager.userData;
        Assert.Equal(777, loaded.userdata!.gold);
        Assert.Equal(1, loaded.userdata.BetterPet);
        Assert.Equal(7, loaded.LandInGame!.Count);
        Assert.Equal(7, loaded.listPriceBasicPet!.Count);
        // The clock never advances during the test, so the stamp written at the pause can be
        // compared exactly.
        Assert.Equal(TimeHelperStamp(scope), loaded.lastTimePlay);
    }

    [Fact]
    public void RoundTripKeepsEveryValueAndWritesEnumsByNameInDeclarationOrder()
    {
        using var scope = new SaveTestScope();
        var holders = SaveTestScope.NewHolders();
        GameDataSave save = SaveTestScope.NewSave("1.0.0", holders);
        save.StartUp();
        UserData record = DataManager.userData;
        // The largest long cannot pass through a double unchanged, so this value shows that gold
        // is written and read as an integer.
        record.userdata!.gold = long.MaxValue;
        record.userdata.diamonds = 123456789012;
        record.userdata.volumeMusic = 0.3f;
        record.userdata.reachMap7 = 1;
        record.TimeAutoMerge = 22;
        record.lands![0][15].Set(3, 3, 3, 12);
        holders.Products.productIaps[5].countBuyproduct = 4;
        // Adds a second board, which the count of 2 after the reload checks along with the cell
        // changed on the first one.
        record.newMap(record.lands);
        save.SaveNow();
        Assert.True(DataManager.WaitForWrites());
        string first = File.ReadAllText(scope.SavePath);

        // Saving the reloaded record again must give the same text, so a value lost or changed by
        // the load shows up even where no assertion names it. The clock stands still, so time
        // stamps cannot make the two texts differ.
        SaveTestScope.Restart();
        DataManager.Init();
        Assert.True(SaveTestScope.SaveAndWait());
        string second = File.ReadAllText(scope.SavePath);

        Assert.Equal(first, second);
        Assert.StartsWith("{\"_userData\":{\"isInitialized\":true,\"TimeAutoMerge\":22,\"AFKTime\":0,\"lastTimePlay\":", first);
        Assert.Contains("\"typeProductIap\":\"Coin_x2\",\"countBuyproduct\":4", first);
        Assert.Contains("\"type\":\"WinDailyChallenge\"", first);
        Assert.Contains("\"typeMap\":\"Jurassic\"", first);
        Assert.Contains("\"imgIcon\":null", first);
        // The text is compact and leaves out internal state: a space after a colon, a line break
        // or the _isInit name would each fail here.
        Assert.DoesNotContain("_isInit", first);
        Assert.DoesNotContain("\": ", first);
        Assert.DoesNotContain("\n", first);
        Assert.Equal(long.MaxValue, DataManager.userData.userdata!.gold);
        Assert.Equal(2, DataManager.userData.lands!.Count);
        Assert.Equal(12, DataManager.userData.lands[0][15].ID);
    }

    [Fact]
    public void TheBackupHoldsTheSaveFromBeforeEachRunAndEachAbsenceWritesOnce()
    {
        using var scope = new SaveTestScope();
        string backup = AtomicFile.BackupPath(scope.SavePath);
        GameDataSave run = SaveTestScope.NewSave("1.0.0", SaveTestScope.NewHolders());
        run.StartUp();
        DataManager.userData.userdata!.gold = 1;
        run.OnApplicationQuit();
        byte[] previousRun = File.ReadAllBytes(scope.SavePath);
        // This run found no file to load, so there was nothing to back up; its own save must not
        // create a backup.
        Assert.False(File.Exists(backup));

        // Gold traced through the rounds: round 2 loads 1, writes 20 at the focus loss, then 2
        // after coming back; round 3 loads that 2, writes 30, then 3. The backup must equal the
        // file as it stood when the round began, so previousRun is renewed only at the end of a
        // round.
        for (int n = 2; n <= 3; n++)
        {
            SaveTestScope.Restart();
            run = SaveTestScope.NewSave("1.0.0", SaveTestScope.NewHolders());
            run.StartUp();
            Assert.Equal(n - 1, DataManager.userData.userdata!.gold);

            // One absence: focus loss, pause and quit of one close write the record once, at the first of them.
            DataManager.userData.userdata.gold = n * 10;
            run.OnApplicationFocus(false);
            // A marker that must not reach the disk: if the pause or the quit wrote again, the
            // file would hold -1 instead of n * 10.
            DataManager.userData.userdata.gold = -1;
            run.OnApplicationPause(true);
            run.OnApplicationQuit();
            Assert.Equal(n * 10, ReadGold(scope.SavePath));

            // Back, and away again: a second write, and the backup still holds the save this run started from.
            run.OnApplicationPause(false);
            run.OnApplicationFocus(true);
            DataManager.userData.userdata.gold = n;
            run.OnApplicationFocus(false);
            // Losing focus only queues the write, unlike the quit above, which waits for it;
            // without this wait the old file could still be read.
            Assert.True(DataManager.WaitForWrites());
            Assert.Equal(n, ReadGold(scope.SavePath));
            Assert.Equal(previousRun, File.ReadAllBytes(backup));
            previousRun = File.ReadAllBytes(scope.SavePath);
        }
    }

    [Fact]
    public void TheBackupIsTheLoadedFileEvenWithoutAWriteAndAFailedBackupIsWrittenByTheFirstSave()
    {
        using var scope = new SaveTestScope();
        string backup = AtomicFile.BackupPath(scope.SavePath);
        string way = backup + ".tmp";
        SaveTestScope.NewSave("1.0.0", SaveTestScope.NewHolders()).StartUp();
        DataManager.userData.userdata!.gold = 5;
        Assert.True(SaveTestScope.SaveAndWait());
        byte[] loaded = File.ReadAllBytes(scope.SavePath);

        // A run that loads and never writes: the backup still becomes the file it loaded.
        SaveTestScope.Restart();
        DataManager.Init();
        // Restarting lets the backup begun by the load finish, so the comparison does not race
        // with the writer.
        SaveTestScope.Restart();
        Assert.Equal(loaded, File.ReadAllBytes(backup));

        // The backup cannot be written at the load (a folder in its way); once the way is clear, the
        // first save writes it from the file as loaded, before replacing the file, and only once.
        File.Delete(backup);
        // A folder with the temporary file's name makes the backup's write fail, while the save
        // file's own write goes on working, as the successful save of 6 shows.
        Directory.CreateDirectory(way);
        DataManager.Init();
        DataManager.userData.userdata!.gold = 6;
        Assert.True(SaveTestScope.SaveAndWait());
        Assert.False(File.Exists(backup));
        Directory.Delete(way);
        DataManager.userData.userdata.gold = 7;
        Assert.True(SaveTestScope.SaveAndWait());
        // By now the save file has already been replaced with gold 6, yet the backup must hold
        // gold 5. The bytes therefore have to come from what was loaded, not from the file
        // currently on disk.
        Assert.Equal(loaded, File.ReadAllBytes(backup));
        DataManager.userData.userdata.gold = 8;
        Assert.True(SaveTestScope.SaveAndWait());
        Assert.Equal(loaded, File.ReadAllBytes(backup));
        Assert.Equal(8, ReadGold(scope.SavePath));
    }

    [Fact]
    public void ClearingAllDataStartsANewGameThatTheBackupDoesNotBringBack()
    {
        using var scope = new SaveTestScope();
        SaveTestScope.NewSave("1.0.0", SaveTestScope.NewHolders()).StartUp();
        DataManager.userData.userdata!.gold = 5;
        Assert.True(SaveTestScope.SaveAndWait());
        // A second run is needed because loading the file is what produces a backup; after the
        // first run alone, the check that it was deleted would prove nothing.
        SaveTestScope.Restart();
        GameDataSave run = SaveTestScope.NewSave("1.0.0", SaveTestScope.NewHolders());
        run.StartUp();
        Assert.Equal(5, DataManager.userData.userdata!.gold);
        Pomble.Engine.Storage.PlayerPrefs.SetInt("first", 1);

        run.ClearAllData();
        Assert.False(File.Exists(AtomicFile.BackupPath(scope.SavePath)));
        Assert.False(Pomble.Engine.Storage.PlayerPrefs.HasKey("first"));

        // The reload proves the clearing reached the disk too: gold is back to 0, the profile
        // counts as new, and no message is waiting, so this is not treated as a damaged save.
        SaveTestScope.Restart();
        DataManager.Init();
        Assert.Equal(0, DataManager.userData.userdata!.gold);
        Assert.True(DataManager.userData.userdata.isFirstInit);
        Assert.Null(DataManager.TakePendingMessage());
    }

    /// <summary>
    /// Reads the JSON directly instead of through DataManager, so the check sees what is on disk
    /// and leaves the record in memory alone. It throws if the file still holds the null record of
    /// a first start.
    /// </summary>
    private static long ReadGold(string path)
    {
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path));
        return json.RootElement.GetProperty("_userData").GetProperty("userdata").GetProperty("gold").GetInt64();
    }

    /// <summary>
    /// Both kinds of damage run with and without a backup. Gold tells the outcomes apart: 555
    /// exists only in the backup, while a new game has 0.
    /// </summary>
    public static TheoryData<string, bool, long, string?> DamagedFiles => new()
    {
        // fixture, with a good backup beside it, gold expected after loading, message to the player
        { "truncated.vok.dat", false, 0, DataManager.StartedFreshMessage },
        { "garbage.vok.dat", false, 0, DataManager.StartedFreshMessage },
        { "truncated.vok.dat", true, 555, DataManager.RestoredFromBackupMessage },
        { "garbage.vok.dat", true, 555, DataManager.RestoredFromBackupMessage },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFileIsMovedAsideThenTheBackupIsTriedThenANewGameStarts(string fixture, bool withBackup, long gold, string? message)
    {
        using var scope = new SaveTestScope();
        if (withBackup)
        {
            File.WriteAllText(AtomicFile.BackupPath(scope.SavePath), "{\"_userData\":{\"isInitialized\":true,\"userdata\":{\"gold\":555,\"level\":4},\"lands\":[[{\"LevelLand\":1,\"ID\":2}]]}}");
        }

        byte[] damaged = File.ReadAllBytes(RepoPaths.Fixture(fixture));
        File.WriteAllBytes(scope.SavePath, damaged);

        DataManager.Init();

        UserData record = DataManager.userData;
        Assert.Equal(gold, record.userdata!.gold);
        Assert.Equal(message, DataManager.TakePendingMessage());
        // The damaged bytes must survive unchanged under exactly one new name. The save path stays
        // empty after the load, because loading alone does not write a replacement.
        string aside = Assert.Single(Directory.GetFiles(scope.Folder, "vok.dat.broken-*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.False(File.Exists(scope.SavePath));
        if (!withBackup)
        {
            Assert.True(record.userdata.isFirstInit);
            Assert.Single(record.lands!);
        }
    }

    // An editor may save the file with a byte-order mark, or in UTF-16: its progress still loads, not the backup's.
    [Theory]
    [InlineData("UTF-8 with its mark")]
    [InlineData("UTF-16")]
    [InlineData("UTF-16, big-endian")]
    public void AFileWithAByteOrderMarkLoadsItsProgressAndIsWrittenBackAsPlainUtf8(string encoding)
    {
        using var scope = new SaveTestScope();
        const string Text = "{\"_userData\":{\"isInitialized\":true,\"userdata\":{\"gold\":777,\"level\":5},\"lands\":[[{\"LevelLand\":1,\"ID\":3}]]}}";
        // The backup differs only in its gold, so a load that gave up on the marked file would
        // show 555 instead of 777.
        File.WriteAllText(AtomicFile.BackupPath(scope.SavePath), Text.Replace("777", "555", StringComparison.Ordinal));
        Encoding written = encoding switch
        {
            "UTF-16" => Encoding.Unicode,
            "UTF-16, big-endian" => Encoding.BigEndianUnicode,
            _ => new UTF8Encoding(encoderShouldEmitUTF8Identifier: true),
        };
        File.WriteAllText(scope.SavePath, Text, written);

        DataManager.Init();
        Assert.Equal((777L, 5, 3), (DataManager.userData.userdata!.gold, DataManager.userData.userdata.level, DataManager.userData.lands![0][0].ID));
        Assert.Null(DataManager.TakePendingMessage());
        Assert.Empty(Directory.GetFiles(scope.Folder, "vok.dat.broken-*"));

        Assert.True(SaveTestScope.SaveAndWait());
        byte[] saved = File.ReadAllBytes(scope.SavePath);
        // A leading brace rules out a byte-order mark, and the text check below rules out UTF-16,
        // whose zero bytes would separate the letters when decoded as UTF-8.
        Assert.Equal((byte)'{', saved[0]);
        Assert.Contains("\"gold\":777", Encoding.UTF8.GetString(saved), StringComparison.Ordinal);
    }

    [Fact]
    public void FileMissingItsListsLoadsAndTheStartUpCompletes()
    {
        using var scope = new SaveTestScope();
        File.Copy(RepoPaths.Fixture("missing-lists.vok.dat"), scope.SavePath);
        var holders = SaveTestScope.NewHolders();

        SaveTestScope.NewSave("1.0.0", holders).StartUp();

        UserData record = DataManager.userData;
        // On a later start the values flow from the file into the holders: the scene's profile
        // must show the loaded gold, and the tables must still be complete where the record had no
        // lists to give.
        Assert.Equal(999, holders.Users.UserData.gold);
        Assert.Equal(1f, holders.Users.UserData.volumeMusic);
        Assert.Single(record.lands!);
        Assert.Equal(16, record.lands![0].Count);
        Assert.Equal(7, holders.Missions.dataMissionDaily!.Count);
        Assert.Equal(7, holders.Map.listPriceBasicPet.Count);
        Assert.Equal(7, holders.Products.productIaps.Count);

        // Without its boards the record has lost part of its progress: the player is told.
        Assert.Equal(DataManager.PartKeptMessage, DataManager.TakePendingMessage());
    }

    [Fact]
    public void NumbersThatAreNotFiniteAreRepairedAndNeverReachTheFile()
    {
        using var scope = new SaveTestScope();
        File.Copy(RepoPaths.Fixture("non-finite.vok.dat"), scope.SavePath);

        DataManager.Init();
        UserDataGame profile = DataManager.userData.userdata!;
        Assert.Equal((4242L, 1f, 1f, 0f), (profile.gold, profile.volumeMusic, profile.volumeSound, profile.moneyplusafk));
        Assert.Equal([1f, 0f, 1.5f], DataManager.userData.bonusGoldPiece!);

        // These values are set during play and never pass through the load's repair, so the save
        // has to deal with them itself.
        profile.volumeSound = float.NaN;
        profile.moneyplusafk = float.PositiveInfinity;
        Assert.True(SaveTestScope.SaveAndWait());
        string text = File.ReadAllText(scope.SavePath);
        Assert.DoesNotContain("NaN", text);
        Assert.DoesNotContain("Infinity", text);
    }

    /// <summary>
    /// Code throughout the game's tests changes the record through DataManager.userData; if each
    /// read built a new object, those changes would be lost before the save.
    /// </summary>
    [Fact]
    public void ReadingTheRecordTwiceGivesTheSameObject()
    {
        using var scope = new SaveTestScope();
        DataManager.Init();
        UserData first = DataManager.userData;
        first.Checkday = 12;
        Assert.Same(first, DataManager.userData);
        Assert.Equal(12, DataManager.userData.Checkday);
    }

    /// <summary>
    /// Converts the scope's clock the way a saved time is expected, from local time, which the
    /// scope sets to UTC so that the machine's zone has no effect.
    /// </summary>
    private static long TimeHelperStamp(SaveTestScope scope) =>
        Pomble.Game.Foundation.Toolkit.TimeHelper.ConvertDatetimeToSecond(scope.Clock.GetLocalNow().DateTime);
}
