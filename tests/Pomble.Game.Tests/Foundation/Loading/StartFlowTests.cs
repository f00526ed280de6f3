using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;
using Pomble.Game.Tests.Board;

namespace Pomble.Game.Tests.Foundation.Loading;

/// <summary>The game's own scene table, from the first scene on, as a player's first and second start see it.</summary>
public sealed class StartFlowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pomble-start-" + Guid.NewGuid().ToString("N"));

    public StartFlowTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_first_start_goes_through_the_tutorial_to_the_board_and_the_next_start_goes_straight_to_the_board()
    {
        Assert.Equal([SceneNames.Loading, SceneNames.Tutorial, SceneNames.Play], Start(seconds: 4f));
        Assert.Equal(1, GamePrefs.First);
        Assert.True(File.Exists(Path.Combine(_folder, "vok.dat")));

        Assert.Equal([SceneNames.Loading, SceneNames.Play], Start(seconds: 4f));
    }

    /// <summary>Starts the game as a new process would and returns the scenes it showed, in order.</summary>
    private List<string> Start(float seconds)
    {
        // A new host is a new process; the data folder (with its preference database) is what carries over.
        var host = new GameHost { ThrowOnScriptError = true };
        DataFolder.Use(_folder);
        WallClock.Provider = BoardScene.NewClock();
        SoundManager.Sink = new RecordingSoundSink();
        GameRandom.Seed(7);
        GameScenes.RegisterAll(host);
        host.Scenes.LoadNow(GameScenes.First);
        var seen = new List<string>();
        for (float t = 0; t < seconds; t += BoardScene.Frame)
        {
            host.Step(BoardScene.Frame);
            string name = host.Scenes.ActiveSceneName ?? "";
            if (seen.Count == 0 || seen[^1] != name)
            {
                seen.Add(name);
            }
        }

        host.NotifyQuit();
        return seen;
    }
}
