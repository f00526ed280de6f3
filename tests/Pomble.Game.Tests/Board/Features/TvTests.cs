/*
 * Covers the falling TV from its rules to its payment. The board counts SecondsToTv down and lets
 * the TV fall at the trigger value; a tap hides it, sets the countdown back and asks through the
 * message popup, and Yes plays a video before the gift is paid. A pet won while the board is full
 * is kept as owed and placed once a land frees. Several tests call Fall directly, which avoids
 * both the wait and the draw of the gift.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Engine.Tweens;
using Pomble.Game.Board.Features;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Board.Features;

public sealed class TvTests
{
    /// <summary>
    /// The world decides only whether a pet is skipped; the level comes from the highest level
    /// alone. Highest 4 and 5 give 2, 6 and 7 give 3, 12 gives 8, and a highest of 1 still gives 2.
    /// Where the pet is skipped, the row's level is not read.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true, 0)]
    [InlineData(2, 1, true, 0)]
    [InlineData(3, 1, false, 2)]
    [InlineData(0, 4, false, 2)]
    [InlineData(0, 5, false, 2)]
    [InlineData(1, 6, false, 3)]
    [InlineData(1, 7, false, 3)]
    [InlineData(0, 8, false, 4)]
    [InlineData(6, 12, false, 8)]
    public void The_pet_offered_follows_the_highest_level(int world, int highest, bool skipped, int level)
    {
        Assert.Equal(skipped, TvRules.SkipsPet(world, highest));
        if (!skipped)
        {
            Assert.Equal(level, TvRules.OfferedLevel(highest));
        }
    }

    /// <summary>
    /// Draws 0 to 70 are 71 values, so the rows stand on both sides of the step from 70 to 71 and
    /// at the two ends.
    /// </summary>
    [Theory]
    [InlineData(0, TvDownType.Pet)]
    [InlineData(70, TvDownType.Pet)]
    [InlineData(71, TvDownType.Diamond50)]
    [InlineData(99, TvDownType.Diamond50)]
    public void Seventy_one_draws_in_a_hundred_bring_a_pet(int draw, TvDownType reward) =>
        Assert.Equal(reward, TvRules.RewardOfDraw(draw));

    [Fact]
    public void The_tv_falls_21_seconds_after_each_reset_and_a_full_fall_lasts_15_seconds()
    {
        using var s = new FeatureScene(highest: 8);
        Assert.Equal(TvRules.ResetSeconds, s.Board.SecondsToTv);
        Assert.False(s.TvShown);

        // From 20 the countdown needs 21 one-second ticks to reach -1, so nothing falls at 20.8 s
        // and the TV is falling at 21.2 s.
        s.Run(20.8f);
        Assert.False(s.Tv.IsFalling);
        s.Run(0.4f);
        Assert.True(s.Tv.IsFalling);
        Assert.True(s.TvShown);
        Assert.InRange(s.Tv.TvObject!.LocalPosition.X, -400, 399);

        // The countdown runs on below -1 during the fall; the end of the fall sets it back to 20.
        s.Run(14.6f);
        // 35.8 s in, the fall that began at about 21 s is still under way; at 36.4 s its 15
        // seconds are over.
        Assert.True(s.Tv.IsFalling);
        Assert.True(s.Board.SecondsToTv < -1);
        s.Run(0.6f);
        Assert.False(s.Tv.IsFalling);
        Assert.False(s.TvShown);
        Assert.Equal(TvRules.ResetSeconds, s.Board.SecondsToTv);

        // The end of a fall falls on a countdown tick, so the next TV comes 20 to 21 s later.
        s.Run(19.3f);
        Assert.False(s.Tv.IsFalling);
        s.Run(1.5f);
        Assert.True(s.Tv.IsFalling);
    }

    [Fact]
    public void Offline_the_tv_does_not_fall_and_low_progress_skips_a_pet_fall()
    {
        using var s = new FeatureScene(highest: 8);
        // The flag is static rather than part of the scene, so it is set back to true below.
        OSHelper.IsInternetAvailable = false;
        s.Run(60f);
        Assert.False(s.Tv.IsFalling);
        // Without a connection the countdown is not reset but runs past the trigger value: 60 s
        // take it from 20 to about -40.
        Assert.True(s.Board.SecondsToTv < -30);

        // Back online in the trigger second, but on world 0 with highest level 3 a pet fall is skipped.
        OSHelper.IsInternetAvailable = true;
        GamePrefs.SetPetlevelMax(0, 3);
        GameRandom.Seed(1);
        // Each round is one draw. A pet draw is skipped and only resets the countdown; a diamond
        // draw falls and ends the loop. The seed fixes the draws, and ten pets in a row would fail
        // the check after the loop.
        for (int i = 0; i < 10 && !s.Tv.IsFalling; i++)
        {
            // The countdown is put on the trigger value by hand, which saves the 21 s wait in each
            // round.
            s.Board.SecondsToTv = TvRules.TriggerValue;
            s.Board.LetTvFallIfDue();
            if (!s.Tv.IsFalling)
            {
                Assert.Equal(TvRules.ResetSeconds, s.Board.SecondsToTv);
            }
        }

        // Only a diamond TV can fall this early.
        Assert.True(s.Tv.IsFalling);
        Assert.Equal(TvDownType.Diamond50, s.Tv.Gift);
    }

    [Theory]
    [InlineData(TvDownType.Pet, "Free <color=#FFEF43>Level-4</color> Pet", 0)]
    [InlineData(TvDownType.Diamond50, "Free <color=#FFEF43>50 Diamonds</color>", 50)]
    [InlineData(TvDownType.Diamond100, "Free <color=#FFEF43>100 Diamonds</color>", 100)]
    public void A_tapped_tv_hides_asks_and_pays_its_gift_after_the_video(TvDownType gift, string title, int diamonds)
    {
        using var s = new FeatureScene(highest: 8);
        // Fall is called directly, so the level of the pet to be won is set by hand; the title and
        // the new pet must both show this 4.
        s.Board.TvPetLevel = 4;
        s.Tv.Fall(gift);
        Assert.True(s.TvShown);
        long before = s.Profile.diamonds;
        int petsBefore = s.Cells.Count(c => c.ID > 0);

        s.Tv.OnClicked();
        // The tap itself hides the TV and restarts the countdown, before the player has answered.
        Assert.False(s.TvShown);
        Assert.Equal(TvRules.ResetSeconds, s.Board.SecondsToTv);
        Assert.True(s.Message!.IsShown);
        Assert.Equal(title, s.Message.txtTitle!.Content);

        s.ClickMessage("Yes");
        s.WatchVideo();

        Assert.Equal(before + diamonds, s.Profile.diamonds);
        bool pet = gift == TvDownType.Pet;
        Assert.Equal(petsBefore + (pet ? 1 : 0), s.Cells.Count(c => c.ID > 0));
        // On the diamond rows no level-4 pet may turn up, and on the pet row the diamonds stay as
        // they were.
        Assert.Equal(pet, s.Cells.Any(c => c.ID == 4));
        Assert.Equal(pet, s.Events.Names.Contains("Pet Free TV Dropped"));
        Assert.Contains("Pet_Free_Upgrade", s.Scene.Sounds.Sounds);
    }

    [Theory]
    [InlineData("World Strip")]
    [InlineData("Btn Quest")]
    [InlineData("Btn Spin")]
    [InlineData("Btn Shop")]
    [InlineData("BuyButton")]
    [InlineData("Btn Egg")]
    [InlineData("Btn AutoMerge")]
    public void The_tv_is_drawn_over_the_hud_it_passes_and_a_tap_on_it_reaches_it(string part)
    {
        using var s = new FeatureScene(highest: 8);
        GameObject under = GameObject.Find(part)!;
        s.Tv.Fall(TvDownType.Diamond50);
        // Ends the fall's tween, which would otherwise move the TV off the part it is placed on.
        s.Tv.TvObject?.DOKill();
        s.Tv.TvObject!.WorldPosition = under.WorldPosition;
        s.Scene.Step();

        var sources = s.Scene.Host.Render().Commands.ToArray().Select(c => c.Source).ToList();
        // Commands are listed in drawing order, so a later one lies on top. The TV's first body
        // command must come after the last command of the part or anything inside it; a body that
        // is not drawn gives -1 and fails.
        int lastOfPart = sources.FindLastIndex(o => Within(o, under));
        int tvBody = sources.FindIndex(o => o == s.Tv.TvObject.FindChild("Body"));
        Assert.True(tvBody > lastOfPart, $"the TV is drawn under {part}");

        // Press and release each get a frame of their own. The TV and the part share this point,
        // so the hidden TV and the diamond title prove that the tap went to the TV.
        s.Scene.Host.Input.PointerDown(under.WorldPosition);
        s.Scene.Step();
        s.Scene.Host.Input.PointerUp(under.WorldPosition);
        s.Scene.Step();
        Assert.False(s.TvShown);
        Assert.Equal("Free <color=#FFEF43>50 Diamonds</color>", s.Message?.txtTitle!.Content);
    }

    [Fact]
    public void The_screen_shows_the_pet_only_on_a_pet_tv()
    {
        using var s = new FeatureScene(highest: 8);
        s.Tv.Fall(TvDownType.Pet);
        Assert.True(s.Tv.PetPicture!.GameObject.ActiveSelf);
        s.Tv.Hide();

        // The next fall brings diamonds: the pet of the last fall is not shown with them.
        s.Tv.Fall(TvDownType.Diamond50);
        Assert.False(s.Tv.PetPicture.GameObject.ActiveSelf);
        Assert.True(s.Tv.Diamond50Badge!.ActiveSelf);
        Assert.False(s.Tv.PetBadge!.ActiveSelf);
    }

    [Theory]
    [InlineData(-400)]
    [InlineData(399)]
    public void A_fall_at_either_end_of_its_range_keeps_the_tv_and_its_gift_on_the_screen(float x)
    {
        using var s = new FeatureScene(highest: 8);
        s.Tv.Fall(TvDownType.Pet);
        GameObject tivi = s.Tv.TvObject!;
        // With the tween ended and the rotation at zero, the bounds are those of an upright TV at
        // exactly this x.
        tivi.DOKill();
        tivi.LocalRotation = 0f;
        tivi.LocalPosition = new System.Numerics.Vector2(x, 0);
        foreach (GameObject part in (GameObject[])[tivi.FindChild("Body")!, s.Tv.PetBadge!])
        {
            (System.Numerics.Vector2 min, System.Numerics.Vector2 max) = part.WorldBounds;
            // Only x matters here: 0 to 1080 counts as on the screen, for the left and the right
            // edge of each part.
            Assert.InRange(min.X, 0f, 1080f);
            Assert.InRange(max.X, 0f, 1080f);
        }
    }

    [Fact]
    public void Declining_a_diamond_tv_gives_nothing()
    {
        using var s = new FeatureScene(highest: 8);
        s.Tv.Fall(TvDownType.Diamond50);
        long before = s.Profile.diamonds;
        s.Tv.OnClicked();
        s.ClickMessage("No");
        // Long enough for a reward to arrive if declining had wrongly started one.
        s.Run(2f);
        Assert.Equal(before, s.Profile.diamonds);
        Assert.False(s.TvShown);
    }

    [Fact]
    public void A_pet_won_on_a_board_that_filled_during_the_video_waits_for_a_free_land()
    {
        using var s = new FeatureScene(highest: 8);
        s.Board.TvPetLevel = 4;
        s.Tv.Fall(TvDownType.Pet);
        s.Tv.OnClicked();
        s.ClickMessage("Yes");

        // The board fills while the video plays.
        s.FillWithoutPairs();
        s.WatchVideo();

        // The waiting pet must not replace one on the board, and its event is held back until it
        // lands.
        Assert.Equal([1, 2, 3, 4], s.OpenCells.Select(c => s.Cells[c].ID));
        Assert.DoesNotContain("Pet Free TV Dropped", s.Events.Names);
        Assert.True(s.Message!.IsShown);
        Assert.Equal(TvRules.PetWaitsTitle, s.Message.txtTitle!.Content);
        s.ClickMessage("Ok");

        // A land frees: the owed pet arrives within a second, with its event.
        s.Put(s.OpenCells[1], 0);
        s.Run(1.1f);
        Assert.Equal(4, s.Cells[s.OpenCells[1]].ID);
        Assert.Contains("Pet Free TV Dropped", s.Events.Names);
        // The debt is cleared on arrival; left in the list, the same pet would be paid again.
        Assert.Empty(GamePrefs.GetPetsOwed(0));
    }

    // levels owed in turn while the board was full (0: an earlier build's one owed pet, kept under its old key)
    [Theory]
    [InlineData(new[] { 9, 6 })]
    [InlineData(new[] { 3, 8, 3 })]
    [InlineData(new[] { 0, 5 })]
    public void Every_pet_owed_on_a_full_board_arrives_as_lands_free(int[] levels)
    {
        using var s = new FeatureScene(highest: 8);
        s.FillWithoutPairs();
        int[] expected = [.. levels.Select(l => l == 0 ? 7 : l)];
        // A leading 0 writes level 7 straight under the old key. The owed list must put it before
        // newer pets, so { 0, 5 } is expected as 7, 5.
        if (levels[0] == 0)
        {
            DataHelper.SetInt(PrefKeys.TvPetOwed(0), 7);
        }

        // Each grant on the full board adds to the list and shows the message, which is closed
        // before the next. A level may be owed twice, as in { 3, 8, 3 }.
        foreach (int level in levels.Where(l => l > 0))
        {
            s.Board.GrantTvPet(0, level);
            Assert.Equal(TvRules.PetWaitsTitle, s.Message!.txtTitle!.Content);
            s.ClickMessage("Ok");
        }

        Assert.Equal(expected, GamePrefs.GetPetsOwed(0));

        // One land frees: the first pet won arrives; then the others, as many as lands free.
        s.Put(s.OpenCells[0], 0);
        s.Run(1.1f);
        // First won, first placed: of 9 and 6 the 9 arrives, and the 6 stays owed although it is
        // the lower level.
        Assert.Equal(expected[0], s.Cells[s.OpenCells[0]].ID);
        Assert.Equal(expected[1..], GamePrefs.GetPetsOwed(0));
        // Frees one land for each pet still owed, so that a single wait of 1.1 s must bring them
        // all, in cell order.
        foreach (int c in s.OpenCells.Skip(1).Take(expected.Length - 1))
        {
            s.Put(c, 0);
        }

        s.Run(1.1f);
        Assert.Equal(expected[1..], s.OpenCells.Skip(1).Take(expected.Length - 1).Select(c => s.Cells[c].ID));
        Assert.Empty(GamePrefs.GetPetsOwed(0));
        // The old key has to go once its pet is placed, or that pet would be owed again.
        Assert.False(PlayerPrefs.HasKey(PrefKeys.TvPetOwed(0)));
    }

    /// <summary>
    /// Walks up the parents from o, so root itself counts as within. A null o, a draw command
    /// without a source, gives false.
    /// </summary>
    private static bool Within(GameObject? o, GameObject root)
    {
        for (; o != null; o = o.Parent)
        {
            if (o == root)
            {
                return true;
            }
        }

        return false;
    }
}
