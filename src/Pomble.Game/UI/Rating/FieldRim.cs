using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.UI.Rating;

/// <summary>A text field's rim: in the popups' accent while the field has the focus, plain otherwise.</summary>
public sealed class FieldRim : Component
{
    private static readonly Color Plain = Color.Hex("#E3D8CB");

    public InputField? Field;

    private Image? _rim;

    public override void Awake() => _rim = GameObject.GetComponent<Image>();

    public override void Update()
    {
        if (_rim != null && Field != null)
        {
            _rim.Color = Field.IsFocused ? PopupStyle.TitleOutline : Plain;
        }
    }
}
