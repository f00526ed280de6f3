/*
 * Times five ways of presenting the Play scene in one window and prints medians and game-to-bare
 * ratios. Run steps the scene once to get a draw list, builds the layout and the bare copy from
 * it, then has Time run each variant in turn in every round. Present wraps the drawing in a Raylib
 * frame, so clearing and buffer swapping are part of each measured time. TextCacheCheck runs last,
 * while the window is still open.
 */
using System.Diagnostics;
using Pomble.Desktop.Hosting;
using Pomble.Desktop.Rendering;
using Raylib_cs;

namespace Pomble.Bench;

/// <summary>
/// The Desktop host's frame of the Play scene against a bare Raylib-cs loop that draws the same
/// pictures and texts, side by side in one window, with vsync and the frame cap off. Each round
/// times every variant over the same number of frames; the medians of the rounds are printed.
/// </summary>
internal static class DesktopFrames
{
    public static void Run(int frames, int rounds)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "Pomble bench");
        Raylib.SetTargetFPS(0);
        try
        {
            using FontSet fonts = FontSet.Load();
            // Declared inside the try so that textures and fonts are disposed before the finally
            // block closes the window and takes the GL context with it.
            using var textures = new TextureCache();
            var renderer = new DrawListRenderer(textures, fonts);
            var scene = new PlayScene();
            scene.Host.TextMeasurer = fonts;
            // The draw list must be filled before BareDraw reads it; BareDraw keeps its own lists,
            // so later steps do not change what the bare variants draw.
            scene.Step();
            CanvasLayout layout = CanvasLayout.Fit(scene.Host.CanvasWidth, scene.Host.CanvasHeight, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var bare = new BareDraw(scene.Host.DrawList, textures, fonts, layout);
            Console.WriteLine($"{scene.Host.DrawList.Count} draw commands: the bare loop draws {bare.Quads} pictures and {bare.Texts} text runs.");

            // The order matters: the ratios below take index 0 as the game, 3 as the bare loop and
            // 4 as the bare loop with matching calls.
            var variants = new (string Name, Action Frame)[]
            {
                ("game: step + draw list + renderer", () =>
                {
                    scene.Step();
                    Present(() => renderer.Draw(scene.Host.DrawList, layout));
                }),
                ("game: renderer only", () => Present(() => renderer.Draw(scene.Host.DrawList, layout))),
                ("game: renderer, no kept text", () => Present(() => renderer.Draw(scene.Host.DrawList, layout, cacheText: false))),
                ("bare: one call per picture and text", () => Present(bare.Plain)),
                ("bare: as many calls as the renderer", () => Present(bare.SameCalls)),
            };

            // ToArray makes one lasting list per variant; a lazy query would hand out new empty
            // lists on each pass.
            var results = variants.Select(_ => new List<double>()).ToArray();
            var cpu = variants.Select(_ => new List<double>()).ToArray();
            var ratios = new List<double>();
            var ratiosSameCalls = new List<double>();
            var cpuRatios = new List<double>();
            for (int round = 0; round < rounds; round++)
            {
                for (int v = 0; v < variants.Length; v++)
                {
                    (double wall, double used) = Time(variants[v].Frame, frames);
                    results[v].Add(wall);
                    cpu[v].Add(used);
                }

                // Divides times from the same round, so slow drift of the machine touches both
                // sides; 1.2 ms against 0.8 ms gives 1.50. The median of these need not equal the
                // ratio of the printed medians.
                ratios.Add(results[0][^1] / results[3][^1]);
                cpuRatios.Add(cpu[0][^1] / cpu[3][^1]);
                ratiosSameCalls.Add(results[0][^1] / results[4][^1]);
                Console.WriteLine($"round {round + 1}: " + string.Join(", ", variants.Select((x, i) => $"{results[i][^1]:0.000} ms")));
            }

            Console.WriteLine($"median of {rounds} rounds of {frames} frames, mean frame time:");
            for (int v = 0; v < variants.Length; v++)
            {
                Console.WriteLine($"  {variants[v].Name,-40} {Median(results[v]):0.000} ms");
            }

            Console.WriteLine($"  ratio game / bare (one call each)        {Median(ratios):0.00}");
            Console.WriteLine($"  the same by CPU time of the process      {Median(cpuRatios):0.00} ({Median(cpu[0]):0.000} ms against {Median(cpu[3]):0.000} ms a frame, the GL's threads included)");
            Console.WriteLine($"  ratio game / bare (same calls)           {Median(ratiosSameCalls):0.00}");
            Console.WriteLine($"  text runs kept as pictures               {textures.TextRuns.Count} ({textures.TextRuns.Pixels} pixels)");
            TextCacheCheck.Run(renderer, scene.Host.DrawList, layout, Path.Combine(Path.GetTempPath(), "pomble-bench"));
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void Present(Action draw)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        draw();
        Raylib.EndDrawing();
    }

    /// <summary>Mean wall time and mean CPU time of the whole process (every thread) a frame, in ms.</summary>
    private static (double Wall, double Cpu) Time(Action frame, int frames)
    {
        // Twenty untimed frames let compilation and caches settle after the previous variant.
        for (int i = 0; i < 20; i++)
        {
            frame();
        }

        TimeSpan cpu = Environment.CpuUsage.TotalTime;
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
        {
            frame();
        }

        // CPU time sums over threads, so it can exceed wall time: two threads busy for a whole 1
        // ms frame give 2 ms.
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames, (Environment.CpuUsage.TotalTime - cpu).TotalMilliseconds / frames);
    }

    /// <summary>
    /// With an even count this takes the upper middle value, so 1, 2, 3, 4 gives 3. An empty list
    /// throws, so at least one round is needed.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
