/*
 * Builds the daily-quest popup entirely in code: the chest with its overall progress bar, a row
 * for each quest, the completion ribbon and the diamond reward panel. Create is the entry point;
 * it takes a frame from PopupLayout, lets one helper build each section, and finally binds the
 * quests. The helpers hand back what they make mainly by storing texts, images and objects in the
 * popup's fields, so those fields are empty until Create has run. Positions are measured from the
 * parent's centre with y growing downwards, which is why upper elements have negative offsets.
 */
using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

public sealed partial class DailyQuestManager
{
    /// <summary>
    /// Feeds both the popup's height and the rows' positions, but the offsets inside a row are
    /// fixed numbers. The tallest part is the 116-unit icon disc, so a smaller height than that
    /// would let it stick out of its row.
    /// </summary>
    private const float RowHeight = 150f;
    private const float RowGap = 16f;

    // Row icons by index: the seven quests, a quest of an unknown kind, and the tick of a claimed one.
    private static readonly string[] IconArt =
    [
        "art/icons/trophy.png", "art/icons/share.png", "art/icons/sparkles.png", "art/icons/hand_pointer.png",
        "art/icons/wheel.png", "art/icons/lightning.png", "art/icons/up_arrow.png", "art/icons/question.png",
        "art/icons/checkmark.png",
    ];

    /// <summary>
    /// The looks for open, finished and claimed rows are shared by the rows. This one's caption and
    /// sky blue match what BuildRow gives a new button, so a fresh row already resembles an open
    /// quest; change both places together.
    /// </summary>
    private static readonly QuestRowLook OpenLook = new(Color.White, PopupStyle.Ink, Color.Hex("#2F6FB8"), FeatureLayout.Sky, Color.Hex("#D9EEFF"), Color.White, "GO");
    private static readonly QuestRowLook FinishedLook = new(Color.Hex("#EAFBE3"), Color.Hex("#2E7D32"), Color.Hex("#2E7D32"), FeatureLayout.Mint, Color.Hex("#C9F2C0"), Color.White, "CLAIM");
    private static readonly QuestRowLook ClaimedLook = new(Color.Hex("#EFEDEA"), Color.Hex("#A59C93"), Color.Hex("#9E958C"), Color.Hex("#C9C2BA"), Color.Hex("#E2DDD7"), new Color(1, 1, 1, 0.45f), "");

    /// <summary>Builds the popup, hidden, under the popup layer, over the scene's quests.</summary>
    public static DailyQuestManager Create(GameObject layer, DailyQuests quests, IChallengeEntry? challenge = null)
    {
        // The 330 covers the 290 units above the first row plus 40 spare. Each row then adds 166,
        // its height and one gap, so seven rows give 330 + 1162 = 1492.
        float height = 330 + (DailyQuests.RowCount * (RowHeight + RowGap));
        DailyQuestManager popup = PopupLayout.Build<DailyQuestManager>(layer, "Popup Daily Quests", new Vector2(960, height + 150), "DAILY QUESTS", out PopupFrame frame);
        GameObject body = frame.Body;
        float top = -body.Size.Y / 2;
        // The order is a contract with DailyQuestLook.Icon, which returns indexes into this list:
        // Merge gives 2, the sparkles, and UnknownIcon gives 7, the question mark. Inserting art
        // in the middle would shift the icons after it.
        popup.icons = [.. IconArt.Select(BoardTables.Art)];
        popup.Challenge = challenge;
        BuildChest(popup, body, top + 130);
        for (int i = 0; i < DailyQuests.RowCount; i++)
        {
            // Half a row height turns the row's top edge into its centre: row 0 sits at top + 365
            // and row 1 at top + 531. The chest box ends at top + 245, leaving 45 units free above
            // the first row.
            float y = top + 290 + (RowHeight / 2) + (i * (RowHeight + RowGap));
            // Rows are added in index order, so a row's place in MissionRows equals its RowIndex.
            popup.MissionRows.Add(BuildRow(popup, body, i, y));
        }

        BuildRibbon(popup, frame.Panel);
        BuildDiamondPanel(popup, frame.Root);
        // BuildChest is not given the frame, so the canvas group is attached here. It must come
        // after BuildChest, which sets the chest field.
        popup.chest!.RootCanvasGroup = frame.Group;
        // Binding comes last, once the rows, chest, ribbon and diamond panel are all in the
        // popup's fields.
        popup.Bind(quests);
        return popup;
    }

