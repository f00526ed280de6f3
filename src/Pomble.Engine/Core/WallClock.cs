namespace Pomble.Engine.Core;

/// <summary>
/// The wall clock of the current host, for dates and times of day. It is a <see cref="TimeProvider"/>
/// so tests can set the date and move time by hand.
/// </summary>
public static class WallClock
{
    /// <summary>The current host's clock; the system clock unless the host or a test replaces it.</summary>
    public static TimeProvider Provider
    {
        get => GameHost.Require().WallClock;
        set => GameHost.Require().WallClock = value;
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    /// <summary>The current instant.</summary>
    public static DateTimeOffset UtcNow => Provider.GetUtcNow();
}
