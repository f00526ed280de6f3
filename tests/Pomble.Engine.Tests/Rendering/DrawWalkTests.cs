/*
 * Checks that a frame drawn after a change shows it, although the draw list reuses its walk over
 * the tree between frames. The constructor builds five root objects in the order a to e, with d
 * hidden and e without a picture, so the first frame is "a b c". Drawn renders a frame and returns
 * the names in drawing order, which lets a test change one thing between two calls and compare.
 * The last test looks at clip rectangles instead of names.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;

namespace Pomble.Engine.Tests.Rendering;

/// <summary>
/// The draw list keeps what its walk over the tree collected while the tree stays the same: each
/// kind of change made after a frame must show in the next one, as in a freshly built scene.
/// </summary>
public class DrawWalkTests
{
    private readonly GameHost _host = new() { ThrowOnScriptError = true };
    private readonly Dictionary<string, GameObject> _objects = [];

    public DrawWalkTests()
    {
        // Three pictures side by side, a fourth hidden, and a bare object with none yet.
        foreach (string name in new[] { "a", "b", "c", "d", "e" })
        {
            var obj = new GameObject(name) { Size = new Vector2(100, 100) };
            if (name != "e")
            {
                obj.AddComponent<Image>();
            }

            _objects[name] = obj;
        }

        _objects["d"].SetActive(false);
    }

    private string Drawn() => string.Join(" ", _host.Render().Commands.ToArray().Select(c => c.Source.Name));

    [Theory]
    [InlineData("hide", "a c")]
    [InlineData("show", "a b c d")]
    [InlineData("reparent", "a c b")]
    [InlineData("sibling", "c a b")]
    [InlineData("destroy", "a c")]
    [InlineData("add picture", "a b c e")]
    [InlineData("disable picture", "a c")]
    [InlineData("destroy picture", "a c")]
    [InlineData("layer", "b c a")]
    [InlineData("group hides", "a c")]
    public void A_change_after_a_frame_shows_in_the_next(string change, string expected)
    {
        // This frame is what fills the kept walk. Without it the change would come before the
        // first walk, and a missed update would go unnoticed.
        Assert.Equal("a b c", Drawn());
        GameObject a = _objects["a"], b = _objects["b"], c = _objects["c"];
        switch (change)
        {
            case "hide": b.SetActive(false); break;
            case "show": _objects["d"].SetActive(true); break;
            // A child is drawn straight after its parent, so c moves ahead of b.
            case "reparent": c.SetParent(a); break;
            case "sibling": c.SetAsFirstSibling(); break;
            case "destroy": GameObject.Destroy(b); break;
            case "add picture": _objects["e"].AddComponent<Image>(); break;
            case "disable picture": b.GetComponent<Image>()!.Enabled = false; break;
            // Only the picture goes; object b stays in the tree.
            case "destroy picture": Component.Destroy(b.GetComponent<Image>()); break;
            // A higher sorting order is drawn later, on top of the others, so a moves from first
            // to last.
            case "layer": a.SortingOrder = 5; break;
            case "group hides": b.AddComponent<CanvasGroup>().Alpha = 0f; break;
        }

        Assert.Equal(expected, Drawn());
    }

    [Fact]
    public void A_group_fading_in_and_out_is_drawn_at_its_alpha_and_left_out_while_invisible()
    {
        CanvasGroup group = _objects["b"].AddComponent<CanvasGroup>();
        Assert.Equal("a b c", Drawn());
        // Goes through zero and back, since an object left out of one frame must return in the
        // next.
        foreach ((float alpha, string drawn) in new[] { (0.5f, "a b c"), (0f, "a c"), (0.25f, "a b c"), (1f, "a b c") })
        {
            group.Alpha = alpha;
            Assert.Equal(drawn, Drawn());
            if (alpha > 0)
            {
                // Reads the list that Drawn has just rendered. The alphas used are exact in
                // binary, so they can be compared without a tolerance.
                Assert.Equal(alpha, _host.DrawList.Commands.ToArray().Single(x => x.Source.Name == "b").Color.A);
            }
        }
    }

    [Fact]
    public void A_clip_follows_its_mask_when_the_mask_moves()
    {
        var view = new GameObject("view") { Size = new Vector2(200, 200) };
        view.AddComponent<Mask>();
        var inside = new GameObject("inside", view) { Size = new Vector2(50, 50) };
        inside.AddComponent<Image>();
        // Renders a new frame on each call, so the calls below see the mask before and after its
        // move.
        DrawCommand Clip() => _host.Render().Commands.ToArray().Single(x => x.Source.Name == "inside");
        // The mask is centred at (540, 960) and 200 wide and high, so its edges lie 100 from
        // there. The 50 by 50 picture inside has no influence on the clip.
        Assert.Equal(new Vector2(440, 860), Clip().ClipMin);
        view.LocalPosition = new Vector2(100, 0);
        Assert.Equal(new Vector2(540, 860), Clip().ClipMin);
        Assert.Equal(new Vector2(740, 1060), Clip().ClipMax);
    }
}
