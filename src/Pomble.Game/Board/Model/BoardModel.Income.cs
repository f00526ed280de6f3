using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board.Model;

public sealed partial class BoardModel
{
    /// <summary>Coins per second of the board with its factors (eggs count as the pets they hold).</summary>
    public float PerSecond()
    {
        float sum = 0;
        for (int cell = 0; cell < Cells.Count; cell++)
        {
            LandGame land = Cells[cell];
            if (land.ID > 0)
            {
                PetDetail row = Data.Pet(BoardRules.ClampLevel(land.ID));
                sum += BoardRules.PerSecond(row.bonusCoin, row.timeRewardCoin, land.LevelLand, Factors.Coin, Factors.CycleTime);
            }
        }

        return sum;
    }

    /// <summary>Coins one cycle of a pet of <paramref name="row"/> pays on a land of <paramref name="landLevel"/>.</summary>
    public float Payout(PetDetail row, int landLevel) => BoardRules.Payout(row.bonusCoin, landLevel, Factors.Coin);

    /// <summary>Seconds of one cycle of a pet of <paramref name="row"/> (never shorter than 0.05 s).</summary>
    public float CycleSeconds(PetDetail row) => Math.Max(BoardRules.ShortestCycle, row.timeRewardCoin * Factors.CycleTime);

    /// <summary>Diamonds of the gift a level-11 or level-12 pet sometimes pays instead of coin.</summary>
    public int DiamondGift(int level) => BoardRules.DiamondGift(level, World);
}
