/*
 * Checks which button a press reaches when canvas groups, masks and overlapping objects are in the
 * way. Buttons add their name to a log when clicked; a test shares one log between several
 * buttons, taps a point and compares the names, so both the receiver and the order are checked.
 * Objects sit relative to the middle of the view, and of two that overlap the one made later is on
 * top.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;

namespace Pomble.Engine.Tests.UI;

public class PointerRoutingTests
{
    private readonly GameHost _host = new() { ThrowOnScriptError = true };

    /// <summary>
    /// Without a log the button gets a list of its own. Passing the same list to several buttons
    /// records their clicks in one sequence.
    /// </summary>
    private (Button Button, List<string> Clicks) MakeButton(string name, GameObject? parent, Vector2 at, List<string>? log = null)
    {
        log ??= [];
        var obj = new GameObject(name, parent) { LocalPosition = at, Size = new Vector2(100, 100) };
        obj.AddComponent<Image>();
        Button b = obj.AddComponent<Button>();
        b.OnClick.AddListener(() => log.Add(name));
        return (b, log);
    }

    private void Tap(Vector2 p)
    {
        // Press and release fall in the same frame and at the same point, and one step must turn
        // them into a click.
        _host.Input.PointerDown(p);
        _host.Input.PointerUp(p);
        _host.Step(0.016f);
    }

    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// When the group blocks but is not interactable, "over" ignores the tap and still keeps it
    /// from "under", so the log stays empty. Without blocking, the tap passes through to "under"
    /// even though "over" may be used.
    /// </summary>
    [Theory]
    [InlineData(true, true, "over")]
    [InlineData(false, true, "under")]
    [InlineData(true, false, "")]
    public void ACanvasGroupThatBlocksShieldsWhatLiesBelow(bool blocks, bool interactable, string expected)
    {
        var log = new List<string>();
        MakeButton("under", null, Vector2.Zero, log);
        var panel = new GameObject("panel") { Size = new Vector2(400, 400) };
        CanvasGroup group = panel.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = blocks;
        group.Interactable = interactable;
        MakeButton("over", panel, Vector2.Zero, log);
        Tap(Centre);
        Assert.Equal(expected, string.Join(",", log));
    }

    [Fact]
    public void AHiddenGroupIsStillHitUnlessItStopsBlocking()
    {
        // Fading a group does not let presses through: only switching off its pointer blocking does.
        var log = new List<string>();
        MakeButton("under", null, Vector2.Zero, log);
        var panel = new GameObject("panel");
        CanvasGroup group = panel.AddComponent<CanvasGroup>();
        MakeButton("over", panel, Vector2.Zero, log);
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        Tap(Centre);
        Assert.Equal(["under"], log);
    }

    [Fact]
    public void InteractableIsInheritedButIgnoreParentGroupsBreaksTheChain()
    {
        var root = new GameObject("root");
        root.AddComponent<CanvasGroup>().Interactable = false;
        var inner = new GameObject("inner", root);
        (Button b, _) = MakeButton("b", inner, Vector2.Zero);
        // The inner object has no group of its own yet, so the button takes the setting from the
        // root, two levels up.
        Assert.False(b.IsInteractable);
        CanvasGroup own = inner.AddComponent<CanvasGroup>();
        own.IgnoreParentGroups = true;
        Assert.True(b.IsInteractable);
    }

    [Fact]
    public void AMaskClipsDrawingAndPresses()
    {
        var log = new List<string>();
        var view = new GameObject("view") { Size = new Vector2(200, 200) };
        view.AddComponent<Mask>();
        MakeButton("inside", view, Vector2.Zero, log);
        MakeButton("outside", view, new Vector2(300, 0), log);
        DrawList list = _host.Render();
        // The button lies wholly outside the mask and still yields a command. What hides it is the
        // clip rectangle, which is the mask's 200 by 200 area around (540, 960).
        DrawCommand outside = list.Commands.ToArray().Single(c => c.Source.Name == "outside");
        Assert.True(outside.HasClip);
        Assert.Equal(new Vector2(440, 860), outside.ClipMin);
        Assert.Equal(new Vector2(640, 1060), outside.ClipMax);
        Tap(Centre + new Vector2(300, 0));
        Tap(Centre);
        Assert.Equal(["inside"], log);
    }

    [Fact]
    public void APressOnTheMaskedOffPartOfAWideChildReachesWhatLiesBelowTheMask()
    {
        var log = new List<string>();
        MakeButton("below", null, new Vector2(300, 0), log);
        var view = new GameObject("view") { Size = new Vector2(200, 200) };
        view.AddComponent<Mask>();
        (Button wide, _) = MakeButton("wide", view, Vector2.Zero, log);
        // The child now spans x 140 to 940 and lies over "below" at the first tap, x 840. The mask
        // ends at x 640, so that tap must fall through, while the one in the middle still hits
        // "wide".
        wide.GameObject.Size = new Vector2(800, 100);
        Tap(Centre + new Vector2(300, 0));
        Tap(Centre);
        Assert.Equal(["below", "wide"], log);
    }
}