    /// <summary>
    /// Fills the box at the top of the body: the chest button on the left, and the caption, overall
    /// progress bar, bonus and hint beside it.
    /// </summary>
    private static void BuildChest(DailyQuestManager popup, GameObject body, float y)
    {
        var box = new GameObject("Big Reward", body) { Size = new Vector2(880, 230), LocalPosition = new Vector2(0, y) };
        FeatureLayout.Panel(box, "Back", Color.Hex("#FFF1CF"), box.Size, Vector2.Zero);

        var chestObj = new GameObject("Chest", box) { Size = new Vector2(200, 200), LocalPosition = new Vector2(-320, 0) };
        // The glow is wider than the 170-unit cover, so it shows 65 units beyond each side once
        // switched on. It is kept as an object because it is toggled whole, and it starts off.
        popup.fx = FeatureLayout.Picture(chestObj, "Glow", "art/ui/glow.png", new Vector2(300, 300), Vector2.Zero).GameObject;
        popup.fx.GetComponent<Image>()!.Color = Color.Hex("#FFE38A");
        popup.fx.SetActive(false);
        Image cover = FeatureLayout.Picture(chestObj, "Cover", "art/icons/package.png", new Vector2(170, 170), Vector2.Zero);
        // The chest's button object has no image of its own, so the cover receives the pointer and
        // serves as the button's graphic.
        cover.RaycastTarget = true;
        popup.coverImage = cover;
        // Entry 0 is the same package art the cover was built with, so the chest starts on the
        // first of its two covers.
        popup.CoverSprites = [BoardTables.Art("art/icons/package.png"), BoardTables.Art("art/icons/gift.png")];
        Button open = chestObj.AddComponent<Button>();
        open.TargetGraphic = cover;
        open.OnClick.AddListener(popup.claim);
        BigRewardAnimation pulse = box.AddComponent<BigRewardAnimation>();
        // The component lives on the box but its root is the chest alone, which keeps the caption
        // and bar beside it out of the animated object.
        pulse.root = chestObj;
        pulse.images = [cover];
        popup.chest = pulse;

        Text caption = PopupLayout.AddText(box, "Caption", "Finish every quest", 44, new Vector2(560, 60), new Vector2(110, -62));
        caption.Bold = true;
        FeatureLayout.Panel(box, "Bar", Color.Hex("#E4D6B8"), new Vector2(420, 54), new Vector2(40, 10));
        // Smaller than the bar behind it by 16 by 14 units, so a rim of 8 at the ends and 7 above
        // and below stays visible even when full.
        var fillObj = new GameObject("Fill", box) { Size = new Vector2(404, 40), LocalPosition = new Vector2(40, 10) };
        Image fill = fillObj.AddComponent<Image>();
        fill.Sprite = BoardTables.Art("art/ui/progress_fill.png");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.Color = FeatureLayout.Gold;
        fill.RaycastTarget = false;
        popup.BigRewardFill = fill;
        popup.BigRewardText = PopupLayout.AddLabel(box, "Count", "0/7", 34, new Vector2(420, 54), new Vector2(40, 8));
        FeatureLayout.Picture(box, "Diamond", "art/icons/diamond.png", new Vector2(70, 70), new Vector2(300, 10));
        // The amount is read from DailyQuests.BonusDiamonds, so the label follows a change of the
        // bonus.
        Text bonus = PopupLayout.AddLabel(box, "Bonus", "+" + DailyQuests.BonusDiamonds.ToString(System.Globalization.CultureInfo.InvariantCulture), 44, new Vector2(160, 60), new Vector2(375, 8));
        bonus.Color = Color.Hex("#3EA6F2");
        bonus.OutlineColor = Color.White;
        Text hint = PopupLayout.AddText(box, "Hint", "then open the chest", 32, new Vector2(560, 50), new Vector2(110, 72));
        hint.Color = PopupStyle.Ink with { A = 0.7f };
    }

