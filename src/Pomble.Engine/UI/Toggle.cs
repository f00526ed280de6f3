/*
 * Holds an on/off value that clicks and code both change through one private setter, which shows
 * or hides the graphic and raises the change event only when the value differs.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Input;

namespace Pomble.Engine.UI;

/// <summary>An on/off switch: a click flips it, and its mark is shown while it is on.</summary>
public class Toggle : Component, IPointerClickHandler
{
    private bool _isOn;

    /// <summary>Shown while on, hidden while off.</summary>
    public GameObject? Graphic { get; set; }

    public bool Interactable { get; set; } = true;

    public ValueChangedEvent<bool> OnValueChanged { get; } = new();

    public bool IsInteractable => Interactable && CanvasGroup.InteractableAt(GameObject);

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public override void Start() => Graphic?.SetActive(_isOn);

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsInteractable)
        {
            return;
        }

        IsOn = !IsOn;
    }

    private void Set(bool value, bool notify)
    {
        // Runs before the equality check, so setting the current value again still brings a newly
        // assigned Graphic in line.
        Graphic?.SetActive(value);
        if (value == _isOn)
        {
            return;
        }

        // Stored before the event, so a listener that reads IsOn sees the new value.
        _isOn = value;
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }
}
