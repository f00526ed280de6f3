namespace Pomble.Game.UI.Popups;

/// <summary>What an entry of the popup stack stands for (the numbers are the back key's own types).</summary>
public enum PopupEntryKind
{
    /// <summary>A board panel (world list, quest list...) that the board switched on.</summary>
    BoardPanel = 1,

    /// <summary>A popup or a message popup.</summary>
    Popup = 2,

    /// <summary>The play scene's shop fan.</summary>
    ShopFan = 3,
}
