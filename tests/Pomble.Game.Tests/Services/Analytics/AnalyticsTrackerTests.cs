/*
 * Calls the AnalyticsManager trackers and compares the JSON lines they leave in the events file
 * with the exact expected text. Calls maps a case name to a tracker call and Cases maps the same
 * name to its lines, so the two tables are joined by that string. Part of the output comes from
 * AnalyticsBoards, which supplies the current world, the game mode and the state of the challenge.
 * The remaining tests cover the online flag: what happens to events while it is false, and when it
 * is refreshed.
 */
using Pomble.Engine.Core;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Analytics;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Tests.Services.Analytics;

public sealed class AnalyticsTrackerTests : ServicesFixture
{
    /// <summary>
    /// Keyed by name because a delegate cannot be serialised as theory data, while a string can. A
    /// name used in Cases but missing here fails with a KeyNotFoundException; a name that is only
    /// here is still run by the offline test. The ending " in challenge" is not just description:
    /// it makes the theory show the challenge board instead of the normal one.
    /// </summary>
    private static readonly Dictionary<string, Action<AnalyticsManager>> Calls = new()
    {
        ["quest button"] = a => a.TrackPlayButton_Quest(),
        ["tutorial"] = a => a.TrackTutorialComplete("17", true),
        ["afk x3"] = a => a.TrackAFK(5, 3),
        ["afk diamonds"] = a => a.TrackAFK(2, 2),
        ["level by video"] = a => a.TrackLevelAchieved(12, true),
        ["level plain"] = a => a.TrackLevelAchieved(4, false),
        ["land by video"] = a => a.TrackLandPurchase(true),
        ["land upgrade"] = a => a.TrackLandUpgrade("World #1: FARM", false),
        ["pet purchase"] = a => a.TrackPetPurchase("W", "P", 3),
        ["free upgrade"] = a => a.TrackPetFreeUpgrade("W", "P"),
        ["tv pet"] = a => a.TrackPetFreeTvDropped("W", 0, "P"),
        ["tv 50"] = a => a.TrackPetFreeTvDropped("W", 1, "P"),
        ["gift"] = a => a.TrackDailyGiftClaimed(3),
        ["power up from offer"] = a => a.TrackShopPowerUpTry("X2 Coin", false),
        ["collection in challenge"] = a => a.TrackCollectionOpened("W"),
        ["spin by video"] = a => a.TrackSpin(false, SpinRewardType.FourHoursEarnings),
        ["dc retry"] = a => a.TrackDCRetry(true),
        ["dc quit"] = a => a.TrackDCQuit(false),
        ["rating closed"] = a => a.TrackRatingStar(0),
        ["share in challenge"] = a => a.TrackShare("Setting"),
        ["facebook"] = a => a.TrackSettingConnectFacebook(false),
        ["afk x1"] = a => a.TrackAFK(1, 1),
        ["land by coin"] = a => a.TrackLandPurchase(false),
        ["land upgrade by video"] = a => a.TrackLandUpgrade("W", true),
        ["tv 100"] = a => a.TrackPetFreeTvDropped("W", 2, "P"),
        ["pet tap"] = a => a.TrackPetTap("W", "P", 40),
        ["new merge"] = a => a.TrackNewMerge("P", "W"),
        ["gift day 5"] = a => a.TrackDailyGiftDay5AboveClaimed("Better Pet", 6),
        ["power up from shop"] = a => a.TrackShopPowerUpTry("Time / 2", true),
        ["shop pet by diamond"] = a => a.TrackShopPetPurchase("W", "P", 2, false),
        ["upgrade shop"] = a => a.TrackShopUpgradePurchase("Egg", 4),
        ["coin shop"] = a => a.TrackShopCoinPurchase("2 Hours", 1),
        ["collection"] = a => a.TrackCollectionOpened("W"),
        ["spin by diamond"] = a => a.TrackSpin(true, SpinRewardType.TwentyDiamonds),
        ["dc reset"] = a => a.TrackDCReset(),
        ["dc win"] = a => a.TrackDCWin("50%", 3, "Diamond"),
        ["dc land by video in challenge"] = a => a.TrackDCLandPurchase(true),
        ["dc spin by video in challenge"] = a => a.TrackDCSpin(false, SpinRewardType.FourEggs),
        ["dc tv pet"] = a => a.TrackDCPetFreeTvDropped("W", "P"),
        ["dc power up"] = a => a.TrackDCShopPowerUpTry("Better Pet"),
        ["remote notification"] = a => a.TrackNotificationOpened(false),
    };

