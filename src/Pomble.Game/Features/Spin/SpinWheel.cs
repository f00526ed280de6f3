using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Features.Spin;

/// <summary>
/// The spin wheel's rules for one board: the diamond price that rises by 10 after each paid spin,
/// the video spins (ten a day where the board counts them), the start speed, the turning, and the
/// prize. The prize is known as soon as the wheel starts turning (the resting angle follows from the
/// start speed), so it is kept at once where the board says: leaving the screen, the scene or the
/// game before the claim only delays it. A new spin cannot start while a prize waits.
/// </summary>
public sealed class SpinWheel
{
    public const int FirstPrice = Foundation.Constants.MyConstant.FirstSpinPrice;
    public const int PriceStep = 10;
    public const int VideoSpinsPerDay = Foundation.Constants.MyConstant.VideoSpinsPerDay;
    public const int FreeEggs = 4;
    public const int SmallDiamonds = 20;
    public const int BigDiamonds = 200;
    public const int HalfTimeSeconds = 200;
    public const int DoubleCoinSeconds = 1800;
    public const int EarningsSeconds = 4 * 3600;

    private readonly SpinTable _table;
    private readonly ISpinBoard _board;
    private readonly IPreferenceStore _prefs;
    private SpinRewardType _drawn;

    public SpinWheel(SpinTable table, ISpinBoard board, IPreferenceStore prefs)
    {
        _table = table ?? throw new ArgumentNullException(nameof(table));
        _board = board ?? throw new ArgumentNullException(nameof(board));
        _prefs = prefs ?? throw new ArgumentNullException(nameof(prefs));
        if (_board.OwedPrizeKey is { } key && _prefs.TryGetInt(key, out int owed) && Enum.IsDefined((SpinRewardType)(owed - 1)))
        {
            _drawn = (SpinRewardType)(owed - 1);
            State = SpinWheelState.Stopped;
        }
    }

    public SpinWheelState State { get; private set; }

    /// <summary>The prize waiting for its claim; null unless the wheel is at rest with one.</summary>
    public SpinRewardType? Prize => State == SpinWheelState.Stopped ? _drawn : null;

    /// <summary>The running spin, or the last one until the next starts; null before the first.</summary>
    public SpinMotion? Motion { get; private set; }

    /// <summary>The last spin was paid with diamonds (false: with a video).</summary>
    public bool UsedDiamonds { get; private set; }

    /// <summary>The price of the next diamond spin; never below the first price.</summary>
    public int Price => _prefs.TryGetInt(_board.PriceKey, out int price) && price >= FirstPrice ? price : FirstPrice;

    /// <summary>Video spins left today; null when the board does not limit them.</summary>
    public int? VideoSpinsLeft => _board.VideoCountKey is { } key
        ? VideoSpinsPerDay - Math.Clamp(_prefs.TryGetInt(key, out int used) ? used : 0, 0, VideoSpinsPerDay)
        : null;

    public bool CanSpinByVideo => State == SpinWheelState.Idle && VideoSpinsLeft is null or > 0;

    /// <summary>A press on the diamond spin: takes the price and turns the wheel, or says why not.</summary>
    public SpinPayResult Pay(RandomStream random)
    {
        if (State != SpinWheelState.Idle)
        {
            return SpinPayResult.Busy;
        }

        int price = Price;
        if (!_board.Wallet.TrySpendDiamonds(price))
        {
            return SpinPayResult.TooFewDiamonds;
        }

        // The diamonds taken, the price raised and the prize owed are saved as one change: a game
        // stopped before the save never keeps a raised price and an owed prize for diamonds it still has.
        PrefChange? payment = BeginChange();
        PrefChange.Write(_prefs, payment, _board.PriceKey, (int)Math.Min(int.MaxValue, (long)price + PriceStep));
        Start(random, usedDiamonds: true, payment);
        payment?.Save();
        return SpinPayResult.Spinning;
    }

    /// <summary>A video ran to its end: counts it and turns the wheel. False when no video spin is open.</summary>
    public bool SpinByVideo(RandomStream random)
    {
        if (!CanSpinByVideo)
        {
            return false;
        }

        if (_board.VideoCountKey is { } key)
        {
            _prefs.SetInt(key, (_prefs.TryGetInt(key, out int used) ? Math.Clamp(used, 0, VideoSpinsPerDay) : 0) + 1);
        }

        Start(random, usedDiamonds: false, change: null);
        return true;
    }

    /// <summary>Adds a frame's time to the turning wheel; at rest the prize waits for its claim.</summary>
    public SpinMotionEvents Advance(float seconds)
    {
        if (State != SpinWheelState.Spinning || Motion == null)
        {
            return SpinMotionEvents.None;
        }

        SpinMotionEvents events = Motion.Advance(seconds);
        if ((events & SpinMotionEvents.Stopped) != 0)
        {
            State = SpinWheelState.Stopped;
        }

        return events;
    }

    /// <summary>Pays the waiting prize into the board and makes the wheel ready again; null when none waits.</summary>
    public SpinRewardType? Claim()
    {
        if (State != SpinWheelState.Stopped)
        {
            return null;
        }

        SpinRewardType prize = _drawn;
        State = SpinWheelState.Idle;

        // The prize paid and the owed prize let go of are one change: until the record holding the prize
        // is on disk, a stopped game still owes it at its next start.
        PrefChange? claim = BeginChange();
        if (_board.OwedPrizeKey is { } key)
        {
            if (claim != null)
            {
                claim.Delete(key);
            }
            else
            {
                _prefs.DeleteKey(key);
            }
        }

        PayInto(_board, prize, claim);
        claim?.Save();
        return prize;
    }

    // A change of the preferences with the record, where the board's purse is saved; none on a board whose purse is not.
    private PrefChange? BeginChange() => _board.Record is { } record ? RecordBoundPrefs.Begin(_prefs, record) : null;

    /// <summary>"Diamond and  Video reset in " and the time left until midnight, when the counters start over.</summary>
    public static string ResetText(DateTime now) =>
        "Diamond and  Video reset in " + Foundation.Toolkit.TimeHelper.FormatClock(Foundation.Toolkit.TimeHelper.SecondsToMidnight(now));

    private static void PayInto(ISpinBoard board, SpinRewardType prize, PrefChange? claim)
    {
        switch (prize)
        {
            case SpinRewardType.FourEggs:
                board.AddFreeEggs(FreeEggs, claim);
                break;
            case SpinRewardType.TwentyDiamonds:
                board.Wallet.AddDiamonds(SmallDiamonds);
                break;
            case SpinRewardType.HalfTime:
                board.AddHalfTime(HalfTimeSeconds);
                break;
            case SpinRewardType.DoubleCoin:
                board.AddDoubleCoin(DoubleCoinSeconds);
                break;
            case SpinRewardType.TwoHundredDiamonds:
                board.Wallet.AddDiamonds(BigDiamonds);
                break;
            default:
                board.AddEarnings(EarningsSeconds);
                break;
        }
    }

    private void Start(RandomStream random, bool usedDiamonds, PrefChange? change)
    {
        float speed = SpinSpeedDraw.Draw(_table, _board.SpeedOrder, random);
        Motion = new SpinMotion(speed);
        _drawn = _table.PrizeAt(SpinMotion.RestingAngle(speed));
        if (_board.OwedPrizeKey is { } key)
        {
            PrefChange.Write(_prefs, change, key, (int)_drawn + 1);
        }

        UsedDiamonds = usedDiamonds;
        State = SpinWheelState.Spinning;
        _board.CountSpin();
    }
}
