/*
 * Gives bundle tests a recording harness and the data to feed it. The constructor hooks the static
 * events of AssetsBundles and the log, so a test can compare what was raised, in order, with what
 * it expected. The static helpers build zips, hashes and the configuration text, while NewBundles
 * puts a manager on a host that only moves when stepped. Load then announces a configuration and
 * drives that host until the wanted pass has ended, which it learns from the recorded events and
 * log lines.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Pomble.Engine.Core;
using Pomble.Game.Services.Bundles;
using Pomble.Game.Services.RemoteConfig;

namespace Pomble.Game.Tests.Services.Bundles;

/// <summary>A bundle manager on a platform named by the test, the events it raised and the log's errors.</summary>
public abstract class BundleFixture : ServicesFixture
{
    protected BundleFixture()
    {
        AssetsBundles.OnDownloadConfigCompleted += () => Events.Add("config");
        AssetsBundles.OnDownloadAllAssetStart += () => Events.Add("pass");
        // Load counts entries beginning with "start pass", so a changed prefix here would leave it
        // waiting until the deadline.
        AssetsBundles.OnDownloadAllAssetCompleted += ok => Events.Add("start pass " + (ok ? "ok" : "failed"));
        AssetsBundles.OnDownloadAssetStart += name => Events.Add("fetch " + name);
        AssetsBundles.OnDownloadAssetCompleted += (name, ok) => Events.Add(name + (ok ? " ok" : " failed"));
        Log.AddSink((level, line) =>
        {
            // The same lock is taken where the lines are counted, so a line logged from another
            // thread cannot change the list during the count.
            lock (Lines)
            {
                Lines.Add(line);
                if (level != LogLevel.Info)
                {
                    Problems.Add(line);
                }
            }
        });
    }

    protected List<string> Events { get; } = [];

    /// <summary>Warnings and errors of the log.</summary>
    protected List<string> Problems { get; } = [];

    /// <summary>Every line of the log.</summary>
    protected List<string> Lines { get; } = [];

    protected string CacheRoot => Path.Combine(DataDir, BundleCache.FolderName);

    /// <summary>A zip of the named files.</summary>
    protected static byte[] Zip(params (string Name, byte[] Data)[] files)
    {
        using var memory = new MemoryStream();
        using (var archive = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach ((string name, byte[] data) in files)
            {
                using Stream entry = archive.CreateEntry(name).Open();
                // The entry's stream closes at the end of each turn, because an archive in create
                // mode allows one open entry at a time.
                entry.Write(data);
            }
        }

        // The archive has been disposed by now, and that is when the zip's central directory is
        // written; bytes taken earlier would not form a readable zip.
        return memory.ToArray();
    }

    protected static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    protected static string Sha(byte[] data) => Convert.ToHexStringLower(SHA256.HashData(data));

    /// <summary>A bundle entry of the configuration text.</summary>
    protected static object Bundle(string name, byte[]? zip, bool atStart = true, string? url = null, int version = 1, string? sha = null) => new Dictionary<string, object?>
    {
        ["asset_bundle_name"] = name,
        ["url_download"] = url,
        ["version"] = version,
        ["IsDownloadWhenStart"] = atStart,
        ["sha256"] = sha ?? (zip is null ? null : Sha(zip)),
        ["type"] = "Data",
    };

    /// <summary>A configuration text with one entry for "Windows".</summary>
    protected static string Config(string server, params object[] bundles) => JsonSerializer.Serialize(new
    {
        ListPlatformBundleInfo = new[] { new { platform = "Windows", url_server = server, assets = bundles } },
    });

    protected AssetsBundles NewBundles(string? platform = "Windows")
    {
        var bundles = new GameObject("Managers").AddComponent<AssetsBundles>();
        bundles.PlatformName = platform;
        Host.Step(0.02f);
        return bundles;
    }

    /// <summary>
    /// Announces a core configuration naming the bundle configuration's address (none: the stored
    /// one), and steps until the background pass has ended, or without <paramref name="passes"/>
    /// until the start pass has reported.
    /// </summary>
    protected void Load(AssetsBundles bundles, string? configUrl, bool passes = true)
    {
        // Both counts are taken before the announcement, so a second Load waits for its own pass:
        // with one pass already ended, it steps until the count is two.
        int ended = BackgroundPassesEnded();
        int reported = Events.Count(e => e.StartsWith("start pass", StringComparison.Ordinal));
        bundles.CoreMobileManager_OnLoadConfigCompleted(
            new VokCoreMobileInfo { ConfigAppInfo = configUrl is null ? null : new VokConfigAppInfo { UrlAssetBundle = configUrl } },
            true);
        StepUntil(() => passes
            ? BackgroundPassesEnded() > ended
            : Events.Count(e => e.StartsWith("start pass", StringComparison.Ordinal)) > reported);
    }

    private int BackgroundPassesEnded()
    {
        lock (Lines)
        {
            // The green and the red line both count as an end, so neither outcome leaves Load
            // waiting.
            return Lines.Count(l => l.StartsWith("<color=green>AsyncDownloadAllAssetInBackground OnLoad", StringComparison.Ordinal)
                || l.StartsWith("<color=red>AsyncDownloadAllAssetInBackground OnLoad", StringComparison.Ordinal));
        }
    }

    protected void StepUntil(Func<bool> done)
    {
        // The deadline is in real time while each step advances the game by 0.02 s; the short
        // sleep lets work on other threads proceed.
        DateTime deadline = DateTime.UtcNow.AddSeconds(20);
        Host.Step(0.02f);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the bundles did not finish");
            Host.Step(0.02f);
            Thread.Sleep(1);
        }
    }
}
