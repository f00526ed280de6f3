using Pomble.Game.Foundation;

namespace Pomble.Game.Services.Reminders;

/// <summary>
/// The game's way to the device's local-notification scheduler. On the desktop that is the
/// <c>reminders.json</c> file of the data folder unless a test puts another scheduler in.
/// </summary>
public static class LocalNotification
{
    /// <summary>The running game's scheduler.</summary>
    public static ILocalNotificationScheduler Scheduler
    {
        get => HostState.Get<State>().Scheduler;
        set => HostState.Get<State>().Scheduler = value;
    }

    /// <summary>At the start: the reminders of an earlier run are withdrawn, since the player is back.</summary>
    public static void Init() => Scheduler.Start();

    /// <summary>Schedules one reminder that shows after <paramref name="seconds"/> seconds, at <paramref name="dueLocal"/>.</summary>
    public static void PushLocal(int id, string title, string message, long seconds, bool isRepeat, DateTimeOffset dueLocal) =>
        Scheduler.Send(new ScheduledReminder(id, title, message, seconds, dueLocal, isRepeat));

    /// <summary>Withdraws every reminder the game scheduled.</summary>
    public static void Cancel() => Scheduler.CancelAll();

    /// <summary>The running game's scheduler, made on first use.</summary>
    public sealed class State
    {
        public ILocalNotificationScheduler Scheduler { get; set; } = new FileNotificationScheduler();
    }
}
