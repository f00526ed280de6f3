/*
 * Checks that the coin and diamond labels follow the wallet and that the counters move above a
 * money popup while it is shown. Each test works on a fresh SamplePopupScene, writes to the shared
 * player wallet or opens and closes popups, and reads the labels, parents and draw order back.
 */
using Pomble.Engine.Core;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Tests.UI.Popups;

namespace Pomble.Game.Tests.UI.Wallet;

public sealed class WalletLabelTests : IDisposable
{
    private readonly SamplePopupScene _s = new();

    public void Dispose() => _s.Dispose();

    private string[] Texts() =>
        [_s.Labels.txtCoin1!.Content, _s.Labels.txtCoin2!.Content, _s.Labels.txtDiamond1!.Content, _s.Labels.txtDiamond2!.Content];

    /// <summary>
    /// Renders anew on each call, so the index reflects the current parents. A later command is
    /// drawn on top of an earlier one; an object that is not drawn gives -1.
    /// </summary>
    private int DrawIndex(GameObject obj)
    {
        var commands = _s.Host.Render().Commands.ToArray();
        return Array.FindIndex(commands, c => c.Source == obj);
    }

    [Fact]
    public void Labels_show_the_saved_wallet_at_scene_start_and_follow_every_write()
    {
        // The expected text comes from the same helper, so this checks which amount is shown and
        // not how it is shortened. Diamonds are expected as plain digits.
        string coin1250 = CurrencyHelper.ConvertToTycoonString(1250, 999);
        Assert.Equal([coin1250, coin1250, "40", "40"], Texts());

        Pomble.Game.Foundation.Money.Wallet.Player.SetCoin(2_500_000);
        Pomble.Game.Foundation.Money.Wallet.Player.SetDiamonds(1250);

        string coinShort = CurrencyHelper.ConvertToTycoonString(2_500_000, 999);
        Assert.Equal([coinShort, coinShort, "1250", "1250"], Texts());
        Assert.Equal(2_500_000, _s.Labels.userGold);
    }

    [Fact]
    public void A_popup_that_opens_or_closes_finds_the_labels_showing_the_wallet()
    {
        Pomble.Game.Foundation.Money.Wallet.Player.SetDiamonds(77);
        _s.Registry.ShowGoldShop();
        Assert.Equal("77", _s.Labels.txtDiamond1!.Content);

        Pomble.Game.Foundation.Money.Wallet.Player.SetDiamonds(12);
        _s.Shop.DestroyData();
        Assert.Equal("12", _s.Labels.txtDiamond2!.Content);
    }

    [Fact]
    public void Counters_rise_above_a_money_popup_while_it_is_shown_and_come_back_in_place()
    {
        GameObject coin = _s.Counters.coinObject!;
        var place = coin.WorldPosition;
        Pomble.Game.Foundation.Money.Wallet.Player.SetDiamonds(1_234_567);

        _s.Registry.ShowPopupBuyLand(0);
        // Called by hand because the test steps no frames. The move to another parent must keep
        // the world position, or the counter would jump on the screen.
        _s.Counters.CheckShowHide();
        Assert.Same(_s.Counters.newParent, coin.Parent);
        Assert.Same(_s.Counters.newParent, _s.Counters.diamondObject!.Parent);
        Assert.Equal(place, coin.WorldPosition);
        Assert.Equal("1234567", _s.Counters.diamondText!.Content);
        Assert.True(DrawIndex(coin) > DrawIndex(_s.Buy.dimImage!.GameObject), "The coin counter draws under the popup's dim.");

        _s.Buy.DestroyData();
        _s.Counters.CheckShowHide();
        Assert.Same(_s.Counters.oldParent, coin.Parent);
        Assert.Equal(place, coin.WorldPosition);
    }
}
