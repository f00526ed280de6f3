using Pomble.Game.Services.Analytics;

namespace Pomble.Game.Board;

/// <summary>
/// The board's analytics events, fire-and-forget: they go to the analytics trackers (and so to the
/// events file) with the world and pet labels the trackers expect.
/// </summary>
public static class BoardAnalytics
{
    /// <summary>"Pet Purchase": world number (from 1), pet level and name, purchases on that world.</summary>
    public static void TrackPetPurchase(int world, int petLevel, string petName, int count)
    {
        AnalyticsManager.Instance?.TrackPetPurchase(
            AnalyticsManager.ConvertToWorldString(world),
            AnalyticsManager.ConvertToPetString(world, petLevel, petName),
            count);
    }

    /// <summary>"Pet Tapped": every twentieth tap of a launch.</summary>
    public static void TrackPetTap(int world, int petLevel, int count)
    {
        AnalyticsManager.Instance?.TrackPetTap(
            AnalyticsManager.ConvertToWorldString(world),
            AnalyticsManager.ConvertToPetString(world, petLevel, BoardTables.PetName(world - 1, petLevel)),
            count);
    }
}
