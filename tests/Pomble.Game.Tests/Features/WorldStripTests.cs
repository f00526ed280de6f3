using Pomble.Game.Board;
using Pomble.Game.Features;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Tests.Features;

/// <summary>The world strip: unlocked worlds are chosen by their buttons, locked ones show the level that opens them.</summary>
public sealed class WorldStripTests
{
    // start: the stored world at the start of the scene; press: the button pressed (-1 none).
    // Expected: board world, stored world, where the incoming backdrop came from (+ right, - left, 0 no slide), click.
    [Theory]
    [InlineData(0, -1, 0, "0 0 0 silent")]
    [InlineData(3, -1, 3, "3 3 + silent")]
    [InlineData(3, 1, 1, "1 1 - click")]
    [InlineData(1, 3, 3, "3 3 + click")]
    [InlineData(1, 1, 1, "1 1 0 silent")]
    [InlineData(1, 5, 1, "1 1 0 silent")]
    public void Pressing_an_unlocked_world_chooses_it_and_slides_its_backdrop_in_from_its_side(int start, int press, int shown, string expected)
    {
        using var game = new RetentionScene(() =>
        {
            GamePrefs.MapSelect = start;
        }, lands: 4);
        float from = 0f;
        string sound = "silent";
        if (press >= 0)
        {
            game.Run(1.2f);
            game.Sounds.Clear();
            game.Strip.WorldButtons[press]!.click!.Click();
            game.Step();
            sound = game.Sounds.Contains("Btn_Clicked") ? "click" : "silent";
        }

        if (game.Strip.IsSliding)
        {
            from = game.Strip.Backdrops[1]!.GameObject.LocalPosition.X;
        }

        game.Run(0.5f);
        Assert.False(game.Strip.IsSliding);
        Assert.Equal(expected, $"{game.Board.World} {GamePrefs.MapSelect} {(from > 0 ? "+" : from < 0 ? "-" : "0")} {sound}");
        Assert.Equal(shown, game.Strip.BackdropWorld);
        Assert.Same(BoardTables.Background(shown), game.Strip.Backdrops[0]!.Sprite);
        Assert.All(game.Strip.WorldButtons, b => Assert.Equal(b!.World == shown ? 1.2f : 1f, b.GameObject.LocalScale.X, 3));
        Assert.All(game.Strip.WorldButtons, b => Assert.Equal(b!.World != shown, b.darkCover!.ActiveSelf));
    }

    [Fact]
    public void Locked_worlds_show_their_level_and_a_world_the_board_unlocks_turns_bright_at_once()
    {
        using var game = new RetentionScene(lands: 2);
        int[] levels = BoardTables.LevelNewMap;
        ButtonMapSelect[] buttons = [.. game.Strip.WorldButtons.Select(b => b!)];
        Assert.Equal(["FARM", "BUG", "LEVEL " + levels[1], "LEVEL " + levels[2]], buttons.Take(4).Select(b => b.label!.Content));
        Assert.Equal([true, true, false, false], buttons.Take(4).Select(b => b.button!.Interactable));
        Assert.Equal([true, true, false, false], buttons.Take(4).Select(b => b.fxCoin!.ActiveSelf));

        // The level that opens the third world: its button unlocks, and choosing it switches the board.
        game.Scene.Profile.level = levels[1] - 1;
        game.Scene.Profile.exp = game.Scene.Profile.EXPLevel = 10;
        GamePrefs.CheckLevel = 1;
        game.Board.AddExperience(100);
        game.Step();
        Assert.Equal(3, game.Board.Lands.Count);
        Assert.True(buttons[2].button!.Interactable);
        Assert.Equal("OCEAN", buttons[2].label!.Content);
        game.Board.WorldSelect!.Press(2);
        game.Run(0.5f);
        Assert.Equal((2, 2), (game.Board.World, GamePrefs.MapSelect));
    }
}
