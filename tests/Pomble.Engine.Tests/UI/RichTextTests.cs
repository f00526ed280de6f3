/*
 * Checks how marked-up text is split into runs of text, icons and line breaks. Each case registers
 * two icons, parses the text, and turns the runs into one short string to compare with the
 * expected one. A tag that is malformed, unknown or cannot be resolved must come out as plain
 * characters.
 */
using Pomble.Engine.Rendering;
using Pomble.Engine.UI.Typography;

namespace Pomble.Engine.Tests.UI;

public class RichTextTests
{
    private readonly Pomble.Engine.Core.GameHost _host = new();

    private static readonly Color Base = Color.White;

    // Each run as text|#colour|b (bold) ; icons as [icon n] ; breaks as ¶
    [Theory]
    [InlineData("plain", "plain|#FFFFFFFF")]
    [InlineData("a <color=#FF0000>red</color> b", "a |#FFFFFFFF;red|#FF0000FF; b|#FFFFFFFF")]
    [InlineData("<color=#FF0000>r<color=#00FF00>g</color>r</color>w", "r|#FF0000FF;g|#00FF00FF;r|#FF0000FF;w|#FFFFFFFF")]
    [InlineData("<color=red>x</color><color=\"yellow\">y</color>", "x|#FF0000FF;y|#FFFF00FF")]
    [InlineData("<color=#FFEF43>Level-3</color> Pet", "Level-3|#FFEF43FF; Pet|#FFFFFFFF")]
    [InlineData("<b>bold</b> not", "bold|#FFFFFFFF|b; not|#FFFFFFFF")]
    [InlineData("one\ntwo<br>three", "one|#FFFFFFFF;¶;two|#FFFFFFFF;¶;three|#FFFFFFFF")]
    [InlineData("a <i>b</i>", "a <i>b</i>|#FFFFFFFF")]
    [InlineData("1 < 2", "1 < 2|#FFFFFFFF")]
    [InlineData("x <", "x <|#FFFFFFFF")]
    [InlineData("<<b>x</b>", "<|#FFFFFFFF;x|#FFFFFFFF|b")]
    [InlineData("</color>x</b>", "</color>x</b>|#FFFFFFFF")]
    [InlineData("<color=#GG0000>x</color>", "<color=#GG0000>x</color>|#FFFFFFFF")]
    [InlineData("<color=>x", "<color=>x|#FFFFFFFF")]
    [InlineData("<color=#FF0000>open", "open|#FF0000FF")]
    [InlineData("coin <sprite=1> now", "coin |#FFFFFFFF;[icon 1]; now|#FFFFFFFF")]
    [InlineData("<sprite=\"Icons\" index=0>", "[icon 0]")]
    [InlineData("<sprite index=1>", "[icon 1]")]
    [InlineData("<sprite name=\"b\">", "[icon 1]")]
    [InlineData("<sprite=9>", "<sprite=9>|#FFFFFFFF")]
    [InlineData("<sprite=\"Nope\" index=0>", "<sprite=\"Nope\" index=0>|#FFFFFFFF")]
    [InlineData("<sprite index=x>", "<sprite index=x>|#FFFFFFFF")]
    public void ParsesRuns(string text, string expected)
    {
        // Registered before parsing, because the parser looks icons up as it goes: with two icons
        // <sprite=1> becomes a run with an icon, while <sprite=9> finds nothing and stays as text.
        Sprite[] icons = RegisterIcons();
        List<TextRun> runs = RichTextParser.Parse(text, Base);
        // Nested colours show up as separate runs: r in red, g in green, then r in red again, as a
        // closing tag returns to the colour around it and not to the base colour.
        string described = string.Join(";", runs.Select(r => Describe(r, icons)));
        Assert.Equal(expected, described);
    }

    [Fact]
    public void WithoutRichTextEveryCharacterIsShown()
    {
        List<TextRun> runs = RichTextParser.Parse("<b>x</b>\ny", Base, richText: false);
        // Tags are kept as text, but the newline still splits the runs; the break itself is a run
        // with empty text.
        Assert.Equal(["<b>x</b>", "", "y"], runs.Select(r => r.Text));
    }

    [Fact]
    public void PlainTextDropsTags() =>
        Assert.Equal("Free 50 Diamonds\n!", RichTextParser.PlainText("Free <color=#0D6DC6>50 Diamonds</color><br>!"));

    internal static Sprite[] RegisterIcons()
    {
        // The registry is static, so sets left by other tests are dropped first. Tags that name no
        // set, such as <sprite=1>, can then only mean this one.
        SpriteAsset.Clear();
        Sprite[] icons = [GallerySprites.Square("a"), GallerySprites.Square("b")];
        SpriteAsset.Register("Icons", icons);
        return icons;
    }

    private static string Describe(TextRun r, Sprite[] icons)
    {
        // Breaks and icons are told apart before the text is looked at, since only text runs are
        // written with a colour and a bold mark.
        if (r.IsLineBreak)
        {
            return "¶";
        }

        if (r.Icon != null)
        {
            // An icon from outside the given set would show as -1 and fail the comparison.
            return $"[icon {Array.IndexOf(icons, r.Icon)}]";
        }

        return $"{r.Text}|{r.Color}{(r.Bold ? "|b" : "")}";
    }
}
