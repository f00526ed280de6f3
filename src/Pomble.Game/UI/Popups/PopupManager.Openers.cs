using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.UI.Popups;

public sealed partial class PopupManager
{
    // Each opener is a thin call of one opening operation of the popup under its key.

    public void ShowPopupShopIap() => Get(PopupKey.BoostShop)?.Initdata();

    /// <summary>The tabbed shop on a tab: 1 pets, 2 upgrades, 3 diamond packs.</summary>
    public void ShowPopupShopUpgrade(int pos) => Get(PopupKey.TabbedShop)?.Initdata(pos);

    public void ShowGoldShop() => Get(PopupKey.CoinExchange)?.Initdata();

    public void ShowPopupNewFeature(TypeProductIap typeProductIap)
    {
        Get(PopupKey.BoostOffer)?.Initdata(typeProductIap);
        PopupSounds.Reward();
    }

    public void ShowPopupSetting()
    {
        PopupSounds.Click();
        Get(PopupKey.Settings)?.Initdata();
    }

    /// <summary>The free-upgrade offer after a purchase or a merge.</summary>
    public void ShowUpgradeMerge(DataChangePet data, TypeUpgradeMerge type) => Get(PopupKey.FreeUpgrade)?.Initdata(data, type);

    public void ShowPopupFullLand() => Get(PopupKey.FullLand)?.Initdata();

    public void ShowPopupAfk(DataAfk data) => Get(PopupKey.OfflineEarnings)?.Initdata(data);

    public void HidePopupAfk() => Built(PopupKey.OfflineEarnings)?.DestroyData();

    public void ShowPopupBuyLand(int map) => Get(PopupKey.BuyLand)?.Initdata(map);

    public void ShowPopupUpgradeLand(int map, int lv) => Get(PopupKey.UpgradeLand)?.Initdata(map, lv);

    public void ShowPopupFacebook() => Get(PopupKey.SocialConnect)?.Initdata();

    /// <summary>The announcement of a new highest pet.</summary>
    public void ShowPopupnewpet(NewPetPopup newpet) => Get(PopupKey.NewPet)?.Initdata(newpet);

    public void ShowDaily() => Get(PopupKey.DailyGift)?.Initdata();

    public void ShowSpin()
    {
        PopupSounds.Click();
        Get(PopupKey.Spin)?.Initdata();
    }

    public void ShowCollection(int post) => Get(PopupKey.Collection)?.Initdata(post);

    public void OpenTiviText() => Get(PopupKey.TvText)?.Initdata();

    public void OpenDailyChallenge() => Get(PopupKey.DailyChallenge)?.Initdata();

    public void ShowQuest()
    {
    }

    public void UpdateUIQuest()
    {
    }

    public void ShowGift(int value)
    {
    }

    public void InitDailyquest()
    {
    }

    /// <summary>Refreshes one boost label of the power-up shop ("Free 5 min" when the boost has run out).</summary>
    public void UpdateUIShopIap(TextIAP text, string value) => Built(PopupKey.BoostShop)?.UpdateUIDetail((int)text, value);

    /// <summary>
    /// After money changed: refreshes the tabbed shop. The HUD's diamond count follows the scene's
    /// wallet by itself.
    /// </summary>
    public void UpdateUIShopUpgrade() => Built(PopupKey.TabbedShop)?.UpdateUIDetail();
}
