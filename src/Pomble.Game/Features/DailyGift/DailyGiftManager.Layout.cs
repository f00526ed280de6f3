/*
 * Builds the daily gift popup in code: a row of step cards, the progress line and claim buttons
 * below them, a strip naming the top step's prizes, and a result panel that covers these after a
 * claim. Create is the way in: it makes the frame, loads GiftSprites and then runs the builders,
 * which read those sprites, so the loading has to come first. The builders keep the pieces that
 * change later in fields, where the claim code and DailyGiftFitter find them. Positions count from
 * the parent's middle with y growing downwards: the hint stands at -490, the OK button at 440.
 */
using System.Globalization;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features.DailyGift;

public sealed partial class DailyGiftManager
{
    /// <summary>
    /// With CardGap this sets 178 between the middles of neighbouring cards; five cards take 5 ×
    /// 170 + 4 × 8 = 882 of the popup's 1000.
    /// </summary>
    private const float CardWidth = 170f;
    private const float CardGap = 8f;
    /// <summary>
    /// Cards 330 high around -150 reach from -315 to 15, which leaves room for the line at 95 and
    /// the claim buttons at 190.
    /// </summary>
    private const float CardsY = -150f;
    private const float LineY = 95f;

    private static readonly Color ReceivedGreen = Color.Hex("#7ED957");
    private static readonly Color CardColour = Color.Hex("#FFF4DC");
    private static readonly Color TopStepColour = Color.Hex("#FFE3EC");

    /// <summary>Time left today ("13h:44m").</summary>
    public Text? TimeText;

    /// <summary>The prize amount ("+300", "-10s") and the prize caption of the result panel.</summary>
    public Text? AmountText;
    /// <summary>
    /// Hidden for plain diamonds, which have no caption; a magnet reads MAGNET here and a pet shows
    /// its name.
    /// </summary>
    public Text? Day5Middle;

    /// <summary>The glow behind the prize, coloured per prize.</summary>
    public Image? lightEffect;

    /// <summary>The ladder's line, filled in quarters from step 1 to step 5.</summary>
    public Image? Timeline;

    /// <summary>Per step: the opened-gift shine, the received mark, the claim button, the step's fill and today's frame.</summary>
    public GameObject?[] Gift = new GameObject?[Steps];
    /// <summary>
    /// DailyGiftFitter walks Received and Day by the length of BtnDay, so these arrays must keep
    /// one length and one day order.
    /// </summary>
    public GameObject?[] Received = new GameObject?[Steps];
    public Button?[] BtnDay = new Button?[Steps];
    /// <summary>
    /// Holds the green fill inside each card, not the card itself; DailyGiftFitter reaches the card
    /// as the fill's parent.
    /// </summary>
    public Image?[] Day = new Image?[Steps];
    public GameObject?[] Highlight = new GameObject?[Steps];

    /// <summary>The prize picture of the result panel.</summary>
    public Image? iconClaim;

    /// <summary>0 to 4 the pictures of steps 1 to 5; 5 magnet; 6 egg delivery; 7 better pet.</summary>
    public Sprite?[] GiftSprites = new Sprite?[8];

    /// <summary>Glow colours: diamonds, level-10 pet, magnet, egg delivery, better pet.</summary>
    public Color[] GlowColors =
    [
        Color.Hex("#6CC6FF"), Color.Hex("#FF8FA3"), Color.Hex("#9BFF7A"), Color.Hex("#FF9BE6"), Color.Hex("#FFE66B"),
    ];

    /// <summary>The result panel and its two sparkle effects.</summary>
    public CanvasGroup? panelGift;
    public GameObject? SparklesLeft;
    public GameObject? SparklesRight;

    public Button? CloseButton;

    /// <summary>
    /// Root of the glow behind the prize: ShowResult tints its child "Rays" and ShowPanel sets it
    /// turning.
    /// </summary>
    private GameObject? ResultShine;

