using BenchmarkDotNet.Running;
using Pomble.Bench;

// "alloc" counts the bytes one steady frame allocates, quickly, without the benchmark harness.
if (args.Length > 0 && args[0] == "alloc")
{
    using var types = new AllocationTypes();
    var scene = new PlayScene();
    const int frames = 3000;
    types.Recording = true;
    long before = GC.GetAllocatedBytesForCurrentThread();
    int draws = 0;
    for (int i = 0; i < frames; i++)
    {
        draws = scene.Step();
    }

    long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
    types.Recording = false;
    Console.WriteLine($"{draws} draw commands a frame; {bytes / frames} bytes allocated a frame over {frames} frames.");
    foreach ((string type, int count) in types.Samples.OrderByDescending(p => p.Value))
    {
        Console.WriteLine($"  {count,5} samples of {type}");
    }

    return;
}

BenchmarkSwitcher.FromAssembly(typeof(PlaySceneFrame).Assembly).Run(args);
