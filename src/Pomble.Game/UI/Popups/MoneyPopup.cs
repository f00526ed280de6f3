using Pomble.Game.Services.Ads;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// Base of the popups that sell something for coin or diamonds or give it for a rewarded video
/// instead (the land purchase and upgrade, the offline earnings, the shops). It holds what they all
/// do alike: the wallet counters rise above the popup while it is shown, a price is taken exactly or
/// not at all, a refusal plays the lock sound and may step aside for the shop that sells more, a
/// video's grant runs at most once per showing, and the close plays the close sound (unless an
/// opener silenced it) and asks once more for an interstitial.
/// </summary>
public abstract class MoneyPopup : PopupInGame
{
    // Raised by every showing, so a video's grant can tell whether it belongs to the showing on screen.
    private int _showing;

    /// <summary>The wallet counters rise above these popups while one is fully shown.</summary>
    public override bool LiftsWalletCounters => true;

    /// <summary>Whether the close plays the close sound itself (a popup whose choices play their own sound says no).</summary>
    protected virtual bool ClosePlaysSound => true;

    /// <summary>Whether the close asks for an interstitial once more, after the one every close asks for.</summary>
    protected virtual bool CloseAsksForInterstitialAgain => true;

    /// <summary>Shows the popup as a new showing and puts the wallet counters above it.</summary>
    protected void ShowWithWallet()
    {
        _showing++;
        Show();
    }

    /// <summary>Shown (again, after a detour too): the wallet counters rise above it when it deals in money.</summary>
    public override void Show()
    {
        base.Show();
        PlaceWalletCounters();
    }

    /// <summary>Hidden (stepped aside for a shop too): the counters go back unless another money popup is shown.</summary>
    public override void Hide()
    {
        base.Hide();
        PlaceWalletCounters();
    }

    /// <summary>Puts the wallet counters above the popups while one that deals in money is fully shown, else back.</summary>
    protected static void PlaceWalletCounters() => PopupManager.Instance?.MoveWalletCounters();

    /// <summary>Takes exactly <paramref name="price"/> of <paramref name="money"/> from the wallet; false, with nothing taken, when it is short.</summary>
    protected static bool TryPay(Foundation.Money.Wallet wallet, Foundation.Money.Currency money, long price) =>
        money == Foundation.Money.Currency.Coin ? wallet.TrySpendCoin(price) : wallet.TrySpendDiamonds(price);

    /// <summary>The sound of a refused payment.</summary>
    protected static void PlayRefusal() => PopupSounds.Lock();

    /// <summary>
    /// Steps aside for the shop under <paramref name="shop"/> and comes back when it closes: this
    /// popup hides (keeping its back-key entry) or, with <paramref name="closeFirst"/>, closes first,
    /// so that the shop's entry is the only one; then <paramref name="open"/> opens the shop. False,
    /// with nothing done, when the scene has no such shop.
    /// </summary>
    protected bool StepAsideFor(PopupKey shop, Action<PopupManager> open, bool closeFirst = false)
    {
        if (PopupManager.Instance is not { } registry || registry.Get(shop) is not { } target)
        {
            return false;
        }

        if (closeFirst)
        {
            DestroyData();
        }
        else
        {
            Hide();
        }

        open(registry);
        registry.ShowAgainAfter(this, target);
        return true;
    }

    /// <summary>
    /// Offers a rewarded video: <paramref name="grant"/> runs once the video was watched to its end,
    /// at most once, and only while the showing that offered it is still on screen.
    /// </summary>
    protected void OfferVideo(Action grant)
    {
        int showing = _showing;
        bool granted = false;
        AdManager.Instance?.ShowVideo(() =>
        {
            if (granted || showing != _showing || !IsShown)
            {
                return;
            }

            granted = true;
            grant();
        });
    }

    /// <summary>What the popup does of its own right after it is closed and hidden.</summary>
    protected virtual void OnClosed()
    {
    }

    /// <summary>The close: the base close, the popup's own clean-up, the close sound, a second interstitial request, the counters back.</summary>
    public override void DestroyData()
    {
        base.DestroyData();
        OnClosed();
        if (ClosePlaysSound)
        {
            PopupSounds.Close();
        }

        if (CloseAsksForInterstitialAgain)
        {
            PopupStack.AskForInterstitialAfterClose();
        }

        PlaceWalletCounters();
    }
}
