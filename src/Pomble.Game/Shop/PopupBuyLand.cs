using Pomble.Game.Board;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Shop;

/// <summary>The purchase of a closed land: the next land's price in coins, then the board grows.</summary>
public static class PopupBuyLand
{
    /// <summary>The price of the next land of world <paramref name="map"/>.</summary>
    public static long Price(int map)
    {
        if (Mapdatabase.Instance is { } db)
        {
            while (db.listPriceBasicPiece.Count <= map)
            {
                int w = db.listPriceBasicPiece.Count;
                db.listPriceBasicPiece.Add(w < db.LandInGame.Count ? Math.Max(1, db.LandInGame[w].priceDfLand) : 1000);
            }

            return db.listPriceBasicPiece[map];
        }

        return 1000;
    }

    /// <summary>Asks to buy the land <see cref="OpenLandManager.LandPos"/>.</summary>
    public static void Initdata(int map)
    {
        long price = Price(map);
        BoardPopups.CallYesNoPopup(
            "Buy Land",
            "Open this land for $" + CurrencyHelper.ConvertToTycoonString(price, 0) + " ?",
            () => Buy(map),
            () => { });
    }

    /// <summary>Buys the land when the coins suffice; true when it was bought.</summary>
    public static bool Buy(int map)
    {
        OpenLandManager? board = OpenLandManager.Instance;
        if (board == null || board.IDLANDCUR != map)
        {
            return false;
        }

        long price = Price(map);
        UserDataGame profile = BoardTables.Profile;
        LandGame cell = board.Current[board.LandPos];
        if (cell.LevelLand != 0)
        {
            return false;
        }

        if (profile.gold < price)
        {
            BoardSound.Play("Btn_Lock");
            BoardPopups.CallOkPopup("Ooooooops", "You don't have enough Coin !");
            return false;
        }

        profile.gold -= price;
        if (Mapdatabase.Instance is { } db)
        {
            float rate = map < db.LandInGame.Count && db.LandInGame[map].ratePriceLand > 0 ? db.LandInGame[map].ratePriceLand / 100f : 0.5f;
            db.listPriceBasicPiece[map] = SafeMath.GrowPrice(price, rate, long.MaxValue);
        }

        cell.LevelLand = 1;
        board.Slot(board.LandPos)?.Setlevel(1);
        board.Active(OpenLandManager.CheckAmount(board.Current));
        board.RemoveTrash();
        board.ActiveButton();
        BoardSound.Play("Land_Buy");
        board.Invoke(board.PlusNewEgg, 0.1f);
        return true;
    }
}
