using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board;
using Pomble.Game.Features;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Scenes;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Board;

/// <summary>The real play scene, headless, over a temporary data folder, in-memory preferences and a fixed clock.</summary>
internal sealed class BoardScene : IDisposable
{
    public const float Frame = 1f / 60f;

    public BoardScene(string? folder = null, FakeTimeProvider? clock = null)
    {
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "pomble-board-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        DataFolder.Use(Folder);
        Clock = clock ?? NewClock();
        WallClock.Provider = Clock;
        ResetProcess();
        Host = new GameHost { ThrowOnScriptError = true };
        SoundManager.Sink = Sounds;
        GameRandom.Seed(7);
        Host.Scenes.Register("Play", PlaySceneBuilder.Build);
        Host.Scenes.LoadNow("Play");
        Step();
    }

    public string Folder { get; }

    public FakeTimeProvider Clock { get; }

    public GameHost Host { get; }

    public RecordingSoundSink Sounds { get; } = new();

    public OpenLandManager Board => OpenLandManager.Instance!;

    public UserDataGame Profile => BoardTables.Profile;

    public List<LandGame> Cells => Board.Current;

    public static FakeTimeProvider NewClock()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 5, 10, 12, 0, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        return clock;
    }

    public static void ResetPrefs() => PlayerPrefs.Store = new MemoryPreferenceStore();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step(Frame);
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Frame));

    public Vector2 CellPosition(int cell) => Board.Slot(cell)!.GameObject.WorldPosition;

    /// <summary>Presses on a land's pet, drags it to <paramref name="to"/> over a few frames and lets go.</summary>
    public void Drag(int fromCell, Vector2 to)
    {
        Vector2 from = CellPosition(fromCell);
        Host.Input.PointerDown(from);
        Step();
        for (int i = 1; i <= 4; i++)
        {
            Host.Input.PointerMove(Vector2.Lerp(from, to, i / 4f));
            Step();
        }

        Host.Input.PointerUp(to);
        Step();
    }

    public void Tap(int cell)
    {
        Vector2 at = CellPosition(cell);
        Host.Input.PointerDown(at);
        Step();
        Host.Input.PointerUp(at);
        Step();
    }

    /// <summary>Saves as a quit does and forgets everything in memory, as a new process would.</summary>
    public void SaveAndForget()
    {
        GameDataSave.Instance!.SaveNow();
        ResetProcess();
    }

    public void Dispose()
    {
        ResetProcess();
        WallClock.Provider = TimeProvider.System;
        DataFolder.Use(null);
    }

    internal static void ResetProcess()
    {
        foreach (GameObject root in GameHost.Current?.RootObjects.ToArray() ?? [])
        {
            GameObject.Destroy(root);
        }

        BoardDialog.Open.Clear();
        OpenLandManager.IsShowed = false;
        UIManager.isX2Coin = 1f;
        UIManager.isTimeGiam2 = 1f;
        UIManager.IsX2Exp = 1f;
        DataManager.ResetForTests();
        ManagerSlots.ResetAll();
        Pomble.Game.Services.Analytics.AnalyticsBoards.Reset();
        // Closing a popup may leave an interstitial stand-in open; it must not cover the next test's game.
        Pomble.Game.Services.Ads.Local.AdOverlay.ResetForTests();
        Pomble.Game.Foundation.Audio.Sounds.ResetOneTimeFlags();
        PopupInGame.ResetLiveList();
        _ = typeof(SelectMapManager);
    }
}
