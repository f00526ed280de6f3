using System.Globalization;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Challenge;

/// <summary>What a won challenge gives the player's own progress, and the band of time left it reports.</summary>
public static class ChallengeReward
{
    /// <summary>
    /// Grants the reward into the saved progress: diamonds to the player's wallet; four seconds off the
    /// egg or auto-merge interval (an interval from 15 s loses them, a shorter one goes to its floor of
    /// 4 s, none yet starts at 26 or 28 s); two hours more of paid offline time; a fifth more offline
    /// earnings.
    /// </summary>
    public static void Grant(DailyChallengeRewardType type, int value)
    {
        UserDataGame profile = UserDatabase.LiveProfile();
        switch (type)
        {
            case DailyChallengeRewardType.Diamond:
                Wallet.Player.AddDiamonds(value);
                break;
            case DailyChallengeRewardType.EggDropped:
                profile.timeSpawnEgg = Shortened(profile.timeSpawnEgg, 30, value);
                break;
            case DailyChallengeRewardType.AutoMerge:
                DataManager.userData.TimeAutoMerge = Shortened(DataManager.userData.TimeAutoMerge, 32, value);
                break;
            case DailyChallengeRewardType.OfflineTime:
                GamePrefs.AfkCapSeconds = (int)Math.Clamp((long)GamePrefs.AfkCapSeconds + value, 0, int.MaxValue);
                break;
            case DailyChallengeRewardType.OfflineEarnings:
                profile.moneyplusafk += value / 100f;
                break;
        }
    }

    /// <summary>An interval <paramref name="seconds"/> long after the reward: none yet starts at <paramref name="none"/> less the reward, 15 s or more loses it, less goes to 4 s.</summary>
    public static int Shortened(int seconds, int none, int value) => seconds switch
    {
        <= 0 => none - value,
        >= 15 => seconds - value,
        _ => ChallengeDraw.IntervalFloor,
    };

    /// <summary>The band of the time left at the win: "0% - 10%" up to ten per cent, then "11% - 20%" and so on to "91% - 100%".</summary>
    public static string Band(long timeLeft, long seconds)
    {
        int p = seconds <= 0 ? 0 : (int)((float)timeLeft / seconds * 100f);
        if (p <= 10)
        {
            return "0% - 10%";
        }

        if (p > 90)
        {
            return "91% - 100%";
        }

        int top = (p + 9) / 10 * 10;
        return Text(top - 9) + "% - " + Text(top) + "%";
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
