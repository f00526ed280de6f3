using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Tests.Foundation.Data;

public sealed class RecordTests
{
    [Fact]
    public void NewRecordOpensTheTopLeftLandsWithOnePetAndInitialisesOnce()
    {
        var record = new UserData();
        record.InitData();
        record.Checkday = 5;
        record.InitData();

        Assert.Equal(5, record.Checkday);
        Assert.True(record.userdata!.isFirstInit);
        List<LandGame> board = Assert.Single(record.lands!);
        Assert.Equal(16, board.Count);
        Assert.Equal([0, 1, 4, 5], Enumerable.Range(0, 16).Where(i => board[i].LevelLand == 1));
        Assert.Equal([0], Enumerable.Range(0, 16).Where(i => board[i].ID > 0));
        Assert.All(Enumerable.Range(0, 16), i => Assert.Equal((i / 4, i % 4), (board[i].xPosLand, board[i].yPosLand)));

        record.newMap(record.lands!);
        record.newMap(record.lands!);
        record.newMap(record.lands!);
        Assert.Equal(4, record.lands!.Count);
        Assert.Equal(1, record.lands[3][0].ID);
        Assert.Equal(1, record.lands[0][0].ID);
    }

    [Theory]
    [InlineData(2.9f, 12L)]
    [InlineData(-1.5f, 9L)]
    [InlineData(float.NaN, 10L)]
    public void ExperienceIsAddedTruncatedTowardZero(float gain, long expected)
    {
        var users = new UserDatabase();
        users.UserData.exp = 10;
        users.AddExp(gain);
        Assert.Equal(expected, users.UserData.exp);
    }
}
