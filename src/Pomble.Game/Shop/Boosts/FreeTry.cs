using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop.Boosts;

/// <summary>The reward of a boost's free try, the shop's and the offer's alike.</summary>
internal static class FreeTry
{
    /// <summary>
    /// After a rewarded video: the power-up sound, the boost's timed grant on the scene's board, the
    /// shop's cooldown for it, one quest step (play board only) and the "Power Up Try" event. The
    /// step and the event are sent also when the grant added nothing (the boost owned for good);
    /// <paramref name="beforeReport"/> runs between the grant and the reports (the offer closes there).
    /// </summary>
    public static void Reward(TypeProductIap product, bool fromShop, Action? beforeReport = null)
    {
        if (BoostCatalog.BoostOf(product) is not { } boost)
        {
            return;
        }

        PopupSounds.Play(s => s.PowerUps_Active, nameof(Sounds.PowerUps_Active));
        IBoostBoard? board = PopupManager.Instance?.BoardAs<IBoostBoard>();

        // The boost's seconds (in the record) and the cooldown's stamp are saved as one change: a game
        // stopped before the save never keeps the cooldown of a try whose seconds it lost.
        PrefChange trial = RecordBoundPrefs.Begin();
        board?.Grant(boost, false, BoostCatalog.TrialSeconds(product, board.Policy));
        FreeTrialCooldown.Start(product, trial);
        trial.Save();
        beforeReport?.Invoke();
        board?.Policy.Quests?.UpdateFast(TypeDailyQuest.TryPowerUp);

        AnalyticsManager.Instance?.TrackShopPowerUpTry(BoostCatalog.AnalyticsName(product), fromShop);
    }
}
