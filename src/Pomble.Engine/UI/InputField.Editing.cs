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

        string text = DeleteSelection(_text);
        if (CharacterLimit > 0 && text.Length >= CharacterLimit)
        {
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

    public void OnKey(EditKey key)
    {
        if (!IsInteractable)
        {
            return;
        }

        switch (key)
        {
            case EditKey.Backspace:
                Erase(-1);
                break;
            case EditKey.Delete:
                Erase(+1);
                break;
            case EditKey.Left:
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
        }
    }

    private void Erase(int direction)
    {
        if (HasSelection)
        {
            SetText(DeleteSelection(_text), notify: true);
            return;
        }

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

        int start = Math.Min(CaretPosition, SelectionAnchor);
        int length = Math.Abs(CaretPosition - SelectionAnchor);
        CaretPosition = SelectionAnchor = start;
        return text.Remove(start, length);
    }
}
