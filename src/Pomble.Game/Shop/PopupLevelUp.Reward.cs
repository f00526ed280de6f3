using Pomble.Game.Board.Play;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Rating;

namespace Pomble.Game.Shop;

public sealed partial class PopupLevelUp
{
    /// <summary>The delay before the store-rating prompt, after the reward was taken.</summary>
    public const float RatingDelay = 1f;

    /// <summary>
    /// Pays the reward (the level is owed no more); for a level that opened a world, closes the free-upgrade offer if it is open
    /// and selects the new world; may start the rating prompt; reports the level.
    /// </summary>
    private void TakeReward(int level, bool newWorld, bool watched)
    {
        IShopBoard? board = ShopBoard.Current;

        // Paid and no longer owed in one change with the record, saved before anything else moves.
        PrefChange taken = RecordBoundPrefs.Begin();
        OwedLevelUps.Take(taken, level);
        PayReward(coinReward);
        taken.Save();
        bool rated = false;
        if (newWorld)
        {
            // Closing an offer that is not open would drop someone else's back-key entry and ask for an interstitial.
            if (PopupManager.Instance?.Built(PopupKey.FreeUpgrade) is { IsShown: true } offer)
            {
                offer.DestroyData();
            }

            int world = (board?.UnlockedWorlds ?? 1) - 1;
            if (world >= 0 && world < WorldButtons.Length && WorldButtons[world] is { } button)
            {
                button.OnClick.Invoke();
            }
            else
            {
                board?.SelectWorld(world);
            }

            if (level == 5)
            {
                ScheduleRating();
                rated = true;
            }

            UpdateAchievement();
        }

        if (!rated && GamePrefs.VisitGame >= 3)
        {
            ScheduleRating();
        }

        AnalyticsManager.Instance?.TrackLevelAchieved(level, watched);
    }

    /// <summary>Marks the reached-world achievement for the number of unlocked worlds (2 to 7).</summary>
    public void UpdateAchievement()
    {
        UserDataGame? profile = UserDatabase.Instance?.UserData;
        int worlds = ShopBoard.Current?.UnlockedWorlds ?? 0;
        if (profile == null)
        {
            return;
        }

        switch (worlds)
        {
            case 2: profile.reachMap2 = 1; break;
            case 3: profile.reachMap3 = 1; break;
            case 4: profile.reachMap4 = 1; break;
            case 5: profile.reachMap5 = 1; break;
            case 6: profile.reachMap6 = 1; break;
            case 7: profile.reachMap7 = 1; break;
        }
    }

    private void ScheduleRating() => Invoke(PopupRating.Activate, RatingDelay);
}
