using System.Globalization;
using Pomble.Engine.UI;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>
/// Raises a bought land of level 1 or 2 by one level, for diamonds or one rewarded video. The land's
/// level multiplies what its pet pays. In play every upgrade is a daily-quest step.
/// </summary>
public sealed partial class PopupUpgradeLand : MoneyPopup
{
    /// <summary>The panel of the step from level 1 to 2, and the one of the step from 2 to 3.</summary>
    public CanvasGroup? StepOne;
    public CanvasGroup? StepTwo;

    public long priceDiamond;
    public Text? txtPrice;
    public Image? StepOneFrom;
    public Image? StepOneTo;
    public Image? StepTwoFrom;
    public Image? StepTwoTo;

    public override void Initdata(int map, int lv)
    {
        IShopBoard? board = ShopBoard.Current;
        long price = board?.Policy.LandUpgradePrice(lv) ?? 0;
        if (price == 0)
        {
            // Only lands of level 1 or 2 can be upgraded; the board never asks for others.
            return;
        }

        SetPicture(StepOneFrom, map, 1);
        SetPicture(StepOneTo, map, 2);
        SetPicture(StepTwoFrom, map, 2);
        SetPicture(StepTwoTo, map, 3);
        priceDiamond = price;
        SetGroup(StepOne, lv == 1);
        SetGroup(StepTwo, lv == 2);
        if (txtPrice != null)
        {
            txtPrice.Content = priceDiamond.ToString(CultureInfo.InvariantCulture);
        }

        ShowWithWallet();
        ShopSounds.Play(s => s.Pet_Put_Land, nameof(Sounds.Pet_Put_Land));
    }

    /// <summary>The diamond button: pays the fixed price, or leads the player to the diamond packs.</summary>
    public void UpLand()
    {
        IShopBoard? board = ShopBoard.Current;
        if (board?.TappedLand is not { LevelLand: >= 1 and < LandPrices.MaxLevel } land)
        {
            DestroyData();
            return;
        }

        if (!TryPay(board.Wallet, Currency.Diamonds, priceDiamond))
        {
            Refuse(board);
            return;
        }

        RaiseLand(board, land);
        CountUpgrade(board, false);

        ShopSounds.Play(s => s.Land_Upgrade, nameof(Sounds.Land_Upgrade));
        Sounds.PassSound_BtnClose_OneTime = true;
        DestroyData();
    }

    /// <summary>The video button: after a rewarded view the land rises one level for free.</summary>
    public void UpLandAd() => OfferVideo(GrantByVideo);

    private void GrantByVideo()
    {
        IShopBoard? board = ShopBoard.Current;

        // A grant never raises a land past the top level, however it was reached.
        if (board?.TappedLand is not { LevelLand: >= 1 and < LandPrices.MaxLevel } land)
        {
            return;
        }

        RaiseLand(board, land);
        ShopSounds.Play(s => s.Land_Upgrade, nameof(Sounds.Land_Upgrade));
        Sounds.PassSound_BtnClose_OneTime = true;
        DestroyData();
        CountUpgrade(board, true);
    }

    private static void RaiseLand(IShopBoard board, LandGame land)
    {
        land.LevelLand = Math.Min(land.LevelLand + 1, LandPrices.MaxLevel);
        board.ShowTappedLandLevel(land.LevelLand);
    }

    /// <summary>
    /// Too few diamonds. In play this popup closes first, silently, and only then the diamond packs
    /// open, so the shop keeps its own back-key entry; this popup comes back when the shop closes. In
    /// the challenge only the lock sounds, and the next close and tab change stay silent.
    /// </summary>
    private void Refuse(IShopBoard board)
    {
        if (!board.Policy.ShortageOpensShops)
        {
            Sounds.PassSound_BtnClose_OneTime = true;
            Sounds.PassSound_BtnTabChanged_OneTime = true;
            PlayRefusal();
            return;
        }

        Sounds.PassSound_BtnClose_OneTime = true;
        Sounds.PassSound_BtnTabChanged_OneTime = true;
        PlayRefusal();
        StepAsideFor(PopupKey.TabbedShop, r => r.ShowPopupShopUpgrade(3), closeFirst: true);
    }

    // One step of the day's land-upgrade quest where the board counts quests, and the board's event.
    private static void CountUpgrade(IShopBoard board, bool video)
    {
        board.Policy.Quests?.UpdateFast(TypeDailyQuest.UpgradeLand);
        board.Policy.ReportLandUpgrade(board.World, video);
    }

    private static void SetPicture(Image? image, int map, int level)
    {
        if (image != null)
        {
            image.Sprite = ShopArt.Land(map, level);
        }
    }
}
