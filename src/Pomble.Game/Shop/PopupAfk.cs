using Pomble.Game.Board;
using Pomble.Game.Foundation.Tables;

namespace Pomble.Game.Shop;

/// <summary>The offline-earnings offer: the time away and what it earned, collected with one button.</summary>
public static class PopupAfk
{
    /// <summary>Shows the offer; collecting pays <see cref="DataAfk.moneyreward"/>.</summary>
    public static void Initdata(DataAfk dataAfk)
    {
        BoardPopups.CallOkPopup("Welcome back!", dataAfk.strTitle, () =>
        {
            OpenLandManager.Instance?.PlusMainMoney(dataAfk.moneyreward);
            BoardSound.Play("FX_Reward");
            DestroyData();
        });
    }

    /// <summary>After the offer closes, the daily gift gets its turn.</summary>
    public static void DestroyData() => UIManager.Instance?.OnDaiLy();
}
