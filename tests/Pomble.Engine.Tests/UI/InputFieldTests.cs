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

    private void Type(string keys)
    {
        foreach (char c in keys)
        {
            _host.Input.TypeCharacter(c);
        }

        _host.Step(0.016f);
    }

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
        _host.Input.PointerDown(new Vector2(540, 960));
        _host.Input.PointerUp(new Vector2(540, 960));
        _host.Step(0.016f);
    }

    [Fact]
    public void TypingNeedsFocusAndAPressGivesIt()
    {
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
        Press(EditKey.SelectAll);
        Type("xyz1");
        Assert.Equal("xyz", _field.Text);
        _field.Text = "123456";
        Assert.Equal("123", _field.Text);
    }

    [Fact]
    public void TypedCharactersTheFieldDoesNotTakeAreLeftOutAndTheRestCountsToTheLimit()
    {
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
        _host.Input.PointerDown(new Vector2(10, 10));
        _host.Step(0.016f);
        Assert.False(_field.IsFocused);
        Assert.Equal(["hi", "hi"], ended);
    }

    [Fact]
    public void ANonInteractableFieldTakesNoTypingAndShowsTheCaretOnlyWithFocus()
    {
        Click();
        Assert.Contains(_host.Render().Commands.ToArray(), c => c.Source == _field.GameObject && c.Size.X == _field.CaretWidth);
        _field.Interactable = false;
        Type("x");
        Assert.Equal("", _field.Text);
        _field.DeactivateInputField();
        Assert.DoesNotContain(_host.Render().Commands.ToArray(), c => c.Source == _field.GameObject && c.Size.X == _field.CaretWidth);
    }
}
