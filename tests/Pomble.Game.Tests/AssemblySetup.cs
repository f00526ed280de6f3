// The game keeps process-wide state (the current host, the clock, the manager slots), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: Pomble.Game.Tests.TestIsolation]
