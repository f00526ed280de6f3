using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Challenge;

/// <summary>The challenge board's manager as the shared pieces see it: its purse, its prices and its HUD refresh.</summary>
public sealed class OpenLandManagerDC : Singleton<OpenLandManagerDC>
{
    /// <summary>The challenge's own coin and diamonds, never saved.</summary>
    public Wallet Purse { get; } = Wallet.Purse();

    /// <summary>The coin price of the next pet.</summary>
    public long PetPrice;

    /// <summary>A tap on a pet merges it with its twin.</summary>
    public bool QuickMergeOn;

    /// <summary>The challenge's world.</summary>
    public int World;

    /// <summary>Seconds until the next TV falls.</summary>
    public int SecondsToTv = 20;

    /// <summary>Adds coin to the challenge purse (fractions dropped, saturating).</summary>
    public void PlusMainMoney(float money)
    {
        Purse.AddCoin(SafeMath.ToLong(money));
        RefreshMoneyTexts();
    }

    /// <summary>Refreshes the challenge HUD.</summary>
    public void RefreshMoneyTexts()
    {
    }
}
