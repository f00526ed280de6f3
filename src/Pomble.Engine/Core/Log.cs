namespace Pomble.Engine.Core;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The engine's log. Lines go to every registered sink; the desktop host prints them,
/// tests may capture them. Nothing personal or secret is ever written here.
/// </summary>
public static class Log
{
    private static readonly List<Action<LogLevel, string>> Sinks = [];

    /// <summary>Adds a receiver of log lines.</summary>
    public static void AddSink(Action<LogLevel, string> sink) => Sinks.Add(sink);

    /// <summary>Removes a receiver added earlier.</summary>
    public static void RemoveSink(Action<LogLevel, string> sink) => Sinks.Remove(sink);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        for (int i = 0; i < Sinks.Count; i++)
        {
            Sinks[i](level, message);
        }
    }
}
