using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;
using Pomble.Game.Services.Analytics;
using Pomble.Game.Tests.Board;

namespace Pomble.Game.Tests.Tutorial;

/// <summary>
/// The real lesson scene, headless, over a temporary data folder and a fixed clock, opened as the
/// loading screen or the settings' replay opens it. "Play" is only counted when the lesson opens it.
/// </summary>
internal sealed class LessonScene : IDisposable
{
    public LessonScene(int first = 0, Action<string>? beforeLoad = null, IPreferenceStore? prefs = null, float canvasHeight = GameHost.DefaultCanvasHeight)
    {
        Host = new GameHost(GameHost.DefaultCanvasWidth, canvasHeight) { ThrowOnScriptError = true };
        Folder = Path.Combine(Path.GetTempPath(), "pomble-lesson-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        DataFolder.Use(Folder);
        WallClock.Provider = BoardScene.NewClock();
        PlayerPrefs.Store = prefs ?? new MemoryPreferenceStore();
        SoundManager.Sink = Sounds;
        GameRandom.Seed(7);
        GamePrefs.First = first;
        beforeLoad?.Invoke(Folder);
        Host.Scenes.Register(SceneNames.Tutorial, TutorialSceneBuilder.Build);
        Host.Scenes.Register(SceneNames.Play, _ => PlayOpened++);
        Host.Scenes.LoadNow(SceneNames.Tutorial);
        Driver = new LessonDriver(Host);
        Driver.Step();
    }

    public GameHost Host { get; }

    public string Folder { get; }

    public RecordingSoundSink Sounds { get; } = new();

    public LessonDriver Driver { get; }

    /// <summary>How often the lesson opened "Play".</summary>
    public int PlayOpened { get; private set; }

    /// <summary>The analytics events written so far, one JSON line each.</summary>
    public string[] Events
    {
        get
        {
            string file = DataFolder.File(JsonLinesEventSink.FileName);
            return File.Exists(file) ? File.ReadAllLines(file) : [];
        }
    }

    /// <summary>The lesson's completion events, as (step, success).</summary>
    public (string Step, string Success)[] Completions =>
        [.. Events.Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement)
            .Where(e => e.GetProperty("event").GetString() == "fb_mobile_tutorial_completion")
            .Select(e => (e.GetProperty("params").GetProperty("fb_content_id").GetString()!, e.GetProperty("params").GetProperty("fb_success").GetString()!))];

    public void Dispose()
    {
        Host.NotifyQuit();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held by the game's writer goes with the temporary folder's own cleanup.
        }
    }
}
