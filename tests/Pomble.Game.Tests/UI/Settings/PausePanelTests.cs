/*
 * Tests the settings panel in its challenge mode, where it offers a retry and a quit. The
 * constructor registers that panel with a fake board, replaces the reloading scene with a counter
 * and opens the panel, so every test starts with it shown. The tests press retry or quit, play the
 * video or answer the question, and read the board's recorded calls, the transit's target and the
 * counter.
 */
using Pomble.Engine.Core;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Services.Settings;
using Pomble.Game.Tests.UI.Rating;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Settings;

namespace Pomble.Game.Tests.UI.Settings;

/// <summary>The pause copy of the panel over a stand-in for the challenge board, which records what the panel asks of it.</summary>
public sealed class PausePanelTests : IDisposable
{
    /// <summary>
    /// Half a second of video keeps the wait short: 0.7 seconds watches it through, while a close
    /// after one frame cuts it off.
    /// </summary>
    private readonly RatingScene _s = new(new ServiceSettings { VideoSeconds = 0.5f });
    private readonly FakeTimedBoard _board = new();
    private int _transits;

    public PausePanelTests()
    {
        // Must come before ShowPopupSetting, which then gets the challenge copy wired to the fake
        // board from the registry.
        _s.Registry.Register(PopupKey.Settings, layer => PanelSetting.Create(layer, SettingsMode.Challenge, _s.Registry, _board));
        _s.Scene.Host.Scenes.Register(SceneNames.Reloading, _ => _transits++);
        _s.Registry.ShowPopupSetting();
        _s.StepSeconds(0.5f);
    }

    public void Dispose() => _s.Dispose();

    private PanelSetting Panel => _s.Registry.Get<PanelSetting>(PopupKey.Settings)!;

    [Fact]
    public void ThePauseCopyHoldsTheVolumesTheRetryAndTheQuitOnly()
    {
        GameObject body = Panel.GameObject.FindChild("Panel")!.FindChild("Body")!;
        Assert.Equal(["Music", "Sound", "Btn Retry", "Btn Quit"], body.Children.Select(c => c.Name));
        Assert.Equal("MENU", Panel.GameObject.FindChild("Panel")!.FindChild("Ribbon")!.FindChild("Title")!.GetComponent<Pomble.Engine.UI.Text>()!.Content);
    }

    [Fact]
    public void TheRetryAfterAWatchedVideoStartsTheBoardOverThroughTheTransit()
    {
        // Set to true beforehand, so the false found at the end must have been written by the
        // retry.
        SceneTransit.Current.ChangeMusic = true;
        Panel.OnRetry();
        _s.Step();
        Assert.Empty(_board.Calls);
        _s.StepSeconds(0.7f);
        // The retry reaches the board after the watched video is closed, not when the button is
        // pressed; until then the call list stays empty.
        AdOverlay.Top!.Close();
        _s.StepSeconds(0.3f);
        Assert.Equal(["retry"], _board.Calls);
        Assert.Equal((LoadSceneTo.DAILY_CHALLENGE, false), (SceneTransit.Current.SceneType, SceneTransit.Current.ChangeMusic));
        Assert.Equal(1, _transits);
        Assert.Contains("DC Retry", _s.Events.Names);
    }

    [Fact]
    public void AVideoClosedEarlyLeavesTheBoardRunning()
    {
        Panel.OnRetry();
        _s.Step();
        // Closed after one frame, well short of the half second, so the retry is not earned.
        AdOverlay.Top!.Close();
        _s.StepSeconds(1f);
        Assert.Empty(_board.Calls);
        Assert.Equal(0, _transits);
    }

    [Fact]
    public void TheQuitAsksNoReopensThePanelAndYesGivesTheBoardUpAndGoesBackToPlay()
    {
        Panel.OnQuit();
        _s.Step();
        Assert.False(Panel.IsShown);
        var message = (PopupConfirm)_s.Registry.Built(PopupKey.Message)!;
        Assert.True(message.IsShown);
        Assert.Equal(PanelSetting.QuitTitle, message.txtTitle!.Content);

        message.btnNo!.GetComponent<Pomble.Engine.UI.Button>()!.Click();
        _s.StepSeconds(0.5f);
        Assert.True(Panel.IsShown);
        Assert.True(PopupStack.Instance!.Has(Panel.GameObject));
        Assert.Empty(_board.Calls);

        // An old time as a marker: the comparison with the clock below passes if the quit wrote
        // the time again.
        DataManager.userData.lastTimePlay = 1;
        Panel.OnQuit();
        _s.Step();
        message.btnYes!.GetComponent<Pomble.Engine.UI.Button>()!.Click();
        _s.Step();
        Assert.Equal(["quit"], _board.Calls);
        Assert.Equal(TimeHelper.ConvertDatetimeToSecond(WallClock.Now), DataManager.userData.lastTimePlay);
        // Quitting heads for PLAY with a change of music, where a retry keeps the music.
        Assert.Equal((LoadSceneTo.PLAY, true), (SceneTransit.Current.SceneType, SceneTransit.Current.ChangeMusic));
        Assert.Equal(1, _transits);
        Assert.Contains("DC Quit", _s.Events.Names);
    }

    /// <summary>
    /// Writes down each call by name and in order, so a test can tell a retry from a quit and see
    /// that neither came twice.
    /// </summary>
    private sealed class FakeTimedBoard : IPauseExits
    {
        public List<string> Calls { get; } = [];

        public void Retry() => Calls.Add("retry");

        public void Quit() => Calls.Add("quit");
    }
}
