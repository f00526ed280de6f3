using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Tests.Foundation.Data;

/// <summary>
/// A seven-world save written by an earlier build of the game (Fixtures/seven-worlds.vok.dat: the
/// save component's own output, with a name that needs escaping, running boosts and changed
/// tables) must read whole and write back as the very same text, so players' files keep working
/// and the file's format stays what it was.
/// </summary>
public sealed class EarlierSaveTests
{
    [Fact]
    public void A_save_from_an_earlier_build_reads_whole_and_writes_back_unchanged()
    {
        using var scope = new SaveTestScope();
        string earlier = File.ReadAllText(RepoPaths.Fixture("seven-worlds.vok.dat"));
        File.WriteAllText(scope.SavePath, earlier);

        DataManager.Init();
        UserData record = DataManager.userData;
        Assert.Equal(7, record.lands!.Count);
        Assert.All(record.lands, board => Assert.Equal(16, board.Count));
        Assert.Equal((1, 4), (record.lands[6][15].LevelLand, record.lands[6][15].ID));
        UserDataGame profile = record.userdata!;
        Assert.Equal("Zoë \"the <merger>\" & co", profile.username);
        Assert.Equal((37, 9_123_456_789_012_345L, 4321L, 68719476736L), (profile.level, profile.gold, profile.diamonds, profile.EXPLevel));
        Assert.Equal((0.35f, 0.2f, 1200L), (profile.volumeMusic, profile.moneyplusafk, profile.timeGoldX2));
        Assert.False(profile.isDailyChallengeReady);
        Assert.Equal((22, 14, true), (record.TimeAutoMerge, record.Checkday, record.Buyx2coin));
        Assert.Equal(987654321, record.listPriceBasicPet![3]);
        Assert.Equal(7, record.LandInGame!.Count);
        Assert.Equal(4, record.productIaps![2].countBuyproduct);
        Assert.True(record.dataMissionDaily![1].isFinish);

        Assert.True(SaveTestScope.SaveAndWait());
        Assert.Equal(earlier, File.ReadAllText(scope.SavePath));
    }
}
