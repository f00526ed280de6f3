/*
 * Assembles the gallery scene and holds the helpers and colours its panels share. Build resets the
 * shared sprite registry and the random seed, creates the backdrop, the swatch and six panels
 * inside the host's build scope, then steps the host and returns the root. Each panel is made by
 * Panel and passed to the method that fills it. Box places every rectangle made by Panel, Label
 * and Fill, so a change to its anchoring moves them all.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Engine.UI.Typography;

namespace Pomble.Desktop.Tests.Gallery;

/// <summary>
/// A test scene with every widget of the engine and a plot of every easing curve, laid out on a
/// 1080 x 1920 canvas, so one picture shows whether they all draw.
/// </summary>
internal static partial class WidgetGallery
{
    /// <summary>
    /// The panel rectangles in Build are plain numbers fitted to this size, ending at 1060 and
    /// 1900; a new size means moving them too.
    /// </summary>
    public const float Width = 1080f;
    public const float Height = 1920f;

    /// <summary>A flat red square at a known place, for the screenshot test to find.</summary>
    public static readonly Vector2 RedSwatchCentre = new(1000, 170);

    public static readonly Color Backdrop = Color.Hex("#F4EEFF");
    public static readonly Color Ink = Color.Hex("#3A2E5C");

    /// <summary>Builds the gallery into a host and runs a few frames so layouts, particles and the animator settle.</summary>
    public static GameObject Build(GameHost host)
    {
        // The registry is static, so it is emptied before the icons are registered. Their order
        // matters: Texts picks them by index, 0 for the coin, 1 for the diamond and 2 for the
        // heart.
        SpriteAsset.Clear();
        SpriteAsset.Register("Icons", [Art("art/icons/coin.png"), Art("art/icons/diamond.png"), Art("art/icons/heart.png")]);
        // A fixed seed, set before anything is built, makes random draws repeat from one run to
        // the next.
        GameRandom.Seed(11);
        GameObject root;
        using (host.BeginBuild())
        {
            root = new GameObject("Gallery");
            root.Stretch();
            root.AddComponent<Image>().Color = Backdrop;
            Swatch(root, RedSwatchCentre, Color.Red);
            // This panel is 940 wide, not 1040: it ends at x = 960, just where the red swatch
            // begins. Any wider and it would run into the swatch.
            Texts(Panel(root, "Text", 20, 20, 940, 300));
            Images(Panel(root, "Image", 20, 340, 1040, 220));
            Controls(Panel(root, "Controls", 20, 580, 1040, 300));
            Layouts(Panel(root, "Layouts", 20, 900, 1040, 340));
            Motion(Panel(root, "Motion", 20, 1260, 380, 640));
            Easings(Panel(root, "Easings", 420, 1260, 640, 640));
        }

        // Twenty frames are a third of a second: less than the 2 s particle life and the 0.6 s
        // clip, so both are caught midway.
        for (int i = 0; i < 20; i++)
        {
            host.Step(1f / 60f);
        }

        return root;
    }

    internal static Sprite Art(string path) => Sprite.Load(path);

    /// <summary>
    /// The title takes the top 42 units, so the callers start their content at about 48 or lower.
    /// </summary>
    private static GameObject Panel(GameObject parent, string title, float x, float y, float w, float h)
    {
        GameObject panel = Box(parent, title, x, y, w, h);
        Image bg = panel.AddComponent<Image>();
        bg.Sprite = Sprite.Load("art/ui/panel.png", new Vector4(48, 48, 48, 48));
        bg.Type = ImageType.Sliced;
        bg.PixelsPerUnitMultiplier = 0.5f;
        Label(panel, title, 14, 6, w - 28, 36, 28, TextAnchor.UpperLeft).Bold = true;
        return panel;
    }

    /// <summary>A child rectangle placed by its top-left corner in the parent.</summary>
    internal static GameObject Box(GameObject parent, string name, float x, float y, float w, float h) =>
        new(name, parent)
        {
            Anchor = Vector2.Zero,
            Pivot = Vector2.Zero,
            Size = new Vector2(w, h),
            LocalPosition = new Vector2(x, y),
        };

    /// <summary>
    /// Returns the text so that callers can restyle it; until then it is centred and in Ink.
    /// </summary>
    internal static Text Label(GameObject parent, string content, float x, float y, float w, float h, float size, TextAnchor align = TextAnchor.MiddleCenter)
    {
        Text t = Box(parent, "Label", x, y, w, h).AddComponent<Text>();
        t.Content = content;
        t.FontSize = size;
        t.Color = Ink;
        t.Alignment = align;
        return t;
    }

    internal static Image Fill(GameObject parent, string name, float x, float y, float w, float h, Color color)
    {
        Image image = Box(parent, name, x, y, w, h).AddComponent<Image>();
        image.Color = color;
        return image;
    }

    /// <summary>
    /// Takes a centre where Box wants a corner, so half of 80 comes off: (1000, 170) starts at
    /// (960, 130).
    /// </summary>
    private static void Swatch(GameObject root, Vector2 centre, Color color) =>
        Fill(root, "Red swatch", centre.X - 40, centre.Y - 40, 80, 80, color);

    private static void Texts(GameObject panel)
    {
        Label(panel, "Rich: <color=#E0457B>pink</color>, <color=green>named</color>, <b>bold</b>, <sprite=0> <sprite=\"Icons\" index=1> <sprite index=2>", 20, 50, 900, 44, 32, TextAnchor.MiddleLeft);
        // The colour is too short and the closing tag is misspelt, so the parser has to leave both
        // as plain text.
        Label(panel, "Broken tags stay text: <color=#12>x</colour> and a lone <", 20, 96, 900, 40, 28, TextAnchor.MiddleLeft);
        Text wrapped = Label(panel, "A long sentence that wraps inside its rectangle between words, line after line.", 20, 140, 440, 150, 28, TextAnchor.UpperLeft);
        wrapped.WordWrap = true;
        Text outlined = Label(panel, "Outline", 480, 140, 200, 60, 44);
        outlined.Color = Color.White;
        outlined.OutlineColor = Ink;
        outlined.OutlineWidth = 3;
        outlined.Bold = true;
        Text shadowed = Label(panel, "Shadow", 700, 140, 220, 60, 44);
        shadowed.Color = Color.Hex("#FFC83D");
        shadowed.ShadowColor = new Color(0, 0, 0, 0.6f);
        shadowed.ShadowOffset = new Vector2(3, 4);
        // These three start at the same corner with the same width, so only the alignment sets
        // them apart.
        Label(panel, "left", 480, 210, 440, 36, 26, TextAnchor.MiddleLeft);
        Label(panel, "centre", 480, 210, 440, 36, 26);
        Label(panel, "right\nand two lines", 480, 210, 440, 80, 26, TextAnchor.LowerRight);
    }
}
