using System.Collections;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Ads;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop.Boosts;

/// <summary>
/// The power-up shop: the seven products, the free tries of the five timed boosts by rewarded video
/// (each with its cooldown), and the time each running boost has left. It serves the board of its
/// scene from its popup registry: the play board's saved timers, or a challenge's own.
/// </summary>
public sealed partial class PopupShopIAP : MoneyPopup
{
    /// <summary>The shop's idle animations: on while it is open.</summary>
    public List<Animator> animators = [];

    /// <summary>One card per product, in product order.</summary>
    public List<ProductCard> btnProducts = [];

    /// <summary>Per boost label slot: the caption that invites the free try (shown while the boost does not run).</summary>
    public GameObject?[] SlotCaptions = new GameObject?[SlotCount];

    /// <summary>Per boost label slot: the time left; its parent is shown while the boost runs.</summary>
    public Text?[] SlotCountdowns = new Text?[SlotCount];

    /// <summary>The popup's root and the scrolled content (its children from index 1 on are groups of cards), for the screen fitting.</summary>
    public GameObject? shopPowerUpRoot;
    public GameObject? shopPowerUpContent;

    private const int SlotCount = 5;

    // The label slots in the order the opening writes them.
    private static readonly int[] OpeningOrder = [4, 3, 2, 0, 1];

    private static readonly WaitForSecondsRealtime OneSecond = new(1f);

    private Routine? _cooldowns;

    /// <summary>The scene's power-up shop, or null when none was made (or it has gone with its scene).</summary>
    public static PopupShopIAP? RealInstance =>
        GameHost.Current?.Managers.Get<PopupShopIAP>() is { IsDestroyed: false } shop && !shop.GameObject.IsDestroyed ? shop : null;

    /// <summary>The wallet counters stay where they are over this shop.</summary>
    public override bool LiftsWalletCounters => false;

    private static IBoostBoard? Board => PopupManager.Instance?.BoardAs<IBoostBoard>();

    public override void Awake()
    {
        base.Awake();
        GameObject.Host.Managers.Set(this);
    }

    public override void Start()
    {
        base.Start();
        SetAnimators(false);
    }

    /// <summary>Opens the shop (again, after a grant): every card rebound to its row, every time label written.</summary>
    public override void Initdata()
    {
        AdManager.Instance?.HideBanner();
        SetAnimators(true);
        Redraw();
        ShowWithWallet();
        _cooldowns ??= StartCoroutine(RefreshCooldowns());
    }

    /// <summary>Rebinds every card to its row and writes every time label, without showing the shop.</summary>
    public void Redraw()
    {
        List<ProductIAP> rows = ProductData.Instance?.productIaps ?? [];
        for (int i = 0; i < btnProducts.Count && i < rows.Count; i++)
        {
            if (rows[i] != null)
            {
                btnProducts[i].InitData(rows[i]);
                WriteCoinBoostLine(btnProducts[i]);
                WriteCaption(btnProducts[i]);
            }
        }

        WriteTimeLabels();
    }

    /// <summary>Every caption shown, every countdown hidden.</summary>
    public override void UpdateUIDetail()
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            UpdateUIDetail(slot, BoostRunner.FreeText);
        }
    }

    /// <summary>
    /// A boost's label: "Free 5 min" shows its caption (the text itself is never shown); any other
    /// text hides the caption and shows the countdown with that text. A slot outside 0 to 4 changes nothing.
    /// </summary>
    public override void UpdateUIDetail(int txt, string value)
    {
        if (txt < 0 || txt >= SlotCount)
        {
            return;
        }

        bool free = value == BoostRunner.FreeText;
        SlotCaptions[txt]?.SetActive(free);
        if (SlotCountdowns[txt] is { } countdown)
        {
            countdown.GameObject.Parent?.SetActive(!free);
            if (!free)
            {
                countdown.Content = value;
            }
        }
    }

    /// <summary>The grant of a card's buy button; there is no store, so it is immediate.</summary>
    public void Buy(ProductCard card)
    {
        TypeProductIap product = card.typeProductIap;
        BoostGrant grant = BoostGrant.InShop(product);
        List<ProductIAP> rows = ProductData.Instance?.productIaps ?? [];
        if (product == TypeProductIap.Save_Big)
        {
            grant.CountRows(rows);
        }

        grant.MakePermanent(Board);

        if (product == TypeProductIap.Better_Pet)
        {
            card.SetDataBetterPet();
        }
        else if (product != TypeProductIap.Save_Big)
        {
            grant.CountRows(rows);
            card.ShowOwned(true);
        }

        WriteCaption(card);

        if (grant.ReopensShop)
        {
            Initdata();
        }

        if (grant.RemovesAds)
        {
            RemoveAds();
        }
    }

    /// <summary>A card's free try: a rewarded video, then the boost's timed grant, its cooldown, the quest step and the event.</summary>
    public void TryForFree(ProductCard card)
    {
        TypeProductIap product = card.typeProductIap;
        if (BoostCatalog.HasFreeTry(product))
        {
            OfferVideo(() =>
            {
                FreeTry.Reward(product, fromShop: true);
                card.RefreshCooldown();
            });
        }
    }

    /// <summary>Ads are removed for good (no interstitial shows any more).</summary>
    public static void RemoveAds()
    {
        if (AdManager.Instance is { } ads)
        {
            ads.IsRemoveAds = true;
        }
        else
        {
            DataManager.userData.isNoAds = true;
        }
    }

    protected override void OnClosed()
    {
        SetAnimators(false);
        if (_cooldowns != null)
        {
            StopCoroutine(_cooldowns);
            _cooldowns = null;
        }
    }

    // The time labels as the opening writes them: the seconds left of each boost the board has, or
    // "Free 5 min" at zero; a challenge board has no 2X EXP, whose label keeps what it showed.
    private void WriteTimeLabels()
    {
        BoostTimers timers = Board?.Timers ?? BoostTimers.ForPlayer();
        foreach (int slot in OpeningOrder)
        {
            BoostRow? row = BoostTable.All.FirstOrDefault(r => r.ShopText == slot);
            if (row == null || (int)row.Boost >= timers.Count)
            {
                continue;
            }

            long seconds = Math.Clamp(timers[row.Boost].SecondsLeft, int.MinValue, int.MaxValue);
            UpdateUIDetail(slot, seconds != 0 ? BoostRunner.CountdownText(seconds) : BoostRunner.FreeText);
        }
    }

    // A boost's caption invites its free try, or says that it is owned.
    // 2X Coin pays three times on the play board and twice on a challenge: its line says what it does on the board under the shop.
    private static void WriteCoinBoostLine(ProductCard card)
    {
        if (card.typeProductIap == TypeProductIap.Coin_x2 && Board?.Policy.BoostFactor(BoostTable.Of(Boost.X2Coin)) is 2f)
        {
            card.description = "Pets pay twice the coin";
        }
    }

    private void WriteCaption(ProductCard card)
    {
        if (BoostCatalog.Slot(card.typeProductIap) is { } slot && SlotCaptions[(int)slot]?.GetComponent<Text>() is { } caption)
        {
            caption.Content = card.IsOwned ? OwnedLine : TrialLine(card.typeProductIap);
        }
    }

    private IEnumerator RefreshCooldowns()
    {
        while (true)
        {
            foreach (ProductCard card in btnProducts)
            {
                if (BoostCatalog.HasFreeTry(card.typeProductIap))
                {
                    card.RefreshCooldown();
                }
            }

            yield return OneSecond;
        }
    }

    private void SetAnimators(bool on)
    {
        foreach (Animator animator in animators)
        {
            animator.Enabled = on;
        }
    }
}
