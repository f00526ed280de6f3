namespace Pomble.Engine.Core;

/// <summary>What the game may ask of the application around it (the current host's <see cref="AppState"/>).</summary>
public static class Application
{
    private static AppState State => GameHost.Require().App;

    /// <summary>Frames per second the host aims for.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>Whether the game asks for the screen to stay awake. It is kept for the screens that set it; the desktop host does not act on it.</summary>
    public static bool KeepScreenOn
    {
        get => State.KeepScreenOn;
        set => State.KeepScreenOn = value;
    }

    /// <summary>
    /// Whether the game asks to keep running in the background. Only recorded: the desktop host
    /// always rests in the background and counts the time away once when the window is back.
    /// </summary>
    public static bool RunInBackground
    {
        get => State.RunInBackground;
        set => State.RunInBackground = value;
    }

    /// <summary>The game's version text.</summary>
    public static string Version
    {
        get => State.Version;
        set => State.Version = value;
    }

    /// <summary>Whether the window has the focus.</summary>
    public static bool IsFocused => State.IsFocused;

    /// <summary>Whether the game is closing (the handlers of the close are running).</summary>
    public static bool IsClosing => State.IsClosing;

    /// <summary>Raised when the game asks to close; the host runs the quit path and exits.</summary>
    public static event Action? QuitRequested
    {
        add => State.QuitRequested += value;
        remove => State.QuitRequested -= value;
    }

    /// <summary>Asks the host to close the game the same way its close button does.</summary>
    public static void Quit() => State.Quit();
}
