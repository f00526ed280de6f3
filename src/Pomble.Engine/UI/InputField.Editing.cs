/*
 * Turns typed characters, pasted text and editing keys into changes of the field's text, caret and
 * selection. The three public handlers do nothing while the field is not interactable.
 * CaretPosition and SelectionAnchor are shared state: the selection lies between them, and setting
 * both to one index collapses it. An edit first works out the new string and moves the caret, then
 * hands the string to SetText with notification.
 */
using Pomble.Engine.Input;

namespace Pomble.Engine.UI;

public partial class InputField
{
    public void OnCharacter(char c)
    {
        if (!IsInteractable || char.IsControl(c) || (AcceptsCharacter != null && !AcceptsCharacter(c)))
        {
            return;
        }

        // DeleteSelection also moves the caret, so the insertion index is read only after it. With
        // "abcd", caret 3 and anchor 1, typing X gives "ad", then "aXd" with the caret at 2.
        string text = DeleteSelection(_text);
        if (CharacterLimit > 0 && text.Length >= CharacterLimit)
        {
            // At the limit the character is dropped, but a selection already cut out still has to
            // be stored, since the caret has moved to match.
            if (text != _text)
            {
                SetText(text, notify: true);
            }

            return;
        }

        int at = CaretPosition;
        text = text.Insert(at, c.ToString());
        CaretPosition = SelectionAnchor = at + 1;
        SetText(text, notify: true);
    }

    /// <summary>Inserts the clipboard's text at the caret as one change, without its control characters, up to the limit.</summary>
    public void OnPaste(string text)
    {
        if (!IsInteractable || string.IsNullOrEmpty(text))
        {
            return;
        }

        var kept = new System.Text.StringBuilder(text.Length);
        foreach (char c in text)
        {
            // A pasted line break becomes a blank in a one-line field.
            char one = c is '\n' or '\t' ? ' ' : c;
            // The filter sees the blank, not the line break it replaces. A carriage return is a
            // control character and is dropped, so a CR LF pair leaves one blank.
            if (!char.IsControl(one) && (AcceptsCharacter == null || AcceptsCharacter(one)))
            {
                kept.Append(one);
            }
        }

        string rest = DeleteSelection(_text);
        // Room is counted after the selection is gone: limit 10 with 8 characters left admits 2. A
        // limit of zero or less means none.
        int room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - rest.Length) : int.MaxValue;
        string inserted = kept.Length > room ? kept.ToString(0, room) : kept.ToString();
        int at = CaretPosition;
        CaretPosition = SelectionAnchor = at + inserted.Length;
        SetText(rest.Insert(at, inserted), notify: true);
    }

    public void OnKey(EditKey key)
    {
        if (!IsInteractable)
        {
            return;
        }

        KeyEdit(key);
        ShowScrolled();
    }

    private void KeyEdit(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace:
                Erase(-1);
                break;
            case EditKey.Delete:
                Erase(+1);
                break;
            case EditKey.Left:
                // Left and Right collapse a selection to its near edge instead of stepping: caret
                // 5 and anchor 2 give 2 for Left, 5 for Right. The Shift variants leave the anchor
                // in place.
                CaretPosition = SelectionAnchor = HasSelection ? Math.Min(CaretPosition, SelectionAnchor) : Math.Max(0, CaretPosition - 1);
                break;
            case EditKey.Right:
                CaretPosition = SelectionAnchor = HasSelection ? Math.Max(CaretPosition, SelectionAnchor) : Math.Min(_text.Length, CaretPosition + 1);
                break;
            case EditKey.ShiftLeft:
                CaretPosition = Math.Max(0, CaretPosition - 1);
                break;
            case EditKey.ShiftRight:
                CaretPosition = Math.Min(_text.Length, CaretPosition + 1);
                break;
            case EditKey.Home:
                CaretPosition = SelectionAnchor = 0;
                break;
            case EditKey.End:
                CaretPosition = SelectionAnchor = _text.Length;
                break;
            case EditKey.SelectAll:
                SelectAll();
                break;
            case EditKey.Enter:
                OnSubmit.Invoke(_text);
                DeactivateInputField();
                break;
            case EditKey.Tab:
                MoveFocusTo(NextField);
                break;
            case EditKey.BackTab:
                MoveFocusTo(PreviousField);
                break;
        }
    }

    /// <summary>Tab order: the other field takes the focus with its text selected, as forms do.</summary>
    private static void MoveFocusTo(InputField? field)
    {
        if (field == null || !field.IsInteractable || !field.IsActiveAndEnabled)
        {
            return;
        }

        field.ActivateInputField();
        field.SelectAll();
    }

    private void Erase(int direction)
    {
        if (HasSelection)
        {
            SetText(DeleteSelection(_text), notify: true);
            return;
        }

        // At caret 3, Backspace removes index 2 and Delete index 3. Backspace at the start and
        // Delete at the end fall out of range and notify nobody.
        int at = direction < 0 ? CaretPosition - 1 : CaretPosition;
        if (at < 0 || at >= _text.Length)
        {
            return;
        }

        CaretPosition = SelectionAnchor = at;
        SetText(_text.Remove(at, 1), notify: true);
    }

    /// <summary>The text without the selected characters; the caret moves to where they were.</summary>
    private string DeleteSelection(string text)
    {
        if (!HasSelection)
        {
            return text;
        }

        // The caret may lie on either side of the anchor. Only the caret changes here, not _text,
        // so callers must store the result through SetText.
        int start = Math.Min(CaretPosition, SelectionAnchor);
        int length = Math.Abs(CaretPosition - SelectionAnchor);
        CaretPosition = SelectionAnchor = start;
        return text.Remove(start, length);
    }
}
