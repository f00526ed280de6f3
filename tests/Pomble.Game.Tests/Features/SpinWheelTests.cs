/*
 * Tests the rules of SpinWheel without a scene: prices, video limits, owed prizes and payouts. A
 * spin goes from Pay or SpinByVideo through Advance until it stops, and Claim then pays the prize
 * and frees the wheel for the next one. The preference store holds the counters and the owed
 * prize, so a second wheel over the same store behaves like a restarted game. xUnit creates the
 * class anew for each test case, so cases share neither preferences nor random draws.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Features.Spin;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Tests.Features;

public sealed class SpinWheelTests
{
    private static readonly SpinTable Table = GameTables.Load().Spin;
    private readonly MemoryPreferenceStore _prefs = new();
    private readonly RandomStream _random = new(7);

    [Fact]
    public void Diamond_spins_take_the_exact_price_raise_it_by_ten_and_refuse_a_short_purse()
    {
        Wallet purse = Wallet.Purse(diamonds: 75);
        var board = new SpinBoardDouble(purse);
        var wheel = new SpinWheel(Table, board, _prefs);

        Assert.Equal(SpinPayResult.Spinning, wheel.Pay(_random));
        // The first spin costs 30, which leaves 45 of 75, and the next price is 40 at once.
        Assert.Equal((45L, 40, true), (purse.Diamonds, wheel.Price, wheel.UsedDiamonds));
        Assert.Equal(SpinPayResult.Busy, wheel.Pay(_random));
        Assert.False(wheel.CanSpinByVideo);
        SpinToRest(wheel);
        // A wheel that has stopped is still busy until its prize is claimed.
        Assert.Equal(SpinPayResult.Busy, wheel.Pay(_random));
        wheel.Claim();

        // Exactly the price is enough: 40 less 40 leaves nothing, and the price goes to 50.
        purse.SetDiamonds(40);
        Assert.Equal(SpinPayResult.Spinning, wheel.Pay(_random));
        Assert.Equal((0L, 50), (purse.Diamonds, wheel.Price));
        SpinToRest(wheel);
        wheel.Claim();

        purse.SetDiamonds(49);
        Assert.Equal(SpinPayResult.TooFewDiamonds, wheel.Pay(_random));
        // One diamond short changes nothing: purse, price and state stay, and the spin is not
        // counted.
        Assert.Equal((49L, 50, SpinWheelState.Idle, 2), (purse.Diamonds, wheel.Price, wheel.State, board.Spins));
    }

    [Fact]
    public void Ten_video_spins_a_day_where_the_board_counts_them_and_no_limit_where_it_does_not()
    {
        var counted = new SpinWheel(Table, new SpinBoardDouble(Wallet.Purse()), _prefs);
        for (int i = 0; i < SpinWheel.VideoSpinsPerDay; i++)
        {
            Assert.Equal(SpinWheel.VideoSpinsPerDay - i, counted.VideoSpinsLeft);
            Assert.True(counted.SpinByVideo(_random));
            Assert.False(counted.UsedDiamonds);
            SpinToRest(counted);
            counted.Claim();
        }

        // A missing counter reads as -1 here, so it cannot pass for a stored value.
        Assert.Equal((0, false, 10), (counted.VideoSpinsLeft, counted.CanSpinByVideo, _prefs.TryGetInt("timespin", out int used) ? used : -1));
        Assert.False(counted.SpinByVideo(_random));

        var unlimited = new SpinWheel(Table, new SpinBoardDouble(Wallet.Purse(), videoCountKey: null, owedKey: null), new MemoryPreferenceStore());
        // Twelve spins go past the ten that a counting board allows.
        for (int i = 0; i < 12; i++)
        {
            Assert.True(unlimited.SpinByVideo(_random));
            SpinToRest(unlimited);
            unlimited.Claim();
        }

        Assert.Null(unlimited.VideoSpinsLeft);
    }

    // Counters set by hand while the game runs are still read inside what a day allows.
    [Theory]
    [InlineData(-5, -40, 10, 30)]
    [InlineData(int.MinValue, 0, 10, 30)]
    [InlineData(99, 70, 0, 70)]
    public void Damaged_counters_read_as_the_day_allows(int used, int price, int left, int charged)
    {
        // A count below zero reads as no spins used and one above ten as none left. The row with
        // int.MinValue matters because 10 minus that value overflows an int. A price under 30 is
        // charged as 30, while 70 is taken as it is.
        _prefs.SetInt("timespin", used);
        _prefs.SetInt("Pricespin", price);
        var wheel = new SpinWheel(Table, new SpinBoardDouble(Wallet.Purse()), _prefs);
        Assert.Equal((left, charged), (wheel.VideoSpinsLeft, wheel.Price));
    }

    [Fact]
    public void A_paid_prize_waits_through_leaving_the_screen_or_the_game_and_is_paid_once()
    {
        // Exactly one spin's price, so any diamonds in the purse later can only come from the
        // prize.
        Wallet purse = Wallet.Purse(diamonds: 30);
        var board = new SpinBoardDouble(purse);
        var first = new SpinWheel(Table, board, _prefs);
        Assert.Equal(SpinPayResult.Spinning, first.Pay(_random));
        Assert.Equal(0L, purse.Diamonds);
        first.Advance(1f);

        // The screen (or the game) is left in the middle of the spin; a new wheel over the same preferences.
        var again = new SpinWheel(Table, board, _prefs);
        // The prize was stored when the spin was paid for, so the new wheel starts at the claim
        // and does not turn again.
        Assert.Equal(SpinWheelState.Stopped, again.State);
        // The first wheel is run to its end to show that the stored prize is the one its disc
        // comes to rest on.
        SpinToRest(first);
        Assert.Equal(first.Prize, again.Prize);
        Assert.Equal(SpinPayResult.Busy, again.Pay(_random));
        Assert.False(again.SpinByVideo(_random));

        Assert.Equal(first.Prize, again.Claim());
        Assert.Null(again.Claim());
        Assert.Equal(SpinWheelState.Idle, new SpinWheel(Table, board, _prefs).State);
        // Either the board has one entry or the purse holds diamonds. A sum of one proves a single
        // payment, whichever prize was drawn.
        Assert.Equal(1, board.Given.Count + (purse.Diamonds > 0 ? 1 : 0));
    }

    // prize -> what the board or the purse receives
    [Theory]
    [InlineData(SpinRewardType.FourEggs, "eggs 4", 0L)]
    [InlineData(SpinRewardType.TwentyDiamonds, null, 20L)]
    [InlineData(SpinRewardType.HalfTime, "half time 200", 0L)]
    [InlineData(SpinRewardType.DoubleCoin, "double coin 1800", 0L)]
    [InlineData(SpinRewardType.TwoHundredDiamonds, null, 200L)]
    [InlineData(SpinRewardType.FourHoursEarnings, "earnings 14400", 0L)]
    public void Each_prize_goes_where_it_belongs(SpinRewardType prize, string? given, long diamonds)
    {
        Wallet purse = Wallet.Purse();
        var board = new SpinBoardDouble(purse);
        // Stores the prize in its saved form, the enum number plus one, so the wheel opens ready
        // to claim and no draw is needed.
        _prefs.SetInt("owed", (int)prize + 1);

        Assert.Equal(prize, new SpinWheel(Table, board, _prefs).Claim());
        // A null expectation means that the board must receive nothing, because the prize goes to
        // the purse.
        Assert.Equal(given == null ? [] : [given], board.Given);
        Assert.Equal(diamonds, purse.Diamonds);
    }

    /// <summary>
    /// The seconds are fixed at 40, so 23:59:40 leaves 20 seconds and 00:00:40 leaves 23:59:20. The
    /// hours are dropped from the text when there are none.
    /// </summary>
    [Theory]
    [InlineData(23, 59, "Diamond and  Video reset in 0:20")]
    [InlineData(0, 0, "Diamond and  Video reset in 23:59:20")]
    public void The_reset_text_counts_to_midnight(int hour, int minute, string text) =>
        Assert.Equal(text, SpinWheel.ResetText(new DateTime(2026, 5, 10, hour, minute, 40)));

    /// <summary>
    /// Gives up after 10,000 frames, about 167 seconds of play, so a wheel that never stops fails
    /// the assertion instead of hanging. The wheel is left stopped and unclaimed; the caller has to
    /// claim before spinning again.
    /// </summary>
    private static void SpinToRest(SpinWheel wheel)
    {
        for (int frame = 0; frame < 10_000 && wheel.State == SpinWheelState.Spinning; frame++)
        {
            wheel.Advance(1f / 60f);
        }

        Assert.Equal(SpinWheelState.Stopped, wheel.State);
    }
}
