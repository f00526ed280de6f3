using Pomble.Engine.Core;
using Pomble.Game.UI.BackKey;

namespace Pomble.Game.UI.Popups;

/// <summary>Puts the popup framework into a board scene being built.</summary>
public static class PopupFramework
{
    /// <summary>
    /// Adds the popup layer (covering the canvas, above the board and the HUD) with the popup
    /// registry, and the back-key handler. Build the scene's popups under the returned registry's
    /// <see cref="PopupManager.mainObject"/> with <see cref="PopupLayout.Build{T}"/> and set the
    /// registry's references to them.
    /// </summary>
    public static PopupManager Install(GameObject? parent = null)
    {
        var layer = new GameObject("Popups", parent) { SortingOrder = PopupLayers.Popups };
        layer.Stretch();
        PopupManager registry = layer.AddComponent<PopupManager>();
        registry.mainObject = layer;
        new GameObject("Back key", parent).AddComponent<AndroidBackButton>();
        return registry;
    }
}
