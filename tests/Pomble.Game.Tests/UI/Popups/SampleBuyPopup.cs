using Pomble.Game.Foundation.Data;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.UI.Popups;

/// <summary>A buy-land-like sample popup: opens on a land, and detours to the coin shop when coin is short.</summary>
internal sealed class SampleBuyPopup : PopupInGame
{
    public const long Price = 500;

    public int Land = -1;

    /// <summary>It deals in money: the wallet counters rise above it.</summary>
    public override bool LiftsWalletCounters => true;
    public int Closed;

    public override void Initdata(int position)
    {
        Land = position;
        Show();
    }

    public override void DestroyData()
    {
        Closed++;
        base.DestroyData();
    }

    /// <summary>The buy button: pays and closes, or steps aside for the coin shop and comes back after it.</summary>
    public void Buy()
    {
        UserDataGame profile = UserDatabase.Instance!.UserData;
        PopupManager registry = PopupManager.Instance!;
        if (profile.gold < Price)
        {
            Hide();
            registry.ShowGoldShop();
            registry.ShowAgainAfter(this, registry.Get(PopupKey.CoinExchange)!);
            return;
        }

        Pomble.Game.Foundation.Money.Wallet.Player.TrySpendCoin(Price);
        DestroyData();
    }
}
