using System.Collections;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.UI.Popups;

public sealed partial class PopupManager
{
    // Each opener is a thin call of one opening operation of the popup it names.

    public void ShowPopupShopIap() => popupShopIap?.Initdata();

    /// <summary>The tabbed shop on a tab: 1 pets, 2 upgrades, 3 diamond packs.</summary>
    public void ShowPopupShopUpgrade(int pos) => popupShopUpgrade?.Initdata(pos);

    public void ShowGoldShop() => popupGoldShop?.Initdata();

    public void ShowPopupNewFeature(TypeProductIap typeProductIap)
    {
        popupNewFeature?.Initdata(typeProductIap);
        PopupSounds.Reward();
    }

    public void ShowPopupSetting()
    {
        PopupSounds.Click();
        popupSetting?.Initdata();
    }

    /// <summary>The free-upgrade offer after a purchase or a merge.</summary>
    public void ShowUpgradeMerge(DataChangePet data, TypeUpgradeMerge type) => popupUpgradeMerge?.Initdata(data, type);

    public void ShowPopupFullLand() => popupFullLand?.Initdata();

    public void ShowPopupAfk(DataAfk _dataAfk) => popupAfk?.Initdata(_dataAfk);

    public void HidePopupAfk() => popupAfk?.DestroyData();

    public void ShowPopupBuyLand(int map) => popupBuyLand?.Initdata(map);

    public void ShowPopupUpgradeLand(int map, int lv) => popupUpgradeLand?.Initdata(map, lv);

    public void ShowPopupFacebook() => popupFacebook?.Initdata();

    public void ShowDaily() => popupDaily?.Initdata();

    public void ShowSpin()
    {
        PopupSounds.Click();
        popupSpin?.Initdata();
    }

    public void ShowCollection(int post) => popupCollection?.Initdata(post);

    public void OpenTiviText() => popupTiviText?.Initdata();

    public void OpenDailyChallenge() => popupDailyChallenge?.Initdata();

    public void ShowQuest()
    {
    }

    public void UpdateUIQuest()
    {
    }

    public void ShowGift(int vlue)
    {
    }

    public void InitDailyquest()
    {
    }

    public void TestAAA() => ShowPopupNewFeature(TypeProductIap.Coin_x2);

    /// <summary>Refreshes one boost label of the power-up shop ("Free 5 min" when the boost has run out).</summary>
    public void UpdateUIShopIap(TextIAP text, string value) => popupShopIap?.UpdateUIDetail((int)text, value);

    /// <summary>After money changed: refreshes the tabbed shop, then the HUD's diamond count.</summary>
    public void UpdateUIShopUpgrade()
    {
        popupShopUpgrade?.UpdateUIDetail();
        long diamonds = PopupHooks.PlayBoardExists()
            ? UserDatabase.Instance?.UserData.diamon ?? 0
            : PopupHooks.ChallengeDiamonds?.Invoke() ?? 0;
        PopupHooks.WriteHudDiamonds?.Invoke(diamonds);
    }

    /// <summary>Waits until some popup has been shown; nothing starts it.</summary>
    public IEnumerator ShowPopup()
    {
        while (listPopupShow.Count == 0)
        {
            yield return null;
        }
    }
}
