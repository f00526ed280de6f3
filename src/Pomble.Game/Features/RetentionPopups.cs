/*
 * Registers builders for two popups, and ties the wheel to the given board through a PlaySpinBoard
 * made on demand with the table's play order.
 */
using Pomble.Game.Board.Play;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Features.Spin;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

/// <summary>Registers the play scene's daily gift and spin wheel, each built on first use.</summary>
public static class RetentionPopups
{
    public static void Install(PopupManager registry, OpenLandManager board)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(PopupKey.DailyGift, DailyGiftManager.Create);
        registry.Register(PopupKey.Spin, layer =>
        {
            // Looked up when the builder runs, not at install; without product data the game
            // tables' spin table and a default description are used.
            ProductData? products = ProductData.Instance;
            SpinTable table = products?.spinTable ?? GameTables.Load().Spin;
            return PopupSpin.Create(layer, table, products?.spinDescription ?? new SpinDescription(), () => new PlaySpinBoard(board, table.playOrder));
        });
    }
}
