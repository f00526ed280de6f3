using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.UI.Fitting;

namespace Pomble.Game.Scenes;

/// <summary>
/// The first scene: the loading screen with its loading component, shown at once, then the
/// managers (once per run), whose tables and save are read while the screen is up. Both are built
/// in one batch, so the managers' creation handlers still run before the loading component starts.
/// The transit scene "Reloading" is the same screen without the managers.
/// </summary>
public static class LoadingSceneBuilder
{
    public static void BuildFirst(Scene scene)
    {
        BuildScreen(scene);
        GameHost.Require().Services.Get<StartUpPicture>()?.Show();
        CoreManagers.Ensure();
    }

    public static void BuildReloading(Scene scene) => BuildScreen(scene);

    private static void BuildScreen(Scene scene)
    {
        GameObject canvas = LoadingScreenArt.Canvas(scene.Name);
        LoadingScreenArt.Background(canvas);
        Text title = LoadingScreenArt.Title(canvas, "Pomble", 0.16f, 210f);
        LoadingScreenArt.Mascot(canvas, 0.45f);
        LoadingDot dots = LoadingScreenArt.Dots(canvas, 0.71f);
        canvas.AddComponent<LoadingScene>();
        new LoadingFitter(title.GameObject, dots.GameObject).Fit(ScreenShape.Current.Bucket);
    }
}
