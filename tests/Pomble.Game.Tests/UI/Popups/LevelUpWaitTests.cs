/*
 * Pins when a level-up popup may open: at once on a free screen, otherwise after the popup in the
 * way has closed, one level at a time and in order. The tests queue levels through ShowLevelUp,
 * close popups by hand and step the scene, then read the list that the sample level-up popup
 * records in Initdata.
 */
namespace Pomble.Game.Tests.UI.Popups;

public sealed class LevelUpWaitTests : IDisposable
{
    private readonly SamplePopupScene _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void Opens_in_the_same_frame_when_no_popup_was_shown()
    {
        _s.Registry.ShowLevelUp(5, false);

        Assert.Equal([(5, false)], _s.LevelUp.Opened);
        Assert.True(_s.LevelUp.IsShown);
    }

    [Fact]
    public void Waits_while_a_listed_popup_is_on_screen_and_opens_at_the_next_poll_after_it_closes()
    {
        _s.Registry.ShowPopupBuyLand(1);
        _s.Registry.ShowLevelUp(6, false);
        _s.StepSeconds(1f);
        Assert.Empty(_s.LevelUp.Opened);

        _s.Buy.DestroyData();
        // StepSeconds rounds up to whole frames of 1/64 s, so 0.11 s runs 8 frames (0.125 s),
        // enough for the waiting level-up to poll again.
        _s.StepSeconds(0.11f);

        Assert.Equal([(6, false)], _s.LevelUp.Opened);
        Assert.Equal([_s.LevelUp], _s.Registry.ShownPopups);
    }

    [Fact]
    public void Level_ups_close_together_each_open_their_own_popup_in_the_order_reached()
    {
        _s.Registry.ShowPopupBuyLand(1);
        _s.Registry.ShowLevelUp(7, true);
        _s.StepSeconds(0.05f);
        _s.Registry.ShowLevelUp(8, false);
        // Levels 7 and 8 are both waiting when the screen clears. Level 7 opens and then blocks 8
        // itself, so half a second later the list still holds one entry.
        _s.Buy.DestroyData();
        _s.StepSeconds(0.5f);
        Assert.Equal([(7, true)], _s.LevelUp.Opened);

        // The next level waits while the level-up popup is on screen, and a third joins the queue.
        _s.Registry.ShowLevelUp(9, true);
        _s.StepSeconds(0.5f);
        Assert.Equal([(7, true)], _s.LevelUp.Opened);

        _s.LevelUp.DestroyData();
        _s.StepSeconds(0.15f);
        Assert.Equal([(7, true), (8, false)], _s.LevelUp.Opened);
        _s.LevelUp.DestroyData();
        _s.StepSeconds(0.15f);
        Assert.Equal([(7, true), (8, false), (9, true)], _s.LevelUp.Opened);
        _s.LevelUp.DestroyData();
        _s.StepSeconds(0.5f);
        Assert.Equal(3, _s.LevelUp.Opened.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_level_up_waits_for_a_popup_coming_back_from_a_detour_whatever_frame_the_detour_closes_in(int frames)
    {
        // A level-up waits behind the land purchase, which then steps aside for the coin shop.
        _s.Profile.gold = 100;
        // 100 coins are below the price of 500, so Buy() hides the purchase, opens the shop and
        // asks to be shown again after it.
        _s.Registry.ShowPopupBuyLand(1);
        _s.Registry.ShowLevelUp(4, false);
        _s.Buy.Buy();
        Assert.True(_s.Shop.IsShown);
        _s.Step(frames);

        // For a moment after this close neither popup is on screen. The 0 to 6 frames stepped
        // before it shift that gap against the level-up's poll, which must not take the gap for a
        // free screen.
        _s.Shop.OnCloseClick();
        _s.StepSeconds(0.5f);
        Assert.True(_s.Buy.IsShown);
        Assert.Empty(_s.LevelUp.Opened);

        _s.Buy.DestroyData();
        _s.StepSeconds(0.15f);
        Assert.Equal([(4, false)], _s.LevelUp.Opened);
    }
}
