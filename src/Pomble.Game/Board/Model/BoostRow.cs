using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Board.Model;

/// <summary>
/// One timed boost as data: what it changes and by how much on the play board and on a challenge,
/// how many seconds one timed grant adds, the power-up shop's text it writes, the product offered
/// when it runs out, and the ticker's words.
/// </summary>
/// <param name="Boost">The boost (its ticker slot).</param>
/// <param name="Effect">What it changes.</param>
/// <param name="Factor">The factor while it runs on the play board (1 for the boosts that switch something on).</param>
/// <param name="ChallengeFactor">The factor while it runs on a challenge; 0 when a challenge has no such boost.</param>
/// <param name="GrantSeconds">Seconds one timed grant adds on the play board; 0: as many as the granter gives.</param>
/// <param name="ChallengeGrantSeconds">Seconds one start adds on a challenge.</param>
/// <param name="ShopText">The power-up shop's text that shows its time left.</param>
/// <param name="Offer">The product offered when a timed boost runs out.</param>
/// <param name="ShopTextBeforeGrant">A timed grant writes the shop's text with the seconds left before it adds its own.</param>
/// <param name="TickerText">The ticker's words before the time left.</param>
public sealed record BoostRow(
    Boost Boost,
    BoostEffect Effect,
    float Factor,
    float ChallengeFactor,
    int GrantSeconds,
    int ChallengeGrantSeconds,
    int ShopText,
    TypeProductIap Offer,
    bool ShopTextBeforeGrant,
    string TickerText)
{
    /// <summary>Whether it multiplies a number (coin, cycle time, experience) rather than switching something on.</summary>
    public bool IsFactor => Effect is BoostEffect.Coin or BoostEffect.CycleTime or BoostEffect.Experience;

    /// <summary>Whether it changes what the pets pay, so that their payouts must be computed again.</summary>
    public bool ChangesPayouts => Effect is BoostEffect.Coin or BoostEffect.CycleTime;
}
