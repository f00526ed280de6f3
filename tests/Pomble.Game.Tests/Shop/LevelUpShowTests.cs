/*
 * Checks that a level-up already due when the board loads reaches the player fully drawn. One
 * scene saves a profile with enough experience for the next level, and a second scene built on the
 * same folder, clock and preferences must raise the popup itself.
 */
using Pomble.Engine.Core;
using Pomble.Game.Shop;
using Pomble.Game.Tests.Board;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Shop;

public sealed class LevelUpShowTests
{
    [Fact]
    public void A_level_up_in_the_first_frame_still_shows_its_star_level_and_reward()
    {
        // Experience left over from a large gain levels the player up as the board starts.
        string folder;
        Microsoft.Extensions.Time.Testing.FakeTimeProvider clock;
        Pomble.Engine.Storage.IPreferenceStore prefs;
        using (var first = new BoardScene())
        {
            prefs = first.Prefs;
            first.Profile.level = 7;
            first.Profile.exp = first.Profile.EXPLevel + 5;
            folder = first.Folder;
            clock = first.Clock;
            first.SaveAndForget();
        }

        using var scene = new BoardScene(folder, clock, prefs);
        scene.StepSeconds(2f);
        var popup = PopupManager.Instance!.Get<PopupLevelUp>(PopupKey.LevelUp)!;
        Assert.True(popup.IsShown);
        Assert.Equal(8, popup.Level);
        PopupLevelUpAnim anim = popup.animator!;
        // IsShown alone would pass with parts still shrunk, so each one must have grown past 0.9
        // within the two seconds stepped.
        foreach (GameObject part in (GameObject[])[anim.star!, anim.level!, anim.reward!])
        {
            Assert.True(part.LocalScale.X > 0.9f, $"{part.Name} is drawn at scale {part.LocalScale.X}");
        }
    }
}
