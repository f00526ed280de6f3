using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board;

/// <summary>
/// Every popup the board opens, in one place: the registry's operations by the names the board
/// uses. A popup the scene does not have is quiet.
/// </summary>
public static class BoardPopups
{
    /// <summary>A yes/no question; "Yes" runs <paramref name="yes"/>, "No" runs <paramref name="no"/>.</summary>
    public static void CallYesNoPopup(string title, string text, Action yes, Action no) =>
        PopupManager.Instance?.CallYesNoPopup(title, text, yes, no);

    /// <summary>A notice with one button.</summary>
    public static void CallOkPopup(string title, string text, Action? ok = null) =>
        PopupManager.Instance?.CallOkPopup(title, text, ok);

    /// <summary>The coin exchange (too few coins for a pet).</summary>
    public static void ShowGoldShop() => PopupManager.Instance?.ShowGoldShop();

    /// <summary>The board is full and has no land left to buy.</summary>
    public static void ShowPopupFullLand() => PopupManager.Instance?.ShowPopupFullLand();

    /// <summary>The purchase of the land the player tapped last on world <paramref name="world"/>.</summary>
    public static void ShowPopupBuyLand(int world) => PopupManager.Instance?.ShowPopupBuyLand(world);

    /// <summary>The upgrade of the land the player tapped last on world <paramref name="world"/>, now at <paramref name="landLevel"/>.</summary>
    public static void ShowPopupUpgradeLand(int world, int landLevel) => PopupManager.Instance?.ShowPopupUpgradeLand(world, landLevel);

    /// <summary>The level-up reward, once no other popup is open.</summary>
    public static void ShowLevelUp(int level, bool worldUnlocked) => PopupManager.Instance?.ShowLevelUp(level, worldUnlocked);

    /// <summary>The offline earnings.</summary>
    public static void ShowPopupAfk(DataAfk data) => PopupManager.Instance?.ShowPopupAfk(data);

    /// <summary>A new highest pet level.</summary>
    public static void ShowNewPetPopup(NewPetPopup record) => PopupManager.Instance?.ShowPopupnewpet(record);

    /// <summary>The free-upgrade offer after a merge or a purchase.</summary>
    public static void ShowUpgradeMerge(DataChangePet data, bool afterMerge) =>
        PopupManager.Instance?.ShowUpgradeMerge(data, afterMerge ? TypeUpgradeMerge.changePetMerge : TypeUpgradeMerge.changePet);

    /// <summary>The daily gift; true when it opened.</summary>
    public static bool ShowDaily()
    {
        if (PopupManager.Instance?.Get(PopupKey.DailyGift) is not { } gift)
        {
            return false;
        }

        bool wasShown = gift.IsShown;
        gift.Initdata();
        return !wasShown && gift.IsShown;
    }

    /// <summary>A boost's time left in the power-up shop ("Free 5 min" once it has run out).</summary>
    public static void UpdateUIShopIap(int text, string value) => PopupManager.Instance?.UpdateUIShopIap((TextIAP)text, value);

    /// <summary>After the money changed: the tabbed shop's wallet texts and rows follow.</summary>
    public static void UpdateUIShopUpgrade() => PopupManager.Instance?.UpdateUIShopUpgrade();

    /// <summary>The offer of a boost product that just ran out.</summary>
    public static void ShowPopupNewFeature(TypeProductIap product) => PopupManager.Instance?.ShowPopupNewFeature(product);
}
