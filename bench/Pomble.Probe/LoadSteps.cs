/*
 * Splits the game's load and save into eleven laps and runs them for two rounds. Run starts fresh
 * processes through SaveLoad.Processes; each enters Once, which prints its 22 laps as one line on
 * standard output, and Run turns those columns into medians. Lap closes one step and opens the
 * next by moving the caller's timestamp, so the order of the Lap calls is the only link between a
 * number and its name.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Pomble.Engine.Rendering;
using Pomble.Engine.Serialization;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
#pragma warning disable IDE0005 // Older trees, which the probes build against too, keep the tables here.
using Pomble.Game.Foundation.Tables;
#pragma warning restore IDE0005

namespace Pomble.Probe;

/// <summary>
/// Where the first load and save of a process spend their time: each step of the load path and of
/// the write timed on its own, twice in a row, in fresh processes (after the same preparations the
/// game starts at launch). Only public surface, so it builds against older trees.
/// </summary>
internal static class LoadSteps
{
    /// <summary>
    /// One label for each Lap kept in a round of Once, in the same order. Adding, removing or
    /// moving a step there needs the same change here, or the columns shift under the wrong names.
    /// </summary>
    private static readonly string[] Names =
    [
        "read bytes", "list limiter", "bytes to text", "serializer read", "non-finite walk", "range repair", "load (DataManager)",
        "serializer write", "text to bytes", "file replaced (flushed)", "save (DataManager)",
    ];

    public static void Run(string saveTemplate, int runs)
    {
        List<double[]> all = SaveLoad.Processes(saveTemplate, runs, "load-steps-once");

        Console.WriteLine($"  median of {runs} processes, ms        first   second");
        for (int n = 0; n < Names.Length; n++)
        {
            // A row holds round one and then round two: with 11 names, "bytes to text" (n = 2) is
            // r[2] the first time and r[13] the second. Each column is sorted on its own; the
            // median is the entry at Count / 2, so 7 runs take index 3 and 6 runs take the upper
            // of the middle two.
            List<double> a = [.. all.Select(r => r[n]).Order()];
            List<double> b = [.. all.Select(r => r[Names.Length + n]).Order()];
            Console.WriteLine(FormattableString.Invariant($"    {Names[n],-26} {a[a.Count / 2],7:0.00}  {b[b.Count / 2],7:0.00}"));
        }
    }

    /// <summary>
    /// Totals as of the previous Lap, so that the diagnostic line can show what one step added.
    /// They are updated only when PROBE_JIT is 1.
    /// </summary>
    private static TimeSpan _jit;
    private static int _gc;
    private static long _methods;

    public static void Once(string dataDir)
    {
        SaveLoad.StartPreparations();

        _ = new Pomble.Engine.Core.GameHost();
        DataFolder.Use(dataDir);
        GameTables.Load();
        long t0 = Stopwatch.GetTimestamp();
        // The result is dropped: with PROBE_JIT on, this call takes the start-up totals as the
        // baseline, so the first real step is not charged for them.
        Lap(ref t0);
        var times = new List<double>();
        for (int round = 0; round < 2; round++)
        {
            long t = Stopwatch.GetTimestamp();
            byte[] bytes = File.ReadAllBytes(DataManager.FilePath);
            times.Add(Lap(ref t));
            var limits = new RecordLimits();
            byte[] bounded = JsonArrayLimiter.Limit(bytes, limits.ListLengthOf, RecordLimits.DefaultListLength, []);
            times.Add(Lap(ref t));
            string text = Encoding.UTF8.GetString(bounded);
            times.Add(Lap(ref t));
            DataManager? root = DataManager.activeSerializer.Deserialize<DataManager>(text);
            times.Add(Lap(ref t));
            NonFiniteRepair.Repair(root!, new HashSet<Type> { typeof(Sprite) });
            times.Add(Lap(ref t));
            var record = (UserData)typeof(DataManager).GetField("_userData", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic)!.GetValue(root)!;
            // Restarts the clock so that the reflection lookup above is not counted as range
            // repair.
            t = Stopwatch.GetTimestamp();
            record.RepairAfterLoad(limits);
            times.Add(Lap(ref t));
            DataManager.LoadData();
            times.Add(Lap(ref t));
            string written = DataManager.activeSerializer.Serialize(DataManager.instance);
            times.Add(Lap(ref t));
            byte[] output = Encoding.UTF8.GetBytes(written);
            times.Add(Lap(ref t));
            // Writes beside the save under another name, so this step leaves the file that the
            // next round reads alone.
            AtomicFile.Replace(Path.Combine(dataDir, "probe.dat"), output);
            times.Add(Lap(ref t));
            // Times the call only; where a build writes on another thread, the time until the file
            // is on disk is not in it.
            DataManager.SaveData();
            times.Add(Lap(ref t));
        }

        Console.WriteLine(string.Join(' ', times.Select(v => v.ToString("0.000", CultureInfo.InvariantCulture))));
    }

    private static double Lap(ref long t)
    {
        if (Environment.GetEnvironmentVariable("PROBE_JIT") == "1")
        {
            // Counts compilation on this thread alone, so work done by the preparations on other
            // threads does not show up in a step. The line goes to standard error because the
            // parent process parses the last line of standard output.
            TimeSpan jit = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
            int gc = GC.CollectionCount(0);
            Console.Error.WriteLine(FormattableString.Invariant($"  {Stopwatch.GetElapsedTime(t).TotalMilliseconds,7:0.00} ms, jit {(jit - _jit).TotalMilliseconds,6:0.00} ms, {System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - _methods} methods, gc0 {gc - _gc}"));
            _jit = jit;
            _gc = gc;
            _methods = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        }

        double ms = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        t = Stopwatch.GetTimestamp();
        return ms;
    }
}
