using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// Builds popups in the game's one look: a dim over the whole canvas, a white rounded panel with a
/// soft shadow, a title ribbon and a round close button. A popup is built hidden; its opener shows it.
/// The small pieces the popups and the HUD are made of (texts, buttons, pictures, a prize's shine)
/// are here too, so that the board, the shops and the features build them alike.
/// </summary>
public static partial class PopupLayout
{
    /// <summary>
    /// Builds a popup of type <typeparamref name="T"/> under <paramref name="parent"/> (the popup layer,
    /// which covers the canvas) and wires its root group, dim and frame.
    /// </summary>
    public static T Build<T>(GameObject parent, string name, Vector2 panelSize, string title, out PopupFrame frame, bool closeButton = true)
        where T : PopupInGame, new()
    {
        frame = BuildFrame(parent, name, panelSize, title, closeButton);
        T popup = frame.Root.AddComponent<T>();
        popup.RootGroup = frame.Group;
        popup.dimImage = frame.Dim;
        popup.frameObject = frame.Panel;
        frame.CloseButton?.OnClick.AddListener(popup.OnCloseClick);
        return popup;
    }

    /// <summary>
    /// The popup's look alone, hidden, without the popup behind it: for a screen that shows a
    /// popup as a picture of its own (the first-run lesson's copies of the land popups).
    /// </summary>
    public static PopupFrame BuildFrame(GameObject parent, string name, Vector2 panelSize, string title, bool closeButton = true)
    {
        var root = new GameObject(name, parent);
        root.Stretch();
        CanvasGroup group = root.AddComponent<CanvasGroup>();
        PopupInGame.SetGroup(group, false);

        var dimObject = new GameObject("Dim", root);
        dimObject.Stretch();
        Image dim = dimObject.AddComponent<Image>();
        dim.Sprite = PopupStyle.Dim;
        dim.Color = Color.Black with { A = PopupInGame.DimAlpha };

        var panel = new GameObject("Panel", root) { Size = panelSize };
        Image panelImage = panel.AddComponent<Image>();
        panelImage.Sprite = PopupStyle.Panel;
        panelImage.Type = panelImage.Sprite != null ? ImageType.Sliced : ImageType.Simple;

        Text titleText = AddRibbon(panel, title);
        var body = new GameObject("Body", panel);
        body.Stretch();
        body.SizeDelta = new Vector2(-80, -150);
        body.LocalPosition = new Vector2(0, 45);

        return new PopupFrame
        {
            Root = root,
            Group = group,
            Dim = dim,
            Panel = panel,
            Title = titleText,
            Body = body,
            CloseButton = closeButton ? AddCloseButton(panel) : null,
        };
    }

    /// <summary>A text in the popups' ink, centred in its rectangle.</summary>
    public static Text AddText(GameObject parent, string name, string content, float fontSize, Vector2 size, Vector2 position)
    {
        var obj = new GameObject(name, parent) { Size = size, LocalPosition = position };
        Text text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = PopupStyle.Ink;
        return text;
    }

    /// <summary>A rounded, tinted button with a white label and a soft drop shadow.</summary>
    public static Button AddButton(GameObject parent, string name, string label, Color color, Vector2 size, Vector2 position)
    {
        var obj = new GameObject(name, parent) { Size = size, LocalPosition = position };
        Image image = obj.AddComponent<Image>();
        image.Sprite = PopupStyle.Button;
        image.Type = image.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        image.Color = color;
        Button button = obj.AddComponent<Button>();

        var labelObject = new GameObject("Label", obj);
        labelObject.Stretch();
        labelObject.LocalPosition = new Vector2(0, -4);
        Text text = labelObject.AddComponent<Text>();
        text.Content = label;
        text.FontSize = size.Y * 0.42f;
        text.Bold = true;
        text.Color = Color.White;
        text.ShadowColor = PopupStyle.ButtonShadow;
        text.ShadowOffset = new Vector2(0, 3);
        return button;
    }

    private static Text AddRibbon(GameObject panel, string title)
    {
        var ribbon = new GameObject("Ribbon", panel)
        {
            Anchor = new Vector2(0.5f, 0f),
            Size = new Vector2(MathF.Min(640, panel.Size.X + 60), 150),
            LocalPosition = new Vector2(0, -10),
        };
        Image ribbonImage = ribbon.AddComponent<Image>();
        ribbonImage.Sprite = PopupStyle.Ribbon;
        if (ribbonImage.Sprite == null)
        {
            ribbonImage.Color = PopupStyle.TitleOutline;
        }

        var titleObject = new GameObject("Title", ribbon);
        titleObject.Stretch();
        titleObject.LocalPosition = new Vector2(0, -12);
        Text text = titleObject.AddComponent<Text>();
        text.Content = title;
        text.FontSize = 58;
        text.Bold = true;
        text.Color = PopupStyle.TitleInk;
        text.OutlineColor = PopupStyle.TitleOutline;
        text.OutlineWidth = 3;
        return text;
    }

    private static Button AddCloseButton(GameObject panel)
    {
        var obj = new GameObject("Close", panel)
        {
            Anchor = new Vector2(1f, 0f),
            Size = new Vector2(104, 104),
            LocalPosition = new Vector2(-18, 18),
        };
        Image image = obj.AddComponent<Image>();
        image.Sprite = PopupStyle.RoundButton;
        image.Color = PopupStyle.No;
        Button button = obj.AddComponent<Button>();
        var cross = new GameObject("X", obj);
        cross.Stretch();
        cross.LocalPosition = new Vector2(0, -4);
        Text text = cross.AddComponent<Text>();
        text.Content = "X";
        text.FontSize = 54;
        text.Bold = true;
        text.Color = Color.White;
        return button;
    }
}
