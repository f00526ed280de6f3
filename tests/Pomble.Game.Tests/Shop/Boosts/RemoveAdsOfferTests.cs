/*
 * Checks when the remove-ads offer opens and what resets the count behind it. Closing the shop
 * popup repeatedly brings up interstitials until the offer appears, and buying it then stops them.
 * A second test leaves and re-enters the app to see when the static interstitial count starts
 * again.
 */
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Shop.Boosts;
using Pomble.Game.Tests.Board;

namespace Pomble.Game.Tests.Shop.Boosts;

public sealed class RemoveAdsOfferTests
{
    [Fact]
    public void The_tenth_closed_interstitial_opens_the_remove_ads_offer_and_buying_it_stops_interstitials()
    {
        using var s = new BoostScene();
        int closed = 0;
        // The bound of 20 ends the loop if the offer never opens, so the test fails on the count
        // instead of hanging.
        while (!s.Offer.IsShown && closed < 20)
        {
            // Every close of a popup asks for an interstitial; each one shown is closed by the player.
            s.Shop.Initdata();
            s.Shop.DestroyData();
            s.Step();
            Assert.NotNull(AdOverlay.Top);
            s.CloseAds();
            closed++;
            s.Run(0.2f);
        }

        Assert.Equal(10, closed);
        Assert.Equal(TypeProductIap.RemoveAds, s.Offer.typeProductIap);
        Assert.False(s.Offer.btnVideo!.GameObject.ActiveSelf);
        // Showing the offer has moved the threshold from 10 up to 12.
        Assert.Equal(12, RemoveAdsCadence.Threshold);

        // Bought: the offer's own close already shows no interstitial.
        s.Offer.btnBuyNow!.Click();
        s.Run(0.2f);
        Assert.Null(AdOverlay.Top);
        Assert.True(DataManager.userData.isNoAds);
        Assert.Equal(1, s.Rows[(int)TypeProductIap.RemoveAds].countBuyproduct);
        s.Shop.Initdata();
        s.Shop.DestroyData();
        s.Run(0.2f);
        Assert.Null(AdOverlay.Top);
        Assert.Equal(0, NewFeatureManager.ShowFeatureRemoveAd);
    }

    /// <summary>
    /// The limit is inclusive: 899 seconds away keep the count of 4, and 900 set it to 0.
    /// </summary>
    [Theory]
    [InlineData(899, 4)]
    [InlineData(900, 0)]
    public void Only_a_return_after_900_seconds_starts_the_interstitial_count_again(int away, int count)
    {
        using var scene = new BoardScene();
        NewFeatureManager.ShowFeatureRemoveAd = 4;
        scene.Host.SetFocus(false);
        scene.Clock.Advance(TimeSpan.FromSeconds(away));
        scene.Host.SetFocus(true);
        scene.Step(2);
        Assert.Equal(count, NewFeatureManager.ShowFeatureRemoveAd);
        Assert.Equal(RemoveAdsCadence.FirstThreshold, RemoveAdsCadence.Threshold);
    }
}
