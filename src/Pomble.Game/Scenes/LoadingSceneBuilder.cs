using Pomble.Engine.Core;
using Pomble.Game.Foundation.Loading;

namespace Pomble.Game.Scenes;

/// <summary>
/// The first scene: the managers (once per run), then the loading screen with its loading
/// component. The transit scene "Reloading" is the same screen without the managers.
/// </summary>
public static class LoadingSceneBuilder
{
    public static void BuildFirst(Scene scene)
    {
        CoreManagers.Ensure();
        BuildScreen(scene);
    }

    public static void BuildReloading(Scene scene) => BuildScreen(scene);

    private static void BuildScreen(Scene scene)
    {
        GameObject canvas = LoadingScreenArt.Canvas(scene.Name);
        LoadingScreenArt.Background(canvas);
        LoadingScreenArt.Title(canvas, "Pomble", 0.16f, 210f);
        LoadingScreenArt.Mascot(canvas, 0.45f);
        LoadingScreenArt.Dots(canvas, 0.71f);
        canvas.AddComponent<LoadingScene>();
    }
}
