namespace Pomble.Game.Foundation.Tables;

/// <summary>
/// One authored daily-challenge level: the time limit, the starting purse, the egg interval, the
/// target pet level, the first prices, the factor on every payout and the pet table (row i is the
/// pet of level i + 1). The world is drawn apart from the level, so a level suits every world.
/// </summary>
public sealed class ChallengeLevel
{
    /// <summary>The time limit, in seconds.</summary>
    public long Seconds;

    /// <summary>Starting coins of the challenge purse.</summary>
    public long FirstMoney;

    /// <summary>Starting diamonds of the challenge purse.</summary>
    public long FirstDiamond;

    /// <summary>Seconds between free eggs during the challenge.</summary>
    public long EggSeconds;

    /// <summary>The pet level to reach, 1 to 12.</summary>
    public int TargetLevel;

    /// <summary>The first price of the buy-pet button.</summary>
    public long FirstPetPrice;

    /// <summary>The first price of a land.</summary>
    public long FirstLandPrice;

    /// <summary>The factor applied to every payout of the pet table.</summary>
    public float Rate;

    /// <summary>What each pet level pays, level 1 first: twelve rows.</summary>
    public List<ChallengePet> Pets = [];
}
