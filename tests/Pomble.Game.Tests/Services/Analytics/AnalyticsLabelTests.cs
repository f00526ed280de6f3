/*
 * Checks the label texts AnalyticsManager builds for worlds and pets. World numbers here count
 * from 1, and the numbers 0, 9 and -1 keep their value in the label but get the name "Unknown".
 */
using Pomble.Game.Services.Analytics;

namespace Pomble.Game.Tests.Services.Analytics;

public sealed class AnalyticsLabelTests
{
    [Theory]
    [InlineData(1, "World #1: FARM")]
    [InlineData(3, "World #3: OCEAN")]
    [InlineData(5, "World #5: PLAIN")]
    [InlineData(6, "World #6: SNOW")]
    [InlineData(7, "World #7: JURASSIC")]
    [InlineData(8, "World #8: UNIVERSE")]
    [InlineData(0, "World #0: Unknown")]
    [InlineData(9, "World #9: Unknown")]
    [InlineData(-1, "World #-1: Unknown")]
    public void WorldLabelsCountFromOneAndWorldSixIsSnow(int world, string label) =>
        Assert.Equal(label, AnalyticsManager.ConvertToWorldString(world));

    /// <summary>
    /// The pet label carries only the world's number, without the world's name.
    /// </summary>
    [Fact]
    public void PetLabelsCarryWorldLevelAndName() =>
        Assert.Equal("World #2 - Pet Lv.5: Ladybug", AnalyticsManager.ConvertToPetString(2, 5, "Ladybug"));
}
