using Pomble.Engine.UI;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>The diamond tab of the tabbed shop: the diamond packs, one row each, in list order.</summary>
public sealed class PanelDiamond : PopupInGame
{
    /// <summary>The packs it was opened with.</summary>
    public List<ProductDiamond> productDiamond = [];

    /// <summary>One row per pack.</summary>
    public List<DiamondPackRow> btnPetDiamonds = [];

    public ScrollRect? Scroll;

    public override void Initdata(List<ProductDiamond> packs)
    {
        productDiamond = packs;
        for (int i = 0; i < btnPetDiamonds.Count; i++)
        {
            bool listed = i < packs.Count;
            btnPetDiamonds[i].GameObject.SetActive(listed);
            if (listed)
            {
                btnPetDiamonds[i].InitData(packs[i]);
            }
        }

        Show();
        if (Scroll != null)
        {
            Scroll.StopMovement();
            Scroll.VerticalNormalizedPosition = 1f;
        }
    }
}
