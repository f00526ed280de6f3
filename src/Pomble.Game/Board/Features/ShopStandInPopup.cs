using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

/// <summary>
/// Stands in for a shop that is not part of the play scene yet: a notice and a close button, so
/// that the buttons that open the shop visibly do something.
/// </summary>
public sealed class ShopStandInPopup : PopupInGame
{
    public const string UpgradesText = "Upgrades are on their way.\nCome back soon!";

    /// <summary>This notice stands in for the tabbed upgrade shop.</summary>
    public bool ForUpgrades;

    /// <summary>
    /// What the egg and auto-merge buttons open: the tabbed shop on <paramref name="tab"/>, or this
    /// scene's notice while the tabbed shop is missing.
    /// </summary>
    public static void ShowUpgradeShop(int tab)
    {
        PopupManager? registry = PopupManager.Instance;
        if (registry?.Has(PopupKey.TabbedShop) == true)
        {
            registry.ShowPopupShopUpgrade(tab);
            return;
        }

        registry?.Get(PopupKey.UpgradesNotice)?.Initdata();
    }
}
