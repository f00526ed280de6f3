using Pomble.Engine.Core;
using Pomble.Engine.UI;

namespace Pomble.Game.UI.Popups;

/// <summary>The parts of a popup built by <see cref="PopupLayout.Build{T}"/>, for the popup to fill.</summary>
public sealed class PopupFrame
{
    /// <summary>The popup's root: the whole canvas, with the root group.</summary>
    public required GameObject Root { get; init; }

    public required CanvasGroup Group { get; init; }

    /// <summary>The dim over the whole canvas; it catches the pointer, so nothing beneath can be pressed.</summary>
    public required Image Dim { get; init; }

    /// <summary>The white rounded panel in the middle.</summary>
    public required GameObject Panel { get; init; }

    /// <summary>The title on the ribbon across the panel's top.</summary>
    public required Text Title { get; init; }

    /// <summary>The area inside the panel under the ribbon, for the popup's own content.</summary>
    public required GameObject Body { get; init; }

    /// <summary>The round close button at the panel's top right, when asked for.</summary>
    public Button? CloseButton { get; init; }
}
