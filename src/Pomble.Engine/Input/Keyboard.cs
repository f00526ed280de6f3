using Pomble.Engine.Core;

namespace Pomble.Engine.Input;

/// <summary>Keys the game polls once per frame.</summary>
public static class Keyboard
{
    /// <summary>True during the frame the back key (Escape) went down.</summary>
    public static bool BackPressed => GameHost.Current?.Input.BackPressedThisFrame ?? false;
}
