namespace Pomble.Game.Foundation.Tables;

/// <summary>The six prizes of the spin wheel. The number is also the prize's icon and its analytics result.</summary>
public enum SpinRewardType
{
    /// <summary>Four free eggs on the board.</summary>
    FourEggs = 0,

    /// <summary>20 diamonds.</summary>
    TwentyDiamonds = 1,

    /// <summary>The time-halving boost for 200 s.</summary>
    HalfTime = 2,

    /// <summary>The double-coin boost for 30 minutes.</summary>
    DoubleCoin = 3,

    /// <summary>200 diamonds.</summary>
    TwoHundredDiamonds = 4,

    /// <summary>Four hours of the board's earnings.</summary>
    FourHoursEarnings = 5,
}
