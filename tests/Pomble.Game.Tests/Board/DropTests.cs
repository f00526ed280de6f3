/*
 * Drops a pet on other lands, on the trash and on empty space, and checks what the four open lands
 * hold afterwards. The theory lays out the lands with Place, calls the board's drop check directly
 * with a chosen point, answers the trash question if one is due, and compares the cell IDs. The
 * second test goes through real pointer input instead, for the merge on a tap.
 */
using System.Numerics;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.View;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Board;

public sealed class DropTests
{
    /// <summary>
    /// Negative values mark drop points that are not lands, since zero and up are cell indexes.
    /// </summary>
    private const int Off = -1;
    private const int OnTrash = -2;

    // Cells 0, 1, 4 and 5 are open on a new board; the pet on cell 0 is dropped. A negative level
    // in the start stands for an egg of that level. dx shifts the drop point to the right.
    [Theory]
    [InlineData("move", new[] { 3, 0, 0, 0 }, 1, 0f, null, true, new[] { 0, 3, 0, 0 })]
    [InlineData("merge", new[] { 3, 3, 0, 0 }, 1, 0f, null, true, new[] { 0, 4, 0, 0 })]
    [InlineData("own land", new[] { 3, 0, 0, 0 }, 0, 0f, null, false, new[] { 3, 0, 0, 0 })]
    [InlineData("swap", new[] { 3, 5, 0, 0 }, 1, 0f, null, true, new[] { 5, 3, 0, 0 })]
    [InlineData("two level-12 pets swap", new[] { 12, 12, 0, 0 }, 1, 0f, null, true, new[] { 12, 12, 0, 0 })]
    [InlineData("egg target", new[] { 3, -3, 0, 0 }, 1, 0f, null, false, new[] { 3, 3, 0, 0 })]
    [InlineData("nothing caught", new[] { 3, 0, 0, 0 }, Off, 0f, null, false, new[] { 3, 0, 0, 0 })]
    [InlineData("just inside the radius", new[] { 3, 0, 0, 0 }, 1, BoardRules.CatchRadius - 0.5f, null, true, new[] { 0, 3, 0, 0 })]
    [InlineData("just beyond the radius", new[] { 3, 0, 0, 0 }, 1, BoardRules.CatchRadius + 0.5f, null, false, new[] { 3, 0, 0, 0 })]
    [InlineData("trash, Yes", new[] { 3, 2, 4, 5 }, OnTrash, 0f, "Yes", false, new[] { 0, 2, 4, 5 })]
    [InlineData("trash, No", new[] { 3, 2, 4, 5 }, OnTrash, 0f, "No", false, new[] { 3, 2, 4, 5 })]
    public void A_drop_moves_merges_swaps_or_goes_back(string what, int[] start0145, int dropOn, float dx, string? answer, bool moved, int[] cells0145)
    {
        _ = what;
        using var scene = new BoardScene();
        int[] cells = [0, 1, 4, 5];
        for (int i = 0; i < cells.Length; i++)
        {
            Place(scene, cells[i], start0145[i]);
        }

        // The trash rows fill all four open lands. After Yes frees one the trash is expected to be
        // gone, and after No it stays, so its state has to be refreshed once the lands are laid
        // out.
        scene.Board.RefreshTrash();
        scene.Step();
        MainPetController pet = scene.Board.Slot(0)!.Pet!;
        Vector2 at = dropOn switch
        {
            Off => scene.CellPosition(0) + new Vector2(0, -900),
            OnTrash => scene.Board.Trash!.WorldPosition,
            _ => scene.CellPosition(dropOn),
        };
        // True means the pet ended up on another land by a move, merge or swap. A trash drop
        // returns false even when the answer is Yes, because the pet is only removed later, by the
        // click on the question.
        bool result = scene.Board.CheckPos(new Vector3(at + new Vector2(dx, 0), 0), start0145[0], 0, pet);
        Assert.Equal(moved, result);

        var message = PopupManager.Instance!.Built(PopupKey.Message) as PopupConfirm;
        // A popup that was never built gives null, which the comparison with true counts as
        // closed, so rows without an answer also prove that no question was asked.
        Assert.Equal(answer != null, message?.GameObject.ActiveInHierarchy == true);
        if (answer != null)
        {
            message!.GameObject.FindChild(answer)!.GetComponent<Engine.UI.Button>()!.Click();
            scene.Step(30);
            Assert.Equal(answer == "No", scene.Board.TrashShown);
        }

        // In the egg row both IDs are 3 and still nothing merges: an egg carries its level in the
        // ID, yet cannot take a pet.
        Assert.Equal(cells0145, cells.Select(c => scene.Cells[c].ID).ToArray());
    }

    [Fact]
    public void A_quick_merge_on_a_tap_leaves_one_pet_a_level_higher_on_the_tapped_land()
    {
        using var scene = new BoardScene();
        scene.Board.PlacePet(1);
        scene.Board.QuickMergeOn = true;
        scene.Tap(0);
        Assert.Equal(2, scene.Cells[0].ID);
        Assert.Equal(0, scene.Cells[1].ID);
        Assert.Equal(2, scene.Board.Slot(0)!.Pet!.Level);
    }

    /// <summary>
    /// Sets the slot's visible content and the cell's ID together. The drop works on the slot's pet
    /// while the assertions read the ID, so setting only one would leave the board at odds with
    /// itself.
    /// </summary>
    private static void Place(BoardScene scene, int cell, int level)
    {
        if (level > 0)
        {
            scene.Board.Slot(cell)!.SetPet(level, 0);
        }
        else if (level < 0)
        {
            scene.Board.Slot(cell)!.SetEgg(-level, 0, 0);
        }
        else
        {
            scene.Board.Slot(cell)!.KillPet();
        }

        scene.Cells[cell].ID = Math.Abs(level);
    }
}
