using Pomble.Engine.Core;

namespace Pomble.Desktop.Hosting;

/// <summary>
/// Turns what the window reports each frame into the game's application handlers, so the game
/// rests while the player is elsewhere: losing the focus or being minimised runs the focus-loss and
/// pause handlers once and stops game time; coming back runs the resume and focus handlers once.
/// Closing runs focus loss, pause and quit, exactly once. It needs no window, so tests drive it.
/// </summary>
public sealed class AppLifecycle(GameHost host)
{
    /// <summary>The longest frame the game is stepped by; a longer stall (a dragged window, a slow disk) is cut to this.</summary>
    public const float MaxFrameSeconds = 1f / 3f;

    /// <summary>Whether the game is in the background (no focus, or minimised).</summary>
    public bool InBackground { get; private set; }

    /// <summary>Whether the quit handlers have run.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>
    /// One turn of the loop. Returns the seconds to step the game by, or null while it is in the
    /// background: then game time stands still and the loop should sleep.
    /// </summary>
    public float? Frame(bool focused, bool minimized, float frameSeconds)
    {
        if (HasQuit)
        {
            return null;
        }

        bool away = !focused || minimized;
        if (away != InBackground)
        {
            InBackground = away;
            if (away)
            {
                host.SetFocus(false);
                host.SetPaused(true);
            }
            else
            {
                host.SetPaused(false);
                host.SetFocus(true);

                // The frame that spans the time away is not game time.
                return 0f;
            }
        }

        if (InBackground)
        {
            return null;
        }

        return Clamp(frameSeconds);
    }

    /// <summary>Closes the game: focus loss and pause (unless already in the background), then quit. Runs once.</summary>
    public void Close()
    {
        if (HasQuit)
        {
            return;
        }

        host.BeginClose();
        if (!InBackground)
        {
            InBackground = true;
            host.SetFocus(false);
            host.SetPaused(true);
        }

        HasQuit = true;
        host.NotifyQuit();
    }

    /// <summary>A frame length fit to step the game by: finite, not negative, at most <see cref="MaxFrameSeconds"/>.</summary>
    public static float Clamp(float seconds) =>
        float.IsFinite(seconds) ? Math.Clamp(seconds, 0f, MaxFrameSeconds) : 0f;
}
