using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Ads;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>One diamond pack: its two lines and its button, which adds the pack's diamonds at once.</summary>
public sealed class DiamondPackRow : Component
{
    /// <summary>The pack bound.</summary>
    public ProductDiamond? productDiamond;

    /// <summary>The pack's number (1 to 5).</summary>
    public int productId;

    public PopupShopUpgrade? Shop;
    public Button? btnGet;
    public Text? txtTitle1;
    public Text? txtTitle2;
    public GameObject? NoAdsBadge;

    public void InitData(ProductDiamond pack)
    {
        productDiamond = pack;
        productId = pack.idproduct;
        txtTitle1?.Content = pack.title_1 ?? string.Empty;
        txtTitle2?.Content = pack.title_2 ?? string.Empty;
        NoAdsBadge?.SetActive(DiamondPacks.RemovesAds(pack));
    }

    /// <summary>The pack's button: the diamonds are the player's at once; the two largest packs also remove the ads.</summary>
    public void AddDiamond()
    {
        if (productDiamond == null)
        {
            return;
        }

        ShopSounds.Click();
        if (DiamondPacks.Grant(productDiamond, ShopBoard.Wallet, ProductData.Instance?.productIaps ?? []))
        {
            if (AdManager.Instance is { } ads)
            {
                ads.IsRemoveAds = true;
            }
            else
            {
                DataManager.userData.isNoAds = true;
            }
        }

        PopupManager.Instance?.UpdateUIShopUpgrade();
        Shop?.CelebrateDiamonds();
    }
}
