/*
 * Checks how the shops are sized for different screen shapes, in a game started at each shape with
 * a shop on screen. The first case compares the scales of single parts after repeated openings,
 * the second measures whole frames against the canvas. Both close the tabbed shop and step frames
 * before opening the power-up shop, so that its closing is over by then.
 */
using System.Numerics;
using Pomble.Game.Shop;
using Pomble.Game.Shop.Boosts;
using Pomble.Game.Tests.Screens;
using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Shop;

public sealed class ShopFitterTests
{
    // shape -> the diamond rows' get button, their gem piles, the pet tab's icon, the power-up shop's panel
    [Theory]
    [InlineData(ShapeBucket.Tallest, 0.84f, 0.8792256f, 1f, 0.90586f)]
    [InlineData(ShapeBucket.Tall, 0.93586f, 0.91586f, 1f, 0.9504001f)]
    [InlineData(ShapeBucket.NineBySixteen, 1f, 1f, 1f, 1f)]
    [InlineData(ShapeBucket.Wide, 1f, 1f, 0.9f, 1f)]
    [InlineData(ShapeBucket.Widest, 1.0767f, 1f, 0.8258103f, 1f)]
    public void Each_row_of_the_lists_and_each_shop_is_fitted_once_when_built(ShapeBucket bucket, float get, float gems, float petIcon, float boostPanel)
    {
        using var game = new ScreenGame(bucket, "shop-diamonds");
        PopupManager registry = PopupManager.Instance!;
        var shop = registry.Get<PopupShopUpgrade>(PopupKey.TabbedShop)!;
        // Opening the shop again and again would expose a fit applied at each showing: 0.84 would
        // shrink to about 0.59 after three rounds instead of staying 0.84.
        for (int i = 0; i < 3; i++)
        {
            shop.DestroyData();
            game.Step(40);
            registry.ShowPopupShopUpgrade(2);
            game.Step(40);
        }

        Assert.All(shop.panelDiamondShop!.btnPetDiamonds, row =>
        {
            Assert.Equal(new Vector2(get, get), row.btnGet!.GameObject.LocalScale);
            Assert.Equal(new Vector2(gems, gems), row.GameObject.FindChild("Gems")!.LocalScale);
        });
        Assert.Equal(petIcon, shop.listBtnChoiceShop[0].GameObject.FindChild("Icon")!.LocalScale.X);

        shop.DestroyData();
        game.Step(40);
        registry.ShowPopupShopIap();
        game.Step(60);
        var boosts = registry.Get<PopupShopIAP>(PopupKey.BoostShop)!;
        // Compared to five decimals, unlike the exact scales of the rows above.
        Assert.Equal(boostPanel, boosts.shopPowerUpRoot!.LocalScale.X, 5);
    }

    [Theory]
    [InlineData(ShapeBucket.Wide)]
    [InlineData(ShapeBucket.Widest)]
    public void On_a_short_canvas_the_shops_use_the_height_the_screen_has(ShapeBucket bucket)
    {
        // The popup layer of a short canvas is drawn smaller already: the shops measure its own height.
        using var game = new ScreenGame(bucket, "shop-pets");
        PopupManager registry = PopupManager.Instance!;
        float canvas = game.Host.CanvasHeight;
        (Vector2 min, Vector2 max) shop = registry.Built(PopupKey.TabbedShop)!.frameObject!.WorldBounds;
        // The frame must fill at least 85 percent of the canvas height without exceeding it: on a
        // canvas 1,000 high, between 850 and 1,000. Shrinking it a second time on top of the
        // layer's own scale would risk falling below that.
        Assert.InRange(shop.max.Y - shop.min.Y, 0.85f * canvas, canvas);

        registry.Built(PopupKey.TabbedShop)!.DestroyData();
        game.Step(40);
        registry.ShowPopupShopIap();
        game.Step(60);
        (Vector2 min, Vector2 max) boosts = registry.Built(PopupKey.BoostShop)!.frameObject!.WorldBounds;
        Assert.InRange(boosts.max.Y - boosts.min.Y, 0.85f * canvas, canvas);
    }
}
