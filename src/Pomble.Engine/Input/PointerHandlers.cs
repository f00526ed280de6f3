namespace Pomble.Engine.Input;

/// <summary>Receives a press on its object (or a child that does not handle it).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}

/// <summary>Receives the release of a press it received.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}

/// <summary>Receives a press and release on the same object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}

/// <summary>Called every frame while a press it received is held, moved or not.</summary>
public interface IPointerHeldHandler
{
    void OnPointerHeld(PointerEventData data);
}

/// <summary>Receives the start of a drag (after the pointer moved past the drag threshold).</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}

/// <summary>Receives every movement of a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}

/// <summary>Receives the end of a drag.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}

/// <summary>Receives the scroll wheel over its object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData data);
}

/// <summary>A control that takes typed text while it has the keyboard focus.</summary>
public interface ITextInputReceiver
{
    void OnCharacter(char c);

    void OnKey(EditKey key);

    void OnFocusLost();

    /// <summary>Text pasted from the clipboard; by default it arrives as if typed, character by character.</summary>
    void OnPaste(string text)
    {
        foreach (char c in text)
        {
            OnCharacter(c);
        }
    }
}
