/*
 * Turns queued pointer and key events into calls on scene scripts. The public input methods only
 * enqueue; Dispatch empties the queue in arrival order and passes each event to Down, Move, Up,
 * Scroll or the focused text control. The single Pointer object carries a gesture's state from
 * press to release, and pointer handlers receive that same instance. Targets come from
 * FindHandler, which climbs from the object hit, and Send then calls the matching scripts on the
 * target.
 */
using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Engine.Input;

/// <summary>
/// Routes the pointer and keys to scripts. A press goes to the top-most graphic under the pointer
/// that catches it (a canvas group that does not block lets it through), then up the tree to the
/// first script that handles it. Events queued by the host are handled at the start of the next frame.
/// </summary>
public sealed class InputRouter
{
    private readonly GameHost _host;
    /// <summary>
    /// Each kind fills only the fields it needs; the rest hold defaults that Dispatch does not
    /// read.
    /// </summary>
    private readonly Queue<(InputKind Kind, Vector2 Position, float Value, char Char, EditKey Key, string? Text)> _queue = new();

    internal InputRouter(GameHost host) => _host = host;

    private enum InputKind
    {
        Down,
        Move,
        Up,
        Wheel,
        Back,
        Char,
        Key,
        Paste,
    }

    /// <summary>Movement in canvas units after which a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    public PointerEventData Pointer { get; } = new();

    /// <summary>The control that receives typed text.</summary>
    public ITextInputReceiver? Focused { get; private set; }

    internal bool BackPressedThisFrame { get; private set; }

    internal bool EnterPressedThisFrame { get; private set; }

    public void PointerDown(Vector2 p) => _queue.Enqueue((InputKind.Down, p, 0, '\0', default, null));

    public void PointerMove(Vector2 p) => _queue.Enqueue((InputKind.Move, p, 0, '\0', default, null));

    public void PointerUp(Vector2 p) => _queue.Enqueue((InputKind.Up, p, 0, '\0', default, null));

    public void Wheel(Vector2 p, float delta) => _queue.Enqueue((InputKind.Wheel, p, delta, '\0', default, null));

    public void BackKey() => _queue.Enqueue((InputKind.Back, default, 0, '\0', default, null));

    public void TypeCharacter(char c) => _queue.Enqueue((InputKind.Char, default, 0, c, default, null));

    public void PressKey(EditKey key) => _queue.Enqueue((InputKind.Key, default, 0, '\0', key, null));

    /// <summary>Text pasted from the clipboard, for the control with the focus.</summary>
    public void PasteText(string text) => _queue.Enqueue((InputKind.Paste, default, 0, '\0', default, text ?? ""));

    /// <summary>
    /// Whether the back key went down this frame; after this call the rest of the frame no longer
    /// sees it, so a dialog that answers Escape keeps the screens under it from answering too.
    /// </summary>
    public bool TakeBackPress()
    {
        bool pressed = BackPressedThisFrame;
        BackPressedThisFrame = false;
        return pressed;
    }

    /// <summary>Gives typed text to a control (null: nobody).</summary>
    public void SetFocus(ITextInputReceiver? receiver)
    {
        // Setting the same receiver again is a no-op, so a control that keeps the focus gets no
        // OnFocusLost.
        if (Focused == receiver)
        {
            return;
        }

        // Focused changes before the old control is told, so its OnFocusLost already sees the new
        // receiver, and a SetFocus made from there is not overwritten.
        ITextInputReceiver? old = Focused;
        Focused = receiver;
        old?.OnFocusLost();
    }

    /// <summary>The top-most object under a canvas point that catches the pointer.</summary>
    public GameObject? Raycast(Vector2 p) => _host.RaycastTop(p);

    internal void Dispatch()
    {
        // Both flags hold from one Dispatch to the next, unless TakeBackPress clears the back
        // press sooner.
        BackPressedThisFrame = false;
        EnterPressedThisFrame = false;
        // Count is read again on each pass, so an event queued by a handler is still handled in
        // this same call.
        while (_queue.Count > 0)
        {
            var e = _queue.Dequeue();
            switch (e.Kind)
            {
                case InputKind.Down:
                    Down(e.Position);
                    break;
                case InputKind.Move:
                    Move(e.Position);
                    break;
                case InputKind.Up:
                    Up(e.Position);
                    break;
                case InputKind.Wheel:
                    Scroll(e.Position, e.Value);
                    break;
                case InputKind.Back:
                    BackPressedThisFrame = true;
                    break;
                case InputKind.Char:
                    Focused?.OnCharacter(e.Char);
                    break;
                case InputKind.Key:
                    // The |= keeps an Enter seen earlier in the queue when another key follows it.
                    EnterPressedThisFrame |= e.Key == EditKey.Enter;
                    Focused?.OnKey(e.Key);
                    break;
                case InputKind.Paste:
                    Focused?.OnPaste(e.Text!);
                    break;
            }
        }

        // Runs once per Dispatch, after the queue is empty: a press released within the same batch
        // gets no held call.
        if (Pointer.IsPressed && Pointer.PointerPress is { IsDestroyed: false } held)
        {
            Send<IPointerHeldHandler>(held, h => h.OnPointerHeld(Pointer));
        }
    }

