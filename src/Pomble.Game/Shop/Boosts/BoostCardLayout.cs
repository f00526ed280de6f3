using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop.Boosts;

/// <summary>The pieces of the power-up shop's cards and of the offer: card, icon disc, labels, the buy and free-try buttons, the owned mark and the time pill.</summary>
internal static class BoostCardLayout
{
    public static readonly Color Buy = Color.Hex("#FF9F1C");
    public static readonly Color Running = Color.Hex("#3DBB5B");
    public static readonly Color Owned = Color.Hex("#2FA84F");
    public static readonly Color Soft = Color.Hex("#7A6656");

    public static Sprite? Hourglass => Sprite.TryLoad("art/icons/hourglass.png");

    public static Sprite? Check => Sprite.TryLoad("art/icons/checkmark.png");

    public static Sprite? Timer => Sprite.TryLoad("art/icons/stopwatch.png");

    /// <summary>A card under a parent whose anchor is its top edge: centred at <paramref name="x"/>, its top at <paramref name="top"/>.</summary>
    public static GameObject Card(GameObject parent, string name, Vector2 size, float x, float top, Color tint)
    {
        var card = new GameObject(name, parent) { Anchor = new Vector2(0.5f, 0f), Size = size, LocalPosition = new Vector2(x, top + (size.Y / 2)) };
        Image back = card.AddComponent<Image>();
        back.Sprite = PopupStyle.Panel;
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = Mix(tint, Color.White, 0.62f);
        back.RaycastTarget = false;

        // A band of the card's own colour along its top edge.
        var band = new GameObject("Band", card) { Anchor = new Vector2(0.5f, 0f), Size = new Vector2(size.X - 36, 14), LocalPosition = new Vector2(0, 16) };
        Image bandImage = band.AddComponent<Image>();
        bandImage.Sprite = PopupStyle.Button;
        bandImage.Type = bandImage.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        bandImage.Color = tint;
        bandImage.RaycastTarget = false;
        return card;
    }

    /// <summary>The product's icon on a white disc tinted at the rim.</summary>
    public static Image IconDisc(GameObject parent, Sprite? icon, float side, Vector2 position, Color tint)
    {
        var disc = new GameObject("Icon Disc", parent) { Size = new Vector2(side, side), LocalPosition = position };
        Image rim = disc.AddComponent<Image>();
        rim.Sprite = PopupStyle.RoundButton;
        rim.Color = tint;
        rim.RaycastTarget = false;
        var inner = new GameObject("Inner", disc) { Size = new Vector2(side - 14, side - 14), LocalPosition = new Vector2(0, -3) };
        Image face = inner.AddComponent<Image>();
        face.Sprite = Sprite.TryLoad("art/ui/circle.png");
        face.Color = Color.White;
        face.RaycastTarget = false;
        return ShopLayout.AddPicture(disc, "Icon", icon, new Vector2(side * 0.68f, side * 0.68f), new Vector2(0, -3));
    }

    public static Text Label(GameObject parent, string name, string content, float fontSize, Vector2 size, Vector2 position, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        Text text = PopupLayout.AddText(parent, name, content, fontSize, size, position);
        text.Alignment = alignment;
        text.Bold = bold;
        text.WordWrap = !bold;
        return text;
    }

    /// <summary>The buy button: "GET" (the grant is immediate).</summary>
    public static Button BuyButton(GameObject parent, Vector2 size, Vector2 position) =>
        PopupLayout.AddButton(parent, "Btn Buy", "GET", Buy, size, position);

    /// <summary>
    /// The free-try button: its caption (a video icon and a label) and, in its place while the try
    /// waits, the cooldown (an hourglass and the time left).
    /// </summary>
    public static (Button Button, GameObject Caption, Text Label, Text Cooldown) VideoButton(GameObject parent, Vector2 size, Vector2 position, string caption)
    {
        Button button = PopupLayout.AddButton(parent, "Btn Ads", string.Empty, PopupStyle.Video, size, position);
        button.DisabledTint = new Color(0.75f, 0.75f, 0.78f, 1f);
        button.GameObject.FindChild("Label")?.SetActive(false);
        float side = size.Y * 0.6f;
        Vector2 iconAt = new((-size.X / 2) + (side / 2) + 22, -4);
        Vector2 textSize = new(size.X - side - 30, size.Y);
        Vector2 textAt = new((side / 2) + 8, -4);

        var free = new GameObject("Free", button.GameObject) { Size = size };
        Image video = ShopLayout.AddPicture(free, "Icon", ShopArt.Video, new Vector2(side, side), iconAt);
        Text label = ButtonText(free, caption, size.Y * 0.36f, textSize, textAt);

        var wait = new GameObject("Cooldown", button.GameObject) { Size = size };
        ShopLayout.AddPicture(wait, "Hourglass", Hourglass, new Vector2(side * 0.85f, side * 0.85f), iconAt);
        Text time = ButtonText(wait, string.Empty, size.Y * 0.32f, textSize, textAt);
        wait.SetActive(false);

        // The video icon pulses while the shop is open (its animator is switched with the shop).
        Pulse(video.GameObject, 1.12f, 1.2f);
        return (button, free, label, time);
    }

