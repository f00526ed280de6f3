namespace Pomble.Engine.Core;

/// <summary>
/// The wall clock the game reads for dates and times of day. It is a <see cref="TimeProvider"/>
/// so tests can set the date and move time by hand.
/// </summary>
public static class WallClock
{
    /// <summary>The clock in use; the system clock unless a host or test replaces it.</summary>
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    /// <summary>The current instant.</summary>
    public static DateTimeOffset UtcNow => Provider.GetUtcNow();
}
