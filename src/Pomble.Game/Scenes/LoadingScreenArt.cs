using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Loading;

namespace Pomble.Game.Scenes;

/// <summary>
/// The look of the loading screens: the pastel backdrop (or a soft gradient when its picture is
/// missing), the pets, the "Pomble" title and the three dots. The placeholder boards use the
/// backdrop too, so every screen of the first build shares one look.
/// </summary>
public static class LoadingScreenArt
{
    public const string BackgroundPath = "art/ui/loading_background.png";
    public const string MascotPath = "art/ui/loading_mascot.png";
    public const string DotPath = "art/ui/circle.png";
    public const string PanelPath = "art/ui/panel_shadowed.png";

    public static readonly Color TopColour = Color.Hex("#FFD3E4");
    public static readonly Color BottomColour = Color.Hex("#FFF0D2");
    public static readonly Color TitlePink = Color.Hex("#F0508E");

    private static readonly Color[] DotColours = [Color.Hex("#FF6FA8"), Color.Hex("#FFB23F"), Color.Hex("#6CCB5F")];

    /// <summary>A root that fills the canvas.</summary>
    public static GameObject Canvas(string name)
    {
        var root = new GameObject(name);
        root.Stretch();
        return root;
    }

    /// <summary>The backdrop, covering the canvas and standing on its bottom edge so the hills always show.</summary>
    public static void Background(GameObject parent)
    {
        Sprite? picture = Sprite.TryLoad(BackgroundPath);
        if (picture == null)
        {
            Gradient(parent);
            return;
        }

        float scale = MathF.Max(Screen.Width / picture.PixelSize.X, Screen.Height / picture.PixelSize.Y);
        var bg = new GameObject("Background", parent)
        {
            Anchor = new Vector2(0.5f, 1f),
            Pivot = new Vector2(0.5f, 1f),
            Size = picture.PixelSize * scale,
        };
        bg.AddComponent<Image>().Sprite = picture;
    }

    /// <summary>The pets around the hatching chick, a little smaller on short canvases.</summary>
    public static void Mascot(GameObject parent, float anchorY)
    {
        if (Sprite.TryLoad(MascotPath) is not { } picture)
        {
            return;
        }

        float scale = Math.Clamp(Screen.Height / 1920f, 0.7f, 1.05f);
        var mascot = new GameObject("Mascot", parent) { Anchor = new Vector2(0.5f, anchorY), Size = picture.PixelSize * scale };
        Image image = mascot.AddComponent<Image>();
        image.Sprite = picture;
        image.RaycastTarget = false;
    }

    /// <summary>A big rounded title in the game's font, with a pink outline and a soft shadow.</summary>
    public static Text Title(GameObject parent, string content, float anchorY, float fontSize)
    {
        var obj = new GameObject("Title", parent) { Anchor = new Vector2(0.5f, anchorY), Size = new Vector2(1040, fontSize * 1.4f) };
        Text text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Bold = true;
        text.Color = Color.White;
        text.OutlineColor = TitlePink;
        text.OutlineWidth = fontSize * 0.06f;
        text.ShadowColor = new Color(0.55f, 0.2f, 0.35f, 0.35f);
        text.ShadowOffset = new Vector2(0, fontSize * 0.06f);
        return text;
    }

    /// <summary>The three dots that swell in turn while the next scene is prepared.</summary>
    public static LoadingDot Dots(GameObject parent, float anchorY)
    {
        var row = new GameObject("LoadingDots", parent) { Anchor = new Vector2(0.5f, anchorY), Size = new Vector2(300, 80) };
        Sprite? round = Sprite.TryLoad(DotPath);
        var dots = new GameObject[3];
        for (int i = 0; i < dots.Length; i++)
        {
            var dot = new GameObject($"Dot{i + 1}", row) { LocalPosition = new Vector2((i - 1) * 90f, 0), Size = new Vector2(44, 44) };
            Image image = dot.AddComponent<Image>();
            image.Sprite = round;
            image.Color = DotColours[i];
            image.RaycastTarget = false;
            dots[i] = dot;
        }

        LoadingDot component = row.AddComponent<LoadingDot>();
        component.Dot3 = dots;
        return component;
    }

    /// <summary>A white rounded card, nine-sliced, for a screen's label.</summary>
    public static GameObject Card(GameObject parent, float anchorY, Vector2 size)
    {
        var card = new GameObject("Card", parent) { Anchor = new Vector2(0.5f, anchorY), Size = size };
        Image image = card.AddComponent<Image>();
        if (Sprite.TryLoad(PanelPath, new Vector4(48, 48, 48, 48)) is { } panel)
        {
            image.Sprite = panel;
            image.Type = ImageType.Sliced;
        }

        image.Color = new Color(1, 1, 1, 0.92f);
        return card;
    }

    private static void Gradient(GameObject parent)
    {
        const int bands = 48;
        for (int i = 0; i < bands; i++)
        {
            var band = new GameObject($"Band{i}", parent)
            {
                AnchorMin = new Vector2(0, (float)i / bands),
                AnchorMax = new Vector2(1, (float)(i + 1) / bands),
                SizeDelta = new Vector2(0, 2),
            };
            Image image = band.AddComponent<Image>();
            image.Color = Color.Lerp(TopColour, BottomColour, i / (bands - 1f));
            image.RaycastTarget = false;
        }
    }
}
