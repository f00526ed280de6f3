using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>
/// What the pets earned while the player was away: taken once, three times after a rewarded video,
/// or four times for 50 diamonds. The daily gift follows whichever way it closes. Play scene only.
/// </summary>
public sealed partial class PopupAfk : MoneyPopup
{
    public const string KEY_AFK_COUNT_BACK = "KEY_AFK_COUNT_BACK";

    /// <summary>The diamonds of the four-times offer.</summary>
    public const long DiamondPrice = 50;

    public DataAfk? dataAfk;
    public Text? txtTitle;
    public Text? VideoAmountText;
    public Text? DiamondAmountText;
    public GameObject? Shine;
    public GameObject? Sparkles;
    public Button? btnCollect;
    public Button? btnAds;
    public Button? btnDiamond;
    public GameObject? BonusBadge;
    public Text? BonusText;
    public GameObject? DoubleCoinMark;
    public GameObject? HalfTimeMark;

    // Whether this showing's amount was taken; until it is, a close takes it once.
    private bool _taken = true;

    /// <summary>The coin a choice pays: the amount times the factor in 64 bits, handed on in single precision.</summary>
    public static float Amount(long moneyreward, int factor) => SafeMath.Multiply(moneyreward, factor);

    public override void Initdata(DataAfk data)
    {
        UserDataGame? profile = UserDatabase.Instance?.UserData;
        UserData record = DataManager.userData;
        if (profile is { moneyplusafk: > 0f })
        {
            BonusBadge?.SetActive(true);
            if (BonusText != null)
            {
                BonusText.Content = "+" + SafeMath.ToInt(profile.moneyplusafk * 100f) + "%";
            }
        }

        if (record.Buyx2coin || profile is { timeGoldX2: >= 1 })
        {
            DoubleCoinMark?.SetActive(true);
        }

        if (record.BuyHalfTime || profile is { timeHalfTime: >= 1 })
        {
            HalfTimeMark?.SetActive(true);
        }

        dataAfk = data;
        _taken = false;
        KeepUntilTaken(data.moneyreward);
        SetText(txtTitle, data.strTitle);
        SetText(VideoAmountText, data.strCoin);
        SetText(DiamondAmountText, data.strDiamond);
        Shine?.SetActive(true);
        Sparkles?.SetActive(true);
        ShowWithWallet();
    }

    /// <summary>The exit button: takes the amount once and closes.</summary>
    public void TakeOnce()
    {
        if (_taken || dataAfk == null)
        {
            return;
        }

        _taken = true;
        int count = GetCount();
        AnalyticsManager.Instance?.TrackAFK(count, 1);
        ShopSounds.Close();
        Take(Amount(dataAfk.moneyreward, 1));
        DestroyData();
    }

    /// <summary>The video button: three times the amount after a rewarded view.</summary>
    public void WatchAdsClick() => OfferVideo(() =>
    {
        if (_taken || dataAfk == null)
        {
            return;
        }

        _taken = true;
        ShopSounds.Play(s => s.IAP_Buy_Success, nameof(Sounds.IAP_Buy_Success));
        Take(Amount(dataAfk.moneyreward, 3));
        DestroyData();
        int count = GetCount();
        AnalyticsManager.Instance?.TrackAFK(count, 3);
    });

    /// <summary>The diamond button: four times the amount for 50 diamonds.</summary>
    public void DiamondClick()
    {
        if (dataAfk != null)
        {
            TakeForDiamonds(Amount(dataAfk.moneyreward, 4));
        }
    }
}
