using System.Collections;
using Pomble.Engine.Core;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.UI.Rating;

namespace Pomble.Game.Board.Play;

public sealed partial class OpenLandManager
{
    private IEnumerator MarkInitDone()
    {
        yield return Yielders.Get(1f);
        SceneInitDone = true;
    }

    private static void NewDayCheck(OpenLandManager board)
    {
        UserData record = DataManager.userData;
        DateOnly today = DateOnly.FromDateTime(WallClock.Now);
        board._dayChecked = today;

        // The whole local date decides, by the rule every daily feature shares.
        DayMark day = record.DailyResetMark(today).Seen(today);
        if (day.IsNewDay(today))
        {
            if (record.Checkday != UserData.NoResetYet)
            {
                board.IsNewDay = true;
            }

            GamePrefs.VisitGame += 1;
            if (GamePrefs.VisitGame == 3)
            {
                PopupRating.Reset();
            }

            // The quests start over from the authored rows (the very first day keeps the loaded ones),
            // every row open again.
            board.DailyQuests?.ResetForNewDay();
            day = day.Reset(today);
            GamePrefs.TimeSpin = 0;
            GamePrefs.PriceSpin = Foundation.Constants.MyConstant.FirstSpinPrice;
        }
        else if (GamePrefs.VisitGame == 0)
        {
            GamePrefs.VisitGame = 1;
        }

        record.KeepDailyResetMark(day);
    }
}
