using Pomble.Engine.Core;
using Pomble.Engine.Input;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Layout;

namespace Pomble.Game.Services.Social.Local;

/// <summary>
/// The desktop's sign-in to the social service: the player's name and e-mail address, and whether
/// the game may read the e-mail. Tab moves between the fields, Enter signs in, Escape cancels. A
/// missing name or an address the game cannot use is shown under the fields, and the field to fix
/// takes the focus. It covers the game like an ad does, and answers once.
/// </summary>
public sealed partial class SignInDialog : Component
{
    public const string NameMissing = "Please enter your name.";
    public const string MailMissing = "Please enter your e-mail, or untick the box to sign in without it.";
    public const string MailCapitals = "Please type the e-mail address in small letters.";
    public const string MailInvalid = "This e-mail address does not look right.";

    private Action<SignInAnswer>? _onDone;

    // The dialogs of the running game, oldest first.
    private static List<SignInDialog> Open => HostList<SignInDialog>.Current;

    /// <summary>Whether the sign-in covers the game right now.</summary>
    public static bool IsShowing => Open.Count > 0;

    /// <summary>The dialog on top, if any (tests and tools).</summary>
    public static SignInDialog? Top => Open.Count > 0 ? Open[^1] : null;

    public InputField NameField { get; private set; } = null!;

    public InputField EmailField { get; private set; } = null!;

    /// <summary>Ticked: the game may read the e-mail address. Unticked, the sign-in goes on without it.</summary>
    public Toggle ShareEmail { get; private set; } = null!;

    public Button LogInButton { get; private set; } = null!;

    public Button CancelButton { get; private set; } = null!;

    /// <summary>What stops the sign-in, under the fields ("" when nothing does).</summary>
    public Text ErrorText { get; private set; } = null!;

    public bool IsClosed { get; private set; }

    /// <summary>Opens the dialog with the fields filled in as given; <paramref name="onDone"/> gets the answer once.</summary>
    public static SignInDialog Show(string name, string email, Action<SignInAnswer> onDone)
    {
        GameObject root = OverlayLayout.Backdrop("SignInDialog");
        SignInDialog dialog = root.AddComponent<SignInDialog>();
        dialog._onDone = onDone;
        dialog.Build(name, email);
        Open.Add(dialog);
        dialog.NameField.ActivateInputField();
        return dialog;
    }

    /// <summary>The "Log in" button and Enter: signs in when the name and the e-mail can be used.</summary>
    public void LogIn()
    {
        if (IsClosed)
        {
            return;
        }

        string name = NameField.Text.Trim();
        string email = EmailField.Text.Trim();
        bool share = ShareEmail.IsOn;
        string problem = name.Length == 0 ? NameMissing : share ? MailProblem(email) : "";
        if (problem.Length > 0)
        {
            ErrorText.Content = problem;
            InputField fix = problem == NameMissing ? NameField : EmailField;
            fix.ActivateInputField();
            fix.SelectAll();
            return;
        }

        Close(new SignInAnswer(false, name, share ? email : "", share));
    }

    /// <summary>The "Cancel" button and Escape.</summary>
    public void Cancel() => Close(SignInAnswer.Cancel);

    /// <summary>Why an address cannot be used ("" when it can): missing, in capitals, or not an address.</summary>
    public static string MailProblem(string email)
    {
        if (email.Length == 0)
        {
            return MailMissing;
        }

        if (OSHelper.MailValidator.IsMatch(email))
        {
            return "";
        }

        return OSHelper.MailValidator.IsMatch(email.ToLowerInvariant()) ? MailCapitals : MailInvalid;
    }

    public override void Update()
    {
        if (IsClosed)
        {
            return;
        }

        // Escape is this dialog's: the screens under it do not see it.
        if (Keyboard.TakeBackPress())
        {
            Cancel();
            return;
        }

        if (Keyboard.EnterPressed)
        {
            LogIn();
        }
    }

    public override void OnDestroy() => Open.Remove(this);

    private void Close(SignInAnswer answer)
    {
        if (IsClosed)
        {
            return;
        }

        IsClosed = true;
        NameField.DeactivateInputField();
        EmailField.DeactivateInputField();
        Open.Remove(this);
        GameObject.Destroy(GameObject);
        _onDone?.Invoke(answer);
    }
}
