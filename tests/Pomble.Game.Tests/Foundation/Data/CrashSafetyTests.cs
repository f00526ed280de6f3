/*
 * Kills a writing child process again and again and checks what is left on disk after each kill,
 * once for the save record and once for the preference database. Both tests follow the same loop:
 * RunAndKill starts the child on the test's folder and returns the last number it printed, then
 * the test opens the same data in its own process and compares. The number found on disk becomes
 * the floor for the next round, so progress must carry across all the kills and not merely survive
 * one.
 */
using System.Diagnostics;
using System.Globalization;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Tests.Foundation.Data;

/// <summary>
/// A child process saves in a tight loop and is killed at random moments; after every kill the
/// next start must find a whole record with at least the progress the child had reported on disk
/// (and at most the two saves it asks for next).
/// </summary>
public sealed class CrashSafetyTests
{
    private const int Kills = 15;

    [Fact]
    public void SaveFileSurvivesKillsDuringWrites()
    {
        using var scope = new SaveTestScope();
        var random = new Random(4);
        long reported = 0;
        for (int round = 0; round < Kills; round++)
        {
            // The floor is the larger of what the last round found on disk and what the child
            // printed now, so a lower printed number cannot loosen the check. Next excludes its
            // upper bound, so the delay is 5 to 39 ms.
            reported = Math.Max(reported, RunAndKill("save", scope.Folder, random.Next(5, 40)));

            SaveTestScope.Restart();
            DataManager.Init();
            UserData record = DataManager.userData;
            Assert.Null(DataManager.TakePendingMessage());
            Assert.False(record.userdata!.isFirstInit, $"round {round}: a first-run record replaced the progress");
            Assert.InRange(record.userdata.gold, reported, reported + 2);
            Assert.Equal(2000, record.dataMission!.Count);
            // No copy set aside means that no kill left a file the start judged damaged.
            Assert.Empty(Directory.GetFiles(scope.Folder, "*.broken-*"));
            reported = record.userdata.gold;
        }

        Assert.True(reported > Kills, "the child saved too rarely for the test to mean anything");
    }

    [Fact]
    public void PreferenceDatabaseSurvivesKillsDuringWrites()
    {
        using var scope = new SaveTestScope();
        var random = new Random(9);
        long reported = 0;
        for (int round = 0; round < Kills; round++)
        {
            reported = Math.Max(reported, RunAndKill("prefs", scope.Folder, random.Next(5, 40)));

            using var store = SqlitePreferenceStore.OpenDefault();
            Assert.Null(store.MovedAsideTo);
            Assert.True(store.TryGetInt("counter", out int counter), $"round {round}: the counter was lost");
            // The margin of one covers a write that finished just before the kill and was not yet
            // printed: after a reported 40, both 40 and 41 pass.
            Assert.InRange(counter, reported, reported + 1);
            reported = counter;
        }

        Assert.True(reported > Kills, "the child wrote too rarely for the test to mean anything");
    }

    /// <summary>Starts the child, lets it write for a while after its first reported save, kills it and returns the last count it reported.</summary>
    private static long RunAndKill(string mode, string folder, int millisecondsAfterFirstSave)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(ChildPath());
        info.ArgumentList.Add(mode);
        info.ArgumentList.Add(folder);
        using Process child = Process.Start(info)!;
        long last = 0;
        var firstSave = new ManualResetEventSlim();
        var lines = new object();
        child.OutputDataReceived += (_, e) =>
        {
            // The handler runs on another thread and gets null at the end of the output, so null
            // and lines that are not numbers are skipped.
            if (e.Data != null && long.TryParse(e.Data, NumberStyles.Integer, CultureInfo.InvariantCulture, out long n))
            {
                lock (lines)
                {
                    last = n;
                }

                firstSave.Set();
            }
        };
        child.BeginOutputReadLine();
        // Reading the error stream keeps its pipe from filling up, which would block the child.
        child.BeginErrorReadLine();
        Assert.True(firstSave.Wait(TimeSpan.FromSeconds(30)), "the child never reported a save");
        Thread.Sleep(millisecondsAfterFirstSave);
        child.Kill(entireProcessTree: true);
        // Without a timeout, this also waits until the redirected output has been read to its end,
        // so the last number printed before the kill is counted.
        child.WaitForExit();
        lock (lines)
        {
            return last;
        }
    }

    private static string ChildPath()
    {
        // The child is taken from the same configuration as the running tests; a path without a
        // Release folder counts as Debug.
        string configuration = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}", StringComparison.Ordinal) ? "Release" : "Debug";
        string path = Path.Combine(RepoPaths.Root, "tests", "Pomble.SaveTorture", "bin", configuration, "net10.0", "Pomble.SaveTorture.dll");
        Assert.True(File.Exists(path), "the crash-test child is not built: " + path);
        return path;
    }
}
