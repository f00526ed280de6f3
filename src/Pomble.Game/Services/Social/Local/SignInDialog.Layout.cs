/*
 * Builds the sign-in dialog's card from code: name and e-mail fields, a tick for sharing the
 * e-mail, an error line and two buttons. Build runs once per dialog, creates the controls through
 * OverlayLayout and the small helpers below it, and keeps those needed later in properties. It
 * also wires them together: the fields lead to each other, the tick switches the e-mail field, and
 * the buttons call Cancel and LogIn.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Engine.UI.Typography;
using Pomble.Game.Services.Layout;

namespace Pomble.Game.Services.Social.Local;

public sealed partial class SignInDialog
{
    public const string Title = "SIGN IN";
    public const string Intro = "Sign in to keep your name and picture\nin Pomble on this computer.";
    public const string ShareLabel = "Let Pomble see my e-mail address";
    public const string KeysHint = "Tab: next field  \u2022  Enter: log in  \u2022  Esc: cancel";

    private const int NameLimit = 40;
    private const int EmailLimit = 100;

    /// <summary>
    /// Takes the texts the fields start with; LocalSocialSdk passes the stored user name and
    /// e-mail. Each label sits 75 units from its field, as with -215 and -140, so move the two
    /// together.
    /// </summary>
    private void Build(string name, string email)
    {
        GameObject card = OverlayLayout.Card(GameObject, new Vector2(880, 1200), Color.White);
        OverlayLayout.Ribbon(card, Title);
        OverlayLayout.AddPicture(card, "art/icons/hand_wave.png", new Vector2(120, 120), new Vector2(0, -430));
        OverlayLayout.AddText(card, "Intro", Intro, 36, new Vector2(0, -315), new Vector2(780, 100), false);

        Label(card, "Name label", "Your name", -215);
        NameField = Field(card, "Name", "Your name", name, NameLimit, -140);
        Label(card, "Email label", "Your e-mail", -45);
        EmailField = Field(card, "Email", "name@example.com", email, EmailLimit, 30);
        // With only two fields, next and previous are both the other one, so moving either way
        // goes round in a ring. A third field would need separate links.
        NameField.NextField = NameField.PreviousField = EmailField;
        EmailField.NextField = EmailField.PreviousField = NameField;

        ShareEmail = Tick(card, ShareLabel, 140);
        // Runs only on later changes of the tick. It uses ErrorText, which is created further
        // down, so nothing may change the tick's value with notification before that line.
        ShareEmail.OnValueChanged.AddListener(shared =>
        {
            EmailField.Interactable = shared;
            if (!shared)
            {
                // Ends typing in a field that has just been switched off, and clears the message
                // line too. Ticking again only makes the field usable; its text was never removed.
                EmailField.DeactivateInputField();
                ErrorText.Content = "";
            }
        });

        ErrorText = OverlayLayout.AddText(card, "Error", "", 34, new Vector2(0, 240), new Vector2(800, 90), true);
        ErrorText.Color = OverlayLayout.Problem;
        ErrorText.WordWrap = true;

        (CancelButton, _) = OverlayLayout.AddButton(card, "Cancel", "CANCEL", OverlayLayout.No, new Vector2(340, 130), new Vector2(-195, 375));
        (LogInButton, _) = OverlayLayout.AddButton(card, "Log in", "LOG IN", OverlayLayout.Yes, new Vector2(340, 130), new Vector2(195, 375));
        CancelButton.OnClick.AddListener(Cancel);
        LogInButton.OnClick.AddListener(LogIn);

        Text hint = OverlayLayout.AddText(card, "Keys", KeysHint, 28, new Vector2(0, 505), new Vector2(800, 50), false);
        hint.Color = OverlayLayout.Soft;
    }

    private static void Label(GameObject card, string name, string content, float y)
    {
        Text label = OverlayLayout.AddText(card, name, content, 36, new Vector2(0, y), new Vector2(740, 50), true);
        label.Alignment = TextAnchor.MiddleLeft;
    }

    private static InputField Field(GameObject card, string name, string placeholder, string text, int limit, float y)
    {
        InputField field = OverlayLayout.AddField(card, name, placeholder, limit, new Vector2(0, y), 42, OverlayLayout.Ink, OverlayLayout.Accent);
        // The starting text goes through FontCharacters.Keep first, so the field may show
        // something other than the stored value.
        field.Text = FontCharacters.Keep(text);
        return field;
    }

    // The whole row answers a press: the box and its words.
    private static Toggle Tick(GameObject card, string content, float y)
    {
        var row = new GameObject("Share e-mail", card) { Size = new Vector2(760, 90), LocalPosition = new Vector2(0, y) };
        // An invisible image covering the row gives it an area to press; the box's own image is
        // taken out of hit testing below, so a press there reaches the row.
        row.AddComponent<Image>().Color = Color.Clear;
        Toggle toggle = row.AddComponent<Toggle>();
        // The box is flush with the row's left edge: -342 less half of 76 is -380, half of the
        // row's 760. The words start at 48 - 320 = -272, which leaves 32 units after the box.
        var box = new GameObject("Box", row) { Size = new Vector2(76, 76), LocalPosition = new Vector2(-342, 0) };
        Image boxImage = box.AddComponent<Image>();
        boxImage.Sprite = Sprite.TryLoad("art/ui/button.png", new Vector4(44, 44, 44, 44));
        boxImage.Type = ImageType.Sliced;
        boxImage.Color = OverlayLayout.FieldRim;
        boxImage.RaycastTarget = false;
        Image check = OverlayLayout.AddPicture(box, "art/icons/check.png", new Vector2(60, 60), Vector2.Zero);
        toggle.Graphic = check.GameObject;
        // Starts ticked without telling listeners, which matches an e-mail field that Build leaves
        // usable.
        toggle.SetIsOnWithoutNotify(true);
        Text label = OverlayLayout.AddText(row, "Label", content, 36, new Vector2(48, 0), new Vector2(640, 80), false);
        label.Alignment = TextAnchor.MiddleLeft;
        return toggle;
    }
}
