using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Tests.Board.Model;

/// <summary>
/// A board's tables in memory: a level-L pet pays L coins every 2 seconds and gives L experience.
/// <see cref="Board"/> makes a model over a new world's cells (lands 0, 1, 4 and 5 open) with its own purse.
/// </summary>
internal sealed class TableData : IBoardData
{
    public long PetPrice { get; set; } = 100;

    public long LandPrice { get; set; }

    public int HighestLevel { get; set; } = 1;

    public int FreeEggsOwed { get; set; }

    public PetDetail Pet(int level) => new() { ID = level, bonusCoin = level, timeRewardCoin = 2, bonusExp = level };

    /// <summary>
    /// A model whose cells 0, 1, 4 and 5 hold <paramref name="pets"/> (0 empty, a negative level an
    /// egg of that level); <paramref name="open"/> lists further open lands, all at land level 1.
    /// </summary>
    public static BoardModel Board(int[] pets, TableData? data = null, long coin = 0, BoostFactors? factors = null, int seed = 1, params int[] open)
    {
        var cells = new List<List<LandGame>>();
        new UserData().newMap(cells);
        BoardModel model = new(0, cells[0], Wallet.Purse(coin), data ?? new TableData(), factors ?? new BoostFactors(), new RandomStream(seed));
        foreach (int cell in open)
        {
            model.Cells[cell].LevelLand = 1;
        }

        int[] first = [0, 1, 4, 5];
        for (int i = 0; i < pets.Length; i++)
        {
            model.Cells[first[i]].ID = Math.Abs(pets[i]);
            model.SetEgg(first[i], pets[i] < 0);
        }

        model.RefreshTrash();
        return model;
    }

    /// <summary>The pets of cells 0, 1, 4 and 5.</summary>
    public static int[] FirstFour(BoardModel model) => [model.Cells[0].ID, model.Cells[1].ID, model.Cells[4].ID, model.Cells[5].ID];
}
