using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board;
using Pomble.Game.Board.Play;
using Pomble.Game.Features;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Scenes;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Wallet;

namespace Pomble.Game.Tests.Board;

/// <summary>The real play scene, headless, over a temporary data folder, in-memory preferences and a fixed clock.</summary>
internal sealed class BoardScene : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <param name="folder">The data folder (a new temporary one by default); a second scene over the same folder is the next start of the game.</param>
    /// <param name="clock">The wall clock (10 May 2026, noon, by default).</param>
    /// <param name="prefs">The preferences (new and empty in memory by default); pass the earlier scene's to keep them over a restart.</param>
    /// <param name="beforeLoad">Runs in the new game before the play scene is built (preferences, settings).</param>
    /// <param name="dailyGift">
    /// Whether today's daily gift may open at the start. Off by default: the scene then starts as if
    /// today's gift had been claimed already, so that the other tests see the board, not the gift.
    /// </param>
    /// <param name="canvasHeight">The canvas's height (the 1080-wide canvas of a 9:16 window by default).</param>
    public BoardScene(string? folder = null, FakeTimeProvider? clock = null, IPreferenceStore? prefs = null, Action? beforeLoad = null, bool dailyGift = false, float canvasHeight = GameHost.DefaultCanvasHeight)
    {
        Host = new GameHost(GameHost.DefaultCanvasWidth, canvasHeight) { ThrowOnScriptError = true };
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "pomble-board-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        DataFolder.Use(Folder);
        Clock = clock ?? NewClock();
        WallClock.Provider = Clock;
        Prefs = prefs ?? new MemoryPreferenceStore();
        PlayerPrefs.Store = Prefs;
        SoundManager.Sink = Sounds;
        GameRandom.Seed(7);
        if (!dailyGift)
        {
            Prefs.SetString(DailyGiftLadder.LastClaimDateKey, Clock.GetLocalNow().ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
        }

        beforeLoad?.Invoke();
        Host.Scenes.Register("Play", PlaySceneBuilder.Build);
        Host.Scenes.LoadNow("Play");
        Step();
    }

    public string Folder { get; }

    public FakeTimeProvider Clock { get; }

    public IPreferenceStore Prefs { get; }

    public GameHost Host { get; }

    public RecordingSoundSink Sounds { get; } = new();

    public OpenLandManager Board => OpenLandManager.Instance!;

    public UserDataGame Profile => BoardTables.Profile;

    public List<LandGame> Cells => Board.Cells;

    /// <summary>The play scene's HUD.</summary>
    public GameObject PlayHud => Host.RootObjects.Single(r => r.Name == "Play").FindChild("HUD")!;

    /// <summary>The play HUD's wallet counters.</summary>
    public WalletCounters WalletCounters => PlayHud.GetComponent<WalletCounters>()!;

    /// <summary>The play HUD's wallet labels.</summary>
    public WalletLabels WalletLabels => PlayHud.GetComponent<WalletLabels>()!;

    public static FakeTimeProvider NewClock()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 5, 10, 12, 0, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        return clock;
    }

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

    /// <summary>Claims the new-pet announcement when one is open (after its entrance), as a player goes on playing.</summary>
    public void ClaimNewPet()
    {
        if (PopupManager.Instance?.Built(PopupKey.NewPet) is PopupPlayNewPet { IsShown: true } popup)
        {
            StepSeconds(PopupPlayNewPet.EntranceSeconds + 0.1f);
            popup.btnClaim!.Click();
            StepSeconds(PopupPlayNewPet.ClaimSlideSeconds + 0.1f);

            // The close may bring an interstitial: it is dismissed as a player would.
            if (AdOverlay.IsShowing)
            {
                AdOverlay.Top!.CloseButton.Click();
                Step();
            }
        }
    }

    /// <summary>Saves as a quit does; a new scene over the same folder (and preferences) is then the next start.</summary>
    public void SaveAndForget()
    {
        GameDataSave.Instance!.SaveNow();
        DataManager.WaitForWrites();
    }

    public void Dispose()
    {
    }
}
