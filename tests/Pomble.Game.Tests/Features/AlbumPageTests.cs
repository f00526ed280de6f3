/*
 * Checks the album's page rules as plain calls, without a scene: what each stand shows for a best
 * level and an optional target, and how the arrows move between unlocked worlds.
 */
using Pomble.Game.Features;

namespace Pomble.Game.Tests.Features;

public sealed class AlbumPageTests
{
    // Per stand: land level (0 = empty stand), then P a pet, S the target's silhouette, . nothing.
    [Theory]
    [InlineData(-1, 1, "1P 1. 1. 2. 2. 2. 2. 2. 2. 3. 3. 3.")]
    [InlineData(-1, 5, "1P 1P 1P 2P 2P 2. 2. 2. 2. 3. 3. 3.")]
    [InlineData(-1, 12, "1P 1P 1P 2P 2P 2P 2P 2P 2P 3P 3P 3P")]
    [InlineData(-1, 40, "1P 1P 1P 2P 2P 2P 2P 2P 2P 3P 3P 3P")]
    [InlineData(-1, 0, "1. 1. 1. 2. 2. 2. 2. 2. 2. 3. 3. 3.")]
    // The challenge: best level 3, target 6; and a target already reached.
    [InlineData(6, 3, "1P 1P 1P 2. 2. 2S 0. 0. 0. 0. 0. 0.")]
    [InlineData(2, 4, "1P 1S 0. 0. 0. 0. 0. 0. 0. 0. 0. 0.")]
    public void Stands_show_the_discovered_pets_and_hide_the_rest(int target, int highest, string expected)
    {
        // A negative target stands for the play scene's album; otherwise the challenge's page is
        // built, with stands only up to the target level.
        AlbumStand[] stands = target < 0 ? AlbumPage.Play(highest) : AlbumPage.Challenge(highest, target);
        string actual = string.Join(" ", stands.Select(s => $"{s.LandLevel}{(s.Silhouette ? "S" : s.Pet ? "P" : ".")}"));
        Assert.Equal(expected, actual);
    }

    [Theory]
    [InlineData(0, 1, false, false)]
    [InlineData(0, 3, false, true)]
    [InlineData(1, 3, true, true)]
    [InlineData(2, 3, true, false)]
    public void Arrows_step_only_through_unlocked_worlds(int world, int unlocked, bool back, bool on)
    {
        Assert.Equal((back, on), (AlbumPage.CanGoBack(world), AlbumPage.CanGoOn(world, unlocked)));
        // Where going on is refused, the step is tried backwards instead: from world 0 with one
        // world unlocked, -1 must still give 0.
        Assert.InRange(AlbumPage.Step(world, on ? 1 : -1, unlocked), 0, unlocked - 1);
    }
}
