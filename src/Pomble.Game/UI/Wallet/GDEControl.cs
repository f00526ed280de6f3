using System.Globalization;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.UI.Wallet;

/// <summary>
/// The play HUD's wallet texts: two coin texts and two diamond texts that always show the same
/// value. The wallet itself is the live profile; every writer changes the profile first and then
/// hands the new value here (<c>GDEControl.Instance.userGold = profile.gold</c>).
/// </summary>
public sealed class GDEControl : Singleton<GDEControl>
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

    public override void Start()
    {
        UserDataGame? profile = UserDatabase.Instance?.UserData;
        if (profile == null)
        {
            return;
        }

        userGold = profile.gold;
        userDiamond = profile.diamon;
    }

    /// <summary>Writes a coin amount in its short form (K, M, B, T, Q above 999) into both coin texts.</summary>
    public void UpdateGold(long coin)
    {
        string text = CurrencyHelper.ConvertToTycoonString(coin, 999);
        SetText(txtCoin2, text);
        SetText(txtCoin1, text);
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

    // The coin shop refreshes its own texts; a scene without it (or without the registry) skips this.
    private static void RefreshCoinShop() => PopupManager.Instance?.popupGoldShop?.UpdateUIDetail();

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Content = value;
        }
    }
}
