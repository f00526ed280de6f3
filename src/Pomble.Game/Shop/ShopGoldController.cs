using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>One item of the coin exchange: the coin it pays now, and its button.</summary>
public sealed class ShopGoldController : Component
{
    /// <summary>Which item it is.</summary>
    public TypeShopGold type;

    /// <summary>The seconds of the board's earnings it pays.</summary>
    public long timeXgold;

    /// <summary>The coin it pays now.</summary>
    public Text? textMoney;

    public ShopGoldManager? Exchange;

    /// <summary>Writes the amount the item pays at <paramref name="perSecond"/> coins a second (no new text while it reads the same).</summary>
    public void WriteAmount(float perSecond)
    {
        if (textMoney == null)
        {
            return;
        }

        Span<char> buffer = stackalloc char[CurrencyHelper.MaxTycoonLength];
        long shown = CoinExchange.Shown(perSecond, timeXgold);
        if (textMoney.SetContent(buffer[..CurrencyHelper.FormatTycoon(shown, 0, buffer)]))
        {
            ShopText.Fit(textMoney, 250f, 50f);
            ShopLayout.SetAmount(textMoney, textMoney.Content);
        }
    }

    /// <summary>The item's button, bound with the item's number.</summary>
    public void ClickBuyItem(int value)
    {
        var item = (TypeShopGold)Math.Clamp(value, 0, CoinExchange.Items - 1);
        if (CoinExchange.ByVideo(item))
        {
            Exchange?.OfferVideoFor(this);
            return;
        }

        float perSecond = ShopBoard.Current?.PaidIncomePerSecond ?? 0f;
        if (!CoinExchange.TryBuy(item, ShopBoard.Wallet, perSecond, timeXgold))
        {
            ShopSounds.Lock();
            PopupManager.Instance?.CallOkPopup(ShopTexts.ShortTitle, ShopTexts.NoDiamondText, () => Exchange?.StepAsideForDiamonds());
            return;
        }

        ShopSounds.Play(s => s.NewPet_Collection, nameof(Sounds.NewPet_Collection));
        PopupManager.Instance?.CallOkPopup(ShopTexts.RichTitle, CoinExchange.SuccessText(CoinExchange.Shown(perSecond, timeXgold)), null);
        ShopGoldManager.Track(item);
    }

    /// <summary>The video's grant: the item's coin at the rate of now.</summary>
    public void GrantByVideo()
    {
        float perSecond = ShopBoard.Current?.PaidIncomePerSecond ?? 0f;
        ShopSounds.Play(s => s.NewPet_Collection, nameof(Sounds.NewPet_Collection));
        CoinExchange.GrantVideo(ShopBoard.Wallet, perSecond, timeXgold);
        PopupManager.Instance?.CallOkPopup(ShopTexts.ThanksTitle, CoinExchange.VideoText(CoinExchange.Shown(perSecond, timeXgold)), null);
        ShopGoldManager.Track(type);
    }
}