    /// <summary>Builds the daily gift, hidden, under the popup layer.</summary>
    public static DailyGiftManager Create(GameObject layer)
    {
        DailyGiftManager popup = PopupLayout.Build<DailyGiftManager>(layer, "Popup Daily Gift", new Vector2(1000, 1260), "DAILY GIFT", out PopupFrame frame);
        popup.CloseButton = frame.CloseButton;
        // Whatever the frame attached to the button is dropped first, so that a press runs this
        // popup's DestroyData and nothing besides.
        popup.CloseButton?.OnClick.RemoveAllListeners();
        popup.CloseButton?.OnClick.AddListener(popup.DestroyData);
        // Loaded before the cards, the strip and the result panel, because those copy sprites out
        // of this array as they are built; a slot filled later would not reach them.
        for (int i = 0; i < 5; i++)
        {
            popup.GiftSprites[i] = RewardLayout.Art($"art/ui/gift_step{i + 1}.png");
        }

        popup.GiftSprites[5] = RewardLayout.Art("art/ui/gift_magnet.png");
        popup.GiftSprites[6] = RewardLayout.Art("art/ui/gift_eggs.png");
        popup.GiftSprites[7] = RewardLayout.Art("art/ui/gift_better_pet.png");

        GameObject body = frame.Body;
        Text hint = PopupLayout.AddText(body, "Hint", "Come back every day for a bigger gift!", 40, new Vector2(880, 60), new Vector2(0, -490));
        hint.Color = PopupStyle.Ink with { A = 0.85f };
        PopupLayout.AddPicture(body, "Clock", RewardLayout.Art("art/icons/stopwatch.png"), new Vector2(60, 60), new Vector2(-190, -415));
        Text ends = PopupLayout.AddText(body, "Ends", "Today ends in", 36, new Vector2(260, 56), new Vector2(-40, -415));
        ends.Color = PopupStyle.Ink with { A = 0.75f };
        popup.TimeText = RewardLayout.Label(body, "Time", "23h:59m", 42, new Vector2(220, 56), new Vector2(170, -415), PopupStyle.TitleOutline);
        popup.TimeText.OutlineColor = Color.White;

        popup.BuildLine(body);
        for (int i = 0; i < Steps; i++)
        {
            popup.BuildStep(body, i);
        }

        popup.BuildTopStepPrizes(body);
        // Goes last and on the panel instead of the body, so that it lies over the cards, the
        // buttons and the strip.
        popup.BuildResult(frame.Panel);
        return popup;
    }

    /// <summary>
    /// Centres the row on the third card: steps 1 to 5 (i from 0 to 4) stand at -356, -178, 0, 178
    /// and 356. The fixed 2 fits five steps; another count would need another middle.
    /// </summary>
    private static float StepX(int i) => (i - 2) * (CardWidth + CardGap);

    private void BuildLine(GameObject body)
    {
        // From the middle of the first card to the middle of the last, 712 wide, so a quarter of
        // the fill (178) ends exactly under the next card's middle.
        float width = StepX(4) - StepX(0);
        var track = new GameObject("Line", body) { Size = new Vector2(width, 30), LocalPosition = new Vector2(0, LineY) };
        Image back = track.AddComponent<Image>();
        back.Sprite = PopupStyle.Button;
        back.Type = ImageType.Sliced;
        back.Color = Color.Hex("#E4D8C4");
        back.RaycastTarget = false;
        var fillObject = new GameObject("Fill", track) { Size = new Vector2(width, 30) };
        Timeline = fillObject.AddComponent<Image>();
        Timeline.Sprite = RewardLayout.Art("art/ui/progress_fill.png");
        Timeline.Type = ImageType.Filled;
        Timeline.FillMethod = FillMethod.Horizontal;
        Timeline.Color = ReceivedGreen;
        Timeline.RaycastTarget = false;
    }

