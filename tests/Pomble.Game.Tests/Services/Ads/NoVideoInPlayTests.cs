using Pomble.Engine.UI;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Services.Settings;
using Pomble.Game.Tests.Shop;

namespace Pomble.Game.Tests.Services.Ads;

/// <summary>A video button of the real play scene with no video to show: the message comes up over the popup, on screen.</summary>
public sealed class NoVideoInPlayTests
{
    [Theory]
    [InlineData(false, "NO VIDEOS", "video")]
    [InlineData(true, "MISSING INTERNET", "Internet")]
    public void The_message_shows_over_the_land_popup_and_its_ok_leaves_the_popup_open(bool offline, string title, string words)
    {
        using var s = new ShopScene(new ServiceSettings { Video = VideoAvailability.Never, Offline = offline });
        int cell = s.ClosedCell;
        s.Scene.Tap(cell);
        Assert.True(s.Buy.IsShown);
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
        Assert.Equal([s.Buy.GameObject, s.Message.GameObject], s.Stack);

        s.Message.GameObject.FindChild("Ok")!.GetComponent<Button>()!.Click();
        s.StepSeconds(0.5f);

        Assert.False(s.Message.IsShown);
        Assert.True(s.Buy.IsShown);
        Assert.Equal([s.Buy.GameObject], s.Stack);
        Assert.Equal(0, s.Cells[cell].LevelLand);
    }
}
