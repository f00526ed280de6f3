using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board.Play;

/// <summary>
/// What a world of the play board reads and keeps: its pet rows from the game's tables, its buy
/// and land prices in the saved price lists, its highest level and its owed free eggs in the preferences.
/// </summary>
public sealed class PlayBoardData(int world) : IBoardData
{
    /// <summary>The land price of a world that has none configured.</summary>
    public const long DefaultLandPrice = 1000;

    /// <summary>
    /// The offline earnings shown and not taken yet, in whole coin (absent: none). The popup keeps them
    /// here from its showing until one of its choices takes them; a game that leaves the board in between
    /// (a reload after a long absence, a close, a crash) has them paid, once, at the plain amount, at the
    /// next offline check, before the new absence is offered.
    /// </summary>
    public const string OfflineOwedKey = PrefKeys.AfkOwed;

    public PetDetail Pet(int level) => BoardTables.PetOrDefault(world, level);

    /// <summary>The world's buy-pet price (0 for a world the saved price list does not cover).</summary>
    public long PetPrice
    {
        get => world >= 0 && world < BoardTables.PetPrices.Count ? BoardTables.PetPrices[world] : 0;
        set => BoardTables.PetPrices[world] = value;
    }

    /// <summary>The world's land price in the saved list, with a starting price for every world the table does not cover yet.</summary>
    public long LandPrice
    {
        get => Prices()[world];
        set => Prices()[world] = value;
    }

    public int HighestLevel => GamePrefs.GetPetlevelMax(world);

    public int FreeEggsOwed
    {
        get => GamePrefs.GetEggFree(world);
        set => GamePrefs.SetEggFree(world, value);
    }

    /// <summary>The land prices per world, with a starting price for every world the table does not cover yet.</summary>
    private List<long> Prices()
    {
        MapDatabase? db = MapDatabase.Instance;
        List<long> prices = db?.listPriceBasicPiece ?? (DataManager.userData.listPriceBasicPiece ??= []);
        while (prices.Count <= world)
        {
            int w = prices.Count;
            long start = db != null && w < db.LandInGame.Count ? db.LandInGame[w].priceDfLand : 0;
            prices.Add(start > 0 ? start : DefaultLandPrice);
        }

        return prices;
    }
}
