/*
 * Checks how long a free try makes its product wait, using a fake wall clock in place of real
 * time. Start stamps the product, and SecondsLeft, IsReady and Text are then read as the clock is
 * moved. The stamps live in the scene's preferences and the time comes from WallClock, so a
 * BoardScene must be created before the static cooldown is used.
 */
using Microsoft.Extensions.Time.Testing;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Shop.Boosts;
using Pomble.Game.Tests.Board;

namespace Pomble.Game.Tests.Shop.Boosts;

public sealed class FreeTrialCooldownTests
{
    /// <summary>Steps of the wall clock after a try, with the seconds left and the button's text after each.</summary>
    public static TheoryData<TypeProductIap, int[], long[], string[]> Steps => new()
    {
        { TypeProductIap.Coin_x2, [0, 1, 298, 1, 1], [300, 299, 1, 0, 0], ["05m:00s", "04m:59s", "00m:01s", "00m:00s", "00m:00s"] },
        { TypeProductIap.Better_Pet, [0, 599, 1], [600, 1, 0], ["10m:00s", "00m:01s", "00m:00s"] },
        { TypeProductIap.Time_giam_2, [120, 3600], [180, 0], ["03m:00s", "00m:00s"] },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_free_try_waits_its_rows_cooldown_on_the_wall_clock(TypeProductIap product, int[] advance, long[] left, string[] text)
    {
        using var s = new BoardScene();
        Assert.True(FreeTrialCooldown.IsReady(product));
        FreeTrialCooldown.Start(product);
        // The advances add up. For Coin_x2 the steps 0, 1, 298, 1 and 1 leave 300, 299, 1, 0 and 0
        // seconds, the last one showing that the count stops at zero.
        for (int i = 0; i < advance.Length; i++)
        {
            s.Clock.Advance(TimeSpan.FromSeconds(advance[i]));
            Assert.Equal(left[i], FreeTrialCooldown.SecondsLeft(product));
            Assert.Equal(text[i], FreeTrialCooldown.Text(FreeTrialCooldown.SecondsLeft(product)));
        }

        Assert.True(FreeTrialCooldown.IsReady(product));
    }

    [Fact]
    public void Each_boost_cools_down_alone_and_the_two_products_without_a_try_never_do()
    {
        using var s = new BoardScene();
        FreeTrialCooldown.Start(TypeProductIap.Exp_x2);
        // Starting a product that has no free try is allowed and leaves it with no wait.
        FreeTrialCooldown.Start(TypeProductIap.RemoveAds);
        FreeTrialCooldown.Start(TypeProductIap.Save_Big);
        s.Clock.Advance(TimeSpan.FromSeconds(10));
        Assert.Equal(290, FreeTrialCooldown.SecondsLeft(TypeProductIap.Exp_x2));
        Assert.All([TypeProductIap.Coin_x2, TypeProductIap.Quick_merge, TypeProductIap.RemoveAds, TypeProductIap.Save_Big],
            p => Assert.Equal(0, FreeTrialCooldown.SecondsLeft(p)));
    }

    [Fact]
    public void The_wait_outlives_a_restart_and_a_clock_set_back_never_lengthens_it()
    {
        IPreferenceStore prefs;
        // Created outside the first scene and handed to both, as are the preferences, so the 100
        // seconds spent there still count in the second: 600 - 100 = 500.
        FakeTimeProvider clock = BoardScene.NewClock();
        using (var first = new BoardScene(clock: clock))
        {
            prefs = first.Prefs;
            FreeTrialCooldown.Start(TypeProductIap.Quick_merge);
            first.Clock.Advance(TimeSpan.FromSeconds(100));
        }

        using var next = new BoardScene(clock: clock, prefs: prefs);
        Assert.Equal(500, FreeTrialCooldown.SecondsLeft(TypeProductIap.Quick_merge));

        // The clock goes back a day: the wait starts again from the new time, no longer than its length.
        var earlier = new FakeTimeProvider(clock.GetUtcNow().AddDays(-1));
        WallClock.Provider = earlier;
        // Measured from the old stamp the wait would be a day and 500 seconds; it is held to the
        // full 600.
        Assert.Equal(600, FreeTrialCooldown.SecondsLeft(TypeProductIap.Quick_merge));
        earlier.Advance(TimeSpan.FromSeconds(599));
        Assert.Equal(1, FreeTrialCooldown.SecondsLeft(TypeProductIap.Quick_merge));
        earlier.Advance(TimeSpan.FromSeconds(1));
        Assert.True(FreeTrialCooldown.IsReady(TypeProductIap.Quick_merge));

        // A damaged stamp reads as no wait.
        prefs.SetString(FreeTrialCooldown.Key(TypeProductIap.Coin_x2), "soon");
        Assert.True(FreeTrialCooldown.IsReady(TypeProductIap.Coin_x2));
    }

    /// <summary>
    /// The hour part appears from 3600 on. 90000 is one day and one hour, so it reads as one hour,
    /// and 45296 is 12 * 3600 + 34 * 60 + 56.
    /// </summary>
    [Theory]
    [InlineData(3599, "59m:59s")]
    [InlineData(3600, "01h:00m:00s")]
    [InlineData(90000, "01h:00m:00s")]
    [InlineData(45296, "12h:34m:56s")]
    public void The_cooldown_text_drops_whole_days(long seconds, string text) =>
        Assert.Equal(text, FreeTrialCooldown.Text(seconds));
}
