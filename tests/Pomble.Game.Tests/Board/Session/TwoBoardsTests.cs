using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Wallet;

namespace Pomble.Game.Tests.Board.Session;

/// <summary>Two boards in one game: what one board does with its boosts, its purse and its prices stays on that board.</summary>
public sealed class TwoBoardsTests
{
    public static TheoryData<Boost, bool> EveryBoostOnEitherBoard()
    {
        var data = new TheoryData<Boost, bool>();
        foreach (BoostRow row in BoostTable.All)
        {
            data.Add(row.Boost, true);
            data.Add(row.Boost, false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryBoostOnEitherBoard))]
    public void A_boost_granted_on_one_board_leaves_the_other_boards_factors_and_timers_alone(Boost boost, bool onPlayBoard)
    {
        using var boards = new TwoBoards();
        BoardSession granted = onPlayBoard ? boards.Player : boards.Other;
        BoardSession other = onPlayBoard ? boards.Other : boards.Player;

        granted.Boosts!.Grant(boost, false, 300);
        boards.Play.Step(5);

        Assert.True(granted.Timers[boost].SecondsLeft > 0);
        BoostRow row = BoostTable.Of(boost);
        switch (row.Effect)
        {
            case BoostEffect.Coin: Assert.True(granted.Factors.Coin > 1f); break;
            case BoostEffect.CycleTime: Assert.Equal(0.5f, granted.Factors.CycleTime); break;
            case BoostEffect.Experience: Assert.Equal(2f, granted.Factors.Experience); break;
            case BoostEffect.QuickMerge: Assert.True(granted.QuickMergeOn); break;
        }

        Assert.All(BoostTable.All, r => Assert.Equal(0, other.Timers[r.Boost].SecondsLeft));
        Assert.Equal((1f, 1f, 1f, false), (other.Factors.Coin, other.Factors.CycleTime, other.Factors.Experience, other.QuickMergeOn));
    }

    [Fact]
    public void Each_hud_shows_its_own_wallet_after_a_popup_opens_and_closes()
    {
        using var boards = new TwoBoards();
        boards.Player.Wallet.SetCoin(1_250);
        boards.Player.Wallet.SetDiamonds(40);
        boards.Other.Wallet.SetCoin(7);
        boards.Other.Wallet.SetDiamonds(3);
        WalletLabels play = boards.Play.WalletLabels;

        PopupManager.Instance!.CallOkPopup("Hello", "A popup over both boards", null);
        boards.Play.Step(30);
        Assert.True(PopupManager.Instance.Get(PopupKey.Message)!.IsShown);
        Assert.Equal((CurrencyHelper.ConvertToTycoonString(1_250, 999), "40"), (play.txtCoin1!.Content, play.txtDiamond1!.Content));
        Assert.Equal(("7", "3"), (boards.OtherLabels.txtCoin1!.Content, boards.OtherLabels.txtDiamond1!.Content));

        boards.Other.Wallet.AddCoin(5);
        PopupManager.Instance!.Get(PopupKey.Message)!.DestroyData();
        boards.Play.Step(30);
        Assert.Equal((CurrencyHelper.ConvertToTycoonString(1_250, 999), "40"), (play.txtCoin1.Content, play.txtDiamond1.Content));
        Assert.Equal(("12", "3"), (boards.OtherLabels.txtCoin1.Content, boards.OtherLabels.txtDiamond1.Content));
    }
}
