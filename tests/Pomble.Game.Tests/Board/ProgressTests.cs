using Pomble.Game.Board;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Play;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Tests.Board;

/// <summary>Income of the board and the worlds off screen, and the experience that levels the player and opens worlds.</summary>
public sealed class ProgressTests
{
    [Fact]
    public void Every_world_has_its_own_rate_and_the_worlds_off_screen_pay_each_real_second_truncated_one_by_one()
    {
        using var scene = new BoardScene();
        List<List<LandGame>> lands = BoardTables.Lands;
        DataManager.userData.newMap(lands);
        DataManager.userData.newMap(lands);
        scene.Board.Lands = lands;

        // The board itself earns nothing here, so that only the other worlds pay.
        scene.Board.Slot(0)!.KillPet();
        scene.Cells[0].ID = 0;
        lands[1][0].ID = 1;
        lands[1][0].LevelLand = 2;
        lands[2][0].ID = 1;
        lands[2][1].ID = 2;
        lands[2][1].LevelLand = 3;
        scene.Board.RefreshIncome();

        float[] expected = [0, 0, 0];
        for (int world = 1; world < 3; world++)
        {
            foreach (LandGame cell in lands[world].Where(c => c.ID > 0))
            {
                Pomble.Game.Foundation.Tables.PetDetail row = BoardTables.PetOrDefault(world, cell.ID);
                expected[world] += BoardRules.PerSecond(row.bonusCoin, row.timeRewardCoin, cell.LevelLand, 1, 1);
            }
        }

        Assert.Equal(expected, scene.Board.WorldIncome.Take(3).ToArray());
        Assert.Equal(expected.Sum(), scene.Board.IncomePerSecond, 2);
        Assert.Equal(BoardLabels.PerSecondText(scene.Board.IncomePerSecond), scene.Board.Labels!.IncomeText!.Content);

        long gold = scene.Profile.gold;
        scene.StepSeconds(3f);
        Assert.Equal(gold + (3 * ((long)expected[1] + (long)expected[2])), scene.Profile.gold);
    }

    [Theory]
    [InlineData(0.5f, "$0.5 / s")]
    [InlineData(12.34f, "$12.3 / s")]
    [InlineData(150.7f, "$150 / s")]
    public void The_income_label_shows_one_decimal_below_a_hundred_and_whole_coins_above(float perSecond, string text) =>
        Assert.Equal(text, BoardLabels.PerSecondText(perSecond));

    // Gains on the last (only) world; the start-up already added its one point, so the profile is set after it.
    [Theory]
    [InlineData("short of the requirement", 1, 78, 80, 1f, 1, 79, 80)]
    [InlineData("equal is not enough", 1, 79, 80, 1f, 1, 80, 80)]
    [InlineData("one point more levels up", 1, 80, 80, 1f, 2, 1, 160)]
    [InlineData("a big gain gives one level only", 1, 0, 80, 240f, 2, 160, 160)]
    [InlineData("a gain of nothing still adds a point", 1, 5, 80, 0f, 1, 6, 80)]
    public void Experience_levels_up_one_level_at_a_time_and_the_requirement_doubles(
        string what, int level, long exp, long need, float gain, int levelAfter, long expAfter, long needAfter)
    {
        _ = what;
        using var scene = new BoardScene();
        scene.Profile.level = level;
        scene.Profile.exp = exp;
        scene.Profile.EXPLevel = need;
        scene.Board.AddExperience(gain);
        Assert.Equal((levelAfter, expAfter, needAfter), (scene.Profile.level, scene.Profile.exp, scene.Profile.EXPLevel));
        Assert.Equal("LEVEL " + levelAfter, scene.Board.LevelText!.Content);
        Assert.Equal((float)expAfter / needAfter, scene.Board.LevelBar!.FillAmount, 5);
    }

    [Fact]
    public void Each_threshold_of_the_unlock_table_opens_the_next_world_until_seven()
    {
        using var scene = new BoardScene();
        int[] thresholds = BoardTables.LevelNewMap;
        Assert.Equal(BoardRules.MaxWorlds - 1, thresholds.Length);
        for (int k = 0; k < thresholds.Length; k++)
        {
            // One level short of the threshold opens nothing; reaching it opens world k + 1 with its first pet.
            LevelUpTo(scene, thresholds[k] - 1);
            Assert.Equal(k + 1, BoardTables.Lands.Count);
            LevelUpTo(scene, thresholds[k]);
            Assert.Equal(k + 2, BoardTables.Lands.Count);
            Assert.Contains(new OwedLevelUp(thresholds[k], NewWorld: true), OwedLevelUps.Read());
            Assert.Equal(1, BoardTables.Lands[k + 1][0].ID);
            Assert.Equal(1, BoardTables.Lands[k + 1][5].LevelLand);
        }

        LevelUpTo(scene, thresholds[^1] + 3);
        Assert.Equal(BoardRules.MaxWorlds, BoardTables.Lands.Count);

        // Only the level that opened a world tells of one.
        Assert.Equal(thresholds, OwedLevelUps.Read().Where(owed => owed.NewWorld).Select(owed => owed.Level));
        Assert.Equal(thresholds.Length - 1, GamePrefs.CheckLevel);
    }

    private static void LevelUpTo(BoardScene scene, int level)
    {
        while (scene.Profile.level < level)
        {
            // A gain adds at least one point, also on an older world.
            scene.Profile.exp = scene.Profile.EXPLevel;
            scene.Board.AddExperience(1);
        }
    }
}
