namespace Pomble.Game.Services.Reminders;

/// <summary>The device's local-notification scheduler, as the game uses it.</summary>
public interface ILocalNotificationScheduler
{
    /// <summary>The game has started: whatever an earlier run scheduled is void, since the player is here.</summary>
    void Start();

    /// <summary>Schedules one reminder (a reminder of the same id is replaced).</summary>
    void Send(ScheduledReminder reminder);

    /// <summary>Withdraws every reminder the game scheduled.</summary>
    void CancelAll();
}
