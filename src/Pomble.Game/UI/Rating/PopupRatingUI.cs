using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Social;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Analytics;
using Pomble.Game.Services.Social;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.UI.Rating;

/// <summary>
/// The rate-us popup's hearts, feedback form and close button. A heart fills the hearts up to it
/// and locks them all; the form checks its two fields, says what is wrong in an alert and puts the
/// focus where the fix goes, and hands a good mail to the mail application. The close button
/// cannot be used during the form's first second, nor before the hearts are in.
/// </summary>
public sealed class PopupRatingUI : Component
{
    public const string AlertTitle = "Error :(";
    public const string AlertButton = "OK";
    public const string BothEmpty = "Email & content should not be empty!";
    public const string MailEmpty = "Email should not be empty!";
    public const string ContentEmpty = "Content should not be empty!";
    public const string MailInvalid = "Your mail is invalid";

    /// <summary>How long the form keeps its close button locked.</summary>
    public const float CloseLockSeconds = 1f;

    public RateSpriteReference Sprites;
    public Button? Star1Button;
    public Button? Star2Button;
    public Button? Star3Button;
    public Button? Star4Button;
    public Button? Star5Button;
    public InputField? mailInput;
    public InputField? contentInput;
    public Button? SendButton;
    public Button? CloseButton;

    private PopupRating? _Controller;

    private Button?[] Hearts => [Star1Button, Star2Button, Star3Button, Star4Button, Star5Button];

    public override void Awake() => _Controller = GameObject.GetComponent<PopupRating>();

    /// <summary>The hearts empty and open again; the close button waits for them.</summary>
    public void ResetRate()
    {
        SetInteractable(CloseButton, false);
        foreach (Button? heart in Hearts)
        {
            SetTextureHeartButton(heart, false);
        }

        EnableHeartButtons();
    }

    /// <summary>
    /// The form afresh: the close button locked for a second, the stored login e-mail in an empty
    /// mail field (and over a typed one while the player is signed in), the content empty, all open.
    /// </summary>
    public void ResetFeedback()
    {
        SetInteractable(CloseButton, false);
        _Controller?.AfterForForm(CloseLockSeconds, () => SetInteractable(CloseButton, true));
        string stored = UserLoginData.GetMail();
        if (mailInput != null && mailInput.Text.Length == 0 && stored.Length > 0)
        {
            mailInput.Text = stored;
        }

        if (contentInput != null)
        {
            contentInput.Text = "";
        }

        SetForm(true);
        if (mailInput != null && FacebookManager.IsLoggedIn && stored.Length > 0)
        {
            mailInput.Text = stored;
        }
    }

    public void OnRate1Star() => Rate(1);

    public void OnRate2Star() => Rate(2);

    public void OnRate3Star() => Rate(3);

    public void OnRate4Star() => Rate(4);

    public void OnRate5Star() => Rate(5);

    /// <summary>The send button: the checks of the form, then the mail.</summary>
    public void OnSendFeedback()
    {
        PopupSounds.Click();
        string mail = mailInput?.Text ?? "";
        string content = contentInput?.Text ?? "";
        (string? problem, InputField? fix) = (mail.Length == 0, content.Length == 0) switch
        {
            (true, true) => (BothEmpty, mailInput),
            (true, false) => (MailEmpty, mailInput),
            (false, true) => (ContentEmpty, contentInput),
            _ => ((string?)null, (InputField?)null),
        };
        if (problem != null)
        {
            Log.Info("Mail Error: " + problem);
            AlertDialog.Show(AlertTitle, problem, AlertButton, () => Focus(fix));
            return;
        }

        if (!OSHelper.MailValidator.IsMatch(mail))
        {
            Log.Info("Mail Error: Email is invalid");
            AlertDialog.Show(AlertTitle, MailInvalid, AlertButton, null);
            return;
        }

        Log.Info("Mail Error: Mail Success");
        OSHelper.Mail(mail, content);
        SetForm(false);
        _Controller?.NextStep();
        AnalyticsManager.Instance?.TrackFeedbackRating();
    }

    /// <summary>The close button: locked at once, the popup closes, and no hearts are reported.</summary>
    public void OnClose()
    {
        if (CloseButton is { IsInteractable: false })
        {
            return;
        }

        SetInteractable(CloseButton, false);
        _Controller?.DestroyData();
        PopupSounds.Play(s => s.Btn_Close, nameof(Foundation.Audio.Sounds.Btn_Close));
        AnalyticsManager.Instance?.TrackRatingStar(0);
    }

    public void EnableHeartButtons()
    {
        foreach (Button? heart in Hearts)
        {
            SetInteractable(heart, true);
        }
    }

    public void DisableHeartButtons()
    {
        foreach (Button? heart in Hearts)
        {
            SetInteractable(heart, false);
        }
    }

    /// <summary>The heart's picture: filled when <paramref name="enable"/>, empty otherwise.</summary>
    public void SetTextureHeartButton(Button? button, bool enable)
    {
        if (button?.TargetGraphic is Image image)
        {
            image.Sprite = enable ? Sprites.HeartSelected : Sprites.HeartUnselected;
        }
    }

    private void Rate(int hearts)
    {
        PopupSounds.Click();
        Button?[] all = Hearts;
        for (int i = 0; i < all.Length; i++)
        {
            SetTextureHeartButton(all[i], i < hearts);
        }

        DisableHeartButtons();
        _Controller?.NextStep(hearts);
        AnalyticsManager.Instance?.TrackRatingStar(hearts);
    }

    private void SetForm(bool open)
    {
        if (mailInput != null)
        {
            mailInput.Interactable = open;
        }

        if (contentInput != null)
        {
            contentInput.Interactable = open;
        }

        SetInteractable(SendButton, open);
    }

    private static void Focus(InputField? field)
    {
        if (field is { IsInteractable: true, IsActiveAndEnabled: true })
        {
            field.ActivateInputField();
            field.SelectAll();
        }
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button != null)
        {
            button.Interactable = on;
        }
    }
}
