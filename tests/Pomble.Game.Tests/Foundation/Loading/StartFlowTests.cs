using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;
using Pomble.Game.Tests.Board;
using Pomble.Game.Tests.Tutorial;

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
        Assert.Equal([SceneNames.Loading, SceneNames.Tutorial, SceneNames.Play], Start());
        Assert.Equal(1, GamePrefs.First);
        Assert.True(File.Exists(Path.Combine(_folder, "vok.dat")));

        Assert.Equal([SceneNames.Loading, SceneNames.Play], Start());
    }

    [Fact]
    public void The_first_picture_of_the_board_is_complete()
    {
        Start();
        var host = new GameHost { ThrowOnScriptError = true };
        DataFolder.Use(_folder);
        WallClock.Provider = BoardScene.NewClock();
        SoundManager.Sink = new RecordingSoundSink();
        GameScenes.RegisterAll(host);
        host.Scenes.LoadNow(GameScenes.First);

        // As the window does: a scene loaded at the end of a frame is drawn from its next frame on.
        Dictionary<GameObject, string>? first = null;
        for (int frame = 0; frame < 600 && first == null; frame++)
        {
            host.Step(BoardScene.Frame);
            if (!host.SceneAwaitsFirstFrame && host.Scenes.ActiveSceneName == SceneNames.Play)
            {
                first = Pictures(host.Render());
            }
        }

        Assert.NotNull(first);
        for (int i = 0; i < 60; i++)
        {
            host.Step(BoardScene.Frame);
        }

        // Nothing the settled board draws with its picture was drawn as a bare white shape at first.
        Dictionary<GameObject, string> settled = Pictures(host.Render());
        string[] unfinished = [.. settled.Where(p => p.Value != Sprite.White.Path && first!.GetValueOrDefault(p.Key) == Sprite.White.Path).Select(p => p.Key.Name)];
        Assert.True(unfinished.Length == 0, "Drawn white in the first picture: " + string.Join(", ", unfinished));
        Assert.Contains(first!, p => p.Key.Name == "Picture" && p.Value.Contains("land", StringComparison.Ordinal));
        host.NotifyQuit();
    }

    private static Dictionary<GameObject, string> Pictures(DrawList list)
    {
        var pictures = new Dictionary<GameObject, string>();
        foreach (ref readonly DrawCommand cmd in list.Commands)
        {
            if (cmd.Kind == DrawKind.Sprite && cmd.Sprite != null)
            {
                pictures.TryAdd(cmd.Source, cmd.Sprite.Path);
            }
        }

        return pictures;
    }

    /// <summary>
    /// Starts the game as a new process would, plays the first-run lesson through with the pointer
    /// when it comes, stays two seconds on the board and returns the scenes it showed, in order.
    /// </summary>
    private List<string> Start()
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
        var player = new LessonDriver(host, () =>
        {
            string name = host.Scenes.ActiveSceneName ?? "";
            if (seen.Count == 0 || seen[^1] != name)
            {
                seen.Add(name);
            }
        });
        player.Step();
        player.Until(() => host.Scenes.ActiveSceneName is SceneNames.Tutorial or SceneNames.Play, "a board", seconds: 4f);
        if (player.InLesson)
        {
            player.PlayThrough();
        }

        player.StepSeconds(2f);
        host.NotifyQuit();
        return seen;
    }
}
