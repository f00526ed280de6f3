using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Popups;

public static partial class PopupLayout
{
    /// <summary>
    /// A picture kept in its own proportions inside <paramref name="size"/>, which lets presses
    /// through. Without a sprite it draws as a plain rectangle (a slot whose picture comes later),
    /// or nothing at all when <paramref name="hiddenWithoutSprite"/> (art that may be missing).
    /// </summary>
    public static Image AddPicture(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position, bool hiddenWithoutSprite = false)
    {
        var obj = new GameObject(name, parent) { Size = size, LocalPosition = position };
        Image image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        if (sprite == null && hiddenWithoutSprite)
        {
            image.Color = Color.Clear;
        }

        return image;
    }

    /// <summary>A bold label, white unless <paramref name="color"/> says otherwise, with a dark outline (the HUD's unless <paramref name="outline"/> is given).</summary>
    public static Text AddLabel(GameObject parent, string name, string content, float fontSize, Vector2 size, Vector2 position, Color? outline = null, Color? color = null)
    {
        Text text = AddText(parent, name, content, fontSize, size, position);
        text.Bold = true;
        text.Color = color ?? Color.White;
        text.OutlineColor = outline ?? PopupStyle.HudOutline;
        text.OutlineWidth = 3;
        return text;
    }

    /// <summary>A tinted button with an icon on its left and a label; returns the button and its label.</summary>
    public static (Button Button, Text Label) AddIconButton(GameObject parent, string name, Sprite? icon, string label, Color color, Vector2 size, Vector2 position)
    {
        Button button = AddButton(parent, name, label, color, size, position);
        Text text = button.GameObject.FindChild("Label")!.GetComponent<Text>()!;
        if (icon != null)
        {
            float side = size.Y * 0.62f;
            AddPicture(button.GameObject, "Icon", icon, new Vector2(side, side), new Vector2((-size.X / 2) + (side / 2) + 26, -4));
            text.GameObject.LocalPosition = new Vector2((side / 2) + 6, -4);
        }

        return (button, text);
    }

    /// <summary>A round, tinted button <paramref name="side"/> across.</summary>
    public static Button AddRoundButton(GameObject parent, string name, Color tint, float side, Vector2 position)
    {
        var obj = new GameObject(name, parent) { Size = new Vector2(side, side), LocalPosition = position };
        Image face = obj.AddComponent<Image>();
        face.Sprite = PopupStyle.RoundButton ?? Sprite.TryLoad("art/ui/circle.png");
        face.Color = tint;
        Button button = obj.AddComponent<Button>();
        button.TargetGraphic = face;
        return button;
    }

    /// <summary>
    /// Rays and a soft glow behind a prize, under an object named "Shine": the rays tinted
    /// <paramref name="rays"/>, the glow <paramref name="glowScale"/> of the size and tinted
    /// <paramref name="glow"/>. Returns the holder and the glow (for tinting by prize).
    /// </summary>
    public static (GameObject Holder, Image Glow) AddShine(GameObject parent, Vector2 size, Vector2 position, Color rays, Color glow, float glowScale)
    {
        var holder = new GameObject("Shine", parent) { Size = size, LocalPosition = position };
        AddPicture(holder, "Rays", PopupStyle.Rays, size, Vector2.Zero).Color = rays;
        Image glowImage = AddPicture(holder, "Glow", PopupStyle.Glow, size * glowScale, Vector2.Zero);
        glowImage.Color = glow;
        return (holder, glowImage);
    }

    /// <summary>Turns the rays of a shine made by <see cref="AddShine"/> once every <paramref name="secondsPerTurn"/> (real time), for as long as the popup is open.</summary>
    public static void TurnRays(GameObject? shine, float secondsPerTurn)
    {
        if (shine?.FindChild("Rays") is not { } rays)
        {
            return;
        }

        rays.DOKill();
        rays.LocalRotation = 0f;
        rays.DOLocalRotate(360f, secondsPerTurn).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetUpdate(true);
    }
}
