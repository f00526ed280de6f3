using Pomble.Engine.Core;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.UI;

/// <summary>
/// Clips the object's subtree to its rectangle: children draw only inside it and the pointer
/// cannot reach the parts of them outside it.
/// </summary>
public sealed class Mask : Component, IClipper
{
    public bool IsClipping => IsActiveAndEnabled;
}
