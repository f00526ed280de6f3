using Pomble.Game.Board.Play;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Tests.Shop.Boosts;

public sealed class BoostGrantTests
{
    // Letters of the products: S All in One, B Better Pet, Q Quick Merge, R Remove Ads, E 2X EXP, C 2X Coin, T Time / 2.
    private const string Letters = "SBQRECT";

    /// <summary>
    /// Where it is bought, the product, the boosts then owned for good (letters of E C T Q), the
    /// Better Pet level, the rows that counted one grant, and whether ads are gone.
    /// </summary>
    public static TheoryData<bool, TypeProductIap, string, int, string, bool> Grants => new()
    {
        { true, TypeProductIap.Save_Big, "ECTQ", 2, "SBQRECT", true },
        { true, TypeProductIap.Better_Pet, "", 2, "B", false },
        { true, TypeProductIap.Quick_merge, "Q", 1, "Q", false },
        { true, TypeProductIap.RemoveAds, "", 1, "R", true },
        { true, TypeProductIap.Exp_x2, "E", 1, "ER", true },
        { true, TypeProductIap.Coin_x2, "C", 1, "CR", true },
        { true, TypeProductIap.Time_giam_2, "T", 1, "TR", true },
        { false, TypeProductIap.Better_Pet, "", 2, "B", false },
        { false, TypeProductIap.Quick_merge, "Q", 1, "Q", true },
        { false, TypeProductIap.RemoveAds, "", 1, "R", true },
        { false, TypeProductIap.Exp_x2, "E", 1, "ER", true },
        { false, TypeProductIap.Coin_x2, "C", 1, "CR", true },
        { false, TypeProductIap.Time_giam_2, "T", 1, "TR", true },
    };

    [Theory]
    [MemberData(nameof(Grants))]
    public void Each_product_grants_its_boosts_on_the_board_and_in_the_record_at_once(bool inShop, TypeProductIap product, string owned, int betterPet, string counted, bool noAds)
    {
        using var s = new BoostScene();
        MainPetController pet = s.Pet();
        float basePayout = pet.Payout;
        if (inShop)
        {
            s.OpenShop();
            s.Card(product).btnBuy!.Click();
        }
        else
        {
            s.Registry.ShowPopupNewFeature(product);
            s.Offer.btnBuyNow!.Click();
        }

        // The board recomputes its pets' payouts a tenth of a second later.
        s.Run(0.2f);

        // The record: owned flags, the Better Pet level, the rows' grant counts, the ads.
        Assert.Equal(owned.Contains('E'), s.Record.Buyx2Exp);
        Assert.Equal(owned.Contains('C'), s.Record.Buyx2coin);
        Assert.Equal(owned.Contains('T'), s.Record.BuyHalfTime);
        Assert.Equal(owned.Contains('Q'), s.Record.BuyQuickmerge);
        Assert.Equal(betterPet, s.Profile.BetterPet);
        Assert.Equal(Letters.Select(l => counted.Contains(l) ? 1 : 0), s.Rows.Select(r => r.countBuyproduct));
        Assert.Equal(noAds, s.Record.isNoAds);

        // The board: factors, quick merge, the pet's payout and the level of the pet for sale.
        Assert.Equal(owned.Contains('C') ? 3f : 1f, s.Board.Session.Factors.Coin);
        Assert.Equal(owned.Contains('T') ? 0.5f : 1f, s.Board.Session.Factors.CycleTime);
        Assert.Equal(owned.Contains('E') ? 2f : 1f, s.Board.Session.Factors.Experience);
        Assert.Equal(owned.Contains('Q'), s.Board.QuickMergeOn);
        Assert.Equal(basePayout * s.Board.Session.Factors.Coin, pet.Payout, 3);
        Assert.Equal(betterPet, OpenLandManager.BoughtLevel());

        // The shop stays open and shows the product owned; the offer closes.
        if (inShop)
        {
            Assert.True(s.Shop.IsShown);
            Assert.True(s.Card(product).imgPurchased!.GameObject.ActiveSelf || product == TypeProductIap.Better_Pet);
        }
        else
        {
            Assert.False(s.Offer.IsShown);
        }
    }

    [Fact]
    public void Better_pet_advances_a_chip_per_grant_and_is_complete_after_four()
    {
        using var s = new BoostScene();
        Pomble.Game.Shop.Boosts.PopupShopIAP shop = s.OpenShop();
        Pomble.Game.Shop.Boosts.ProductCard card = s.Card(TypeProductIap.Better_Pet);
        Assert.Equal("2", card.NextLevelText!.Content);
        for (int grant = 1; grant <= 4; grant++)
        {
            card.btnBuy!.Click();
            int[] marked = [.. Enumerable.Range(0, card.ChipImages.Count).Where(i => card.ChipImages[i].Color == card.ChipLook!.imgRedTint)];
            Assert.Equal(grant < 4 ? [grant] : [0, 1, 2, 3, 4], marked);
        }

        // The buttons stay until the next opening, which shows the product complete.
        Assert.Equal(5, s.Profile.BetterPet);
        Assert.True(card.btnBuy!.GameObject.ActiveSelf && card.imgPurchased!.GameObject.ActiveSelf);
        s.CloseAds();
        s.Scene.Host.Input.BackKey();
        s.Step();
        Assert.False(shop.IsShown);
        s.OpenShop();
        Assert.False(card.btnBuy.GameObject.ActiveSelf || card.btnAds!.GameObject.ActiveSelf);
    }
}
