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

    /// <summary>Tab: on to the next field of the form.</summary>
    Tab,

    /// <summary>Shift+Tab: back to the previous field of the form.</summary>
    BackTab,
}
