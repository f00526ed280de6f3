namespace Pomble.Game.Foundation.Tables;

/// <summary>What a pet of one level pays on a challenge board: coins per coin cycle and the cycle's seconds.</summary>
public sealed class ChallengePet
{
    /// <summary>Coins paid at the end of each coin cycle.</summary>
    public long Coin;

    /// <summary>Seconds of one coin cycle.</summary>
    public float Seconds;
}
