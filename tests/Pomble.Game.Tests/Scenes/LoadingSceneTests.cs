/*
 * Tests the transit scene, which waits and then opens the tutorial, the normal board or the daily
 * challenge. The constructor registers a Reloading scene holding the LoadingScene component, and
 * boards that only note their names in _built. A test sets GamePrefs.First, LoadingScene.SceneType
 * or ChangeMusic, calls Transit, then lets time pass with StepSeconds. Those settings must come
 * before Transit because they steer it, and the transit itself changes some of them for the next
 * one.
 */
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;

namespace Pomble.Game.Tests.Scenes;

public sealed class LoadingSceneTests
{
    private readonly GameHost _host = new() { ThrowOnScriptError = true };
    private readonly RecordingSoundSink _sink = new();
    private readonly List<string> _built = [];

    public LoadingSceneTests()
    {
        // Store and sink are replaced before any component is built, so preferences stay in memory
        // and music starts land in the list that the tests read.
        PlayerPrefs.Store = new MemoryPreferenceStore();
        SoundManager.Sink = _sink;
        using (_host.BeginBuild())
        {
            var managers = new GameObject("Managers");
            // The music test needs the same Sounds to live through several scene loads, so it is
            // marked persistent.
            managers.AddComponent<Sounds>().IsPersistence = true;
        }

        // The transit scene holds the loading component; the boards only record that they were opened.
        _host.Scenes.Register(SceneNames.Reloading, _ =>
        {
            _built.Add(SceneNames.Reloading);
            new GameObject("Loading").AddComponent<LoadingScene>();
        });
        foreach (string board in new[] { SceneNames.Tutorial, SceneNames.Play, SceneNames.DailyChallenge })
        {
            // The loop variable is new in each pass, so every builder records its own board's
            // name.
            _host.Scenes.Register(board, _ => _built.Add(board));
        }
    }

    /// <summary>
    /// While First is 0 the tutorial opens whatever the type, and the type is kept. With 1 the type
    /// picks the board, and DAILY_CHALLENGE falls back to PLAY, so it holds for one transit only.
    /// </summary>
    public static TheoryData<int, LoadSceneTo, string, LoadSceneTo> Transits => new()
    {
        // first, SceneType before, scene opened, SceneType after
        { 0, LoadSceneTo.PLAY, SceneNames.Tutorial, LoadSceneTo.PLAY },
        { 0, LoadSceneTo.DAILY_CHALLENGE, SceneNames.Tutorial, LoadSceneTo.DAILY_CHALLENGE },
        { 1, LoadSceneTo.PLAY, SceneNames.Play, LoadSceneTo.PLAY },
        { 1, LoadSceneTo.DAILY_CHALLENGE, SceneNames.DailyChallenge, LoadSceneTo.PLAY },
    };

    [Theory]
    [MemberData(nameof(Transits))]
    public void The_transit_waits_one_and_a_half_seconds_and_opens_the_next_scene(int first, LoadSceneTo type, string expected, LoadSceneTo typeAfter)
    {
        GamePrefs.First = first;
        LoadingScene.SceneType = type;

        Transit();
        // 1.4 s is just short of the wait; the next 0.2 s crosses 1.5 s.
        StepSeconds(1.4f);
        Assert.Equal([SceneNames.Reloading], _built);

        StepSeconds(0.2f);
        Assert.Equal([SceneNames.Reloading, expected], _built);
        Assert.Equal(typeAfter, LoadingScene.SceneType);
        Assert.Equal(expected, _host.Scenes.ActiveSceneName);
        Assert.Equal(60, Application.TargetFrameRate);
    }

    [Fact]
    public void A_transit_without_music_change_keeps_the_track_once_and_the_next_one_plays_the_next_track()
    {
        GamePrefs.First = 1;
        Transit();
        StepSeconds(2f);
        Assert.Equal(["Music_Main_1"], _sink.MusicStarted);

        // False holds for one transit: the transit keeps the playing track and sets the flag back
        // to true, so the next one moves on to the second track.
        LoadingScene.ChangeMusic = false;
        Transit();
        StepSeconds(2f);
        Assert.Equal(["Music_Main_1"], _sink.MusicStarted);
        Assert.True(LoadingScene.ChangeMusic);

        Transit();
        StepSeconds(2f);
        Assert.Equal(["Music_Main_1", "Music_Main_2"], _sink.MusicStarted);
        Assert.Equal("Music_Main_2", _sink.CurrentMusic);
    }

    private void Transit()
    {
        SceneManager.LoadScene(SceneNames.Reloading);
        // A step of zero length lets the requested load happen without using up any of the wait,
        // so StepSeconds counts from its start.
        _host.Step(0);
    }

    private void StepSeconds(float seconds)
    {
        // The small margin prevents an extra step when the float sum lands just below the target:
        // 1.4 s is 28 steps.
        for (float t = 0; t < seconds - 1e-4f; t += 0.05f)
        {
            _host.Step(0.05f);
        }
    }
}
