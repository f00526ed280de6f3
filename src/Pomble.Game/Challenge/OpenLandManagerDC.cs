using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Money;
using Pomble.Game.UI.BackKey;

namespace Pomble.Game.Challenge;

/// <summary>The challenge board's manager as the shared pieces see it: its purse, its prices, its HUD refresh and its answer to the back key.</summary>
public sealed class OpenLandManagerDC : Singleton<OpenLandManagerDC>, IBackKeyBoard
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

    /// <summary>True while the challenge's 3-2-1 intro or its win or lose screen animates (the challenge scene sets it).</summary>
    public Func<bool>? IsAnimating;

    /// <summary>Asks whether to leave the running challenge (the challenge scene sets it).</summary>
    public Action? LeaveChallenge;

    public override void Start() => AndroidBackButton.Instance?.Board = this;

    /// <summary>The back key with nothing open asks whether to leave, unless the intro or an end screen is playing.</summary>
    public void OnBackKeyWithNothingOpen(AndroidBackButton back)
    {
        if (!(IsAnimating?.Invoke() ?? false))
        {
            LeaveChallenge?.Invoke();
        }
    }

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
