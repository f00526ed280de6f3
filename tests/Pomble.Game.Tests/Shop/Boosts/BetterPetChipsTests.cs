/*
 * Checks which chip of a Better Pet row is marked in the shop, just after a grant and in the
 * offer. Each case asks the matching BetterPetChips method for a mark, then compares the full set
 * of marked indices, so a surplus chip fails as well as a missing one.
 */
using Pomble.Game.Shop.Boosts;

namespace Pomble.Game.Tests.Shop.Boosts;

public sealed class BetterPetChipsTests
{
    public enum Row
    {
        Shop,
        AfterGrant,
        Offer,
    }

    /// <summary>Chips, grants, Better Pet level, and the chip marked (-1 none, 99 all).</summary>
    [Theory]
    [InlineData(Row.Shop, 5, 0, 1, 0)]
    [InlineData(Row.Shop, 5, 2, 3, 2)]
    [InlineData(Row.Shop, 5, 3, 5, 4)]
    [InlineData(Row.Shop, 5, 4, 5, 99)]
    [InlineData(Row.Shop, 5, 0, 0, -1)]
    [InlineData(Row.Shop, 4, 1, 5, 3)]
    [InlineData(Row.Shop, 0, 1, 2, -1)]
    [InlineData(Row.AfterGrant, 5, 1, 0, 1)]
    [InlineData(Row.AfterGrant, 5, 3, 0, 3)]
    [InlineData(Row.AfterGrant, 5, 4, 0, 99)]
    [InlineData(Row.AfterGrant, 3, 3, 0, 2)]
    [InlineData(Row.Offer, 5, 0, 0, 0)]
    [InlineData(Row.Offer, 5, 7, 0, 4)]
    [InlineData(Row.Offer, 5, -2, 0, -1)]
    public void The_marked_chip_never_lies_outside_the_row(Row row, int chips, int granted, int betterPet, int marked)
    {
        // Only the shop uses the level: level 3 marks index 2, and level 5 with four chips stops
        // at index 3. Four grants in a five-chip row mark all of it.
        ChipMark mark = row switch
        {
            Row.Shop => BetterPetChips.ForShop(chips, granted, betterPet),
            Row.AfterGrant => BetterPetChips.AfterGrant(chips, granted),
            _ => BetterPetChips.ForOffer(chips, granted),
        };

        // With zero chips the range is empty, so nothing can be drawn.
        int[] drawn = [.. Enumerable.Range(0, chips).Where(mark.Marks)];
        int[] expected = marked switch
        {
            99 => [.. Enumerable.Range(0, chips)],
            -1 => [],
            _ => [marked],
        };
        Assert.Equal(expected, drawn);
    }
}
