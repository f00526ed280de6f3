using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Board.Model;

/// <summary>A board's timers, one per boost of <see cref="BoostTable"/>.</summary>
public sealed class BoostTimers
{
    /// <summary>The most Better Pet can be bought for good.</summary>
    public const int BetterPetMax = 5;

    private readonly BoostTimer[] _timers;

    private BoostTimers(BoostTimer[] timers) => _timers = timers;

    public BoostTimer this[Boost boost] => _timers[(int)boost];

    /// <summary>The number of boosts these timers run.</summary>
    public int Count => _timers.Length;

    /// <summary>Whether <paramref name="boost"/> has timed seconds left on these timers.</summary>
    public bool IsRunning(Boost boost) => (int)boost < _timers.Length && _timers[(int)boost].IsRunning;

    /// <summary>The running game's player: the saved record and the live profile, read when asked.</summary>
    public static BoostTimers ForPlayer() => ForPlayer(static () => DataManager.userData, UserDatabase.LiveProfile);

    /// <summary>
    /// The player's timers: the seconds left in the live profile, the boosts owned for good in the
    /// saved record (Better Pet by its level in the profile), both read when asked.
    /// </summary>
    public static BoostTimers ForPlayer(Func<UserData> record, Func<UserDataGame> profile)
    {
        BoostTimer Timer(Boost boost, Func<UserDataGame, long> read, Action<UserDataGame, long> write, Func<bool> owned, Action grant) =>
            new(BoostTable.Of(boost), () => read(profile()), value => write(profile(), value), owned, grant);

        return new BoostTimers(
        [
            Timer(Boost.X2Coin, p => p.timeGoldX2, (p, v) => p.timeGoldX2 = v, () => record().Buyx2coin, () => record().Buyx2coin = true),
            Timer(Boost.HalfTime, p => p.timeHalfTime, (p, v) => p.timeHalfTime = v, () => record().BuyHalfTime, () => record().BuyHalfTime = true),
            Timer(Boost.QuickMerge, p => p.timeQuickMerge, (p, v) => p.timeQuickMerge = v, () => record().BuyQuickmerge, () => record().BuyQuickmerge = true),
            Timer(
                Boost.BetterPet,
                p => p.timeBetterPet,
                (p, v) => p.timeBetterPet = v,
                () => profile().BetterPet >= BetterPetMax,
                () =>
                {
                    if (profile().BetterPet < BetterPetMax)
                    {
                        profile().BetterPet += 1;
                    }
                }),
            Timer(Boost.X2Exp, p => p.timeExpX2, (p, v) => p.timeExpX2 = v, () => record().Buyx2Exp, () => record().Buyx2Exp = true),
        ]);
    }

    /// <summary>
    /// Timers of the first <paramref name="count"/> boosts that keep their seconds in memory (a
    /// challenge's), over the same table; <paramref name="ownedForGood"/> says which the player owns,
    /// and <paramref name="grantForGood"/>, when given, keeps a boost bought for good (the player's own).
    /// </summary>
    public static BoostTimers InMemory(int count, Func<Boost, bool> ownedForGood, Action<Boost>? grantForGood = null)
    {
        var timers = new BoostTimer[Math.Clamp(count, 0, BoostTable.All.Count)];
        for (int i = 0; i < timers.Length; i++)
        {
            var boost = (Boost)i;
            long seconds = 0;
            timers[i] = new BoostTimer(BoostTable.Of(boost), () => seconds, value => seconds = value, () => ownedForGood(boost), () => grantForGood?.Invoke(boost));
        }

        return new BoostTimers(timers);
    }
}
