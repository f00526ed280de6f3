using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Money;

namespace Pomble.Game.Challenge;

/// <summary>The challenge board's manager as the shared pieces see it: its purse and its HUD refresh.</summary>
public sealed class OpenLandManagerDC : Singleton<OpenLandManagerDC>
{
    public long MainGold;
    public long MainKC;
    public long PricePet;
    public bool VIP;
    public int IDLANDCUR;
    public int TimeToOnTV = 20;

    /// <summary>Adds coins to the challenge purse (fractions dropped, saturating).</summary>
    public void PlusMainMoney(float money)
    {
        MainGold = SafeMath.Add(MainGold, SafeMath.ToLong(money));
        ActiveButton();
    }

    /// <summary>Refreshes the challenge HUD.</summary>
    public void ActiveButton()
    {
    }
}