    /// <summary>
    /// Builds one step from back to front: gold frame, card, green fill, then the texts and
    /// pictures. The index i is zero-based, while names, art files and the diamond amount go by
    /// step = i + 1.
    /// </summary>
    private void BuildStep(GameObject body, int i)
    {
        int step = i + 1;
        float x = StepX(i);
        // Today's card stands in a gold frame.
        var frame = new GameObject("Today " + step, body) { Size = new Vector2(CardWidth + 16, 346), LocalPosition = new Vector2(x, CardsY) };
        Image gold = frame.AddComponent<Image>();
        gold.Sprite = PopupStyle.Panel;
        gold.Type = ImageType.Sliced;
        gold.Color = Color.Hex("#FFB300");
        gold.RaycastTarget = false;
        // The frame is 16 larger than the card both ways and shares its middle, which leaves a
        // gold rim 8 wide on each side.
        Highlight[i] = frame;
        var card = new GameObject("Day " + step, body) { Size = new Vector2(CardWidth, 330), LocalPosition = new Vector2(x, CardsY) };
        Image plate = card.AddComponent<Image>();
        plate.Sprite = PopupStyle.Panel;
        plate.Type = ImageType.Sliced;
        plate.Color = step == Steps ? TopStepColour : CardColour;
        plate.RaycastTarget = false;
        // As large as the card and filled vertically, so the green can rise over the plate by
        // amount; at 0.55 alpha the plate's colour still shows through.
        var fillObject = new GameObject("Fill", card) { Size = card.Size };
        Image fill = fillObject.AddComponent<Image>();
        fill.Sprite = PopupStyle.Panel;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Vertical;
        fill.Color = ReceivedGreen with { A = 0.55f };
        fill.RaycastTarget = false;
        Day[i] = fill;

        // The last step reads "DAY 5+" because the ladder stays on it for each later claim.
        Text title = RewardLayout.Label(card, "Title", "DAY " + step.ToString(CultureInfo.InvariantCulture) + (step == Steps ? "+" : string.Empty), 36, new Vector2(CardWidth, 50), new Vector2(0, -128), PopupStyle.TitleOutline);
        title.OutlineColor = Color.White;
        // The shine behind the opened gift, not the gift picture: that one is the child named
        // "Gift" added below.
        Gift[i] = PopupLayout.AddPicture(card, "Opened", RewardLayout.Art("art/ui/rays.png"), new Vector2(170, 170), new Vector2(0, -20)).GameObject;
        Gift[i]!.GetComponent<Image>()!.Color = Color.Hex("#FFE08A") with { A = 0.8f };
        if (step < Steps)
        {
            // DailyGiftFitter looks this child up by the name "Gift" to scale it, and falls back
            // to "Prizes" on the top step, so both names must stay.
            PopupLayout.AddPicture(card, "Gift", RewardLayout.Art($"art/ui/gift_step{step}.png"), new Vector2(130, 130), new Vector2(0, -20));
            PopupLayout.AddPicture(card, "Gem", RewardLayout.Art("art/icons/diamond.png"), new Vector2(44, 44), new Vector2(-38, 92));
            // The amount comes from the ladder's own formula: 25 × step + 25 gives 50 on step 1
            // and 125 on step 4.
            Text amount = RewardLayout.Label(card, "Amount", DailyGiftLadder.DiamondsOfStep(step).ToString(CultureInfo.InvariantCulture), 40, new Vector2(110, 56), new Vector2(22, 90), Color.White);
            amount.OutlineColor = Color.Hex("#0266AE");
        }
        else
        {
            BuildTopStepCard(card);
        }

        Received[i] = PopupLayout.AddPicture(card, "Received", RewardLayout.Art("art/icons/check.png"), new Vector2(78, 78), new Vector2(52, -100)).GameObject;
        // Hangs on the body, not on the card, at y = 190 below the line. At 176 wide it leaves 2
        // between neighbouring buttons.
        Button claim = PopupLayout.AddButton(body, "Claim " + step, "CLAIM", PopupStyle.Yes, new Vector2(CardWidth + 6, 86), new Vector2(x, LineY + 95));
        BtnDay[i] = claim;
    }

    // The top step's card shows its five possible prizes in turn, one a second.
    private void BuildTopStepCard(GameObject card)
    {
        var icons = new GameObject("Prizes", card) { Size = new Vector2(130, 130), LocalPosition = new Vector2(0, -20) };
        // Slot 4 is the top step's own gift and slot 2 the picture of step 3; the level-10 pet has
        // no icon in this cycle.
        Sprite?[] pictures = [GiftSprites[4], GiftSprites[2], GiftSprites[5], GiftSprites[6], GiftSprites[7]];
        DailyGiftDay5 cycle = icons.AddComponent<DailyGiftDay5>();
        foreach (Sprite? picture in pictures)
        {
            // The icons lie on one spot; DailyGiftDay5 leaves one active at a time, in the order
            // they are added here.
            cycle.listObject.Add(PopupLayout.AddPicture(icons, "Icon", picture, new Vector2(130, 130), Vector2.Zero).GameObject);
        }

        RewardLayout.Label(card, "Surprise", "?", 52, new Vector2(110, 60), new Vector2(0, 90), Color.White).OutlineColor = PopupStyle.TitleOutline;
    }

