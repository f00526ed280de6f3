/*
 * Builds a modal question out of game objects and runs the caller's callback once a button is
 * pressed. Show creates the dimmed root, stores the callbacks and the tag-free texts, then lets
 * Build lay out the panel from them. Both buttons lead through PressYes or PressNo into Close,
 * which tears the dialog down before the callback runs. Open and OpenLandManager.IsPopupOpen are
 * shared by the dialogs: Show adds to the list and raises the flag, and Close lowers it when the
 * list is empty.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;

namespace Pomble.Game.Board;

/// <summary>
/// A small modal question or notice over the board (title, text, one or two buttons). It blocks
/// the board while it is open; the game's popup framework takes over these questions when present.
/// </summary>
public sealed partial class BoardDialog : Component
{
    private static readonly Color Dim = new(0.05f, 0.08f, 0.16f, 0.55f);
    private static readonly Color Title = Color.Hex("#3B2A68");
    private static readonly Color Body = Color.Hex("#4A4A5E");
    private static readonly Color Yes = Color.Hex("#5BC95B");
    private static readonly Color No = Color.Hex("#F0775A");

    /// <summary>
    /// Either callback may be null; the button then just closes the dialog.
    /// </summary>
    private Action? _yes;
    private Action? _no;

    /// <summary>The dialogs open now, newest last.</summary>
    public static List<BoardDialog> Open => HostList<BoardDialog>.Current;

    /// <summary>The title shown.</summary>
    public string TitleText { get; private set; } = "";

    /// <summary>The text shown.</summary>
    public string BodyText { get; private set; } = "";

    /// <summary>Opens a dialog; <paramref name="noLabel"/> null makes a notice with one button.</summary>
    public static BoardDialog Show(string title, string text, string yesLabel, Action? yes, string? noLabel = null, Action? no = null)
    {
        var root = new GameObject("Dialog") { SortingOrder = 100 };
        root.Stretch();
        Image dim = root.AddComponent<Image>();
        dim.Color = Dim;
        BoardDialog dialog = root.AddComponent<BoardDialog>();
        dialog._yes = yes;
        dialog._no = no;
        // Both texts must be set before Build, which reads them to pick the panel height and fill
        // the labels.
        dialog.TitleText = StripTags(title);
        dialog.BodyText = StripTags(text);
        dialog.Build(yesLabel, noLabel);
        Open.Add(dialog);
        OpenLandManager.IsPopupOpen = true;
        return dialog;
    }

    /// <summary>Presses the first (yes) button.</summary>
    public void PressYes() => Close(_yes);

    /// <summary>Presses the second (no) button, or closes a notice.</summary>
    public void PressNo() => Close(_no);

    /// <summary>Rich-text tags are shown as plain words here.</summary>
    public static string StripTags(string text) => TagPattern().Replace(text, string.Empty);

    private void Close(Action? then)
    {
        // A second press after the dialog is destroyed ends here, so neither the sound nor a
        // callback runs twice.
        if (GameObject.IsDestroyed)
        {
            return;
        }

        // Removal comes before the flag is computed: with two dialogs open, closing one leaves a
        // count of 1 and the flag stays true.
        Open.Remove(this);
        GameObject.SetActive(false);
        GameObject.Destroy(GameObject);
        OpenLandManager.IsPopupOpen = Open.Count > 0;
        BoardSound.Play("Btn_Close");
        // Runs last, so the callback sees this dialog gone from the list and may open another one.
        then?.Invoke();
    }

    private void Build(string yesLabel, string? noLabel)
    {
        // Length is counted after tags are stripped: 34 characters without a line break give the
        // 500 panel, 35 give 560.
        bool twoLines = BodyText.Contains('\n', StringComparison.Ordinal) || BodyText.Length > 34;
        float height = twoLines ? 560 : 500;
        var shadow = new GameObject("Shadow", GameObject) { Size = new Vector2(860, height), LocalPosition = new Vector2(0, 14) };
        Image sh = shadow.AddComponent<Image>();
        sh.Sprite = BoardTables.Panel();
        sh.Type = ImageType.Sliced;
        sh.Color = new Color(0, 0, 0, 0.25f);
        var panel = new GameObject("Panel", GameObject) { Size = new Vector2(860, height) };
        Image bg = panel.AddComponent<Image>();
        bg.Sprite = BoardTables.Panel();
        bg.Type = ImageType.Sliced;
        AddText(panel, "Title", TitleText, 64, Title, new Vector2(0, -(height / 2) + 90), new Vector2(780, 90));
        AddText(panel, "Text", BodyText, 42, Body, new Vector2(0, -20), new Vector2(760, 200));
        // Y grows downward from the panel's centre: at height 560 the buttons sit at 180 and the
        // title at -190.
        float y = (height / 2) - 100;
        if (noLabel == null)
        {
            AddButton(panel, yesLabel, Yes, new Vector2(0, y), PressYes);
        }
        else
        {
            // Buttons are 330 wide, so centres at -190 and 190 leave a gap of 50 between them.
            AddButton(panel, yesLabel, Yes, new Vector2(-190, y), PressYes);
            AddButton(panel, noLabel, No, new Vector2(190, y), PressNo);
        }

        panel.LocalScale = Vector2.One * 0.8f;
        panel.DOScale(1f, 0.25f).SetEase(Ease.OutBack);
        // The shadow gets the same start scale, time and ease as the panel, so the two grow
        // together.
        shadow.LocalScale = Vector2.One * 0.8f;
        shadow.DOScale(1f, 0.25f).SetEase(Ease.OutBack);
    }

    private static void AddText(GameObject parent, string name, string content, float size, Color color, Vector2 at, Vector2 box)
    {
        var o = new GameObject(name, parent) { Size = box, LocalPosition = at };
        Text t = o.AddComponent<Text>();
        t.Content = content;
        t.FontSize = size;
        // Weight follows size: the title at 64 is bold, the body at 42 is not.
        t.Bold = size > 50;
        t.Color = color;
    }

    private static void AddButton(GameObject parent, string label, Color color, Vector2 at, Action click)
    {
        var o = new GameObject(label, parent) { Size = new Vector2(330, 120), LocalPosition = at };
        Image img = o.AddComponent<Image>();
        img.Sprite = BoardTables.Panel("art/ui/button.png");
        img.Type = ImageType.Sliced;
        img.Color = color;
        Button b = o.AddComponent<Button>();
        b.OnClick.AddListener(click);
        var text = new GameObject("Label", o) { Size = new Vector2(300, 100), LocalPosition = new Vector2(0, -4) };
        Text t = text.AddComponent<Text>();
        t.Content = label;
        t.FontSize = 50;
        t.Bold = true;
        t.OutlineColor = new Color(0, 0, 0, 0.25f);
        t.OutlineWidth = 3;
    }

    /// <summary>
    /// Needs at least one character between the angle brackets, so an empty pair stays in the text,
    /// as does an opening bracket with no closing one after it.
    /// </summary>
    [GeneratedRegex("<[^>]+>")]
    private static partial Regex TagPattern();
}
