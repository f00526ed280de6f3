namespace Pomble.Game.Services.Reminders;

/// <summary>What the game hands the device's scheduler for one reminder.</summary>
public sealed record ScheduledReminder(int Id, string Title, string Message, long DelaySeconds, DateTimeOffset DueLocal, bool IsRepeat);
