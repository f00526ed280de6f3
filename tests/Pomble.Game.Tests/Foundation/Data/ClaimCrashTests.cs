/*
 * Runs a claim in one BoardScene, stops that game at a chosen point of the record's write, and
 * starts a second scene on the same folder, clock and preferences to see what survived. Prepare
 * seeds preferences before the first scene loads, Make performs the claim, and Describe turns the
 * second scene's state into the text each case expects. Make and Describe reach popups and the
 * wallet through static instances, so they act on the newest scene, and the order of calls
 * matters. RecordBoundPrefsTests then tries the journal that ties both stores together, with plain
 * objects.
 */
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Board.Play;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Features.Spin;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Shop;
using Pomble.Game.Shop.Boosts;
using Pomble.Game.Tests.Board;
using Pomble.Game.Tests.Shop;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Foundation.Data;

/// <summary>
/// A claim or payment that stamps preferences (written at once) and changes the saved record (written
/// later, on another thread), with the game stopped at each moment around the record's write: before
/// it reaches the disk, after it but before the game took note, and after. The next start finds the
/// claim either still to make or made, paid exactly once, never half.
/// </summary>
public sealed class ClaimCrashTests
{
    public enum Stop
    {
        /// <summary>
        /// The write throws before touching the file, so the disk keeps the record from before the
        /// claim and the preferences have to be put back to match it.
        /// </summary>
        BeforeTheRecord,
        /// <summary>
        /// The new record is on disk, but the game's thread has not been told. The next start has
        /// to see from the record itself that the preferences may stay.
        /// </summary>
        BetweenTheWrites,
        /// <summary>
        /// The game has waited for its writes in the ordinary way, so this is the undisturbed
        /// outcome to compare with.
        /// </summary>
        AfterBoth,
    }

