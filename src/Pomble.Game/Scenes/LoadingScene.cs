using System.Collections;
using Pomble.Engine.Core;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Services.Ads;

namespace Pomble.Game.Scenes;

/// <summary>
/// The loading component of the first scene and of the transit scene "Reloading". When its scene
/// starts it applies the saved volumes, starts the main music and, 1.5 s later, opens the
/// tutorial (until it is finished) or the board chosen in <see cref="SceneType"/>.
/// To change board, set <see cref="SceneType"/> and <see cref="ChangeMusic"/> (the running game's
/// <see cref="SceneTransit"/>, which the boards set without knowing this scene), then load "Reloading".
/// </summary>
public sealed class LoadingScene : Singleton<LoadingScene>
{
    /// <summary>Seconds of scaled time the loading screen stays before the next scene is loaded.</summary>
    public const float WaitSeconds = 1.5f;

    /// <summary>Board to open after the transit; back to PLAY once a challenge board was opened.</summary>
    public static LoadSceneTo SceneType
    {
        get => SceneTransit.Current.SceneType;
        set => SceneTransit.Current.SceneType = value;
    }

    /// <summary>Whether the transit scene starts the next main track; a transit that clears it keeps the running music.</summary>
    public static bool ChangeMusic
    {
        get => SceneTransit.Current.ChangeMusic;
        set => SceneTransit.Current.ChangeMusic = value;
    }

    private readonly bool isLoadingSceneDone = false;
    private bool debugLog;
    private bool isGameStarted;
    private int loadingPercent;

    /// <summary>Set when the scene is built: write this component's debug lines.</summary>
    public bool DebugLogEnabled
    {
        get => debugLog;
        set => debugLog = value;
    }

    public int LoadingPercent
    {
        get => loadingPercent;
        set => loadingPercent = value;
    }

    public static int RemoteSettingPercent => 100;

    /// <summary>Whether the next scene's load has been started.</summary>
    public bool IsGameStarted => isGameStarted;

    public bool IsLoadingSceneDone => isLoadingSceneDone;

    public override void Start()
    {
        Application.KeepScreenOn = true;
        Application.TargetFrameRate = 60;
        StartCoroutine(Delay3s());
        if (UserDatabase.Instance != null)
        {
            Sounds.ApplySavedVolumes();
        }

        if (ChangeMusic)
        {
            Sounds.Instance?.PlayMusic();
        }
        else
        {
            ChangeMusic = true;
        }
    }

    /// <summary>Starts the transit again (the loading screen's button).</summary>
    public void PlayGame() => StartCoroutine(Delay3s());

    /// <summary>Writes "[LOADING] " and the text to the log when debug lines are on.</summary>
    public void DebugLog(string text)
    {
        if (debugLog)
        {
            Log.Error("[LOADING] " + text);
        }
    }

    /// <summary>Waits, restarts the interstitial hold-off and loads the next scene.</summary>
    public IEnumerator Delay3s()
    {
        yield return Yielders.Get(WaitSeconds);
        AdManager.Instance?.InterstitialWaitReady();
        string next = NextScene();
        DebugLog("Load " + next);
        SceneManager.LoadScene(next);
        isGameStarted = true;
    }

    /// <summary>The tutorial until it is finished, otherwise the board of <see cref="SceneType"/>.</summary>
    private static string NextScene()
    {
        if (GamePrefs.First == 0)
        {
            return SceneNames.Tutorial;
        }

        if (SceneType == LoadSceneTo.PLAY)
        {
            return SceneNames.Play;
        }

        SceneType = LoadSceneTo.PLAY;
        return SceneNames.DailyChallenge;
    }
}
