using System.Globalization;
using Pomble.Engine.UI;
using Pomble.Game.Board.Play;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

public sealed partial class PopupAfk
{
    /// <summary>Pays 50 diamonds and takes <paramref name="money"/>, or refuses and offers the diamond packs.</summary>
    public void TakeForDiamonds(float money)
    {
        UserDataGame? profile = UserDatabase.Instance?.UserData;
        if (_taken || profile == null)
        {
            return;
        }

        if (TryPay(Wallet.Player, Currency.Diamonds, DiamondPrice))
        {
            _taken = true;
            ShopSounds.Play(s => s.IAP_Buy_Success, nameof(Sounds.IAP_Buy_Success));
            Take(money);
            DestroyData();
            int count = GetCount();
            AnalyticsManager.Instance?.TrackAFK(count, 4);
            return;
        }

        PlayRefusal();
        PopupManager.Instance?.CallOkPopup(ShopTexts.ShortTitle, ShopTexts.NoDiamondText, ToDiamondShop);
    }

    /// <summary>Adds a coin reward through the board, which truncates it to whole coin.</summary>
    public void Reward(float money) => ShopBoard.Current?.PlusMainMoney(money);

    /// <summary>
    /// This showing's amount is the player's until a choice takes it: kept with the record from now on
    /// (the absence it pays for counted as spent), so a game that leaves the board before the choice
    /// pays it at its next offline check.
    /// </summary>
    private static void KeepUntilTaken(long amount)
    {
        RecordBoundPrefs.Begin().SetString(PlayBoardData.OfflineOwedKey, amount.ToString(CultureInfo.InvariantCulture)).Save();
    }

    /// <summary>Takes <paramref name="money"/>: paid, and no longer kept as owed, in one change with the record.</summary>
    private void Take(float money)
    {
        PrefChange taken = RecordBoundPrefs.Begin().Delete(PlayBoardData.OfflineOwedKey);
        Reward(money);
        taken.Save();
    }

    /// <summary>Counts one more taking of offline earnings and returns the new count.</summary>
    public int GetCount()
    {
        int count = DataHelper.GetInt(KEY_AFK_COUNT_BACK, 0) + 1;
        DataHelper.SetInt(KEY_AFK_COUNT_BACK, count);
        return count;
    }

    /// <summary>Adds the amount and lifts the back-key ban without closing; no control is bound to it.</summary>
    public void ExitClick()
    {
        if (dataAfk != null)
        {
            Reward(dataAfk.moneyreward);
        }

        if (AndroidBackButton.Instance is { } back)
        {
            back.Blocked = false;
        }
    }

    /// <summary>
    /// The close. The amount is the player's: a close that took nothing yet (the back key) takes it
    /// once, as the exit button does, before the popup goes and the daily gift gets its turn.
    /// </summary>
    public override void DestroyData()
    {
        if (!_taken && dataAfk != null)
        {
            TakeOnce();
            return;
        }

        Shine?.SetActive(false);
        Sparkles?.SetActive(false);
        base.DestroyData();
    }

    /// <summary>Taking the earnings plays its own sound, and this close asks for no second interstitial.</summary>
    protected override bool ClosePlaysSound => false;

    protected override bool CloseAsksForInterstitialAgain => false;

    /// <summary>After the close the daily gift gets its turn.</summary>
    protected override void OnClosed() => ShopBoard.Current?.CheckDailyGift();

    /// <summary>The refusal's OK: this popup steps aside (keeping its entry) for the diamond packs and comes back after.</summary>
    private void ToDiamondShop()
    {
        Sounds.PassSound_BtnTabChanged_OneTime = true;
        StepAsideFor(PopupKey.TabbedShop, registry => registry.ShowPopupShopUpgrade(3));
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Content = value;
        }
    }
}
