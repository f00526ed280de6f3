namespace Pomble.Engine.Core;

/// <summary>A seeded source of random numbers, so a test can replay a run exactly.</summary>
public sealed class RandomStream(int seed)
{
    private Random _random = new(seed);

    /// <summary>Restarts the sequence from a seed.</summary>
    public void Seed(int seed) => _random = new Random(seed);

    /// <summary>A whole number in [minInclusive, maxExclusive); minInclusive when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A number in [minInclusive, maxInclusive].</summary>
    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + ((maxInclusive - minInclusive) * (float)_random.NextDouble());

    /// <summary>A number in [0, 1].</summary>
    public float Value => (float)_random.NextDouble();
}
