using Pomble.Engine.UI;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>
/// The pet tab of the tabbed shop: one row per pet level of the world on the board, discovered
/// pets for coin or, the three highest, for diamonds; undiscovered ones greyed out.
/// </summary>
public sealed class PanelPet : PopupInGame
{
    /// <summary>The pet lists of every world it was opened with.</summary>
    public List<MapProductPet> mapProductPet = [];

    /// <summary>One row per level, in level order.</summary>
    public List<PetShopRow> btnPetIaps = [];

    /// <summary>The highest discovered level of every world, read at each opening.</summary>
    public List<int> HighestLevels = [];

    /// <summary>The tab's title ("FARM'S PET").</summary>
    public Text? WorldText;

    /// <summary>The scrolling list of the rows.</summary>
    public ScrollRect? Scroll;

    // The preference key of each world's highest level, made once rather than at every refresh.
    private readonly List<string> _levelKeys = [];

    /// <summary>The world shown: the board's.</summary>
    public int World { get; private set; }

    /// <summary>Opens the tab on the world of the board.</summary>
    public override void Initdata(List<MapProductPet> pets)
    {
        mapProductPet = pets;
        World = Math.Clamp(ShopBoard.Current?.World ?? 0, 0, Math.Max(0, pets.Count - 1));
        if (WorldText != null && World < pets.Count)
        {
            WorldText.Content = PetShopRules.Title(pets[World].typeMap);
        }

        HighestLevels.Clear();
        for (int i = 0; i < pets.Count; i++)
        {
            HighestLevels.Add(HighestLevel(i));
        }

        checkPetUnlock();
        List<ProductPet> products = World < pets.Count ? pets[World].listProduct : [];
        for (int i = 0; i < btnPetIaps.Count; i++)
        {
            PetShopRow row = btnPetIaps[i];
            bool listed = i < products.Count;
            row.GameObject.SetActive(listed);
            if (!listed)
            {
                continue;
            }

            row.idPet = i;
            row.World = World;
            row.HighestLevel = HighestLevels.Count > World ? HighestLevels[World] : 1;
            row.InitData(products[i]);
        }

        Show();
        UpdateUIDetail();
        if (Scroll != null)
        {
            Scroll.StopMovement();
            Scroll.VerticalNormalizedPosition = 1f;
        }
    }

    /// <summary>Refreshes every row's price (the money or the discoveries changed).</summary>
    public override void UpdateUIDetail()
    {
        if (mapProductPet.Count == 0)
        {
            return;
        }

        int highest = HighestLevel(World);
        foreach (PetShopRow row in btnPetIaps)
        {
            if (row.GameObject.ActiveSelf)
            {
                row.HighestLevel = highest;
                row.UpdateUIbtn();
            }
        }
    }

    /// <summary>Marks as discovered every pet up to each world's highest level reached.</summary>
    public void checkPetUnlock()
    {
        for (int i = 0; i < mapProductPet.Count && i < HighestLevels.Count; i++)
        {
            List<ProductPet> products = mapProductPet[i].listProduct;
            for (int j = 0; j < HighestLevels[i] && j < products.Count; j++)
            {
                products[j].isUnlock = true;
            }
        }
    }

    /// <summary>The highest level discovered in a world (1 when none was recorded).</summary>
    public int HighestLevel(int world)
    {
        while (_levelKeys.Count <= world)
        {
            _levelKeys.Add(PrefKeys.PetlevelMax(_levelKeys.Count));
        }

        return world < 0 ? 1 : DataHelper.GetInt(_levelKeys[world], 1);
    }
}
