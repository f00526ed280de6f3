using Pomble.Desktop.Hosting;
using Pomble.Desktop.Rendering;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Scenes;
using Raylib_cs;

namespace Pomble.Desktop.Tests.Gallery;

/// <summary>
/// Draws the loading screen twice in a hidden window of the game's first size: with the fonts the
/// host prepares on another thread before its window opens (the title's letters read into their
/// atlas there), and with fonts read on the window's thread, whose atlas is made at the first draw.
/// Saves both pictures and what the font set reported while drawing each.
/// </summary>
internal static class LaunchFontsRenderer
{
    private const int Width = 540;
    private const int Height = 960;

    public static void RenderTo(string folder)
    {
        // As the game starts: the preparation runs while no window is open yet.
        FontSet prepared = LaunchPreparation.Fonts(Width, Height).GetAwaiter().GetResult();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Height, "Pomble launch fonts");
        try
        {
            using (prepared)
            {
                Draw(prepared, Path.Combine(folder, "prepared"));
            }

            using FontSet fresh = FontSet.Load();
            Draw(fresh, Path.Combine(folder, "fresh"));
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void Draw(FontSet fonts, string name)
    {
        using var textures = new TextureCache();
        var renderer = new DrawListRenderer(textures, fonts);
        var host = new GameHost(CanvasLayout.Width, CanvasLayout.CanvasHeightFor(Width, Height)) { TextMeasurer = fonts };
        host.Preferences.Store = new MemoryPreferenceStore();
        var lines = new List<string>();
        Log.AddSink((_, line) => lines.Add(line));
        host.Scenes.Register(SceneNames.Reloading, LoadingSceneBuilder.BuildReloading);
        host.Scenes.LoadNow(SceneNames.Reloading);
        host.Render();
        CanvasLayout layout = CanvasLayout.Fit(host.CanvasWidth, host.CanvasHeight, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        renderer.Draw(host.DrawList, layout);
        Rlgl.DrawRenderBatchActive();
        Image shot = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        Raylib.ExportImage(shot, name + ".png");
        Raylib.UnloadImage(shot);
        File.WriteAllLines(name + ".log", lines);
    }
}