    /// <summary>
    /// Gives each case name its complete output, in order. The order is part of the check, because
    /// trackers differ: a land purchase by video writes "Use Rewarded Video Ad" before its own
    /// event, and a spin by video writes it after. Value types count too: the day of a daily gift
    /// is the text "3", while the count of a pet purchase is the number 3. An event without
    /// parameters has no "params" key at all, yet the rating event writes an empty one. The second
    /// argument of TrackAFK is a choice and not always the factor: 1 gives "x1", 2 gives "x4 :
    /// Diamond" and 3 gives "x3 : Video Ad".
    /// </summary>
    public static TheoryData<string, string[]> Cases => new()
    {
        { "quest button", ["""{"event":"Click Quest"}"""] },
        { "tutorial", ["""{"event":"fb_mobile_tutorial_completion","params":{"fb_content_id":"17","fb_success":"True"}}"""] },
        { "afk x3", ["""{"event":"Use Rewarded Video Ad","params":{"Method":"AFK X3"}}""", """{"event":"AFK","params":{"Count Number Back":5,"Multiplier":"x3 : Video Ad"}}"""] },
        { "afk diamonds", ["""{"event":"AFK","params":{"Count Number Back":2,"Multiplier":"x4 : Diamond"}}"""] },
        { "level by video", ["""{"event":"Use Rewarded Video Ad","params":{"Method":"Level UP X3"}}""", """{"event":"fb_mobile_level_achieved","params":{"fb_level":12,"Multiply Reward By Video Ad":"True"}}"""] },
        { "level plain", ["""{"event":"fb_mobile_level_achieved","params":{"fb_level":4,"Multiply Reward By Video Ad":"False"}}"""] },
        { "land by video", ["""{"event":"Use Rewarded Video Ad","params":{"Method":"Land Purchase"}}""", """{"event":"Land Purchase","params":{"World":"World #3: OCEAN","Method":"Video Ad"}}"""] },
        { "land upgrade", ["""{"event":"Land Upgraded","params":{"World":"World #1: FARM","Method":"Diamond"}}"""] },
        { "pet purchase", ["""{"event":"Pet Purchase","params":{"World":"W","Pet":"P","Count":3}}"""] },
        { "free upgrade", ["""{"event":"Pet Free Upgrade","params":{"World":"W","Pet":"P"}}""", """{"event":"Use Rewarded Video Ad","params":{"Method":"Free Evolve"}}"""] },
        { "tv pet", ["""{"event":"Pet Free TV Dropped","params":{"World":"W","Method":"Pet","Pet":"P"}}""", """{"event":"Use Rewarded Video Ad","params":{"Method":"TV Dropped"}}"""] },
        { "tv 50", ["""{"event":"Pet Free TV Dropped","params":{"World":"W","Method":"50 Diamonds"}}""", """{"event":"Use Rewarded Video Ad","params":{"Method":"TV Dropped"}}"""] },
        { "gift", ["""{"event":"Daily Gift Claimed","params":{"Day":"3"}}"""] },
        { "power up from offer", ["""{"event":"Power Up Try","params":{"Name":"X2 Coin","Where":"Reminder New Feature"}}""", """{"event":"Use Rewarded Video Ad","params":{"Method":"Power-ups"}}"""] },
        { "collection in challenge", ["""{"event":"Collection Opened","params":{"World":"W","Game Mode":"Daily Challenge"}}"""] },
        { "spin by video", ["""{"event":"Spin","params":{"World":"World #3: OCEAN","Method":"Video Ad","Result":"4 Hours Coin"}}""", """{"event":"Use Rewarded Video Ad","params":{"Method":"Spin By Video"}}"""] },
        { "dc retry", ["""{"event":"DC Retry","params":{"Come From":"Setting","Info":"5 : 00 - Pet LV 7"}}""", """{"event":"Use Rewarded Video Ad","params":{"Method":"DC Retry Setting"}}"""] },
        { "dc quit", ["""{"event":"DC Quit","params":{"Come From":"Lose Popup","Info":"5 : 00 - Pet LV 7"}}"""] },
        { "rating closed", ["""{"event":"fb_mobile_rate","valueToSum":0,"params":{}}"""] },
        { "share in challenge", ["""{"event":"Share","params":{"fb_content_id":"Setting","World":"World #5: PLAIN"}}"""] },
        { "facebook", ["""{"event":"Facebook Logged In","params":{"Success":"False"}}"""] },
        { "afk x1", ["""{"event":"AFK","params":{"Count Number Back":1,"Multiplier":"x1"}}"""] },
        { "land by coin", ["""{"event":"Land Purchase","params":{"World":"World #3: OCEAN","Method":"Coin"}}"""] },
        { "land upgrade by video", ["""{"event":"Use Rewarded Video Ad","params":{"Method":"Land Upgrade"}}""", """{"event":"Land Upgraded","params":{"World":"W","Method":"Video Ad"}}"""] },
        { "tv 100", ["""{"event":"Pet Free TV Dropped","params":{"World":"W","Method":"100 Diamonds"}}""", """{"event":"Use Rewarded Video Ad","params":{"Method":"TV Dropped"}}"""] },
        { "pet tap", ["""{"event":"Pet Tapped","params":{"World":"W","Pet":"P","Count":40}}"""] },
        { "new merge", ["""{"event":"New Merge","params":{"Pet":"P","World":"W"}}"""] },
        { "gift day 5", ["""{"event":"Daily Gift D5 Claimed","params":{"Gift Name":"Better Pet","Day Count Continously":"6"}}"""] },
        { "power up from shop", ["""{"event":"Power Up Try","params":{"Name":"Time / 2","Where":"Shop"}}""", """{"event":"Use Rewarded Video Ad","params":{"Method":"Power-ups"}}"""] },
        { "shop pet by diamond", ["""{"event":"Shop Pet Purchase","params":{"World":"W","Pet":"P","Count":2,"Method":"Diamond"}}"""] },
        { "upgrade shop", ["""{"event":"Shop Upgrade Purchase","params":{"Name":"Egg","Count Stack":4}}"""] },
        { "coin shop", ["""{"event":"Shop Coin Purchase","params":{"Name":"2 Hours","Count Stack":1}}"""] },
        { "collection", ["""{"event":"Collection Opened","params":{"World":"W","Game Mode":"Normal"}}"""] },
        { "spin by diamond", ["""{"event":"Spin","params":{"World":"World #3: OCEAN","Method":"Diamond","Result":"20 Diamonds"}}"""] },
        { "dc reset", ["""{"event":"DC Reset"}""", """{"event":"Use Rewarded Video Ad","params":{"Method":"DC Reset"}}"""] },
        { "dc win", ["""{"event":"DC Win","params":{"Info":"5 : 00 - Pet LV 7","Percent Time":"50%","Count Total Win":"3","Reward":"Diamond"}}"""] },
        { "dc land by video in challenge", ["""{"event":"Use Rewarded Video Ad","params":{"Method":"DC Land Purchase"}}""", """{"event":"DC Land Purchase","params":{"World":"World #5: PLAIN","Method":"Video Ad"}}"""] },
        { "dc spin by video in challenge", ["""{"event":"DC Spin","params":{"World":"World #5: PLAIN","Method":"Video Ad","Result":"4 Golden Eggs"}}""", """{"event":"Use Rewarded Video Ad","params":{"Method":"DC Spin By Video"}}"""] },
        { "dc tv pet", ["""{"event":"DC Pet TV Dropped","params":{"World":"W","Pet":"P"}}""", """{"event":"Use Rewarded Video Ad","params":{"Method":"DC TV Dropped"}}"""] },
        { "dc power up", ["""{"event":"DC Power Up Try","params":{"Name":"Better Pet"}}""", """{"event":"Use Rewarded Video Ad","params":{"Method":"DC Power-ups"}}"""] },
        { "remote notification", ["""{"event":"Notification Opened","params":{"Method":"Remote"}}"""] },
    };

