using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Shop.Boosts;

/// <summary>Which boosts the reminder may offer: only when none runs, and never one the player owns for good.</summary>
public static class BoostOffers
{
    /// <summary>The highest Better Pet level a grant can still raise.</summary>
    public const int BetterPetCanGrow = 4;

    /// <summary>Any of the five timed boosts has a second or more left.</summary>
    public static bool AnyRunning(UserDataGame profile) =>
        profile.timeBetterPet >= 1 || profile.timeQuickMerge >= 1 || profile.timeExpX2 >= 1
        || profile.timeGoldX2 >= 1 || profile.timeHalfTime >= 1;

    /// <summary>The reminder's choice, in this order: Better Pet, Quick Merge, 2X EXP, 2X Coin, Time / 2, each unless owned.</summary>
    public static List<TypeProductIap> Candidates(UserData record, UserDataGame profile)
    {
        var list = new List<TypeProductIap>(5);
        if (profile.BetterPet <= BetterPetCanGrow)
        {
            list.Add(TypeProductIap.Better_Pet);
        }

        if (!record.BuyQuickmerge)
        {
            list.Add(TypeProductIap.Quick_merge);
        }

        if (!record.Buyx2Exp)
        {
            list.Add(TypeProductIap.Exp_x2);
        }

        if (!record.Buyx2coin)
        {
            list.Add(TypeProductIap.Coin_x2);
        }

        if (!record.BuyHalfTime)
        {
            list.Add(TypeProductIap.Time_giam_2);
        }

        return list;
    }

    /// <summary>
    /// What the reminder offers when its wait ends: nothing while a boost runs or when every boost
    /// is owned, else one candidate picked with <paramref name="roll"/> (a uniform index below the count).
    /// </summary>
    public static TypeProductIap? ReminderOffer(UserData record, UserDataGame profile, Func<int, int> roll)
    {
        if (AnyRunning(profile))
        {
            return null;
        }

        List<TypeProductIap> candidates = Candidates(record, profile);
        return candidates.Count == 0 ? null : candidates[Math.Clamp(roll(candidates.Count), 0, candidates.Count - 1)];
    }
}
