using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Engine.UI.Layout;
using Pomble.Game.UI.Fitting;

namespace Pomble.Game.Tests.UI.Fitting;

/// <summary>The rows of a fitting table on a small tree: a panel with a title, a list of three rows and an empty slot.</summary>
public sealed class FitRowsTests
{
    private readonly GameHost _host = new(1080, 1920) { ThrowOnScriptError = true };
    private readonly List<string> _errors = [];
    private readonly GameObject _panel;
    private readonly GameObject _title;
    private readonly GameObject _list;

    public FitRowsTests()
    {
        Log.AddSink((level, line) =>
        {
            if (level == LogLevel.Error)
            {
                _errors.Add(line);
            }
        });
        _panel = new GameObject("Panel") { Size = new Vector2(800, 1000) };
        _title = new GameObject("Title", _panel) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(600, 100), LocalPosition = new Vector2(0, 80) };
        _title.AddComponent<Text>().FontSize = 50;
        _title.AddComponent<Image>().PreserveAspect = true;
        _list = new GameObject("List", _panel);
        _list.AddComponent<GridLayoutGroup>();
        for (int i = 0; i < 3; i++)
        {
            var row = new GameObject($"Row {i}", _list) { LocalScale = new Vector2(2, 2), LocalPosition = new Vector2(10 * i, 0) };
            _ = new GameObject("Label", row) { LocalScale = new Vector2(2, 2) };
        }
    }

    private GameObject? Piece(string name) => name switch
    {
        "panel" => _panel,
        "title" => _title,
        "list" => _list,
        _ => null,
    };

    private bool Apply(params FitRule[] rows) => FitRows.Apply(rows, Piece, "Test fitter");

    [Fact]
    public void Positions_are_written_with_y_up_and_keep_the_coordinate_a_row_does_not_name()
    {
        Assert.True(Apply(
            new FitRule("title", FitOp.AnchoredPosition, 139.2f, -157.9f),
            new FitRule("title", FitOp.AnchoredX, 20f)));
        Assert.Equal(new Vector2(20f, 157.9f), _title.LocalPosition);

        // The local position is the pivot's place from the parent's pivot: the title is anchored at
        // the top of a panel 1000 tall, 500 above the panel's centre.
        Assert.True(Apply(new FitRule("title", FitOp.LocalPosition, -259f, 158f)));
        Assert.Equal(new Vector2(-259f, -158f), _title.PositionInParent);
        Assert.True(Apply(new FitRule("title", FitOp.LocalY, 0, 91.3f), new FitRule("title", FitOp.ShiftX, 25f)));
        Assert.Equal(-234f, _title.PositionInParent.X, 3);
        Assert.Equal(-91.3f, _title.PositionInParent.Y, 3);
    }

    [Fact]
    public void Scales_sizes_offsets_and_components_are_set_in_place()
    {
        Assert.True(Apply(
            new FitRule("panel", FitOp.Scale, 0.81f),
            new FitRule("title", FitOp.Width, 400f),
            new FitRule("title", FitOp.FontSize, 65f),
            new FitRule("title", FitOp.PreserveAspectOff),
            new FitRule("list", FitOp.GridSpacing, 58.01f, 0f),
            new FitRule("list", FitOp.RelativeScale, 0.84f) { Path = [1] }));

        Assert.Equal(new Vector2(0.81f, 0.81f), _panel.LocalScale);
        Assert.Equal(new Vector2(400f, 100f), _title.SizeDelta);
        Assert.Equal(65f, _title.GetComponent<Text>()!.FontSize);
        Assert.False(_title.GetComponent<Image>()!.PreserveAspect);
        Assert.Equal(new Vector2(58.01f, 0f), _list.GetComponent<GridLayoutGroup>()!.Spacing);
        Assert.Equal(new Vector2(1.68f, 1.68f), _list.Children[1].LocalScale);

        // An offset moves one edge and keeps the other three; another piece's right edge can be copied.
        Assert.Equal((new Vector2(-200, 30), new Vector2(200, 130)), Edges(_title));
        Assert.True(Apply(new FitRule("title", FitOp.UpperRightOffsetY, 0, -61.28f), new FitRule("title", FitOp.LowerLeftOffsetX, -250f)));
        Assert.Equal((new Vector2(-250, 61.28f), new Vector2(200, 130)), Edges(_title));
        Assert.True(Apply(new FitRule("panel", FitOp.UpperRightOffsetFrom, 0, 10.95f) { Source = "title" }, new FitRule("panel", FitOp.LowerLeftOffsetY, 0, -480f)));
        Assert.Equal((new Vector2(-400, -10.95f), new Vector2(200, 480)), Edges(_panel));
    }

    /// <summary>The rectangle's top-left corner from its anchors' top-left, and its bottom-right from theirs, rounded to a hundredth.</summary>
    private static (Vector2 Min, Vector2 Max) Edges(GameObject o)
    {
        static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
        return (Round(o.LocalPosition - (o.SizeDelta * o.Pivot)), Round(o.LocalPosition + (o.SizeDelta * (Vector2.One - o.Pivot))));
    }

    [Fact]
    public void Every_child_rows_reach_only_the_direct_children_and_the_group_shift_spares_each_groups_last()
    {
        Assert.True(Apply(new FitRule("list", FitOp.Scale, 0.9f) { EveryChild = true }));
        Assert.All(_list.Children, r => Assert.Equal(new Vector2(0.9f, 0.9f), r.LocalScale));
        Assert.All(_list.Children, r => Assert.Equal(new Vector2(2, 2), r.Children[0].LocalScale));

        // Groups are the list's children from the second on; each keeps its last child in place.
        _ = new GameObject("Second", _list.Children[1]);
        _ = new GameObject("Third", _list.Children[1]);
        Assert.True(Apply(new FitRule("list", FitOp.ShiftGroups, 20f)));
        Assert.Equal(Vector2.Zero, _list.Children[0].Children[0].LocalPosition);
        Assert.Equal([20f, 20f, 0f], _list.Children[1].Children.Select(c => c.LocalPosition.X));
        Assert.Equal(0f, _list.Children[2].Children[0].LocalPosition.X);
    }

    [Fact]
    public void A_missing_unguarded_piece_stops_the_run_at_its_row_and_a_guarded_one_is_passed_over()
    {
        Assert.False(Apply(
            new FitRule("panel", FitOp.Scale, 0.5f),
            new FitRule("quest button", FitOp.Scale, 0.8f) { Guarded = true },
            new FitRule("title", FitOp.FontSize, 70f),
            new FitRule("trash", FitOp.Scale, 0.8f),
            new FitRule("title", FitOp.Scale, 0.7f)));

        Assert.Equal(new Vector2(0.5f, 0.5f), _panel.LocalScale);
        Assert.Equal(70f, _title.GetComponent<Text>()!.FontSize);
        Assert.Equal(Vector2.One, _title.LocalScale);
        Assert.Contains(_errors, e => e.Contains("Test fitter") && e.Contains("trash"));

        // A child path or a component that is not there stops it the same way, and a guard is no
        // help when the piece is there but its child is not.
        _errors.Clear();
        Assert.False(Apply(new FitRule("list", FitOp.Scale, 0.5f) { Path = [7], Guarded = true }, new FitRule("panel", FitOp.Scale, 0.3f)));
        Assert.False(Apply(new FitRule("panel", FitOp.FontSize, 40f)));
        Assert.Equal(new Vector2(0.5f, 0.5f), _panel.LocalScale);
        Assert.Equal(2, _errors.Count);
    }
}
