namespace Pomble.Game.UI.Popups;

/// <summary>Draw layers (sorting orders) of the screens; higher draws above and catches the pointer first.</summary>
public static class PopupLayers
{
    /// <summary>The board and the HUD.</summary>
    public const int Hud = 0;

    /// <summary>
    /// The falling TV: above the board and every part of the HUD it passes (the dock's buttons, the
    /// world strip, the top band and the shop button), so it is seen and its taps reach it; below every
    /// popup. While the shop fan is out the fan lowers it under its dim.
    /// </summary>
    public const int FallingTv = Popups - 10;

    /// <summary>Every popup and panel of the registry.</summary>
    public const int Popups = 100;

    /// <summary>The wallet counters while a popup that deals in money is shown.</summary>
    public const int WalletAbovePopups = 150;

    /// <summary>The message popup, above every other popup.</summary>
    public const int Message = 200;
}
