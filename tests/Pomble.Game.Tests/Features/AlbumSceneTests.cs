/*
 * Drives the album inside a full play scene and reads the result off its pictures, arrows, sounds
 * and files. The first test opens it through the play buttons and walks the worlds by clicking
 * arrows; the second opens world 0 directly, touches stands and then shares. Both set the highest
 * levels in the preferences while the scene is being built, and step a frame after opening the
 * album before they read it.
 */
using Pomble.Engine.Storage;
using Pomble.Game.Board;
using Pomble.Game.Features;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Tests.Features;

/// <summary>The collection album in the play scene: the pets discovered world by world, taps, and the share.</summary>
public sealed class AlbumSceneTests
{
    // Highest levels reached in three unlocked worlds; the album opened on a world, then stepped by its arrows.
    // Expected per stand: P a pet (the world's pet of that level), . nothing; then the arrows (< and > when they work).
    [Theory]
    [InlineData(0, 0, "PPPPP....... >")]
    [InlineData(1, 0, "P........... <>")]
    [InlineData(2, 0, "PPPPPPPPPPPP <")]
    [InlineData(0, +1, "P........... <>")]
    [InlineData(2, -2, "PPPPP....... >")]
    [InlineData(2, +1, "PPPPPPPPPPPP <")]
    public void Each_world_shows_its_discovered_pets_and_hides_the_others(int chosen, int steps, string expected)
    {
        using var game = new RetentionScene(() =>
        {
            GamePrefs.SetPetlevelMax(0, 5);
            GamePrefs.SetPetlevelMax(1, 1);
            GamePrefs.SetPetlevelMax(2, 12);
            GamePrefs.MapSelect = chosen;
        }, lands: 3);
        PlayButtonCollection.Instance!.ShowCollectionScene();
        game.Step();
        CollectionManager album = game.Album;
        Assert.True(album.IsShown);
        // An arrow is clicked even when it should not work: from world 2 one step to the right
        // must leave the album on world 2.
        for (int i = 0; i < Math.Abs(steps); i++)
        {
            (steps > 0 ? album.RightArrow : album.LeftArrow)!.Click();
        }

        int world = album.World;
        string stands = string.Concat(Enumerable.Range(0, 12).Select(i =>
        {
            bool shown = album.PetPictures[i]!.GameObject.ActiveSelf;
            // A pet and its shadow must be shown or hidden together.
            Assert.Equal(shown, album.shadow[i]!.ActiveSelf);
            if (shown)
            {
                // Stands count from 0 and pet levels from 1, so stand 0 holds the pet of level 1.
                Assert.Same(BoardTables.PetSprite(world, i + 1), album.PetPictures[i]!.Sprite);
            }

            // Three small lands, six middling ones, three grand ones, whatever was found.
            Assert.Same(BoardTables.LandSprite(world, i < 3 ? 1 : i < 9 ? 2 : 3), album.land[i]!.Sprite);
            return shown ? "P" : ".";
        }));
        string arrows = (album.LeftArrow!.Interactable ? "<" : "") + (album.RightArrow!.Interactable ? ">" : "");
        Assert.Equal(expected, $"{stands} {arrows}");
    }

    [Fact]
    public void A_pet_speaks_and_hops_an_empty_stand_does_nothing_and_a_share_counts_the_quest_after_two_seconds()
    {
        using var game = new RetentionScene(() => GamePrefs.SetPetlevelMax(0, 3));
        game.Registry.ShowCollection(0);
        game.Step();
        CollectionManager album = game.Album;

        // Sounds from opening the album are dropped, so the list holds only what the touches
        // cause.
        game.Sounds.Clear();
        // With a best level of 3, stand 2 holds the last discovered pet and stand 5 is empty, so a
        // single pet sound is expected.
        album.stands[2]!.OnTouch();
        album.stands[5]!.OnTouch();
        game.Step(3);
        Assert.Equal(["pets/w0_l3"], game.Sounds.Where(s => s.StartsWith("pets/", StringComparison.Ordinal)));
        // Three frames after the touch the pet is in mid-hop, at a smaller Y than its rest; 0.4 s
        // later it must be back exactly.
        Assert.True(album.PetPictures[2]!.GameObject.LocalPosition.Y < CollectLandController.Rest.Y);
        game.Run(0.4f);
        Assert.Equal(CollectLandController.Rest, album.PetPictures[2]!.GameObject.LocalPosition);

        DataMission share = ((DailyQuests)game.Board.DailyQuests!).Row((int)TypeDailyQuest.ShareCollection)!;
        album.OnShare();
        game.Step();
        // While the share is under way the logo takes the place of the leaderboard button, and the
        // two swap back at the end.
        Assert.True(album.logo!.ActiveSelf);
        Assert.False(album.btnLeaderboard!.ActiveSelf);
        // One frame and 1.9 s stay just under the two seconds, so the quest must not have counted
        // yet; 0.2 s more passes them.
        game.Run(1.9f);
        Assert.Contains("FX_Screenshot", game.Sounds);
        Assert.Equal(0, share.process);
        game.Run(0.2f);
        Assert.Equal(1, share.process);
        Assert.False(album.logo.ActiveSelf);
        Assert.True(album.btnLeaderboard.ActiveSelf);
        Assert.True(File.Exists(DataFolder.File("screenshot.png")));
    }
}
