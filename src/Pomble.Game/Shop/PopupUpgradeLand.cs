using Pomble.Game.Board;
using Pomble.Game.Foundation.Data;

namespace Pomble.Game.Shop;

/// <summary>The upgrade of a bought land for diamonds: level 1 to 2 for 50, 2 to 3 for 100.</summary>
public static class PopupUpgradeLand
{
    /// <summary>The diamonds an upgrade of a level-<paramref name="lv"/> land costs.</summary>
    public static long Price(int lv) => lv == 1 ? 50 : 100;

    /// <summary>Asks to upgrade the land <see cref="OpenLandManager.LandPos"/>.</summary>
    public static void Initdata(int map, int lv)
    {
        BoardPopups.CallYesNoPopup(
            "Upgrade Land",
            "Upgrade this land to level " + (lv + 1) + " for " + Price(lv) + " diamonds ?",
            () => Upgrade(map),
            () => { });
    }

    /// <summary>Upgrades the land when the diamonds suffice; true when it was upgraded.</summary>
    public static bool Upgrade(int map)
    {
        OpenLandManager? board = OpenLandManager.Instance;
        if (board == null || board.IDLANDCUR != map)
        {
            return false;
        }

        LandGame cell = board.Current[board.LandPos];
        if (cell.LevelLand is < 1 or > 2)
        {
            return false;
        }

        long price = Price(cell.LevelLand);
        UserDataGame profile = BoardTables.Profile;
        if (profile.diamon < price)
        {
            BoardSound.Play("Btn_Lock");
            BoardPopups.CallOkPopup("Ooooooops", "You don't have enough Diamond, please buy more on STORE ! ");
            return false;
        }

        profile.diamon -= price;
        cell.LevelLand += 1;
        LandManager? slot = board.Slot(board.LandPos);
        slot?.Setlevel(cell.LevelLand);
        slot?.CurPet?.CalMoney(false);
        board.MPS();
        board.ActiveButton();
        BoardSound.Play("Land_Upgrade");
        return true;
    }
}