    /// <summary>
    /// Lies in the data folder of the running test, so the lines of one test do not mix with those
    /// of another.
    /// </summary>
    private string EventsFile => Path.Combine(DataDir, JsonLinesEventSink.FileName);

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachTrackerWritesItsEventsAsJsonLines(string call, string[] lines)
    {
        // Only creates the manager and steps it once. The boards set below are read when a tracker
        // is called, so it is enough that they are in place before the call.
        AnalyticsManager analytics = Start();
        // Compares the ending ordinally, so "dc win" runs on the normal board even though it is
        // about the challenge; its line carries no world or mode, only the challenge state.
        bool challenge = call.EndsWith(" in challenge", StringComparison.Ordinal);
        // The function returns a world index counted from 0, while the labels count from 1: index
        // 2 becomes "World #3: OCEAN" and index 4 becomes "World #5: PLAIN". Trackers that take
        // the world as an argument write it as given, which is why cases with "W" show "W" on
        // either board.
        AnalyticsBoards.Show(this, () => challenge ? 4 : 2, challenge ? "Daily Challenge" : AnalyticsBoards.NormalMode);
        // Stands for 300 seconds and pet level 7, which the challenge events write as "5 : 00 -
        // Pet LV 7": 300 / 60 is 5 minutes with 0 seconds over, padded to two digits.
        AnalyticsBoards.CurrentChallenge = () => (300, 7);

        Calls[call](analytics);

        // Compares the whole file, so a surplus event fails as well as a missing one. No step lies
        // between the call and the read, so the lines must be on disk by the time the tracker
        // returns.
        Assert.Equal(lines, File.ReadAllLines(EventsFile));
    }

