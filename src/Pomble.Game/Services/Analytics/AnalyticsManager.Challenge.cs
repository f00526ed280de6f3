/*
 * Reports the daily challenge: wins, retries, quits, resets, land purchases, spins and power-up
 * tries. Apart from the taps given to Simple, events are dropped when Offline is true. Wins,
 * retries and quits carry the text that ChallengeInfo builds from AnalyticsBoards.CurrentChallenge
 * at the moment of the call. Event names and video labels start with "DC", which keeps them apart
 * from those of the normal game.
 */
namespace Pomble.Game.Services.Analytics;

/// <summary>The daily challenge.</summary>
public sealed partial class AnalyticsManager
{
    public void TrackDCButtonClicked() => Simple("DC Button Clicked");

    public void TrackDCReset()
    {
        if (Offline)
        {
            return;
        }

        Send("DC Reset");
        TrackRewardedVideoAds("DC Reset");
    }

    public void TrackDCNotificationAccept() => Simple("DC Notification Accept");

    public void TrackDCWin(string percentTime, int countComplete, string rewardStr)
    {
        if (!Offline)
        {
            // The challenge's length and target level are read now, so CurrentChallenge must still
            // describe the challenge just won; its default gives 0 seconds and level 0.
            Send("DC Win", ("Info", ChallengeInfo()), ("Percent Time", percentTime), ("Count Total Win", Text(countComplete)), ("Reward", rewardStr));
        }
    }

    public void TrackDCRetry(bool isFromSetting)
    {
        if (Offline)
        {
            return;
        }

        Send("DC Retry", ("Come From", isFromSetting ? "Setting" : "Lose"), ("Info", ChallengeInfo()));
        // A retry is reported as a video from either place; only the label differs.
        TrackRewardedVideoAds(isFromSetting ? "DC Retry Setting" : "DC Retry Lose");
    }

    public void TrackDCQuit(bool isFromMainScene)
    {
        if (!Offline)
        {
            Send("DC Quit", ("Come From", isFromMainScene ? "Main Scene" : "Lose Popup"), ("Info", ChallengeInfo()));
        }
    }

    public void TrackDCLandPurchase(bool isWatchVideo)
    {
        if (Offline)
        {
            return;
        }

        string world = GetWorldString();
        if (isWatchVideo)
        {
            TrackRewardedVideoAds("DC Land Purchase");
        }

        Send("DC Land Purchase", ("World", world), ("Method", isWatchVideo ? "Video Ad" : "Coin"));
    }

    /// <summary>A spin of the wheel in the challenge, paid with diamonds or a video, and its prize.</summary>
    public void TrackDCSpin(bool isUseDiamond, Foundation.Tables.SpinRewardType type) => Spin("DC Spin", "DC Spin By Video", isUseDiamond, type);

    public void TrackDCPetFreeTvDropped(string mapID, string petID)
    {
        if (Offline)
        {
            return;
        }

        Send("DC Pet TV Dropped", ("World", mapID), ("Pet", petID));
        TrackRewardedVideoAds("DC TV Dropped");
    }

    public void TrackDCShopPowerUpTry(string powerUpName)
    {
        if (Offline)
        {
            return;
        }

        Send("DC Power Up Try", ("Name", powerUpName));
        TrackRewardedVideoAds("DC Power-ups");
    }
}
