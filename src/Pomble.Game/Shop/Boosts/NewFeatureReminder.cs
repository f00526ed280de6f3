using System.Collections;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop.Boosts;

/// <summary>
/// Offers a boost once in the life of this object, a while after the play scene starts, picked at
/// random among the boosts the player does not own. It waits only from the first start on a new
/// day on; before that, only an offer's close starts the wait. A wait that ends while a boost runs
/// (or with nothing to offer) stalls until an offer closes.
/// </summary>
public sealed class NewFeatureReminder : Singleton<NewFeatureReminder>
{
    /// <summary>Play-scene starts on a new day seen by the reminder.</summary>
    public const string LaunchCountKey = "count_launch_newfeature";

    /// <summary>Scaled seconds from the wait's start to the offer.</summary>
    public int TimeReminder = 300;

    /// <summary>Opens the offer; the scene's popup registry when not set.</summary>
    public Action<TypeProductIap>? OpenOffer;

    private bool _isRunning;
    private bool _alreadyShown;
    private Routine? _wait;

    /// <summary>Where the reminder stands.</summary>
    public ReminderState State => _alreadyShown ? ReminderState.Shown
        : !_isRunning ? ReminderState.Idle
        : _wait is { IsDone: false } ? ReminderState.Waiting
        : ReminderState.Stalled;

    public override void Start() => Invoke(CountLaunch, 0.1f);

    /// <summary>Starts the wait unless one runs or the reminder has shown its offer.</summary>
    public void LoopNewFeature()
    {
        if (_isRunning || _alreadyShown)
        {
            return;
        }

        _isRunning = true;
        StopAllCoroutines();
        _wait = StartCoroutine(WaitShowNewFeature(TimeReminder));
    }

    /// <summary>An offer closed: the wait starts again from its full length (unless the reminder already showed its offer).</summary>
    public void Reset()
    {
        _isRunning = false;
        LoopNewFeature();
    }

    public IEnumerator WaitShowNewFeature(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        TypeProductIap? offer = BoostOffers.ReminderOffer(DataManager.userData, UserDatabase.LiveProfile(), count => GameRandom.Range(0, count));
        if (offer is not { } product)
        {
            yield break;
        }

        _alreadyShown = true;
        if (OpenOffer != null)
        {
            OpenOffer(product);
        }
        else
        {
            PopupManager.Instance?.ShowPopupNewFeature(product);
        }
    }

    private void CountLaunch()
    {
        if (PopupManager.Instance?.BoardAs<IRetentionBoard>() is { IsNewDay: true })
        {
            DataHelper.SetInt(LaunchCountKey, DataHelper.GetInt(LaunchCountKey, 0) + 1);
        }

        if (DataHelper.GetInt(LaunchCountKey, 0) > 0)
        {
            Invoke(LoopNewFeature, 0.1f);
        }
    }
}
