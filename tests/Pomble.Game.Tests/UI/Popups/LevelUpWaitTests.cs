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
        _s.StepSeconds(0.11f);

        Assert.Equal([(6, false)], _s.LevelUp.Opened);
        Assert.Equal([_s.LevelUp], _s.Registry.ShownPopups);
    }

    [Fact]
    public void Two_level_ups_close_together_open_one_popup_for_the_later_level_and_keep_the_new_world()
    {
        _s.Registry.ShowPopupBuyLand(1);
        _s.Registry.ShowLevelUp(7, true);
        _s.StepSeconds(0.05f);
        _s.Registry.ShowLevelUp(8, false);
        _s.Buy.DestroyData();
        _s.StepSeconds(0.5f);

        Assert.Equal([(8, true)], _s.LevelUp.Opened);
    }
}
