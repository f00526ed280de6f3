namespace Pomble.Engine.Core;

/// <summary>
/// The current host's random stream for what changes the game: chances, draws, prizes. Looks
/// (particles, shakes, sparks) draw from <see cref="CosmeticRandom"/>, so that a change in how
/// something looks never shifts a roll of the game.
/// </summary>
public static class GameRandom
{
    private static RandomStream Stream => GameHost.Require().Random;

    /// <summary>Restarts the sequence from a seed.</summary>
    public static void Seed(int seed) => Stream.Seed(seed);

    /// <summary>A whole number in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) => Stream.Range(minInclusive, maxExclusive);

    /// <summary>A number in [minInclusive, maxInclusive].</summary>
    public static float Range(float minInclusive, float maxInclusive) => Stream.Range(minInclusive, maxInclusive);

    /// <summary>A number in [0, 1].</summary>
    public static float Value => Stream.Value;
}
