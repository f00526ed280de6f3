/*
 * Builds the level-up popup in code and switches its new-world notice. Create lays out an animated
 * stage, the reward, the notice and two alternative button rows, and hands the moving pieces to a
 * PopupLevelUpAnim that Initdata plays and DestroyData stops. Texts such as the level and the
 * reward are placeholders until Initdata fills them, and Initdata also calls ShowNewWorld on each
 * showing.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

public sealed partial class PopupLevelUp
{
    public GameObject? newWorld;
    public Image? newWorldIcon;

    /// <summary>Builds the popup, hidden, under the popup layer.</summary>
    public static PopupLevelUp Create(GameObject layer)
    {
        // Built without a close button, so the player leaves through a claim button and the reward
        // is taken first.
        PopupLevelUp popup = PopupLayout.Build<PopupLevelUp>(layer, "Popup Level Up", new Vector2(880, 1080), "LEVEL UP!", out PopupFrame frame, closeButton: false);
        GameObject body = frame.Body;
        var stage = new GameObject("Level UP Star", body) { Size = new Vector2(600, 520), LocalPosition = new Vector2(0, -230) };
        PopupLevelUpAnim anim = stage.AddComponent<PopupLevelUpAnim>();
        GameObject shine = ShopLayout.AddShine(stage, new Vector2(600, 600), Vector2.Zero);
        anim.rays = shine.FindChild("Rays");
        anim.sparkles = new GameObject("Sparkles", stage) { Size = stage.Size };
        Vector2[] places = [new(-220, -150), new(230, -120), new(-200, 160), new(210, 170), new(0, -240), new(-260, 20), new(265, 30)];
        foreach (Vector2 place in places)
        {
            ShopLayout.AddPicture(anim.sparkles, "Sparkle", ShopArt.StarParticle, new Vector2(60, 60), place).Color = Color.Hex("#FFD54A");
        }

        anim.star = ShopLayout.AddPicture(stage, "Star", ShopArt.Star, new Vector2(330, 330), Vector2.Zero).GameObject;
        popup.LevelText = PopupLayout.AddText(anim.star, "Level", "2", 120, new Vector2(300, 160), new Vector2(0, 14));
        popup.LevelText.Bold = true;
        popup.LevelText.Color = Color.White;
        popup.LevelText.OutlineColor = Color.Hex("#D9822B");
        popup.LevelText.OutlineWidth = 5;
        anim.level = popup.LevelText.GameObject;

        popup.RewardText = ShopLayout.AddAmount(body, "Reward", ShopArt.Coin, "+0", 76, new Vector2(0, 50));
        // The animation gets the parent of the amount text, so whatever shares that row moves
        // together with the number.
        anim.reward = popup.RewardText.GameObject.Parent;
        popup.animator = anim;

        popup.newWorld = new GameObject("New World", body) { Size = new Vector2(700, 110), LocalPosition = new Vector2(0, 165) };
        popup.newWorldIcon = ShopLayout.AddPicture(popup.newWorld, "Icon", null, new Vector2(100, 100), new Vector2(-250, 0));
        Text unlocked = PopupLayout.AddText(popup.newWorld, "Text", "NEW WORLD UNLOCKED!", 44, new Vector2(520, 80), new Vector2(50, 0));
        unlocked.Bold = true;
        unlocked.Color = PopupStyle.TitleOutline;
        popup.newWorld.SetActive(false);

        // This row and the OK row share one size and place, so just one may be active: Initdata
        // shows this pair, and ClickAd swaps in the OK row after the video.
        popup.AnswerButtons = new GameObject("Two Buttons", body) { Size = new Vector2(780, 150), LocalPosition = new Vector2(0, 320) };
        popup.btnNoThanks = PopupLayout.AddButton(popup.AnswerButtons, "Btn No Thanks", "CLAIM", PopupStyle.Yes, new Vector2(340, 140), new Vector2(-190, 0));
        (popup.btnAds, _) = PopupLayout.AddIconButton(popup.AnswerButtons, "Btn Ads", ShopArt.Video, "x3", PopupStyle.Video, new Vector2(340, 140), new Vector2(190, 0));
        // Wired once here, while Initdata clears and rewires both claim buttons on every showing.
        popup.btnAds.OnClick.AddListener(popup.ClickAd);
        popup.OkRow = new GameObject("Ok Button", body) { Size = new Vector2(780, 150), LocalPosition = new Vector2(0, 320) };
        // The label describes a tripling already done: ClickAd turns a reward of 1000 into 3000,
        // and this button pays coinReward as it then stands.
        popup.btnOk = PopupLayout.AddButton(popup.OkRow, "Btn Ok", "CLAIM x3", PopupStyle.Yes, new Vector2(420, 140), Vector2.Zero);
        popup.OkRow.SetActive(false);
        return popup;
    }

    /// <summary>Shows the icon of the world this level opened, or hides the notice (-1).</summary>
    private void ShowNewWorld(int world)
    {
        // World indexes start at 0, and Initdata passes the unlocked count minus one: with 3
        // worlds unlocked the new one is 2.
        newWorld?.SetActive(world >= 0);
        if (world >= 0 && newWorldIcon != null)
        {
            Sprite? icon = ShopArt.WorldIcon(world);
            newWorldIcon.Sprite = icon;
            // A world without an icon is drawn fully transparent, so no blank white square appears
            // beside the text.
            newWorldIcon.Color = icon != null ? Color.White : Color.Clear;
        }
    }
}
