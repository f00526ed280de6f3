/*
 * Checks what follows a change of boosts on the play screen: the ticker, whose banner crosses the
 * screen with a boost's name and time left, and the level bar, whose badge pulses while experience
 * is doubled. Boosts are granted through the board's BoostRunner or set in the session's factors;
 * scene time is then run where needed, and the text, position and shown slot are read.
 */
using Pomble.Engine.Core;
using Pomble.Game.UI.Popups;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.Features;
using Pomble.Game.Shop.Boosts;

namespace Pomble.Game.Tests.Board.Features;

public sealed class TickerTests
{
    /// <summary>
    /// False grants a boost that runs out, true one for good. X2Coin, HalfTime and X2Exp are given
    /// their seconds here, 300 being 5 : 00; the other two bring their own ten minutes.
    /// </summary>
    private static void Grant(BoostRunner ui, Boost boost)
    {
        switch (boost)
        {
            case Boost.X2Coin: ui.GrantX2Coin(false, 300); break;
            case Boost.HalfTime: ui.GrantHalfTime(false, 300); break;
            case Boost.QuickMerge: ui.GrantQuickMerge(false); break;
            case Boost.BetterPet: ui.GrantBetterPet(false); break;
            default: ui.GrantX2Exp(false, 300); break;
        }
    }

    [Theory]
    [InlineData(Boost.X2Coin, "\"2X Coin\" will end in 5 : 00")]
    [InlineData(Boost.HalfTime, "\"Time / 2\" will end in 5 : 00")]
    [InlineData(Boost.QuickMerge, "\"Quick Merge\" Pet will end in 10 : 00")]
    [InlineData(Boost.BetterPet, "\"Better Pet\" will end in 10 : 00")]
    [InlineData(Boost.X2Exp, "\"2X EXP\" will end in 5 : 00")]
    public void The_ticker_names_each_running_boost_with_its_time_left(Boost boost, string text)
    {
        using var s = new FeatureScene();
        Grant(s.Board.Boosts!, boost);
        Assert.Equal(text, s.Ticker.TitleText!.Content);
        Assert.Equal(text, s.Ticker.ShadowText!.Content);
        Assert.True(s.Ticker.IsRunning);

        // The text ticks during the pass; passes repeat every 12 s while the boost runs.
        s.Run(1.05f);
        // A second on, 5 : 00 reads 4 : 59 and 10 : 00 reads 9 : 59, so one check serves both
        // lengths.
        Assert.EndsWith("9", s.Ticker.TitleText.Content, StringComparison.Ordinal);
        s.Run(9.2f);
        // After 10.25 s the banner has reached the left end; at 12.45 s the second pass has put it
        // back on the right.
        Assert.Equal(-BoostTicker.EdgeX, s.Ticker.Banner!.LocalPosition.X, 1f);
        s.Run(2.2f);
        Assert.True(s.Ticker.Banner.LocalPosition.X > 1000f);
    }

    [Fact]
    public void A_pass_after_the_first_picks_a_running_boost_and_the_last_end_leaves_the_ticker_idle()
    {
        using var s = new FeatureScene();
        BoostRunner ui = s.Board.Boosts!;
        ui.GrantX2Coin(false, 300);
        ui.GrantHalfTime(false, 30);
        Assert.Equal(0, s.Ticker.ShownSlot);

        GameRandom.Seed(3);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2; i++)
        {
            s.Run(12f);
            seen.Add(s.Ticker.ShownSlot);
        }

        // Time / 2 still has 6 s of its 30 left after these 24 s, so either slot may be picked;
        // the -1 of an idle ticker would fail.
        Assert.Subset(new HashSet<int> { 0, 1 }, seen);

        // Bought for good, 2X Coin is never named; once Time / 2 runs out the banner rests, idle.
        ui.GrantX2Coin(true, 0);
        // 31 s outlast both the rest of Time / 2 and the pass under way.
        s.Run(31f);
        Assert.Equal(-1, s.Ticker.ShownSlot);
        Assert.False(s.Ticker.IsRunning);
        Assert.Equal(BoostTicker.EdgeX, s.Ticker.Banner!.LocalPosition.X);
    }

    [Fact]
    public void The_level_bar_pulses_once_while_experience_is_doubled_and_opens_the_power_ups()
    {
        using var s = new FeatureScene();
        PlayLevelBar bar = s.Scene.Host.RootObjects.SelectMany(Descendants).Select(o => o.GetComponent<PlayLevelBar>()).First(b => b != null)!;
        Assert.False(bar.X2Badge!.ActiveSelf);

        s.Board.Session.Factors.Experience = 2f;
        int tweens = s.Scene.Host.Tweens.Count;
        // Setting the same factor again must not start a second pulse on top of the first, which
        // the tween count would show.
        s.Board.Session.Factors.Experience = 2f;
        Assert.Equal(tweens, s.Scene.Host.Tweens.Count);
        Assert.True(bar.IsPulsing);
        Assert.True(bar.X2Badge.ActiveSelf);

        s.Board.Session.Factors.Experience = 1f;
        Assert.False(bar.IsPulsing);
        Assert.False(bar.X2Badge.ActiveSelf);
        // A pulse stopped midway must not leave the badge at an in-between size.
        Assert.Equal(PlayLevelBar.RestScale, bar.X2Badge.LocalScale.X, 4);

        bar.OnClicked();
        PopupShopIAP shop = Assert.IsType<PopupShopIAP>(s.Registry.Get(PopupKey.BoostShop));
        Assert.True(shop.IsShown);
        Assert.Contains("Click Level Bar", s.Events.Names);

        // A tap on the ticker's banner opens the same shop.
        shop.DestroyData();
        s.Ticker.OnClicked();
        Assert.True(shop.IsShown);
    }

    /// <summary>
    /// Lists the object itself first, then each child's whole tree, so a component on a root is
    /// found too.
    /// </summary>
    private static IEnumerable<GameObject> Descendants(GameObject o) => [o, .. o.Children.SelectMany(Descendants)];
}
