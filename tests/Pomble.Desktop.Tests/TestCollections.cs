namespace Pomble.Desktop.Tests;

/// <summary>
/// The one place that names tests which must not run beside others. Raylib keeps one window, one
/// audio device and one set of loaded files per process, so tests that call it in this process
/// take turns. Everything else runs in parallel.
/// </summary>
[CollectionDefinition(Raylib, DisableParallelization = true)]
public sealed class TestCollections
{
    /// <summary>Tests that call Raylib in this process.</summary>
    public const string Raylib = "Raylib";
}
