using System.Collections;
using Pomble.Engine.Routines;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>
/// The coin exchange: four items, each paying a number of seconds of the board's earnings at once,
/// three for diamonds and one for a rewarded video. The amounts follow the board every second
/// while it is open; the wallet counters rise above it.
/// </summary>
public sealed partial class ShopGoldManager : MoneyPopup
{
    /// <summary>The items, in the order of <see cref="TypeShopGold"/>.</summary>
    public List<ShopGoldController> BtnItem = [];

    private Routine? _refresh;

    /// <summary>Opens the exchange with the amounts of now and keeps them fresh every second.</summary>
    public override void Initdata()
    {
        ShowWithWallet();
        WriteAmounts();
        _refresh ??= StartCoroutine(UpdateMoneyFrequently());
        AdManager.Instance?.HideBanner();
    }

    /// <summary>The wallet labels call this whenever the money changes; the exchange refreshes by its own routine.</summary>
    public override void UpdateUIDetail()
    {
    }

    /// <summary>Rewrites every item's amount once a second (game time) for as long as the exchange is open.</summary>
    public IEnumerator UpdateMoneyFrequently()
    {
        while (true)
        {
            yield return Yielders.Get(1f);
            WriteAmounts();
        }
    }

    /// <summary>Writes the coin each item pays now.</summary>
    public void WriteAmounts()
    {
        float perSecond = ShopBoard.Current?.PaidIncomePerSecond ?? 0f;
        foreach (ShopGoldController item in BtnItem)
        {
            item.WriteAmount(perSecond);
        }
    }

    /// <summary>Too few diamonds: the exchange steps aside for the diamond packs and comes back when they close.</summary>
    public void StepAsideForDiamonds()
    {
        Sounds.PassSound_BtnTabChanged_OneTime = true;
        StepAsideFor(PopupKey.TabbedShop, registry => registry.ShowPopupShopUpgrade((int)TypeShop.shopDiamond));
    }

    /// <summary>The video item: after a video watched to its end, its coin, once, while the exchange is still open.</summary>
    public void OfferVideoFor(ShopGoldController item) => OfferVideo(() => item.GrantByVideo());

    /// <summary>The refresh stops with the close (not with a detour, which only hides the exchange).</summary>
    protected override void OnClosed()
    {
        if (_refresh != null)
        {
            StopCoroutine(_refresh);
            _refresh = null;
        }
    }

    /// <summary>Counts one more purchase of an item and returns the count.</summary>
    public static int GetCount(TypeShopGold item) => ShopCounters.Bump(ShopCounters.CoinKey(item));

    /// <summary>Sends the purchase event of an item.</summary>
    public static void Track(TypeShopGold item) =>
        AnalyticsManager.Instance?.TrackShopCoinPurchase(CoinExchange.AnalyticsName(item), GetCount(item));
}
