/*
 * Builds named events with their parameters and hands them to the shared `Send`, which passes them
 * to `EventSink`. `Send` does not check the connection itself, so each tracker tests `Offline`
 * first or goes through `Simple`, which does.
 */
namespace Pomble.Game.Services.Analytics;

/// <summary>Trackers kept for screens that do not call them yet.</summary>
public sealed partial class AnalyticsManager
{
    public void TrackNotificationOpened(bool isLocalNotification)
    {
        if (!Offline)
        {
            Send("Notification Opened", ("Method", isLocalNotification ? "Local" : "Remote"));
        }
    }

    /// <summary>
    /// With no parameters, the default sink writes just {"event":"Tivi Text Apply"}, without a
    /// "params" object.
    /// </summary>
    public void TrackTvTextApply() => Simple("Tivi Text Apply");

    public void TrackAchievementBigRewardReceived() => Simple("Achievement Big Reward Received");

    public void TrackAchievementClaimed(string achievementName)
    {
        if (!Offline)
        {
            Send("fb_mobile_achievement_unlocked", ("Name", achievementName));
        }
    }

    public void TrackAchievementButtonClicked(string whereStr, string validStr)
    {
        if (!Offline)
        {
            Send("Achievement Clicked", ("Where", whereStr), ("API Log", validStr));
        }
    }

    public void TrackLeaderboardButtonClicked(string whereStr, string validStr)
    {
        if (!Offline)
        {
            Send("Leaderboard Clicked", ("Where", whereStr), ("API Log", validStr));
        }
    }

    public void TrackCollectionInviteFriendSuccess(int numberInvites)
    {
        if (!Offline)
        {
            Send("Collection Invite Friends Success", ("Invites", Text(numberInvites)));
        }
    }

    public void TrackDCLose(int countLose)
    {
        if (!Offline)
        {
            // Built inside the guard, so `ChallengeInfo` is not called while offline.
            Send("DC Lose", ("Info", ChallengeInfo()), ("Count Total Lose", Text(countLose)));
        }
    }

    public void TrackDCLandUpgrade(string mapID, bool isWatchVideo)
    {
        if (Offline)
        {
            return;
        }

        // A video upgrade yields two events, in this order: "Use Rewarded Video Ad" with Method
        // "DC Land Upgrade", then "DC Land Upgraded" with Method "Video Ad". Otherwise only the
        // second goes out, with "Diamond".
        if (isWatchVideo)
        {
            TrackRewardedVideoAds("DC Land Upgrade");
        }

        Send("DC Land Upgraded", ("World", mapID), ("Method", isWatchVideo ? "Video Ad" : "Diamond"));
    }
}
