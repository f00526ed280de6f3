using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board.Play;

/// <summary>
/// What a world of the play board reads and keeps: its pet rows from the game's tables, its buy
/// price in the saved price list, its highest level and its owed free eggs in the preferences.
/// </summary>
public sealed class PlayBoardData(int world) : IBoardData
{
    public PetDetail Pet(int level) => BoardTables.PetOrDefault(world, level);

    public long PetPrice
    {
        get => BoardTables.PetPrices[world];
        set => BoardTables.PetPrices[world] = value;
    }

    public int HighestLevel => GamePrefs.GetPetlevelMax(world);

    public int FreeEggsOwed
    {
        get => GamePrefs.GetEggFree(world);
        set => GamePrefs.SetEggFree(world, value);
    }
}
