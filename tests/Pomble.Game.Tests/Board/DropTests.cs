using System.Numerics;
using Pomble.Game.Board;

namespace Pomble.Game.Tests.Board;

public sealed class DropTests
{
    // Cells 0, 1, 4 and 5 are open on a new board; cell 0 holds a level-1 pet.
    [Theory]
    [InlineData("move", 3, 0, 1, true, new[] { 0, 3, 0, 0 })]
    [InlineData("merge", 3, 3, 1, true, new[] { 0, 4, 0, 0 })]
    [InlineData("own land", 3, 0, 0, false, new[] { 3, 0, 0, 0 })]
    [InlineData("swap", 3, 5, 1, true, new[] { 5, 3, 0, 0 })]
    [InlineData("two level-12 pets swap", 12, 12, 1, true, new[] { 12, 12, 0, 0 })]
    [InlineData("egg target", 3, -3, 1, false, new[] { 3, 3, 0, 0 })]
    [InlineData("nothing caught", 3, 0, -1, false, new[] { 3, 0, 0, 0 })]
    public void A_drop_moves_merges_swaps_or_goes_back(string what, int level, int onCell1, int dropOn, bool moved, int[] cells0145)
    {
        _ = what;
        BoardScene.ResetPrefs();
        using var scene = new BoardScene();
        scene.Board.Slot(0)!.SetPet(level, 0);
        scene.Cells[0].ID = level;
        if (onCell1 > 0)
        {
            scene.Board.Slot(1)!.SetPet(onCell1, 0);
            scene.Cells[1].ID = onCell1;
        }
        else if (onCell1 < 0)
        {
            scene.Board.Slot(1)!.SetTrung(-onCell1, 0, 0);
            scene.Cells[1].ID = -onCell1;
        }

        scene.Step();
        MainPetController pet = scene.Board.Slot(0)!.CurPet!;
        Vector2 at = dropOn >= 0 ? scene.CellPosition(dropOn) : scene.CellPosition(0) + new Vector2(0, -900);
        bool result = scene.Board.CheckPos(new Vector3(at, 0), level, 0, pet);
        Assert.Equal(moved, result);
        Assert.Equal(cells0145, new[] { scene.Cells[0].ID, scene.Cells[1].ID, scene.Cells[4].ID, scene.Cells[5].ID });
    }

    [Fact]
    public void A_quick_merge_on_a_tap_leaves_one_pet_a_level_higher_on_the_tapped_land()
    {
        BoardScene.ResetPrefs();
        using var scene = new BoardScene();
        scene.Board.SpamPet(1);
        scene.Board.VIP = true;
        scene.Tap(0);
        Assert.Equal(2, scene.Cells[0].ID);
        Assert.Equal(0, scene.Cells[1].ID);
        Assert.Equal(2, scene.Board.Slot(0)!.CurPet!.Level);
    }
}
