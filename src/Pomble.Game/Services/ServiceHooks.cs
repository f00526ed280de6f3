using Pomble.Engine.Core;
using Pomble.Game.Foundation;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Services;

/// <summary>
/// Where the services reach screens they do not own. The defaults keep the services working on
/// their own; the game points them at its message popup when that is up. Each game has its own set.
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

    /// <summary>Passes the application's paused state to the social login.</summary>
    public static Action<bool> SocialResumeFromPause
    {
        get => Hooks.SocialResumeFromPause;
        set => Hooks.SocialResumeFromPause = value;
    }

    /// <summary>Puts the running game's hooks back to their defaults.</summary>
    public static void Reset()
    {
        ShowOkMessage = ShowMessageOrLog;
        SocialResumeFromPause = IgnorePause;
    }

    private static void IgnorePause(bool paused)
    {
    }

    // The scene's message popup when there is one (the play and challenge boards), the log otherwise.
    private static void ShowMessageOrLog(string title, string content)
    {
        if (PopupManager.Instance is { } popups && !popups.IsDestroyed)
        {
            popups.CallOkPopup(title, content, null);
            return;
        }

        Log.Info($"{title}: {content}");
    }

    /// <summary>The running game's hooks.</summary>
    public sealed class Set
    {
        public Action<string, string> ShowOkMessage { get; set; } = ShowMessageOrLog;

        public Action<bool> SocialResumeFromPause { get; set; } = IgnorePause;
    }
}
