using Pomble.Desktop.Rendering;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Scenes;

namespace Pomble.Desktop.Hosting;

/// <summary>
/// What the first picture needs, made on another thread while the window opens: the font files
/// read, and the loading screen built once in a game of its own (nothing of the player's is read
/// or written), so that the code which builds, lays out and lists it is compiled, its letters are
/// measured and its texts' letters are read into their atlases' pictures. The window's thread then
/// only builds the real screen and uploads.
/// </summary>
internal static class LaunchPreparation
{
    /// <summary>Starts the preparation for a window of about this size; the task's font set belongs to the caller.</summary>
    public static Task<FontSet> Fonts(int windowWidth, int windowHeight) => Task.Run(() =>
    {
        FontSet fonts = FontSet.Load();
        try
        {
            BuildLoadingScreenOnce(fonts, windowWidth, windowHeight);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or ArgumentException or InvalidDataException or MissingAssetException)
        {
            // Only a head start: the real screen is built (and reports what is wrong) on the window's thread.
        }

        return fonts;
    });

    private static void BuildLoadingScreenOnce(FontSet fonts, int windowWidth, int windowHeight)
    {
        var game = new GameHost(CanvasLayout.Width, CanvasLayout.CanvasHeightFor(windowWidth, windowHeight)) { TextMeasurer = fonts };
        game.Preferences.Store = new MemoryPreferenceStore();

        // The transit screen is the first scene's picture without its managers (tables, save, sound).
        game.Scenes.Register(SceneNames.Reloading, LoadingSceneBuilder.BuildReloading);
        game.Scenes.LoadNow(SceneNames.Reloading);
        float scale = CanvasLayout.Fit(game.CanvasWidth, game.CanvasHeight, windowWidth, windowHeight).Scale;
        foreach (ref readonly DrawCommand cmd in game.Render().Commands)
        {
            if (!cmd.IsInlineIcon && !string.IsNullOrEmpty(cmd.Text) && cmd.FontSize > 0)
            {
                fonts.Prepare(cmd.Bold, cmd.FontSize * scale, cmd.Text);
            }
        }
    }
}
