namespace Pomble.Engine.Core;

/// <summary>The game's single random source. It is seeded, so a test can replay a run exactly.</summary>
public static class GameRandom
{
    private static Random _random = new(20261226);

    /// <summary>Restarts the sequence from a seed.</summary>
    public static void Seed(int seed) => _random = new Random(seed);

    /// <summary>A whole number in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A number in [minInclusive, maxInclusive].</summary>
    public static float Range(float minInclusive, float maxInclusive) =>
        minInclusive + ((maxInclusive - minInclusive) * (float)_random.NextDouble());

    /// <summary>A number in [0, 1].</summary>
    public static float Value => (float)_random.NextDouble();
}
