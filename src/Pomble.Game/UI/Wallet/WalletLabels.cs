using System.Globalization;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.UI.Wallet;

/// <summary>
/// A HUD's wallet texts: two coin texts and two diamond texts that always show the same value, and
/// the only writer of them. They follow the wallet they are given (the player's, or a second board's
/// purse): the component binds to it once when it starts, and every change of the wallet writes the
/// new values here, so a popup that opens or closes finds them showing that wallet already.
/// </summary>
public sealed class WalletLabels : Component
{
    private long _userGold;
    private long _userDiamond;
    private Foundation.Money.Wallet? _bound;

    public Text? txtCoin1;
    public Text? txtCoin2;
    public Text? txtDiamond1;
    public Text? txtDiamond2;

    /// <summary>The wallet the texts show (the builder gives it; none shows nothing).</summary>
    public Foundation.Money.Wallet? Wallet;

    /// <summary>The coin value on show.</summary>
    public long userGold => _userGold;

    /// <summary>The diamond value on show.</summary>
    public long userDiamond => _userDiamond;

    public override void Start()
    {
        _bound = Wallet;
        if (_bound != null)
        {
            _bound.Changed += Show;
        }
    }

    public override void OnDestroy()
    {
        if (_bound != null)
        {
            _bound.Changed -= Show;
            _bound = null;
        }
    }

    private void Show(Foundation.Money.Wallet wallet)
    {
        if (wallet.Coin != _userGold || txtCoin1?.Content is null or "")
        {
            _userGold = wallet.Coin;
            UpdateGold(wallet.Coin);
        }

        if (wallet.Diamonds != _userDiamond || txtDiamond1?.Content is null or "")
        {
            _userDiamond = wallet.Diamonds;
            UpdateDiamond(wallet.Diamonds);
        }

        // The tabbed shop shows what the wallet affords: its rows follow every change.
        PopupManager.Instance?.UpdateUIShopUpgrade();
    }

    // A coin amount in its short form (K, M, B, T, Q above 999) into both coin texts.
    private void UpdateGold(long coin)
    {
        // Every payout comes here, and the short text reads the same over many payouts: it is
        // formatted into a buffer and becomes a string only when it reads differently.
        Span<char> buffer = stackalloc char[CurrencyHelper.MaxTycoonLength];
        ReadOnlySpan<char> text = buffer[..CurrencyHelper.FormatTycoon(coin, 999, buffer)];
        if (txtCoin2?.SetContent(text) == true && txtCoin1 != null)
        {
            txtCoin1.Content = txtCoin2.Content;
        }
        else
        {
            txtCoin1?.SetContent(text);
        }

        RefreshCoinShop();
    }

    // A diamond count as plain digits into both diamond texts.
    private void UpdateDiamond(long diamonds)
    {
        string text = diamonds.ToString(CultureInfo.InvariantCulture);
        txtDiamond2?.Content = text;
        txtDiamond1?.Content = text;
        RefreshCoinShop();
    }

    // The coin shop refreshes its own texts; a scene without it (or without the registry) skips this.
    private static void RefreshCoinShop() => PopupManager.Instance?.Built(PopupKey.CoinExchange)?.UpdateUIDetail();
}
