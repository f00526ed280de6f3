/*
 * Follows a core configuration from its address or built-in text to the announced record. The
 * constructor collects the announcements and the errors in the log, and each load is stepped until
 * one or the other appears. A loopback server supplies the fetched text, so the waiting has two
 * clocks: game time, advanced by host steps, and real time for the request. Other tests cover the
 * log switch by itself and the component's behaviour with and without the setting that starts it.
 */
using Pomble.Engine.Core;
using Pomble.Game.Services.RemoteConfig;
using Pomble.Game.Services.Settings;
using Pomble.Game.Tests.Foundation.Toolkit;

namespace Pomble.Game.Tests.Services.RemoteConfig;

/// <summary>The core configuration: fetched after a second, with the built-in text as fallback; the log switch; dormant by default.</summary>
public sealed class RemoteConfigTests : ServicesFixture
{
    /// <summary>
    /// Has its own address, so the address found after a load tells whether the built-in text, the
    /// fetched text or the earlier record was used.
    /// </summary>
    private const string BuiltIn = """{ "IsEnableLog": true, "ConfigAppInfo": { "UrlAssetBundle": "https://example.org/built-in.json" } }""";

    private readonly List<(VokCoreMobileInfo Info, bool Loaded)> _events = [];
    private readonly List<string> _errors = [];

    public RemoteConfigTests()
    {
        VokServices.OnLoadConfigCompleted += (info, loaded) => _events.Add((info, loaded));
        Log.AddSink((level, line) =>
        {
            if (level == LogLevel.Error)
            {
                _errors.Add(line);
            }
        });
    }

