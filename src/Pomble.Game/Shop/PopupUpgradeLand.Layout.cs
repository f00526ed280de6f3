/*
 * Builds the land-upgrade popup and turns the shine of its lands when it opens. Create lays two
 * steps over each other, level 1 to 2 and level 2 to 3, and wires the buttons to UpLand, UpLandAd
 * and DestroyData. The level labels are fixed at build time, so Initdata chooses a step by showing
 * its group and replaces just the land pictures and the price. Create has to run first: it fills
 * the fields that Initdata writes through, and Initdata passes over those that are null.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

public sealed partial class PopupUpgradeLand
{
    public Button? btnExit;
    public Button? btnUp;
    public Button? btnAds;

    /// <summary>Builds the popup, hidden, under the popup layer.</summary>
    public static PopupUpgradeLand Create(GameObject layer)
    {
        PopupUpgradeLand popup = PopupLayout.Build<PopupUpgradeLand>(layer, "Popup Upgrade Land", new Vector2(900, 1000), "UPGRADE LAND", out PopupFrame frame);
        GameObject body = frame.Body;
        (popup.StepOne, popup.StepOneFrom, popup.StepOneTo) = AddStep(body, "Up 1", 1);
        (popup.StepTwo, popup.StepTwoFrom, popup.StepTwoTo) = AddStep(body, "Up 2", 2);
        // Both steps lie on the same spot, so one has to be hidden. Initdata later shows the first
        // for level 1 and the second for level 2.
        SetGroup(popup.StepTwo, false);

        Text hint = PopupLayout.AddText(body, "Hint", "A higher land makes its pet earn more!", 40, new Vector2(760, 60), new Vector2(0, 120));
        hint.Color = hint.Color with { A = 0.85f };

        // The upgrade button carries the price, as the diamonds it takes.
        (popup.btnUp, popup.txtPrice) = PopupLayout.AddIconButton(body, "Btn Upgrade", ShopArt.Diamond, "50", PopupStyle.Diamond, new Vector2(370, 140), new Vector2(-200, 300));
        (popup.btnAds, _) = PopupLayout.AddIconButton(body, "Btn Ads", ShopArt.Video, "FREE", PopupStyle.Video, new Vector2(370, 140), new Vector2(200, 300));
        // The 50 on the button is only its first text: Initdata replaces it with the price from
        // the board's policy, and UpLand charges priceDiamond, not the label.
        popup.btnUp.OnClick.AddListener(popup.UpLand);
        popup.btnAds.OnClick.AddListener(popup.UpLandAd);

        popup.btnExit = frame.CloseButton;
        // The listeners are cleared first so that DestroyData is the only close handler; a frame
        // without a close button leaves btnExit null and skips both calls.
        popup.btnExit?.OnClick.RemoveAllListeners();
        popup.btnExit?.OnClick.AddListener(popup.DestroyData);
        return popup;
    }

    /// <summary>One step's panel: the land now, an arrow, the land after, each with its level.</summary>
    private static (CanvasGroup Group, Image From, Image To) AddStep(GameObject body, string name, int level)
    {
        var panel = new GameObject(name, body) { Size = new Vector2(780, 420), LocalPosition = new Vector2(0, -150) };
        CanvasGroup group = panel.AddComponent<CanvasGroup>();
        ShopLayout.AddShine(panel, new Vector2(420, 420), new Vector2(200, 0));
        // World 0 fills the pictures until Initdata sets those of the tapped land's map. For level
        // 2 the pair is land 2 and land 3, and the land after is drawn larger, 310 against 250.
        Image from = ShopLayout.AddPicture(panel, "From", ShopArt.Land(0, level), new Vector2(250, 250), new Vector2(-200, -10));
        Image to = ShopLayout.AddPicture(panel, "To", ShopArt.Land(0, level + 1), new Vector2(310, 310), new Vector2(200, -20));
        ShopLayout.AddPicture(panel, "Arrow", ShopArt.Arrow, new Vector2(110, 110), new Vector2(0, -10));
        AddLevel(panel, "Level From", level, new Vector2(-200, 160));
        AddLevel(panel, "Level To", level + 1, new Vector2(200, 160));
        return (group, from, to);
    }

    // White letters on the white panel read as an empty outline, so the level sits on a pink pill.
    private static void AddLevel(GameObject panel, string name, int level, Vector2 position)
    {
        var pill = new GameObject(name + " Pill", panel) { Size = new Vector2(180, 68), LocalPosition = position };
        Image back = pill.AddComponent<Image>();
        back.Sprite = PopupStyle.Button;
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.PixelsPerUnitMultiplier = 0.7f;
        back.Color = PopupStyle.TitleOutline;
        back.RaycastTarget = false;
        Text text = PopupLayout.AddText(pill, name, "Lv." + level, 44, pill.Size, new Vector2(0, -2));
        text.Bold = true;
        text.Color = PopupStyle.TitleInk;
        text.ShadowColor = PopupStyle.ButtonShadow;
        text.ShadowOffset = new Vector2(0, 3);
    }

    protected override void PlayOpenAnimation()
    {
        // The shine of both steps is started, the hidden one too, so this does not depend on which
        // step Initdata chose. Each is looked up by the name "Shine" under its step.
        base.PlayOpenAnimation();
        ShopLayout.SpinRays(StepOne?.GameObject.FindChild("Shine"));
        ShopLayout.SpinRays(StepTwo?.GameObject.FindChild("Shine"));
    }
}
