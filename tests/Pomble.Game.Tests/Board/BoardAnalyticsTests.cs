/*
 * Buys one pet on the headless play board, then reads the analytics events file back and checks
 * the line the purchase wrote. The expected pet label comes from the game's own converter and name
 * table, so the test holds when a pet is renamed.
 */
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Analytics;

namespace Pomble.Game.Tests.Board;

public sealed class BoardAnalyticsTests
{
    [Fact]
    public void A_bought_pet_reaches_the_events_file_with_its_world_and_pet_labels()
    {
        using var scene = new BoardScene();
        // The flag is static and outlives this test, so the old value is kept here and put back in
        // the finally block even when an assertion fails.
        bool online = OSHelper.IsInternetAvailable;
        OSHelper.IsInternetAvailable = true;
        try
        {
            scene.Profile.gold = 1_000_000;
            scene.Board.PlusNewPet();
            Assert.Equal(0, AnalyticsBoards.World);
            Assert.Equal("World #1: FARM", AnalyticsManager.GetWorldString());

            string[] lines = File.ReadAllLines(DataFolder.File(JsonLinesEventSink.FileName));
            string purchase = Assert.Single(lines, l => l.Contains("\"Pet Purchase\"", StringComparison.Ordinal));
            string pet = AnalyticsManager.ConvertToPetString(1, 1, Pomble.Game.Board.BoardTables.PetName(0, 1));
            Assert.Contains("\"World\":\"World #1: FARM\"", purchase, StringComparison.Ordinal);
            Assert.Contains("\"Pet\":\"" + pet + "\"", purchase, StringComparison.Ordinal);
            Assert.Contains("\"Count\":1", purchase, StringComparison.Ordinal);
        }
        finally
        {
            OSHelper.IsInternetAvailable = online;
        }
    }
}
