using System.Diagnostics;
using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Scenes;

namespace Pomble.Probe;

/// <summary>
/// The first save of a process as the game makes it: the whole start (loading screen, tables, the
/// save read, the board) headless in a fresh process with the host's preparations at launch, three
/// seconds on the board, then the first save through the game's save path; then a focus loss and
/// pause (which write the file again) and, back on the board, one more save. Only public surface,
/// so it builds against older trees.
/// </summary>
internal static class SaveInGame
{
    public static void Run(string saveTemplate, int runs)
    {
        List<double[]> all = SaveLoad.Processes(saveTemplate, runs, "save-in-game-once");

        string[] names = ["first save (DataManager)", "the same save, until on disk", "then a focus loss and pause, save included", "then a save alone (DataManager)"];
        Console.WriteLine($"  median of {runs} processes, ms, after 3 s on the board");
        for (int n = 0; n < names.Length; n++)
        {
            List<double> v = [.. all.Select(a => a[n]).Order()];
            Console.WriteLine($"    {names[n],-44} {v[v.Count / 2],7:0.00}   (min {v[0]:0.00}, max {v[^1]:0.00})");
        }
    }

    /// <summary>One process: prints "firstSave firstOnDisk leave nextSave" in milliseconds.</summary>
    public static void Once(string dataDir)
    {
        SaveLoad.StartPreparations();

        var host = new GameHost();
        DataFolder.Use(dataDir);
        GameScenes.RegisterAll(host);
        host.Scenes.LoadNow(GameScenes.First);
        int onBoard = 0;
        for (int frame = 0; frame < 60 * 20 && onBoard < 180; frame++)
        {
            host.Step(1f / 60f);
            onBoard += host.Scenes.ActiveSceneName == PlaySceneBuilder.SceneName ? 1 : 0;
        }

        if (onBoard < 180)
        {
            throw new InvalidOperationException("The game did not reach the board.");
        }

        // The first save of the process, through the game's own path, with the game running as it does.
        long t = Stopwatch.GetTimestamp();
        DataManager.SaveData();
        double first = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        SaveLoad.WaitForWrites();
        double firstOnDisk = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step(1f / 60f);
        }

        // Then what a focus loss and pause cost, their save included, and one more save alone.
        DateTime written = File.GetLastWriteTimeUtc(DataManager.FilePath);
        t = Stopwatch.GetTimestamp();
        host.SetFocus(false);
        host.SetPaused(true);
        double leave = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        SaveLoad.WaitForWrites();
        if (File.GetLastWriteTimeUtc(DataManager.FilePath) == written)
        {
            throw new InvalidOperationException("Leaving the game did not write the save.");
        }

        host.SetPaused(false);
        host.SetFocus(true);
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step(1f / 60f);
        }

        t = Stopwatch.GetTimestamp();
        DataManager.SaveData();
        double next = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        Console.WriteLine(string.Join(' ', new[] { first, firstOnDisk, leave, next }.Select(v => v.ToString("0.000", CultureInfo.InvariantCulture))));
    }
}
