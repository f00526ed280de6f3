using Pomble.Desktop.Rendering;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;
using Pomble.Game.UI.Popups;

namespace Pomble.Desktop.Tests.Gallery;

/// <summary>
/// Plays the real Play scene headless with five Farm pets discovered, opens the tabbed shop on its
/// pets, and saves the canvas drawn by the desktop renderer with the real fonts.
/// </summary>
internal static class ShopShotRenderer
{
    public static void RenderTo(string path) => HiddenWindow.With(540, 960, "Pomble shop", (fonts, renderer) =>
    {
        var host = new GameHost(1080, 1920) { TextMeasurer = fonts };
        string folder = Path.Combine(Path.GetTempPath(), "pomble-shop-shot-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        DataFolder.Use(folder);
        PlayerPrefs.Store = new MemoryPreferenceStore();
        PlayerPrefs.SetInt(PrefKeys.First, 1);
        GamePrefs.SetPetlevelMax(0, 5);
        host.Scenes.Register(PlaySceneBuilder.SceneName, PlaySceneBuilder.Build);
        host.Scenes.LoadNow(PlaySceneBuilder.SceneName);
        Steps(host, 30);
        PopupManager.Instance!.ShowPopupShopUpgrade(1);
        Steps(host, 60);
        new CanvasCapture(host, renderer).SaveTo(path);
    });

    private static void Steps(GameHost host, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            host.Step(1f / 60f);
        }
    }
}
