using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board.Features;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Board.Features;

/// <summary>The play screen's buttons that lead to shops answer even while those shops are missing.</summary>
public sealed class ShopButtonTests
{
    [Theory]
    [InlineData("Btn Egg")]
    [InlineData("Btn AutoMerge")]
    public void The_egg_and_auto_merge_buttons_open_the_upgrades_notice(string name)
    {
        using var s = new FeatureScene();
        Assert.False(s.Registry.Has(PopupKey.TabbedShop));
        GameObject button = s.Scene.Host.RootObjects.Select(r => r.FindChild(name)).First(b => b != null)!;
        button.GetComponent<Button>()!.Click();
        s.Run(0.5f);

        ShopStandInPopup notice = s.Registry.Get<ShopStandInPopup>(PopupKey.UpgradesNotice)!;
        Assert.True(notice.ForUpgrades);
        Assert.True(notice.IsShown);

        // The back key closes it like any popup.
        s.Scene.Host.Input.BackKey();
        s.Run(0.5f);
        Assert.False(notice.IsShown);
    }

    [Fact]
    public void Buying_a_pet_with_too_little_coin_says_so()
    {
        using var s = new FeatureScene();
        s.Profile.gold = 0;
        int pets = s.Cells.Count(c => c.ID > 0);
        s.Board.PlusNewPet();
        s.Run(0.5f);

        Assert.Equal(pets, s.Cells.Count(c => c.ID > 0));
        Assert.True(s.Message!.IsShown);
        Assert.Equal("Ooooooops", s.Message.txtTitle!.Content);
        Assert.Contains("enough", s.Message.txtContent!.Content, StringComparison.Ordinal);
    }
}