    private void Down(Vector2 p)
    {
        // A press that arrives while one is still held first ends the old gesture, so its handlers
        // get their release before the shared state is overwritten.
        if (Pointer.IsPressed)
        {
            Up(p);
        }

        PointerEventData d = Pointer;
        d.Position = p;
        d.PressPosition = p;
        d.Delta = Vector2.Zero;
        d.IsPressed = true;
        d.Dragging = false;
        d.EligibleForClick = true;
        GameObject? hit = Raycast(p);
        d.PressedObject = hit;
        GameObject? downTarget = FindHandler<IPointerDownHandler>(hit);
        GameObject? clickTarget = FindHandler<IPointerClickHandler>(hit);
        // An object that handles only clicks becomes the press target too, because Up compares the
        // click target with PointerPress.
        d.PointerPress = downTarget ?? clickTarget;
        d.PointerDrag = FindHandler<IDragHandler>(hit) ?? FindHandler<IBeginDragHandler>(hit);
        // Pressing outside a text receiver drops the focus. This comes before OnPointerDown, so a
        // focus set by that handler survives.
        if (Focused != null && (hit == null || FindHandler<ITextInputReceiver>(hit) == null))
        {
            SetFocus(null);
        }

        if (downTarget != null)
        {
            Send<IPointerDownHandler>(downTarget, h => h.OnPointerDown(d));
        }
    }

    private void Move(Vector2 p)
    {
        PointerEventData d = Pointer;
        // Delta needs the previous Position, so it is taken before Position is overwritten.
        d.Delta = p - d.Position;
        d.Position = p;
        if (!d.IsPressed || d.PointerDrag == null || d.PointerDrag.IsDestroyed)
        {
            return;
        }

        // Measured straight from the press point, not along the path: with a threshold of 10, a
        // press at (0, 0) moved to (6, 8) is exactly 10 away and starts the drag. The same move
        // then also sends OnDrag below.
        if (!d.Dragging && Vector2.Distance(p, d.PressPosition) >= DragThreshold)
        {
            d.Dragging = true;
            Send<IBeginDragHandler>(d.PointerDrag, h => h.OnBeginDrag(d));
            // When one object takes both press and drag, it keeps the press and can still be
            // clicked on release.
            if (d.PointerPress != null && d.PointerPress != d.PointerDrag)
            {
                // Another object (a scroll view) took the gesture: the pressed control lets go.
                Send<IPointerUpHandler>(d.PointerPress, h => h.OnPointerUp(d));
                d.EligibleForClick = false;
                d.PointerPress = null;
            }
        }

        if (d.Dragging)
        {
            Send<IDragHandler>(d.PointerDrag, h => h.OnDrag(d));
        }
    }

    private void Up(Vector2 p)
    {
        PointerEventData d = Pointer;
        if (!d.IsPressed)
        {
            return;
        }

        d.Delta = p - d.Position;
        d.Position = p;
        d.IsPressed = false;
        GameObject? press = d.PointerPress;
        if (press is { IsDestroyed: false })
        {
            Send<IPointerUpHandler>(press, h => h.OnPointerUp(d));
            // The ray is cast again after OnPointerUp, so the click depends on what lies under the
            // pointer now. Releasing over another child of the same handler still counts.
            GameObject? clickNow = FindHandler<IPointerClickHandler>(Raycast(p));
            if (d.EligibleForClick && clickNow == press)
            {
                Send<IPointerClickHandler>(press, h => h.OnPointerClick(d));
            }
        }

        if (d.Dragging && d.PointerDrag is { IsDestroyed: false } drag)
        {
            Send<IEndDragHandler>(drag, h => h.OnEndDrag(d));
        }

        // Cleared only after the handlers above ran, so they can still read the gesture's targets.
        d.Dragging = false;
        d.PointerPress = null;
        d.PointerDrag = null;
        d.PressedObject = null;
    }

    private void Scroll(Vector2 p, float delta)
    {
        Pointer.ScrollDelta = delta;
        GameObject? target = FindHandler<IScrollHandler>(Raycast(p));
        if (target != null)
        {
            Send<IScrollHandler>(target, h => h.OnScroll(Pointer));
        }
    }

    private static GameObject? FindHandler<T>(GameObject? start)
        where T : class
    {
        // The nearest object wins, starting with the hit itself; inactive or disabled components
        // are passed over.
        for (GameObject? o = start; o != null; o = o.Parent)
        {
            foreach (Component c in o.Components)
            {
                if (c is T && c.IsActiveAndEnabled)
                {
                    return o;
                }
            }
        }

        return null;
    }

    private static void Send<T>(GameObject target, Action<T> call)
        where T : class
    {
        // Iterates over a copy because a handler may add or remove components. The active check
        // runs just before each call, so a component disabled by an earlier handler is skipped.
        foreach (Component c in target.Components.ToArray())
        {
            if (c is T handler && c.IsActiveAndEnabled)
            {
                // Unless the host's ThrowOnScriptError is on, a failure is logged and the
                // remaining components still get the call.
                try
                {
                    call(handler);
                }
                catch (Exception e) when (!(GameHost.Current?.ThrowOnScriptError ?? false))
                {
                    Log.Error($"A pointer handler of {c.GetType().Name} on '{target.Name}' failed: {e}");
                }
            }
        }
    }
}
