using BenchmarkDotNet.Running;
using Pomble.Bench;

// "alloc" counts the bytes one steady frame allocates, quickly, without the benchmark harness;
// "alloc-shop" does the same with the tabbed shop open on its scrolled pet list, "alloc-wheel" with
// the spin wheel kept turning (and says how many of the frames in which it turned allocated).
// "alloc-dc" counts the challenge scene's frames the same way.
if (args.Length > 0 && args[0] is "alloc" or "alloc-shop" or "alloc-wheel" or "alloc-dc")
{
    using var types = new AllocationTypes();
    IBenchScene scene = args[0] == "alloc-dc" ? new ChallengeBench(new ChallengeScene()) : new PlayBench(new PlayScene(shop: args[0] == "alloc-shop", wheel: args[0] == "alloc-wheel"));
    int frames = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 3000;
    types.Recording = true;
    long before = GC.GetAllocatedBytesForCurrentThread();
    var perFrame = new long[frames];
    var turning = new bool[frames];
    int draws = 0;
    for (int i = 0; i < frames; i++)
    {
        bool wasTurning = scene.WheelTurning;
        long start = GC.GetAllocatedBytesForCurrentThread();
        draws = scene.Step();
        perFrame[i] = GC.GetAllocatedBytesForCurrentThread() - start;
        turning[i] = wasTurning && scene.WheelTurning;
    }

    long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
    types.Recording = false;
    Console.WriteLine($"{draws} draw commands a frame; {bytes / frames} bytes allocated a frame over {frames} frames.");
    Console.WriteLine($"{perFrame.Count(b => b > 0)} frames allocated anything; the most in one frame: {perFrame.Max()} bytes.");
    if (turning.Any(t => t))
    {
        Console.WriteLine($"The wheel turned all through {turning.Count(t => t)} frames; {Enumerable.Range(0, frames).Count(i => turning[i] && perFrame[i] > 0)} of them allocated.");
    }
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

// "split" times the step and the draw list apart, to see where a headless frame goes.
if (args.Length > 0 && args[0] == "split")
{
    var scene = new PlayScene();
    int frames = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 20000;
    double step = 0, render = 0;

    // Frames whose step changed the tree, so that the draw list walked it again (where the build keeps its walk).
    var version = typeof(Pomble.Engine.Core.GameHost).GetField("_treeVersion", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance);
    int walks = 0;
    for (int i = 0; i < frames; i++)
    {
        object? before = version?.GetValue(scene.Host);
        long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        scene.Host.Step(PlayScene.Frame);
        long t1 = System.Diagnostics.Stopwatch.GetTimestamp();
        scene.Host.Render();
        long t2 = System.Diagnostics.Stopwatch.GetTimestamp();
        step += t1 - t0;
        render += t2 - t1;
        walks += version != null && !Equals(before, version.GetValue(scene.Host)) ? 1 : 0;
    }

    double us = 1e6 / System.Diagnostics.Stopwatch.Frequency / frames;
    int all = 0, active = 0;
    void Count(Pomble.Engine.Core.GameObject o, bool on)
    {
        all++;
        on &= o.ActiveSelf;
        active += on ? 1 : 0;
        foreach (var c in o.Children) Count(c, on);
    }
    foreach (var r in scene.Host.RootObjects) Count(r, true);
    Console.WriteLine($"step {step * us:0.0} us, draw list {render * us:0.0} us a frame over {frames} frames; {all} objects, {active} active, {scene.Host.DrawList.Count} commands" + (version != null ? $"; the tree changed in {walks} frames" : ""));
    return;
}

// "alloc-where" runs the frame phase by phase and each update handler alone, and says which allocate.
if (args.Length > 0 && args[0] == "alloc-where-dc")
{
    int dcFrames = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 3000;
    AllocationPlaces.Run(dcFrames, new ChallengeScene().Host, static () => { });
    return;
}

if (args.Length > 0 && args[0] is "alloc-where" or "alloc-where-shop" or "alloc-where-wheel")
{
    int frames = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 3000;
    AllocationPlaces.Run(frames, args[0] == "alloc-where-shop", args[0] == "alloc-where-wheel");
    return;
}

// "measure" checks the font set's widths against Raylib's own measuring (needs a display).
if (args.Length > 0 && args[0] == "measure")
{
    MeasureCheck.Run();
    return;
}

// "desktop" opens a window (under Xvfb: xvfb-run -a -s "-screen 0 1280x1024x24") and times the
// Desktop host's frame against a bare Raylib-cs loop drawing the same pictures and texts.
if (args.Length > 0 && args[0] == "desktop")
{
    int frames = args.Length > 1 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 300;
    int rounds = args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 5;
    DesktopFrames.Run(frames, rounds);
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(PlaySceneFrame).Assembly).Run(args);
