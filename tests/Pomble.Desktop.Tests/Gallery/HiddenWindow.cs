using Pomble.Desktop.Rendering;
using Raylib_cs;

namespace Pomble.Desktop.Tests.Gallery;

/// <summary>A hidden Raylib window with the game's fonts, textures and renderer, for the renderers of the test entry point.</summary>
internal static class HiddenWindow
{
    /// <summary>Opens the window, hands <paramref name="draw"/> the fonts and the renderer, and closes the window after it.</summary>
    public static void With(int width, int height, string title, Action<FontSet, DrawListRenderer> draw)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("No window could be opened (is there a display?).");
        }

        try
        {
            using FontSet fonts = FontSet.Load();
            using var textures = new TextureCache();
            draw(fonts, new DrawListRenderer(textures, fonts));
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
