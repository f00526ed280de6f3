/*
 * Drives an AdManager against a FakeMediationService and compares the calls the fake has recorded,
 * in order, with an exact list. A test gets its manager from Start, which hands over the fake and
 * steps the host once. Flags that should affect start-up are therefore set on the fake before
 * Start, and tests that care only about later calls clear the record after it.
 */
using Pomble.Engine.Core;
using Pomble.Game.Services.Ads;

namespace Pomble.Game.Tests.Services.Ads;

public sealed class MediationAdapterTests : ServicesFixture
{
    private readonly FakeMediationService _service = new();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void StartInitialisesEveryUnitWithTheKeyAndLoadsAnInterstitialOnlyWhenNoneIsReady(bool ready, bool loads)
    {
        // Set before Start because the decision to load is made during start-up. With ready true
        // the expected list simply ends at "ShouldTrackNetworkState".
        _service.InterstitialLoaded = ready;
        Start();
        string[] expected =
        [
            "Init 7b3fa2c9 rewardedVideo", "Init 7b3fa2c9 interstitial", "Init 7b3fa2c9 offerwall", "Init 7b3fa2c9 banner",
            "ShouldTrackNetworkState", .. loads ? new[] { "LoadInterstitial" } : [],
        ];
        Assert.Equal(expected, _service.Calls);
    }

    [Fact]
    public void TheAppKeyIsTheSettingOfServicesJson()
    {
        // The file has to be written and reloaded before Start, because the key is already part of
        // the first Init call.
        File.WriteAllText(Path.Combine(DataDir, "services.json"), """{ "ironSourceAppKey": "0a1b2c3d" }""");
        Pomble.Game.Services.Settings.ServiceSettingsFile.Reload();

        Start();

        Assert.Equal("Init 0a1b2c3d rewardedVideo", _service.Calls[0]);
    }

    [Fact]
    public void AfterAnInterstitialClosesTheNextIsRequestedBeforeTheCallerHearsOfIt()
    {
        AdManager ads = Start();
        _service.Calls.Clear();
        bool loadedBeforeCallback = false;
        // The callback notes whether the load was already in the record when it ran, which proves
        // the order and not just that both happened.
        ads.ShowInterstitial(() => loadedBeforeCallback = _service.Calls.Contains("LoadInterstitial"));
        Assert.Equal(["ShowInterstitial"], _service.Calls);

        _service.InterstitialClosed();
        Assert.Equal(["ShowInterstitial", "LoadInterstitial"], _service.Calls);
        // The load is expected straight from the close event, while the callback gets 0.2 seconds
        // of game time to arrive. If it never came, the flag would stay false and the test would
        // fail.
        Run(0.2f);
        Assert.True(loadedBeforeCallback);
    }

    [Fact]
    public void ShowingWithNothingLoadedRequestsALoad()
    {
        AdManager ads = Start();
        _service.InterstitialLoaded = false;
        _service.Calls.Clear();
        Assert.False(ads.ShowInterstitial(null));
        Assert.Equal(["LoadInterstitial"], _service.Calls);
    }

    [Fact]
    public void DebugLinesAreWrittenOnlyWhileTheSwitchIsOn()
    {
        var lines = new List<string>();
        void Sink(LogLevel level, string line) => lines.Add(line);
        // Log is shared by the whole process, so the sink is taken out again in the finally block
        // even when an assertion fails.
        Log.AddSink(Sink);
        try
        {
            _service.InterstitialLoaded = false;
            _service.VideoAvailable = false;
            AdManager ads = Start();
            ads.ShowVideo(null);
            _service.VideoClosed();
            Assert.DoesNotContain(lines, l => l.StartsWith("[IronSrc]", StringComparison.Ordinal));

            ads.DebugLog = true;
            // Raises the same event again with the switch on. The exact two-line list also shows
            // that nothing from the silent phase was held back and written late.
            _service.VideoClosed();
            Assert.Equal(["[IronSrc] OnRewardedVideoAdClosedEvent", "[IronSrc] RequestVideo"], lines.Where(l => l.StartsWith("[IronSrc]", StringComparison.Ordinal)));
        }
        finally
        {
            Log.RemoveSink(Sink);
        }
    }

    /// <summary>
    /// Assigns the service before the first step, so what the manager does in that step goes to the
    /// fake.
    /// </summary>
    private AdManager Start()
    {
        AdManager ads = new GameObject("Ads").AddComponent<AdManager>();
        ads.MediationService = _service;
        Host.Step(0.02f);
        return ads;
    }
}
