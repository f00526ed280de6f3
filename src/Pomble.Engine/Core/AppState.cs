namespace Pomble.Engine.Core;

/// <summary>One host's answers to what the game may ask of the application around it.</summary>
public sealed class AppState
{
    /// <summary>Frames per second the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the game asks for the screen to stay awake. It is kept for the screens that set it; the desktop host does not act on it.</summary>
    public bool KeepScreenOn { get; set; }

    /// <summary>
    /// Whether the game asks to keep running in the background. Only recorded: the desktop host
    /// always rests in the background and counts the time away once when the window is back.
    /// </summary>
    public bool RunInBackground { get; set; } = true;

    /// <summary>The game's version text.</summary>
    public string Version { get; set; } = "1.0";

    /// <summary>Whether the window has the focus.</summary>
    public bool IsFocused { get; internal set; } = true;

    /// <summary>
    /// Whether the game is closing: set before the close's focus-loss, pause and quit handlers run, so
    /// that they can tell a close from a plain absence.
    /// </summary>
    public bool IsClosing { get; internal set; }

    /// <summary>Raised when the game asks to close; the host runs the quit path and exits.</summary>
    public event Action? QuitRequested;

    /// <summary>Asks the host to close the game the same way its close button does.</summary>
    public void Quit() => QuitRequested?.Invoke();
}
