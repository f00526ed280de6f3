using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;

namespace Pomble.Game.Board.Play;

/// <summary>
/// The play board's answers where boards differ: each world keeps its prices and progress in the
/// saved tables and preferences, boosts run at the play board's factors and lengths, and a timed
/// boost that runs out is offered again.
/// </summary>
public sealed class PlayPolicy : IBoardPolicy
{
    public IBoardData Data(int world) => new PlayBoardData(world);

    public float BoostFactor(BoostRow row) => row.Factor;

    public int GrantSeconds(BoostRow row, int offered) => row.GrantSeconds > 0 ? row.GrantSeconds : offered;

    public void OnBoostRanOut(BoostRow row) => BoardPopups.ShowPopupNewFeature(row.Offer);
}
