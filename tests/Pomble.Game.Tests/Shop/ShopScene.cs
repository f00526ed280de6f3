using Pomble.Engine.Core;
using Pomble.Game.Board.Play;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Services.Review;
using Pomble.Game.Services.Settings;
using Pomble.Game.Shop;
using Pomble.Game.Tests.Board;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Shop;

/// <summary>The real play scene with the land and reward popups, short rewarded videos and a stand-in diamond shop.</summary>
internal sealed class ShopScene : IDisposable
{
    /// <param name="services">The ad and network settings the scene starts with (short videos by default).</param>
    public ShopScene(ServiceSettings? services = null)
    {
        Scene = new BoardScene(beforeLoad: () => ServiceSettingsFile.Use(services ?? new ServiceSettings { VideoSeconds = 0.5f }));
        // The store's review answers at once and silently; each request is a rating prompt.
        AppiraterManager.Instance!.googleRate!.ReviewService = new CountedReviews(() => Ratings++);
    }

    public BoardScene Scene { get; }

    /// <summary>The store-rating prompts the level-up popup started.</summary>
    public int Ratings { get; private set; }

    public OpenLandManager Board => Scene.Board;

    public UserDataGame Profile => Scene.Profile;

    public List<LandGame> Cells => Scene.Cells;

    public PopupManager Registry => PopupManager.Instance!;

    public PopupBuyLand Buy => Registry.Get<PopupBuyLand>(PopupKey.BuyLand)!;

    public PopupUpgradeLand Upgrade => Registry.Get<PopupUpgradeLand>(PopupKey.UpgradeLand)!;

    public PopupFullLand Full => Registry.Get<PopupFullLand>(PopupKey.FullLand)!;

    public PopupAfk Afk => Registry.Get<PopupAfk>(PopupKey.OfflineEarnings)!;

    public PopupLevelUp LevelUp => Registry.Get<PopupLevelUp>(PopupKey.LevelUp)!;

    public PopupConfirm? Message => Registry.Built(PopupKey.Message) as PopupConfirm;

    public List<string> Sounds => Scene.Sounds.Sounds;

    /// <summary>The objects of the popup stack that the back key closes, bottom first.</summary>
    public GameObject?[] Stack => [.. Registry.Stack.Entries.Where(e => e.ClosedByBackKey).Select(e => e.Owner)];

    /// <summary>The first land that is not bought yet.</summary>
    public int ClosedCell => Cells.FindIndex(c => c.LevelLand == 0);

    /// <summary>A diamond shop that shows and closes like the tabbed shop, registered in the registry (as the tabbed shop by default).</summary>
    public StubShop AddDiamondShop(PopupKey key = PopupKey.TabbedShop)
    {
        Registry.Register(key, layer => PopupLayout.Build<StubShop>(layer, "Stub Shop", new(800, 800), "SHOP", out _));
        StubShop shop = Registry.Get<StubShop>(key)!;
        Scene.Step();
        return shop;
    }

    public void Step(int frames = 1) => Scene.Step(frames);

    public void StepSeconds(float seconds) => Scene.StepSeconds(seconds);

    /// <summary>Closes any ad that covers the game (the back key waits while one does), then presses the back key.</summary>
    public void PressBack()
    {
        CloseAds();
        Scene.Host.Input.BackKey();
        Step();
    }

    /// <summary>Watches the rewarded video to its end and closes it (and any interstitial), then lets the reward arrive.</summary>
    public void WatchVideo()
    {
        StepSeconds(0.7f);
        while (AdOverlay.Top is { } overlay)
        {
            overlay.Close();
        }

        StepSeconds(0.3f);
    }

    /// <summary>Levels the player up to <paramref name="level"/> through the board's experience, one level from the one before.</summary>
    public static void ReachLevel(BoardScene scene, int level)
    {
        scene.Profile.level = level - 1;
        scene.Profile.exp = scene.Profile.EXPLevel;
        scene.Board.AddExperience(0);
        Assert.Equal(level, scene.Profile.level);
    }

    /// <summary>Takes, without the video, every level-up popup that shows in turn; returns their levels in the order shown.</summary>
    public static List<int> TakeLevelUpsInTurn(BoardScene scene)
    {
        var shown = new List<int>();
        PopupLevelUp popup = PopupManager.Instance!.Get<PopupLevelUp>(PopupKey.LevelUp)!;
        for (int i = 0; i < 10 && popup.IsShown; i++)
        {
            shown.Add(popup.Level);
            popup.btnNoThanks!.Click();
            CloseAllAds();
            scene.StepSeconds(1.4f);
            CloseAllAds();
        }

        return shown;
    }

    /// <summary>Closes the interstitials that popup closes asked for.</summary>
    public void CloseAds() => CloseAllAds();

    private static void CloseAllAds()
    {
        while (AdOverlay.Top is { } overlay)
        {
            overlay.Close();
        }
    }

    public void Dispose()
    {
        Scene.Dispose();
    }

    /// <summary>Stands in for the tabbed shop: opens on a tab and closes through the popup base.</summary>
    internal sealed class StubShop : PopupInGame
    {
        public List<int> Tabs { get; } = [];

        public override void Initdata(int position)
        {
            Tabs.Add(position);
            Show();
        }
    }

    /// <summary>A store that grants every review at once without showing anything, and counts the requests.</summary>
    private sealed class CountedReviews(Action counted) : IReviewService
    {
        public ReviewOperation RequestReviewFlow()
        {
            counted();
            var request = new ReviewOperation();
            request.Complete(ReviewErrorCode.NoError, new ReviewInfo());
            return request;
        }

        public ReviewOperation LaunchReviewFlow(ReviewInfo info)
        {
            var launch = new ReviewOperation();
            launch.Complete(ReviewErrorCode.NoError);
            return launch;
        }
    }
}
