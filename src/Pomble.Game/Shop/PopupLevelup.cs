using System.Globalization;
using Pomble.Game.Board;
using Pomble.Game.Features;

namespace Pomble.Game.Shop;

/// <summary>The level-up notice; when a world was unlocked, its answer takes the player there.</summary>
public static class PopupLevelup
{
    /// <summary>Shows the new level.</summary>
    public static void Initdata(int Level, bool newmap)
    {
        BoardSound.Play("LV_Up");
        string text = "You reached level " + Level.ToString(CultureInfo.InvariantCulture) + "!";
        if (newmap)
        {
            text += "\nA new world is open!";
        }

        BoardPopups.CallOkPopup("LEVEL UP", text, () =>
        {
            if (newmap && OpenLandManager.Instance is { } board)
            {
                SelectMapManager.Select(board.Pos.Count - 1);
            }
        });
    }
}
