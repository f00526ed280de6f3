/*
 * Starts the save system over files and preferences left by an earlier run, and checks for each
 * kind of data whether the saved or the configured version ends up live. A test opens a
 * SaveTestScope, prepares the stored version text and the save file, builds fresh holders and
 * calls StartUp, which compares versions, loads the file and joins the record to the holders.
 * DataManager holds the loaded record statically, so tests that play a second process call
 * SaveTestScope.Restart and build new holders before the next StartUp. Preferences and file have
 * to be in place before StartUp, since that is where they are read.
 */
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Tests.Foundation.Data;

public sealed class MigrationTests
{
    /// <summary>
    /// The first two rows leave the preference unwritten, and it then reads as "1.0": a build "1.0"
    /// is therefore not new, while "1.0.0" is, because the texts are compared and not the numbers
    /// in them.
    /// </summary>
    [Theory]
    [InlineData(null, "1.0", false)]
    [InlineData(null, "1.0.0", true)]
    [InlineData(" 1.0.0 ", "1.0.0", false)]
    [InlineData("1.0.0", "1.1.0", true)]
    public void VersionCheckComparesTrimmedTextsAndStoresTheNewOne(string? stored, string build, bool isNew)
    {
        using var scope = new SaveTestScope();
        if (stored != null)
        {
            GamePrefs.VersionClient = stored;
        }

        var save = new GameDataSave { versionGame = build };
        save.StartUp();

        Assert.Equal(isNew, save.IsNewVersion);
        // On an unchanged version the stored text is left exactly as it was, so " 1.0.0 " keeps
        // its spaces; trimming serves the comparison only.
        Assert.Equal(isNew ? build : stored ?? "1.0", GamePrefs.VersionClient);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SaveOfAnOlderBuildWithFewerWorldsAndRowsLoadsIntoThisBuild(bool newVersion)
    {
        using var scope = new SaveTestScope();
        // Has to be set before StartUp, which compares this text with the build's "1.0.0" and then
        // overwrites it. "0.9" makes the start a new version, "1.0.0" an ordinary one, over the
        // same file.
        GamePrefs.VersionClient = newVersion ? "0.9" : "1.0.0";
        File.Copy(RepoPaths.Fixture("older-build.vok.dat"), scope.SavePath);
        var h = SaveTestScope.NewHolders();
        // Taken before StartUp because the holder's list is replaced there by the record's own.
        // The seventh row is later compared with this list by reference.
        List<LandDetail> configuredWorlds = h.Map.LandInGame;

        SaveTestScope.NewSave("1.0.0", h).StartUp();
        UserData record = DataManager.userData;

        // Profile, boards and prices of the save are live; the seventh world comes from this build.
        Assert.Same(record.userdata, h.Users.UserData);
        Assert.Equal((12345L, 5, 2), (h.Users.UserData.gold, h.Users.UserData.level, record.lands!.Count));
        Assert.Equal(1, h.Map.currentMap);
        Assert.Same(record.LandInGame, h.Map.LandInGame);
        Assert.Equal(7, h.Map.LandInGame.Count);
        Assert.Same(configuredWorlds[6], h.Map.LandInGame[6]);
        Assert.All(h.Map.LandInGame, row => Assert.Equal(12, row.listPet.Count));
        // Pictures are not written to the file, so saved rows come back without them and StartUp
        // has to fill them in from the configured rows. The same holds for the button and pet
        // pictures below.
        Assert.All(h.Map.LandInGame, row => Assert.NotNull(row.imgIcon));
        Assert.All(h.Map.LandInGame, row => Assert.All(row.listImageBtnStatus, Assert.NotNull));
        Assert.All(h.Map.LandInGame, row => Assert.All(row.listPet, pet => Assert.NotNull(pet.imagepet)));
        // The first six prices are those of the save; the seventh world is missing there, so its
        // price is the configured world's priceDfPet.
        Assert.Equal([500L, 2000, 3, 4, 5, 6, configuredWorlds[6].priceDfPet], h.Map.listPriceBasicPet);
        Assert.Equal(7, h.Map.listPriceBasicPiece.Count);

        // Power-ups: the configured rows in type order; the bought Quick Merge keeps its state.
        Assert.Equal(Enum.GetValues<TypeProductIap>(), h.Products.productIaps.ConvertAll(p => p.typeProductIap));
        // The check above showed the rows to be in enum order, which is what allows an enum value
        // to be used as the list index here, and a plain 5 below.
        ProductIAP quick = h.Products.productIaps[(int)TypeProductIap.Quick_merge];
        Assert.Equal((2, true, "Quick Merge"), (quick.countBuyproduct, quick.isBuy, quick.Title));
        Assert.Equal((0, "2X Coin"), (h.Products.productIaps[5].countBuyproduct, h.Products.productIaps[5].Title));

        // Upgrades and pet shop: saved rows kept, missing ones appended.
        Assert.Equal(250, h.Products.listProductUpgrade[0].price);
        Assert.Equal(5, h.Products.listProductUpgrade.Count);
        Assert.Equal(7, h.Products.mapProductPet.Count);

        // Quests: saved progress kept; on a new build a row with the same type and target takes the new reward.
        List<DataMission> daily = h.Missions.dataMissionDaily!;
        Assert.Same(record.dataMissionDaily, daily);
        Assert.Equal(7, daily.Count);
        // Progress 12 survives both cases, but the reward depends on the version: 5 as saved on
        // the same build, 20 from the configured row on a new one.
        Assert.Equal((TypeMission.Merge, 12, newVersion ? 20 : 5), (daily[2].type, daily[2].process, daily[2].Diamond));
        Assert.Equal(1, daily[1].process);
        Assert.Equal(3, h.Missions.listDataAchievement![0].process);
        Assert.True(h.Missions.listDataAchievement.Count > 1);
    }

    // the game is stopped before the new build's first save, and started again
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NewBuildReplacesADailyRowWhoseTargetChangedAndKeepsSavedRowsBeyondTheConfiguredCount(bool stoppedBeforeFirstSave)
    {
        using var scope = new SaveTestScope();
        var h = SaveTestScope.NewHolders();
        GameDataSave first = SaveTestScope.NewSave("1.0.0", h);
        first.StartUp();
        List<DataMission> saved = DataManager.userData.dataMissionDaily!;
        saved[3].process = 40;
        // No configured row has this target, so the row no longer matches on type and target. Row
        // 4 changes only its progress and still matches.
        saved[3].maxprocess = 999;
        saved[4].process = 2;
        // An eighth row, one beyond the seven configured, so there is nothing to match it with on
        // the next start.
        saved.Add(new DataMission { type = TypeMission.Watch, process = 1 });
        first.SaveNow();

        SaveTestScope.Restart();
        var h2 = SaveTestScope.NewHolders();
        SaveTestScope.NewSave("1.1.0", h2).StartUp();
        if (stoppedBeforeFirstSave)
        {
            // The first start of 1.1.0 has already stored its version text, so this one may no
            // longer look like a version change. The rows must come out the same all the same.
            SaveTestScope.Restart();
            h2 = SaveTestScope.NewHolders();
            SaveTestScope.NewSave("1.1.0", h2).StartUp();
        }

        List<DataMission> daily = h2.Missions.dataMissionDaily!;
        Assert.Equal(8, daily.Count);
        // The configured row takes the place whole: target 100 instead of 999, and the saved
        // progress of 40 goes with the old target.
        Assert.Equal((100, 0), (daily[3].maxprocess, daily[3].process));
        Assert.Equal(2, daily[4].process);
        Assert.Equal(TypeMission.Watch, daily[7].type);
    }

    // the kind of saved daily row 4 (and of an eighth row) as the file holds it, build changed
    [Theory]
    [InlineData("\"Teleport\"", false)]
    [InlineData("\"Teleport\"", true)]
    [InlineData("99", false)]
    public void ADailyRowOfAnUnknownKindStartsAgainAsThisBuildsRowAndTheSaveIsKept(string kind, bool newVersion)
    {
        using var scope = new SaveTestScope();
        var h = SaveTestScope.NewHolders();
        GameDataSave first = SaveTestScope.NewSave("1.0.0", h);
        first.StartUp();
        DataManager.userData.userdata!.gold = 4321;
        List<DataMission> saved = DataManager.userData.dataMissionDaily!;
        saved[2].process = 12;
        saved[3].process = 40;
        saved.Add(new DataMission { type = TypeMission.Watch, process = 1 });
        first.SaveNow();
        // The file is read and edited directly below, so the write begun by SaveNow must have
        // finished first.
        Assert.True(DataManager.WaitForWrites());
        var file = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(scope.SavePath))!;
        foreach (int row in new[] { 3, 7 })
        {
            // The kind is parsed anew for each row because a JsonNode can have only one parent.
            // Row 3 has a configured counterpart, row 7 has none.
            file["_userData"]!["dataMissionDaily"]![row]!["type"] = System.Text.Json.Nodes.JsonNode.Parse(kind);
        }

        File.WriteAllText(scope.SavePath, file.ToJsonString());

        SaveTestScope.Restart();
        var h2 = SaveTestScope.NewHolders();
        // Read before StartUp puts the saved list in the holder, so that this is surely the
        // configured row.
        DataMission configured = h2.Missions.dataMissionDaily![3];
        SaveTestScope.NewSave(newVersion ? "1.1.0" : "1.0.0", h2).StartUp();

        // No message and no vok.dat.broken-* copy: an unreadable kind in one row must not make the
        // whole file count as damaged.
        Assert.Null(DataManager.TakePendingMessage());
        Assert.Empty(Directory.GetFiles(scope.Folder, "vok.dat.broken-*"));
        Assert.Equal(4321, h2.Users.UserData.gold);
        List<DataMission> daily = h2.Missions.dataMissionDaily!;
        // The eighth row is dropped, having no configured row to start again from. With a known
        // kind it would be kept, as the test above shows.
        Assert.Equal(7, daily.Count);
        Assert.Equal((configured.type, 0), (daily[3].type, daily[3].process));
        Assert.Equal(12, daily[2].process);
    }

