using BenchmarkDotNet.Attributes;

namespace Pomble.Bench;

/// <summary>One frame of the full Play scene: update and draw-list building.</summary>
[MemoryDiagnoser]
public class PlaySceneFrame
{
    private PlayScene? _scene;

    [GlobalSetup]
    public void Setup() => _scene = new PlayScene();

    [Benchmark]
    public int Frame() => _scene!.Step();
}
