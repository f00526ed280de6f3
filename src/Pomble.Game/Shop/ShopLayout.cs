using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>Pieces the land and reward popups share: pictures, icon buttons and the soft glow behind a prize.</summary>
internal static class ShopLayout
{
    public static readonly Color Gold = Color.Hex("#F5A623");
    public static readonly Color Video = Color.Hex("#8E5BE8");
    public static readonly Color DiamondBlue = Color.Hex("#3EA6F2");
    public static readonly Color Cream = Color.Hex("#FFF4DC");

    /// <summary>A picture kept in its own proportions inside <paramref name="size"/>.</summary>
    public static Image AddPicture(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position)
    {
        var obj = new GameObject(name, parent) { Size = size, LocalPosition = position };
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

    /// <summary>A soft warm glow and slowly turning rays behind a prize.</summary>
    public static GameObject AddShine(GameObject parent, Vector2 size, Vector2 position)
    {
        var shine = new GameObject("Shine", parent) { Size = size, LocalPosition = position };
        Image rays = AddPicture(shine, "Rays", ShopArt.Rays, size, Vector2.Zero);
        rays.Color = Color.Hex("#FFE08A") with { A = 0.55f };
        Image glow = AddPicture(shine, "Glow", ShopArt.Glow, size * 0.8f, Vector2.Zero);
        glow.Color = Color.Hex("#FFF3C4") with { A = 0.8f };
        return shine;
    }

    /// <summary>Starts the rays behind a prize turning for as long as the popup is open.</summary>
    public static void SpinRays(GameObject? shine)
    {
        GameObject? rays = shine?.FindChild("Rays");
        if (rays == null)
        {
            return;
        }

        rays.DOKill();
        rays.LocalRotation = 0f;
        rays.DOLocalRotate(360f, 12f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetUpdate(true);
    }

    /// <summary>A tinted button with an icon on its left and a label; returns the button and its label.</summary>
    public static (Button Button, Text Label) AddIconButton(GameObject parent, string name, Sprite? icon, string label, Color color, Vector2 size, Vector2 position)
    {
        Button button = PopupLayout.AddButton(parent, name, label, color, size, position);
        Text text = button.GameObject.FindChild("Label")!.GetComponent<Text>()!;
        if (icon != null)
        {
            float side = size.Y * 0.62f;
            AddPicture(button.GameObject, "Icon", icon, new Vector2(side, side), new Vector2(-size.X / 2 + side / 2 + 26, -4));
            text.GameObject.LocalPosition = new Vector2(side / 2 + 6, -4);
        }

        return (button, text);
    }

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
