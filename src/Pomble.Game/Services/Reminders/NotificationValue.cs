namespace Pomble.Game.Services.Reminders;

/// <summary>One reminder of the current schedule.</summary>
/// <param name="Text">The reminder's message.</param>
/// <param name="DelaySeconds">Seconds from the moment of scheduling until it shows, the fraction cut off.</param>
/// <param name="isRepeat">Always false here.</param>
/// <param name="DueLocal">When it shows, in local time with that day's offset.</param>
public sealed record NotificationValue(string Text, long DelaySeconds, bool isRepeat, DateTimeOffset DueLocal);
