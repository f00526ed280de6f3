using Pomble.Engine.Core;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// One thing open on the popup stack: its object, what kind of thing it is, whether it is still on
/// screen and how it is closed. An entry that the back key does not close (<see cref="ClosedByBackKey"/>
/// false) still holds the game while it is open.
/// </summary>
public sealed class PopupStackEntry
{
    private readonly Func<bool> _isOpen;
    private readonly Action _close;

    internal PopupStackEntry(GameObject owner, PopupEntryKind kind, bool closedByBackKey, Func<bool> isOpen, Action close, PopupInGame? popup = null)
    {
        Owner = owner;
        Kind = kind;
        ClosedByBackKey = closedByBackKey;
        Popup = popup;
        _isOpen = isOpen;
        _close = close;
    }

    /// <summary>The scene object the entry stands for; it may have been destroyed since.</summary>
    public GameObject Owner { get; }

    public PopupEntryKind Kind { get; }

    /// <summary>The popup of an entry made for one, else null.</summary>
    public PopupInGame? Popup { get; }

    /// <summary>Whether a press of the back key closes it (the level-up celebration, for one, only closes by its buttons).</summary>
    public bool ClosedByBackKey { get; }

    /// <summary>Whether it is still on screen: its object lives and is shown (a popup stepped aside for a detour is not).</summary>
    public bool IsOpen => !Owner.IsDestroyed && _isOpen();

    /// <summary>Closes it the way its owner closes it (a popup's close, a panel's switch-off).</summary>
    public void Close() => _close();

    public override string ToString() => $"{Kind}({Owner.Name})";
}
