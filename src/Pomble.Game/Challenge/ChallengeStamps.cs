using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Challenge;

/// <summary>The moments the challenge keeps in the preferences while its time goes uncounted (the cooldown's, the clock's).</summary>
internal static class ChallengeStamps
{
    /// <summary>Keeps now under <paramref name="key"/>.</summary>
    public static void Write(string key) => DataHelper.SetString(key, MomentStamp.Now());

    /// <summary>
    /// Uses the stamp up: the seconds from it to now, and the stamp is gone, so that the return after
    /// one absence takes it once; null when there is none or it does not read back as a moment.
    /// </summary>
    public static double? Take(string key)
    {
        string stamp = DataHelper.GetString(key, string.Empty);
        if (stamp.Length == 0)
        {
            return null;
        }

        DataHelper.SetString(key, string.Empty);
        return MomentStamp.SecondsSince(stamp);
    }
}
