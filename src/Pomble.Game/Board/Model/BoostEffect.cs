namespace Pomble.Game.Board.Model;

/// <summary>What a boost changes while it runs.</summary>
public enum BoostEffect
{
    /// <summary>Multiplies what every pet pays.</summary>
    Coin,

    /// <summary>Multiplies the length of every pet's coin cycle.</summary>
    CycleTime,

    /// <summary>A tap on a pet merges it with its twin.</summary>
    QuickMerge,

    /// <summary>Bought pets and laid eggs are one level higher.</summary>
    PetLevel,

    /// <summary>Multiplies the experience gained.</summary>
    Experience,
}
