using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Tests.Board.Session;

/// <summary>A second board's policy, as a challenge has one: its own prices in memory, its own boost lengths, nothing offered when a boost ends.</summary>
internal sealed class OtherBoardPolicy : IBoardPolicy
{
    public OtherBoardData Prices { get; } = new();

    public List<Boost> RanOut { get; } = [];

    public IBoardData Data(int world) => Prices;

    public float BoostFactor(BoostRow row) => row.ChallengeFactor > 0 ? row.ChallengeFactor : row.Factor;

    public int GrantSeconds(BoostRow row, int offered) => row.ChallengeGrantSeconds > 0 ? row.ChallengeGrantSeconds : offered;

    public void OnBoostRanOut(BoostRow row) => RanOut.Add(row.Boost);
}

/// <summary>A second board's data: the play tables' pet rows, a price of its own, nothing saved.</summary>
internal sealed class OtherBoardData : IBoardData
{
    public PetDetail Pet(int level) => Pomble.Game.Board.BoardTables.PetOrDefault(0, level);

    public long PetPrice { get; set; } = 100;

    public int HighestLevel { get; set; } = 1;

    public int FreeEggsOwed { get; set; }
}
