/*
 * Plays the real game from its first scene to the play scene without a window, then minimises and
 * restores it through the life cycle. A journal component records the focus and pause callbacks,
 * while the save file and the game clock show their effects. The data folder must be set before
 * the scenes load, so that the save lands in the temporary folder.
 */
using Pomble.Desktop.Hosting;
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;

namespace Pomble.Desktop.Tests;

/// <summary>
/// Minimising the window under a window manager goes through the same handlers as a focus loss,
/// in the real game: the save is written at once, game time stops, and restoring resumes once.
/// </summary>
public sealed class MinimiseTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pomble-minimise-" + Guid.NewGuid().ToString("N"));

    public MinimiseTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private sealed class Journal : Component
    {
        public List<string> Seen { get; } = [];

        public override void OnApplicationFocus(bool focused) => Seen.Add(focused ? "focus" : "unfocus");

        public override void OnApplicationPause(bool paused) => Seen.Add(paused ? "pause" : "resume");
    }

    [Fact]
    public void Minimising_saves_the_game_like_a_focus_loss_and_restoring_resumes_it_once()
    {
        var host = new GameHost { ThrowOnScriptError = true };
        DataFolder.Use(_folder);
        SoundManager.Sink = new RecordingSoundSink();
        GameScenes.RegisterAll(host);
        GamePrefs.First = 1;
        host.Scenes.LoadNow(GameScenes.First);
        var lifecycle = new AppLifecycle(host);
        // One second beyond the loading wait gives the loading scene time to hand over to the play
        // scene.
        Run(lifecycle, host, focused: true, minimized: false, seconds: LoadingScene.WaitSeconds + 1f);
        Assert.Equal(SceneNames.Play, host.Scenes.ActiveSceneName);
        var journal = new GameObject("journal").AddComponent<Journal>();
        host.Step(0f);

        string save = Path.Combine(_folder, "vok.dat");
        // With the old save gone, the file read below can only have been written after this point.
        File.Delete(save);
        BoardTables.Profile.diamonds = 987_654_321;
        double before = Time.TimeSinceStart;
        // Focus stays true, so the minimised flag alone has to cause the callbacks.
        Run(lifecycle, host, focused: true, minimized: true, seconds: 5f);

        // The save may still be being written, so the test waits before reading the file.
        Assert.True(DataManager.WaitForWrites());
        Assert.Contains("\"diamon\":987654321", File.ReadAllText(save), StringComparison.Ordinal);
        // About 150 minimised frames must give one callback of each kind, not one per frame.
        Assert.Equal(["unfocus", "pause"], journal.Seen);
        Assert.Equal(before, Time.TimeSinceStart);

        Run(lifecycle, host, focused: true, minimized: false, seconds: 1f);
        Assert.Equal(["unfocus", "pause", "resume", "focus"], journal.Seen);
        Assert.True(Time.TimeSinceStart > before);
        host.NotifyQuit();
    }

    /// <summary>The desktop loop: ask the life cycle each frame, step the game only when it says so.</summary>
    private static void Run(AppLifecycle lifecycle, GameHost host, bool focused, bool minimized, float seconds)
    {
        // The frames are simulated at 30 per second, so no real time is waited.
        for (float t = 0; t < seconds; t += 1f / 30f)
        {
            // A null result means the game is not stepped in this frame, which is how its clock
            // stands still.
            if (lifecycle.Frame(focused, minimized, 1f / 30f) is float step)
            {
                host.Step(step);
            }
        }
    }
}
