using Pomble.Engine.Core;
using Pomble.Engine.Input;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.UI;

/// <summary>A clickable control: tinted while pressed, greyed while not interactable.</summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private bool _pressed;

    public ButtonClickedEvent OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the pressed and disabled tints; the object's own graphic when unset.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color PressedTint { get; set; } = new(0.82f, 0.82f, 0.82f);

    public Color DisabledTint { get; set; } = new(0.62f, 0.62f, 0.62f, 0.85f);

    /// <summary>Scale while pressed, for a soft squash.</summary>
    public float PressedScale { get; set; } = 0.95f;

    /// <summary>Whether it reacts now: its own flag and every canvas group above it.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.InteractableAt(GameObject);

    public bool IsPressed => _pressed;

    /// <summary>The tint the target graphic draws with.</summary>
    public Color CurrentTint => !IsInteractable ? DisabledTint : _pressed ? PressedTint : Color.White;

    internal bool TargetGraphicIs(Graphic g) => TargetGraphic == null ? g.GameObject == GameObject : TargetGraphic == g;

    public void OnPointerDown(PointerEventData data)
    {
        if (!IsInteractable)
        {
            return;
        }

        _pressed = true;
        GameObject.LocalScale *= PressedScale;
    }

    public void OnPointerUp(PointerEventData data) => Release();

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsInteractable)
        {
            return;
        }

        Click();
    }

    /// <summary>Clicks the button as a player would (sound, then listeners).</summary>
    public void Click()
    {
        if (!IsInteractable)
        {
            return;
        }

        OnClick.Invoke();
    }

    public override void OnDisable() => Release();

    private void Release()
    {
        if (_pressed)
        {
            _pressed = false;
            if (PressedScale != 0)
            {
                GameObject.LocalScale /= PressedScale;
            }
        }
    }
}
