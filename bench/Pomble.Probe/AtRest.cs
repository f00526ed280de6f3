using System.Diagnostics;

namespace Pomble.Probe;

/// <summary>
/// CPU at rest: the game and the bare loop side by side under a window manager. Each in turn has
/// the focus while the other sits unfocused behind it; then both are minimised. Every phase is
/// measured over the same seconds for both. It also checks what a player relies on: the game
/// saves when it is minimised, runs again once restored, and closes on a terminate signal sent
/// while it is minimised.
/// </summary>
internal static class AtRest
{
    public static void Run(string build, string saveTemplate, double seconds)
    {
        string data = Copy(saveTemplate);
        using var x = new X11();
        using Watched game = Watched.Game(build, data);
        using Watched bare = Watched.Bare("bare-rest", "left");
        IntPtr gameWindow = WaitForWindow(x, game);
        IntPtr bareWindow = WaitForWindow(x, bare);
        Thread.Sleep(6000);

        Activate(gameWindow);
        (double gameFocused, double bareUnfocused) = Cpu(game, bare, seconds);
        Activate(bareWindow);
        (double gameUnfocused, double bareFocused) = Cpu(game, bare, seconds);

        DateTime before = File.GetLastWriteTimeUtc(Path.Combine(data, "vok.dat"));
        Activate(gameWindow);
        Thread.Sleep(1000);
        Xdo("windowminimize", gameWindow);
        Xdo("windowminimize", bareWindow);
        Thread.Sleep(1000);
        bool saved = File.GetLastWriteTimeUtc(Path.Combine(data, "vok.dat")) > before;
        (double gameMinimised, double bareMinimised) = Cpu(game, bare, seconds);

        Activate(gameWindow);
        (double gameRestored, _) = Cpu(game, bare, 2);
        Xdo("windowminimize", gameWindow);
        Thread.Sleep(1000);
        double? closed = game.Stop();
        bare.Stop();

        Console.WriteLine($"  CPU, share of one core over {seconds:0} s    game     bare loop");
        Console.WriteLine($"    focused                        {gameFocused,6:0.0} %  {bareFocused,6:0.0} %");
        Console.WriteLine($"    unfocused                      {gameUnfocused,6:0.00} %  {bareUnfocused,6:0.00} %");
        Console.WriteLine($"    minimised                      {gameMinimised,6:0.00} %  {bareMinimised,6:0.00} %");
        Console.WriteLine($"  game saved when minimised: {(saved ? "yes" : "no")}; running again once restored: {(gameRestored > 5 ? "yes" : "no")} ({gameRestored:0} %)");
        Console.WriteLine($"  terminate signal while minimised: {(closed is { } s ? $"closed after {s:0.00} s" : "did not close")}");
        Directory.Delete(data, recursive: true);
    }

    public static string Copy(string template)
    {
        string to = Path.Combine(Path.GetTempPath(), "pomble-probe-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(to);
        foreach (string f in Directory.GetFiles(template))
        {
            File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
        }

        return to;
    }

    public static IntPtr WaitForWindow(X11 x, Watched p)
    {
        for (int i = 0; i < 600; i++)
        {
            if (x.FindWindow(p.Pid) is { } w)
            {
                return w.Window;
            }

            Thread.Sleep(50);
        }

        throw new InvalidOperationException("The window never showed.");
    }

    /// <summary>CPU use of both programs over the same time, in per cent of one core.</summary>
    private static (double A, double B) Cpu(Watched a, Watched b, double seconds)
    {
        Thread.Sleep(1000);
        double a0 = a.CpuSeconds();
        double b0 = b.CpuSeconds();
        long t0 = Stopwatch.GetTimestamp();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        double elapsed = Stopwatch.GetElapsedTime(t0).TotalSeconds;
        return (100 * (a.CpuSeconds() - a0) / elapsed, 100 * (b.CpuSeconds() - b0) / elapsed);
    }

    private static void Activate(IntPtr window)
    {
        Xdo("windowactivate", window);
        Thread.Sleep(500);
    }

    public static void Xdo(string command, IntPtr window) => Xdo(command, window.ToString());

    public static void Xdo(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardError = true };
        foreach (string a in args)
        {
            info.ArgumentList.Add(a);
        }

        using Process p = Process.Start(info) ?? throw new InvalidOperationException("xdotool could not be started.");
        p.WaitForExit();
    }
}
