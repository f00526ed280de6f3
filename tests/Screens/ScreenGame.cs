/*
 * Builds a host for one window shape, fixes what could vary between runs (clock, random seeds,
 * preferences, data folder), and opens one named screen on it. The constructor does all of this in
 * order and ends in Open, which loads the matching scene, sets up the saved state the screen needs
 * and steps frames until it has settled. Tutorial and challenge screens take their own paths
 * through OpenLesson and OpenChallenge. Afterwards the caller can step further, read the logged
 * errors and dispose of it to delete the folder.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Storage;
using Pomble.Game.Board.Play;
using Pomble.Game.Challenge;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Scenes;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Tests.Tutorial;
using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Screens;

/// <summary>
/// A game started in a window of one of the seven shapes, headless, over a temporary data folder and
/// a fixed clock, with one of the screens the screen fitting covers opened on it.
/// </summary>
internal sealed class ScreenGame : IDisposable
{
    /// <summary>The screens, by the names the tests and the gallery use.</summary>
    public static readonly string[] Screens =
    [
        "loading", "hud", "shop-pets", "shop-upgrades", "shop-diamonds", "boost-shop", "gift", "album",
        "settings", "wheel", "message", "tutorial-welcome", "tutorial-lesson", "tutorial-end",
        "challenge", "challenge-win", "challenge-lose",
    ];

    /// <summary>
    /// The fresh GUID gives each instance its own folder, so games do not read each other's saves
    /// and Dispose deletes only this one's.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "pomble-screens-" + Guid.NewGuid().ToString("N"));

    public ScreenGame(ShapeBucket bucket, string screen, ITextMeasurer? measurer = null)
    {
        (int w, int h) = BucketWindows.Window(bucket);
        // The canvas is 1080 wide whatever the window is: 420 by 980 becomes 1080 by 2520, and 800
        // by 1000 becomes 1080 by 1350.
        Host = new GameHost(1080, BucketWindows.CanvasHeight(bucket)) { ThrowOnScriptError = true };
        if (measurer != null)
        {
            Host.TextMeasurer = measurer;
        }

        // The shape is taken from the window's size and not the canvas's, and must be set before
        // Open builds a scene that is fitted to it.
        Host.Services.Set(ScreenShape.ForWindow(w, h));
        // Added before the screen opens, so that errors logged while the scene is built are
        // collected too.
        Log.AddSink((level, line) =>
        {
            if (level == LogLevel.Error)
            {
                Errors.Add(line);
            }
        });
        Directory.CreateDirectory(_folder);
        DataFolder.Use(_folder);
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 5, 10, 12, 0, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        // The clock and the preferences are replaced before Open, which writes the daily gift's
        // dates from this clock into this store.
        WallClock.Provider = clock;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        // Both generators get a fixed seed, so that opening the same screen again draws the same
        // random choices.
        GameRandom.Seed(7);
        CosmeticRandom.Seed(7);
        // Open loads scenes by name, so the names must be registered first.
        Host.Scenes.Register(SceneNames.Reloading, LoadingSceneBuilder.BuildReloading);
        Host.Scenes.Register(SceneNames.Play, PlaySceneBuilder.Build);
        Host.Scenes.Register(SceneNames.Tutorial, TutorialSceneBuilder.Build);
        Host.Scenes.Register(SceneNames.DailyChallenge, DailyChallengeSceneBuilder.Build);
        Open(screen);
    }

    public GameHost Host { get; }

    /// <summary>The errors logged while the screen opened (a fitter that found no piece logs one).</summary>
    public List<string> Errors { get; } = [];

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(1f / 60f);
        }
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private void Open(string screen)
    {
        if (screen == "loading")
        {
            Host.Scenes.LoadNow(SceneNames.Reloading);
            Step(30);
            return;
        }

        if (screen.StartsWith("tutorial", StringComparison.Ordinal))
        {
            OpenLesson(screen);
            return;
        }

        if (screen.StartsWith("challenge", StringComparison.Ordinal))
        {
            OpenChallenge(screen);
            return;
        }

        // Set before the play scene is loaded, as the scene can read the saved state while it is
        // built. The lesson uses 0 here instead.
        GamePrefs.First = 1;
        GamePrefs.SetPetlevelMax(0, 5);
        if (screen == "gift")
        {
            // Two days claimed in a row, the last yesterday: today's gift is the third step.
            PlayerPrefs.SetInt(DailyGiftLadder.DayMaxKey, 3);
            PlayerPrefs.SetInt(DailyGiftLadder.StreakKey, 2);
            PlayerPrefs.SetString(DailyGiftLadder.LastClaimDateKey, "2026-05-09");
        }
        else
        {
            // Marks today's gift as claimed, in the same date form as the gift case uses, so that
            // the gift is not waiting on the other screens.
            PlayerPrefs.SetString(DailyGiftLadder.LastClaimDateKey, WallClock.Provider.GetLocalNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
        }

        Host.Scenes.LoadNow(SceneNames.Play);
        Step(60);
        PopupManager registry = PopupManager.Instance!;
        // "hud" has no case: the play scene itself is that screen. A name that matches nothing
        // ends up there too.
        switch (screen)
        {
            case "shop-pets":
                registry.ShowPopupShopUpgrade(1);
                break;
            case "shop-upgrades":
                registry.ShowPopupShopUpgrade(2);
                break;
            case "shop-diamonds":
                registry.ShowPopupShopUpgrade(3);
                break;
            case "boost-shop":
                registry.ShowPopupShopIap();
                break;
            case "gift":
                // The scene may have opened the gift by itself during the 60 frames, so it is
                // shown only if it is not up yet.
                if (registry.Built(PopupKey.DailyGift) is not { IsShown: true })
                {
                    registry.ShowDaily();
                }

                break;
            case "album":
                // The worlds must be unlocked before the album opens, so that it is opened on a
                // save that has three.
                UnlockWorlds(3);
                registry.ShowCollection(0);
                break;
            case "settings":
                registry.ShowPopupSetting();
                break;
            case "wheel":
                registry.ShowSpin();
                break;
            case "message":
                registry.CallYesNoPopup("WATCH A VIDEO?", "Watch a short video for <color=#3EA6F2>2X Coin</color> for 5 minutes?", null, null);
                break;
        }

        Step(90);
    }

    private void OpenLesson(string screen)
    {
        // Written before the load, so that the tutorial scene starts with this value.
        // "tutorial-welcome" needs no branch below: it is what stands there after the first 60
        // frames.
        GamePrefs.First = 0;
        Host.Scenes.LoadNow(SceneNames.Tutorial);
        var lesson = new LessonDriver(Host);
        lesson.Step(60);
        if (screen == "tutorial-lesson")
        {
            lesson.BuyPet();
            lesson.Step(60);
        }
        else if (screen == "tutorial-end")
        {
            lesson.PlayUntilClosingPanel();
            lesson.Step(90);
        }
    }

    /// <summary>The challenge after its 3-2-1-GO, or its win or lose screen once it has come in.</summary>
    private void OpenChallenge(string screen)
    {
        GamePrefs.First = 1;
        Host.Scenes.LoadNow(SceneNames.DailyChallenge);
        Step(360);
        // Root objects without the component give null, which OfType drops. Single then throws
        // unless exactly one run is in the scene.
        ChallengeRun run = Host.RootObjects.Select(r => r.GetComponent<ChallengeRun>()).OfType<ChallengeRun>().Single();
        if (screen == "challenge-win")
        {
            run.Win!.Initdata();
        }
        else if (screen == "challenge-lose")
        {
            run.Lose!.Initdata();
        }

        // An end screen's opening closes what was open, and a close may bring an interstitial.
        CloseAds();
        // 480 frames are 8 s, enough for another ad to come up, so the ads are closed again
        // afterwards.
        Step(480);
        CloseAds();
    }

    private void CloseAds()
    {
        // Closes the top ad and steps one frame before looking again, so that a close can take
        // effect and an ad beneath or after it is found as well.
        while (AdOverlay.Top is { } ad)
        {
            ad.Close();
            Step(1);
        }
    }

    /// <summary>Unlocks worlds as the level-ups would.</summary>
    private static void UnlockWorlds(int count)
    {
        OpenLandManager board = OpenLandManager.Instance!;
        // Counts the worlds already in the save, so a save with three or more is left alone. The
        // loop relies on newMap adding to the list; the board is then given that list, and Count -
        // 1 is the index of the world just added.
        while (DataManager.userData.lands!.Count < count)
        {
            DataManager.userData.newMap(DataManager.userData.lands);
            board.Lands = DataManager.userData.lands;
            board.WorldSelect?.Unlock(board.Lands.Count - 1);
        }
    }
}
