using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Scenes;
using Pomble.Game.Tests.Board;
using Pomble.Game.Tests.Tutorial;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Foundation.Data;

/// <summary>
/// One start of the whole game over a data folder, as a new process would start it: the real
/// preference database of the folder, the first scene, the loading screen and the board. It records
/// the scenes shown and every message the player is told (pressing OK on each, as a player would).
/// A start that opens the first-run lesson skips it with the lesson's skip control.
/// </summary>
internal sealed class GameRun
{
    private readonly LessonDriver _lesson;
    private bool _okPressed;

    private GameRun(GameHost host)
    {
        Host = host;
        _lesson = new LessonDriver(host, AfterFrame);
    }

    public GameHost Host { get; }

    public List<string> Scenes { get; } = [];

    /// <summary>The messages shown, title and text (the text as written, without the line breaks the popup adds).</summary>
    public List<(string Title, string Text)> Told { get; } = [];

    public bool OnBoard => Host.Scenes.ActiveSceneName == SceneNames.Play;

    public static GameRun Start(string folder)
    {
        // A new host is a new process; the data folder (with its preference database) is what carries over.
        var run = new GameRun(new GameHost { ThrowOnScriptError = true });
        DataFolder.Use(folder);
        WallClock.Provider = BoardScene.NewClock();
        SoundManager.Sink = new RecordingSoundSink();
        GameRandom.Seed(7);
        GameScenes.RegisterAll(run.Host);
        run.Host.Scenes.LoadNow(GameScenes.First);
        return run;
    }

    /// <summary>
    /// Plays until the board has been up for <paramref name="boardSeconds"/>, at most
    /// <paramref name="maxSeconds"/> of play in all (the lesson's welcome included when it is skipped).
    /// </summary>
    public GameRun Play(float boardSeconds = 2f, float maxSeconds = 14f)
    {
        float onBoard = 0;
        for (float t = 0; t < maxSeconds && onBoard < boardSeconds; t += BoardScene.Frame)
        {
            if (_lesson.InLesson && _lesson.Lesson.SkipControl!.ActiveInHierarchy)
            {
                _lesson.Press(_lesson.Lesson.SkipControl);
            }

            Step();
            if (OnBoard)
            {
                onBoard += BoardScene.Frame;
            }
        }

        return this;
    }

    /// <summary>The player leaves the window: focus loss and pause, as the desktop host reports them; then the save they write is on disk.</summary>
    public void Leave()
    {
        Host.SetFocus(false);
        Host.SetPaused(true);
        DataManager.WaitForWrites();
    }

    /// <summary>The player is back.</summary>
    public void Return()
    {
        Host.SetPaused(false);
        Host.SetFocus(true);
    }

    /// <summary>Closes the game as the window's close button does, and lets go of the preference database.</summary>
    public void Close()
    {
        Leave();
        Host.NotifyQuit();
        PlayerPrefs.Close();
    }

    private void Step()
    {
        Host.Step(BoardScene.Frame);
        AfterFrame();
    }

    private void AfterFrame()
    {
        string scene = Host.Scenes.ActiveSceneName;
        if (Scenes.Count == 0 || Scenes[^1] != scene)
        {
            Scenes.Add(scene);
        }

        if (PopupManager.Instance?.Built(PopupKey.Message) is not PopupConfirm { IsShown: true } message)
        {
            _okPressed = false;
            return;
        }

        if (!_okPressed)
        {
            Told.Add((message.txtTitle!.Content, message.txtContent!.Content.Replace('\n', ' ')));
            _okPressed = true;
            message.OkClick();
        }
    }
}
