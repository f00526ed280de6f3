/*
 * Reports quests, gifts, shops, the album and the wheel. Methods with parameters send nothing when
 * Offline is true; otherwise they pass the caller's names and counts to Send, choosing a fixed
 * label where the caller gives a flag. Both the normal and the challenge wheel go through Spin,
 * which turns the prize into a label and adds a video report when no diamonds were used.
 */
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Services.Analytics;

/// <summary>Features of the play scene: quests, gifts, shops, the album and the spin wheel.</summary>
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// The position is the numeric value of SpinRewardType: 0 reads "4 Golden Eggs", 5 reads "4
    /// Hours Coin". Reordering the enumeration or this array alone would report wrong prizes.
    /// </summary>
    private static readonly string[] SpinResults = ["4 Golden Eggs", "20 Diamonds", "Down Time", "X2 Coin", "200 Diamonds", "4 Hours Coin"];

    public void TrackTvTextButtonClicked() => Simple("Tivi Text Clicked");

    public void TrackDailyQuestBigRewardReceived() => Simple("Daily Quest Big Reward Received");

    public void TrackDailyQuestClaimed(string dailyQuestName)
    {
        if (!Offline)
        {
            Send("Daily Quest Claimed", ("Name", dailyQuestName));
        }
    }

    public void TrackDailyGiftClaimed(int dayReceived)
    {
        if (!Offline)
        {
            Send("Daily Gift Claimed", ("Day", Text(dayReceived)));
        }
    }

    public void TrackDailyGiftDay5AboveClaimed(string giftName, int countStack)
    {
        if (!Offline)
        {
            // Text turns the count into a culture-invariant string, so this parameter is text,
            // while the shop purchase events pass their counts as numbers.
            Send("Daily Gift D5 Claimed", ("Gift Name", giftName), ("Day Count Continously", Text(countStack)));
        }
    }

    public void TrackShopPowerUpTry(string powerUpName, bool isFromShop)
    {
        if (Offline)
        {
            return;
        }

        Send("Power Up Try", ("Name", powerUpName), ("Where", isFromShop ? "Shop" : "Reminder New Feature"));
        // A try is reported as a video whether it came from the shop or the reminder.
        TrackRewardedVideoAds("Power-ups");
    }

    public void TrackShopPetPurchase(string mapID, string petID, int petCount, bool isCoin)
    {
        if (!Offline)
        {
            Send("Shop Pet Purchase", ("World", mapID), ("Pet", petID), ("Count", petCount), ("Method", isCoin ? "Coin" : "Diamond"));
        }
    }

    public void TrackShopUpgradePurchase(string upgradeName, int countStack)
    {
        if (!Offline)
        {
            Send("Shop Upgrade Purchase", ("Name", upgradeName), ("Count Stack", countStack));
        }
    }

    public void TrackShopCoinPurchase(string itemName, int countStack)
    {
        if (!Offline)
        {
            Send("Shop Coin Purchase", ("Name", itemName), ("Count Stack", countStack));
        }
    }

    public void TrackCollectionOpened(string mapID)
    {
        if (!Offline)
        {
            // The mode comes from the board in front of the player and reads "Normal" when none is
            // shown.
            Send("Collection Opened", ("World", mapID), ("Game Mode", AnalyticsBoards.GameMode));
        }
    }

    public void TrackCollectionPetTapped(string worldName, string petName)
    {
        if (!Offline)
        {
            Send("Collection Pet Tapped", ("World", worldName), ("Pet", petName));
        }
    }

    public void TrackCollectionShare(string worldName)
    {
        if (!Offline)
        {
            Send("Share", ("fb_content_id", "Collection Scene"), ("World", worldName));
        }
    }

    /// <summary>A spin of the wheel in the play scene, paid with diamonds or a video, and its prize.</summary>
    public void TrackSpin(bool isUseDiamond, SpinRewardType type) => Spin("Spin", "Spin By Video", isUseDiamond, type);

    /// <summary>
    /// TrackSpin and TrackDCSpin differ only in the event name and the video label they pass.
    /// </summary>
    private void Spin(string name, string videoMethod, bool isUseDiamond, SpinRewardType type)
    {
        if (Offline)
        {
            return;
        }

        int prize = (int)type;
        // A prize value outside the array is sent as its number instead of throwing: 6 becomes
        // "6", and -1 becomes "-1".
        string result = prize >= 0 && prize < SpinResults.Length ? SpinResults[prize] : Text(prize);
        Send(name, ("World", GetWorldString()), ("Method", isUseDiamond ? "Diamond" : "Video Ad"), ("Result", result));
        if (!isUseDiamond)
        {
            TrackRewardedVideoAds(videoMethod);
        }
    }
}
