/*
 * Builds the challenge's entry popup as four cards side by side on a strip, seen through one
 * masked window: today's world, the goal, the starting purse and the reward. Create lays out the
 * window, the strip and the cards, then lets one method per card fill it and a last one add the
 * arrows and dots. Those methods keep the pictures, texts and buttons that change in fields of the
 * class and hook up handlers such as OnNext and OnChallenge. Nothing here reads the day's
 * challenge, so a newly built popup has no world or goal picture and its reward rows are hidden.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

public sealed partial class PopupDailyChallenge
{
    public const string Title = "DAILY CHALLENGE";

    /// <summary>The reminder choice's words: it is kept, and promises nothing more.</summary>
    public const string ReminderLabel = "I'd like challenge reminders";

    private static readonly Color DotOn = Color.Hex("#FF8FB1");
    private static readonly Color DotOff = new(0.36f, 0.27f, 0.21f, 0.22f);
    private static readonly Color Card = Color.Hex("#FFF4E2");
    private static readonly Color Caption = Color.Hex("#B07A4F");
    /// <summary>
    /// One size for the mask, the strip and each page. PageWidth must not be below 880, or a
    /// neighbouring page would show at the window's edge.
    /// </summary>
    private static readonly Vector2 ViewSize = new(880, 820);

    /// <summary>Builds the entry under the popup layer, hidden.</summary>
    public static PopupDailyChallenge Create(GameObject layer)
    {
        PopupDailyChallenge popup = PopupLayout.Build<PopupDailyChallenge>(layer, "Popup Daily Challenge", new Vector2(960, 1120), Title, out PopupFrame frame);
        GameObject body = frame.Body;

        var view = new GameObject("Pages", body) { Size = ViewSize, LocalPosition = new Vector2(0, -60) };
        view.AddComponent<Mask>();
        // Only the strip has to move: at x = -PageWidth * p page p lies in the window, and the
        // mask cuts off the others.
        var strip = new GameObject("Strip", view) { Size = ViewSize };
        popup.Strip = strip;
        GameObject[] pages = new GameObject[4];
        for (int p = 0; p < pages.Length; p++)
        {
            pages[p] = new GameObject($"Page {p}", strip) { Size = ViewSize, LocalPosition = new Vector2(PageWidth * p, 0) };
            CardBack(pages[p]);
        }

        // The index decides a page's place on the strip, so the order here is the order from left
        // to right.
        popup.BuildWorldPage(pages[0]);
        popup.BuildGoalPage(pages[1]);
        popup.BuildPursePage(pages[2]);
        popup.BuildRewardPage(pages[3]);
        popup.BuildNavigation(body);
        return popup;
    }

    private void BuildWorldPage(GameObject page)
    {
        PageHeading(page, "TODAY'S WORLD");
        var glow = PopupLayout.AddShine(page, new Vector2(560, 560), new Vector2(0, -10), Color.Hex("#FFE9A8"), Color.Hex("#FFF6D6"), 0.8f);
        glow.Holder.AddComponent<Pomble.Game.Board.Effects.Rotate>();
        WorldPicture = PopupLayout.AddPicture(page, "World", null, new Vector2(380, 380), new Vector2(0, -20));
        WorldPicture.PreserveAspect = true;
        var badge = new GameObject("Number", page) { Size = new Vector2(130, 130), LocalPosition = new Vector2(170, -170) };
        Image disc = badge.AddComponent<Image>();
        disc.Sprite = PopupStyle.RoundButton;
        disc.Color = PopupStyle.TitleOutline;
        disc.RaycastTarget = false;
        WorldNumber = PopupLayout.AddLabel(badge, "Digit", "1", 70, badge.Size, new Vector2(0, -4));
        WorldName = PopupLayout.AddLabel(page, "Name", string.Empty, 96, new Vector2(800, 120), new Vector2(0, 270), PopupStyle.HudOutline);
    }

    /// <summary>
    /// Lays out, from top to bottom, the goal sentence, the target pet with its level, and the
    /// time. The crown and level hang from the plate and move with it; the time belongs to the
    /// page.
    /// </summary>
    private void BuildGoalPage(GameObject page)
    {
        PageHeading(page, "THE GOAL");
        GoalText = PopupLayout.AddText(page, "Sentence", string.Empty, 48, new Vector2(800, 140), new Vector2(0, -230));
        GoalText.Bold = true;
        var plate = new GameObject("Target", page) { Size = new Vector2(320, 320), LocalPosition = new Vector2(0, 20) };
        PopupLayout.AddShine(plate, new Vector2(420, 420), Vector2.Zero, Color.Hex("#FFD98A"), Color.Hex("#FFF2C9"), 0.85f);
        GoalPet = PopupLayout.AddPicture(plate, "Pet", null, new Vector2(260, 260), Vector2.Zero);
        GoalPet.PreserveAspect = true;
        PopupLayout.AddPicture(plate, "Crown", Sprite.TryLoad("art/icons/crown.png"), new Vector2(110, 110), new Vector2(0, -170));
        var level = new GameObject("Level", plate) { Size = new Vector2(170, 70), LocalPosition = new Vector2(0, 170) };
        Pill(level, PopupStyle.TitleOutline);
        PopupLayout.AddLabel(level, "Lv", "LV", 34, new Vector2(60, 60), new Vector2(-40, -2));
        GoalLevel = PopupLayout.AddLabel(level, "Digit", "1", 50, new Vector2(80, 66), new Vector2(28, -4));
        var time = new GameObject("Time", page) { Size = new Vector2(420, 100), LocalPosition = new Vector2(0, 320) };
        Pill(time, Color.Hex("#447DE3"));
        PopupLayout.AddPicture(time, "Clock", Sprite.TryLoad("art/icons/stopwatch.png"), new Vector2(80, 80), new Vector2(-150, -2));
        GoalTime = PopupLayout.AddLabel(time, "Text", string.Empty, 58, new Vector2(280, 90), new Vector2(40, -4));
    }

    /// <summary>
    /// Rows are 150 high and 180 apart, which leaves 30 between them. Only the amount texts are
    /// kept, as the captions stay fixed.
    /// </summary>
    private void BuildPursePage(GameObject page)
    {
        PageHeading(page, "YOUR STARTING PURSE");
        StartCoinText = PurseRow(page, "Coins", "art/icons/coin.png", "Coins", -140);
        StartDiamondText = PurseRow(page, "Diamonds", "art/icons/diamond.png", "Diamonds", 40);
        // Here the caption runs on into the amount below it, so the text put there has to complete
        // the sentence.
        StartEggText = PurseRow(page, "Eggs", "art/icons/egg.png", "A free egg every", 220);
    }

    /// <summary>
    /// Builds a row for each reward kind up front, in the same place and hidden, so that showing a
    /// reward takes an amount text and one SetActive. Two active rows would lie over each other.
    /// </summary>
    private void BuildRewardPage(GameObject page)
    {
        PageHeading(page, "WIN TO GET");
        for (int kind = 0; kind < RewardRows.Length; kind++)
        {
            // The row index is cast to the reward type, so the types must run from 0 without gaps
            // and RewardRows must have an entry for each.
            ChallengeRewardLook look = ChallengeRewardLook.Of((DailyChallengeRewardType)kind);
            var row = new GameObject(((DailyChallengeRewardType)kind).ToString(), page) { Size = new Vector2(800, 420), LocalPosition = new Vector2(0, -70) };

            // The first child carries the amount.
            PopupLayout.AddLabel(row, "Amount", string.Empty, 88, new Vector2(500, 110), new Vector2(0, 130), look.AmountOutline);
            // One PictureIndex picks both the light and the picture, so the two tables must keep
            // the same order.
            PopupLayout.AddShine(row, new Vector2(360, 360), new Vector2(0, -50), ChallengeRewardLook.Lights[look.PictureIndex], Color.White, 0.8f);
            Image picture = PopupLayout.AddPicture(row, "Picture", Sprite.TryLoad(ChallengeRewardLook.Pictures[look.PictureIndex]), new Vector2(220, 220), new Vector2(0, -50));
            picture.PreserveAspect = true;
            // A type without a name gets no label at all, so the number of children differs
            // between rows.
            if (look.Name != null)
            {
                PopupLayout.AddLabel(row, "Name", look.Name, 44, new Vector2(700, 60), new Vector2(0, 200), PopupStyle.HudOutline, look.NameColor);
            }

            row.SetActive(false);
            RewardRows[kind] = row;
        }

        var reminder = new GameObject("Reminder", page) { Size = new Vector2(700, 90), LocalPosition = new Vector2(0, 200) };
        ReminderToggle = reminder.AddComponent<Toggle>();
        ReminderToggle.OnValueChanged.AddListener(OnReminderChanged);
        var box = new GameObject("Box", reminder) { Size = new Vector2(76, 76), LocalPosition = new Vector2(-300, 0) };
        Pill(box, Color.Hex("#E6D8C2"));
        Image check = PopupLayout.AddPicture(box, "Check", Sprite.TryLoad("art/icons/check.png"), new Vector2(60, 60), Vector2.Zero);
        ReminderToggle.Graphic = check.GameObject;
        Text label = PopupLayout.AddText(reminder, "Label", ReminderLabel, 38, new Vector2(580, 80), new Vector2(40, 0));
        label.Alignment = TextAnchor.MiddleLeft;
        // Belongs to the fourth page, so it slides in and out of the window with it.
        ChallengeButton = PopupLayout.AddButton(page, "Btn Start", "PLAY", PopupStyle.Yes, new Vector2(420, 130), new Vector2(0, 320));
        ChallengeButton.OnClick.AddListener(OnChallenge);
    }

    /// <summary>
    /// Hangs the arrows and dots from the body, so they stay put while the pages slide. They sit at
    /// y 420, below the window, which ends at 350: its centre is at -60 and half its height is 410.
    /// </summary>
    private void BuildNavigation(GameObject body)
    {
        PreviousButton = ArrowButton(body, "Btn Previous", "art/icons/hand_pointer_left.png", -330);
        PreviousButton.OnClick.AddListener(OnPrevious);
        NextButton = ArrowButton(body, "Btn Next", "art/icons/hand_pointer_right.png", 330);
        NextButton.OnClick.AddListener(OnNext);
        for (int i = 0; i < PageDots.Length; i++)
        {
            // The 1.5 centres a row of four: i from 0 to 3 gives x -81, -27, 27 and 81. Another
            // count needs half of the count minus one.
            Image dot = PopupLayout.AddPicture(body, $"Dot {i}", Sprite.TryLoad("art/ui/circle.png"), new Vector2(30, 30), new Vector2((i - 1.5f) * 54, 420));
            dot.Color = DotOff;
            PageDots[i] = dot;
        }
    }

    private static Button ArrowButton(GameObject body, string name, string icon, float x)
    {
        Button button = PopupLayout.AddRoundButton(body, name, PopupStyle.Ok, 120, new Vector2(x, 420));
        PopupLayout.AddPicture(button.GameObject, "Icon", Sprite.TryLoad(icon), new Vector2(80, 80), new Vector2(0, -4));
        return button;
    }

    /// <summary>
    /// Builds one plate with icon, caption and amount, and returns only the amount, the one text
    /// that changes later.
    /// </summary>
    private static Text PurseRow(GameObject page, string name, string icon, string caption, float y)
    {
        var row = new GameObject(name, page) { Size = new Vector2(760, 150), LocalPosition = new Vector2(0, y) };
        Pill(row, Color.White);
        PopupLayout.AddPicture(row, "Icon", Sprite.TryLoad(icon), new Vector2(110, 110), new Vector2(-300, 0));
        Text what = PopupLayout.AddText(row, "Caption", caption, 38, new Vector2(360, 60), new Vector2(-50, -30));
        what.Color = Caption;
        what.Alignment = TextAnchor.MiddleLeft;
        Text amount = PopupLayout.AddText(row, "Amount", string.Empty, 64, new Vector2(360, 80), new Vector2(-50, 28));
        amount.Bold = true;
        amount.Alignment = TextAnchor.MiddleLeft;
        return amount;
    }

    private static void PageHeading(GameObject page, string heading)
    {
        Text text = PopupLayout.AddText(page, "Heading", heading, 46, new Vector2(800, 70), new Vector2(0, -350));
        text.Bold = true;
        text.Color = PopupStyle.TitleOutline;
    }

    private static void CardBack(GameObject page)
    {
        Image back = page.AddComponent<Image>();
        back.Sprite = BoardPanel;
        // With no sprite there is nothing to slice, so the card falls back to a simple image in
        // the same tint. Pill does the same.
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = Card;
        back.RaycastTarget = false;
    }

    private static void Pill(GameObject o, Color tint)
    {
        Image image = o.AddComponent<Image>();
        image.Sprite = PopupStyle.Button;
        image.Type = image.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        image.Color = tint;
        image.RaycastTarget = false;
    }

    /// <summary>
    /// Asks the board's tables on each read, so building the four cards asks four times; null is
    /// allowed, and CardBack handles it.
    /// </summary>
    private static Sprite? BoardPanel => Pomble.Game.Board.BoardTables.Panel();
}
