namespace Pomble.Game.Foundation.Constants;

public static partial class MyConstant
{
    public const int Default_SpinRollRatio_Opt_1 = 50;
    public const int Default_SpinRollRatio_Opt_2 = 50;
    public const int Default_SpinRollRatio_Opt_3 = 50;
    public const int Default_SpinRollRatio_Opt_4 = 50;
    public const int Default_SpinRollRatio_Opt_5 = 50;
    public const int Default_SpinRollRatio_Opt_6 = 50;

    public static int _SpinRollRatio_Opt_1;
    public static int _SpinRollRatio_Opt_2;
    public static int _SpinRollRatio_Opt_3;
    public static int _SpinRollRatio_Opt_4;
    public static int _SpinRollRatio_Opt_5;
    public static int _SpinRollRatio_Opt_6;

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