    /// <summary>The owned mark: a green pill with a check and "OWNED".</summary>
    public static Image OwnedMark(GameObject parent, Vector2 size, Vector2 position)
    {
        var obj = new GameObject("Owned", parent) { Size = size, LocalPosition = position };
        Image pill = obj.AddComponent<Image>();
        pill.Sprite = PopupStyle.Button;
        pill.Type = pill.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        pill.Color = Owned;
        pill.RaycastTarget = false;
        float side = size.Y * 0.6f;
        ShopLayout.AddPicture(obj, "Check", Check, new Vector2(side, side), new Vector2((-size.X / 2) + (side / 2) + 22, -4));
        Text text = PopupLayout.AddText(obj, "Label", "OWNED", size.Y * 0.4f, new Vector2(size.X - side, size.Y), new Vector2((side / 2) + 6, -4));
        text.Bold = true;
        text.Color = Color.White;
        text.ShadowColor = PopupStyle.ButtonShadow;
        text.ShadowOffset = new Vector2(0, 3);
        obj.SetActive(false);
        return pill;
    }

    /// <summary>
    /// A boost's time line: the caption (shown while the boost does not run) and, in its place while it
    /// runs, a green pill with a stopwatch and the time left.
    /// </summary>
    public static (GameObject Caption, Text Countdown) TimeLine(GameObject parent, string caption, Vector2 size, Vector2 position, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        Text captionText = Label(parent, "Caption", caption, size.Y * 0.62f, size, position, alignment);
        captionText.Color = Soft;
        captionText.WordWrap = false;

        float width = 210;
        float x = alignment == TextAnchor.MiddleLeft ? position.X - (size.X / 2) + (width / 2) : position.X;
        var pill = new GameObject("Running", parent) { Size = new Vector2(width, size.Y + 4), LocalPosition = position with { X = x } };
        Image back = pill.AddComponent<Image>();
        back.Sprite = PopupStyle.Button;
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = Running;
        back.RaycastTarget = false;
        float side = size.Y * 0.8f;
        ShopLayout.AddPicture(pill, "Stopwatch", Timer, new Vector2(side, side), new Vector2((-width / 2) + (side / 2) + 12, -2));
        Text time = PopupLayout.AddText(pill, "Time", string.Empty, size.Y * 0.72f, new Vector2(width - side - 16, size.Y), new Vector2((side / 2) + 6, -3));
        time.Bold = true;
        time.Color = Color.White;
        pill.SetActive(false);
        return (captionText.GameObject, time);
    }

    private static Text ButtonText(GameObject parent, string content, float fontSize, Vector2 size, Vector2 position)
    {
        Text text = PopupLayout.AddText(parent, "Label", content, fontSize, size, position);
        text.Bold = true;
        text.Color = Color.White;
        text.ShadowColor = PopupStyle.ButtonShadow;
        text.ShadowOffset = new Vector2(0, 3);
        return text;
    }

    /// <summary>An endless gentle pulse on <paramref name="target"/>, as an animator the shop switches on and off.</summary>
    public static Animator Pulse(GameObject target, float scale, float seconds)
    {
        Animator animator = target.AddComponent<Animator>();
        Vector2 rest = target.LocalScale;
        var clip = new AnimationClip("Shop Power Idle", seconds, loop: true)
            .Tween(0f, seconds, t => target.LocalScale = rest * (1f + ((scale - 1f) * MathF.Sin(t * MathF.PI))), Ease.Linear);
        animator.AddState("Shop Power Idle", clip);
        animator.Play("Shop Power Idle");
        animator.Unscaled = true;
        return animator;
    }

    private static Color Mix(Color a, Color b, float t) =>
        new(a.R + ((b.R - a.R) * t), a.G + ((b.G - a.G) * t), a.B + ((b.B - a.B) * t), 1f);
}
