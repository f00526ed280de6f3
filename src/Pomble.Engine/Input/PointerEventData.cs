using System.Numerics;
using Pomble.Engine.Core;

namespace Pomble.Engine.Input;

/// <summary>The state of the one pointer (mouse or finger) handed to the pointer handlers.</summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is, in canvas units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where it was pressed.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the last event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Scroll-wheel movement (positive: away from the player).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The object the pointer hit when pressed.</summary>
    public GameObject? PressedObject { get; internal set; }

    /// <summary>The object receiving the press (its handler).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object receiving the drag.</summary>
    public GameObject? PointerDrag { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Whether releasing now would count as a click.</summary>
    public bool EligibleForClick { get; internal set; }
}
