/*
 * Drives the game's window by synthetic mouse and key input while a bare drawing loop runs beside
 * it, and compares the resident memory of the two processes. Run reads canvas positions from a
 * prepared file, maps them to screen pixels with the window's geometry, then repeats one fixed
 * visit until the time is up. Memory is sampled after each visit and read a last time before both
 * processes are stopped, and the table is printed from those readings.
 */
using System.Diagnostics;
using System.Numerics;

namespace Pomble.Probe;

/// <summary>
/// Peak resident memory over minutes of play that visit every world, next to a bare loop that
/// draws the same worlds' pictures. The game is played through its window as a player would:
/// every few seconds the next world's button, then the buy button a few times and a land.
/// </summary>
internal static class PeakMemory
{
    public static void Run(string build, string saveTemplate, double minutes, string listFile)
    {
        // The game plays on its own copy of the save, so the template stays unchanged; the copy is
        // deleted at the end, once the game has stopped.
        string data = AtRest.Copy(saveTemplate);
        (Vector2[] worlds, Vector2 buy, Vector2 land) = ReadPositions(listFile + ".positions");
        using var x = new X11();
        using Watched game = Watched.Game(build, data);
        using Watched bare = Watched.Bare("bare-worlds", listFile, "8", "left");
        IntPtr window = AtRest.WaitForWindow(x, game);
        AtRest.WaitForWindow(x, bare);

        // The bare loop's window opened last and took the focus; the player's game has it back.
        Thread.Sleep(1000);
        AtRest.Xdo("windowactivate", window);
        // Position and size are read once, so the window must stay where it is for the whole run,
        // or the clicks miss.
        var w = x.FindWindow(game.Pid)!.Value;
        // The canvas is 1080 wide and between 1350 and 2520 high, following the window's shape; it
        // is scaled to fit and centred. A 1600 x 900 window has ratio 0.5625, clamped to 1.25:
        // height 1350, scale 0.667, 440 pixels free on the left. Canvas point (540, 675) then
        // lands at (800, 450) inside the window.
        double canvasHeight = Math.Round(1080.0 * Math.Clamp((double)w.Height / w.Width, 5.0 / 4, 21.0 / 9));
        double scale = Math.Min(w.Width / 1080.0, w.Height / canvasHeight);
        var offset = new Vector2((float)((w.Width - (1080 * scale)) / 2), (float)((w.Height - (canvasHeight * scale)) / 2));
        Vector2 ToScreen(Vector2 c) => new Vector2(w.X, w.Y) + offset + (c * (float)scale);

        Thread.Sleep(4000);
        // Four seconds here and one before the activation make the "5 s" of the report, counted
        // from when both windows were found.
        double at5 = game.ResidentMb().Peak;
        long end = Stopwatch.GetTimestamp() + (long)(minutes * 60 * Stopwatch.Frequency);
        int visit = 0;
        var samples = new List<double>();
        double gameAnon = 0;
        double bareAnon = 0;
        // The time is checked only between visits. The sleeps of one visit add up to about 8.7 s,
        // so a run can go past its end by roughly that much.
        while (Stopwatch.GetTimestamp() < end && !game.HasExited)
        {
            Click(ToScreen(worlds[visit % worlds.Length]));
            Thread.Sleep(1500);
            for (int i = 0; i < 3; i++)
            {
                Click(ToScreen(buy));
                Thread.Sleep(400);
            }

            Click(ToScreen(land));
            Thread.Sleep(1500);
            AtRest.Xdo("key", "--window", window.ToString(), "Escape");
            Thread.Sleep(4000);
            samples.Add(game.ResidentMb().Now);
            // Anonymous memory is sampled once a visit and only the largest value is kept, so a
            // short rise between two samples is not seen.
            gameAnon = Math.Max(gameAnon, game.ResidentKindsMb().Anon);
            bareAnon = Math.Max(bareAnon, bare.ResidentKindsMb().Anon);
            visit++;
        }

        (double now, double peak) = game.ResidentMb();
        (double bareNow, double barePeak) = bare.ResidentMb();
        (double Anon, double File, double Shared) kinds = game.ResidentKindsMb();
        (double Anon, double File, double Shared) bareKinds = bare.ResidentKindsMb();
        game.Stop();
        bare.Stop();
        Console.WriteLine($"  {visit} world visits in {minutes:0.#} min ({Math.Min(visit + 1, GameSetup.Worlds)} worlds)");
        Console.WriteLine($"  resident memory, MB                 game   bare loop");
        Console.WriteLine($"    peak after 5 s                 {at5,7:0}");
        Console.WriteLine($"    at the end                     {now,7:0}   {bareNow,7:0}");
        Console.WriteLine($"    peak                           {peak,7:0}   {barePeak,7:0}");
        Console.WriteLine($"    at the end: anonymous          {kinds.Anon,7:0}   {bareKinds.Anon,7:0}");
        Console.WriteLine($"                file-backed        {kinds.File,7:0}   {bareKinds.File,7:0}");
        Console.WriteLine($"                shared (JIT code)  {kinds.Shared,7:0}   {bareKinds.Shared,7:0}");
        Console.WriteLine($"    anonymous, largest seen        {gameAnon,7:0}   {bareAnon,7:0}");
        Console.WriteLine($"    after each visit: {string.Join(" ", samples.Select(s => s.ToString("0", System.Globalization.CultureInfo.InvariantCulture)))}");
        Directory.Delete(data, recursive: true);
    }

    /// <summary>
    /// Moves first, then holds the button for 100 ms, so that press and release are apart in time.
    /// Coordinates are cut to whole pixels, not rounded.
    /// </summary>
    private static void Click(Vector2 at)
    {
        AtRest.Xdo("mousemove", ((int)at.X).ToString(System.Globalization.CultureInfo.InvariantCulture), ((int)at.Y).ToString(System.Globalization.CultureInfo.InvariantCulture));
        AtRest.Xdo("mousedown", "1");
        Thread.Sleep(100);
        AtRest.Xdo("mouseup", "1");
    }

    /// <summary>
    /// Expects one "x y" pair a line with a dot as decimal sign: the worlds first, then buy, then
    /// land. Of nine lines, the first seven are worlds. At least one world is needed, since Run
    /// takes the visit number modulo their count.
    /// </summary>
    private static (Vector2[] Worlds, Vector2 Buy, Vector2 Land) ReadPositions(string file)
    {
        Vector2[] all = [.. File.ReadAllLines(file).Select(l => l.Split(' ')).Select(p => new Vector2(float.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture), float.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture)))];
        return (all[..^2], all[^2], all[^1]);
    }
}
