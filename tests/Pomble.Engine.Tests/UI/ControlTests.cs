/*
 * Tests UI controls on small GameObject trees. The slider, toggle and scroll tests feed pointer or
 * wheel input to the host and step frames before they look at the result, while the layout tests
 * call LayoutNow and compare bounds. Objects without a position of their own sit around the canvas
 * point 540, 960, from which the pointer coordinates follow. Y grows downwards, so scrolling
 * towards the end of a list gives the content a negative Y.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Engine.UI.Layout;

namespace Pomble.Engine.Tests.UI;

public class ControlTests
{
    private readonly GameHost _host = new() { ThrowOnScriptError = true };

    private void Step() => _host.Step(0.016f);

    [Fact]
    public void SliderClampsRoundsFollowsThePointerAndStretchesItsFill()
    {
        var obj = new GameObject("slider") { Size = new Vector2(400, 40) };
        obj.AddComponent<Image>();
        Slider s = obj.AddComponent<Slider>();
        var fill = new GameObject("fill", obj);
        s.FillRect = fill;
        s.MaxValue = 10;
        s.WholeNumbers = true;
        var heard = new List<float>();
        s.OnValueChanged.AddListener(heard.Add);
        s.Value = 3.6f;
        s.Value = 99;
        s.SetValueWithoutNotify(5);
        // 3.6 is rounded to 4, 99 is clamped to 10, and the silent set to 5 is not heard.
        Assert.Equal([4f, 10f], heard);
        // A value of 5 out of 10 fills half of the slider's 400 width, at full height.
        Assert.Equal(new Vector2(200, 40), fill.Size);

        // The slider spans x 340..740 on the canvas: a press at 640 is three quarters along.
        _host.Input.PointerDown(new Vector2(640, 960));
        Step();
        // (640 - 340) / 400 = 0.75 gives 7.5, which rounds to 8. The move to 370 gives 30 / 400 =
        // 0.075, so 0.75, which rounds to 1.
        Assert.Equal(8f, s.Value);
        _host.Input.PointerMove(new Vector2(370, 960));
        Step();
        Assert.Equal(1f, s.Value);
        s.Interactable = false;
        _host.Input.PointerMove(new Vector2(740, 960));
        Step();
        // The pointer is still down and now at the far end, which would mean 10 if the slider
        // still listened.
        Assert.Equal(1f, s.Value);
    }

    [Fact]
    public void ToggleFlipsOnClickShowsItsMarkAndRespectsInteractable()
    {
        var obj = new GameObject("toggle");
        obj.AddComponent<Image>();
        Toggle t = obj.AddComponent<Toggle>();
        var mark = new GameObject("mark", obj);
        t.Graphic = mark;
        var heard = new List<bool>();
        t.OnValueChanged.AddListener(heard.Add);
        Step();
        // A new toggle is off, so its mark, active when created, is hidden by now.
        Assert.False(mark.ActiveSelf);
        _host.Input.PointerDown(new Vector2(540, 960));
        _host.Input.PointerUp(new Vector2(540, 960));
        Step();
        Assert.True(t.IsOn);
        Assert.True(mark.ActiveSelf);
        t.Interactable = false;
        _host.Input.PointerDown(new Vector2(540, 960));
        _host.Input.PointerUp(new Vector2(540, 960));
        Step();
        // One entry only: the second click, made while the toggle was not interactable, changed
        // nothing.
        Assert.Equal([true], heard);
    }

    [Theory]
    [InlineData(GridConstraint.Flexible, 0, 3)]
    [InlineData(GridConstraint.FixedColumnCount, 2, 2)]
    [InlineData(GridConstraint.FixedRowCount, 1, 5)]
    public void GridPlacesCellsInRowsWithSpacing(GridConstraint constraint, int count, int columns)
    {
        // With 335 left after the padding, three columns need 320 and fit, while four would need
        // 430. A fixed row count of 1 puts all five cells side by side even though they need 540,
        // so the constraint wins over the width.
        var obj = new GameObject("grid") { Size = new Vector2(340, 400) };
        GridLayoutGroup grid = obj.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 5);
        grid.Padding = new Padding(5, 0, 7, 0);
        grid.Constraint = constraint;
        grid.ConstraintCount = count;
        var cells = Enumerable.Range(0, 5).Select(i => new GameObject($"c{i}", obj)).ToList();
        // An inactive sixth child, which must not disturb the placing of the five visible ones.
        new GameObject("hidden", obj).SetActive(false);
        grid.LayoutNow();
        // The row count is a division rounded up in whole numbers: 3 columns give 7 / 3 = 2 rows,
        // 2 columns give 6 / 2 = 3.
        Assert.Equal((columns, (5 + columns - 1) / columns), grid.GridSize(5));
        (Vector2 gridMin, _) = obj.WorldBounds;
        for (int i = 0; i < 5; i++)
        {
            (Vector2 min, Vector2 max) = cells[i].WorldBounds;
            // The steps are cell size plus spacing, 100 + 10 and 50 + 5, and start at the padding
            // of 5 and 7. With 3 columns, cell 4 is in column 1 of row 1, at 115, 62.
            Vector2 expected = new(5 + ((i % columns) * 110), 7 + ((i / columns) * 55));
            Assert.Equal(expected, min - gridMin);
            Assert.Equal(new Vector2(100, 50), max - min);
        }
    }

    [Fact]
    public void VerticalListStacksChildrenAndFitsItsContent()
    {
        var obj = new GameObject("list") { Size = new Vector2(300, 10) };
        VerticalLayoutGroup list = obj.AddComponent<VerticalLayoutGroup>();
        list.Spacing = 10;
        list.Padding = Padding.All(4);
        list.FitContent = true;
        list.ControlChildCrossSize = true;
        var a = new GameObject("a", obj) { Size = new Vector2(50, 40) };
        var b = new GameObject("b", obj) { Size = new Vector2(50, 60) };
        list.LayoutNow();
        // The height is 4 + 40 + 10 + 60 + 4 = 118, replacing the 10 it started with; the width is
        // left alone.
        Assert.Equal(new Vector2(300, 118), obj.Size);
        // ControlChildCrossSize stretches the child from 50 to the list's width less both
        // paddings, 300 - 8 = 292.
        Assert.Equal(new Vector2(292, 60), b.Size);
        // Padding 4, the first child's 40 and the spacing of 10 come before the second child.
        Assert.Equal(54f, b.WorldBounds.Min.Y - obj.WorldBounds.Min.Y);
        Assert.Equal(4f, a.WorldBounds.Min.X - obj.WorldBounds.Min.X);
    }

    [Fact]
    public void HorizontalListCentresItsRow()
    {
        var obj = new GameObject("row") { Size = new Vector2(300, 100) };
        HorizontalLayoutGroup row = obj.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = TextAnchor.MiddleCenter;
        var a = new GameObject("a", obj) { Size = new Vector2(50, 20) };
        var b = new GameObject("b", obj) { Size = new Vector2(50, 20) };
        row.LayoutNow();
        // The two children take 100 of the 300 width, so 100 stays free on either side; vertically
        // (100 - 20) / 2 = 40.
        Assert.Equal(new Vector2(100, 40), a.WorldBounds.Min - obj.WorldBounds.Min);
        Assert.Equal(new Vector2(150, 40), b.WorldBounds.Min - obj.WorldBounds.Min);
    }

    [Fact]
    public void ScrollViewDragsAndWheelsWithinItsContent()
    {
        var view = new GameObject("view") { Size = new Vector2(300, 300) };
        view.AddComponent<Image>().Color = Pomble.Engine.Rendering.Color.Clear;
        view.AddComponent<Mask>();
        ScrollRect scroll = view.AddComponent<ScrollRect>();
        // With inertia the content could move on after the release, and the exact position checked
        // below would not hold.
        scroll.Inertia = false;
        // Anchored by its top edge, so Y is 0 at the top and -700 at the bottom, the 1000 of
        // content less the 300 in view.
        var content = new GameObject("content", view) { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Size = new Vector2(300, 1000) };
        scroll.Content = content;
        var log = new List<string>();
        var item = new GameObject("item", content) { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Size = new Vector2(300, 100) };
        item.AddComponent<Image>();
        item.AddComponent<Button>().OnClick.AddListener(() => log.Add("click"));
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);

        // Drag up by 200: the content follows, and the pressed item lets go without a click.
        _host.Input.PointerDown(new Vector2(540, 1000));
        Step();
        _host.Input.PointerMove(new Vector2(540, 900));
        Step();
        _host.Input.PointerMove(new Vector2(540, 800));
        _host.Input.PointerUp(new Vector2(540, 800));
        Step();
        Assert.Equal(-200f, content.LocalPosition.Y, 3);
        Assert.Empty(log);
        // The normalised position is 1 at the top and 0 at the bottom, so 200 of 700 scrolled
        // leaves 5 / 7.
        Assert.Equal(1f - (200f / 700f), scroll.VerticalNormalizedPosition, 4);

        // The wheel away from the player scrolls back up, and never past the top.
        _host.Input.Wheel(new Vector2(540, 960), 5);
        Step();
        Assert.Equal(0f, content.LocalPosition.Y, 3);
        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(-700f, content.LocalPosition.Y, 3);
    }

    [Fact]
    public void AGlidingWheelNotchMovesTheContentOverSeveralFramesAndStopsAtTheEdge()
    {
        var view = new GameObject("view") { Size = new Vector2(300, 300) };
        view.AddComponent<Image>().Color = Pomble.Engine.Rendering.Color.Clear;
        ScrollRect scroll = view.AddComponent<ScrollRect>();
        scroll.WheelGlide = 0.2f;
        var content = new GameObject("content", view) { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Size = new Vector2(300, 1000) };
        scroll.Content = content;

        // Two notches towards the player: the content rises a part of 160 in the first frame and
        // all of it after the glide.
        _host.Input.Wheel(new Vector2(540, 960), -1);
        _host.Input.Wheel(new Vector2(540, 960), -1);
        Step();
        Step();
        float early = content.LocalPosition.Y;
        // The content has to be on its way, neither still at 0 nor already at -160.
        Assert.InRange(early, -159f, -1f);
        for (int i = 0; i < 40; i++)
        {
            Step();
        }

        Assert.Equal(-160f, content.LocalPosition.Y, 2);

        // Far past the bottom: the glide ends at the edge and leaves nothing pending for later.
        _host.Input.Wheel(new Vector2(540, 960), -20);
        for (int i = 0; i < 60; i++)
        {
            Step();
        }

        Assert.Equal(-700f, content.LocalPosition.Y, 2);
        _host.Input.Wheel(new Vector2(540, 960), 1);
        for (int i = 0; i < 40; i++)
        {
            Step();
        }

        // One notch back from the edge gives -700 + 80 = -620. Downward movement left over from
        // before would eat into those 80.
        Assert.Equal(-620f, content.LocalPosition.Y, 2);
    }
}
