/*
 * Builds the rating popup's object tree in code: a shared frame and pet picture, then one
 * full-size panel for each step, laid over the others in the same body. Create stores the panels
 * and their canvas groups on the popup, whose step methods switch and fade them, and hands the
 * hearts, form fields and buttons to PopupRatingUI, whose handlers receive the clicks. Nothing
 * here starts the flow: after Create, OpenWaitFirst or OpenFeedbackImmediately has to choose the
 * first step.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Services.Layout;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.UI.Rating;

public sealed partial class PopupRating
{
    public const string Title = "RATE US";

    /// <summary>The ribbon while the popup was opened on its feedback form.</summary>
    public const string FeedbackRibbon = "FEEDBACK";
    public const string Greeting = "Hi there!";
    public const string GreetingLine = "Thanks for playing Pomble!";
    public const string Question = "Do you like Pomble?";
    public const string HeartsHint = "Tap a heart to tell us";
    public const string StoreHint = "The store opens in a moment.";
    public const string Thanks = "Thank you!";
    public const string FeedbackTitle = "Tell us what you think";
    public const string FeedbackHint = "Your mail app opens with the message ready to send.";

    private const int MailLimit = 100;
    private const int ContentLimit = 500;

    /// <summary>Builds the popup, hidden, under the popup layer.</summary>
    public static PopupRating Create(GameObject layer)
    {
        // Build returns the popup component and, through frame, the surrounding pieces. The title
        // text is kept because the steps change the ribbon between Title and FeedbackRibbon.
        PopupRating popup = PopupLayout.Build<PopupRating>(layer, "Popup Rating", new Vector2(880, 1140), Title, out PopupFrame frame);
        PopupRatingUI ui = popup.GameObject.AddComponent<PopupRatingUI>();
        popup._UI = ui;
        popup.Frame = frame.Panel;
        popup.FrameCanvas = frame.Panel.AddComponent<CanvasGroup>();
        popup.Background = frame.Dim;
        popup.TitleText = frame.Title;
        GameObject body = frame.Body;

        // The picture hangs on the body and not on a step panel, so it stays in place while panels
        // change and the steps fade it separately.
        popup.panelGa = PopupLayout.AddPicture(body, "Pets", Sprite.TryLoad("art/ui/loading_mascot.png"), new Vector2(560, 436), new Vector2(0, -250));

        (popup.WaitFirst, popup.WaitFirstCanvas) = Panel(body, "WaitFirst");
        Headline(popup.WaitFirst, Greeting, 110);
        Line(popup.WaitFirst, GreetingLine, 200);

        (popup.Rating, popup.RatingCanvas) = Panel(body, "Rating");
        Text question = PopupLayout.AddText(popup.Rating, "Question", Question, 54, new Vector2(760, 80), new Vector2(0, 60));
        question.Bold = true;
        // Set before the loop below, which reads the empty heart from it.
        ui.Sprites = new RateSpriteReference(Sprite.TryLoad("art/icons/heart_empty.png"), Sprite.TryLoad("art/icons/heart.png"));
        Button[] hearts = new Button[5];
        for (int i = 0; i < 5; i++)
        {
            // Centres the row on the middle heart: i from 0 to 4 gives x of -300, -150, 0, 150 and
            // 300. At 132 wide, neighbours are 18 apart.
            hearts[i] = Heart(popup.Rating, ui.Sprites.HeartUnselected, new Vector2((i - 2) * 150, 195));
        }

        (ui.Star1Button, ui.Star2Button, ui.Star3Button, ui.Star4Button, ui.Star5Button) = (hearts[0], hearts[1], hearts[2], hearts[3], hearts[4]);
        // The array index is one less than the rating, so these pairs must keep their order or a
        // tap reports the wrong number of hearts.
        hearts[0].OnClick.AddListener(ui.OnRate1Star);
        hearts[1].OnClick.AddListener(ui.OnRate2Star);
        hearts[2].OnClick.AddListener(ui.OnRate3Star);
        hearts[3].OnClick.AddListener(ui.OnRate4Star);
        hearts[4].OnClick.AddListener(ui.OnRate5Star);
        Line(popup.Rating, HeartsHint, 320);

        (popup.ReviewStore, popup.ReviewStoreCanvas) = Panel(body, "ReviewStore");
        // Kept on the popup because OpenReviewStore sets the text again each time that step
        // begins.
        popup.ReviewStoreTxt = PopupLayout.AddText(popup.ReviewStore, "Request", ReviewText, 50, new Vector2(760, 180), new Vector2(0, 140));
        popup.ReviewStoreTxt.Bold = true;
        Line(popup.ReviewStore, StoreHint, 300);

        (popup.ThankYou, popup.ThankYouCanvas) = Panel(body, "ThankYou");
        Headline(popup.ThankYou, Thanks, 110);
        PopupLayout.AddPicture(popup.ThankYou, "Heart", Sprite.TryLoad("art/icons/heart_sparkle.png"), new Vector2(170, 170), new Vector2(0, 270));

        (popup.Feedback, popup.FeedbackCanvas) = Panel(body, "Feedback");
        BuildForm(popup.Feedback, ui);

        ui.CloseButton = frame.CloseButton;
        // Clears the listeners the button already carries, so that of those added in code only
        // OnClose runs on a click. The order matters: clearing after the next line would remove
        // OnClose too.
        frame.CloseButton?.OnClick.RemoveAllListeners();
        frame.CloseButton?.OnClick.AddListener(ui.OnClose);
        // No panel equals null, so this switches all five off. It must come after they are all
        // assigned, since ShowOnly skips a panel that is still null and would leave it active.
        popup.ShowOnly(null);
        return popup;
    }

    /// <summary>
    /// Lays out the letter, two labelled fields, the send button and a hint. The letter and title
    /// share the area of the pet picture, so the feedback steps hide that picture while the form
    /// shows.
    /// </summary>
    private static void BuildForm(GameObject form, PopupRatingUI ui)
    {
        PopupLayout.AddPicture(form, "Letter", Sprite.TryLoad("art/icons/love_letter.png"), new Vector2(150, 150), new Vector2(0, -390));
        Text title = PopupLayout.AddText(form, "Title", FeedbackTitle, 52, new Vector2(760, 70), new Vector2(0, -275));
        title.Bold = true;
        FieldLabel(form, "Your e-mail", -190);
        ui.mailInput = Field(form, "Mail", "name@example.com", MailLimit, -115);
        FieldLabel(form, "Your message", -15);
        ui.contentInput = Field(form, "Content", "What do you like? What should we make better?", ContentLimit, 60);
        // Each field is both the next and the previous of the other, so moving either way loops
        // between the two. Both must exist before they are linked.
        ui.mailInput.NextField = ui.mailInput.PreviousField = ui.contentInput;
        ui.contentInput.NextField = ui.contentInput.PreviousField = ui.mailInput;
        ui.SendButton = PopupLayout.AddButton(form, "Send", "SEND", PopupStyle.Yes, new Vector2(380, 130), new Vector2(0, 215));
        ui.SendButton.OnClick.AddListener(ui.OnSendFeedback);
        Text hint = Line(form, FeedbackHint, 335);
        hint.FontSize = 32;
    }

    /// <summary>
    /// Gives each step its own canvas group, which lets one panel fade out without changing the
    /// alpha of the next.
    /// </summary>
    private static (GameObject Panel, CanvasGroup Group) Panel(GameObject body, string name)
    {
        var panel = new GameObject(name, body);
        panel.Stretch();
        return (panel, panel.AddComponent<CanvasGroup>());
    }

    private static void Headline(GameObject panel, string content, float y)
    {
        Text text = PopupLayout.AddLabel(panel, "Headline", content, 84, new Vector2(760, 120), new Vector2(0, y), PopupStyle.TitleOutline);
        text.OutlineWidth = 5;
    }

    /// <summary>
    /// Returns the text so a caller can adjust it, as the form does when it shrinks its hint from
    /// 40 to 32.
    /// </summary>
    private static Text Line(GameObject panel, string content, float y)
    {
        Text text = PopupLayout.AddText(panel, "Line", content, 40, new Vector2(760, 70), new Vector2(0, y));
        text.Color = PopupStyle.Ink with { A = 0.75f };
        return text;
    }

    private static Button Heart(GameObject panel, Sprite? sprite, Vector2 at)
    {
        var heart = new GameObject("Heart", panel) { Size = new Vector2(132, 132), LocalPosition = at };
        Image image = heart.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        Button button = heart.AddComponent<Button>();
        // The button's tints act on this image, which is why the disabled tint below keeps the
        // heart's colours.
        button.TargetGraphic = image;

        // A chosen heart stays bright when the hearts lock.
        button.DisabledTint = Color.White;
        button.PressedScale = 0.88f;
        return button;
    }

    private static void FieldLabel(GameObject form, string content, float y)
    {
        Text label = PopupLayout.AddText(form, "Label", content, 36, new Vector2(740, 50), new Vector2(0, y));
        label.Bold = true;
        label.Alignment = TextAnchor.MiddleLeft;
    }

    private static InputField Field(GameObject form, string name, string placeholder, int limit, float y) =>
        OverlayLayout.AddField(form, name, placeholder, limit, new Vector2(0, y), 38, PopupStyle.Ink, PopupStyle.TitleOutline);
}
