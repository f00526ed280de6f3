using Pomble.Engine.Core;
using Pomble.Game.Board;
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
        if (board == null || world < 0 || world >= board.Pos.Count)
        {
            return;
        }

        GamePrefs.MapSelect = world;
        if (board.SceneInitDone)
        {
            BoardSound.Click();
        }

        board.ChangeMap(world);
        if (board.SLmap != null)
        {
            foreach (ButtonMapSelect? b in board.SLmap.BtnSelect)
            {
                b?.Refresh();
            }
        }
    }
}
