/*
 * Checks that two boards alive in one game keep boosts, purse, prices and back-key question apart.
 * Two fixtures supply the second board: TwoBoards builds it beside the play board, so stepping
 * Play drives both, while OtherBoardScene registers a scene with the host that exists only once
 * LoadNow has run. The tests change one board, step frames so that the effects arrive, then read
 * both sides. Popups, the player's wallet and the user data are reached through statics such as
 * PopupManager.Instance and Wallet.Player, so these are where one board's doings could show up on
 * the other.
 */
using System.Text.Json;
using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Shop;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Wallet;

namespace Pomble.Game.Tests.Board.Session;

/// <summary>Two boards in one game: what one board does with its boosts, its purse and its prices stays on that board.</summary>
public sealed class TwoBoardsTests
{
    /// <summary>
    /// Two rows for each entry of BoostTable.All, one per board as the receiver, so a boost added
    /// to the table is tested without a change here.
    /// </summary>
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

        // The 300 seconds far outlast the five frames stepped next, so the timer check cannot fail
        // through expiry.
        granted.Boosts!.Grant(boost, false, 300);
        boards.Play.Step(5);

        Assert.True(granted.Timers[boost].SecondsLeft > 0);
        BoostRow row = BoostTable.Of(boost);
        // Picks the one factor the boost's effect moves. The coin case asks only for more than 1,
        // which leaves the size of the multiplier to other tests.
        switch (row.Effect)
        {
            case BoostEffect.Coin: Assert.True(granted.Factors.Coin > 1f); break;
            case BoostEffect.CycleTime: Assert.Equal(0.5f, granted.Factors.CycleTime); break;
            case BoostEffect.Experience: Assert.Equal(2f, granted.Factors.Experience); break;
            case BoostEffect.QuickMerge: Assert.True(granted.QuickMergeOn); break;
        }

        // Every timer is checked, not just the granted one, and 1, 1, 1 and false are the values
        // of a session without boosts.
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

        // Both HUDs must keep their texts while the message is up: the popup framework is shared,
        // and the counters may be moved while a popup is open.
        PopupManager.Instance!.CallOkPopup("Hello", "A popup over both boards", null);
        boards.Play.Step(30);
        Assert.True(PopupManager.Instance.Get(PopupKey.Message)!.IsShown);
        Assert.Equal((CurrencyHelper.ConvertToTycoonString(1_250, 999), "40"), (play.txtCoin1!.Content, play.txtDiamond1!.Content));
        Assert.Equal(("7", "3"), (boards.OtherLabels.txtCoin1!.Content, boards.OtherLabels.txtDiamond1!.Content));

