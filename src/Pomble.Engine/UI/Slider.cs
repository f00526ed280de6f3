using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Input;

namespace Pomble.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum shown by a fill rectangle (stretched from the start)
/// and a handle; the player presses or drags along it.
/// </summary>
public class Slider : Component, IPointerDownHandler, IDragHandler, IBeginDragHandler
{
    private float _value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    /// <summary>Stretched from the slider's start to the value (anchors set by the slider).</summary>
    public GameObject? FillRect { get; set; }

    /// <summary>Placed at the value (anchors set by the slider).</summary>
    public GameObject? HandleRect { get; set; }

    public ValueChangedEvent<float> OnValueChanged { get; } = new();

    public bool IsInteractable => Interactable && CanvasGroup.InteractableAt(GameObject);

    /// <summary>The value; set it to move the slider and tell the listeners when it changed.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range, 0 to 1.</summary>
    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (_value - MinValue) / (MaxValue - MinValue) : 0f;
        set => Value = MinValue + ((MaxValue - MinValue) * Math.Clamp(value, 0f, 1f));
    }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public override void Start() => UpdateVisuals();

    public void OnPointerDown(PointerEventData data) => FollowPointer(data.Position);

    public void OnBeginDrag(PointerEventData data) => FollowPointer(data.Position);

    public void OnDrag(PointerEventData data) => FollowPointer(data.Position);

    private void FollowPointer(Vector2 canvasPoint)
    {
        if (!IsInteractable)
        {
            return;
        }

        Vector2 n = RectTransformUtility.NormalizedPoint(GameObject, canvasPoint);
        NormalizedValue = Direction switch
        {
            SliderDirection.RightToLeft => 1f - n.X,
            SliderDirection.BottomToTop => 1f - n.Y,
            SliderDirection.TopToBottom => n.Y,
            _ => n.X,
        };
    }

    private void Set(float value, bool notify)
    {
        if (!float.IsFinite(value))
        {
            return;
        }

        float lo = MathF.Min(MinValue, MaxValue);
        float hi = MathF.Max(MinValue, MaxValue);
        value = Math.Clamp(value, lo, hi);
        if (WholeNumbers)
        {
            value = MathF.Round(value);
        }

        if (value == _value)
        {
            UpdateVisuals();
            return;
        }

        _value = value;
        UpdateVisuals();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        (Vector2 fillMin, Vector2 fillMax, Vector2 at) = Direction switch
        {
            SliderDirection.RightToLeft => (new Vector2(1 - n, 0), Vector2.One, new Vector2(1 - n, 0.5f)),
            SliderDirection.BottomToTop => (new Vector2(0, 1 - n), Vector2.One, new Vector2(0.5f, 1 - n)),
            SliderDirection.TopToBottom => (Vector2.Zero, new Vector2(1, n), new Vector2(0.5f, n)),
            _ => (Vector2.Zero, new Vector2(n, 1), new Vector2(n, 0.5f)),
        };
        if (FillRect != null)
        {
            FillRect.AnchorMin = fillMin;
            FillRect.AnchorMax = fillMax;
            FillRect.SizeDelta = Vector2.Zero;
            FillRect.Pivot = new Vector2(0.5f, 0.5f);
            FillRect.LocalPosition = Vector2.Zero;
        }

        if (HandleRect != null)
        {
            HandleRect.Anchor = at;
            HandleRect.LocalPosition = Vector2.Zero;
        }
    }
}
