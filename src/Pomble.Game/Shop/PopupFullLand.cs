using Pomble.Game.Board;

namespace Pomble.Game.Shop;

/// <summary>The land-is-full notice.</summary>
public static class PopupFullLand
{
    /// <summary>Shows the notice.</summary>
    public static void Initdata() => BoardPopups.CallOkPopup("OOPS", "The land is full");
}