    private static QuestRow BuildRow(DailyQuestManager popup, GameObject body, int index, float y)
    {
        var rowObj = new GameObject($"Quest {index}", body) { Size = new Vector2(880, RowHeight), LocalPosition = new Vector2(0, y) };
        // The click handler takes no arguments, so the row must carry its popup and index to know
        // which quest was pressed.
        QuestRow row = rowObj.AddComponent<QuestRow>();
        (row.manager, row.RowIndex) = (popup, index);
        row.background = FeatureLayout.Panel(rowObj, "Back", Color.White, rowObj.Size, Vector2.Zero, "art/ui/panel_shadowed.png");

        row.iconBack = FeatureLayout.Picture(rowObj, "Icon Back", "art/ui/circle.png", new Vector2(116, 116), new Vector2(-365, 0));
        // Built without a sprite, because the icon depends on the quest's kind and not on the
        // row's place in the list.
        row.icon = FeatureLayout.Picture(rowObj, "Icon", (Sprite?)null, new Vector2(80, 80), new Vector2(-365, 0));
        row.icon.Color = Color.White;
        row.txtTitle = PopupLayout.AddText(rowObj, "Title", "", 40, new Vector2(440, 56), new Vector2(-60, -30));
        row.txtTitle.Bold = true;
        row.txtTitle.Alignment = TextAnchor.MiddleLeft;

        // Shares its exact place and size with ClaimGroup below. Both are left active here, so
        // whoever draws the row has to show only one of them.
        row.ProgressGroup = new GameObject("Progress", rowObj) { Size = new Vector2(440, 44), LocalPosition = new Vector2(-60, 32) };
        FeatureLayout.Panel(row.ProgressGroup, "Track", Color.Hex("#E7E1F0"), row.ProgressGroup.Size, Vector2.Zero);
        var barFill = new GameObject("Fill", row.ProgressGroup) { Size = new Vector2(428, 32) };
        row.ProgressFill = barFill.AddComponent<Image>();
        row.ProgressFill.Sprite = BoardTables.Art("art/ui/progress_fill.png");
        row.ProgressFill.Type = ImageType.Filled;
        row.ProgressFill.FillMethod = FillMethod.Horizontal;
        row.ProgressFill.Color = FeatureLayout.Sky;
        row.ProgressFill.RaycastTarget = false;
        row.ProgressText = PopupLayout.AddLabel(row.ProgressGroup, "Text", "0/1", 28, row.ProgressGroup.Size, new Vector2(0, -2));
        row.ProgressText.OutlineWidth = 2;

        row.ClaimGroup = new GameObject("Done", rowObj) { Size = new Vector2(440, 44), LocalPosition = new Vector2(-60, 32) };
        Text done = PopupLayout.AddText(row.ClaimGroup, "Text", "Quest complete!", 32, row.ClaimGroup.Size, Vector2.Zero);
        done.Alignment = TextAnchor.MiddleLeft;
        done.Color = Color.Hex("#4E9A44");
        row.txtDone = done;

        row.DiamondIcon = FeatureLayout.Picture(rowObj, "Diamond", "art/icons/diamond.png", new Vector2(60, 60), new Vector2(200, -24));
        row.DiamondText = PopupLayout.AddLabel(rowObj, "Reward", "0", 40, new Vector2(110, 50), new Vector2(200, 32));
        row.DiamondText.Color = Color.Hex("#2F6FB8");
        row.DiamondText.OutlineColor = Color.White;

        row.button = PopupLayout.AddButton(rowObj, "Btn", "GO", FeatureLayout.Sky, new Vector2(170, 96), new Vector2(345, 0));
        row.ButtonImage = row.button.GameObject.GetComponent<Image>();
        // Relies on PopupLayout.AddButton naming its caption object "Label"; with another name
        // this would throw while the popup is being built.
        row.txtButton = row.button.GameObject.FindChild("Label")!.GetComponent<Text>();
        row.txtButton!.FontSize = 38;
        // A child of the button, centred where the caption is, so it moves and hides with the
        // button.
        row.ClaimedTick = FeatureLayout.Picture(row.button.GameObject, "Tick", "art/icons/check.png", new Vector2(64, 64), new Vector2(0, -4));
        // One listener stands behind both the GO and the CLAIM caption, so telling the two apart
        // is left to the row.
        row.button.OnClick.AddListener(row.ClaimDailyquest);
        return row;
    }

