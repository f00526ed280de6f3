using Pomble.Desktop.Rendering;
using Pomble.Engine.Core;
using Raylib_cs;

namespace Pomble.Desktop.Tests.Gallery;

/// <summary>Draws the gallery with the game's own renderer, fonts and textures, and saves the canvas.</summary>
internal static class GalleryRenderer
{
    public static void RenderTo(string path)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(540, 960, "Pomble widget gallery");
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("No window could be opened (is there a display?).");
        }

        try
        {
            using FontSet fonts = FontSet.Load();
            using var textures = new TextureCache();
            var renderer = new DrawListRenderer(textures, fonts);
            var host = new GameHost(WidgetGallery.Width, WidgetGallery.Height) { TextMeasurer = fonts };
            WidgetGallery.Build(host);
            new CanvasCapture(host, renderer).SaveTo(path);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
