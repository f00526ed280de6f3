namespace Pomble.Desktop.Hosting;

/// <summary>
/// What the window needs while the game is in the background, where game time stands still and
/// the loop only waits for window events: the dimmed picture once on the way out, and again only
/// when the window must be repainted (it was restored, resized, or woke for no reason the window
/// reports, which is how an uncovered part of it shows). A pointer moving over it changes nothing.
/// It needs no window, so tests drive it.
/// </summary>
public sealed class BackgroundRest(bool wakesOnEvents)
{
    private bool _shown;
    private bool _minimized;
    private (int Width, int Height) _size;

    /// <summary>
    /// Whether the loop sleeps until the window has an event. Without that (no way to wake the loop
    /// from a signal), it looks at the window a few times a second instead, and repaints only when
    /// it was restored or resized.
    /// </summary>
    public bool WakesOnEvents { get; } = wakesOnEvents;

    /// <summary>Whether the dimmed picture has been drawn since the game went to the background.</summary>
    public bool Shown => _shown;

    /// <summary>
    /// One turn of the loop in the background, after the window's events were taken: whether to draw
    /// the dimmed picture now.
    /// </summary>
    public bool NeedsPicture(bool minimized, int width, int height, bool pointerMoved)
    {
        bool first = !_shown;
        bool restored = _minimized && !minimized;
        bool resized = _size != (width, height);
        _minimized = minimized;
        _size = (width, height);
        _shown = true;
        if (minimized)
        {
            // Nothing of a minimised window is on screen; its picture is drawn when it comes back.
            return false;
        }

        return first || restored || resized || (WakesOnEvents && !pointerMoved);
    }

    /// <summary>The game is back in the foreground; the next time away starts with a new dimmed picture.</summary>
    public void Leave() => _shown = false;
}
