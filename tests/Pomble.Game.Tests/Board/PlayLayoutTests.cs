/*
 * Builds a whole board scene and measures the world bounds and positions of its objects, without
 * stepping a frame itself. Round pieces are compared as circles and labels as rectangles, because
 * the corners of a round button's bounds would report overlaps nobody sees. Objects are found by
 * name, so renaming one in the scene breaks these tests.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;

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
        // Y grows downwards, so the trash's smallest Y is its top edge; one unit of overlap is
        // tolerated.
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

    [Fact]
    public void The_sky_row_labels_stand_clear_of_the_world_strip_buttons_and_their_bobbing_coins()
    {
        using var scene = new BoardScene();
        GameObject hud = scene.Board.GameObject.FindChild("HUD")!;
        GameObject strip = hud.FindChild("World Strip")!;
        (Vector2 stripMin, Vector2 stripMax) = strip.WorldBounds;
        var rounds = new List<(string Name, Vector2 Centre, float Radius)>();
        foreach (GameObject button in strip.FindChild("Content")!.Children)
        {
            (Vector2 min, Vector2 max) = button.WorldBounds;
            // The strip holds more buttons than it shows. One wholly outside its left or right
            // edge, or just touching it, cannot meet a label and is skipped.
            if (max.X <= stripMin.X || min.X >= stripMax.X)
            {
                continue;
            }

            // The coin bobs up to 54 units above the button's centre.
            GameObject coin = button.FindChild("Coin")!;
            // Up is negative Y. Placing the coin at the top of its bob tests the worst moment
            // without waiting for it, and must come before its world position is read below.
            coin.LocalPosition = coin.LocalPosition with { Y = -54f };
            rounds.Add((button.Name, button.WorldPosition, Radius(button)));
            rounds.Add((button.Name + "'s coin", coin.WorldPosition, Radius(coin)));
        }

        // Without this check an empty list would let the loops below pass with nothing compared.
        Assert.NotEmpty(rounds);
        foreach (string name in (string[])["Btn Spin", "Btn Shop"])
        {
            Text label = Find(scene.Board.GameObject, name)!.FindChild("Label")!.GetComponent<Text>()!;

            // The letters' line: the font's size tall and the text's width, around the label's middle.
            float scale = label.GameObject.WorldScale.Y;
            // The outline widens the text on both sides, hence twice its width; dividing by two
            // gives the half size measured from the middle.
            Vector2 half = new Vector2(label.PreferredSize.X + (2 * label.OutlineWidth), label.FontSize) * scale / 2f;
            Vector2 middle = label.GameObject.WorldPosition;
            foreach ((string other, Vector2 centre, float radius) in rounds)
            {
                // Clamping the circle's centre to the rectangle gives the rectangle's nearest
                // point. With half size (40, 10) around (0, 0), a circle of radius 25 at (70, 10)
                // has its nearest point at (40, 10), distance 30 and gap 5. A centre inside the
                // label gives distance 0, so the gap is minus the radius.
                Vector2 nearest = Vector2.Clamp(centre, middle - half, middle + half);
                float gap = Vector2.Distance(nearest, centre) - radius;
                Assert.True(gap >= 0f, $"the {name} label runs {-gap:0.#} units into {other}");
            }
        }
    }

    /// <summary>
    /// Looks at the direct children first, then searches each child's branch in turn; the root
    /// itself is not tested, and no match gives null.
    /// </summary>
    private static GameObject? Find(GameObject root, string name) =>
        root.Children.FirstOrDefault(c => c.Name == name) ?? root.Children.Select(c => Find(c, name)).FirstOrDefault(f => f != null);

    /// <summary>
    /// Half the width of the world bounds, so scale is included; the height is ignored, which holds
    /// only for round objects.
    /// </summary>
    private static float Radius(GameObject round)
    {
        (Vector2 min, Vector2 max) = round.WorldBounds;
        return (max.X - min.X) / 2f;
    }
}
