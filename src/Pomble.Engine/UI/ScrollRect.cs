using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Input;

namespace Pomble.Engine.UI;

/// <summary>
/// A scroll view: the <see cref="Content"/> rectangle moves inside the <see cref="Viewport"/>
/// (the scroll view's own object unless set) when the player drags or turns the wheel, and
/// glides on a little after a flick. The content never leaves the viewport's edges. Put a
/// <see cref="Mask"/> on the viewport to hide what lies outside, and a graphic on it (an image,
/// transparent if need be) so that presses between the items reach the scroll view.
/// </summary>
public class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 _velocity;
    private Vector2 _wheelLeft;
    private bool _dragging;

    public GameObject? Content { get; set; }

    public GameObject? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units one wheel notch moves the content.</summary>
    public float ScrollSensitivity { get; set; } = 80f;

    /// <summary>
    /// Seconds over which one wheel notch glides to its place; 0 (the default) moves the content at
    /// once. Notches turned in quick succession add up and glide together.
    /// </summary>
    public float WheelGlide { get; set; }

    /// <summary>Whether the content glides on after a flick.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Part of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Called with the normalized position after every move.</summary>
    public ValueChangedEvent<Vector2> OnValueChanged { get; } = new();

    public Vector2 Velocity => _velocity;

    private GameObject View => Viewport ?? GameObject;

    /// <summary>
    /// Where the content is scrolled to: x 0 shows its left edge, 1 its right edge; y 1 shows its top,
    /// 0 its bottom, so a list opened at 1 starts at its first row. 0 on an axis where the content fits.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            (Vector2 hidden, Vector2 offset) = Range();
            return new Vector2(hidden.X > 0 ? offset.X / hidden.X : 0, hidden.Y > 0 ? 1f - (offset.Y / hidden.Y) : 1);
        }

        set
        {
            (Vector2 hidden, Vector2 offset) = Range();
            Vector2 want = new(hidden.X * Math.Clamp(value.X, 0, 1), hidden.Y * (1f - Math.Clamp(value.Y, 0, 1)));
            MoveContent(new Vector2(Horizontal ? offset.X - want.X : 0, Vertical ? offset.Y - want.Y : 0));
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public void StopMovement()
    {
        _velocity = Vector2.Zero;
        _wheelLeft = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData data)
    {
        _dragging = true;
        _velocity = Vector2.Zero;
        _wheelLeft = Vector2.Zero;
    }

    public void OnDrag(PointerEventData data)
    {
        Vector2 moved = MoveContent(Mask(data.Delta));
        float dt = Time.UnscaledDeltaTime;
        if (dt > 0)
        {
            _velocity = Vector2.Lerp(_velocity, moved / dt, 0.5f);
        }
    }

    public void OnEndDrag(PointerEventData data) => _dragging = false;

    public void OnScroll(PointerEventData data)
    {
        // Turning the wheel away from the player shows what lies above.
        Vector2 delta = Vertical ? new Vector2(0, data.ScrollDelta * ScrollSensitivity) : new Vector2(data.ScrollDelta * ScrollSensitivity, 0);
        _velocity = Vector2.Zero;
        if (WheelGlide > 0)
        {
            _wheelLeft += Mask(delta);
            return;
        }

        MoveContent(Mask(delta));
    }

    public override void LateUpdate()
    {
        if (_wheelLeft != Vector2.Zero)
        {
            GlideWheel(Time.UnscaledDeltaTime);
        }

        if (_dragging || !Inertia || _velocity == Vector2.Zero)
        {
            return;
        }

        float dt = Time.UnscaledDeltaTime;
        _velocity *= MathF.Pow(DecelerationRate, dt);
        if (_velocity.Length() < 1f)
        {
            _velocity = Vector2.Zero;
            return;
        }

        Vector2 moved = MoveContent(_velocity * dt);
        if (moved == Vector2.Zero)
        {
            _velocity = Vector2.Zero;
        }
    }

    // The rest of the wheel's distance shrinks by the same share every moment, so a notch starts
    // quickly and settles softly; the last half unit is taken at once. An edge ends the glide.
    private void GlideWheel(float dt)
    {
        float share = dt <= 0 ? 0 : 1f - MathF.Exp(-3f * dt / WheelGlide);
        Vector2 step = _wheelLeft.Length() < 0.5f ? _wheelLeft : _wheelLeft * share;
        Vector2 moved = MoveContent(step);
        _wheelLeft = moved == Vector2.Zero && step != Vector2.Zero ? Vector2.Zero : _wheelLeft - step;
    }

    private Vector2 Mask(Vector2 delta) => new(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);

    /// <summary>Moves the content by a canvas delta, kept inside the viewport; returns the delta taken.</summary>
    private Vector2 MoveContent(Vector2 canvasDelta)
    {
        if (Content == null)
        {
            return Vector2.Zero;
        }

        (Vector2 hidden, Vector2 offset) = Range();

        // offset is how far the content's start lies before the viewport's start, 0 to hidden.
        Vector2 target = Vector2.Clamp(offset - canvasDelta, Vector2.Zero, hidden);
        Vector2 taken = offset - target;
        if (taken == Vector2.Zero)
        {
            return Vector2.Zero;
        }

        Vector2 scale = Content.Parent?.WorldScale ?? Vector2.One;
        Content.LocalPosition += new Vector2(scale.X != 0 ? taken.X / scale.X : 0, scale.Y != 0 ? taken.Y / scale.Y : 0);
        OnValueChanged.Invoke(NormalizedPosition);
        return taken;
    }

    /// <summary>How much of the content lies outside the viewport, and how far it is scrolled, in canvas units.</summary>
    private (Vector2 Hidden, Vector2 Offset) Range()
    {
        if (Content == null)
        {
            return (Vector2.Zero, Vector2.Zero);
        }

        (Vector2 viewMin, Vector2 viewMax) = View.WorldBounds;
        (Vector2 contentMin, Vector2 contentMax) = Content.WorldBounds;
        Vector2 hidden = Vector2.Max(Vector2.Zero, (contentMax - contentMin) - (viewMax - viewMin));
        Vector2 offset = Vector2.Clamp(viewMin - contentMin, Vector2.Zero, hidden);
        return (hidden, offset);
    }
}
