using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>Pieces the land and reward popups share: pictures of art that may be missing, the warm glow behind a prize and amounts.</summary>
internal static class ShopLayout
{
    public static readonly Color Gold = Color.Hex("#F5A623");

    /// <summary>A picture kept in its own proportions inside <paramref name="size"/>; one without art draws nothing.</summary>
    public static Image AddPicture(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position) =>
        PopupLayout.AddPicture(parent, name, sprite, size, position, hiddenWithoutSprite: true);

    /// <summary>A soft warm glow and slowly turning rays behind a prize.</summary>
    public static GameObject AddShine(GameObject parent, Vector2 size, Vector2 position) =>
        PopupLayout.AddShine(parent, size, position, Color.Hex("#FFE08A") with { A = 0.55f }, Color.Hex("#FFF3C4") with { A = 0.8f }, 0.8f).Holder;

    /// <summary>Starts the rays behind a prize turning for as long as the popup is open.</summary>
    public static void SpinRays(GameObject? shine) => PopupLayout.TurnRays(shine, 12f);

    /// <summary>A line of an icon and a bold number, centred together (a price or an amount).</summary>
    public static Text AddAmount(GameObject parent, string name, Sprite? icon, string value, float fontSize, Vector2 position)
    {
        var row = new GameObject(name, parent) { Size = new Vector2(700, fontSize * 1.4f), LocalPosition = position };
        float side = fontSize * 1.25f;
        AddPicture(row, "Icon", icon, new Vector2(side, side), Vector2.Zero);
        Text text = PopupLayout.AddText(row, "Value", value, fontSize, new Vector2(600, fontSize * 1.4f), Vector2.Zero);
        text.Bold = true;
        text.OutlineColor = Color.White;
        text.OutlineWidth = 2;
        SetAmount(text, value);
        return text;
    }

    /// <summary>Writes an amount made by <see cref="AddAmount"/> and centres its icon and number together again.</summary>
    public static void SetAmount(Text text, string value)
    {
        text.Content = value;
        GameObject? icon = text.GameObject.Parent?.FindChild("Icon");
        float side = icon?.Size.X ?? 0f;
        const float gap = 14f;
        float width = text.PreferredSize.X;
        float total = side + gap + width;
        if (icon != null)
        {
            icon.LocalPosition = new Vector2((-total / 2) + (side / 2), 0);
        }

        text.GameObject.LocalPosition = new Vector2((-total / 2) + side + gap + (width / 2), -2);
    }
}
