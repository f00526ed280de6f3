/*
 * Reports what the player does in the play scene: button taps, the tutorial, AFK rewards, levels,
 * merges, lands and pets. A plain tap passes just its event name to Simple; a method with
 * parameters returns without sending when Offline is true, and otherwise hands key and value pairs
 * to Send. Where a video paid for the action, the method also calls TrackRewardedVideoAds with a
 * label for the place.
 */
namespace Pomble.Game.Services.Analytics;

/// <summary>The play scene's buttons, the board, pets, lands and rewards.</summary>
public sealed partial class AnalyticsManager
{
    public void TrackPlayButton_Quest() => Simple("Click Quest");

    public void TrackPlayButton_2Shops() => Simple("Click 2-Shops");

    public void TrackPlayButton_ShopPowerUps() => Simple("Click Shop Power-ups From 2-Shops");

    public void TrackPlayButton_ShopPet() => Simple("Click Shop Pet From 2-Shops");

    public void TrackPlayButton_ShopCoin() => Simple("Click Coin");

    public void TrackPlayButton_Egg() => Simple("Click Egg");

    public void TrackPlayButton_Magnet() => Simple("Click Magnet");

    public void TrackPlayButton_Level() => Simple("Click Level Bar");

    public void TrackTutorialComplete(string tutStep, bool success)
    {
        if (!Offline)
        {
            Send("fb_mobile_tutorial_completion", ("fb_content_id", tutStep), ("fb_success", TrueFalse(success)));
        }
    }

    public void TrackAFK(int countBack, int multiplierNumber)
    {
        if (Offline)
        {
            return;
        }

        // Only 3 and 1 have labels of their own; any other number falls to the diamond label, so 4
        // and also 2 are sent as "x4 : Diamond".
        string multiplier = multiplierNumber switch
        {
            3 => "x3 : Video Ad",
            1 => "x1",
            _ => "x4 : Diamond",
        };
        // No flag says that a video was watched: the multiplier 3 alone means it, so this test and
        // the label above must change together.
        if (multiplierNumber == 3)
        {
            TrackRewardedVideoAds("AFK X3");
        }

        Send("AFK", ("Count Number Back", countBack), ("Multiplier", multiplier));
    }

    public void TrackLevelAchieved(int level, bool isWatchedVideo)
    {
        if (Offline)
        {
            return;
        }

        if (isWatchedVideo)
        {
            TrackRewardedVideoAds("Level UP X3");
        }

        Send("fb_mobile_level_achieved", ("fb_level", level), ("Multiply Reward By Video Ad", TrueFalse(isWatchedVideo)));
    }

    public void TrackNewMerge(string petID, string mapID)
    {
        if (!Offline)
        {
            Send("New Merge", ("Pet", petID), ("World", mapID));
        }
    }

    public void TrackLandPurchase(bool isWatchVideo)
    {
        if (Offline)
        {
            return;
        }

        // The caller passes no world, so it is read from the board in front of the player: index 5
        // gives "World #6: SNOW", and with no board shown index 0 gives world number 1. Call this
        // while the right board is still shown.
        string world = GetWorldString();
        if (isWatchVideo)
        {
            TrackRewardedVideoAds("Land Purchase");
        }

        Send("Land Purchase", ("World", world), ("Method", isWatchVideo ? "Video Ad" : "Coin"));
    }

    public void TrackLandUpgrade(string mapID, bool isWatchVideo)
    {
        if (Offline)
        {
            return;
        }

        if (isWatchVideo)
        {
            TrackRewardedVideoAds("Land Upgrade");
        }

        // Without a video an upgrade is reported as paid in diamonds, where a land purchase is
        // reported as paid in coins.
        Send("Land Upgraded", ("World", mapID), ("Method", isWatchVideo ? "Video Ad" : "Diamond"));
    }

    public void TrackPetPurchase(string mapID, string petID, int petCount)
    {
        if (!Offline)
        {
            Send("Pet Purchase", ("World", mapID), ("Pet", petID), ("Count", petCount));
        }
    }

    public void TrackPetFreeUpgrade(string mapID, string petID)
    {
        if (Offline)
        {
            return;
        }

        Send("Pet Free Upgrade", ("World", mapID), ("Pet", petID));
        // There is no flag to test: a free upgrade is reported as a video as well, after its own
        // event.
        TrackRewardedVideoAds("Free Evolve");
    }

    /// <summary>The falling TV's reward was taken; <paramref name="type"/> is the TV's reward kind: 0 a pet, 1 fifty diamonds, 2 a hundred.</summary>
    public void TrackPetFreeTvDropped(string mapID, int type, string petID)
    {
        if (Offline)
        {
            return;
        }

        (string Key, object Value)[] parameters = type switch
        {
            0 => [("World", mapID), ("Method", "Pet"), ("Pet", petID)],
            1 => [("World", mapID), ("Method", "50 Diamonds")],
            _ => [("World", mapID), ("Method", "100 Diamonds")],
        };
        Send("Pet Free TV Dropped", parameters);
        // Runs for every reward kind, so a pet and diamonds share one video label.
        TrackRewardedVideoAds("TV Dropped");
    }

    /// <summary>The same, given the TV's reward enumeration itself.</summary>
    public void TrackPetFreeTvDropped<TReward>(string mapID, TReward type, string petID)
        where TReward : struct, Enum => TrackPetFreeTvDropped(mapID, Convert.ToInt32(type, System.Globalization.CultureInfo.InvariantCulture), petID);

    public void TrackPetTap(string mapID, string petID, int count)
    {
        if (!Offline)
        {
            Send("Pet Tapped", ("World", mapID), ("Pet", petID), ("Count", count));
        }
    }
}
