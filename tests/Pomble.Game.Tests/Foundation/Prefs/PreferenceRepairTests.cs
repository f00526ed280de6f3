/*
 * Runs PreferenceRepair over in-memory stores and checks the value left behind, the number of
 * notes returned and that a second run finds nothing more to do. The time is passed in as a
 * constant, so the limits on dates and stamps do not depend on the day the tests run. Two tests
 * build a whole BoardScene instead, to cover the order of steps at start and a bad stamp that
 * appears after it.
 */
using Pomble.Engine.Storage;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Foundation.Constants;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Shop.Boosts;

namespace Pomble.Game.Tests.Foundation.Prefs;

/// <summary>
/// A preference the game counts, prices or dates by is brought into its range once at start, with one
/// line naming it; a value inside its range, and an entry never set, are left alone.
/// </summary>
public sealed class PreferenceRepairTests
{
    // 10 May 2026, noon, in whole UTC seconds since 1970.
    private static readonly DateTimeOffset Now = new(2026, 5, 10, 12, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Must change together with Now. The row with 1778414000 lies 400 seconds before it and is
    /// therefore kept.
    /// </summary>
    private const string NowStamp = "1778414400";

    private static readonly string TryKey = FreeTrialCooldown.Key(TypeProductIap.Coin_x2);

    /// <summary>
    /// Numbers move to the nearest limit (99 spins become 10) or to a default price. A claim date
    /// or free-try stamp in the future becomes Now, while an unreadable or far too old one is
    /// removed; the furthest claim date may stay in the future. In the list "7,5,x,1,5,-3,6w" the
    /// entries x, 1 and -3 are dropped, the second 5 is merged and the rest sorted, giving
    /// "5,6w,7". A list with nothing usable left is removed.
    /// </summary>
    public static TheoryData<string, object, object?> Values => new()
    {
        // key, value stored, value after the repair (null: removed)
        { PrefKeys.TimeSpin, -5, 0 },
        { PrefKeys.TimeSpin, int.MinValue, 0 },
        { PrefKeys.TimeSpin, 4, 4 },
        { PrefKeys.TimeSpin, 99, 10 },
        { PrefKeys.PriceSpin, -40, 30 },
        { PrefKeys.PriceSpin, 0, 30 },
        { PrefKeys.PriceSpin, 70, 70 },
        { MyConstant.PricespinDC, -1, 30 },
        { PrefKeys.EggFree(2), -4, 0 },
        { PrefKeys.PetlevelMax(6), 40, 12 },
        { PrefKeys.PetlevelMax(0), 0, 1 },
        { DailyGiftLadder.DayMaxKey, 0, 1 },
        { DailyGiftLadder.StreakKey, -3, 0 },
        { DailyGiftLadder.LastClaimDateKey, "9999-12-31", "2026-05-10" },
        { DailyGiftLadder.LastClaimDateKey, "2027-05-10", "2026-05-10" },
        { DailyGiftLadder.LastClaimDateKey, "2026-05-09", "2026-05-09" },
        { DailyGiftLadder.LastClaimDateKey, "1999-01-01", null },
        { DailyGiftLadder.LastClaimDateKey, "yesterday", null },
        { DailyGiftLadder.FurthestClaimDateKey, "2027-05-10", "2027-05-10" },
        { TryKey, "-9223372036854775800", null },
        { TryKey, "9223372036854775807", NowStamp },
        { TryKey, "1778414000", "1778414000" },
        { TryKey, "soon", null },
        { PrefKeys.AfkOwed, "1000", "1000" },
        { PrefKeys.AfkOwed, "-5", "0" },
        { PrefKeys.AfkOwed, "lots", null },
        { PrefKeys.LevelUpsOwed, "5,6w,7", "5,6w,7" },
        { PrefKeys.LevelUpsOwed, "7,5,x,1,5,-3,6w", "5,6w,7" },
        { PrefKeys.LevelUpsOwed, "none", null },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void Out_of_range_values_are_brought_into_range_once_at_start(string key, object stored, object? repaired)
    {
        var store = new MemoryPreferenceStore();
        if (stored is int number)
        {
            store.SetInt(key, number);
        }
        else
        {
            store.SetString(key, (string)stored);
        }

        IReadOnlyList<string> notes = Run(store);

        // Reads back in the kind that was stored; null means the entry is gone, which matches the
        // null in the table.
        object? after = stored is int ? (store.TryGetInt(key, out int n) ? n : null) : (store.TryGetString(key, out string t) ? t : null);
        Assert.Equal(repaired, after);
        // An unchanged value must produce no note, and a changed or removed one exactly one.
        Assert.Equal(Equals(stored, repaired) ? 0 : 1, notes.Count);
        // A repaired value must itself lie in range, or every start would report it again.
        Assert.Empty(Run(store));
    }

    [Fact]
    public void Entries_never_set_stay_unset()
    {
        var store = new MemoryPreferenceStore();
        Assert.Empty(Run(store));
        // The repair must not write defaults for absent entries. A number, a date and a stamp are
        // sampled.
        Assert.False(store.HasKey(PrefKeys.PriceSpin) || store.HasKey(DailyGiftLadder.LastClaimDateKey) || store.HasKey(TryKey));
    }

    // The journal of claims is settled before the check: what it puts back is brought into range too.
    [Fact]
    public void Values_the_journal_of_claims_puts_back_at_start_are_brought_into_range_too()
    {
        var prefs = new MemoryPreferenceStore();
        // The journal holds earlier values to put back, both of them bad: -5 has to end as 0, and
        // "x,3,3" as "3". A repair that ran before the journal was settled would miss them.
        prefs.SetString(PrefKeys.PrefsAwaitingSave, "[{\"n\":1,\"before\":[{\"key\":\"KEY_COUNT_POMBLE\",\"int\":-5},{\"key\":\"KEY_LEVELUP_OWED\",\"text\":\"x,3,3\"}]}]");
        using var scene = new Board.BoardScene(prefs: prefs);
        Assert.False(prefs.HasKey(PrefKeys.PrefsAwaitingSave));
        Assert.Equal(0, GamePrefs.CountPomble);
        Assert.True(prefs.TryGetString(PrefKeys.LevelUpsOwed, out string owed) && owed == "3");
    }

    // A free try stamped at the far past waits no longer than its length and counts down normally.
    [Fact]
    public void A_free_try_stamp_at_the_far_past_cannot_overflow_the_wait()
    {
        using var scene = new Board.BoardScene();
        Assert.True(FreeTrialCooldown.Length(TypeProductIap.Coin_x2) > 0);
        // Written after the scene has started, so the repair at start has not seen it and the
        // cooldown must cope alone. Subtracting long.MinValue from the current time would overflow
        // a long.
        PlayerPrefs.SetString(TryKey, long.MinValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(0, FreeTrialCooldown.SecondsLeft(TypeProductIap.Coin_x2));
        FreeTrialCooldown.Start(TypeProductIap.Coin_x2);
        scene.Clock.Advance(TimeSpan.FromSeconds(100));
        Assert.Equal(FreeTrialCooldown.Length(TypeProductIap.Coin_x2) - 100, FreeTrialCooldown.SecondsLeft(TypeProductIap.Coin_x2));
    }

    /// <summary>
    /// Uses the game's own ranges, so a changed limit there shows up in the table above.
    /// </summary>
    private static IReadOnlyList<string> Run(IPreferenceStore store) =>
        PreferenceRepair.Run(store, Now, Pomble.Game.Scenes.CoreManagers.StoredRanges);
}
