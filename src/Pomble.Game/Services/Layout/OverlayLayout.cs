using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Engine.UI.Typography;

namespace Pomble.Game.Services.Layout;

/// <summary>
/// The pieces the services' own screens (the ad, the sign-in dialog, the review sheet) are built
/// of, drawn with the game's panel, ribbon and button art and its ink, so that a stand-in reads as
/// part of the game. An overlay covers the whole canvas above every popup and catches every press.
/// </summary>
public static class OverlayLayout
{
    /// <summary>The drawing layer of the services' overlays: above the popups, the HUD and the shop fan.</summary>
    public const int SortingLayer = 30000;

    public static readonly Color Ink = Color.Hex("#5B4636");
    public static readonly Color Soft = Color.Hex("#9A8878");
    public static readonly Color Yes = Color.Hex("#5BC14F");
    public static readonly Color No = Color.Hex("#F2675B");
    public static readonly Color Accent = Color.Hex("#B83A6B");
    public static readonly Color Problem = Color.Hex("#E0483E");

    /// <summary>The rim of a text field without the focus.</summary>
    public static readonly Color FieldRim = Color.Hex("#E3D8CB");

    /// <summary>A root over the whole canvas with a dark backdrop that catches every press; it outlives scene loads.</summary>
    public static GameObject Backdrop(string name, float darkness = 0.86f)
    {
        var root = new GameObject(name) { SortingOrder = SortingLayer };
        root.Stretch();
        GameObject.DontDestroyOnLoad(root);
        root.AddComponent<Image>().Color = new Color(0.05f, 0.04f, 0.12f, darkness);
        return root;
    }

    /// <summary>The white rounded card with its soft shadow, tinted.</summary>
    public static GameObject Card(GameObject parent, Vector2 size, Color tint, Vector2 position = default)
    {
        var card = new GameObject("Card", parent) { Size = size, LocalPosition = position };
        Image image = card.AddComponent<Image>();
        image.Sprite = Sprite.TryLoad("art/ui/panel_shadowed.png", new Vector4(48, 48, 48, 48));
        image.Type = ImageType.Sliced;
        image.Color = tint;
        return card;
    }

    /// <summary>The pink ribbon across the card's top with a title on it.</summary>
    public static Text Ribbon(GameObject card, string title)
    {
        var ribbon = new GameObject("Ribbon", card)
        {
            Anchor = new Vector2(0.5f, 0f),
            Size = new Vector2(MathF.Min(640, card.Size.X + 60), 150),
            LocalPosition = new Vector2(0, -10),
        };
        Image image = ribbon.AddComponent<Image>();
        image.Sprite = Sprite.TryLoad("art/ui/ribbon.png");
        image.RaycastTarget = false;
        if (image.Sprite == null)
        {
            image.Color = Accent;
        }

        Text text = AddText(ribbon, "Title", title, 58, new Vector2(0, -12), new Vector2(600, 120), true);
        text.Color = Color.White;
        text.OutlineColor = Accent;
        text.OutlineWidth = 3;
        return text;
    }

    /// <summary>A text in the overlays' ink, centred in its box.</summary>
    public static Text AddText(GameObject parent, string name, string content, float size, Vector2 position, Vector2 box, bool bold)
    {
        var obj = new GameObject(name, parent) { Size = box, LocalPosition = position };
        Text text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = Ink;
        return text;
    }

    /// <summary>A picture kept in its proportions, which lets presses through.</summary>
    public static Image AddPicture(GameObject parent, string path, Vector2 size, Vector2 position)
    {
        var obj = new GameObject("Picture", parent) { Size = size, LocalPosition = position };
        Image image = obj.AddComponent<Image>();
        image.Sprite = Sprite.TryLoad(path);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A rounded, tinted button with a white label; returns the button and its face.</summary>
    public static (Button Button, Image Face) AddButton(GameObject parent, string name, string label, Color tint, Vector2 size, Vector2 position)
    {
        var obj = new GameObject(name, parent) { Size = size, LocalPosition = position };
        Image face = obj.AddComponent<Image>();
        face.Sprite = Sprite.TryLoad("art/ui/button.png", new Vector4(44, 44, 44, 44));
        face.Type = ImageType.Sliced;
        face.Color = tint;
        Button button = obj.AddComponent<Button>();
        Text text = AddText(obj, "Label", label, size.Y * 0.42f, new Vector2(0, -5), size, true);
        text.Color = Color.White;
        text.ShadowColor = new Color(0, 0, 0, 0.25f);
        text.ShadowOffset = new Vector2(0, 3);
        return (button, face);
    }

    /// <summary>
    /// A one-line text field 760 wide at <paramref name="position"/>: a rounded white fill in a rim
    /// that takes <paramref name="focus"/> while the field has the focus, the typed text and a
    /// placeholder on the left, in <paramref name="ink"/>. The field draws only its caret, so its
    /// rim and fill are pictures under it. It takes what the game's font draws, up to <paramref name="limit"/>.
    /// </summary>
    public static InputField AddField(GameObject parent, string name, string placeholder, int limit, Vector2 position, float fontSize, Color ink, Color focus)
    {
        var rimObject = new GameObject(name + " rim", parent) { Size = new Vector2(760, 112), LocalPosition = position };
        Image rim = rimObject.AddComponent<Image>();
        rim.Sprite = Sprite.TryLoad("art/ui/button.png", new Vector4(44, 44, 44, 44));
        rim.Type = rim.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        rim.Color = FieldRim;
        rim.RaycastTarget = false;
        var fillObject = new GameObject("Fill", rimObject) { Size = new Vector2(744, 96) };
        Image fill = fillObject.AddComponent<Image>();
        fill.Sprite = rim.Sprite;
        fill.Type = rim.Type;
        fill.Color = Color.White;
        fill.RaycastTarget = false;

        var fieldObject = new GameObject(name, parent) { Size = new Vector2(744, 96), LocalPosition = position };
        InputField field = fieldObject.AddComponent<InputField>();
        Text shown = AddText(fieldObject, "Text", "", fontSize, new Vector2(0, -2), new Vector2(690, 80), false);
        shown.Alignment = TextAnchor.MiddleLeft;
        shown.RichText = false;
        shown.Color = ink;
        Text hint = AddText(fieldObject, "Placeholder", placeholder, fontSize, new Vector2(0, -2), new Vector2(690, 80), false);
        hint.Alignment = TextAnchor.MiddleLeft;
        hint.Color = ink with { A = 0.4f };
        field.TextComponent = shown;
        field.Placeholder = hint.GameObject;
        field.CharacterLimit = limit;
        field.AcceptsCharacter = FontCharacters.Draws;
        field.CaretColor = focus;
        FieldRim keeper = rimObject.AddComponent<FieldRim>();
        keeper.Field = field;
        keeper.Focused = focus;
        return field;
    }
}
