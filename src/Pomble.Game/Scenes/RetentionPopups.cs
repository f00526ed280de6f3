using Pomble.Game.Board.Session;
using Pomble.Game.Features.DailyGift;
using Pomble.Game.Features.Spin;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Scenes;

/// <summary>Registers the play scene's daily gift and spin wheel, each built on first use.</summary>
public static class RetentionPopups
{
    /// <summary>Registers the popups; the wheel spins for the board the registry gives it.</summary>
    public static void Install(PopupManager registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Register(PopupKey.DailyGift, DailyGiftManager.Create);
        registry.Register(PopupKey.Spin, layer =>
            PopupSpin.Create(layer, SpinTable(), ProductData.Instance?.spinDescription ?? new SpinDescription(), registry.BoardAs<ISpinBoard>));
    }

    /// <summary>The wheel's table: the loaded products', else the authored one.</summary>
    public static SpinTable SpinTable() => ProductData.Instance?.spinTable ?? GameTables.Load().Spin;
}
