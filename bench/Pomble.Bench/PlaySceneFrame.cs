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

/// <summary>One frame of the Play scene with the tabbed shop open on its pets, the list scrolled halfway.</summary>
[MemoryDiagnoser]
public class PlaySceneShopFrame
{
    private PlayScene? _scene;

    [GlobalSetup]
    public void Setup() => _scene = new PlayScene(shop: true);

    [Benchmark]
    public int Frame() => _scene!.Step();
}

/// <summary>One frame of the challenge scene in the middle of a challenge, beside the Play scene's.</summary>
[MemoryDiagnoser]
public class ChallengeSceneFrame
{
    private ChallengeScene? _scene;

    [GlobalSetup]
    public void Setup() => _scene = new ChallengeScene();

    [Benchmark]
    public int Frame() => _scene!.Step();
}
