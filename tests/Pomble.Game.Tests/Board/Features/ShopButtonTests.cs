/*
 * Clicks the play screen's egg and auto-merge buttons, and tries a purchase without coin, in a
 * real scene, then checks through the popup registry which popup came up. Half a second is run
 * after each action before the popup is read.
 */
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Shop;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Board.Features;

/// <summary>The play screen's buttons that lead to shops open them.</summary>
public sealed class ShopButtonTests
{
    [Theory]
    [InlineData("Btn Egg")]
    [InlineData("Btn AutoMerge")]
    public void The_egg_and_auto_merge_buttons_open_the_upgrades_tab_without_the_tab_sound(string name)
    {
        using var s = new FeatureScene();
        // The button may sit under any of the root objects; First throws when none has it, which
        // fails the test.
        GameObject button = s.Scene.Host.RootObjects.Select(r => r.FindChild(name)).First(b => b != null)!;
        button.GetComponent<Button>()!.Click();
        s.Run(0.5f);

        PopupShopUpgrade shop = s.Registry.Get<PopupShopUpgrade>(PopupKey.TabbedShop)!;
        Assert.True(shop.IsShown);
        Assert.Equal(TypeShop.shopUpgrade, shop.currentType);
        Assert.DoesNotContain("Btn_Tab_Changed", s.Scene.Sounds.Sounds);

        // The back key closes it like any popup.
        s.Scene.Host.Input.BackKey();
        s.Run(0.5f);
        Assert.False(shop.IsShown);
    }

    [Fact]
    public void Buying_a_pet_with_too_little_coin_leads_to_the_coin_exchange()
    {
        using var s = new FeatureScene();
        // With no coin the purchase is refused, so the pet count taken next must stay the same.
        s.Profile.gold = 0;
        int pets = s.Cells.Count(c => c.ID > 0);
        s.Board.PlusNewPet();
        s.Run(0.5f);

        Assert.Equal(pets, s.Cells.Count(c => c.ID > 0));
        Assert.True(s.Registry.Get(PopupKey.CoinExchange)!.IsShown);
        Assert.Contains("Btn_Lock", s.Scene.Sounds.Sounds);
    }
}
