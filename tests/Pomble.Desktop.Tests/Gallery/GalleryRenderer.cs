using Pomble.Desktop.Rendering;
using Pomble.Engine.Core;

namespace Pomble.Desktop.Tests.Gallery;

/// <summary>Draws the gallery with the game's own renderer, fonts and textures, and saves the canvas.</summary>
internal static class GalleryRenderer
{
    public static void RenderTo(string path) => HiddenWindow.With(540, 960, "Pomble widget gallery", (fonts, renderer) =>
    {
        var host = new GameHost(WidgetGallery.Width, WidgetGallery.Height) { TextMeasurer = fonts };
        WidgetGallery.Build(host);
        new CanvasCapture(host, renderer).SaveTo(path);
    });
}
