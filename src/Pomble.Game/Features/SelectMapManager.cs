using Pomble.Engine.Core;
using Pomble.Game.Board;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Features;

/// <summary>The world selection: one button per world, unlocked ones switch the board.</summary>
public sealed class SelectMapManager : Component
{
    /// <summary>The selection buttons, index = world.</summary>
    public ButtonMapSelect?[] BtnSelect = new ButtonMapSelect?[BoardRules.MaxWorlds];

    /// <summary>Shows world <paramref name="world"/> on the board and remembers it for the next start.</summary>
    public static void Select(int world)
    {
        OpenLandManager? board = OpenLandManager.Instance;
        if (board == null || world < 0 || world >= board.Lands.Count)
        {
            return;
        }

        GamePrefs.MapSelect = world;
        if (board.SceneInitDone)
        {
            BoardSound.Click();
        }

        board.ChangeMap(world);
        if (board.WorldSelect != null)
        {
            foreach (ButtonMapSelect? b in board.WorldSelect.BtnSelect)
            {
                b?.Refresh();
            }
        }
    }
}
