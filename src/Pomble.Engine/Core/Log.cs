namespace Pomble.Engine.Core;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The engine's log. Lines go to every sink of the current host; the desktop host prints them,
/// tests may capture them. A line written with no host running goes to the error stream.
/// Nothing personal or secret is ever written here.
/// </summary>
public static class Log
{
    /// <summary>Adds a receiver of the current host's log lines.</summary>
    public static void AddSink(Action<LogLevel, string> sink) => GameHost.Require().AddLogSink(sink);

    /// <summary>Removes a receiver added earlier.</summary>
    public static void RemoveSink(Action<LogLevel, string> sink) => GameHost.Require().RemoveLogSink(sink);

    /// <summary>
    /// Whether the current host writes info lines; off keeps warnings and errors only. With no host
    /// running every line is written.
    /// </summary>
    public static bool Enabled
    {
        get => GameHost.Current?.LogEnabled ?? true;
        set => GameHost.Require().LogEnabled = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (GameHost.Current is { } host)
        {
            host.WriteLog(level, message);
        }
        else
        {
            Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {message}");
        }
    }
}
