using System.Diagnostics;
using System.Globalization;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
#pragma warning disable IDE0005 // Older trees, which the probes build against too, keep the tables here.
using Pomble.Game.Foundation.Tables;
#pragma warning restore IDE0005

namespace Pomble.Probe;

/// <summary>
/// The first save and the first load in a process, each run in a new process, in the order the
/// game does them: the tables, the save file read, then (at the first pause) the save written.
/// The second load and save show what the same work costs once the serializer is set up.
/// </summary>
internal static class SaveLoad
{
    public static void Run(string saveTemplate, int runs)
    {
        List<double[]> all = Processes(saveTemplate, runs, "save-load-once");
        string[] names = ["tables", "first load", "second load", "first save", "second save"];
        Console.WriteLine($"  median of {runs} processes, ms (save file {all[0][5] / 1024:0} KB)");
        for (int n = 0; n < names.Length; n++)
        {
            List<double> v = [.. all.Select(a => a[n]).Order()];
            Console.WriteLine($"    {names[n],-22} {v[v.Count / 2],8:0.00}   (min {v[0]:0.00}, max {v[^1]:0.00})");
        }

        // Where the build writes the file on another thread: from the first save's call until it is on disk.
        List<double> disk = [.. all.Select(a => a[6]).Order()];
        Console.WriteLine($"    {"both saves on disk",-22} {disk[disk.Count / 2],8:0.00}   (min {disk[0]:0.00}, max {disk[^1]:0.00})");

        List<double[]> serializer = Processes(saveTemplate, runs, "save-load-once", ("PROBE_SERIALIZER_ONLY", "1"));

        // In the game the first save comes at the first pause or close, long after the load: the same
        // order with a second between them (what was started at the load, such as a backup, is done).
        List<double[]> later = Processes(saveTemplate, runs, "save-load-once", ("PROBE_SAVE_AFTER_MS", "1000"));
        foreach ((int n, string name) in new[] { (3, "first save, 1 s later"), (4, "second save, 1 s later"), (6, "both on disk, 1 s later") })
        {
            List<double> v = [.. later.Select(a => a[n]).Order()];
            Console.WriteLine($"    {name,-22} {v[v.Count / 2],8:0.00}   (min {v[0]:0.00}, max {v[^1]:0.00})");
        }

        string[] own = ["", "serializer, first read", "serializer, first write"];
        for (int n = 1; n < own.Length; n++)
        {
            List<double> v = [.. serializer.Select(a => a[n]).Order()];
            Console.WriteLine($"    {own[n],-22} {v[v.Count / 2],8:0.00}   (min {v[0]:0.00}, max {v[^1]:0.00})");
        }
    }

    /// <summary>
    /// Runs this probe in <paramref name="mode"/> in a new process per run, each over a fresh copy of
    /// the save, and returns the numbers each printed on its last line.
    /// </summary>
    internal static List<double[]> Processes(string saveTemplate, int runs, string mode, params (string Name, string Value)[] environment)
    {
        var all = new List<double[]>();
        for (int i = 0; i < runs; i++)
        {
            string data = AtRest.Copy(saveTemplate);
            var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
            info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Pomble.Probe.dll"));
            info.ArgumentList.Add(mode);
            info.ArgumentList.Add(data);
            foreach ((string name, string value) in environment)
            {
                info.Environment[name] = value;
            }

            using Process p = Process.Start(info)!;
            string line = p.StandardOutput.ReadToEnd().Trim().Split('\n')[^1];
            p.WaitForExit();
            all.Add([.. line.Split(' ').Select(v => double.Parse(v, CultureInfo.InvariantCulture))]);
            Directory.Delete(data, recursive: true);
        }

        return all;
    }

    /// <summary>
    /// The preparations the game starts at launch on other threads, where the build has them (the
    /// probes build against older trees too).
    /// </summary>
    internal static void StartPreparations()
    {
        foreach ((Type type, string name) in new[] { (typeof(GameTables), "Prepare"), (typeof(DataManager), "PrepareSerializer") })
        {
            if (type.GetMethod(name) is { } prepare)
            {
                _ = Task.Run(() => prepare.Invoke(null, prepare.GetParameters().Length == 0 ? null : [null]));
            }
        }
    }

    /// <summary>
    /// Waits until the saves asked for are on disk, where the build writes them on another thread
    /// (older builds write them within the save itself).
    /// </summary>
    internal static void WaitForWrites()
    {
        if (typeof(DataManager).GetMethod("WaitForWrites") is { } wait)
        {
            _ = wait.Invoke(null, [null]);
        }
    }

    /// <summary>One process: prints "tables firstLoad secondLoad firstSave secondSave bytes bothOnDisk" in milliseconds.</summary>
    public static void Once(string dataDir)
    {
        // As the game starts: where the build has them, the preparations run on other threads from launch on.
        StartPreparations();

        _ = new Pomble.Engine.Core.GameHost();
        DataFolder.Use(dataDir);
        long t = Stopwatch.GetTimestamp();
        GameTables.Load();
        double tables = Lap(ref t);

        // The serializer's own share, in a second process of the same kind (see Run): its first
        // read and write of this save, right after the tables as in the game.
        if (Environment.GetEnvironmentVariable("PROBE_SERIALIZER_ONLY") == "1")
        {
            string text = File.ReadAllText(DataManager.FilePath);
            t = Stopwatch.GetTimestamp();
            DataManager? root = DataManager.activeSerializer.Deserialize<DataManager>(text);
            double read = Lap(ref t);
            _ = DataManager.activeSerializer.Serialize(root);
            double write = Lap(ref t);
            Console.WriteLine(string.Join(' ', new double[] { tables, read, write }.Select(v => v.ToString("0.000", CultureInfo.InvariantCulture))));
            return;
        }

        DataManager.LoadData();
        double load1 = Lap(ref t);
        DataManager.LoadData();
        double load2 = Lap(ref t);
        if (int.TryParse(Environment.GetEnvironmentVariable("PROBE_SAVE_AFTER_MS"), out int pause))
        {
            Thread.Sleep(pause);
            t = Stopwatch.GetTimestamp();
        }

        long saved = t;
        DataManager.SaveData();
        double save1 = Lap(ref t);
        DataManager.SaveData();
        double save2 = Lap(ref t);
        WaitForWrites();
        double onDisk = Stopwatch.GetElapsedTime(saved).TotalMilliseconds;
        long bytes = new FileInfo(DataManager.FilePath).Length;
        if (DataManager.userData.lands?.Count != GameSetup.Worlds)
        {
            throw new InvalidOperationException("The save read back does not hold seven worlds.");
        }

        Console.WriteLine(string.Join(' ', new double[] { tables, load1, load2, save1, save2, bytes, onDisk }.Select(v => v.ToString("0.000", CultureInfo.InvariantCulture))));
    }

    private static double Lap(ref long t)
    {
        double ms = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        t = Stopwatch.GetTimestamp();
        return ms;
    }
}
