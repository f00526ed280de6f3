namespace Pomble.Engine.Core;

/// <summary>What the game may ask of the application around it.</summary>
public static class Application
{
    /// <summary>Frames per second the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the screen should stay awake (a phone setting; the desktop ignores it).</summary>
    public static bool KeepScreenOn { get; set; }

    /// <summary>The game's version text.</summary>
    public static string Version { get; set; } = "1.0";

    /// <summary>Whether the window has the focus.</summary>
    public static bool IsFocused { get; internal set; } = true;

    /// <summary>Raised when the game asks to close; the host runs the quit path and exits.</summary>
    public static event Action? QuitRequested;

    /// <summary>Asks the host to close the game the same way its close button does.</summary>
    public static void Quit() => QuitRequested?.Invoke();

    internal static void ResetForTests()
    {
        QuitRequested = null;
        IsFocused = true;
        TargetFrameRate = 60;
    }
}
