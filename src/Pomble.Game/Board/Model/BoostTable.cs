using Pomble.Game.Foundation.Constants;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board.Model;

/// <summary>
/// The five timed boosts. 2X Coin pays three times on the play board (twice on a challenge),
/// Time / 2 halves every cycle, Quick Merge and Better Pet last ten minutes a grant; a challenge
/// has the first four, each ten minutes a start. Read-only: the running seconds are the timers'.
/// </summary>
public static class BoostTable
{
    /// <summary>Every boost, indexed by <see cref="Boost"/>.</summary>
    public static readonly IReadOnlyList<BoostRow> All =
    [
        new(Boost.X2Coin, BoostEffect.Coin, 3f, 2f, 0, 600, 3, TypeProductIap.Coin_x2, false, MyConstant.txttimex2coin),
        new(Boost.HalfTime, BoostEffect.CycleTime, 0.5f, 0.5f, 0, 600, 4, TypeProductIap.Time_giam_2, true, MyConstant.txttimeHalfTime),
        new(Boost.QuickMerge, BoostEffect.QuickMerge, 1f, 1f, 600, 600, 1, TypeProductIap.Quick_merge, false, MyConstant.txttimeVip),
        new(Boost.BetterPet, BoostEffect.PetLevel, 1f, 1f, 600, 600, 0, TypeProductIap.Better_Pet, false, MyConstant.txttimeBetter),
        new(Boost.X2Exp, BoostEffect.Experience, 2f, 0f, 0, 0, 2, TypeProductIap.Exp_x2, false, MyConstant.txttimex2exp),
    ];

    /// <summary>The order in which the play scene's start restores them (the first running one gets the ticker).</summary>
    public static readonly IReadOnlyList<Boost> RestoreOrder = [Boost.X2Exp, Boost.X2Coin, Boost.HalfTime, Boost.QuickMerge, Boost.BetterPet];

    /// <summary>The boosts a challenge has (the first four ticker slots).</summary>
    public const int ChallengeBoosts = 4;

    public static BoostRow Of(Boost boost) => All[(int)boost];
}
