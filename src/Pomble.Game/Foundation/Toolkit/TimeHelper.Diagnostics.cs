using System.Globalization;
using Pomble.Engine.Core;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>Two log helpers for checking the time scale by hand.</summary>
public static partial class TimeHelper
{
    /// <summary>Writes the current stamp to the log.</summary>
    public static void CheckTimeDemo()
    {
        Log.Info(ConvertDatetimeToSecond(WallClock.Now).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Writes five sample conversions to the log.</summary>
    public static void Example()
    {
        Log.Info(ConvertMillisecondsToDays(500000).ToString(CultureInfo.InvariantCulture));
        Log.Info(ConvertHoursToMinutes(100).ToString(CultureInfo.InvariantCulture));
        Log.Info(ConvertDaysToHours(10000).ToString(CultureInfo.InvariantCulture));
        Log.Info(ConvertMinutesToHours(500).ToString(CultureInfo.InvariantCulture));
        Log.Info(ConvertMillisecondsToSeconds(600000).ToString(CultureInfo.InvariantCulture));
    }
}
