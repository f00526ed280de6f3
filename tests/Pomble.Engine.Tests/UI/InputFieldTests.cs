/*
 * Drives an InputField the way a player would: the helpers queue characters, keys or pointer
 * presses on the host's input, then step the host once so that the field takes them in. The test
 * framework builds a new instance for each test, so the constructor gives each one a fresh host,
 * field and list of changes. A test clicks the field before typing, because input without focus is
 * dropped. Checks then read the field's text, caret and selection, the events it raised, or the
 * draw commands of a rendered frame.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Input;
using Pomble.Engine.UI;
using Pomble.Engine.UI.Typography;

namespace Pomble.Engine.Tests.UI;

public class InputFieldTests
{
    private readonly GameHost _host = new() { ThrowOnScriptError = true };
    private readonly InputField _field;
    private readonly GameObject _placeholder;
    /// <summary>
    /// The text carried by each OnValueChanged call, in order, so a test can check both the values
    /// and how many times the event fired.
    /// </summary>
    private readonly List<string> _changes = [];

    public InputFieldTests()
    {
        var obj = new GameObject("field") { Size = new Vector2(400, 60) };
        obj.AddComponent<Image>();
        _field = obj.AddComponent<InputField>();
        _field.TextComponent = new GameObject("text", obj).AddComponent<Text>();
        _placeholder = new GameObject("placeholder", obj);
        _placeholder.AddComponent<Text>().Content = "Your name";
        _field.Placeholder = _placeholder;
        _field.OnValueChanged.AddListener(_changes.Add);
        _host.Step(0.016f);
    }

    /// <summary>
    /// Queues all the characters before a single step, yet the field still reports a change for
    /// each one: "Ann" gives "A", "An", "Ann". An empty string only steps a frame.
    /// </summary>
    private void Type(string keys)
    {
        foreach (char c in keys)
        {
            _host.Input.TypeCharacter(c);
        }

        _host.Step(0.016f);
    }

    /// <summary>
    /// The keys are taken in the order given within one frame, so {Left, Backspace} on "abc" moves
    /// before it deletes and leaves "ac".
    /// </summary>
    private void Press(params EditKey[] keys)
    {
        foreach (EditKey k in keys)
        {
            _host.Input.PressKey(k);
        }

        _host.Step(0.016f);
    }

    private void Click()
    {
        // The field has no offset, so it lies at the middle of the view, (540, 960), and covers x
        // 340 to 740 and y 930 to 990.
        _host.Input.PointerDown(new Vector2(540, 960));
        _host.Input.PointerUp(new Vector2(540, 960));
        _host.Step(0.016f);
    }

    [Fact]
    public void TypingNeedsFocusAndAPressGivesIt()
    {
        // No click has happened yet, so these characters must be lost and not kept for later:
        // neither the text nor the list of changes may show them below.
        Type("ignored");
        Assert.Equal("", _field.Text);
        Click();
        Assert.True(_field.IsFocused);
        Type("Ann");
        Assert.Equal("Ann", _field.Text);
        Assert.Equal("Ann", _field.TextComponent!.Content);
        Assert.False(_placeholder.ActiveSelf);
        Assert.Equal(["A", "An", "Ann"], _changes);
    }

    // keys typed, editing keys, then more typing -> text, caret
    [Theory]
    [InlineData("abc", new[] { EditKey.Backspace }, "", "ab", 2)]
    [InlineData("abc", new[] { EditKey.Left, EditKey.Backspace }, "", "ac", 1)]
    [InlineData("abc", new[] { EditKey.Home, EditKey.Delete }, "", "bc", 0)]
    [InlineData("abc", new[] { EditKey.Home, EditKey.Backspace }, "", "abc", 0)]
    [InlineData("abc", new[] { EditKey.Left, EditKey.Left }, "X", "aXbc", 2)]
    [InlineData("abcd", new[] { EditKey.ShiftLeft, EditKey.ShiftLeft }, "Z", "abZ", 3)]
    [InlineData("abcd", new[] { EditKey.SelectAll, EditKey.Backspace }, "", "", 0)]
    [InlineData("abcd", new[] { EditKey.SelectAll }, "q", "q", 1)]
    [InlineData("abcd", new[] { EditKey.ShiftLeft, EditKey.ShiftLeft, EditKey.Left }, "-", "ab-cd", 3)]
    [InlineData("ab", new[] { EditKey.End, EditKey.Right }, "c", "abc", 3)]
    public void EditingKeys(string first, EditKey[] keys, string then, string text, int caret)
    {
        // The caret starts at the end of the typed text. With "abcd", two ShiftLeft select "cd"
        // and "Z" replaces it, giving "abZ" with the caret at 3. If a plain Left follows the
        // selection, it only collapses to the selection's start at 2 and does not move on to 1, so
        // "-" gives "ab-cd".
        Click();
        Type(first);
        Press(keys);
        Type(then);
        Assert.Equal(text, _field.Text);
        Assert.Equal(caret, _field.CaretPosition);
        Assert.False(_field.HasSelection);
    }

    [Fact]
    public void TheCharacterLimitStopsTypingAndCutsSetText()
    {
        _field.CharacterLimit = 3;
        Click();
        Type("abcdef");
        Assert.Equal("abc", _field.Text);
        // The field is full at three characters, so typing only works again because "x" first
        // replaces the selection. "y" and "z" then fill it and "1" is dropped.
        Press(EditKey.SelectAll);
        Type("xyz1");
        Assert.Equal("xyz", _field.Text);
        _field.Text = "123456";
        Assert.Equal("123", _field.Text);
    }

    [Fact]
    public void TypedCharactersTheFieldDoesNotTakeAreLeftOutAndTheRestCountsToTheLimit()
    {
        // Refused characters must not use up the limit. The snowman and the Chinese character are
        // skipped, so "a", "é", "b" and "c" make four and only "d" is cut; counting the refused
        // ones would have stopped at "aé".
        _field.CharacterLimit = 4;
        _field.AcceptsCharacter = FontCharacters.Draws;
        Click();
        Type("a\u2603é\u4E2Dbcd");
        Assert.Equal("aébc", _field.Text);
        Assert.Equal("", FontCharacters.Keep("\u2603\u4E2D"));
        Assert.Equal("Hé ^_^ \u2665", FontCharacters.Keep("Hé ^_^ \u2665"));
    }

    [Fact]
    public void EnterSubmitsAndEndsEditingAndAPressElsewhereDropsFocus()
    {
        var ended = new List<string>();
        _field.OnEndEdit.AddListener(ended.Add);
        Click();
        Type("hi");
        Press(EditKey.Enter);
        Assert.False(_field.IsFocused);
        Assert.Equal(["hi"], ended);
        Click();
        // This point is far outside the field. The press alone, with no release, ends the editing,
        // and OnEndEdit fires again although the text is still "hi".
        _host.Input.PointerDown(new Vector2(10, 10));
        _host.Step(0.016f);
        Assert.False(_field.IsFocused);
        Assert.Equal(["hi", "hi"], ended);
    }

    [Fact]
    public void ANonInteractableFieldTakesNoTypingAndShowsTheCaretOnlyWithFocus()
    {
        Click();
        // The caret is recognised as a command that comes from the field's own object and is
        // exactly CaretWidth wide, which tells it from the 400 wide background image.
        Assert.Contains(_host.Render().Commands.ToArray(), c => c.Source == _field.GameObject && c.Size.X == _field.CaretWidth);
        // Switched off while the field still has focus, so it is the setting and not a lost focus
        // that keeps "x" out.
        _field.Interactable = false;
        Type("x");
        Assert.Equal("", _field.Text);
        _field.DeactivateInputField();
        Assert.DoesNotContain(_host.Render().Commands.ToArray(), c => c.Source == _field.GameObject && c.Size.X == _field.CaretWidth);
    }

    [Fact]
    public void TabAndShiftTabMoveTheFocusAlongTheFormWithTheOtherFieldsTextSelected()
    {
        // Placed 200 units away so that the click on the first field cannot land on this one.
        var mailObj = new GameObject("mail") { Size = new Vector2(400, 60), LocalPosition = new Vector2(0, 200) };
        mailObj.AddComponent<Image>();
        InputField mail = mailObj.AddComponent<InputField>();
        mail.TextComponent = new GameObject("text", mailObj).AddComponent<Text>();
        mail.Text = "ann@example.org";
        (_field.NextField, mail.PreviousField, mail.NextField) = (mail, _field, _field);
        Click();
        Type("Ann");
        Press(EditKey.Tab);
        Assert.True(mail.IsFocused);
        Assert.Equal("ann@example.org", mail.SelectedText);
        // One character is enough to show that the selection is live: it replaces the whole text
        // that Tab selected.
        Type("x");
        Assert.Equal("x", mail.Text);
        Press(EditKey.BackTab);
        Assert.True(_field.IsFocused);
        Assert.Equal("Ann", _field.SelectedText);

        // A field that takes no input is left out of the order.
        mail.Interactable = false;
        // The only link forward leads to mail, and mail's own next link leads back here, so with
        // mail passed over the focus ends where it began.
        Press(EditKey.Tab);
        Assert.True(_field.IsFocused);
    }

    // text before, selection from..to (caret at the end), limit, pasted -> text, caret
    [Theory]
    [InlineData("ab", 2, 2, 0, "cd", "abcd", 4)]
    [InlineData("abcd", 1, 3, 0, "X", "aXd", 2)]
    [InlineData("ab", 1, 1, 4, "xyz", "axyb", 3)]
    [InlineData("", 0, 0, 0, "one\r\ntwo\tthree", "one two three", 13)]
    [InlineData("ab", 2, 2, 0, "\u0001\u007f", "ab", 2)]
    public void APasteInsertsAtTheCaretAsOneChangeWithoutControlsAndUpToTheLimit(string before, int from, int to, int limit, string pasted, string text, int caret)
    {
        pasted = System.Text.RegularExpressions.Regex.Unescape(pasted);
        // A limit of 0 means no limit, as the rows that pass 0 still take their whole paste.
        _field.CharacterLimit = limit;
        _field.Text = before;
        Click();
        // The caret is brought to a known place first, so the test does not depend on where the
        // click put it. Right then moves it to from, and ShiftRight stretches the selection up to
        // to.
        Press(EditKey.Home);
        for (int i = 0; i < from; i++)
        {
            Press(EditKey.Right);
        }

        for (int i = from; i < to; i++)
        {
            Press(EditKey.ShiftRight);
        }

        // Setup changed the text too; clearing here leaves only what the paste itself raises.
        _changes.Clear();
        // With "ab", the caret at 1 and a limit of 4, there is room for two characters, so "xyz"
        // goes in as "xy" and gives "axyb" with the caret at 3. A carriage return with its line
        // feed becomes one space, as does a tab, while other control characters vanish.
        _host.Input.PasteText(pasted);
        _host.Step(0.016f);
        Assert.Equal(text, _field.Text);
        Assert.Equal(caret, _field.CaretPosition);
        // A paste is one change however long it is, unlike typing. A paste with nothing left after
        // filtering must raise none.
        Assert.True(_changes.Count == (text == before ? 0 : 1), string.Join(" | ", _changes));
    }

    [Fact]
    public void AFieldOfNoFocusTakesNoPaste()
    {
        _host.Input.PasteText("hello");
        _host.Step(0.016f);
        Assert.Equal("", _field.Text);
    }

    [Fact]
    public void AWideTextScrollsSoTheCaretStaysInTheBoxAndComesBackWhenItShrinks()
    {
        // The headless measurer makes each letter 0.52 of the font size wide: 41.6 units at 80, ten fit in 420.
        Text shown = _field.TextComponent!;
        shown.GameObject.Size = new Vector2(420, 60);
        shown.FontSize = 80;
        Click();
        // Ten letters take 416 of the 420 units, so nothing scrolls yet.
        Type("abcdefghij");
        Assert.Equal("abcdefghij", shown.Content);
        // Thirteen letters need 540.8 units. The caret is at the end, so the first three leave the
        // view and FirstShownCharacter becomes 3.
        Type("klm");
        Assert.Equal("defghijklm", shown.Content);
        Assert.Equal(3, _field.FirstShownCharacter);

        // Home shows the start again; End the end.
        Press(EditKey.Home);
        Assert.Equal("abcdefghij", shown.Content);
        Press(EditKey.End);
        Assert.Equal("defghijklm", shown.Content);

        // The caret is drawn inside the box, at the shown text's end.
        (Vector2 min, Vector2 max) = shown.GameObject.WorldBounds;
        DrawCommandCaret(out float caretX);
        Assert.InRange(caretX, min.X, max.X + 0.5f);

        // Nine letters are left and fit again. If the scroll offset stayed at 3, only "defghi"
        // would show and empty space would follow it.
        Press(EditKey.Backspace, EditKey.Backspace, EditKey.Backspace, EditKey.Backspace);
        Assert.Equal("abcdefghi", shown.Content);
        Assert.Equal(0, _field.FirstShownCharacter);
    }

    [Fact]
    public void EnterIsSeenThisFrameWhateverHasTheFocusAndABackPressTakenIsGoneForTheRestOfTheFrame()
    {
        var seen = new List<(bool Enter, bool Back, bool Taken, bool After)>();
        // Added after the constructor's step, so that step leaves no entry. The probe writes into
        // this same list, one entry for each later step. The field is never clicked, so the keys
        // are seen without any focus.
        _field.GameObject.AddComponent<KeyProbe>().Seen = seen;
        _host.Input.PressKey(EditKey.Enter);
        _host.Input.BackKey();
        _host.Step(0.016f);
        // The second step has no new input and shows that both presses last for one frame only.
        _host.Step(0.016f);
        Assert.Equal([(true, true, true, false), (false, false, false, false)], seen);
    }

    private void DrawCommandCaret(out float x)
    {
        // Renders a new frame and takes the last matching command. It throws if no caret is drawn,
        // which fails the calling test.
        Pomble.Engine.Rendering.DrawCommand caret = _host.Render().Commands.ToArray().Last(c => c.Source == _field.GameObject && c.Size.X == _field.CaretWidth);
        x = caret.Position.X;
    }

    private sealed class KeyProbe : Component
    {
        public List<(bool, bool, bool, bool)> Seen { get; set; } = [];

        public override void Update()
        {
            // The order matters: both states are read before TakeBackPress uses up the press, and
            // BackPressed is read again afterwards to show that it has gone.
            bool enter = Keyboard.EnterPressed;
            bool back = Keyboard.BackPressed;
            bool taken = Keyboard.TakeBackPress();
            Seen.Add((enter, back, taken, Keyboard.BackPressed));
        }
    }
}
