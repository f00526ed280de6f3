using Pomble.Engine.Core;

namespace Pomble.Desktop.Hosting;

/// <summary>Prints the game's log lines on the console; errors go to the error stream.</summary>
internal static class ConsoleLog
{
    public static void Write(LogLevel level, string message)
    {
        switch (level)
        {
            case LogLevel.Error:
                Console.Error.WriteLine($"[error] {message}");
                break;
            case LogLevel.Warning:
                Console.WriteLine($"[warning] {message}");
                break;
            default:
                Console.WriteLine(message);
                break;
        }
    }
}
