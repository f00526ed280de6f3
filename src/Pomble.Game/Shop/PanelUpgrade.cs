using Pomble.Engine.UI;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>The upgrade tab of the tabbed shop: the five permanent upgrades, bought with diamonds.</summary>
public sealed class PanelUpgrade : PopupInGame
{
    /// <summary>The upgrades it was opened with.</summary>
    public List<ProductUpgrade> listProductUpgrade = [];

    /// <summary>One row per upgrade, in list order.</summary>
    public List<UpgradeRow> btnPetUpgrades = [];

    public ScrollRect? Scroll;

    public override void Initdata(List<ProductUpgrade> upgrades)
    {
        listProductUpgrade = upgrades;
        for (int i = 0; i < btnPetUpgrades.Count; i++)
        {
            bool listed = i < upgrades.Count;
            btnPetUpgrades[i].GameObject.SetActive(listed);
            if (listed)
            {
                btnPetUpgrades[i].InitData(upgrades[i]);
            }
        }

        Show();
        if (Scroll != null)
        {
            Scroll.StopMovement();
            Scroll.VerticalNormalizedPosition = 1f;
        }
    }

    /// <summary>Refreshes every row from the live values.</summary>
    public override void UpdateUIDetail()
    {
        foreach (UpgradeRow row in btnPetUpgrades)
        {
            if (row.GameObject.ActiveSelf)
            {
                row.UpdateUIbtn();
            }
        }
    }
}
