using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Play;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Services.Analytics;
using Pomble.Game.Services.Settings;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Board.Features;

/// <summary>The real play scene with its board features, a one-second stand-in video and a recorder of analytics events.</summary>
internal sealed class FeatureScene : IDisposable
{
    public FeatureScene(int highest = 1)
    {
        Scene = new BoardScene(beforeLoad: () =>
        {
            ServiceSettingsFile.Use(new ServiceSettings { VideoSeconds = 1f });
            GamePrefs.SetPetlevelMax(0, highest);
        });

        // Pets earn experience as they pay; no level-up popup may interrupt a test of the board's timers.
        Profile.EXPLevel = int.MaxValue;
        var analytics = new GameObject("Analytics").AddComponent<AnalyticsManager>();
        analytics.EventSink = Events;
    }

    public BoardScene Scene { get; }

    public EventRecorder Events { get; } = new();

    public OpenLandManager Board => Scene.Board;

    public List<LandGame> Cells => Scene.Cells;

    public UserDataGame Profile => Scene.Profile;

    public PopupManager Registry => PopupManager.Instance!;

    public PopupConfirm? Message => Registry.Built(PopupKey.Message) as PopupConfirm;

    public FallingTv Tv => Board.Features!.Tv;

    public EggSpawner Eggs => Board.Features!.Eggs;

    public AutoMerge Auto => Board.Features!.AutoMerge;

    public UpgradeMergeController Offer => Registry.Get<UpgradeMergeController>(PopupKey.FreeUpgrade)!;

    public BoostTicker Ticker => Board.Features!.Ticker;

    public bool TvShown => Tv.Group!.Alpha == 1f && Tv.Group.Interactable;

    /// <summary>The cells of the open lands, in the board's order.</summary>
    public int[] OpenCells => [.. Enumerable.Range(0, BoardRules.Cells).Where(Board.Model.IsOpen)];

    public void Step(int frames = 1) => Scene.Step(frames);

    public void Run(float seconds) => Scene.StepSeconds(seconds);

    /// <summary>Puts a hatched pet of <paramref name="level"/> on <paramref name="cell"/> (0 empties it).</summary>
    public void Put(int cell, int level)
    {
        LandManager slot = Board.Slot(cell)!;
        slot.KillPet();
        Cells[cell].ID = level;
        if (level > 0)
        {
            slot.SetPet(level, Board.World);
        }

        Board.RefreshTrash();
    }

    /// <summary>Fills every open land with pets of distinct levels, so that nothing can merge.</summary>
    public void FillWithoutPairs()
    {
        int level = 1;
        foreach (int cell in OpenCells)
        {
            Put(cell, level++);
        }
    }

    /// <summary>Presses one of the message popup's buttons ("Yes", "No" or "Ok").</summary>
    public void ClickMessage(string button) =>
        Message!.GameObject.FindChild(button)!.GetComponent<Button>()!.Click();

    /// <summary>Lets the stand-in video run to its end and closes it; the reward follows 0.1 s later.</summary>
    public void WatchVideo()
    {
        Assert.True(AdOverlay.IsShowing, "No video is showing.");
        Run(1.2f);
        AdOverlay.Top!.CloseButton.Click();
        Run(0.3f);
    }

    public void Dispose()
    {
        Scene.Dispose();
    }

    /// <summary>Keeps every analytics event sent.</summary>
    internal sealed class EventRecorder : IAppEventSink
    {
        public List<string> Names { get; } = [];

        public void LogAppEvent(AppEvent appEvent) => Names.Add(appEvent.Name);
    }
}
