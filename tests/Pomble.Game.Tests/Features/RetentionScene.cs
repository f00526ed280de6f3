using Microsoft.Extensions.Time.Testing;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Engine.UI;
using Pomble.Game.Board.Play;
using Pomble.Game.Features;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Services.Analytics;
using Pomble.Game.Services.Settings;
using Pomble.Game.Tests.Board;
using Pomble.Game.Tests.Board.Features;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Features;

/// <summary>The real play scene with the retention features, a short stand-in video and a recorder of analytics events.</summary>
internal sealed class RetentionScene : IDisposable
{
    private readonly Action? _beforeLoad;

    /// <param name="beforeLoad">Runs in the new game before the play scene is built (preferences).</param>
    /// <param name="folder">The data folder of an earlier start (a new one by default).</param>
    /// <param name="clock">The wall clock of an earlier start (10 May 2026, noon, by default).</param>
    /// <param name="prefs">The preferences of an earlier start (new ones by default).</param>
    /// <param name="lands">Worlds unlocked in the save the scene starts from (one: a new game).</param>
    /// <param name="canvasHeight">The canvas's height (the 1080-wide canvas of a 9:16 window by default).</param>
    public RetentionScene(Action? beforeLoad = null, string? folder = null, FakeTimeProvider? clock = null, IPreferenceStore? prefs = null, int lands = 1, float canvasHeight = Pomble.Engine.Core.GameHost.DefaultCanvasHeight)
    {
        _beforeLoad = beforeLoad;
        if (lands > 1 && folder == null)
        {
            // An earlier game unlocked the worlds and saved.
            using var earlier = new BoardScene();
            while (DataManager.userData.lands!.Count < lands)
            {
                DataManager.userData.newMap(DataManager.userData.lands);
            }

            GamePrefs.CheckLevel = lands - 1;
            earlier.SaveAndForget();
            (folder, clock, prefs) = (earlier.Folder, earlier.Clock, earlier.Prefs);
        }

        Scene = new BoardScene(folder, clock, prefs, () =>
        {
            ServiceSettingsFile.Use(new ServiceSettings { VideoSeconds = 0.5f });
            beforeLoad?.Invoke();
        }, canvasHeight: canvasHeight);

        // No level-up may interrupt what a test looks at.
        Scene.Profile.EXPLevel = int.MaxValue;
        var analytics = new GameObject("Analytics").AddComponent<AnalyticsManager>();
        analytics.EventSink = Events;
    }

    public BoardScene Scene { get; private set; }

    public FeatureScene.EventRecorder Events { get; private set; } = new();

    public OpenLandManager Board => Scene.Board;

    public PopupManager Registry => PopupManager.Instance!;

    public DailyQuestManager QuestPopup => Registry.Get<DailyQuestManager>(PopupKey.DailyQuests)!;

    public PopupTvText Editor => Registry.Get<PopupTvText>(PopupKey.TvText)!;

    public CollectionManager Album => Registry.Get<CollectionManager>(PopupKey.Collection)!;

    public PopupConfirm? Message => Registry.Built(PopupKey.Message) as PopupConfirm;

    public PlayButtonQuest QuestButton => PlayButtonQuest.Instance!;

    public SelectMapManager Strip => (SelectMapManager)Board.WorldSelect!;

    public List<string> Sounds => Scene.Sounds.Sounds;

    public UserData Record => DataManager.userData;

    public void Step(int frames = 1) => Scene.Step(frames);

    public void Run(float seconds) => Scene.StepSeconds(seconds);

    /// <summary>Presses a button of the scene by its object name under <paramref name="root"/>.</summary>
    public static void Press(GameObject root, string name) => Find(root, name).GetComponent<Button>()!.Click();

    /// <summary>Presses one of the message popup's buttons ("Yes", "No" or "Ok").</summary>
    public void ClickMessage(string button) => Press(Message!.GameObject, button);

    /// <summary>Closes any ad over the game, then presses the back key.</summary>
    public void PressBack()
    {
        CloseAds();
        Scene.Host.Input.BackKey();
        Step(2);
    }

    /// <summary>Lets the stand-in video run to its end, closes it (and any interstitial) and lets the reward arrive.</summary>
    public void WatchVideo()
    {
        Assert.True(AdOverlay.IsShowing, "No video is showing.");
        Run(0.7f);
        CloseAds();
        Run(0.3f);
    }

    public void CloseAds()
    {
        while (AdOverlay.Top is { } overlay)
        {
            overlay.Close();
        }
    }

    /// <summary>Saves as a quit does and starts the game again <paramref name="hoursLater"/> hours later on the same folder.</summary>
    public void Restart(double hoursLater)
    {
        string folder = Scene.Folder;
        FakeTimeProvider clock = Scene.Clock;
        IPreferenceStore prefs = Scene.Prefs;
        Scene.SaveAndForget();
        clock.Advance(TimeSpan.FromHours(hoursLater));
        var next = new RetentionScene(_beforeLoad, folder, clock, prefs);
        (Scene, Events) = (next.Scene, next.Events);
    }

    public void Dispose() => Scene.Dispose();

    private static GameObject Find(GameObject root, string name)
    {
        if (root.Name == name)
        {
            return root;
        }

        foreach (GameObject child in root.Children)
        {
            if (TryFind(child, name) is { } found)
            {
                return found;
            }
        }

        throw new InvalidOperationException($"No '{name}' under '{root.Name}'.");
    }

    private static GameObject? TryFind(GameObject root, string name)
    {
        if (root.Name == name)
        {
            return root;
        }

        foreach (GameObject child in root.Children)
        {
            if (TryFind(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
