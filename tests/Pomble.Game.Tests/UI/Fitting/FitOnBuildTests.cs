/*
 * Registers a fitter for the coin shop popup, before or after the popup is built, and reads its
 * frame's scale to count how often the fitter ran. The popup is built when scene.Shop is first
 * read, and registering its key again makes the next read build a new one.
 */
using System.Numerics;
using Pomble.Game.Tests.UI.Popups;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.UI.Fitting;

/// <summary>A popup's fit is made once, when the popup is built, however often it opens and whenever the fitter comes.</summary>
public sealed class FitOnBuildTests
{
    /// <summary>
    /// Multiplies instead of setting, so a second run would show: 0.9 after one fit, 0.81 after
    /// two.
    /// </summary>
    private static void Shrink(PopupInGame popup) => popup.frameObject!.LocalScale *= 0.9f;

    private static void OpenAndClose(SamplePopupScene scene, int times)
    {
        for (int i = 0; i < times; i++)
        {
            scene.Shop.Initdata();
            // Forty steps let the opening, and below the closing, finish before the next call.
            scene.Step(40);
            scene.Shop.DestroyData();
            scene.Step(40);
        }
    }

    [Fact]
    public void A_popup_built_after_the_fitter_came_is_fitted_once_however_often_it_opens()
    {
        using var scene = new SamplePopupScene();
        scene.Registry.FitOnBuild(PopupKey.CoinExchange, Shrink);
        // Registering a fitter must not build the popup by itself.
        Assert.Null(scene.Registry.Built(PopupKey.CoinExchange));

        OpenAndClose(scene, 3);
        Assert.Equal(new Vector2(0.9f, 0.9f), scene.Shop.frameObject!.LocalScale);

        // Open, its frame keeps the fitted scale once the opening is over.
        scene.Shop.Initdata();
        scene.Step(40);
        Assert.Equal(0.9f, scene.Shop.frameObject!.LocalScale.X, 4);
    }

    [Fact]
    public void A_popup_built_before_the_fitter_came_is_fitted_at_once_and_a_popup_built_anew_is_fitted_anew()
    {
        using var scene = new SamplePopupScene();
        // This read builds the popup, so the fitter below arrives after it.
        PopupInGame first = scene.Shop;
        scene.Registry.FitOnBuild(PopupKey.CoinExchange, Shrink);
        Assert.Equal(new Vector2(0.9f, 0.9f), first.frameObject!.LocalScale);
        OpenAndClose(scene, 2);
        Assert.Equal(new Vector2(0.9f, 0.9f), first.frameObject!.LocalScale);

        scene.Registry.Register(PopupKey.CoinExchange, layer => PopupLayout.Build<SampleShopPopup>(layer, "Coin shop 2", new Vector2(900, 1100), "COIN SHOP", out _));
        Assert.NotSame(first, scene.Shop);
        Assert.Equal(new Vector2(0.9f, 0.9f), scene.Shop.frameObject!.LocalScale);
        // The replaced popup keeps its single fit; only the new one is fitted.
        Assert.Equal(new Vector2(0.9f, 0.9f), first.frameObject!.LocalScale);
    }
}
