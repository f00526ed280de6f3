using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Input;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.UI;

/// <summary>
/// A one-line text box. A press gives it the keyboard focus and puts the caret there; typing
/// inserts at the caret (replacing a selection), up to <see cref="CharacterLimit"/> characters;
/// a paste inserts the clipboard's text the same way; Tab and Shift+Tab move on to the fields of
/// its form (<see cref="NextField"/>, <see cref="PreviousField"/>). It shows its text through
/// <see cref="TextComponent"/> and, while empty, its placeholder; a text wider than the text's
/// box scrolls sideways so the caret stays in sight. It draws the caret and the selection itself.
/// </summary>
public partial class InputField : Graphic, ITextInputReceiver, IPointerDownHandler
{
    private string _text = "";

    /// <summary>The text that shows what was typed (shown as typed, tags and all).</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the field is empty (for example a grey "Enter your e-mail").</summary>
    public GameObject? Placeholder { get; set; }

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which typed characters the field takes (all but control characters when null).</summary>
    public Func<char, bool>? AcceptsCharacter { get; set; }

    public bool Interactable { get; set; } = true;

    public Color CaretColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    public float CaretWidth { get; set; } = 3f;

    public Color SelectionColor { get; set; } = new(0.66f, 0.81f, 1f, 0.75f);

    /// <summary>Where Tab moves the focus (the next field of the form), if anywhere.</summary>
    public InputField? NextField { get; set; }

    /// <summary>Where Shift+Tab moves the focus, if anywhere.</summary>
    public InputField? PreviousField { get; set; }

    public ValueChangedEvent<string> OnValueChanged { get; } = new();

    /// <summary>Called with the text when editing ends (focus lost or Enter).</summary>
    public ValueChangedEvent<string> OnEndEdit { get; } = new();

    /// <summary>Called with the text when the player presses Enter.</summary>
    public ValueChangedEvent<string> OnSubmit { get; } = new();

    public bool IsInteractable => Interactable && CanvasGroup.InteractableAt(GameObject);

    public bool IsFocused => GameObject.Host.Input.Focused == this;

    /// <summary>Gap the caret is in, 0 to the text's length.</summary>
    public int CaretPosition { get; private set; }

    /// <summary>Where the selection started; equal to <see cref="CaretPosition"/> when nothing is selected.</summary>
    public int SelectionAnchor { get; private set; }

    public bool HasSelection => SelectionAnchor != CaretPosition;

    public string SelectedText => Text.Substring(Math.Min(SelectionAnchor, CaretPosition), Math.Abs(SelectionAnchor - CaretPosition));

    /// <summary>The field's text; setting it cuts it to the limit and tells the listeners.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Takes the keyboard focus with the caret at the end.</summary>
    public void ActivateInputField()
    {
        if (!IsInteractable)
        {
            return;
        }

        GameObject.Host.Input.SetFocus(this);
        CaretPosition = SelectionAnchor = _text.Length;
        ShowScrolled();
    }

    /// <summary>Gives the focus up (editing ends).</summary>
    public void DeactivateInputField()
    {
        if (IsFocused)
        {
            GameObject.Host.Input.SetFocus(null);
        }
    }

    /// <summary>Selects every character.</summary>
    public void SelectAll()
    {
        SelectionAnchor = 0;
        CaretPosition = _text.Length;
        ShowScrolled();
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (!IsInteractable)
        {
            return;
        }

        GameObject.Host.Input.SetFocus(this);
        int at = TextComponent != null ? _scroll + TextComponent.IndexAt(data.Position.X) : _text.Length;
        CaretPosition = SelectionAnchor = Math.Clamp(at, 0, _text.Length);
        ShowScrolled();
    }

    public override void Update()
    {
        if (Placeholder != null && Placeholder.ActiveSelf != (_text.Length == 0))
        {
            Placeholder.SetActive(_text.Length == 0);
        }
    }

    public override void OnDisable() => DeactivateInputField();

    public void OnFocusLost() => OnEndEdit.Invoke(_text);

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            value = value[..CharacterLimit];
        }

        CaretPosition = Math.Min(CaretPosition, value.Length);
        SelectionAnchor = Math.Min(SelectionAnchor, value.Length);
        Placeholder?.SetActive(value.Length == 0);
        bool changed = value != _text;
        _text = value;
        ShowScrolled();
        if (!changed)
        {
            return;
        }

        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    public override void Emit(DrawList list, in RenderContext context)
    {
        if (!IsFocused || TextComponent == null)
        {
            return;
        }

        DrawCommand template = BaseCommand(context);
        (float caretX, float top, float bottom) = TextComponent.CaretPlace(ShownIndex(CaretPosition));
        if (HasSelection)
        {
            float anchorX = TextComponent.CaretPlace(ShownIndex(SelectionAnchor)).X;
            list.Add(Rect(template, new Vector2(MathF.Min(caretX, anchorX), top), new Vector2(MathF.Abs(caretX - anchorX), bottom - top), SelectionColor, context));
        }

        // The caret blinks on real time, so it keeps blinking while the game is paused.
        if (Time.RealtimeSinceStartup % 1.0 < 0.5)
        {
            list.Add(Rect(template, new Vector2(caretX, top), new Vector2(CaretWidth, bottom - top), CaretColor, context));
        }
    }

    private DrawCommand Rect(DrawCommand template, Vector2 topLeft, Vector2 size, Color color, in RenderContext context)
    {
        DrawCommand cmd = template;
        cmd.Kind = DrawKind.Sprite;
        cmd.Sprite = Sprite.White;
        cmd.ImageType = ImageType.Simple;
        cmd.FillAmount = 1f;
        cmd.Position = topLeft;
        cmd.Size = size;
        cmd.Pivot = Vector2.Zero;
        cmd.Rotation = 0;
        cmd.Color = Tinted(color, context);
        return cmd;
    }
}
