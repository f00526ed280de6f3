/*
 * Walks the rate-us popup through its steps on the real play scene: greeting, hearts, then the
 * store or the feedback form, and the thank-you. Each test opens it through a static entry of
 * PopupRating, moves time on with StepSeconds and clicks the form's buttons, then reads the
 * current step, the opened addresses, the events and the saved preferences. The waits are built
 * from the popup's own constants plus or minus a small margin, so a check lands just before or
 * just after a change. One RatingScene is made per test and disposed after it.
 */
using Pomble.Engine.Input;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Social;
using Pomble.Game.Services.Settings;
using Pomble.Game.Services.Social;
using Pomble.Game.Services.Social.Local;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Rating;

namespace Pomble.Game.Tests.UI.Rating;

public sealed class RatingFlowTests : IDisposable
{
    private readonly RatingScene _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Compared whole with the opener's list, so a change to the address the popup opens must be
    /// made here as well.
    /// </summary>
    private const string Store = "https://play.google.com/store/apps/details?id=com.vokstudio.pomble";

    /// <summary>
    /// The two store rows differ in whether the game loses focus: with it the popup closes,
    /// RateDone is set and the target becomes 10; without it the popup stays on ReviewOnStore and
    /// the target is still 5. Both mail rows close with RateDone unset and the target at 5.
    /// </summary>
    public static TheoryData<string, int, bool, string, bool, int> Paths => new()
    {
        // name, hearts, leave for the store, step reached, "RateDone", "RateTarget" after the close
        { "four hearts, then the store", 4, true, "closed", true, 10 },
        { "five hearts, staying in the game", 5, false, "ReviewOnStore", false, 5 },
        { "three hearts, then a mail", 3, false, "closed", false, 5 },
        { "one heart, then a mail", 1, false, "closed", false, 5 },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void TheStepsFollowTheHeartsWithTheirWaitsAndFades(string name, int hearts, bool leave, string reached, bool rateDone, int rateTarget)
    {
        // The name serves to label the case in the test list; the discard marks the parameter as
        // used.
        _ = name;
        PopupRating.ActiveImmediately();
        _s.Step();
        Assert.Equal(RateStep.WaitFirst, _s.Popup.CurrentStep);
        Assert.False(_s.Form.CloseButton!.IsInteractable);
        _s.StepSeconds(PopupRating.GreetingSeconds + 0.05f);
        Assert.Equal(RateStep.Rating, _s.Popup.CurrentStep);

        // The close button opens once the hearts are in, after the greeting's fade and theirs.
        Assert.False(_s.Form.CloseButton.IsInteractable);
        _s.StepSeconds((PopupRating.FadeSeconds * 2) + 0.05f);
        Assert.True(_s.Form.CloseButton.IsInteractable);

        Heart(hearts).Click();
        Assert.Contains("fb_mobile_rate", _s.Events.Names);
        Assert.All(Hearts(), h => Assert.False(h.IsInteractable));
        // Hearts fill from the first up to the clicked one: a click on the third gives true, true,
        // true, false, false.
        Assert.Equal(Enumerable.Range(1, 5).Select(i => i <= hearts), Hearts().Select(IsFilled));

        // During the second's wait the hearts stay the step.
        _s.StepSeconds(PopupRating.StepSeconds - 0.1f);
        Assert.Equal(RateStep.Rating, _s.Popup.CurrentStep);
        // The two waits add up to 0.05 seconds more than StepSeconds, so the step is seen on both
        // sides of its change.
        _s.StepSeconds(0.15f);
        if (hearts >= 4)
        {
            Assert.Equal(RateStep.ReviewOnStore, _s.Popup.CurrentStep);
            Assert.Equal(PopupRating.ReviewText, _s.Popup.ReviewStoreTxt!.Content);
            // Stops 0.2 seconds before the fades and the hold are over, when nothing may be opened
            // yet; the 0.3 seconds after that cross the moment the store opens.
            _s.StepSeconds((PopupRating.FadeSeconds * 2) + PopupRating.HoldSeconds - 0.2f);
            Assert.DoesNotContain(Store, _s.Opened);
            _s.StepSeconds(0.3f);
            Assert.Equal([Store], _s.Opened);
            Assert.True(_s.Popup.IsAppstoreOpened);
            if (leave)
            {
                // Losing focus once the store was opened counts as having gone there: RateDone is
                // already set before the focus comes back.
                _s.Scene.Host.SetFocus(false);
                Assert.True(GamePrefs.RateDone);
                _s.Scene.Host.SetFocus(true);
            }
        }
        else
        {
            Assert.Equal(RateStep.Feedback, _s.Popup.CurrentStep);
            // At the start of the feedback step the panel may be inactive or still fading; what
            // must not be seen is an active panel at full opacity.
            Assert.False(_s.Popup.panelGa!.GameObject.ActiveSelf && _s.Popup.panelGa.Color.A > 0.99f);
            _s.StepSeconds((PopupRating.FadeSeconds * 2) + 0.1f);
            _s.Form.mailInput!.Text = "ann@example.org";
            _s.Form.contentInput!.Text = "More worlds please";
            _s.Form.SendButton!.Click();
            // The address is percent-encoded with lower-case hex: %5b and %5d are the brackets,
            // %20 a space and %40 the at sign. The text after the version label is left open here,
            // and the next check picks up at the two line breaks before the message.
            Assert.StartsWith("mailto:feedback@vokstudio.games?subject=%5bPomble%5d%20ann%40example.org&body=Ver%3a%20", _s.Opened.Single());
            Assert.EndsWith("%0a%0aMore%20worlds%20please", _s.Opened.Single());
            Assert.False(_s.Form.SendButton.IsInteractable);
            Assert.Contains("Rating Feedback", _s.Events.Names);
        }

        // After the mail or the return from the store, one more StepSeconds wait leads to the
        // thank-you; in the case that stays in the game it must change nothing.
        _s.StepSeconds(PopupRating.StepSeconds + 0.05f);
        if (reached != "closed")
        {
            // Five idle seconds show that no timer moves the popup on while the player has not
            // left for the store.
            _s.StepSeconds(5f);
            Assert.Equal(Enum.Parse<RateStep>(reached), _s.Popup.CurrentStep);
            Assert.True(_s.Popup.IsShown);
        }
        else
        {
            Assert.Equal(RateStep.ThankYou, _s.Popup.CurrentStep);
            // A call to NextStep during the thank-you must leave the step as it is.
            _s.Popup.NextStep(5);
            Assert.Equal(RateStep.ThankYou, _s.Popup.CurrentStep);
            _s.StepSeconds((PopupRating.FadeSeconds * 2) + PopupRating.HoldSeconds + 1f);
            Assert.False(_s.Popup.IsShown);
            Assert.Equal(1, _s.Interstitials);
        }

        Assert.Equal(rateDone, GamePrefs.RateDone);
        Assert.Equal(rateTarget, GamePrefs.RateTarget);
    }

    /// <summary>
    /// Each case dismisses the popup while the wait after a five-heart click is running, the moment
    /// at which a leftover timer could still open the store.
    /// </summary>
    [Theory]
    [InlineData("close button")]
    [InlineData("back key")]
    [InlineData("back key twice")]
    public void ADismissalStopsEveryWaitSoTheStorePageNeverOpensAndTheCloseRunsOnce(string how)
    {
        _s.OpenOnHearts();
        Heart(5).Click();
        // A single frame, far shorter than the wait, so the dismissal comes before the step can
        // change.
        _s.Step();
        if (how == "close button")
        {
            _s.Form.CloseButton!.Click();
            Assert.Contains("Btn_Close", _s.Sounds);
        }
        else
        {
            _s.PressBack();
            Assert.True(_s.Popup.IsClosing);
            if (how == "back key twice")
            {
                // A press during the closing does not start it again: it ends when the first one does.
                _s.StepSeconds(0.2f);
                _s.PressBack();
                // About half a second has passed since the first press but 0.3 since the second; a
                // closing started over by the second press would have been given less time than
                // the first.
                _s.StepSeconds(0.3f);
                Assert.False(_s.Popup.IsShown);
            }
        }

        // A long idle stretch gives a wait that survived the dismissal time to fire, before the
        // checks that no address was opened and one interstitial was asked for.
        _s.StepSeconds(8f);
        Assert.False(_s.Popup.IsShown);
        Assert.Empty(_s.Opened);
        Assert.Equal(1, _s.Interstitials);
        Assert.False(_s.Popup.IsAppstoreOpened);
        Assert.False(PopupStack.Instance!.Has(_s.Popup.GameObject));

        // The quit question is what the back key asks now: nothing of the popup is left on the stack.
        _s.PressBack();
        Assert.True(PopupManager.Instance!.Built(PopupKey.Message)!.IsShown);
    }

    [Fact]
    public void AClosedThankYouClosesOnceAndNoHeartsAreReportedByTheCloseButton()
    {
        PopupRating.ActiveFeedback();
        _s.StepSeconds(PopupRatingUI.CloseLockSeconds + 0.05f);
        _s.Form.mailInput!.Text = "ann@example.org";
        _s.Form.contentInput!.Text = "Hi";
        _s.Form.SendButton!.Click();
        _s.StepSeconds(PopupRating.StepSeconds + (PopupRating.FadeSeconds * 2) + 0.1f);
        Assert.Equal(RateStep.ThankYou, _s.Popup.CurrentStep);
        // Closes during the thank-you's hold. The wait that follows outlasts that hold, so a
        // second close from its own timer would raise the interstitial count to two.
        _s.Form.CloseButton!.Click();
        _s.StepSeconds(PopupRating.HoldSeconds + 2f);
        Assert.False(_s.Popup.IsShown);
        Assert.Equal(1, _s.Interstitials);
        Assert.Equal(5, GamePrefs.RateTarget);
        // The filter keeps equal names, so this comparison is a count: the event is expected once
        // on the whole path, where no heart was clicked.
        Assert.Equal(["fb_mobile_rate"], _s.Events.Names.Where(n => n == "fb_mobile_rate"));
    }

    [Fact]
    public void TheFeedbackEntryShowsTheFormAtOnceWithoutThePetsAndLocksTheCloseButtonForASecond()
    {
        UserLoginData.SetMail("stored@example.org");
        PopupRating.ActiveFeedback();
        _s.Step();
        Assert.Equal(RateStep.Feedback, _s.Popup.CurrentStep);
        Assert.True(_s.Popup.Feedback!.ActiveSelf);
        // Neither the hearts nor the greeting may be active: the feedback entry skips both steps
        // instead of passing through them.
        Assert.False(_s.Popup.Rating!.ActiveSelf || _s.Popup.WaitFirst!.ActiveSelf);
        Assert.False(_s.Popup.panelGa!.GameObject.ActiveSelf);
        Assert.Equal("stored@example.org", _s.Form.mailInput!.Text);
        Assert.False(_s.Form.CloseButton!.IsInteractable);
        _s.StepSeconds(PopupRatingUI.CloseLockSeconds + 0.05f);
        Assert.True(_s.Form.CloseButton.IsInteractable);

        // A typed address stays for the next opening, unless the player is signed in: then the stored one is put back.
        _s.Form.mailInput.Text = "typed@example.org";
        _s.Form.contentInput!.Text = "draft";
        _s.Form.CloseButton.Click();
        _s.StepSeconds(1f);
        PopupRating.ActiveFeedback();
        _s.Step();
        // The address box keeps its text over a close and a new opening, while the message draft
        // is cleared.
        Assert.Equal("typed@example.org", _s.Form.mailInput.Text);
        Assert.Equal("", _s.Form.contentInput.Text);
        _s.Popup.DestroyData();
        _s.StepSeconds(1f);

        // Signs the player in through a local SDK set to succeed, and the short wait lets the
        // login finish. The stored address is written after it, so the value compared below is
        // this one whatever the login did.
        FacebookManager.Sdk = new LocalSocialSdk(new ServiceSettings { SocialLogin = SocialLoginMode.Success });
        FacebookManager.Login(null, null);
        _s.StepSeconds(0.2f);
        UserLoginData.SetMail("stored@example.org");
        PopupRating.ActiveFeedback();
        _s.Step();
        Assert.Equal("stored@example.org", _s.Form.mailInput.Text);
    }

    /// <summary>
    /// Two rows mark the edges of the checks: a capital letter in the address makes it invalid,
    /// while a message of three spaces counts as filled and is sent. A null key means the alert is
    /// closed with the back key; in the rows that are sent it is not read.
    /// </summary>
    public static TheoryData<string, string, string?, string, string?, EditKey?> Checks => new()
    {
        // mail, content, alert message (none: sent), log line, field focused after the alert, key that closes it
        { "", "", PopupRatingUI.BothEmpty, "Mail Error: Email & content should not be empty!", "mail", EditKey.Enter },
        { "", "Hello", PopupRatingUI.MailEmpty, "Mail Error: Email should not be empty!", "mail", null },
        { "ann@example.org", "", PopupRatingUI.ContentEmpty, "Mail Error: Content should not be empty!", "content", EditKey.Enter },
        { "abc", "Hello", PopupRatingUI.MailInvalid, "Mail Error: Email is invalid", null, null },
        { "Ann@example.org", "Hello", PopupRatingUI.MailInvalid, "Mail Error: Email is invalid", null, EditKey.Enter },
        { "ann@example.org", "   ", null, "Mail Error: Mail Success", null, null },
        { "ann.lee@mail.example.co", "Hello", null, "Mail Error: Mail Success", null, null },
    };

    [Theory]
    [MemberData(nameof(Checks))]
    public void TheFormsChecksAlertLogAndPutTheFocusOnTheFieldToFix(string mail, string content, string? alert, string logged, string? focused, EditKey? closeKey)
    {
        PopupRating.ActiveFeedback();
        _s.StepSeconds(PopupRatingUI.CloseLockSeconds + 0.05f);
        _s.Form.mailInput!.Text = mail;
        _s.Form.contentInput!.Text = content;
        _s.Form.SendButton!.Click();
        _s.Step();
        Assert.Contains(logged, _s.LogLines);
        if (alert == null)
        {
            // A valid form raises no alert, opens one address and locks both fields, and the test
            // ends here because there is nothing to close.
            Assert.Null(AlertDialog.Top);
            Assert.Single(_s.Opened);
            Assert.False(_s.Form.mailInput.IsInteractable || _s.Form.contentInput.IsInteractable);
            return;
        }

        AlertDialog box = AlertDialog.Top!;
        Assert.Equal((PopupRatingUI.AlertTitle, alert, PopupRatingUI.AlertButton), (box.Title.Content, box.Message.Content, box.Button.GameObject.FindChild("Label")!.GetComponent<Pomble.Engine.UI.Text>()!.Content));
        // The alert is not an entry of the popup stack, so it has to take the back key ahead of
        // the popup, which is what the press below tests.
        Assert.False(PopupStack.Instance!.Has(box.GameObject));

        // The back key is the alert's: it closes the alert and leaves the popup open.
        if (closeKey is { } key)
        {
            _s.Press(key);
        }
        else
        {
            _s.PressBack();
        }

        _s.Step();
        Assert.Null(AlertDialog.Top);
        Assert.True(_s.Popup.IsShown && !_s.Popup.IsClosing);
        // With no expected field both sides are false: an invalid address is reported without
        // moving the focus to either box.
        Assert.Equal(focused == "mail", _s.Form.mailInput.IsFocused);
        Assert.Equal(focused == "content", _s.Form.contentInput.IsFocused);
        Assert.Empty(_s.Opened);
        Assert.True(_s.Form.SendButton.IsInteractable);
    }

    /// <summary>
    /// Here the popup is the fallback: Activate asks for the store's review sheet first, and when
    /// that request fails the failure is logged and the popup starts at WaitFirst. It needs its own
    /// scene because the review mode is given with the service settings at construction.
    /// </summary>
    [Fact]
    public void AStoreThatCannotShowItsSheetOpensThePopupAtItsGreeting()
    {
        using var failing = new RatingScene(new ServiceSettings { Video = VideoAvailability.Never, StoreReview = StoreReviewMode.RequestFails });
        PopupRating.Activate();
        failing.StepSeconds(0.1f);
        Assert.True(failing.Popup.IsShown);
        Assert.Equal(RateStep.WaitFirst, failing.Popup.CurrentStep);
        Assert.Contains("Failed RequestPlayReviewInfo. Error: NotAvailable", failing.LogLines);
    }

    /// <summary>
    /// The order matters: Heart(n) takes entry n - 1, and the fill check reads the list from left
    /// to right.
    /// </summary>
    private Pomble.Engine.UI.Button[] Hearts() =>
        [_s.Form.Star1Button!, _s.Form.Star2Button!, _s.Form.Star3Button!, _s.Form.Star4Button!, _s.Form.Star5Button!];

    private Pomble.Engine.UI.Button Heart(int n) => Hearts()[n - 1];

    /// <summary>
    /// A heart is judged by the sprite its target graphic shows, as the button itself is read for
    /// no filled state.
    /// </summary>
    private bool IsFilled(Pomble.Engine.UI.Button heart) =>
        ((Pomble.Engine.UI.Image)heart.TargetGraphic!).Sprite == _s.Form.Sprites.HeartSelected;
}
