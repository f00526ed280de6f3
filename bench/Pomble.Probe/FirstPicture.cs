using System.Diagnostics;

namespace Pomble.Probe;

/// <summary>
/// Time from launch to the first complete picture of the loading screen, read back from the
/// screen while the program starts: "window" is the first moment its window is on screen,
/// "picture" the first frame that already looks like the loading screen does in the middle of its
/// time on screen (all of it there, the dots aside). For the game it also follows the step into
/// the Play screen and reports frames that are neither the loading screen nor the settled board.
/// </summary>
internal static class FirstPicture
{
    private const double Same = 0.985;

    public sealed record Result(double Window, double Picture, double? Leave, double? PlayComplete, int HalfBuilt, double HalfBuiltSeconds, double MaxWhite);

    public static Result Measure(Func<Watched> start, double seconds, string? saveDir)
    {
        using var x = new X11();
        using Watched p = start();
        var frames = new List<(double T, Frame F)>();
        double? window = null;
        while (Stopwatch.GetElapsedTime(p.StartedAt).TotalSeconds < seconds && !p.HasExited)
        {
            double t = Stopwatch.GetElapsedTime(p.StartedAt).TotalSeconds;
            if (x.FindWindow(p.Pid) is not { } w)
            {
                Thread.Sleep(2);
                continue;
            }

            window ??= t;
            if (x.Grab(w.X, w.Y, w.Width, w.Height, 3) is { } f)
            {
                frames.Add((t, f));
            }
        }

        p.Stop();
        if (window == null || frames.Count == 0)
        {
            throw new InvalidOperationException("The program's window never showed.");
        }

        return Analyse(window.Value, frames, saveDir);
    }

    private static Result Analyse(double window, List<(double T, Frame F)> frames, string? saveDir)
    {
        // The loading screen is told by its colours (a window shows other things first: a flat
        // colour, or whatever its memory held); its look is taken from the middle of its time on
        // screen, and the first picture is the first frame that already looks like that.
        int firstDrawn = frames.FindIndex(f => f.F.LooksLikeLoadingScreen());
        if (firstDrawn < 0)
        {
            throw new InvalidOperationException("The loading screen never showed.");
        }

        int lastLoading = frames.FindLastIndex(f => f.F.LooksLikeLoadingScreen());
        int reference = (firstDrawn + lastLoading) / 2;
        Frame loading = frames[reference].F;
        int full = frames.FindIndex(f => f.F.Width == loading.Width && f.F.Height == loading.Height && f.F.Match(loading) >= Same);
        if (Environment.GetEnvironmentVariable("PROBE_DEBUG") == "1")
        {
            foreach ((double t, Frame f) in frames.Where(f => f.T < frames[reference].T + 0.2))
            {
                Console.WriteLine(FormattableString.Invariant($"    {t:0.000} {f.Width}x{f.Height} spread {f.Spread():0} match {f.Match(loading):0.000}"));
            }
        }
        int leave = frames.FindIndex(reference, f => f.F.Match(loading) < 0.9);
        double? playComplete = null;
        int halfBuilt = 0;
        double halfSeconds = 0;
        double maxWhite = 0;
        if (leave >= 0)
        {
            // The board once it has settled, and what was on screen between the two.
            int settled = At(frames, frames[leave].T + 1.0);
            Frame board = frames[settled].F;
            int complete = frames.FindIndex(leave, f => f.F.Match(board) >= 0.9);
            playComplete = frames[complete].T;
            for (int i = leave; i < complete; i++)
            {
                halfBuilt++;
                halfSeconds += frames[i + 1].T - frames[i].T;
                maxWhite = Math.Max(maxWhite, frames[i].F.WhiteShare());
            }

            if (saveDir != null)
            {
                frames[leave].F.SavePng(Path.Combine(saveDir, "first-after-loading.png"));
                board.SavePng(Path.Combine(saveDir, "board-settled.png"));
            }
        }

        if (saveDir != null)
        {
            frames[full].F.SavePng(Path.Combine(saveDir, "first-picture.png"));
            if (full > 0)
            {
                frames[full - 1].F.SavePng(Path.Combine(saveDir, "before-first-picture.png"));
            }
        }

        return new Result(window, frames[full].T, leave >= 0 ? frames[leave].T : null, playComplete, halfBuilt, halfSeconds, maxWhite);
    }

    private static int At(List<(double T, Frame F)> frames, double t)
    {
        int i = frames.FindIndex(f => f.T >= t);
        return i < 0 ? frames.Count - 1 : i;
    }
}
