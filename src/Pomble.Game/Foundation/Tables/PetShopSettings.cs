namespace Pomble.Game.Foundation.Tables;

/// <summary>
/// How the pet shop's starting coin prices follow from the world rows: level 1 sells at the world's
/// buy-pet price, level 2 at <see cref="levelTwoTimes"/> that price, and every further level at
/// <see cref="levelTimes"/> the level below. The diamond prices are the shop's own constants.
/// </summary>
public sealed class PetShopSettings
{
    public int count_open = 12;
    public long levelTwoTimes = 50;
    public long levelTimes = 6;
}
