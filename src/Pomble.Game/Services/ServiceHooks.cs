using Pomble.Engine.Core;
using Pomble.Game.Foundation;

namespace Pomble.Game.Services;

/// <summary>
/// Where the services reach screens they do not own. The defaults keep the services working on
/// their own (a message goes to the log); the popup registry of a board scene points the message
/// at its message popup while it lives. Each game has its own set.
/// </summary>
public static class ServiceHooks
{
    private static Set Hooks => HostState.Get<Set>();

    /// <summary>Shows a one-button message (title, rich text) whose button runs nothing.</summary>
    public static Action<string, string> ShowOkMessage
    {
        get => Hooks.ShowOkMessage;
        set => Hooks.ShowOkMessage = value;
    }

    /// <summary>Puts the running game's hooks back to their defaults.</summary>
    public static void Reset()
    {
        ShowOkMessage = LogMessage;
    }

    /// <summary>What a message does while no screen shows it: a line in the log.</summary>
    public static void LogMessage(string title, string content) => Log.Info($"{title}: {content}");

    /// <summary>The running game's hooks.</summary>
    public sealed class Set
    {
        public Action<string, string> ShowOkMessage { get; set; } = LogMessage;
    }
}
