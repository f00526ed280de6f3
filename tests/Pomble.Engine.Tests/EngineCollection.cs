namespace Pomble.Engine.Tests;

/// <summary>The engine keeps process-wide state (the current host, the clock), so its tests run one at a time.</summary>
[CollectionDefinition("engine", DisableParallelization = true)]
public sealed class EngineCollection;
