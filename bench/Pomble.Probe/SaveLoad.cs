using System.Diagnostics;
using System.Globalization;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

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
        var all = new List<double[]>();
        for (int i = 0; i < runs; i++)
        {
            string data = AtRest.Copy(saveTemplate);
            var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
            info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Pomble.Probe.dll"));
            info.ArgumentList.Add("save-load-once");
            info.ArgumentList.Add(data);
            using Process p = Process.Start(info)!;
            string line = p.StandardOutput.ReadToEnd().Trim().Split('\n')[^1];
            p.WaitForExit();
            all.Add([.. line.Split(' ').Select(v => double.Parse(v, CultureInfo.InvariantCulture))]);
            Directory.Delete(data, recursive: true);
        }

        string[] names = ["tables", "first load", "second load", "first save", "second save"];
        Console.WriteLine($"  median of {runs} processes, ms (save file {all[0][5] / 1024:0} KB)");
        for (int n = 0; n < names.Length; n++)
        {
            List<double> v = [.. all.Select(a => a[n]).Order()];
            Console.WriteLine($"    {names[n],-22} {v[v.Count / 2],8:0.00}   (min {v[0]:0.00}, max {v[^1]:0.00})");
        }

        var serializer = new List<double[]>();
        for (int i = 0; i < runs; i++)
        {
            string data = AtRest.Copy(saveTemplate);
            var info = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
            info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Pomble.Probe.dll"));
            info.ArgumentList.Add("save-load-once");
            info.ArgumentList.Add(data);
            info.Environment["PROBE_SERIALIZER_ONLY"] = "1";
            using Process p = Process.Start(info)!;
            string line = p.StandardOutput.ReadToEnd().Trim().Split('\n')[^1];
            p.WaitForExit();
            serializer.Add([.. line.Split(' ').Select(v => double.Parse(v, CultureInfo.InvariantCulture))]);
            Directory.Delete(data, recursive: true);
        }

        string[] own = ["", "serializer, first read", "serializer, first write"];
        for (int n = 1; n < own.Length; n++)
        {
            List<double> v = [.. serializer.Select(a => a[n]).Order()];
            Console.WriteLine($"    {own[n],-22} {v[v.Count / 2],8:0.00}   (min {v[0]:0.00}, max {v[^1]:0.00})");
        }
    }

    /// <summary>One process: prints "tables firstLoad secondLoad firstSave secondSave bytes" in milliseconds.</summary>
    public static void Once(string dataDir)
    {
        // As the game starts: where the build has them, the preparations run on other threads from launch on.
        foreach ((Type type, string name) in new[] { (typeof(GameTables), "Prepare"), (typeof(DataManager), "PrepareSerializer") })
        {
            if (type.GetMethod(name) is { } prepare)
            {
                _ = Task.Run(() => prepare.Invoke(null, prepare.GetParameters().Length == 0 ? null : [null]));
            }
        }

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
        DataManager.SaveData();
        double save1 = Lap(ref t);
        DataManager.SaveData();
        double save2 = Lap(ref t);
        long bytes = new FileInfo(DataManager.FilePath).Length;
        if (DataManager.userData.lands?.Count != GameSetup.Worlds)
        {
            throw new InvalidOperationException("The save read back does not hold seven worlds.");
        }

        Console.WriteLine(string.Join(' ', new double[] { tables, load1, load2, save1, save2, bytes }.Select(v => v.ToString("0.000", CultureInfo.InvariantCulture))));
    }

    private static double Lap(ref long t)
    {
        double ms = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        t = Stopwatch.GetTimestamp();
        return ms;
    }
}
