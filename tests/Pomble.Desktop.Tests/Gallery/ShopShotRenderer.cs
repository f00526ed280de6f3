using Pomble.Desktop.Rendering;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.UI.Popups;

namespace Pomble.Desktop.Tests.Gallery;

/// <summary>
/// Plays the real Play scene headless and saves the canvas drawn by the desktop renderer with the
/// real fonts: the tabbed shop on its pets with five Farm pets discovered, or the power-up shop
/// with 2X Coin and Quick Merge running.
/// </summary>
internal static class ShopShotRenderer
{
    public static void RenderTo(string path) => Render(path, "Pomble shop", () => PopupManager.Instance!.ShowPopupShopUpgrade(1));

    /// <summary>The power-up shop while two boosts tried for free run: their time left counts down on their cards.</summary>
    public static void RenderBoostShopTo(string path) => Render(path, "Pomble power-ups", () =>
    {
        // A new game opens with the daily gift; the shop is opened from the board once it and the ad after it are closed.
        while (PopupStack.Instance?.TopForBackKey() is { } open)
        {
            open.Close();
        }

        while (AdOverlay.Top is { } ad)
        {
            ad.Close();
        }

        IBoostBoard boosts = PopupManager.Instance!.BoardAs<IBoostBoard>()!;
        boosts.Grant(Boost.X2Coin, false, 300);
        boosts.Grant(Boost.QuickMerge, false, 0);
        PopupManager.Instance!.ShowPopupShopIap();
    });

    private static void Render(string path, string title, Action open) => HiddenWindow.With(540, 960, title, (fonts, renderer) =>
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
        open();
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
