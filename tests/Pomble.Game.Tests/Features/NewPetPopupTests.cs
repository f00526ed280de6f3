/*
 * Checks the new pet popup from two sides: a real merge on the board that raises it, and direct
 * requests through the registry that try chosen levels and worlds. The merge test follows the
 * popup through its timed life, from entrance to claim to closing, and runs the game just short of
 * or just past the popup's own durations. The direct test compares the flash colours with the
 * popup's tints for the expected band and reads the world completion marks in the profile.
 */
using Pomble.Engine.Rendering;
using Pomble.Game.Features;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Features;

/// <summary>The announcement of a pet never reached before in its world.</summary>
public sealed class NewPetPopupTests
{
    [Fact]
    public void A_merge_to_a_new_level_announces_the_pet_and_its_claim_sends_the_player_to_the_album()
    {
        using var game = new RetentionScene();
        game.Board.PlacePet(1);
        // Dropping onto cell 0 makes the merge, which raises the highest level reached in world 0
        // to 2 and so triggers the popup.
        game.Scene.Drag(1, game.Scene.CellPosition(0));
        var popup = game.Registry.Built(PopupKey.NewPet) as PopupPlayNewPet;
        Assert.True(popup?.IsShown);
        Assert.Equal(2, GamePrefs.GetPetlevelMax(0));
        Assert.Equal(("2", Pomble.Game.Board.BoardTables.PetName(0, 2)), (popup!.petLevel!.Content, popup.petName!.Content));
        Assert.Contains("New Merge", game.Events.Names);
        Assert.Contains("NewPet", game.Sounds);

        // The claim works once the entrance is over, and the popup closes when its button has slid away.
        Assert.False(popup.btnClaim!.Interactable);
        game.Run(PopupPlayNewPet.EntranceSeconds + 0.05f);
        Assert.True(popup.btnClaim.Interactable);
        popup.btnClaim.Click();
        // The second click lands while the button is already sliding away; it must neither break
        // the closing nor log another merge event.
        popup.btnClaim.Click();
        game.Run(PopupPlayNewPet.ClaimSlideSeconds - 0.1f);
        Assert.True(popup.IsShown);
        // The two runs add up to 0.1 seconds past the slide, so the popup is seen open just before
        // its end and closed just after.
        game.Run(0.2f);
        Assert.False(popup.IsShown);
        Assert.Equal(PlayButtonCollection.AttentionState, PlayButtonCollection.Instance!.animator!.CurrentState());
        Assert.Single(game.Events.Names, n => n == "New Merge");
    }

    // The flash colours by level band, and the twelfth pet of a world (index 11) marks that world complete.
    [Theory]
    [InlineData(4, NewPetBand.Low, 0, 0)]
    [InlineData(5, NewPetBand.Average, 0, 0)]
    [InlineData(6, NewPetBand.Average, 0, 0)]
    [InlineData(7, NewPetBand.Medium, 0, 0)]
    [InlineData(9, NewPetBand.Medium, 0, 0)]
    [InlineData(10, NewPetBand.High, 0, 0)]
    [InlineData(12, NewPetBand.High, 3, 4)]
    [InlineData(12, NewPetBand.High, 7, 0)]
    public void The_flash_follows_the_level_and_the_last_pet_completes_its_world(int level, NewPetBand band, int world, int completed)
    {
        using var game = new RetentionScene();
        // The id is the level counted from zero, so level 12 gives index 11.
        game.Registry.ShowPopupnewpet(new NewPetPopup { level = level, id = level - 1, map = world, name = "Pet" });
        game.Step();
        var popup = (PopupPlayNewPet)game.Registry.Built(PopupKey.NewPet)!;
        (Color big, Color small) = popup.Tints(band);
        Assert.Equal((big, small), (popup.FlashBig!.Color, popup.FlashSmall!.Color));
        int[] marks = [game.Scene.Profile.unlockPet12Map1, game.Scene.Profile.unlockPet12Map2, game.Scene.Profile.unlockPet12Map3, game.Scene.Profile.unlockPet12Map4,
            game.Scene.Profile.unlockPet12Map5, game.Scene.Profile.unlockPet12Map6, game.Scene.Profile.unlockPet12Map7];
        // IndexOf gives -1 when no mark is set, so 0 means no world completed. World 3 sets the
        // fourth mark and gives 4; world 7 lies past the seven marks and gives 0.
        Assert.Equal(completed, Array.IndexOf(marks, 1) + 1);
        Assert.Contains("New Merge", game.Events.Names);
    }
}
