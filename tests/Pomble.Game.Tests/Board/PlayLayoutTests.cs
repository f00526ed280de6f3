using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Game.Tests.Board;

/// <summary>Pieces of the play screen that a player must tell apart do not cover each other.</summary>
public sealed class PlayLayoutTests
{
    [Fact]
    public void The_trash_stands_clear_of_the_board_and_of_the_round_buttons()
    {
        using var scene = new BoardScene();
        GameObject trash = scene.Board.Trash!;
        GameObject root = trash.Parent!;
        GameObject hud = root.FindChild("HUD")!;
        (Vector2 trashMin, Vector2 _) = trash.WorldBounds;

        // The board's frame ends above the trash.
        (Vector2 _, Vector2 frameMax) = root.FindChild("Board")!.FindChild("Plate")!.WorldBounds;
        Assert.True(trashMin.Y >= frameMax.Y - 1f, $"trash top {trashMin.Y} under the board's bottom {frameMax.Y}");

        // Round things are compared as circles: centres further apart than the two radii.
        foreach (string name in (string[])["Btn Egg", "Btn AutoMerge"])
        {
            GameObject button = hud.FindChild(name)!;
            float gap = Vector2.Distance(trash.WorldPosition, button.WorldPosition) - Radius(trash) - Radius(button);
            Assert.True(gap >= 0f, $"the trash overlaps {name} by {-gap}");
        }

        (Vector2 buyMin, Vector2 _) = hud.FindChild("BuyButton")!.WorldBounds;
        Assert.True(trash.WorldBounds.Max.X <= buyMin.X, "the trash reaches into the buy button");
    }

    private static float Radius(GameObject round)
    {
        (Vector2 min, Vector2 max) = round.WorldBounds;
        return (max.X - min.X) / 2f;
    }
}
