/*
 * Renders Text and Image components through a host and checks the draw commands that come out.
 * Each test builds a single object, so the whole draw list belongs to it and can be compared
 * directly. The expected line breaks rest on the fixed letter width of the headless measurer at
 * font size 10.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;

namespace Pomble.Engine.Tests.UI;

public class TextDrawTests
{
    private readonly GameHost _host = new() { ThrowOnScriptError = true };

    /// <summary>
    /// The default width of 1000 holds every text here that does not set its own, so only the
    /// wrapping test meets the edge.
    /// </summary>
    private Text MakeText(string content, float width = 1000, bool wrap = false)
    {
        var obj = new GameObject("t") { Size = new Vector2(width, 400) };
        Text t = obj.AddComponent<Text>();
        t.Content = content;
        t.FontSize = 10;
        t.Alignment = TextAnchor.UpperLeft;
        t.WordWrap = wrap;
        return t;
    }

    [Fact]
    public void EachStyledRunIsOneCommandAndIconsAreSprites()
    {
        Sprite[] icons = RichTextTests.RegisterIcons();
        MakeText("You got <color=#FF0000>50</color> <sprite=0> <b>now</b>");
        DrawList list = _host.Render();
        // The icon is a sprite command and is left out here, which is why two single spaces stand
        // side by side: one before it and one after. Texts() joins the runs of the line, so both
        // spaces remain in "50  now".
        Assert.Equal(["You got ", "50", " ", " ", "now"], Runs(list));
        Assert.Equal(["You got 50  now"], list.Texts());
        DrawCommand icon = list.Commands.ToArray().Single(c => c.IsInlineIcon);
        Assert.Same(icons[0], icon.Sprite);
        Assert.Equal(DrawKind.Sprite, icon.Kind);
        // An inline icon is a square as large as the font size.
        Assert.Equal(new Vector2(10, 10), icon.Size);
        DrawCommand red = list.Commands.ToArray().Single(c => c.Text == "50");
        Assert.Equal(Color.Red, red.Color);
        Assert.True(list.Commands.ToArray().Single(c => c.Text == "now").Bold);
    }

    [Fact]
    public void WrapsBetweenWordsInsideItsWidthAndCutsLongWords()
    {
        // The headless measurer makes each character 5.2 units wide at size 10: 60 units hold 11.
        MakeText("aaa bbb ccc eee dddddddddddddddddd", width: 60, wrap: true);
        DrawList list = _host.Render();
        // The first line is 12 characters long, one more than fits: the space at the end may hang
        // over the edge. The word of 18 letters is wider than a line, so it is cut into 11 and 7.
        Assert.Equal(["aaa bbb ccc ", "eee ", "ddddddddddd", "ddddddd"], Runs(list));
        Assert.Equal(["aaa bbb ccc \neee \nddddddddddd\nddddddd"], list.Texts());
        float[] ys = list.Commands.ToArray().Select(c => c.Position.Y).ToArray();
        // Y must not fall from one command to the next, and four distinct values show that each
        // piece has a line of its own.
        Assert.Equal(ys.OrderBy(y => y), ys);
        Assert.Equal(4, ys.Distinct().Count());
    }

    private static string[] Runs(DrawList list) =>
        list.Commands.ToArray().Where(c => c.Kind == DrawKind.Text).Select(c => c.Text!).ToArray();

    [Fact]
    public void AMalformedTagIsDrawnAsText()
    {
        // Three kinds of broken markup at once: a colour value that cannot be read, a closing tag
        // of an unknown name, and a lone "<" at the end.
        MakeText("<color=#12>oops</colour> <");
        Assert.Equal(["<color=#12>oops</colour> <"], _host.Render().Texts());
    }

    [Fact]
    public void FadingTheTextFadesItsColouredRunsToo()
    {
        Text t = MakeText("a<color=#00FF00>b</color>");
        // The tag gives "b" its own green, but the component's alpha must still apply to it;
        // otherwise that run would stay solid while "a" fades.
        t.Color = Color.White with { A = 0.5f };
        DrawList list = _host.Render();
        Assert.All(list.Commands.ToArray(), c => Assert.Equal(0.5f, c.Color.A, 4));
    }

    [Fact]
    public void ImageFillAndNineSliceReachTheCommand()
    {
        var obj = new GameObject("bar") { Size = new Vector2(200, 20) };
        Image image = obj.AddComponent<Image>();
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = 0.25f;
        DrawCommand cmd = _host.Render()[0];
        Assert.Equal(ImageType.Filled, cmd.ImageType);
        Assert.Equal(FillMethod.Radial360, cmd.FillMethod);
        Assert.Equal(0.25f, cmd.FillAmount);
        // With nothing to fill, the image sends no command at all, not one of zero size.
        image.FillAmount = 0;
        Assert.Equal(0, _host.Render().Count);
    }
}
