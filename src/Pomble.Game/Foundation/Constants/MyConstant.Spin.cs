namespace Pomble.Game.Foundation.Constants;

public static partial class MyConstant
{
    /// <summary>The price of the first diamond spin of a day; each paid spin adds 10.</summary>
    public const int FirstSpinPrice = 30;

    /// <summary>Video spins the play board's wheel allows a day.</summary>
    public const int VideoSpinsPerDay = 10;

    public const int Default_SpinRollRatio_Opt_1 = 50;
    public const int Default_SpinRollRatio_Opt_2 = 50;
    public const int Default_SpinRollRatio_Opt_3 = 50;
    public const int Default_SpinRollRatio_Opt_4 = 50;
    public const int Default_SpinRollRatio_Opt_5 = 50;
    public const int Default_SpinRollRatio_Opt_6 = 50;

    public static int _SpinRollRatio_Opt_1
    {
        get => HostState.Get<SpinRollRatios>().Values[0];
        private set => HostState.Get<SpinRollRatios>().Values[0] = value;
    }

    public static int _SpinRollRatio_Opt_2
    {
        get => HostState.Get<SpinRollRatios>().Values[1];
        private set => HostState.Get<SpinRollRatios>().Values[1] = value;
    }

    public static int _SpinRollRatio_Opt_3
    {
        get => HostState.Get<SpinRollRatios>().Values[2];
        private set => HostState.Get<SpinRollRatios>().Values[2] = value;
    }

    public static int _SpinRollRatio_Opt_4
    {
        get => HostState.Get<SpinRollRatios>().Values[3];
        private set => HostState.Get<SpinRollRatios>().Values[3] = value;
    }

    public static int _SpinRollRatio_Opt_5
    {
        get => HostState.Get<SpinRollRatios>().Values[4];
        private set => HostState.Get<SpinRollRatios>().Values[4] = value;
    }

    public static int _SpinRollRatio_Opt_6
    {
        get => HostState.Get<SpinRollRatios>().Values[5];
        private set => HostState.Get<SpinRollRatios>().Values[5] = value;
    }


    /// <summary>Weight of the four-egg prize.</summary>
    public static int x4Egg() => _SpinRollRatio_Opt_1 = Default_SpinRollRatio_Opt_1;

    /// <summary>Weight of the 20-diamond prize.</summary>
    public static int KCx20() => _SpinRollRatio_Opt_2 = Default_SpinRollRatio_Opt_2;

    /// <summary>Weight of the egg-time prize.</summary>
    public static int Downtime200s() => _SpinRollRatio_Opt_3 = Default_SpinRollRatio_Opt_3;

    /// <summary>Weight of the 30-minute double-coin prize.</summary>
    public static int x2in30m() => _SpinRollRatio_Opt_4 = Default_SpinRollRatio_Opt_4;

    /// <summary>Weight of the 200-diamond prize.</summary>
    public static int KCx200() => _SpinRollRatio_Opt_5 = Default_SpinRollRatio_Opt_5;

    /// <summary>Weight of the four-hour earnings prize.</summary>
    public static int Coin4h() => _SpinRollRatio_Opt_6 = Default_SpinRollRatio_Opt_6;
}
