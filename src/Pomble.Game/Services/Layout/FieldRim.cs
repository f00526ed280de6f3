using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;

namespace Pomble.Game.Services.Layout;

/// <summary>A text field's rim: its focus colour while the field has the focus, plain otherwise, faded while it takes no input.</summary>
public sealed class FieldRim : Component
{
    public InputField? Field;

    public Color Plain = OverlayLayout.FieldRim;

    public Color Focused = OverlayLayout.Accent;

    private Image? _rim;

    public override void Awake() => _rim = GameObject.GetComponent<Image>();

    public override void Update()
    {
        if (_rim != null && Field != null)
        {
            _rim.Color = Field.IsFocused ? Focused : Field.IsInteractable ? Plain : Plain with { A = 0.5f };
        }
    }
}
