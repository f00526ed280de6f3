/*
 * Plays the board as a player would, through purchases, drags, taps and popup buttons, and checks
 * the cells, the profile and the preferences behind it. BoardScene supplies the board, a save
 * folder, a clock and prefs; time moves only when a test steps it. The restart test hands the
 * folder, clock and prefs of one scene to a second, which must rebuild the same pets from them.
 */
using Pomble.Game.Board;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Board;

public sealed class PlaySceneTests
{
    [Fact]
    public void A_new_player_buys_merges_to_level_four_and_finds_the_board_after_a_restart()
    {
        using var scene = new BoardScene();
        Assert.Equal(1, scene.Cells[0].ID);
        Assert.Equal(4, scene.Board.Model.OpenLandCount);
        scene.Profile.gold = 1_000_000;

        // Buying fills the first empty open lands (cells 1, 4, 5) at a growing price.
        long first = BoardTables.PetPrices[0];
        scene.Board.PlusNewPet();
        Assert.Equal(1, scene.Cells[1].ID);
        Assert.Equal(BoardRules.GrowPetPrice(first), BoardTables.PetPrices[0]);

        scene.Drag(1, scene.CellPosition(0));
        scene.ClaimNewPet();
        Assert.Equal(2, scene.Cells[0].ID);
        Assert.Equal(0, scene.Cells[1].ID);
        Assert.Contains(scene.Sounds.Sounds, s => s.Contains("Pet_Merge", StringComparison.Ordinal));

        // The two purchases land in cells 1 and 4. They merge into a level 2 in cell 1, which
        // joins the level 2 in cell 0 to make level 3.
        scene.Board.PlusNewPet();
        scene.Board.PlusNewPet();
        scene.Drag(4, scene.CellPosition(1));
        scene.ClaimNewPet();
        scene.Drag(1, scene.CellPosition(0));
        scene.ClaimNewPet();
        Assert.Equal(3, scene.Cells[0].ID);

        // A second level 3 needs four more level 1 pets, but only cells 1, 4 and 5 are free, so
        // the first pair is merged before the next is bought. Level 4 takes eight level 1 pets in
        // all: the starting one and seven bought.
        scene.Board.PlusNewPet();
        scene.Board.PlusNewPet();
        scene.Drag(4, scene.CellPosition(1));
        scene.ClaimNewPet();
        scene.Board.PlusNewPet();
        scene.Board.PlusNewPet();
        scene.Drag(5, scene.CellPosition(4));
        scene.ClaimNewPet();
        scene.Drag(4, scene.CellPosition(1));
        scene.ClaimNewPet();
        Assert.Equal(3, scene.Cells[1].ID);
        scene.Drag(1, scene.CellPosition(0));
        scene.ClaimNewPet();

        Assert.Equal(4, scene.Cells[0].ID);
        Assert.Equal(4, GamePrefs.GetPetlevelMax(0));
        // Copied into an array so that the comparison does not depend on the first scene's cells
        // after the save.
        int[] before = [.. scene.Cells.Select(c => c.ID)];
        string folder = scene.Folder;
        scene.SaveAndForget();

        using var again = new BoardScene(folder, scene.Clock, scene.Prefs);
        Assert.Equal(before, again.Cells.Select(c => c.ID).ToArray());
        Assert.NotNull(again.Board.Slot(0)!.Pet);
        Assert.Equal(4, again.Board.Slot(0)!.Pet!.Level);
    }

    [Fact]
    public void A_pet_pays_its_cycle_and_half_a_cycle_on_a_tap()
    {
        using var scene = new BoardScene();
        MainPetController pet = scene.Board.Slot(0)!.Pet!;
        float cycle = pet.CycleSeconds;
        long gold = scene.Profile.gold;
        // The extra 0.05 seconds carries the step past the end of the cycle but not to a second
        // payout.
        scene.StepSeconds(cycle + 0.05f);
        Assert.Equal(gold + (long)pet.Payout, scene.Profile.gold);

        gold = scene.Profile.gold;
        scene.Tap(0);
        // The half is cut to whole coins after multiplying: a payout of 5 would add 2.
        Assert.Equal(gold + (long)(pet.Payout * 0.5f), scene.Profile.gold);
        Assert.Equal(1, scene.Cells[0].ID);
    }

    [Fact]
    public void The_trash_asks_before_a_pet_is_released_and_the_income_follows()
    {
        using var scene = new BoardScene();
        scene.Profile.gold = 1_000_000;
        // Cell 0 already holds a pet, so these fill cells 1, 4 and 5 and leave no open land empty.
        // The level 4 pet ends up in cell 5, the one dragged below.
        scene.Board.PlacePet(2);
        scene.Board.PlacePet(3);
        scene.Board.PlacePet(4);
        scene.ClaimNewPet();
        Assert.True(scene.Board.TrashShown);
        float before = scene.Board.IncomePerSecond;

        // Dropping on the trash only opens the question; the cell keeps its pet until Yes is
        // clicked.
        scene.Drag(5, scene.Board.Trash!.WorldPosition);
        PopupConfirm message = (PopupConfirm)PopupManager.Instance!.Built(PopupKey.Message)!;
        Assert.True(message.GameObject.ActiveInHierarchy);
        Assert.Equal(4, scene.Cells[5].ID);
        message.GameObject.FindChild("Yes")!.GetComponent<Engine.UI.Button>()!.Click();
        scene.Step(30);
        Assert.Equal(0, scene.Cells[5].ID);
        Assert.False(scene.Board.TrashShown);
        Assert.True(scene.Board.IncomePerSecond < before);
    }
}
