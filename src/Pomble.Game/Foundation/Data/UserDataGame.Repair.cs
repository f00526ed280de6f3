/*
 * Forces the numbers of a loaded player profile into ranges the rest of the game can work with.
 * RepairRanges overwrites the profile's fields one after another, passing each through the
 * RangeNotes object together with a label that names the value in the notes. Limits come partly
 * from the RecordLimits instance and partly from its constants. ExpNeededAt supplies a level-based
 * figure for the experience target, and RepairMarks finishes with the per-world 0 or 1 marks.
 */
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Foundation.Data;

public sealed partial class UserDataGame
{
    /// <summary>Brings every number of a loaded profile into its range, noting each change.</summary>
    internal void RepairRanges(RecordLimits limits, RangeNotes notes)
    {
        // With long.MaxValue as the upper bound, only a negative amount can change. The field is
        // written directly, so Wallet.Changed is not raised; listeners already bound need
        // Wallet.Refresh.
        gold = notes.Clamp(gold, 0, long.MaxValue, "coin");
        diamonds = notes.Clamp(diamonds, 0, long.MaxValue, "diamonds");
        exp = notes.Clamp(exp, 0, long.MaxValue, "experience");
        // Must come before the next step, which derives the experience target from the repaired
        // level.
        level = notes.Clamp(level, 1, limits.MaxLevel, "level");
        EXPLevel = notes.AtLeast(EXPLevel, 1, ExpNeededAt(level, limits.StartExpLevel), "experience for the next level");
        lastTimeOnl = notes.Clamp(lastTimeOnl, 0, long.MaxValue, "last time online");
        timeShowAfk = notes.Clamp(timeShowAfk, 0, long.MaxValue, "offline display time");
        timeMaxAfk = notes.Clamp(timeMaxAfk, 0, long.MaxValue, "offline cap time");
        // The five boost timers share one upper bound, unlike the clock and cooldown values, which
        // are only kept from going negative.
        timeBetterPet = notes.Clamp(timeBetterPet, 0, RecordLimits.MaxBoostSeconds, "Better Pet seconds");
        timeQuickMerge = notes.Clamp(timeQuickMerge, 0, RecordLimits.MaxBoostSeconds, "Quick Merge seconds");
        timeExpX2 = notes.Clamp(timeExpX2, 0, RecordLimits.MaxBoostSeconds, "2X EXP seconds");
        timeGoldX2 = notes.Clamp(timeGoldX2, 0, RecordLimits.MaxBoostSeconds, "2X Coin seconds");
        timeHalfTime = notes.Clamp(timeHalfTime, 0, RecordLimits.MaxBoostSeconds, "Time / 2 seconds");
        timeDailyChallenge = notes.Clamp(timeDailyChallenge, 0, long.MaxValue, "challenge cooldown");
        volumeSound = notes.Clamp(volumeSound, 0f, 1f, "sound volume");
        volumeMusic = notes.Clamp(volumeMusic, 0f, 1f, "music volume");
        moneyplusafk = notes.Clamp(moneyplusafk, 0f, float.MaxValue, "offline bonus");
        // The floor and the starting interval are separate limits, and no upper bound is set here.
        // The result is cast back to the field's int.
        timeSpawnEgg = (int)notes.AtLeast(timeSpawnEgg, RecordLimits.MinEggSeconds, limits.StartEggSeconds, "egg seconds");

        // Bought pets and eggs come at this level, one higher while the Better Pet boost runs.
        BetterPet = notes.Clamp(BetterPet, 1, RecordLimits.MaxBetterPet, "Better Pet level");
        DiamondBigReward = notes.Clamp(DiamondBigReward, 0, int.MaxValue, "big reward diamonds");
        countNointernet = notes.Clamp(countNointernet, 0, int.MaxValue, "offline count");
        achievementLevel = notes.Clamp(achievementLevel, 1, int.MaxValue, "achievement level");
        currentAchievementExp = notes.Clamp(currentAchievementExp, 0, int.MaxValue, "achievement experience");
        countAchievementComplete = notes.Clamp(countAchievementComplete, 0, int.MaxValue, "achievements complete");
        RepairMarks(notes);
    }

    /// <summary>The experience the next level needs after <paramref name="level"/> levels from a new game's start.</summary>
    internal static long ExpNeededAt(int level, long start)
    {
        // Starting from at least 1 matters because doubling 0 would never grow.
        long need = Math.Max(1, start);
        // Doubles once per level above 1: a start of 100 at level 4 gives 200, 400, then 800.
        // Reaching long.MaxValue ends the loop early, however high the level.
        for (int l = 1; l < level && need < long.MaxValue; l++)
        {
            need = SafeMath.Multiply(need, 2);
        }

        return need;
    }

    private void RepairMarks(RangeNotes notes)
    {
        // The marks are ints used as flags, so a stored 5 becomes 1 and -3 becomes 0.
        unlockPet12Map1 = notes.Clamp(unlockPet12Map1, 0, 1, "world 1 collection mark");
        unlockPet12Map2 = notes.Clamp(unlockPet12Map2, 0, 1, "world 2 collection mark");
        unlockPet12Map3 = notes.Clamp(unlockPet12Map3, 0, 1, "world 3 collection mark");
        unlockPet12Map4 = notes.Clamp(unlockPet12Map4, 0, 1, "world 4 collection mark");
        unlockPet12Map5 = notes.Clamp(unlockPet12Map5, 0, 1, "world 5 collection mark");
        unlockPet12Map6 = notes.Clamp(unlockPet12Map6, 0, 1, "world 6 collection mark");
        unlockPet12Map7 = notes.Clamp(unlockPet12Map7, 0, 1, "world 7 collection mark");
        reachMap2 = notes.Clamp(reachMap2, 0, 1, "world 2 reached mark");
        reachMap3 = notes.Clamp(reachMap3, 0, 1, "world 3 reached mark");
        reachMap4 = notes.Clamp(reachMap4, 0, 1, "world 4 reached mark");
        reachMap5 = notes.Clamp(reachMap5, 0, 1, "world 5 reached mark");
        reachMap6 = notes.Clamp(reachMap6, 0, 1, "world 6 reached mark");
        reachMap7 = notes.Clamp(reachMap7, 0, 1, "world 7 reached mark");
    }
}
