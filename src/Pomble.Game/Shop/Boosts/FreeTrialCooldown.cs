using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Shop.Boosts;

/// <summary>
/// The wait before the power-up shop offers a boost's free try again. A try stamps the wall clock
/// (a preference entry per product, written at once, so quitting does not clear it); the wait
/// is the product row's cooldown counted from that stamp. A clock set back never makes the wait
/// longer than its length: the stamp then moves to the new time.
/// </summary>
public static class FreeTrialCooldown
{
    /// <summary>Key prefix: + the product's number; the value is the try's time in whole UTC seconds since 1970.</summary>
    public const string KeyPrefix = "KEY_BOOST_TRY_";

    /// <summary>The stamps of every product's free try, brought inside what the clock can mean when the game starts.</summary>
    public static IEnumerable<StoredRange> StoredRanges =>
        Enum.GetValues<TypeProductIap>().Select(product => StoredRange.Stamp(Key(product), product + " free-try time"));

    public static string Key(TypeProductIap product) => KeyPrefix + ((int)product).ToString(CultureInfo.InvariantCulture);

    /// <summary>The row's cooldown length in seconds (0: none).</summary>
    public static long Length(TypeProductIap product) =>
        BoostCatalog.HasFreeTry(product) ? Math.Max(0, BoostCatalog.Row(product)?.timeCdAds ?? 0) : 0;

    /// <summary>Seconds before the free try of <paramref name="product"/> is offered again (0: now).</summary>
    public static long SecondsLeft(TypeProductIap product)
    {
        long length = Length(product);
        if (length <= 0 || !TryReadStamp(product, out long stamp))
        {
            return 0;
        }

        long now = Now();
        if (now < stamp)
        {
            Write(product, now);
            return length;
        }

        // Compared before subtracting, so that no stamp, however far back, can overflow the wait.
        return stamp <= now - length ? 0 : length - (now - stamp);
    }

    public static bool IsReady(TypeProductIap product) => SecondsLeft(product) == 0;

    /// <summary>A free try was granted: the wait starts now (stamped through <paramref name="trial"/>, the try's change, when given).</summary>
    public static void Start(TypeProductIap product, PrefChange? trial = null)
    {
        if (Length(product) <= 0)
        {
            return;
        }

        PrefChange.Write(PlayerPrefs.Store, trial, Key(product), Now().ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The cooldown as the shop's button shows it: "{0:D2}h:{1:D2}m:{2:D2}s" from an hour on (whole
    /// days dropped), else "{0:D2}m:{1:D2}s".
    /// </summary>
    public static string Text(long seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Clamp(seconds, 0, (long)TimeSpan.MaxValue.TotalSeconds - 1));
        return seconds >= 3600
            ? string.Format(CultureInfo.InvariantCulture, "{0:D2}h:{1:D2}m:{2:D2}s", span.Hours, span.Minutes, span.Seconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:D2}m:{1:D2}s", span.Minutes, span.Seconds);
    }

    private static long Now() => WallClock.UtcNow.ToUnixTimeSeconds();

    private static bool TryReadStamp(TypeProductIap product, out long stamp) =>
        long.TryParse(DataHelper.GetString(Key(product), string.Empty), NumberStyles.Integer, CultureInfo.InvariantCulture, out stamp);

    private static void Write(TypeProductIap product, long stamp) =>
        DataHelper.SetString(Key(product), stamp.ToString(CultureInfo.InvariantCulture));
}
