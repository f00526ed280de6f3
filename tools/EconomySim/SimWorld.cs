using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

namespace EconomySim;

/// <summary>One world's board in the simulation: its sixteen cells, the pets' cycle clocks and its prices.</summary>
public sealed class SimWorld
{
    private readonly float[] _elapsed = new float[BoardRules.Cells];

    public SimWorld(int index, List<LandGame> cells, List<PetDetail> pets, long petPrice, long landPrice, long[] shopPrices)
    {
        Index = index;
        Cells = cells;
        Pets = pets;
        PetPrice = petPrice;
        LandPrice = landPrice;
        ShopPrices = shopPrices;
    }

    public int Index { get; }

    public List<LandGame> Cells { get; }

    public List<PetDetail> Pets { get; }

    public long PetPrice { get; set; }

    public long LandPrice { get; set; }

    /// <summary>The pet shop's coin price of each level (index level - 1; level 1 sells at <see cref="PetPrice"/>).</summary>
    public long[] ShopPrices { get; }

    /// <summary>The highest pet level reached on this world (what the pet shop counts as discovered).</summary>
    public int Highest { get; private set; } = 1;

    public PetDetail Row(int level) => Pets[Math.Clamp(level, 1, Pets.Count) - 1];

    /// <summary>The board's income estimate, as the HUD shows it (no boosts).</summary>
    public float PerSecond
    {
        get
        {
            float sum = 0;
            foreach (LandGame cell in Cells)
            {
                if (cell.ID > 0)
                {
                    PetDetail row = Row(cell.ID);
                    sum += BoardRules.PerSecond(row.bonusCoin, row.timeRewardCoin, cell.LevelLand, 1f, 1f);
                }
            }

            return sum;
        }
    }

    /// <summary>Puts a pet on a cell; its cycle starts from the beginning.</summary>
    public void Place(int cell, int level)
    {
        Cells[cell].ID = level;
        _elapsed[cell] = 0;
        Highest = Math.Max(Highest, level);
    }

    /// <summary>The first open cell without a pet, or -1.</summary>
    public int FirstEmpty()
    {
        for (int i = 0; i < BoardRules.Cells; i++)
        {
            if (Cells[i].LevelLand > 0 && Cells[i].ID == 0)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Runs every pet's cycle clock; calls <paramref name="paid"/> with the cell for each finished cycle.</summary>
    public void Run(float dt, Action<int> paid)
    {
        for (int i = 0; i < BoardRules.Cells; i++)
        {
            LandGame cell = Cells[i];
            if (cell.ID <= 0)
            {
                continue;
            }

            float cycle = Math.Max(0.1f, Row(cell.ID).timeRewardCoin);
            _elapsed[i] += dt;
            while (_elapsed[i] >= cycle)
            {
                _elapsed[i] -= cycle;
                paid(i);
            }
        }
    }

    /// <summary>The pet's coins of one cycle on its land.</summary>
    public float Payout(int cell) => BoardRules.Payout(Row(Cells[cell].ID).bonusCoin, Cells[cell].LevelLand, 1f);
}
