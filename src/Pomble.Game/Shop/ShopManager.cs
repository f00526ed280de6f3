using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>
/// The four ways into the shops on the play screen: the fan's two entries (the power-up shop and
/// the pet shop), and the coin and diamond counters (the coin exchange and the diamond packs).
/// </summary>
public sealed class ShopManager : Component
{
    /// <summary>The fan's power-up entry.</summary>
    public Button? btnShopIap;

    /// <summary>The fan's pet entry.</summary>
    public Button? btnShopUpgrade;

    /// <summary>The coin counter.</summary>
    public Button? btnCoin;

    /// <summary>The diamond counter.</summary>
    public Button? btnDiamond;

    public PlayButtonShop? Fan;

    public override void Start()
    {
        btnShopIap?.OnClick.AddListener(OpenPowerUps);
        btnShopUpgrade?.OnClick.AddListener(OpenPetShop);
        btnCoin?.OnClick.AddListener(OpenCoinExchange);
        btnDiamond?.OnClick.AddListener(OpenDiamondPacks);
    }

    /// <summary>The power-up entry: its shop opens before the fan folds, so the shop's back-key entry is the one that stays.</summary>
    public void OpenPowerUps()
    {
        Sounds.PassSound_ObjectComeOut_OneTime = true;
        ShopSounds.Click();
        PopupManager.Instance?.ShowPopupShopIap();
        Fan?.Close();
        AnalyticsManager.Instance?.TrackPlayButton_ShopPowerUps();
        AdManager.Instance?.ShowInterstitial(null);
    }

    /// <summary>The pet entry: the tabbed shop on its pets, without the tab sound, then the fan folds.</summary>
    public void OpenPetShop()
    {
        Sounds.PassSound_ObjectComeOut_OneTime = true;
        Sounds.PassSound_BtnTabChanged_OneTime = true;
        ShopSounds.Click();
        PopupManager.Instance?.ShowPopupShopUpgrade((int)TypeShop.shopPet);
        Fan?.Close();
        AnalyticsManager.Instance?.TrackPlayButton_ShopPet();
        AdManager.Instance?.ShowInterstitial(null);
    }

    /// <summary>The coin counter: the coin exchange.</summary>
    public void OpenCoinExchange()
    {
        ShopSounds.Click();
        PopupManager.Instance?.ShowGoldShop();
        AnalyticsManager.Instance?.TrackPlayButton_ShopCoin();
    }

    /// <summary>The diamond counter: the tabbed shop on its diamond packs, without the tab sound.</summary>
    public void OpenDiamondPacks()
    {
        ShopSounds.Click();
        Sounds.PassSound_BtnTabChanged_OneTime = true;
        PopupManager.Instance?.ShowPopupShopUpgrade((int)TypeShop.shopDiamond);
        AnalyticsManager.Instance?.TrackPlayButton_ShopPet();
    }
}
