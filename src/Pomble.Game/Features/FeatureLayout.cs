using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>Pieces the retention screens share: their colours, pictures of the game's art, tinted panels and round buttons.</summary>
internal static class FeatureLayout
{
    public static readonly Color Gold = Color.Hex("#FFC93C");
    public static readonly Color Mint = Color.Hex("#5BC14F");
    public static readonly Color Sky = Color.Hex("#3EA6F2");
    public static readonly Color Navy = new(0.16f, 0.2f, 0.36f, 0.85f);

    /// <summary>A picture from assets/art kept in its proportions; an empty one stays invisible.</summary>
    public static Image Picture(GameObject parent, string name, string? art, Vector2 size, Vector2 at) =>
        Picture(parent, name, art == null ? null : BoardTables.Art(art), size, at);

    public static Image Picture(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 at) =>
        PopupLayout.AddPicture(parent, name, sprite, size, at, hiddenWithoutSprite: true);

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

    /// <summary>A round, tinted button holding a picture.</summary>
    public static Button RoundButton(GameObject parent, string name, Color tint, string? icon, float size, Vector2 at)
    {
        Button button = PopupLayout.AddRoundButton(parent, name, tint, size, at);
        if (icon != null)
        {
            Picture(button.GameObject, "Icon", icon, new Vector2(size * 0.66f, size * 0.66f), new Vector2(0, -size * 0.04f));
        }

        return button;
    }
}
