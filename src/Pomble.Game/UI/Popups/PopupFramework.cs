using Pomble.Engine.Core;

namespace Pomble.Game.UI.Popups;

/// <summary>Puts the popup framework into a board scene being built.</summary>
public static class PopupFramework
{
    /// <summary>
    /// Adds the popup layer (covering the canvas, above the board and the HUD) with the scene's popup
    /// stack and the popup registry, and the back-key handler. Register the scene's popups with
    /// <see cref="PopupManager.Register"/>; their builders make them under the layer with
    /// <see cref="PopupLayout.Build{T}"/>.
    /// </summary>
    public static PopupManager Install(GameObject? parent = null)
    {
        var layer = new GameObject("Popups", parent) { SortingOrder = PopupLayers.Popups };
        layer.Stretch();
        layer.AddComponent<PopupStack>();
        PopupManager registry = layer.AddComponent<PopupManager>();
        registry.PopupLayer = layer;
        new GameObject("Back key", parent).AddComponent<AndroidBackButton>();
        return registry;
    }
}
