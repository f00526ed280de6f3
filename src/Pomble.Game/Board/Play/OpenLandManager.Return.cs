using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;

namespace Pomble.Game.Board.Play;

public sealed partial class OpenLandManager
{
    /// <summary>The play scene's start-up, in the order the game relies on.</summary>
    public void StartUp()
    {
        // The analytics labels name the world on this board while it runs.
        AnalyticsBoards.Show(this, () => World, Session.Policy.AnalyticsGameMode);
        NewDayCheck(this);
        ChangeMap(GamePrefs.MapSelect);
        View.StartIncomeLoop();
        StartCoroutine(WatchTheDay());
        StartCoroutine(TvCountdown());
        AddExperience(0);
        GameDataSave.Instance?.SetAFKSec();
        CheckOfflineEarningsSoon();
        Boosts?.RestoreBoosts(DataManager.userData.AFKTime);

        // Pets were spawned before the boosts were restored: give every one its boosted payout now,
        // or an owned 2X Coin would pay single until the pet next moves.
        RefreshPayouts(false);
        StartCoroutine(MarkInitDone());
    }

    public override void OnApplicationFocus(bool focused)
    {
        if (!focused)
        {
            _away = true;
            return;
        }

        CheckUserBackToLoadingScene();
    }

    public override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            _away = true;
            return;
        }

        CheckUserBackToLoadingScene();
    }

    /// <summary>
    /// The return check after an absence: a short one refreshes the boosts, one of 900 s or more
    /// reloads the play scene. Focus and resume both report the same return, so it runs once per absence.
    /// </summary>
    public void CheckUserBackToLoadingScene()
    {
        if (!_away)
        {
            return;
        }

        _away = false;
        GameDataSave.Instance?.SetAFKSec();
        if (DataManager.userData.AFKTime < BoardRules.ReloadAfterSeconds)
        {
            Boosts?.RestoreBoosts(DataManager.userData.AFKTime);
            CheckTheDay();
            return;
        }

        UIManager.Instance?.CheckDailyGift();

        // The rebuilt scene runs its own offline check; one scheduled here would fire into the unloaded board.
        _pendingOfflineCheck?.Cancel();
        AdManager.Instance?.HideBanner();
        BoardScenes.ReloadPlay();

        // A long absence starts the remove-ads offer's count of interstitials again (its threshold stays).
        RemoveAdsCadence.Current.Closed = 0;
    }
}
