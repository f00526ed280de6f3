using Pomble.Engine.Core;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Challenge;

/// <summary>
/// A challenge board's session: its own purse, never saved, from the challenge's starting coins and
/// diamonds; its four power-up timers in memory; its own boost factors, which start from what the
/// player owns for good (2X Coin doubles, Time / 2 halves, Quick Merge is on); its own random stream;
/// and the challenge's policy.
/// </summary>
public static class ChallengeSession
{
    /// <summary>A new session for one play of <paramref name="challenge"/>, its stream seeded from <paramref name="random"/>.</summary>
    public static BoardSession Create(DailyChallengeInfo challenge, RandomStream random)
    {
        var policy = new ChallengePolicy(new ChallengeBoardData(challenge));
        var factors = new BoostFactors();
        UserData record = DataManager.userData;
        if (record.Buyx2coin)
        {
            factors.Coin = policy.BoostFactor(BoostTable.Of(Boost.X2Coin));
        }

        if (record.BuyHalfTime)
        {
            factors.CycleTime = policy.BoostFactor(BoostTable.Of(Boost.HalfTime));
        }

        BoostTimers timers = BoostTimers.InMemory(BoostTable.ChallengeBoosts, OwnedForGood, KeepForGood);
        var session = new BoardSession(Wallet.Purse(challenge.StartCoin, challenge.StartDiamonds), timers, factors, new RandomStream(random.Range(0, int.MaxValue)), policy)
        {
            QuickMergeOn = record.BuyQuickmerge,
        };
        return session;
    }

    /// <summary>A boost bought for good in the challenge is the player's: the record keeps it (Better Pet one level more, up to 5).</summary>
    public static void KeepForGood(Boost boost)
    {
        UserData record = DataManager.userData;
        switch (boost)
        {
            case Boost.X2Coin: record.Buyx2coin = true; break;
            case Boost.HalfTime: record.BuyHalfTime = true; break;
            case Boost.QuickMerge: record.BuyQuickmerge = true; break;
            case Boost.BetterPet:
                UserDataGame profile = UserDatabase.LiveProfile();
                profile.BetterPet = Math.Min(BoostTimers.BetterPetMax, profile.BetterPet + 1);
                break;
        }
    }

    /// <summary>What the player owns for good: the record's flags, Better Pet by its level.</summary>
    public static bool OwnedForGood(Boost boost) => boost switch
    {
        Boost.X2Coin => DataManager.userData.Buyx2coin,
        Boost.HalfTime => DataManager.userData.BuyHalfTime,
        Boost.QuickMerge => DataManager.userData.BuyQuickmerge,
        Boost.BetterPet => UserDatabase.LiveProfile().BetterPet >= BoostTimers.BetterPetMax,
        _ => false,
    };
}
