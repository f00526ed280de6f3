/*
 * Checks the bought auto-merge, which fills a ring over an interval and then joins one pair of
 * equal pets. Bought prepares a quiet board on which only merges change the number of pets, and
 * the tests run time forward and count them. When the ring is full but a merge is impossible, it
 * stays full and wobbles until the merge can happen.
 */
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Board.Features;

public sealed class AutoMergeTests
{
    /// <summary>A board of four pets, no eggs and no offers or new-pet popups, with auto-merge bought.</summary>
    private static FeatureScene Bought(int interval, params int[] levels)
    {
        var s = new FeatureScene(highest: 12);
        // A new egg would fill a land and raise the count, so the spawner is stopped before the
        // pets are placed.
        s.Eggs.StopAllCoroutines();
        GamePrefs.SetEggFree(0, 0);
        OSHelper.IsInternetAvailable = false;
        s.Board.OfflineOfferShown = true;
        for (int i = 0; i < levels.Length; i++)
        {
            s.Put(s.OpenCells[i], levels[i]);
        }

        // The interval goes into both the saved data and the fill time, and the ring is set to
        // empty, before Restart begins the fill with these values.
        DataManager.userData.TimeAutoMerge = interval;
        s.Auto.FillSeconds = interval;
        s.Auto.fromValue = 0f;
        s.Auto.Restart();
        return s;
    }

    /// <summary>
    /// Counts by cell ID, so a pet still in its egg is counted as well.
    /// </summary>
    private static int Pets(FeatureScene s) => s.OpenCells.Count(c => s.Cells[c].ID > 0);

    [Fact]
    public void Equal_pets_merge_once_per_interval_while_the_ring_fills()
    {
        using FeatureScene s = Bought(30, 1, 1, 2, 2);
        Assert.True(s.Auto.AutoParts!.ActiveSelf);
        s.Run(15f);
        Assert.InRange(s.Auto.Ring!.FillAmount, 0.45f, 0.55f);
        Assert.Equal(4, Pets(s));

        s.Run(15.1f);
        Assert.Equal(3, Pets(s));
        // One merge per interval, although there were two pairs: the two 1s became a 2 on the
        // first land, and the 2s had to wait.
        Assert.Equal([2, 0, 2, 2], s.OpenCells.Select(c => s.Cells[c].ID));
        Assert.True(s.Auto.Ring.FillAmount < 0.1f);

        // This brings the clock to 59.9 seconds, just short of the second merge at 60.
        s.Run(29.8f);
        Assert.Equal(3, Pets(s));
        s.Run(0.3f);
        Assert.Equal(2, Pets(s));
        Assert.Contains(3, s.OpenCells.Select(c => s.Cells[c].ID));
    }

    [Fact]
    public void An_open_popup_holds_the_merge_until_the_frame_after_it_closes()
    {
        using FeatureScene s = Bought(10, 3, 3);
        s.Registry.CallOkPopup("Hello", "A popup", null);
        // The ring was full after 10 seconds; the other 5 show that the due merge is held back and
        // not dropped.
        s.Run(15f);
        Assert.Equal(2, Pets(s));
        Assert.True(s.Auto.IsWaiting || s.Auto.LastMerged == false);
        Assert.Equal(1f, s.Auto.Ring!.FillAmount);
        Assert.NotNull(s.Auto.WobbleTween);

        s.ClickMessage("Ok");
        s.Step(2);
        Assert.Equal(1, Pets(s));
        Assert.Null(s.Auto.WobbleTween);
        Assert.True(s.Auto.Ring.FillAmount < 0.1f);
    }

    [Fact]
    public void Without_a_pair_it_waits_and_merges_the_frame_a_pair_appears()
    {
        using FeatureScene s = Bought(5, 1, 2, 12, 12);
        s.Run(20f);
        Assert.Equal(4, Pets(s));
        Assert.NotNull(s.Auto.WobbleTween);

        // Level-12 pets never merge, nor do pets still inside their eggs.
        s.Board.Slot(s.OpenCells[1])!.SetEgg(1, 0, 0);
        // The IDs now hold a pair of 1s, but one of them is an egg, so a search for pairs by ID
        // alone would merge wrongly here.
        s.Cells[s.OpenCells[1]].ID = 1;
        s.Run(2f);
        Assert.Equal(4, Pets(s));

        s.Put(s.OpenCells[1], 1);
        // Two frames are enough because the ring is already full; no new interval has to pass.
        s.Step(2);
        Assert.Equal(3, Pets(s));
        Assert.Equal(2, s.Cells[s.OpenCells[0]].ID);
    }

    [Fact]
    public void Bought_again_while_the_ring_waits_full_it_stays_full_over_the_new_interval()
    {
        using FeatureScene s = Bought(5, 1, 2);
        s.Run(10f);
        Assert.True(s.Auto.IsWaiting || !s.Auto.LastMerged);
        Assert.Equal(1f, s.Auto.Ring!.FillAmount);

        DataManager.userData.TimeAutoMerge = 20;
        s.Auto.Restart();
        s.Put(s.OpenCells[2], 1);
        s.Run(10f);
        // The restart fills from full to full, so the ring does not show the time left. The pair
        // of 1s is there, yet it merges only after the new 20 seconds.
        Assert.Equal(1f, s.Auto.Ring.FillAmount);
        Assert.Equal(3, Pets(s));

        s.Run(10.2f);
        Assert.Equal(2, Pets(s));
        Assert.True(s.Auto.Ring.FillAmount < 0.1f);
    }

    [Fact]
    public void Not_bought_it_stays_off()
    {
        using var s = new FeatureScene();
        Assert.Equal(0, DataManager.userData.TimeAutoMerge);
        Assert.False(s.Auto.AutoParts!.ActiveSelf);
        // A restart with an interval of 0 must not switch the ring on or start a fill.
        s.Auto.Restart();
        Assert.False(s.Auto.AutoParts.ActiveSelf);
        Assert.Null(s.Auto.FillTween);
    }
}
