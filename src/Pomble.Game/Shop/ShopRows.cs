using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>Builds the shops' scrolling lists and their rows.</summary>
internal static class ShopRows
{
    public static readonly Color Ink = PopupStyle.Ink;
    public static readonly Color Soft = Color.Hex("#8A7767");
    public static readonly Color Earn = Color.Hex("#2E8B3A");

    /// <summary>How long a wheel notch glides, in seconds.</summary>
    public const float WheelGlide = 0.18f;

    /// <summary>
    /// A list that scrolls by drag and wheel inside <paramref name="size"/>: returns the scroll view and
    /// its content, <paramref name="contentHeight"/> tall, to which rows are added from the top.
    /// </summary>
    public static (ScrollRect Scroll, GameObject Content) AddList(GameObject parent, Vector2 size, Vector2 position, float contentHeight)
    {
        var view = new GameObject("List", parent) { Size = size, LocalPosition = position };
        view.AddComponent<Image>().Color = Color.Clear;
        view.AddComponent<Mask>();
        ScrollRect scroll = view.AddComponent<ScrollRect>();
        scroll.WheelGlide = WheelGlide;
        scroll.ScrollSensitivity = 120f;
        var content = new GameObject("Content", view)
        {
            Anchor = new Vector2(0.5f, 0),
            Pivot = new Vector2(0.5f, 0),
            Size = new Vector2(size.X, Math.Max(contentHeight, size.Y)),
        };
        scroll.Content = content;
        return (scroll, content);
    }

    /// <summary>A row card of <paramref name="size"/> whose centre is <paramref name="top"/> plus half its height below the list's top.</summary>
    public static (GameObject Row, Image Card) AddCard(GameObject content, string name, Vector2 size, float top)
    {
        var row = new GameObject(name, content) { Anchor = new Vector2(0.5f, 0), Size = size, LocalPosition = new Vector2(0, top + (size.Y / 2)) };
        Image card = row.AddComponent<Image>();
        card.Sprite = ShopArt.Card;
        card.Type = card.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        card.Color = PetShopRow.CardTint;

        // Presses between the row's buttons reach the list, so a drag anywhere scrolls it.
        card.RaycastTarget = true;
        return (row, card);
    }

    /// <summary>A text laid out from its left edge.</summary>
    public static Text AddLeftText(GameObject parent, string name, string content, float fontSize, Vector2 size, Vector2 position, Color color, bool bold = false)
    {
        Text text = PopupLayout.AddText(parent, name, content, fontSize, size, position);
        text.Alignment = TextAnchor.MiddleLeft;
        text.Color = color;
        text.Bold = bold;
        return text;
    }

    /// <summary>A price button: a tinted face, a currency icon on its left and the price; returns the parts.</summary>
    public static (Button Button, Image Face, Image Icon, Text Price) AddPriceButton(GameObject parent, string name, Sprite? icon, Color tint, Vector2 size, Vector2 position)
    {
        Button button = PopupLayout.AddButton(parent, name, string.Empty, tint, size, position);
        Image face = button.GameObject.GetComponent<Image>()!;
        Text price = button.GameObject.FindChild("Label")!.GetComponent<Text>()!;
        price.FontSize = 44;
        price.OutlineColor = new Color(0, 0, 0, 0.18f);
        price.OutlineWidth = 2;
        float side = size.Y * 0.56f;
        Image image = ShopLayout.AddPicture(button.GameObject, "Icon", icon, new Vector2(side, side), new Vector2((-size.X / 2) + (side / 2) + 20, -4));
        price.GameObject.Stretch();
        price.GameObject.SizeDelta = new Vector2(-(side + 34), 0);
        price.GameObject.LocalPosition = new Vector2((side + 14) / 2, -4);
        return (button, face, image, price);
    }
}
