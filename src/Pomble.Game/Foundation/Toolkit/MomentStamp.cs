using System.Globalization;
using Pomble.Engine.Core;

namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// A moment kept as text in the preferences (when a cooldown or a clock went uncounted): the host
/// clock's local time in the invariant round-trip form, with its offset, so that it reads back to the
/// same instant whatever the culture, and with its fractions of a second. Empty text is no stamp, and
/// so is text that does not read back as a moment.
/// </summary>
public static class MomentStamp
{
    /// <summary>The host clock's now as a stamp.</summary>
    public static string Now() => WallClock.Provider.GetLocalNow().ToString("o", CultureInfo.InvariantCulture);

    /// <summary>The moment a stamp holds; false for empty text or text that is no round-trip moment.</summary>
    public static bool TryRead(string? stamp, out DateTimeOffset moment)
    {
        moment = default;
        return !string.IsNullOrEmpty(stamp)
            && DateTimeOffset.TryParseExact(stamp, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);
    }

    /// <summary>Seconds, with fractions, from the stamp to the host clock's now (negative when the clock was set back); null without a stamp.</summary>
    public static double? SecondsSince(string? stamp) =>
        TryRead(stamp, out DateTimeOffset moment) ? (WallClock.Provider.GetUtcNow() - moment).TotalSeconds : null;
}
