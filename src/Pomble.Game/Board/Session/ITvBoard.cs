using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Board.Session;

/// <summary>The board under a falling TV: its countdown to the next fall, its answer to a pet TV, and the purse a diamond TV pays into.</summary>
public interface ITvBoard
{
    /// <summary>Seconds until the next TV falls (the TV starts it again when it hides).</summary>
    int SecondsToTv { get; set; }

    /// <summary>The purse a diamond TV pays into.</summary>
    Wallet Wallet { get; }

    /// <summary>The tap on a falling TV that carries a pet.</summary>
    void OfferTvPet();
}
