using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Challenge;
using Pomble.Game.Features;
using Pomble.Game.Features.Spin;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Shop;
using Pomble.Game.Shop.Boosts;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Settings;

namespace Pomble.Game.Scenes;

/// <summary>
/// Builds the "DC" scene on the board kit: the challenge's world behind a fresh board of its own
/// session (its purse, power-up timers, factors and random stream), the HUD with the clock, the best
/// pet, the buttons and the ticker, the falling TV, the 3-2-1-GO over everything, and the popups of
/// the challenge (its land popups, power-up shop, wheel, album, pause panel, win and lose screens).
/// </summary>
public static partial class DailyChallengeSceneBuilder
{
    /// <summary>Builds the scene (the scene registry calls this).</summary>
    public static void Build(Scene scene)
    {
        CoreManagers.Ensure();

        // The entry filled the challenge; a game that opens this scene without one (a retry after a
        // restart) fills it from the stored draw.
        DailyChallengeInfo challenge = DailyChallengeState.Current.Challenge ??= PopupDailyChallenge.DrawAndFill();
        ChallengeBoardData.ResetKeys();
        var root = new GameObject(SceneNames.DailyChallenge);
        root.Stretch();
        var bg = new GameObject("Background", root);
        bg.Stretch();
        Image background = bg.AddComponent<Image>();
        background.RaycastTarget = false;

        ChallengeRun run = root.AddComponent<ChallengeRun>();
        BoardView view = root.AddComponent<BoardView>();
        view.Background = background;
        BoardSession session = ChallengeSession.Create(challenge, GameHost.Require().Random);
        run.Begin(challenge, view, session);
        BoardKit.BuildBoard(root, view, session);
        GameObject hud = BuildHud(root, view, run);
        PopupManager registry = BuildPopupLayer(root, view, run, challenge);
        run.Eggs = BoardFeaturesBuilder.BuildEggButton(hud, view, registry);
        run.Eggs.StartsWithScene = false;
        run.Eggs.HopsAfterStart = true;
        run.Tv = BoardFeaturesBuilder.BuildTv(root, run);
        BoardFeaturesBuilder.StartOverOnWorldShown(view, run.Eggs, run.Tv, run);
        BoardFeaturesBuilder.BuildTicker(root, session);
        BoardKit.PlaceWalletCounters(hud, session.Wallet);
        run.Intro = ChallengeIntro.Create(root);

        // The TV's layer draws above everything of the screen but the intro and the popups.
        root.FindChild("TV layer")?.SetAsLastSibling();
        run.Intro.GameObject.SetAsLastSibling();
        BoardKit.FitShortCanvas(root, new HudFitter(registry), new ChallengeResultsFitter(run.Win!, run.Lose!));
    }

    private static PopupManager BuildPopupLayer(GameObject root, BoardView view, ChallengeRun run, DailyChallengeInfo challenge)
    {
        PopupManager registry = PopupFramework.Install();
        BoardKit.FitShortCanvas(registry.GameObject);
        ShopPopups.Install(registry, playScene: false);
        var boosts = new ChallengeBoostBoard(view.Session);
        SpinTable spin = RetentionPopups.SpinTable();
        registry.SetBoard<IShopBoard>(new ChallengeShopBoard(view));
        registry.SetBoard<IBoostBoard>(boosts);
        registry.SetBoard<ISpinBoard>(new ChallengeSpinBoard(view, boosts, spin.challengeOrder));
        registry.SetBoard<IBoard>(view);
        registry.Register(PopupKey.BoostShop, PopupShopIAP.Create);
        registry.Stack.InterstitialClosed = NewFeatureManager.ShowInterstitialAdDone;
        registry.Register(PopupKey.Spin, layer => PopupSpin.Create(layer, spin, ProductData.Instance?.spinDescription ?? new SpinDescription(), registry.BoardAs<ISpinBoard>));
        registry.Register(PopupKey.Collection, layer =>
        {
            CollectionManager album = CollectionManager.Create(layer);
            album.ChallengeInfo = () => (challenge.World, challenge.TargetLevel);
            return album;
        });
        SettingsPopups.Install(registry, SettingsMode.Challenge, registry, new ChallengeExits());
        registry.SpinButton = root.FindChild("HUD")?.FindChild("Btn Spin")?.GetComponent<Button>();
        registry.SettingsButton = root.FindChild("HUD")?.FindChild("Btn Settings")?.GetComponent<Button>();

        // The end screens are there from the start: the clock and the board open them.
        run.Win = PopupChallengeWin.Create(registry.PopupLayer!);
        (run.Win.Challenge, run.Win.Clock, run.Win.ShareHost) = (challenge, run.Clock, registry);
        run.Win.Claimed = () => NewFeatureManager.ShowFeatureRemoveAd = 0;
        run.Lose = PopupChallengeLose.Create(registry.PopupLayer!);
        (run.Lose.Challenge, run.Lose.Clock) = (challenge, run.Clock);
        return registry;
    }
}