    /// <summary>
    /// Builds the banner as an animated object that starts inactive. Its centre lies 6 units above
    /// the panel's lower edge, so of its 104 units 58 overlap the panel and 46 hang below.
    /// </summary>
    private static void BuildRibbon(DailyQuestManager popup, GameObject panel)
    {
        // Over the panel's lower edge, where it covers none of the quests.
        var ribbon = new GameObject("Ribbon Complete", panel) { Size = new Vector2(600, 104), LocalPosition = new Vector2(0, (panel.Size.Y / 2) - 6) };
        FeatureLayout.Panel(ribbon, "Back", FeatureLayout.Mint, ribbon.Size, Vector2.Zero, "art/ui/button.png");
        PopupLayout.AddLabel(ribbon, "Text", "QUEST COMPLETE!", 46, ribbon.Size, new Vector2(0, -6));
        // One group fades the banner's back and text together.
        CanvasGroup fade = ribbon.AddComponent<CanvasGroup>();
        Animator animator = ribbon.AddComponent<Animator>();
        // Each tween takes a start and a duration: the ribbon pops up in 0.35 s while fading in,
        // holds, then fades from 1.45 s to the end at 1.8 s. The final event deactivates the
        // object, so it must be activated again before each play.
        var clip = new AnimationClip("Ribbon Complete", 1.8f)
            .Tween(0f, 0.35f, t => ribbon.LocalScale = new Vector2(t, t) * 1f, Ease.OutBack)
            .Tween(0f, 0.15f, t => fade.Alpha = t)
            .Tween(1.45f, 0.35f, t => fade.Alpha = 1f - t)
            .Event(1.8f, () => ribbon.SetActive(false));
        animator.AddState("Ribbon Complete", clip);
        ribbon.SetActive(false);
        popup.QuestCompleteRibbon = animator;
    }

    /// <summary>
    /// Builds the reward card over a dimmed backdrop. It hangs on the frame's root rather than its
    /// panel, so the stretched dim covers the whole popup and not just the quest card.
    /// </summary>
    private static void BuildDiamondPanel(DailyQuestManager popup, GameObject root)
    {
        var panel = new GameObject("Diamond Reward", root);
        panel.Stretch();
        var dimObj = new GameObject("Dim", panel);
        dimObj.Stretch();
        Image dim = dimObj.AddComponent<Image>();
        dim.Sprite = PopupStyle.Dim;
        dim.Color = Color.Black with { A = 0.55f };
        var card = new GameObject("Card", panel) { Size = new Vector2(560, 560) };
        FeatureLayout.Panel(card, "Back", Color.White, card.Size, Vector2.Zero, "art/ui/panel_shadowed.png");
        Image glow = FeatureLayout.Picture(card, "Glow", "art/ui/glow.png", new Vector2(420, 420), new Vector2(0, -60));
        glow.Color = Color.Hex("#BFE6FF");
        FeatureLayout.Picture(card, "Diamond", "art/icons/diamond.png", new Vector2(200, 200), new Vector2(0, -70));
        Text amount = PopupLayout.AddLabel(card, "Amount", "+0", 80, new Vector2(500, 100), new Vector2(0, 90));
        amount.Color = Color.Hex("#3EA6F2");
        amount.OutlineColor = Color.White;
        amount.OutlineWidth = 4;
        Button ok = PopupLayout.AddButton(card, "Btn Ok", "OK", PopupStyle.Yes, new Vector2(260, 110), new Vector2(0, 200));
        ok.OnClick.AddListener(popup.CloseDiamondPanel);
        // This is the card's large amount, separate from the DiamondText each row has for its own
        // reward.
        popup.DiamondText = amount;
        popup.DiamondPanel = panel;
        panel.SetActive(false);
    }
}
