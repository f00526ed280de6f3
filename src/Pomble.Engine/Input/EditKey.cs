namespace Pomble.Engine.Input;

/// <summary>Editing keys a text field reacts to.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    SelectAll,
    ShiftLeft,
    ShiftRight,
}
