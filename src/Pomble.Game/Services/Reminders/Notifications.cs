using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Game.Foundation;

namespace Pomble.Game.Services.Reminders;

/// <summary>
/// Leaving the game schedules four reminders at 19:00 local time, one, seven, fifteen and thirty
/// days after the day of leaving; coming back withdraws them. The device reports a departure twice
/// (focus lost and paused), so one absence schedules once. Each reminder's time is that day's
/// 19:00 in the local time zone, so a change to or from summer time in between moves nothing.
/// </summary>
public sealed class Notifications : Singleton<Notifications>
{
    /// <summary>The title of every reminder: the game's title.</summary>
    public const string TITLE_TEXT = "Pomble";

    /// <summary>The local hour at which every reminder shows.</summary>
    public const int ReminderHour = 19;

    public string TEXT_DAY_1 = "Time to play Daily Challenge!";
    public string TEXT_DAY_7 = "Hi Boss, You've earned a big reward. Click here to claim it!";
    public string TEXT_DAY_15 = "Don't you know that puzzle everyday will make you smarter? Let's play some games!";
    public string TEXT_DAY_30 = "You're master of Pomble. We have a very special gift for you. Let's comeback to receive it!";

    /// <summary>Writes what is scheduled to the log.</summary>
    public bool IsDebug;

    private readonly Dictionary<int, NotificationValue> _ListNotification = [];
    private int _id;

    // The reminders of the current stay in the background have been scheduled.
    private bool _scheduledThisAbsence;

    /// <summary>The reminders of the current schedule, by id (1 to 4).</summary>
    public IReadOnlyDictionary<int, NotificationValue> Scheduled => _ListNotification;

    public override void Start() => LocalNotification.Init();

    public override void OnApplicationFocus(bool focused)
    {
        if (!focused)
        {
            CheckNotification();
            return;
        }

        LocalNotification.Cancel();
        _scheduledThisAbsence = false;
    }

    public override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            CheckNotification();
            return;
        }

        _scheduledThisAbsence = false;
        LocalNotification.Cancel();
    }

    /// <summary>The instant of the local wall-clock time; a time the clocks skip is taken an hour later.</summary>
    public static DateTimeOffset LocalInstant(DateTime wallClock, TimeZoneInfo zone)
    {
        ArgumentNullException.ThrowIfNull(zone);
        DateTime local = DateTime.SpecifyKind(wallClock, DateTimeKind.Unspecified);
        if (zone.IsInvalidTime(local))
        {
            local = local.AddHours(1);
        }

        return new DateTimeOffset(local, zone.GetUtcOffset(local));
    }

    private void CheckNotification()
    {
        if (_scheduledThisAbsence)
        {
            return;
        }

        _id = 0;
        _scheduledThisAbsence = true;
        _ListNotification.Clear();
        DateTimeOffset now = WallClock.UtcNow;
        TimeZoneInfo zone = WallClock.Provider.LocalTimeZone;
        DateTime baseTime = TimeZoneInfo.ConvertTime(now, zone).Date.AddHours(ReminderHour);
        CreateNotification(TEXT_DAY_1, baseTime, 1, now, zone);
        CreateNotification(TEXT_DAY_7, baseTime, 7, now, zone);
        CreateNotification(TEXT_DAY_15, baseTime, 15, now, zone);
        CreateNotification(TEXT_DAY_30, baseTime, 30, now, zone);
        Debug("Notifications >>> count: " + _ListNotification.Count.ToString(CultureInfo.InvariantCulture));
        for (int id = 1; id <= _id; id++)
        {
            NotificationValue value = _ListNotification[id];
            Debug("Notifications >>> delay: " + value.DelaySeconds.ToString(CultureInfo.InvariantCulture) + ", value: " + value.Text);
            LocalNotification.PushLocal(id, TITLE_TEXT, value.Text, value.DelaySeconds, false, value.DueLocal);
        }
    }

    private void CreateNotification(string text, DateTime date, int dayAdded, DateTimeOffset now, TimeZoneInfo zone)
    {
        DateTimeOffset due = LocalInstant(date.AddDays(dayAdded), zone);
        long delay = (long)(due - now).TotalSeconds;
        Debug("Notifications >>> CreateNotification: " + delay.ToString(CultureInfo.InvariantCulture));
        _id++;
        _ListNotification[_id] = new NotificationValue(text, delay, false, due);
    }

    private void Debug(string line)
    {
        if (IsDebug)
        {
            Log.Info(line);
        }
    }
}