        // The second purse changes while the popup is still open, so its label has to follow to 7
        // + 5 = 12 and the play board's label must not move.
        boards.Other.Wallet.AddCoin(5);
        PopupManager.Instance!.Get(PopupKey.Message)!.DestroyData();
        boards.Play.Step(30);
        Assert.Equal((CurrencyHelper.ConvertToTycoonString(1_250, 999), "40"), (play.txtCoin1.Content, play.txtDiamond1.Content));
        Assert.Equal(("12", "3"), (boards.OtherLabels.txtCoin1.Content, boards.OtherLabels.txtDiamond1.Content));
    }

    /// <summary>
    /// Each row gives pet level, land level and boost for the play board, then the same three for
    /// the second board. The last two rows use equal pet levels on both boards, so only land and
    /// boost tell their payouts apart.
    /// </summary>
    public static TheoryData<int, int, Boost?, int, int, Boost?> PetsLandsAndBoosts => new()
    {
        { 1, 1, null, 3, 2, null },
        { 4, 3, Boost.X2Coin, 2, 1, null },
        { 2, 2, null, 5, 3, Boost.X2Coin },
        { 6, 1, Boost.HalfTime, 6, 2, Boost.X2Coin },
        { 3, 2, Boost.X2Coin, 3, 3, Boost.HalfTime },
    };

    [Theory]
    [MemberData(nameof(PetsLandsAndBoosts))]
    public void Two_boards_in_one_game_each_pay_only_their_own_wallet(int playPet, int playLand, Boost? playBoost, int otherPet, int otherLand, Boost? otherBoost)
    {
        // OnlyPet leaves one pet on cell 0 of each board, so any coin a wallet gains can be traced
        // to a single known pet.
        using var boards = new TwoBoards();
        TwoBoards.OnlyPet(boards.Play.Board.View, playPet, playLand);
        TwoBoards.OnlyPet(boards.OtherView, otherPet, otherLand);
        if (playBoost is { } p)
        {
            boards.Player.Boosts!.Grant(p, false, 300);
        }

        if (otherBoost is { } o)
        {
            boards.Other.Boosts!.Grant(o, false, 300);
        }

        // The boosts' payouts follow a tenth of a second later.
        boards.Play.StepSeconds(0.2f);
        // The payouts are read only after the boosts have reached the pets, because the loop below
        // compares every gain with these fixed amounts.
        MainPetController playPetView = boards.Play.Board.Slot(0)!.Pet!;
        MainPetController otherPetView = boards.OtherView.Slot(0)!.Pet!;
        Assert.Equal(Payout(boards.Player, playPet, playLand), playPetView.Payout, 3);
        Assert.Equal(Payout(boards.Other, otherPet, otherLand), otherPetView.Payout, 3);

        // Frame by frame, each wallet grows only by its own pet's payout.
        long playPaid = SafeMath.ToLong(playPetView.Payout);
        long otherPaid = SafeMath.ToLong(otherPetView.Payout);
        (long play, long other) = (boards.Player.Wallet.Coin, boards.Other.Wallet.Coin);
        (int playCycles, int otherCycles) = (0, 0);
        // The 1,200 frames must stay well inside the 300 seconds of the boosts, or a payout would
        // change in the middle of the loop.
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            boards.Play.Step();
            (long playNow, long otherNow) = (boards.Player.Wallet.Coin, boards.Other.Wallet.Coin);
            // In one frame a wallet may gain nothing or exactly one payout. Coin from the other
            // board's pet, or two payouts at once, would give another difference and fail.
            Assert.Contains(playNow - play, new[] { 0, playPaid });
            Assert.Contains(otherNow - other, new[] { 0, otherPaid });
            playCycles += playNow != play ? 1 : 0;
            otherCycles += otherNow != other ? 1 : 0;
            (play, other) = (playNow, otherNow);
        }

        // Zero gain is allowed in each frame, so without this count the loop would also pass if no
        // pet ever paid.
        Assert.True(playCycles >= 2 && otherCycles >= 2, $"The pets paid {playCycles} and {otherCycles} times.");
    }

    // What a pet of the play tables pays on a land of a board, with that board's coin factor.
    private static float Payout(BoardSession board, int level, int landLevel) =>
        BoardRules.Payout(Pomble.Game.Board.BoardTables.PetOrDefault(0, level).bonusCoin, landLevel, board.Factors.Coin);

    [Fact]
    public void A_land_bought_from_a_board_is_charged_to_its_wallet_and_its_price_grows_in_its_data()
    {
        using var play = new BoardScene();
        // The chained assignment sets the player's gold and keeps the same 5,000 for the
        // comparison at the end.
        long playerCoin = play.Profile.gold = 5_000;
        // A copy, not a reference: a price changed in place in the player's list would otherwise
        // change the expected list too.
        List<long> playLandPrices = [.. DataManager.userData.listPriceBasicPiece ?? []];
        var policy = new OtherBoardPolicy();
        OtherBoardScene other = OtherBoardScene.Register(play.Host, policy, Wallet.Purse(coin: 1_000));
        // Loading runs the scene's Build, which sets View; before that View is null.
        play.Host.Scenes.LoadNow(OtherBoardScene.Name);
        play.Step(2);

        BoardView board = other.View!;
        // Cell 2 is closed at the start, as only 0, 1, 4 and 5 are open, so tapping it offers the
        // land for sale.
        board.PopUp(2);
        play.Step(30);
        PopupBuyLand buy = PopupManager.Instance!.Get<PopupBuyLand>(PopupKey.BuyLand)!;
        Assert.True(buy.IsShown);
        buy.BuyLand();
        play.Step(30);

        Assert.Equal(1, board.Cells[2].LevelLand);
        // The purse held 1,000 and the land cost 400, which leaves 600. The next price is computed
        // from that same 400.
        Assert.Equal(600, other.Purse.Coin);
        Assert.Equal(LandPrices.Next(400), policy.Prices.LandPrice);
        Assert.Contains("land bought", policy.Told);
        Assert.Equal(playerCoin, Wallet.Player.Coin);
        Assert.Equal(playLandPrices, DataManager.userData.listPriceBasicPiece ?? []);
    }

    [Fact]
    public void After_the_second_board_is_thrown_away_a_save_keeps_the_players_coin_and_nothing_of_its_purse()
    {
        using var boards = new TwoBoards();
        TwoBoards.OnlyPet(boards.OtherView, 6, 3);
        boards.Play.StepSeconds(12f);
        // The purse must hold coin before its board is destroyed, otherwise the save could not
        // show whether that coin leaked into it.
        Assert.True(boards.Other.Wallet.Coin > 0, "The second board's pet paid nothing.");

        // Destroys only the second board's root. The play board runs on for another three seconds
        // before the save, so anything left behind by the other board has time to act.
        GameObject.Destroy(boards.OtherRoot);
        boards.Play.Step(2);
        boards.Play.StepSeconds(3f);
        boards.Play.SaveAndForget();

        using JsonDocument saved = JsonDocument.Parse(File.ReadAllText(Path.Combine(boards.Play.Folder, "vok.dat")));
        // Compared with the live wallet instead of a fixed number, because the play board's own
        // pet may have earned during the steps.
        Assert.Equal(Wallet.Player.Coin, saved.RootElement.GetProperty("_userData").GetProperty("userdata").GetProperty("gold").GetInt64());
    }

    [Fact]
    public void The_back_key_with_nothing_open_asks_each_boards_own_question()
    {
        // Both questions come from one host: the first while the play scene runs, the second after
        // the load has installed the other scene's popup registry.
        using var play = new BoardScene();
        OtherBoardScene.Register(play.Host, new OtherBoardPolicy(), Wallet.Purse());
        Assert.Equal(AndroidBackButton.QuitTitle, AskedOnBackKey(play));

        play.Host.Scenes.LoadNow(OtherBoardScene.Name);
        play.Step(2);
        Assert.Equal(OtherBoardPolicy.LeaveTitle, AskedOnBackKey(play));
    }

    /// <summary>
    /// Presses the back key, gives the popup two frames to appear and returns its title. A popup
    /// that was never built, is of another type or is hidden fails with the same message.
    /// </summary>
    private static string AskedOnBackKey(BoardScene scene)
    {
        scene.Host.Input.BackKey();
        scene.Step(2);
        var message = PopupManager.Instance!.Built(PopupKey.Message) as PopupConfirm;
        Assert.True(message is { IsShown: true }, "The back key asked nothing.");
        return message.txtTitle!.Content;
    }
}
