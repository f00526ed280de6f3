/*
 * Plays the game with seeded random input and watches whether its memory keeps growing. Run loads
 * the button positions and the "Yes" rectangle, works out the canvas-to-screen mapping once, then
 * loops: draw an action, send it, pause briefly, and take a sample when one is due. Random points
 * are drawn in canvas units and rejected inside the "Yes" rectangle before they are mapped to the
 * screen. After the loop the samples are split at ten minutes, and Slope fits a line through the
 * later part.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Pomble.Probe;

/// <summary>
/// Memory over a long run of random play through the window, about three actions a second: taps
/// anywhere (popups open and close), drags across the board, Escape, the next world's button and
/// the buy button. Never presses the quit question's "Yes". Prints the resident memory every
/// <see cref="SampleSeconds"/> seconds and, at the end, the peak at ten minutes and at the end and
/// the growth a minute over the run after ten minutes.
/// </summary>
internal static class Soak
{
    private const int SampleSeconds = 30;

    public static void Run(string build, string saveTemplate, double minutes, string listFile, int seed)
    {
        string data = AtRest.Copy(saveTemplate);
        // The last line is the land button, which is not used here; buy is the one before it, and
        // all earlier lines are worlds.
        string[] positions = File.ReadAllLines(listFile + ".positions");
        Vector2[] worlds = [.. positions[..^2].Select(Point)];
        Vector2 buy = Point(positions[^2]);
        // Two opposite corners, smallest first. The rectangle is widened by 40 canvas units on
        // each side, so corners at x 400 and 680 keep random points out of 360 to 720.
        string[] yes = File.ReadAllLines(listFile + ".quit-yes");
        (Vector2 yesMin, Vector2 yesMax) = (Point(yes[0]) - new Vector2(40), Point(yes[1]) + new Vector2(40));
        using var x = new X11();
        using Watched game = Watched.Game(build, data);
        IntPtr window = AtRest.WaitForWindow(x, game);
        var w = x.FindWindow(game.Pid)!.Value;
        // Fits a canvas 1080 wide and 1350 to 2520 high into the window and centres it. A 540 x
        // 960 window gives height 1920, scale 0.5 and no offset, so canvas (200, 400) is 100 right
        // and 200 down from the window's corner.
        double canvasHeight = Math.Round(1080.0 * Math.Clamp((double)w.Height / w.Width, 5.0 / 4, 21.0 / 9));
        double scale = Math.Min(w.Width / 1080.0, w.Height / canvasHeight);
        var offset = new Vector2((float)((w.Width - (1080 * scale)) / 2), (float)((w.Height - (canvasHeight * scale)) / 2));
        Vector2 ToScreen(Vector2 c) => new Vector2(w.X, w.Y) + offset + (c * (float)scale);
        // The same seed and canvas height give the same sequence of draws, but how far a run gets
        // in it depends on timing.
        var random = new Random(seed);
        bool ClearOfYes(Vector2 c) => c.X < yesMin.X || c.X > yesMax.X || c.Y < yesMin.Y || c.Y > yesMax.Y;
        Vector2 Anywhere()
        {
            while (true)
            {
                // The upper bound of Next is exclusive: on a canvas 1920 high, x runs from 20 to
                // 1059 and y from 20 to 1899. A point inside the rectangle is thrown away and
                // drawn again.
                var c = new Vector2(random.Next(20, 1060), random.Next(20, (int)canvasHeight - 20));
                if (ClearOfYes(c))
                {
                    return c;
                }
            }
        }

        // A drag's ends are kept clear of "Yes" too: a press and release there is a press of it.
        Vector2 OnTheBoard()
        {
            while (true)
            {
                // Keeps to the middle of the canvas: x from 160 to 919 and y from 30 to 69 percent
                // of the height, which is 576 to about 1325 on a canvas 1920 high.
                var c = new Vector2(random.Next(160, 920), (float)(canvasHeight * random.Next(30, 70) / 100));
                if (ClearOfYes(c))
                {
                    return c;
                }
            }
        }

        Thread.Sleep(4000);
        long start = Stopwatch.GetTimestamp();
        long end = start + (long)(minutes * 60 * Stopwatch.Frequency);
        // Due at once, so the first sample follows the first action. The closing report reads the
        // last sample and so needs at least one.
        long nextSample = start;
        var samples = new List<(double Minute, double Now, double Peak)>();
        int actions = 0;
        Console.WriteLine("  minute  resident MB  peak MB  anonymous  file-backed  shared");
        while (Stopwatch.GetTimestamp() < end && !game.HasExited)
        {
            // Out of 100: 40 taps anywhere, 25 drags, 12 Escapes, 10 world buttons and 13 buys.
            // Each bound below is the running total, so a changed share moves the bounds after it.
            int pick = random.Next(100);
            if (pick < 40)
            {
                Tap(ToScreen(Anywhere()));
            }
            else if (pick < 65)
            {
                // A drag across the board: from one cell to another, in steps as a hand moves.
                Vector2 from = ToScreen(OnTheBoard());
                Vector2 to = ToScreen(OnTheBoard());
                Move(from);
                AtRest.Xdo("mousedown", "1");
                // Six moves 30 ms apart; the sixth has step / 6f equal to 1 and so ends exactly on
                // the target before the button is released.
                for (int step = 1; step <= 6; step++)
                {
                    Thread.Sleep(30);
                    Move(Vector2.Lerp(from, to, step / 6f));
                }

                AtRest.Xdo("mouseup", "1");
            }
            else if (pick < 77)
            {
                AtRest.Xdo("key", "--window", window.ToString(), "Escape");
            }
            else if (pick < 87)
            {
                Tap(ToScreen(worlds[random.Next(worlds.Length)]));
            }
            else
            {
                Tap(ToScreen(buy));
            }

            actions++;
            Thread.Sleep(random.Next(150, 350));
            if (Stopwatch.GetTimestamp() >= nextSample)
            {
                // Moves on from the due time, not from now, so delays do not add up: a sample due
                // at 30 s but taken at 30.4 s is still followed by one due at 60 s.
                nextSample += SampleSeconds * Stopwatch.Frequency;
                double minute = Stopwatch.GetElapsedTime(start).TotalMinutes;
                (double now, double peak) = game.ResidentMb();
                (double anon, double file, double shared) = game.ResidentKindsMb();
                samples.Add((minute, now, peak));
                Console.WriteLine(FormattableString.Invariant($"  {minute,6:0.0}  {now,11:0.0}  {peak,7:0.0}  {anon,9:0.0}  {file,11:0.0}  {shared,6:0.0}"));
            }
        }

        // Read before Stop, which ends the game itself; afterwards an early exit could not be told
        // from a normal end.
        bool exited = game.HasExited;
        if (exited)
        {
            Console.WriteLine($"  the game closed with {game.ExitCode}; its last lines:");
            foreach (string line in game.LastLines)
            {
                Console.WriteLine("    " + line);
            }
        }

        game.Stop();
        Directory.Delete(data, recursive: true);
        // A sample due at ten minutes is taken a little later, once its action is over; the extra
        // 0.01 minute (0.6 s) lets it count. In a run shorter than that, this is the peak of all
        // samples.
        double peakAt10 = samples.Where(s => s.Minute <= 10.01).Select(s => s.Peak).DefaultIfEmpty(double.NaN).Max();
        var after10 = samples.Where(s => s.Minute >= 10).ToList();
        double slope = Slope(after10.Select(s => (s.Minute, s.Now)).ToList());
        Console.WriteLine(FormattableString.Invariant($"  {actions} actions in {Stopwatch.GetElapsedTime(start).TotalMinutes:0.0} min{(exited ? " (the game closed before the end)" : string.Empty)}"));
        Console.WriteLine(FormattableString.Invariant($"  peak at 10 min {peakAt10:0.0} MB, peak at the end {samples[^1].Peak:0.0} MB, resident after 10 min grows {slope:0.00} MB a minute"));
    }

    /// <summary>
    /// Least-squares slope of Y over X. Points (10, 500), (11, 502), (12, 504) have means 11 and
    /// 502, giving 4 / 2 = 2 MB a minute. With fewer than two points there is no line and the
    /// result is NaN, as in a run that ends before ten minutes.
    /// </summary>
    private static double Slope(List<(double X, double Y)> points)
    {
        if (points.Count < 2)
        {
            return double.NaN;
        }

        double mx = points.Average(p => p.X);
        double my = points.Average(p => p.Y);
        return points.Sum(p => (p.X - mx) * (p.Y - my)) / points.Sum(p => (p.X - mx) * (p.X - mx));
    }

    /// <summary>
    /// Reads "x y" with a dot as decimal sign whatever the machine's culture, matching how the
    /// position files are written.
    /// </summary>
    private static Vector2 Point(string line)
    {
        string[] p = line.Split(' ');
        return new Vector2(float.Parse(p[0], CultureInfo.InvariantCulture), float.Parse(p[1], CultureInfo.InvariantCulture));
    }

    private static void Move(Vector2 at) =>
        AtRest.Xdo("mousemove", ((int)at.X).ToString(CultureInfo.InvariantCulture), ((int)at.Y).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The pointer must be in place before the press, because the button events carry no position
    /// of their own.
    /// </summary>
    private static void Tap(Vector2 at)
    {
        Move(at);
        AtRest.Xdo("mousedown", "1");
        Thread.Sleep(100);
        AtRest.Xdo("mouseup", "1");
    }
}
