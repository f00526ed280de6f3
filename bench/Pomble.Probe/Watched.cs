using System.Diagnostics;
using System.Globalization;

namespace Pomble.Probe;

/// <summary>A program started by a probe: its CPU time and memory as the kernel counts them, and its end.</summary>
internal sealed class Watched : IDisposable
{
    private static readonly double TicksPerSecond = 100.0;

    private const int LinesKept = 40;

    private readonly Process _process;
    private readonly string _name;
    private readonly Queue<string> _lines = new();

    private Watched(Process process, string name, long startedAt)
    {
        _process = process;
        _name = name;
        StartedAt = startedAt;
    }

    /// <summary><see cref="Stopwatch"/> timestamp taken just before the program was started.</summary>
    public long StartedAt { get; }

    public int Pid => _process.Id;

    public bool HasExited => _process.HasExited;

    /// <summary>The exit code once the program has ended.</summary>
    public int ExitCode => _process.ExitCode;

    /// <summary>The last lines the program wrote (output and errors), for a probe to show when it ended early.</summary>
    public string[] LastLines
    {
        get
        {
            lock (_lines)
            {
                return [.. _lines];
            }
        }
    }

    /// <summary>The game from a build folder: <c>dotnet Pomble.Desktop.dll</c> with its data in <paramref name="dataDir"/>.</summary>
    public static Watched Game(string buildDir, string dataDir, params string[] extra) =>
        Start("game", Path.Combine(buildDir, "Pomble.Desktop.dll"), ["--data-dir", dataDir, .. extra], dataDir);

    /// <summary>This probe again, in one of its bare Raylib-cs modes.</summary>
    public static Watched Bare(params string[] args) =>
        Start("bare", Path.Combine(AppContext.BaseDirectory, "Pomble.Probe.dll"), args, null);

    private static Watched Start(string name, string dll, string[] args, string? dataDir)
    {
        var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(dll);
        foreach (string a in args)
        {
            info.ArgumentList.Add(a);
        }

        if (dataDir != null)
        {
            info.Environment["POMBLE_DATA_DIR"] = dataDir;
        }

        long at = Stopwatch.GetTimestamp();
        Process p = Process.Start(info) ?? throw new InvalidOperationException("dotnet could not be started.");
        var watched = new Watched(p, name, at);
        p.OutputDataReceived += (_, e) => watched.Keep(e.Data);
        p.ErrorDataReceived += (_, e) => watched.Keep(e.Data);
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return watched;
    }

    private void Keep(string? line)
    {
        if (line == null)
        {
            return;
        }

        lock (_lines)
        {
            _lines.Enqueue(line);
            if (_lines.Count > LinesKept)
            {
                _lines.Dequeue();
            }
        }
    }

    /// <summary>User plus system CPU seconds used so far, every thread included.</summary>
    public double CpuSeconds()
    {
        string stat = File.ReadAllText($"/proc/{Pid}/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksPerSecond;
    }

    /// <summary>Resident memory now and at its peak, in MB.</summary>
    public (double Now, double Peak) ResidentMb()
    {
        double now = 0;
        double peak = 0;
        foreach (string line in File.ReadLines($"/proc/{Pid}/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
            {
                now = Kb(line) / 1024.0;
            }
            else if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            {
                peak = Kb(line) / 1024.0;
            }
        }

        return (now, peak);
    }

    /// <summary>Resident memory now by kind, MB: anonymous (heaps, the runtime's and the GL driver's own), file-backed (libraries), shared.</summary>
    public (double Anon, double File, double Shared) ResidentKindsMb()
    {
        double anon = 0;
        double file = 0;
        double shared = 0;
        foreach (string line in File.ReadLines($"/proc/{Pid}/status"))
        {
            if (line.StartsWith("RssAnon:", StringComparison.Ordinal))
            {
                anon = Kb(line) / 1024.0;
            }
            else if (line.StartsWith("RssFile:", StringComparison.Ordinal))
            {
                file = Kb(line) / 1024.0;
            }
            else if (line.StartsWith("RssShmem:", StringComparison.Ordinal))
            {
                shared = Kb(line) / 1024.0;
            }
        }

        return (anon, file, shared);
    }

    /// <summary>Asks the program to close (SIGTERM) and waits; returns the seconds it took, or null when it had to be killed.</summary>
    public double? Stop(double waitSeconds = 10)
    {
        if (_process.HasExited)
        {
            return 0;
        }

        long at = Stopwatch.GetTimestamp();
        Signal(_process.Id, 15);
        if (_process.WaitForExit(TimeSpan.FromSeconds(waitSeconds)))
        {
            return Stopwatch.GetElapsedTime(at).TotalSeconds;
        }

        Console.WriteLine($"  ({_name} did not close within {waitSeconds} s; killed)");
        _process.Kill();
        _process.WaitForExit();
        return null;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process.Dispose();
    }

    private static long Kb(string line) => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int pid, int signal);
}
