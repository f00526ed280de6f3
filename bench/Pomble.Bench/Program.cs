using BenchmarkDotNet.Running;
using Pomble.Bench;

// "alloc" counts the bytes one steady frame allocates, quickly, without the benchmark harness.
if (args.Length > 0 && args[0] == "alloc")
{
    using var types = new AllocationTypes();
    var scene = new PlayScene();
    int frames = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 3000;
    types.Recording = true;
    long before = GC.GetAllocatedBytesForCurrentThread();
    var perFrame = new long[frames];
    int draws = 0;
    for (int i = 0; i < frames; i++)
    {
        long start = GC.GetAllocatedBytesForCurrentThread();
        draws = scene.Step();
        perFrame[i] = GC.GetAllocatedBytesForCurrentThread() - start;
    }

    long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
    types.Recording = false;
    Console.WriteLine($"{draws} draw commands a frame; {bytes / frames} bytes allocated a frame over {frames} frames.");
    Console.WriteLine($"{perFrame.Count(b => b > 0)} frames allocated anything; the most in one frame: {perFrame.Max()} bytes.");
    foreach (var g in perFrame.Where(b => b > 0).GroupBy(b => b).OrderByDescending(g => g.Count()).Take(8))
    {
        Console.WriteLine($"  {g.Count(),6} frames allocated {g.Key} bytes");
    }

    foreach ((string type, int count) in types.Samples.OrderByDescending(p => p.Value))
    {
        Console.WriteLine($"  {count,5} samples of {type}");
    }

    return;
}

BenchmarkSwitcher.FromAssembly(typeof(PlaySceneFrame).Assembly).Run(args);
