/*
 * Follows one change of the player's wallet from its trigger to every place that shows or stores
 * it. Each test acts through the ShopScene as a player would, by tapping a land or clicking a
 * popup button, then steps frames and compares the stored gold, the HUD text and the wallet
 * labels.
 */
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Tests.Shop;
using Pomble.Game.UI.Wallet;

namespace Pomble.Game.Tests.Board;

/// <summary>Money changed on the board, in a land popup and by the offline reward reaches the record, the HUD and the wallet labels.</summary>
public sealed class WalletFlowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case gets its own scene, and
    /// Dispose ends it.
    /// </summary>
    private readonly ShopScene _s = new();

    public void Dispose() => _s.Dispose();

    /// <summary>
    /// Single throws unless exactly one root object has a HUD child, so a second HUD would fail
    /// here.
    /// </summary>
    private Text HudCoins => _s.Scene.Host.RootObjects.Single(r => r.FindChild("HUD") != null).FindChild("HUD")!.FindChild("Coins")!.FindChild("Amount")!.GetComponent<Text>()!;

    private WalletLabels Labels => _s.Scene.WalletLabels;

    [Theory]
    [InlineData("buy a pet")]
    [InlineData("buy a land")]
    [InlineData("offline reward")]
    public void Each_change_of_the_wallet_reaches_the_record_the_hud_and_the_labels(string how)
    {
        Wallet.Player.SetCoin(1_000_000);
        _s.Step();
        Assert.Equal("1M", HudCoins.Content);
        var seen = new List<long>();
        Wallet.Player.Changed += w => seen.Add(w.Coin);
        // Drops whatever was recorded up to here, so the list holds only changes made by the
        // action under test.
        seen.Clear();

        long expected;
        switch (how)
        {
            case "buy a pet":
                // The price is read before the purchase, because buying may raise it.
                expected = 1_000_000 - BoardTablesPetPrice();
                _s.Board.PlusNewPet();
                break;
            case "buy a land":
                expected = 1_000_000 - MapDatabase.Instance!.listPriceBasicPiece[0];
                _s.Scene.Tap(_s.ClosedCell);
                _s.Buy.btnBuy!.Click();
                break;
            default:
                expected = 1_000_000 + 2_500;
                // The texts and the amount differ on purpose: 1,000,000 + 2,500 shows that the
                // credit comes from moneyreward, not from the displayed 3K.
                _s.Registry.ShowPopupAfk(new DataAfk { strTitle = "t", strCoin = "3K", strDiamond = "4K", moneyreward = 2_500 });
                _s.Afk.btnCollect!.Click();
                break;
        }

        _s.Step();
        // Exactly one notification is allowed; a payment split into two changes would fail even
        // with the right total.
        Assert.Equal([expected], seen);
        Assert.Equal(expected, DataManager.userData.userdata!.gold);
        Assert.Equal(expected, Labels.userGold);
        Assert.Equal(CurrencyHelper.ConvertToTycoonString(expected, 999), Labels.txtCoin1!.Content);
        // The HUD and the labels pass different second arguments to the formatter, so each text
        // needs its own expected value.
        Assert.Equal(CurrencyHelper.ConvertToTycoonString(expected, 0), HudCoins.Content);
    }

    [Fact]
    public void The_counters_rise_above_the_buy_land_popup_and_come_back_when_it_closes()
    {
        WalletCounters counters = _s.Scene.WalletCounters;
        Wallet.Player.SetDiamonds(1_234_567);
        _s.Scene.Tap(_s.ClosedCell);
        _s.Step(40);

        // The counters are moved to another parent, whose sorting order must exceed the popup
        // layer or the popup would cover them.
        Assert.Same(counters.newParent, counters.coinObject!.Parent);
        Assert.Same(counters.newParent, counters.diamondObject!.Parent);
        Assert.Equal("1234567", counters.diamondText!.Content);
        Assert.True(counters.newParent!.SortingOrder > Pomble.Game.UI.Popups.PopupLayers.Popups);

        _s.Buy.btnExit!.Click();
        _s.Step(40);
        Assert.Same(counters.oldParent, counters.coinObject.Parent);
    }

    private long BoardTablesPetPrice() => Pomble.Game.Board.BoardTables.PetPrices[_s.Board.World];
}