    // claim | where the game stops | what the next start finds
    public static TheoryData<string, Stop, string> Cases => new()
    {
        { "gift step 2", Stop.BeforeTheRecord, "gift due, step 2, +0 diamonds" },
        { "gift step 2", Stop.BetweenTheWrites, "gift claimed, step 3, +75 diamonds" },
        { "gift step 2", Stop.AfterBoth, "gift claimed, step 3, +75 diamonds" },
        { "wheel prize of 20 diamonds", Stop.BeforeTheRecord, "prize owed, +0 diamonds" },
        { "wheel prize of 20 diamonds", Stop.BetweenTheWrites, "no prize owed, +20 diamonds" },
        { "wheel prize of 20 diamonds", Stop.AfterBoth, "no prize owed, +20 diamonds" },
        { "2X Coin free try", Stop.BeforeTheRecord, "try ready, 0 s of 2X Coin" },
        { "2X Coin free try", Stop.BetweenTheWrites, "try waits, 300 s of 2X Coin" },
        { "2X Coin free try", Stop.AfterBoth, "try waits, 300 s of 2X Coin" },
        { "diamond spin", Stop.BeforeTheRecord, "price 30, no prize owed, +0 diamonds" },
        { "diamond spin", Stop.BetweenTheWrites, "price 40, prize owed, -30 diamonds" },
        { "diamond spin", Stop.AfterBoth, "price 40, prize owed, -30 diamonds" },
        { "offline earnings shown", Stop.BeforeTheRecord, "not paid at the start" },
        { "offline earnings shown", Stop.BetweenTheWrites, "paid at the start" },
        { "offline earnings shown", Stop.AfterBoth, "paid at the start" },
        { "level 5 reached, then the record saved", Stop.BeforeTheRecord, "offered at the start: none, when reached again: 5, paid 1 time(s)" },
        { "level 5 reached, then the record saved", Stop.BetweenTheWrites, "offered at the start: 5, when reached again: none, paid 1 time(s)" },
        { "level 5 reached, then the record saved", Stop.AfterBoth, "offered at the start: 5, when reached again: none, paid 1 time(s)" },
        { "level 5 taken", Stop.BeforeTheRecord, "offered at the start: 5, when reached again: none, paid 1 time(s)" },
        { "level 5 taken", Stop.BetweenTheWrites, "offered at the start: none, when reached again: none, paid 1 time(s)" },
        { "level 5 taken", Stop.AfterBoth, "offered at the start: none, when reached again: none, paid 1 time(s)" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_game_stopped_around_the_save_of_a_claim_finds_it_whole_or_not_made_at_the_next_start(string claim, Stop stop, string expected)
    {
        // One store serves both scenes, as preferences outlive a stopped game.
        var prefs = new MemoryPreferenceStore();
        bool gift = claim.StartsWith("gift", StringComparison.Ordinal);
        var first = new BoardScene(prefs: prefs, dailyGift: gift, beforeLoad: () => Prepare(claim));
        first.StepSeconds(0.5f);
        (first.Profile.gold, first.Profile.diamonds) = (0, 100);
        if (claim == "level 5 taken")
        {
            // Reached and saved as owed; the claim is taking it.
            ShopScene.ReachLevel(first, 5);
        }

        // Puts a known state on disk, 0 gold and 100 diamonds, which is what the next start falls
        // back on when the claim's own write fails.
        first.SaveAndForget();

        SaveWriter writer = HostState.Get<DataManagerState>().Writer;
        if (stop == Stop.BeforeTheRecord)
        {
            // Hooked in only after the save above, so it is the claim's write that fails and not
            // the baseline.
            writer.BeforeEachWrite = static () => throw new IOException("the game was stopped");
        }

        Make(claim, first);
        if (stop == Stop.AfterBoth)
        {
            DataManager.WaitForWrites();
        }
        else
        {
            // Stopped: whatever is on its way to the disk lands or fails, and the game's thread never hears of it.
            writer.WaitIdle(null);
        }

        // Lifted before the next start, so that no later write through this writer fails too.
        writer.BeforeEachWrite = null;
        // Prepare is not passed this time: seeding again would overwrite the very preferences
        // under test.
        var next = new BoardScene(first.Folder, first.Clock, prefs, dailyGift: gift);
        // Checked before the first step: the journal has to be settled while the scene is being
        // built, ahead of any play.
        Assert.False(prefs.HasKey(RecordBoundPrefs.JournalKey));
        next.StepSeconds(0.5f);
        Assert.Equal(expected, Describe(claim, next));
    }

    [Fact]
    public void A_claims_save_stamps_the_play_time_so_a_game_stopped_after_it_pays_no_offline_earnings_for_the_stop()
    {
        var prefs = new MemoryPreferenceStore();
        var first = new BoardScene(prefs: prefs);
        first.StepSeconds(0.5f);
        first.Clock.Advance(TimeSpan.FromMinutes(50));
        // Nothing here asks for a save, so the claim has to write the record and stamp the time by
        // itself.
        FreeTry.Reward(TypeProductIap.Coin_x2, fromShop: true);
        HostState.Get<DataManagerState>().Writer.WaitIdle(null);

        first.Clock.Advance(TimeSpan.FromSeconds(10));
        var next = new BoardScene(first.Folder, first.Clock, prefs);
        next.StepSeconds(0.5f);
        // Only the 10 s since the claim count. With the stamp from before the claim, the absence
        // would come to about 50 minutes more, some 3,010 s.
        Assert.Equal(10, DataManager.userData.AFKTime);
        // Built may give null for this popup, and that counts as not shown.
        Assert.False(PopupManager.Instance!.Built(PopupKey.OfflineEarnings)?.IsShown ?? false);
    }

    [Fact]
    public void Offline_earnings_shown_and_not_taken_are_paid_at_the_next_start_and_never_again()
    {
        var prefs = new MemoryPreferenceStore();
        var first = new BoardScene(prefs: prefs);
        first.StepSeconds(0.5f);
        first.Profile.gold = 0;
        PopupManager.Instance!.ShowPopupAfk(new DataAfk { strTitle = "2:00:00 have passed.", strCoin = "3K", strDiamond = "4K", moneyreward = 1_000 });
        // Saved while the earnings are on screen and untaken, so the record has to carry them as
        // still owed.
        first.SaveAndForget();

        var paid = new List<long>();
        // The first start pays 1,000 and saves. The second has to find the same 1,000, since a
        // repeated payment would make it 2,000. The amount comes from moneyreward, not from the
        // display texts.
        for (int start = 0; start < 2; start++)
        {
            var next = new BoardScene(first.Folder, first.Clock, prefs);
            next.StepSeconds(0.5f);
            paid.Add(next.Profile.gold);
            next.SaveAndForget();
        }

        Assert.Equal([1_000L, 1_000L], paid);
    }

    /// <summary>
    /// Passed as beforeLoad, so the scene finds these values when it first reads its preferences.
    /// Claims without a case here start from an empty store.
    /// </summary>
    private static void Prepare(string claim)
    {
        switch (claim)
        {
            case "gift step 2":
                PlayerPrefs.SetInt(DailyGiftLadder.DayMaxKey, 2);
                PlayerPrefs.SetString(DailyGiftLadder.LastClaimDateKey, "2026-05-09");
                break;
            case "wheel prize of 20 diamonds":
                // The key holds the prize's enum value plus one, and Claim has to turn it back
                // into TwentyDiamonds.
                PlayerPrefs.SetInt(PlaySpinBoard.OwedPrizeKeyName, (int)SpinRewardType.TwentyDiamonds + 1);
                break;
        }
    }

    /// <summary>
    /// Performs the claim on the running scene and leaves the waiting to the caller, which decides
    /// how far the write gets.
    /// </summary>
    private static void Make(string claim, BoardScene scene)
    {
        switch (claim)
        {
            case "gift step 2":
                var gift = PopupManager.Instance!.Get<DailyGiftManager>(PopupKey.DailyGift)!;
                // Reward is called directly, so the step is set by hand first, to the same 2 that
                // Prepare stored.
                gift.maxDay = 2;
                gift.Reward(DailyGiftLadder.DiamondsOfStep(2), scene.Clock.GetLocalNow().DateTime);
                break;
            case "wheel prize of 20 diamonds":
                Assert.Equal(SpinRewardType.TwentyDiamonds, Spin().Claim());
                break;
            case "2X Coin free try":
                FreeTry.Reward(TypeProductIap.Coin_x2, fromShop: true);
                break;
            case "level 5 reached, then the record saved":
                // Two separate moves: the level is reached, then the record is saved with the
                // level-up still untaken. If that write is lost, the level is lost with it and can
                // be reached again.
                ShopScene.ReachLevel(scene, 5);
                GameDataSave.Instance!.SaveNow();
                break;
            case "level 5 taken":
                // The level-up was reached and saved before the baseline, so a lost write here
                // leaves it owed, not gone.
                PopupManager.Instance!.Get<PopupLevelUp>(PopupKey.LevelUp)!.btnNoThanks!.Click();
                break;
            case "offline earnings shown":
                PopupManager.Instance!.ShowPopupAfk(new DataAfk { strTitle = "2:00:00 have passed.", strCoin = "3K", strDiamond = "4K", moneyreward = 1_000 });
                break;
            // Stands for "diamond spin". A claim name without a case of its own would land here
            // too, and in Describe's default.
            default:
                Assert.Equal(SpinPayResult.Spinning, Spin().Pay(GameHost.Require().Random));
                break;
        }
    }

    private static string Levels(List<int> levels) => levels.Count == 0 ? "none" : string.Join(", ", levels);

    /// <summary>
    /// Looked up on each call, so Describe reads the new scene's wheel and not the stopped one's.
    /// </summary>
    private static SpinWheel Spin() => PopupManager.Instance!.Get<PopupSpin>(PopupKey.Spin)!.Wheel!;

    private static string Describe(string claim, BoardScene scene)
    {
        long diamonds = Wallet.Player.Diamonds - 100;
        // A loss brings its own minus sign and a gain needs a plus: 120 diamonds read "+20", 70
        // read "-30".
        string gained = diamonds >= 0 ? $"+{diamonds}" : diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture);
        switch (claim)
        {
            case "gift step 2":
                DailyGiftLadder ladder = DailyGiftManager.Ladder;
                return $"gift {(ladder.IsDue(scene.Clock.GetLocalNow().DateTime) ? "due" : "claimed")}, step {ladder.Step}, {gained} diamonds";
            case "wheel prize of 20 diamonds":
                return $"{(Spin().Prize == null ? "no prize" : "prize")} owed, {gained} diamonds";
            case "2X Coin free try":
                return $"try {(FreeTrialCooldown.IsReady(TypeProductIap.Coin_x2) ? "ready" : "waits")}, {scene.Profile.timeGoldX2} s of 2X Coin";
            case "offline earnings shown":
                // A threshold, not an equality, because the pets may earn a little during the half
                // second of play.
                return scene.Profile.gold >= 1_000 ? "paid at the start" : "not paid at the start";
            case "level 5 reached, then the record saved" or "level 5 taken":
                // Takes whatever the start offers before looking at the level, so that a reward
                // owed from the stopped game and one earned again are listed apart.
                List<int> atStart = ShopScene.TakeLevelUpsInTurn(scene);
                List<int> again = [];
                // True only when the stop lost the level. Reaching it again must then offer the
                // reward, and in both histories the total has to be one payment.
                if (scene.Profile.level < 5)
                {
                    ShopScene.ReachLevel(scene, 5);
                    scene.Step();
                    again = ShopScene.TakeLevelUpsInTurn(scene);
                }

                // Level 5 pays 225,000; the pets' few coin meanwhile do not make another.
                return $"offered at the start: {Levels(atStart)}, when reached again: {Levels(again)}, paid {scene.Profile.gold / 225_000} time(s)";
            // Price, prize and cost have to move together: either 30 with nothing owed and 100
            // diamonds, or 40 with a prize owed and 70 left.
            default:
                return $"price {Spin().Price}, {(Spin().Prize == null ? "no prize" : "prize")} owed, {gained} diamonds";
        }
    }
}

/// <summary>The journal of preference changes that belong with the record, without a game around it.</summary>
public sealed class RecordBoundPrefsTests
{
    /// <summary>
    /// With 0 on disk both changes are undone: A goes from 3 to 2 to 1, B returns and C goes.
    /// Undoing the oldest first would leave A at 2. With 1 only the second is undone, and with 2
    /// nothing is.
    /// </summary>
    [Theory]
    [InlineData(0, "A=1 B=x C=-")]
    [InlineData(1, "A=2 B=- C=-")]
    [InlineData(2, "A=3 B=- C=0.5")]
    public void At_the_start_the_changes_the_record_does_not_hold_are_put_back_newest_first(long onDisk, string expected)
    {
        using var scope = new SaveTestScope();
        var prefs = new MemoryPreferenceStore();
        var record = new UserData();
        prefs.SetInt("A", 1);
        prefs.SetString("B", "x");

        RecordBoundPrefs.Begin(prefs, record).SetInt("A", 2).Delete("B").Save();
        // Keep notes C's state, here absent, without changing it, for a value that is written by
        // other means. It has to come before SetFloat, or the journal would note 0.5 as the old
        // value.
        PrefChange second = RecordBoundPrefs.Begin(prefs, record).SetInt("A", 3).Keep("C");
        prefs.SetFloat("C", 0.5f);
        second.Save();
        // Each saved change raises the record's count by one. That count is how the start tells
        // which journal entries the record already holds.
        Assert.Equal(2, record.prefChangeCount);

        // Plays the part of an older record read back from disk, which knows only this many
        // changes.
        record.prefChangeCount = onDisk;
        RecordBoundPrefs.SettleAtStart(prefs, record);
        string b = prefs.TryGetString("B", out string text) ? text : "-";
        string c = prefs.TryGetFloat("C", out float f) ? f.ToString(System.Globalization.CultureInfo.InvariantCulture) : "-";
        Assert.Equal(expected, $"A={(prefs.TryGetInt("A", out int a) ? a : 0)} B={b} C={c}");
        // The journal goes in all three cases, also when nothing had to be undone.
        Assert.False(prefs.HasKey(RecordBoundPrefs.JournalKey));
    }

    [Fact]
    public void A_journal_that_cannot_be_read_is_dropped_and_changes_nothing()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("A", 7);
        // JSON cut off in the middle of an entry that names A, so a partial reading could have
        // touched that key.
        prefs.SetString(RecordBoundPrefs.JournalKey, "[{\"n\":1,\"before\":[{\"key\":\"A\",\"int\":");
        Assert.Equal(0, RecordBoundPrefs.SettleAtStart(prefs, new UserData()));
        // A keeps its 7, and the broken journal is removed so the next start does not meet it
        // again.
        Assert.True(prefs.TryGetInt("A", out int a) && a == 7);
        Assert.False(prefs.HasKey(RecordBoundPrefs.JournalKey));
    }
}
