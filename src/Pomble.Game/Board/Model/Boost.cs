namespace Pomble.Game.Board.Model;

/// <summary>The timed boosts, in the order of the ticker's slots.</summary>
public enum Boost
{
    X2Coin,
    HalfTime,
    QuickMerge,
    BetterPet,
    X2Exp,
}
