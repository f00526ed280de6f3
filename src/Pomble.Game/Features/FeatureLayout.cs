using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;

namespace Pomble.Game.Features;

/// <summary>Pieces the retention screens share: pictures, labels in the HUD's style and round buttons.</summary>
internal static class FeatureLayout
{
    public static readonly Color Outline = new(0.1f, 0.12f, 0.25f, 0.9f);
    public static readonly Color Gold = Color.Hex("#FFC93C");
    public static readonly Color Mint = Color.Hex("#5BC14F");
    public static readonly Color Sky = Color.Hex("#3EA6F2");
    public static readonly Color Grape = Color.Hex("#8E5BE8");
    public static readonly Color Cream = Color.Hex("#FFF4DC");
    public static readonly Color Navy = new(0.16f, 0.2f, 0.36f, 0.85f);

    /// <summary>A picture from assets/art kept in its proportions; an empty one stays invisible.</summary>
    public static Image Picture(GameObject parent, string name, string? art, Vector2 size, Vector2 at) =>
        Picture(parent, name, art == null ? null : BoardTables.Art(art), size, at);

    public static Image Picture(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 at)
    {
        var obj = new GameObject(name, parent) { Size = size, LocalPosition = at };
        Image image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        if (sprite == null)
        {
            image.Color = Color.Clear;
        }

        return image;
    }

    /// <summary>A nine-sliced rounded panel, tinted.</summary>
    public static Image Panel(GameObject parent, string name, Color tint, Vector2 size, Vector2 at, string art = "art/ui/panel.png")
    {
        var obj = new GameObject(name, parent) { Size = size, LocalPosition = at };
        Image image = obj.AddComponent<Image>();
        image.Sprite = BoardTables.Panel(art);
        image.Type = image.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        image.Color = tint;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A bold white label with the HUD's dark outline.</summary>
    public static Text Label(GameObject parent, string name, string content, float size, Vector2 box, Vector2 at)
    {
        var obj = new GameObject(name, parent) { Size = box, LocalPosition = at };
        Text text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Bold = true;
        text.Color = Color.White;
        text.OutlineColor = Outline;
        text.OutlineWidth = 3;
        return text;
    }

    /// <summary>A round, tinted button holding a picture.</summary>
    public static Button RoundButton(GameObject parent, string name, Color tint, string? icon, float size, Vector2 at)
    {
        var obj = new GameObject(name, parent) { Size = new Vector2(size, size), LocalPosition = at };
        Image face = obj.AddComponent<Image>();
        face.Sprite = BoardTables.Art("art/ui/button_round.png") ?? BoardTables.Art("art/ui/circle.png");
        face.Color = tint;
        Button button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        if (icon != null)
        {
            Picture(obj, "Icon", icon, new Vector2(size * 0.66f, size * 0.66f), new Vector2(0, -size * 0.04f));
        }

        return button;
    }
}
