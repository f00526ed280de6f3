using System.Globalization;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.UI.Wallet;

/// <summary>
/// The play HUD's wallet texts: two coin texts and two diamond texts that always show the same
/// value. They follow the player's <see cref="Wallet"/>: the component binds to it once when the
/// scene starts, and every change of the wallet writes the new values here.
/// </summary>
public sealed class WalletLabels : Singleton<WalletLabels>
{
    private long _userGold;
    private long _userDiamond;
    private long _userExp;

    public Text? txtCoin1;
    public Text? txtCoin2;
    public Text? txtDiamond1;
    public Text? txtDiamond2;

    /// <summary>The coin value on show; writing it rewrites both coin texts.</summary>
    public long userGold
    {
        get => _userGold;
        set
        {
            _userGold = value;
            UpdateGold(value);
        }
    }

    /// <summary>The diamond value on show; writing it rewrites both diamond texts.</summary>
    public long userDiamond
    {
        get => _userDiamond;
        set
        {
            _userDiamond = value;
            UpdateDiamond(value);
        }
    }

    /// <summary>Stored only; nothing shows it.</summary>
    public long userExp
    {
        get => _userExp;
        set => _userExp = value;
    }

    public override void Start() => Foundation.Money.Wallet.Player.Changed += Show;

    public override void OnDestroy()
    {
        Foundation.Money.Wallet.Player.Changed -= Show;
        base.OnDestroy();
    }

    /// <summary>Writes a coin amount in its short form (K, M, B, T, Q above 999) into both coin texts.</summary>
    public void UpdateGold(long coin)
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

    /// <summary>Writes a diamond count as plain digits into both diamond texts, without storing it.</summary>
    public void UpdateDiamond(long diamonds)
    {
        string text = diamonds.ToString(CultureInfo.InvariantCulture);
        SetText(txtDiamond2, text);
        SetText(txtDiamond1, text);
        RefreshCoinShop();
    }

    public void UpdateExp()
    {
    }

    private void Show(Foundation.Money.Wallet wallet)
    {
        if (wallet.Coin != _userGold || txtCoin1?.Content is null or "")
        {
            userGold = wallet.Coin;
        }

        if (wallet.Diamonds != _userDiamond || txtDiamond1?.Content is null or "")
        {
            userDiamond = wallet.Diamonds;
        }
    }

    // The coin shop refreshes its own texts; a scene without it (or without the registry) skips this.
    private static void RefreshCoinShop() => PopupManager.Instance?.Built(PopupKey.CoinExchange)?.UpdateUIDetail();

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Content = value;
        }
    }
}
