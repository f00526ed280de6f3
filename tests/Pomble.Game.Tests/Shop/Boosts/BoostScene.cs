using Pomble.Engine.Core;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Play;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Services.Ads.Local;
using Pomble.Game.Services.Analytics;
using Pomble.Game.Shop.Boosts;
using Pomble.Game.Tests.Board;
using Pomble.Game.Tests.Board.Features;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.Shop.Boosts;

/// <summary>The real play scene with its power-up shop and offer, a one-second stand-in video and the "Power Up Try" events recorded.</summary>
internal sealed class BoostScene : IDisposable
{
    public BoostScene()
    {
        Features = new FeatureScene();
        AnalyticsManager.Instance!.EventSink = Tries;
    }

    public FeatureScene Features { get; }

    public BoardScene Scene => Features.Scene;

    public UserDataGame Profile => Features.Profile;

    public UserData Record => DataManager.userData;

    public PopupManager Registry => Features.Registry;

    public PopupShopIAP Shop => Registry.Get<PopupShopIAP>(PopupKey.BoostShop)!;

    public NewFeatureManager Offer => Registry.Get<NewFeatureManager>(PopupKey.BoostOffer)!;

    public TryRecorder Tries { get; } = new();

    public List<ProductIAP> Rows => ProductData.Instance!.productIaps;

    public ProductCard Card(TypeProductIap product) => Shop.btnProducts.Single(c => c.typeProductIap == product);

    /// <summary>The pet on the first land, put there as a level-1 pet.</summary>
    public MainPetController Pet()
    {
        Features.Put(Features.OpenCells[0], 1);
        Step();
        return Board.Slot(Features.OpenCells[0])!.Pet!;
    }

    public OpenLandManager Board => Features.Board;

    /// <summary>Opens the shop as a tap on the level bar does.</summary>
    public PopupShopIAP OpenShop()
    {
        Scene.Host.RootObjects.SelectMany(Descendants).Select(o => o.GetComponent<PlayLevelBar>()).First(b => b != null)!.OnClicked();
        Step();
        return Shop;
    }

    public void Step(int frames = 1) => Scene.Step(frames);

    public void Run(float seconds) => Scene.StepSeconds(seconds);

    /// <summary>Watches the video that is showing to its end, closes it, and lets the reward arrive.</summary>
    public void WatchVideo()
    {
        Run(1.2f);
        CloseAds();
        Run(0.3f);
    }

    public void CloseAds()
    {
        while (AdOverlay.Top is { } overlay)
        {
            overlay.Close();
        }
    }

    public void Dispose() => Features.Dispose();

    private static IEnumerable<GameObject> Descendants(GameObject o) => [o, .. o.Children.SelectMany(Descendants)];

    /// <summary>The "Power Up Try" events as (name, where).</summary>
    internal sealed class TryRecorder : IAppEventSink
    {
        public List<(string Name, string Where)> Tries { get; } = [];

        public void LogAppEvent(AppEvent appEvent)
        {
            if (appEvent.Name == "Power Up Try" && appEvent.Parameters is { } p)
            {
                Tries.Add(((string)p.First(kv => kv.Key == "Name").Value, (string)p.First(kv => kv.Key == "Where").Value));
            }
        }
    }
}
