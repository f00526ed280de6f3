namespace EconomySim;

/// <summary>A moment of the simulated play: a new player level, or a new world opened with it.</summary>
/// <param name="Seconds">Seconds of play since the first start.</param>
/// <param name="Level">The player level reached.</param>
/// <param name="Worlds">Worlds open after it.</param>
/// <param name="Gold">Coins in the wallet.</param>
/// <param name="PerSecond">The income estimate of all worlds.</param>
/// <param name="BestPet">The highest pet level on the board played.</param>
/// <param name="PetPrice">The buy button's price on the world played.</param>
/// <param name="ShopPets">Pets bought from the pet shop so far.</param>
public sealed record Milestone(float Seconds, int Level, int Worlds, long Gold, float PerSecond, int BestPet, long PetPrice = 0, int ShopPets = 0)
{
    /// <summary>True when this level opened a world.</summary>
    public bool OpenedWorld { get; init; }
}
