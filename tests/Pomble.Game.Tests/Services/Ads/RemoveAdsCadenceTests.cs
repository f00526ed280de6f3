/*
 * Counts how many interstitial closes it takes until InterstitialClosed returns true: 10 at first,
 * then 2 more each time. The threshold is kept in the preferences and the running count is not,
 * which the second test shows by building a new BoardScene on the same preferences.
 */
using Pomble.Game.Services.Ads;
using Pomble.Game.Tests.Board;

namespace Pomble.Game.Tests.Services.Ads;

public sealed class RemoveAdsCadenceTests
{
    /// <summary>Closes interstitials until the offer is due; the number of closes it took.</summary>
    private static int ClosesUntilDue()
    {
        // The cap makes a cadence that never comes due end with -1 instead of hanging the test
        // run.
        for (int close = 1; close <= 1000; close++)
        {
            if (RemoveAdsCadence.Current.InterstitialClosed())
            {
                return close;
            }
        }

        return -1;
    }

    [Fact]
    public void The_offer_is_due_at_the_tenth_close_then_after_twelve_then_fourteen()
    {
        using var s = new BoardScene();
        Assert.Equal([10, 12, 14, 16], new[] { ClosesUntilDue(), ClosesUntilDue(), ClosesUntilDue(), ClosesUntilDue() });
        // The fourth offer, at 16, has already moved the threshold to 18 and put the count back to
        // 0.
        Assert.Equal(18, RemoveAdsCadence.Threshold);
        Assert.Equal(0, RemoveAdsCadence.Current.Closed);
    }

    [Fact]
    public void A_reset_count_keeps_the_threshold_and_a_restart_counts_again_towards_the_saved_one()
    {
        var s = new BoardScene();
        Assert.Equal(10, ClosesUntilDue());
        for (int i = 0; i < 5; i++)
        {
            RemoveAdsCadence.Current.InterstitialClosed();
        }

        // A long absence or a won challenge restarts the count, not the threshold.
        RemoveAdsCadence.Current.Closed = 0;
        // Without the reset, the five closes above would count and the answer would be 7.
        Assert.Equal(12, ClosesUntilDue());

        for (int i = 0; i < 9; i++)
        {
            RemoveAdsCadence.Current.InterstitialClosed();
        }

        // The offer at 12 raised the saved threshold to 14. The nine closes made since then are
        // lost with the restart, so the full 14 are needed and not 5.
        using var next = new BoardScene(prefs: s.Prefs);
        Assert.Equal(0, RemoveAdsCadence.Current.Closed);
        Assert.Equal(14, ClosesUntilDue());
    }
}
