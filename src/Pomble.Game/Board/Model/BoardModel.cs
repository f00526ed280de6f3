using Pomble.Engine.Core;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Board.Model;

/// <summary>
/// One world's board as plain numbers: sixteen cells with their land levels and pets, which of them
/// hold an unhatched egg, whether the trash is shown, and the rules of drops, placing, buying and
/// income. It is charged through the wallet it is given and reads its tables and boost factors
/// through what it is given, so the play board, a challenge and the tutorial each make their own.
/// It knows no scene object: the board's components show what it decides.
/// </summary>
public sealed partial class BoardModel
{
    private readonly bool[] _eggs = new bool[BoardRules.Cells];
    private readonly RandomStream _random;

    /// <param name="world">The world whose pets stand on the board.</param>
    /// <param name="cells">The board's cells, index = row × 4 + column (the saved ones on the play board).</param>
    /// <param name="wallet">The purse that pays for pets and receives the income.</param>
    /// <param name="data">The pet rows, the pet price, the highest level and the free eggs owed.</param>
    /// <param name="factors">The coin and cycle-time factors of the board's boosts.</param>
    /// <param name="random">The stream the levels of free eggs are drawn from.</param>
    public BoardModel(int world, List<LandGame> cells, Wallet wallet, IBoardData data, BoostFactors factors, RandomStream random)
    {
        World = world;
        Cells = cells;
        Wallet = wallet;
        Data = data;
        Factors = factors;
        _random = random;
    }

    /// <summary>The world whose pets stand on the board.</summary>
    public int World { get; }

    /// <summary>The cells: <see cref="LandGame.LevelLand"/> 0 closed or 1 to 3, <see cref="LandGame.ID"/> 0 empty or the pet's level.</summary>
    public List<LandGame> Cells { get; }

    public Wallet Wallet { get; }

    public IBoardData Data { get; }

    public BoostFactors Factors { get; }

    /// <summary>Whether the trash is shown: only while every open land holds a pet or an egg.</summary>
    public bool TrashShown { get; private set; }

    /// <summary>The number of cells this board has (16 unless a damaged save lost some).</summary>
    public int CellCount => Math.Min(BoardRules.Cells, Cells.Count);

    /// <summary>Whether <paramref name="cell"/> is a bought land.</summary>
    public bool IsOpen(int cell) => cell >= 0 && cell < CellCount && Cells[cell].LevelLand > 0;

    /// <summary>The number of bought lands.</summary>
    public int OpenLandCount
    {
        get
        {
            int count = 0;
            for (int cell = 0; cell < CellCount; cell++)
            {
                if (Cells[cell].LevelLand > 0)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Whether every land of the board is bought.</summary>
    public bool AllLandsOpen => OpenLandCount >= BoardRules.Cells;

    /// <summary>The place of <paramref name="cell"/> among the open lands in cell order, or -1 when it is not open.</summary>
    public int OpenPosition(int cell)
    {
        if (!IsOpen(cell))
        {
            return -1;
        }

        int position = 0;
        for (int i = 0; i < cell; i++)
        {
            if (Cells[i].LevelLand > 0)
            {
                position++;
            }
        }

        return position;
    }

    /// <summary>The cell of the open land at <paramref name="position"/> in cell order, or -1.</summary>
    public int OpenCellAt(int position)
    {
        for (int cell = 0, seen = 0; cell < CellCount; cell++)
        {
            if (Cells[cell].LevelLand > 0 && seen++ == position)
            {
                return cell;
            }
        }

        return -1;
    }

    /// <summary>The first open land without a pet or an egg, in cell order, or -1.</summary>
    public int FirstEmptyCell()
    {
        for (int cell = 0; cell < CellCount; cell++)
        {
            if (Cells[cell].LevelLand > 0 && Cells[cell].ID == 0)
            {
                return cell;
            }
        }

        return -1;
    }

    /// <summary>The next closed land in the order lands are offered for sale, or -1 when all are bought.</summary>
    public int NextLandForSale()
    {
        foreach (int cell in BoardRules.LandOrder)
        {
            if (cell < CellCount && Cells[cell].LevelLand == 0)
            {
                return cell;
            }
        }

        return -1;
    }

    /// <summary>Whether <paramref name="cell"/> holds an egg that has not hatched.</summary>
    public bool HasEgg(int cell) => cell >= 0 && cell < _eggs.Length && _eggs[cell];

    /// <summary>Marks an egg on <paramref name="cell"/> as laid or gone (hatched, or its land emptied).</summary>
    public void SetEgg(int cell, bool egg)
    {
        if (cell >= 0 && cell < _eggs.Length)
        {
            _eggs[cell] = egg;
        }
    }

    /// <summary>Shows the trash exactly while every open land holds a pet or an egg.</summary>
    public void RefreshTrash()
    {
        for (int cell = 0; cell < CellCount; cell++)
        {
            if (Cells[cell].LevelLand > 0 && Cells[cell].ID == 0)
            {
                TrashShown = false;
                return;
            }
        }

        TrashShown = true;
    }
}
