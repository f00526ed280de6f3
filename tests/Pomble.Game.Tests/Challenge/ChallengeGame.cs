using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Challenge;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;
using Pomble.Game.Tests.Features;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Challenge;

/// <summary>
/// The real game headless from the play scene on, with the transit and the challenge scene
/// registered, a short stand-in video, recorded analytics and a fixed clock.
/// </summary>
internal sealed class ChallengeGame : IDisposable
{
    public ChallengeGame(Action? beforeLoad = null, float canvasHeight = GameHost.DefaultCanvasHeight)
    {
        Game = new RetentionScene(() =>
        {
            // The lesson is over: the transit opens the boards.
            GamePrefs.First = 1;
            beforeLoad?.Invoke();
        }, canvasHeight: canvasHeight);
        RegisterScenes();

        // The recorder of analytics events stays through the scene loads of a challenge.
        GameObject.DontDestroyOnLoad(Pomble.Game.Services.Analytics.AnalyticsManager.Instance!.GameObject);
    }

    public RetentionScene Game { get; }

    public GameHost Host => Game.Scene.Host;

    public UserDataGame Profile => Game.Scene.Profile;

    public PlayChallengeButton Button => GameObject.Find(PlayChallengeButton.ObjectName)!.GetComponent<PlayChallengeButton>()!;

    public PopupDailyChallenge Entry => Game.Registry.Get<PopupDailyChallenge>(PopupKey.DailyChallenge)!;

    public string Stamp => DataHelper.GetString(PrefKeys.ChallengeButtonStamp, string.Empty);

    public string Scene => Host.Scenes.ActiveSceneName;

    public void Step(int frames = 1) => Game.Step(frames);

    public void Run(float seconds) => Game.Run(seconds);

    /// <summary>The play scene loaded again in the same run (as the transit does).</summary>
    public void LoadPlay()
    {
        SceneManager.LoadScene(SceneNames.Play);
        Step(3);
    }

    /// <summary>One absence as the desktop host reports it: focus lost and paused, the clock moves on, resumed and focused.</summary>
    public void Away(double seconds)
    {
        Host.SetFocus(false);
        Host.SetPaused(true);
        Game.Scene.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Host.SetPaused(false);
        Host.SetFocus(true);
        Step();
    }

    /// <summary>The wall clock moves on while the game does not count (another scene, or the game closed).</summary>
    public void ClockMoves(double seconds) => Game.Scene.Clock.Advance(TimeSpan.FromSeconds(seconds));

    public void Press(Button? button)
    {
        Assert.NotNull(button);
        button.Click();
        Step();
    }

    /// <summary>A press of the challenge button on the HUD.</summary>
    public void PressButton() => Press(Button.GameObject.GetComponent<Button>());

    public void Dispose() => Game.Dispose();

    private void RegisterScenes()
    {
        Host.Scenes.Register(SceneNames.Reloading, LoadingSceneBuilder.BuildReloading);
        Host.Scenes.Register(SceneNames.DailyChallenge, DailyChallengeSceneBuilder.Build);
    }
}
