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
    /// <summary>
    /// The offline earnings shown and not taken yet, in whole coin (absent: none). The popup keeps them
    /// here from its showing until one of its choices takes them; a game that leaves the board in between
    /// (a reload after a long absence, a close, a crash) has them paid, once, at the plain amount, at the
    /// next offline check, before the new absence is offered.
    /// </summary>
    public const string OfflineOwedKey = "KEY_AFK_OWED";

    public PetDetail Pet(int level) => BoardTables.PetOrDefault(world, level);

    /// <summary>The world's buy-pet price (0 for a world the saved price list does not cover).</summary>
    public long PetPrice
    {
        get => world >= 0 && world < BoardTables.PetPrices.Count ? BoardTables.PetPrices[world] : 0;
        set => BoardTables.PetPrices[world] = value;
    }

    public int HighestLevel => GamePrefs.GetPetlevelMax(world);

    public int FreeEggsOwed
    {
        get => GamePrefs.GetEggFree(world);
        set => GamePrefs.SetEggFree(world, value);
    }
}
