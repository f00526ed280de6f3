/*
 * Runs the real play scene through ShopScene with videos set to never be available, and checks
 * where the resulting message ends up. With a popup registry in the scene it is drawn as a popup,
 * on top of the land popup if that one is open; without a registry it becomes a log line. Both
 * tests advance game time by hand, so a popup is only looked at after the scene has been stepped.
 */
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Services.Settings;
using Pomble.Game.Tests.Shop;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Services.Ads;

/// <summary>A video button of the real play scene with no video to show: the message comes up over the popup, on screen.</summary>
public sealed class NoVideoInPlayTests
{
    [Theory]
    [InlineData(false, "NO VIDEOS", "video")]
    [InlineData(true, "MISSING INTERNET", "Internet")]
    public void The_message_shows_over_the_land_popup_and_its_ok_leaves_the_popup_open(bool offline, string title, string words)
    {
        // Neither case has a video, so Offline alone selects the message: when it is true, the
        // missing connection is reported instead of the missing videos.
        using var s = new ShopScene(new ServiceSettings { Video = VideoAvailability.Never, Offline = offline });
        int cell = s.ClosedCell;
        s.Scene.Tap(cell);
        Assert.True(s.Buy.IsShown);
        // Tapping the cell may already have made sounds. Clearing them ties the later "Btn_Lock"
        // to the click on the video button.
        s.Sounds.Clear();

        s.Buy.btnAds!.Click();
        s.StepSeconds(0.5f);

        Assert.False(AdOverlay.IsShowing);
        Assert.True(s.Message!.IsShown);
        Assert.Equal(title, s.Message.txtTitle!.Content);
        var frame = s.Scene.Host.Render();
        Assert.True(frame.ShowsText(title), "The title is not drawn.");
        Assert.True(frame.ShowsText(words), "The text is not drawn.");
        Assert.Contains("Btn_Lock", s.Sounds);
        // The order matters: the land popup stays at the bottom and the message lies above it, so
        // closing the message uncovers the popup again.
        Assert.Equal([s.Buy.GameObject, s.Message.GameObject], s.Stack);

        s.Message.GameObject.FindChild("Ok")!.GetComponent<Button>()!.Click();
        s.StepSeconds(0.5f);

        Assert.False(s.Message.IsShown);
        Assert.True(s.Buy.IsShown);
        Assert.Equal([s.Buy.GameObject], s.Stack);
        // The land must still be at level 0, because a video that was not shown earns nothing.
        Assert.Equal(0, s.Cells[cell].LevelLand);
    }

    [Fact]
    public void The_message_shows_in_the_play_scene_loaded_again_and_goes_to_the_log_in_a_scene_without_popups()
    {
        using var s = new ShopScene(new ServiceSettings { Video = VideoAvailability.Never });
        GameHost host = s.Scene.Host;
        var log = new List<string>();
        // One list collects lines across both scene changes. The text must be absent after the
        // popup case and present after the bare one, so the order of the two halves cannot be
        // swapped.
        Log.AddSink((_, line) => log.Add(line));
        // This scene holds a single empty object, so nothing in it creates a PopupManager; the
        // null check further down confirms that.
        host.Scenes.Register("Bare", _ => new GameObject("Bare"));

        // The play scene again (as after a long absence): its own registry shows the message.
        host.Scenes.Load(SceneNames.Play);
        s.Step();
        AdManager.Instance!.ShowVideo(null);
        s.StepSeconds(0.5f);
        Assert.True(s.Message is { IsShown: true }, "The message is not shown in the play scene loaded again.");
        Assert.True(host.Render().ShowsText("NO VIDEOS"));
        Assert.DoesNotContain(log, line => line.Contains("NO VIDEOS", StringComparison.Ordinal));

        // A scene without a popup registry: the message goes to the log.
        host.Scenes.Load("Bare");
        s.Step();
        // The manager is still reachable here although the play scene is gone, so its life is not
        // tied to that scene's objects.
        AdManager.Instance!.ShowVideo(null);
        s.Step();
        Assert.Null(PopupManager.Instance);
        Assert.Contains(log, line => line.Contains("NO VIDEOS", StringComparison.Ordinal));
    }
}

