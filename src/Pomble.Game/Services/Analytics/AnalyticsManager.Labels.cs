using System.Globalization;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Services.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>"World #n: NAME" for a world counted from 1; world 6 reads SNOW, numbers outside 1 to 8 "Unknown".</summary>
    public static string ConvertToWorldString(int worldID)
    {
        string name = worldID switch
        {
            6 => "SNOW",
            >= 1 and <= 8 => ((TypeMap)(worldID - 1)).ToString().ToUpperInvariant(),
            _ => "Unknown",
        };
        return "World #" + worldID.ToString(CultureInfo.InvariantCulture) + ": " + name;
    }

    /// <summary>"World #n - Pet Lv.m: name".</summary>
    public static string ConvertToPetString(int idMap, int idPet, string petName) =>
        "World #" + idMap.ToString(CultureInfo.InvariantCulture) + " - Pet Lv." + idPet.ToString(CultureInfo.InvariantCulture) + ": " + petName;

    /// <summary>The label of the world on the board in front of the player.</summary>
    public static string GetWorldString() => ConvertToWorldString(AnalyticsBoards.World + 1);

    /// <summary>The running challenge's length as a countdown text and its target pet level.</summary>
    private static string ChallengeInfo()
    {
        (long seconds, int level) = AnalyticsBoards.CurrentChallenge();
        return TimeHelper.FormatTimer(seconds) + " - Pet LV " + level.ToString(CultureInfo.InvariantCulture);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