    /// <summary>
    /// The built-in text stands in for an address that is empty or fails, not for a fetched text
    /// that cannot be used: that logs an error and leaves everything as it was. An empty object
    /// does count as loaded, and its missing switch reads as false, which turns the log off.
    /// </summary>
    public static TheoryData<string, string?, string?, bool?, bool, string?> Loads => new()
    {
        // what, served body (null: the address fails; "-": no address), built-in text,
        // event's loaded flag (null: no event), log switch after, bundle address after
        { "no address, no built-in text", "-", null, false, false, "kept" },
        { "no address, the built-in text", "-", BuiltIn, true, true, "https://example.org/built-in.json" },
        { "a failing address, the built-in text", null, BuiltIn, true, true, "https://example.org/built-in.json" },
        { "a failing address, no built-in text", null, null, false, false, "kept" },
        { "a fetched record", """{ "IsEnableLog": true, "ConfigAppInfo": { "UrlAssetBundle": "https://example.org/fetched.json" } }""", BuiltIn, true, true, "https://example.org/fetched.json" },
        { "an empty object", "{}", BuiltIn, true, false, null },
        { "other letter cases and unknown keys", """{ "isenablelog": true, "Colour": "red", "configappinfo": { "urlassetbundle": "https://example.org/c.json", "More": [1] } }""", null, true, true, "https://example.org/c.json" },
        { "the JSON null", "null", BuiltIn, null, true, "kept" },
        { "not JSON", "<html>", BuiltIn, null, true, "kept" },
        { "not an object", "[1, 2]", BuiltIn, null, true, "kept" },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void A_load_reads_the_text_switches_the_log_and_announces_the_record(string what, string? body, string? builtIn, bool? loaded, bool logAfter, string? bundleAddress)
    {
        _ = what;
        using var server = new LoopbackServer(body ?? "unused");
        VokServices services = NewServices();
        // IsEnableLog is left unset here. When nothing can be loaded this record is announced with
        // the flag false, and its switch is still applied, so those rows expect the log to be off.
        var before = new VokCoreMobileInfo { ConfigAppInfo = new VokConfigAppInfo { UrlAssetBundle = "kept" } };
        services.CoreMobileInfo = before;
        services.UrlCoreConfig = body switch { "-" => "", null => server.Url("/missing"), _ => server.Url("/ok") };
        services.TextAssetCoreConfig = builtIn;
        // Starts switched on, so that both a record turning it off and an error leaving it alone
        // can be seen.
        Log.Enabled = true;

        services.Init();
        // Stays just short of the one-second wait before the load, so nothing may have been
        // announced yet.
        Run(0.9f);
        Assert.Empty(_events);
        // Stops at an error as well, because a text that cannot be used raises no event and would
        // otherwise run into the deadline.
        StepUntil(() => _events.Count > 0 || _errors.Count > 0);

        if (loaded is null)
        {
            Assert.Empty(_events);
            Assert.Same(before, services.CoreMobileInfo);
            Assert.Single(_errors);
            Assert.True(Log.Enabled);
        }
        else
        {
            (VokCoreMobileInfo info, bool wasLoaded) = Assert.Single(_events);
            Assert.Same(services.CoreMobileInfo, info);
            Assert.Equal(loaded, wasLoaded);
            Assert.Equal(logAfter, Log.Enabled);
            // A successful load announces a new record; a failed one announces the very object
            // that was there before.
            Assert.Equal(loaded == true, !ReferenceEquals(before, info));
        }

        Assert.Equal(bundleAddress, services.CoreMobileInfo.ConfigAppInfo?.UrlAssetBundle);
    }

    [Fact]
    public void The_log_switch_silences_info_lines_only()
    {
        var lines = new List<string>();
        // Puts the level before each line, so the test sees which kind got through as well as the
        // text.
        Log.AddSink((level, line) => lines.Add(level + " " + line));

        Log.Enabled = false;
        Log.Info("quiet");
        Log.Warning("still heard");
        Log.Error("always heard");
        Log.Enabled = true;
        Log.Info("heard again");

        Assert.Equal(["Warning still heard", "Error always heard", "Info heard again"], lines);
    }

    [Fact]
    public void It_is_dormant_unless_the_settings_start_it_and_run_in_background_is_only_recorded()
    {
        VokServices idle = NewServices();
        // Three seconds is well past the one-second wait, so the silence shows that no load was
        // begun.
        Run(3f);
        Assert.Empty(_events);
        Assert.True(Application.RunInBackground);
        // The idle component is removed before the settings change, so the single event expected
        // below can only come from the second one.
        GameObject.Destroy(idle.GameObject);
        Host.Step(0.02f);

        File.WriteAllText(Path.Combine(DataDir, ServiceSettingsFile.FileName), """{ "remoteConfig": true }""");
        ServiceSettingsFile.Reload();
        // Added directly because NewServices steps the host at once, and RunInBackground has to be
        // set before that first step.
        var started = new GameObject("Managers").AddComponent<VokServices>();
        started.RunInBackground = false;
        Run(1.1f);

        // The built-in configuration of the game's assets: the log stays on, no bundle address.
        (VokCoreMobileInfo info, bool loaded) = Assert.Single(_events);
        Assert.True(loaded);
        Assert.True(info.IsEnableLog);
        Assert.Equal("", info.ConfigAppInfo?.UrlAssetBundle);
        Assert.False(Application.RunInBackground);
        Host.SetPaused(true);
        Assert.True(Host.IsPaused);
        Assert.False(new GameObject("Plugin").AddComponent<VokPlugin>().IsAppInstalled("com.example.game"));
    }

    private VokServices NewServices()
    {
        var services = new GameObject("Managers").AddComponent<VokServices>();
        Host.Step(0.02f);
        return services;
    }

    private void StepUntil(Func<bool> done)
    {
        // Limited by real time, since the server's answer does not depend on how far the game has
        // been stepped.
        DateTime deadline = DateTime.UtcNow.AddSeconds(15);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the load did not finish");
            Host.Step(0.02f);
            Thread.Sleep(1);
        }

        // Runs a little further after the condition is met, so that a second event or error would
        // still arrive and be caught by the checks for a single one.
        Run(0.1f);
    }
}