    [Fact]
    public void SameBuildKeepsABoughtPowerUpRowAsSaved()
    {
        using var scope = new SaveTestScope();
        var h = SaveTestScope.NewHolders();
        GameDataSave first = SaveTestScope.NewSave("1.0.0", h);
        first.StartUp();
        ProductIAP better = h.Products.productIaps[(int)TypeProductIap.Better_Pet];
        better.countBuyproduct = 3;
        // A title no configuration holds: if it survives, the saved row itself is live and not a
        // configured row with the bought count copied in.
        better.Title = "renamed in the save";
        first.SaveNow();

        SaveTestScope.Restart();
        var h2 = SaveTestScope.NewHolders();
        SaveTestScope.NewSave("1.0.0", h2).StartUp();

        ProductIAP loaded = h2.Products.productIaps[(int)TypeProductIap.Better_Pet];
        Assert.Equal((3, "renamed in the save"), (loaded.countBuyproduct, loaded.Title));
    }

    // saved bonus list (null: absent from the file), build changed -> the live list is the saved one or the configured one
    [Theory]
    [InlineData("2,3.5", false, "saved")]
    [InlineData("2,3.5", true, "configured")]
    [InlineData("", false, "configured")]
    [InlineData("", true, "configured")]
    [InlineData(null, false, "configured")]
    public void BonusListsAreKeptOnTheSameBuildAndReplacedOnANewOne(string? saved, bool newVersion, string live)
    {
        using var scope = new SaveTestScope();
        GamePrefs.VersionClient = newVersion ? "0.9" : "1.0.0";
        // An empty text gives "[]", a list that is present but has no entries; null leaves both
        // members out of the JSON below. Either way the configured list must be used, even on the
        // same build.
        string list = saved == null ? "" : $"[{saved}]";
        string json = saved == null
            ? "{\"_userData\":{\"isInitialized\":true,\"userdata\":{\"gold\":5}}}"
            : $"{{\"_userData\":{{\"isInitialized\":true,\"userdata\":{{\"gold\":5}},\"bonusGoldPiece\":{list},\"bonusTimePiece\":{list}}}}}";
        File.WriteAllText(scope.SavePath, json);
        var h = SaveTestScope.NewHolders();
        List<float> configuredGold = h.Map.bonusGoldPiece;
        List<float> configuredTime = h.Map.bonusTimePiece;
        // If the configured list happened to equal the saved one, the "saved" case would pass
        // whichever list was taken.
        Assert.NotEqual([2f, 3.5f], configuredGold);

        GameDataSave save = SaveTestScope.NewSave("1.0.0", h);
        save.StartUp();
        save.SaveData();

        if (live == "saved")
        {
            Assert.Equal([2f, 3.5f], h.Map.bonusGoldPiece);
            Assert.Equal([2f, 3.5f], h.Map.bonusTimePiece);
        }
        else
        {
            Assert.Same(configuredGold, h.Map.bonusGoldPiece);
            Assert.Same(configuredTime, h.Map.bonusTimePiece);
        }

        // Record and holder must share one list, so that a later change to the live bonuses is
        // also what gets saved.
        Assert.Same(h.Map.bonusGoldPiece, DataManager.userData.bonusGoldPiece);
        Assert.Same(h.Map.bonusTimePiece, DataManager.userData.bonusTimePiece);
    }

