using System.Collections;
using Pomble.Engine.Core;

namespace Pomble.Game.Board.Play;

public sealed partial class OpenLandManager
{
    // The local date of the last new-day check, and a daily gift to offer once nothing is open.
    private DateOnly _dayChecked;
    private bool _giftOfferWaits;

    /// <summary>
    /// Looks at the calendar: on another date than the one last checked (midnight passed while the game
    /// ran, or the clock was moved), the new-day check runs at once, and the daily gift is offered as
    /// soon as no popup is open (its own rule tells whether one is due). Runs every second and on every
    /// return to the game.
    /// </summary>
    public void CheckTheDay()
    {
        DateOnly today = DateOnly.FromDateTime(WallClock.Now);
        if (today != _dayChecked)
        {
            NewDayCheck(this);
            _giftOfferWaits = true;
        }

        if (_giftOfferWaits && !IsPopupOpen)
        {
            _giftOfferWaits = false;
            (Hud ?? UIManager.Instance)?.OfferDailyGift();
        }
    }

    private IEnumerator WatchTheDay()
    {
        while (true)
        {
            yield return OneRealSecond;
            CheckTheDay();
        }
    }
}
