/*
 * Checks that the world placement an object reports stays right after the object, or something
 * above it in the tree, changes. The first test builds the same four-object tree twice with Build:
 * the warm copy is read before Apply changes it, the fresh copy only afterwards, so an outdated
 * kept value shows as a difference between the two. The other tests compare with coordinates
 * worked out by hand and cover a move between parents that must not shift what is drawn. Each test
 * makes its GameHost before its objects, because the engine works with one current host.
 */
using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Engine.Tests.Core;

/// <summary>
/// World placement is kept between changes, so every kind of change, at any level above an object,
/// must reach what the object reports: after each change the kept values must equal those of the
/// same tree built afresh with the changed values.
/// </summary>
public class TransformTests
{
    private sealed record Tree(GameObject Top, GameObject Middle, GameObject Leaf, GameObject Other);

    private static Tree Build()
    {
        var top = new GameObject("top") { LocalPosition = new Vector2(40, -30), LocalScale = new Vector2(1.5f, 0.8f), LocalRotation = 12, Size = new Vector2(600, 900) };
        // The anchors are spread apart, so the size of middle depends on the size of top: they
        // span 480 by 360 of its 600 by 900, and 320 by 400 once "top size" makes it 400 by 1000.
        var middle = new GameObject("middle", top) { AnchorMin = new Vector2(0.1f, 0.2f), AnchorMax = new Vector2(0.9f, 0.6f), SizeDelta = new Vector2(-20, 10), Pivot = new Vector2(0.3f, 0.7f), LocalPosition = new Vector2(5, 7) };
        var leaf = new GameObject("leaf", middle) { Anchor = new Vector2(1, 0), Size = new Vector2(50, 70), LocalRotation = -30, LocalScale = new Vector2(2, 2) };
        var other = new GameObject("other") { LocalPosition = new Vector2(-200, 100), LocalRotation = 90, Size = new Vector2(300, 300) };
        return new Tree(top, middle, leaf, other);
    }

    /// <summary>
    /// Each string needs a case of the same spelling in Apply. One without a case would change
    /// neither tree, and the comparison would pass without testing anything.
    /// </summary>
    public static TheoryData<string> Changes =>
    [
        "top position", "top scale", "top rotation", "top pivot", "top size",
        "middle anchors", "middle size delta", "middle pivot", "middle world position",
        "leaf position", "leaf rotation", "move middle under other", "move leaf to the root",
    ];

    private static void Apply(string change, Tree t)
    {
        switch (change)
        {
            case "top position": t.Top.LocalPosition += new Vector2(13, 17); break;
            case "top scale": t.Top.LocalScale = new Vector2(0.5f, 1.25f); break;
            case "top rotation": t.Top.LocalRotation = -47; break;
            case "top pivot": t.Top.Pivot = new Vector2(0, 1); break;
            case "top size": t.Top.Size = new Vector2(400, 1000); break;
            case "middle anchors": t.Middle.AnchorMax = new Vector2(1, 1); break;
            case "middle size delta": t.Middle.SizeDelta = new Vector2(30, -40); break;
            case "middle pivot": t.Middle.Pivot = new Vector2(1, 0); break;
            case "middle world position": t.Middle.WorldPosition = new Vector2(321, 123); break;
            case "leaf position": t.Leaf.LocalPosition = new Vector2(-9, 4); break;
            case "leaf rotation": t.Leaf.LocalRotation = 200; break;
            // Leaf is not touched here but hangs below middle, so its world values must move to
            // the new chain of parents as well.
            case "move middle under other": t.Middle.SetParent(t.Other); break;
            case "move leaf to the root": t.Leaf.SetParent(null); break;
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_anywhere_above_reaches_the_kept_world_values(string change)
    {
        _ = new GameHost();
        Tree warm = Build();
        // Fills the kept values before the change. Without this read nothing could be out of date,
        // and the test would pass even if a change failed to reach the objects below.
        Read(warm);
        Apply(change, warm);

        _ = new GameHost();
        Tree fresh = Build();
        Apply(change, fresh);

        foreach ((GameObject kept, GameObject made) in new[] { (warm.Middle, fresh.Middle), (warm.Leaf, fresh.Leaf) })
        {
            Assert.Equal(made.WorldMatrix, kept.WorldMatrix);
            Assert.Equal(made.Size, kept.Size);
            Assert.Equal(made.WorldBounds, kept.WorldBounds);
            Assert.Equal(made.WorldScale, kept.WorldScale);
            Assert.Equal(made.WorldRotation, kept.WorldRotation);
        }
    }

    [Fact]
    public void World_values_follow_anchors_pivots_and_the_parents_transform()
    {
        _ = new GameHost(1000, 2000);
        var panel = new GameObject("panel") { Anchor = Vector2.Zero, Pivot = Vector2.Zero, Size = new Vector2(200, 100), LocalPosition = new Vector2(100, 50) };
        var fill = new GameObject("fill", panel);
        fill.Stretch(10);
        var corner = new GameObject("corner", panel) { Anchor = Vector2.One, Size = new Vector2(20, 20) };

        // Panel covers (100, 50) to (300, 150), and the stretch leaves 10 free on each side.
        Assert.Equal((new Vector2(110, 60), new Vector2(290, 140)), fill.WorldBounds);
        Assert.Equal(new Vector2(300, 150), corner.WorldPosition);

        panel.LocalScale = new Vector2(2, 2);
        panel.LocalRotation = 90;
        // Size is measured before scaling, so doubling the panel leaves it at 200 - 20 by 100 -
        // 20.
        Assert.Equal(new Vector2(180, 80), fill.Size);
        // The corner lies (200, 100) from the panel's pivot. Doubled that is (400, 200), turned by
        // 90 degrees (-200, 400), and added to (100, 50) it gives (-100, 450).
        AssertNear(new Vector2(-100, 450), corner.WorldPosition);
        AssertNear(new Vector2(2, 2), corner.WorldScale);
        Assert.Equal(90, corner.WorldRotation);
    }

    [Fact]
    public void A_piece_lifted_to_another_layer_keeps_its_place_and_drawn_size_and_comes_back_where_it_was()
    {
        _ = new GameHost(1000, 2000);
        var board = new GameObject("board") { LocalPosition = new Vector2(0, 70), LocalScale = new Vector2(0.8f, 0.8f) };
        var button = new GameObject("button", board) { Anchor = new Vector2(0.5f, 1), Size = new Vector2(400, 200), LocalPosition = new Vector2(30, -150) };
        var top = new GameObject("top");
        top.Stretch();
        Vector2 at = button.WorldPosition;

        // The new parent is not scaled, so the button has to take over the board's 0.8 to be drawn
        // at the same size.
        button.SetParent(top, keepWorldPlacement: true);
        AssertNear(at, button.WorldPosition);
        AssertNear(new Vector2(0.8f, 0.8f), button.WorldScale);

        button.SetParent(board, keepWorldPlacement: true);
        // Back under the board the 0.8 comes from the parent again, so the button's own scale must
        // return to 1 and not stay at 0.8.
        AssertNear(new Vector2(30, -150), button.LocalPosition);
        AssertNear(Vector2.One, button.LocalScale);
    }

    private static void Read(Tree t)
    {
        foreach (GameObject o in new[] { t.Top, t.Middle, t.Leaf, t.Other })
        {
            _ = o.WorldMatrix;
            _ = o.Size;
            _ = o.WorldScale;
        }
    }

    /// <summary>
    /// Allows a distance of 0.001, since rotating and dividing by scales leaves small rounding
    /// errors in the floats.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