    /// <summary>
    /// With the stamp an hour ahead the plain difference would be 0 - 3600 = -3600 seconds, which
    /// has to come out as 0.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100)]
    [InlineData(0, 3600, 0)] // the clock was set back an hour since the save
    [InlineData(0, 0, 0)]
    public void TimeAwayComesFromTheClockAndIsNeverNegative(int secondsLater, int stampAhead, long expected)
    {
        using var scope = new SaveTestScope();
        var save = SaveTestScope.NewSave("1.0.0", SaveTestScope.NewHolders());
        save.StartUp();
        save.SaveData();
        // Moving the stamp forward has the same effect as setting the clock back, and leaves the
        // scope's clock alone.
        DataManager.userData.lastTimePlay += stampAhead;

        scope.Clock.SetUtcNow(scope.Clock.GetUtcNow().AddSeconds(secondsLater));
        save.SetAFKSec();

        Assert.Equal(expected, DataManager.userData.AFKTime);
    }

    [Fact]
    public void FocusRegainedAndPauseEndedWriteNothing()
    {
        using var scope = new SaveTestScope();
        var save = SaveTestScope.NewSave("1.0.0", SaveTestScope.NewHolders());
        save.StartUp();
        DateTime written = File.GetLastWriteTimeUtc(scope.SavePath);
        string before = File.ReadAllText(scope.SavePath);
        // Changed in memory only, so that a save made by either call below would alter the file's
        // text.
        DataManager.userData.userdata!.gold = 5;

        save.OnApplicationFocus(true);
        save.OnApplicationPause(false);

        Assert.Equal(before, File.ReadAllText(scope.SavePath));
        Assert.Equal(written, File.GetLastWriteTimeUtc(scope.SavePath));
        // Quitting does write, which shows that the change was there to be saved. The file is read
        // straight after without WaitForWrites, so the write must be complete when this returns.
        // The comma in the searched text keeps 50 or 512 from passing as 5.
        save.OnApplicationQuit();
        Assert.Contains("\"gold\":5,", File.ReadAllText(scope.SavePath));
    }
}
