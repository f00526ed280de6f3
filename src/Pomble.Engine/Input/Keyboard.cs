using Pomble.Engine.Core;

namespace Pomble.Engine.Input;

/// <summary>Keys the game polls once per frame.</summary>
public static class Keyboard
{
    /// <summary>True during the frame the back key (Escape) went down.</summary>
    public static bool BackPressed => GameHost.Current?.Input.BackPressedThisFrame ?? false;

    /// <summary>True during the frame Enter went down, whichever control has the focus.</summary>
    public static bool EnterPressed => GameHost.Current?.Input.EnterPressedThisFrame ?? false;

    /// <summary>
    /// Whether the back key went down this frame, taking the press: the rest of the frame no longer
    /// sees it (a dialog that closes on Escape keeps the popup under it open).
    /// </summary>
    public static bool TakeBackPress() => GameHost.Current?.Input.TakeBackPress() ?? false;
}