    private void BuildTopStepPrizes(GameObject body)
    {
        var strip = new GameObject("Top Step", body) { Size = new Vector2(880, 250), LocalPosition = new Vector2(0, 405) };
        Image back = strip.AddComponent<Image>();
        back.Sprite = PopupStyle.Panel;
        back.Type = ImageType.Sliced;
        back.Color = Color.Hex("#F3E9FF");
        back.RaycastTarget = false;
        Text line = PopupLayout.AddText(strip, "Text", "From day 5 on, one of these every day:", 36, new Vector2(840, 56), new Vector2(0, -80));
        line.Color = PopupStyle.Ink;
        Sprite?[] pictures = [RewardLayout.Art("art/ui/gift_step3.png"), RewardLayout.Art("art/icons/chick_front.png"), GiftSprites[5], GiftSprites[6], GiftSprites[7]];
        // Matched to the pictures by index, so both lists change together. The 300 is plain text
        // and is not read from DailyGiftPrizes.TopStepDiamonds.
        string[] names = ["300", "Lv 10 pet", "Magnet", "Eggs", "Better pet"];
        for (int i = 0; i < pictures.Length; i++)
        {
            // Prizes stand 165 apart from -330 to 330, so names 160 wide keep 5 between them.
            float x = (i - 2) * 165f;
            PopupLayout.AddPicture(strip, "Prize " + i, pictures[i], new Vector2(100, 100), new Vector2(x, 10));
            Text name = PopupLayout.AddText(strip, "Name " + i, names[i], 30, new Vector2(160, 44), new Vector2(x, 85));
            name.Bold = true;
            name.Color = PopupStyle.Ink;
        }
    }

    private void BuildResult(GameObject panel)
    {
        // Over the panel under its ribbon, so the title stays.
        var result = new GameObject("Result", panel);
        result.Stretch();
        // 70 shorter than the panel and moved down by half of that, so the bottom edges meet and
        // the 70 left free at the top show the ribbon.
        result.SizeDelta = new Vector2(0, -70);
        result.LocalPosition = new Vector2(0, 35);
        panelGift = result.AddComponent<CanvasGroup>();
        Image cover = result.AddComponent<Image>();
        cover.Sprite = PopupStyle.Panel;
        cover.Type = ImageType.Sliced;
        cover.Color = Color.Hex("#FFF8EC");
        (ResultShine, lightEffect) = RewardLayout.Shine(result, new Vector2(760, 760), new Vector2(0, -120));
        // The first step's picture is the starting sprite; ShowResult replaces it when a prize
        // brings its own.
        iconClaim = PopupLayout.AddPicture(result, "Prize", GiftSprites[0], new Vector2(340, 340), new Vector2(0, -120));
        Text won = RewardLayout.Label(result, "Title", "YOUR GIFT", 66, new Vector2(800, 90), new Vector2(0, -470), PopupStyle.TitleOutline);
        won.OutlineColor = Color.White;
        AmountText = RewardLayout.Label(result, "Amount", string.Empty, 96, new Vector2(800, 130), new Vector2(0, 190));
        Day5Middle = RewardLayout.Label(result, "Caption", string.Empty, 62, new Vector2(860, 90), new Vector2(0, 300));
        SparklesLeft = PopupLayout.AddPicture(result, "Sparkles left", RewardLayout.Art("art/icons/sparkles.png"), new Vector2(140, 140), new Vector2(-260, -300)).GameObject;
        SparklesRight = PopupLayout.AddPicture(result, "Sparkles right", RewardLayout.Art("art/icons/sparkles.png"), new Vector2(110, 110), new Vector2(270, 40)).GameObject;
        Button ok = PopupLayout.AddButton(result, "Btn Ok", "OK", PopupStyle.Yes, new Vector2(380, 140), new Vector2(0, 440));
        // Leaves by the same DestroyData as the close button, so both ways out end the popup
        // alike.
        ok.OnClick.AddListener(DestroyData);
        // Stays hidden until ShowPanel, when a claim has a prize to show.
        panelGift?.SetShown(false);
    }
}
