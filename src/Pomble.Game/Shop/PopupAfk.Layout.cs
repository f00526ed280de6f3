/*
 * Builds the away-earnings popup in code and animates it on opening. Create assembles the controls
 * while the popup is hidden, keeps the changing ones in fields and wires the buttons; Initdata
 * relies on those fields later, when it fills in the texts and switches on the marks that apply.
 * PlayOpenAnimation then works on the shine and sparkles that Create stored. Positions are offsets
 * from the parent's centre with y growing downwards, so a negative y lies higher.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

public sealed partial class PopupAfk
{
    /// <summary>Builds the popup, hidden, under the popup layer.</summary>
    public static PopupAfk Create(GameObject layer)
    {
        PopupAfk popup = PopupLayout.Build<PopupAfk>(layer, "Popup Afk", new Vector2(900, 1130), "WELCOME BACK", out PopupFrame frame);
        GameObject body = frame.Body;
        popup.Shine = ShopLayout.AddShine(body, new Vector2(480, 480), new Vector2(0, -330));
        popup.Sparkles = AddSparkles(body, new Vector2(0, -330));
        ShopLayout.AddPicture(body, "Bag", ShopArt.MoneyBag, new Vector2(250, 250), new Vector2(0, -330));

        // "+0%" only holds the place: Initdata writes the real share, so a moneyplusafk of 0.25
        // reads "+25%". The other two badges keep fixed labels, which is why their texts are
        // discarded.
        popup.BonusBadge = AddBadge(body, "Bonus", null, "+0%", ShopLayout.Gold, new Vector2(-270, -400), out Text BonusText);
        popup.BonusText = BonusText;
        popup.DoubleCoinMark = AddBadge(body, "Coin x2", ShopArt.X2, "Coin", PopupStyle.Yes, new Vector2(270, -430), out _);
        popup.HalfTimeMark = AddBadge(body, "Time / 2", ShopArt.Hourglass, "Time", PopupStyle.Diamond, new Vector2(270, -330), out _);

        popup.txtTitle = PopupLayout.AddText(body, "Title", "", 40, new Vector2(780, 170), new Vector2(0, -95));
        popup.txtTitle.Bold = true;

        (popup.btnAds, popup.VideoAmountText) = PopupLayout.AddIconButton(body, "Btn Ads", ShopArt.Video, "0", PopupStyle.Video, new Vector2(660, 130), new Vector2(0, 65));
        // The tag is plain text, not derived from the payout: it has to agree with the factor 3 in
        // WatchAdsClick, as "x4" below has to agree with the 4 in DiamondClick.
        AddTag(popup.btnAds.GameObject, "x3");
        (popup.btnDiamond, popup.DiamondAmountText) = PopupLayout.AddIconButton(body, "Btn Diamond", ShopArt.Diamond, "0", PopupStyle.Diamond, new Vector2(660, 130), new Vector2(0, 215));
        AddTag(popup.btnDiamond.GameObject, "x4");

        // What the offer costs, under the diamond on the button's left.
        Text cost = PopupLayout.AddText(popup.btnDiamond.GameObject, "Cost", DiamondPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), 28, new Vector2(90, 36), new Vector2(-263, 38));
        cost.Bold = true;
        cost.Color = Color.White;
        // Lifts the icon by 10 to make room for the price beneath it. This depends on the button
        // having a child named "Icon"; under another name the lookup would fail here while the
        // popup is being built.
        popup.btnDiamond.GameObject.FindChild("Icon")!.LocalPosition += new Vector2(0, -10);
        popup.btnCollect = PopupLayout.AddButton(body, "Btn Collect", "COLLECT", PopupStyle.Yes, new Vector2(360, 110), new Vector2(0, 370));

        popup.btnAds.OnClick.AddListener(popup.WatchAdsClick);
        popup.btnDiamond.OnClick.AddListener(popup.DiamondClick);
        popup.btnCollect.OnClick.AddListener(popup.TakeOnce);
        // The frame's own close handler is dropped so that closing runs TakeOnce alone, which pays
        // the single amount before the popup goes away.
        frame.CloseButton?.OnClick.RemoveAllListeners();
        frame.CloseButton?.OnClick.AddListener(popup.TakeOnce);
        // Hidden until a showing needs them: Initdata switches on the shine and sparkles each
        // time, but a badge only when its bonus is active.
        foreach (GameObject? mark in (GameObject?[])[popup.BonusBadge, popup.DoubleCoinMark, popup.HalfTimeMark, popup.Shine, popup.Sparkles])
        {
            mark?.SetActive(false);
        }

        return popup;
    }

    protected override void PlayOpenAnimation()
    {
        base.PlayOpenAnimation();
        ShopLayout.SpinRays(Shine);
        if (Sparkles == null)
        {
            return;
        }

        int i = 0;
        foreach (GameObject sparkle in Sparkles.Children)
        {
            // A loop from an earlier opening has no end, so it is stopped before a new one starts
            // on the same sparkle.
            sparkle.DOKill();
            // Resets the low end of the pulse, since a stopped loop may leave the scale anywhere
            // between 0.4 and 1.1.
            sparkle.LocalScale = new Vector2(0.4f, 0.4f);
            // Each sparkle starts 0.23 s after the one before, so the five begin at 0, 0.23, 0.46,
            // 0.69 and 0.92 s and twinkle out of step.
            sparkle.DOScale(1.1f, 0.7f).SetEase(Ease.InOutSine).SetDelay(i++ * 0.23f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        }
    }

    private static GameObject AddSparkles(GameObject body, Vector2 centre)
    {
        var group = new GameObject("Sparkles", body) { Size = new Vector2(480, 480), LocalPosition = centre };
        // Offsets from the group's centre, which Create puts on the money bag's centre, so the
        // stars surround the bag.
        Vector2[] places = [new(-170, -120), new(175, -90), new(-140, 130), new(160, 140), new(0, -190)];
        foreach (Vector2 place in places)
        {
            Image star = ShopLayout.AddPicture(group, "Sparkle", ShopArt.StarParticle, new Vector2(64, 64), place);
            star.Color = Color.Hex("#FFD54A");
        }

        return group;
    }

    private static GameObject AddBadge(GameObject body, string name, Sprite? icon, string label, Color color, Vector2 position, out Text text)
    {
        var badge = new GameObject(name, body) { Size = new Vector2(200, 80), LocalPosition = position };
        Image back = badge.AddComponent<Image>();
        back.Sprite = PopupStyle.Button;
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = color;
        back.RaycastTarget = false;
        // Without an icon the label stays centred; with one it moves 30 to the right, clear of the
        // picture on the left.
        float textX = 0;
        if (icon != null)
        {
            ShopLayout.AddPicture(badge, "Icon", icon, new Vector2(60, 60), new Vector2(-58, -2));
            textX = 30;
        }

        text = PopupLayout.AddText(badge, "Text", label, 36, new Vector2(150, 70), new Vector2(textX, -3));
        text.Bold = true;
        text.Color = Color.White;
        return badge;
    }

    private static void AddTag(GameObject button, string label)
    {
        // Sits on the button's top right corner: for a 660 by 130 button the centre is (290, -59),
        // so the tag juts out above the edge. The button's size must be final before this call.
        var tag = new GameObject("Tag", button) { Size = new Vector2(110, 70), LocalPosition = new Vector2(button.Size.X / 2 - 40, -button.Size.Y / 2 + 6), LocalRotation = 8f };
        Image back = tag.AddComponent<Image>();
        back.Sprite = PopupStyle.Button;
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = PopupStyle.No;
        // The tag overlaps the button, so it must not catch presses meant for it.
        back.RaycastTarget = false;
        Text text = PopupLayout.AddText(tag, "Text", label, 38, new Vector2(110, 70), new Vector2(0, -3));
        text.Bold = true;
        text.Color = Color.White;
    }
}