    [Fact]
    public void OfflineEverythingIsDroppedAndNothingIsKeptForLater()
    {
        AnalyticsManager analytics = Start();
        // Switches the flag itself and leaves the device alone, because a change of the device
        // would only be noticed when focus returns.
        OSHelper.IsInternetAvailable = false;
        // Goes through the whole table, so a tracker added to Calls is covered here without
        // further work.
        foreach (Action<AnalyticsManager> call in Calls.Values)
        {
            call(analytics);
        }

        OSHelper.IsInternetAvailable = true;
        // One event after the connection is back. If the offline events had been queued, they
        // would now stand in the file next to it.
        analytics.TrackSettingFeedback();

        // Byte for byte: one line and no byte-order mark, so the first line reads as JSON too.
        Assert.Equal("""{"event":"Feedback"}""" + "\n", System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(EventsFile)));
    }

    /// <summary>
    /// Walks the flag through losing and regaining the network. After each change of the device the
    /// flag is first read unchanged, then read again after focus has gone and come back, so a
    /// version that polled the network or reacted to losing focus would fail.
    /// </summary>
    [Fact]
    public void TheOnlineFlagFollowsTheNetworkOnlyWhenFocusComesBack()
    {
        Start();
        // The device is already unreachable here, but the flag keeps its old value until
        // SetFocus(true).
        Device.IsInternetReachable = false;
        Assert.True(OSHelper.IsInternetAvailable);
        Host.SetFocus(false);
        Assert.True(OSHelper.IsInternetAvailable);
        Host.SetFocus(true);
        Assert.False(OSHelper.IsInternetAvailable);

        Device.IsInternetReachable = true;
        Assert.False(OSHelper.IsInternetAvailable);
        Host.SetFocus(false);
        Host.SetFocus(true);
        Assert.True(OSHelper.IsInternetAvailable);

        // The device is still reachable at this point, so the false that follows comes from the
        // setting alone: Offline wins over the real network. It too takes effect only when focus
        // returns.
        ServiceSettingsFile.Use(new ServiceSettings { Offline = true });
        Host.SetFocus(false);
        Host.SetFocus(true);
        Assert.False(OSHelper.IsInternetAvailable);
    }

    /// <summary>
    /// Adds the component to a fresh object and steps the host once, so its start-up is over before
    /// a test calls a tracker or changes the online flag.
    /// </summary>
    private AnalyticsManager Start()
    {
        AnalyticsManager analytics = new GameObject("Analytics").AddComponent<AnalyticsManager>();
        Host.Step(0.02f);
        return analytics;
    }
}
