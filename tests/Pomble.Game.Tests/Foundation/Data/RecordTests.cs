/*
 * Checks rules of the player's record and profile, and of one number parser, directly on new
 * objects in memory. No save scope or file is involved, so the tests need no set-up and share no
 * state.
 */
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Tests.Foundation.Data;

public sealed class RecordTests
{
    [Fact]
    public void NewRecordOpensTheTopLeftLandsWithOnePetAndInitialisesOnce()
    {
        var record = new UserData();
        record.InitData();
        // A marker: the second InitData has to leave the record alone, so the 5 must still be
        // there.
        record.Checkday = 5;
        record.InitData();

        Assert.Equal(5, record.Checkday);
        Assert.True(record.userdata!.isFirstInit);
        List<LandGame> board = Assert.Single(record.lands!);
        Assert.Equal(16, board.Count);
        // Cells are numbered row by row, four to a row, so 0, 1, 4 and 5 are the two-by-two block
        // in the corner.
        Assert.Equal([0, 1, 4, 5], Enumerable.Range(0, 16).Where(i => board[i].LevelLand == 1));
        Assert.Equal([0], Enumerable.Range(0, 16).Where(i => board[i].ID > 0));
        Assert.All(Enumerable.Range(0, 16), i => Assert.Equal((i / 4, i % 4), (board[i].xPosLand, board[i].yPosLand)));

        // The record's own list is passed in and grows by one board a call: 1 + 3 = 4.
        record.newMap(record.lands!);
        record.newMap(record.lands!);
        record.newMap(record.lands!);
        Assert.Equal(4, record.lands!.Count);
        Assert.Equal(1, record.lands[3][0].ID);
        Assert.Equal(1, record.lands[0][0].ID);
    }

    /// <summary>
    /// -1.5 counts as -1, giving 9, where rounding down would give 8. NaN adds nothing.
    /// </summary>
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

    [Fact]
    public void ATokenIsMadeOnlyForAProfileWithoutOne()
    {
        var profile = new UserDataGame();
        string first = profile.GetToken();
        string second = profile.GetToken();
        Assert.Equal(48, UserDataGame.TokenAlphabet.Distinct().Count());
        Assert.All((string[])[first, second], token =>
        {
            Assert.Equal(20, token.Length);
            Assert.All(token, c => Assert.Contains(c, UserDataGame.TokenAlphabet));
        });
        Assert.NotEqual(first, second);
        // GetToken only returns the text; storing it is left to the caller, so the second call
        // made another.
        Assert.Null(profile.playFabToken);

        profile.playFabToken = "held";
        Assert.Equal(string.Empty, profile.GetToken());
    }

    // the two quoted texts -> the number they make (null: a format error)
    [Theory]
    [InlineData("x\"12", "5\"y", 12.5f)]
    [InlineData("\"3", "25", 3.25f)]
    [InlineData("a\"-7\"b", "0\"", -7f)]
    [InlineData("12", "5\"", null)]
    [InlineData("x\"ab", "5\"", null)]
    public void ANumberWrittenAcrossTwoQuotedTextsIsReadInvariantly(string whole, string fraction, float? expected)
    {
        // The number is what follows the first quote of one text and what precedes the quote of
        // the other, joined by a point: 12 and 5 make 12.5. The second text may lack its quote,
        // the first may not.
        if (expected is { } number)
        {
            Assert.Equal(number, Pomble.Game.Foundation.Tables.PombleData.NumberFromQuotedParts(whole, fraction));
        }
        else
        {
            Assert.Throws<FormatException>(() => Pomble.Game.Foundation.Tables.PombleData.NumberFromQuotedParts(whole, fraction));
        }
    }
}
