using Pomble.Game.Board.Model;

namespace Pomble.Game.Board.Session;

/// <summary>
/// What differs between one board and another. The pieces that serve every board (pets, lands, the
/// egg timer, the TV, auto-merge, the boost runner and the ticker) ask their session's policy, never
/// which scene is running. The play board's policy keeps the player's progress; a challenge's or the
/// tutorial's says what they do instead.
/// </summary>
public interface IBoardPolicy
{
    /// <summary>What world <paramref name="world"/> of this board reads and keeps: pet rows, pet price, highest level, owed eggs.</summary>
    IBoardData Data(int world);

    /// <summary>The factor <paramref name="row"/>'s boost sets while it runs on this board.</summary>
    float BoostFactor(BoostRow row);

    /// <summary>Seconds one timed grant of <paramref name="row"/>'s boost adds, when the granter offers <paramref name="offered"/>.</summary>
    int GrantSeconds(BoostRow row, int offered);

    /// <summary>A timed boost not owned for good ran out (the play board offers it again).</summary>
    void OnBoostRanOut(BoostRow row);
}
