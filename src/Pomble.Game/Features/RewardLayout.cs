using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>Pieces the daily gift and the spin wheel are built from: pictures, labels, icon buttons and a prize's glow.</summary>
internal static class RewardLayout
{
    public static readonly Color DiamondBlue = Color.Hex("#3EA6F2");
    public static readonly Color Video = Color.Hex("#8E5BE8");
    public static readonly Color Cream = Color.Hex("#FFF4DC");
    public static readonly Color Outline = Color.Hex("#5B3A1E");

    public static Sprite? Art(string path) => Sprite.TryLoad(path);

    /// <summary>A picture kept in its own proportions inside <paramref name="size"/>.</summary>
    public static Image Picture(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position)
    {
        var obj = new GameObject(name, parent) { Size = size, LocalPosition = position };
        Image image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A bold label with a dark outline, for texts over colour.</summary>
    public static Text Label(GameObject parent, string name, string content, float fontSize, Vector2 size, Vector2 position, Color? color = null)
    {
        Text text = PopupLayout.AddText(parent, name, content, fontSize, size, position);
        text.Bold = true;
        text.Color = color ?? Color.White;
        text.OutlineColor = Outline;
        text.OutlineWidth = 3;
        return text;
    }

    /// <summary>A tinted button with an icon at its left and a label; returns the button and its label.</summary>
    public static (Button Button, Text Label) IconButton(GameObject parent, string name, Sprite? icon, string label, Color color, Vector2 size, Vector2 position)
    {
        Button button = PopupLayout.AddButton(parent, name, label, color, size, position);
        Text text = button.GameObject.FindChild("Label")!.GetComponent<Text>()!;
        float side = size.Y * 0.6f;
        Picture(button.GameObject, "Icon", icon, new Vector2(side, side), new Vector2((-size.X / 2) + (side / 2) + 24, -4));
        text.GameObject.LocalPosition = new Vector2((side / 2) + 8, -4);
        return (button, text);
    }

    /// <summary>Turning rays and a soft glow behind a prize; the glow is returned for tinting.</summary>
    public static (GameObject Holder, Image Glow) Shine(GameObject parent, Vector2 size, Vector2 position)
    {
        var holder = new GameObject("Shine", parent) { Size = size, LocalPosition = position };
        Image rays = Picture(holder, "Rays", Art("art/ui/rays.png"), size, Vector2.Zero);
        rays.Color = Color.White with { A = 0.6f };
        Image glow = Picture(holder, "Glow", Art("art/ui/glow.png"), size * 0.85f, Vector2.Zero);
        return (holder, glow);
    }

    /// <summary>Turns the rays of a shine for as long as the popup is open.</summary>
    public static void TurnRays(GameObject? shine)
    {
        if (shine?.FindChild("Rays") is not { } rays)
        {
            return;
        }

        rays.DOKill();
        rays.LocalRotation = 0f;
        rays.DOLocalRotate(360f, 14f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetUpdate(true);
    }

    public static void SetShown(CanvasGroup? group, bool shown, bool interactable = true)
    {
        if (group == null)
        {
            return;
        }

        group.Alpha = shown ? 1f : 0f;
        group.Interactable = shown && interactable;
        group.BlocksRaycasts = shown;
    }

    /// <summary>A control at full strength and pressable, or half faded and not.</summary>
    public static void SetOpen(CanvasGroup? control, bool open)
    {
        if (control == null)
        {
            return;
        }

        control.Alpha = open ? 1f : 0.5f;
        control.Interactable = open;
        control.BlocksRaycasts = true;
    }
}
