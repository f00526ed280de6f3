namespace Pomble.Game.Tests;

/// <summary>
/// The one place that names tests which must not run beside others. A test that counts the bytes
/// a frame allocates runs alone: while other tests run, frames of the measured game now and then
/// show a few kilobytes that are not its own. Everything else runs in parallel.
/// </summary>
[CollectionDefinition(Alone, DisableParallelization = true)]
public sealed class TestCollections
{
    /// <summary>Tests that measure allocations.</summary>
    public const string Alone = "Alone";
}
