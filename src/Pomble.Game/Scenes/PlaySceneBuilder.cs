using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.Play;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Challenge;
using Pomble.Game.Features;
using Pomble.Game.Shop;
using Pomble.Game.Shop.Boosts;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Settings;

namespace Pomble.Game.Scenes;

/// <summary>
/// Builds the "Play" scene on the board kit: the world's background, the play board with its lands,
/// dock, trash and HUD, its living pieces and the day's features, and the popups, all wired to the
/// play board's session.
/// </summary>
public static partial class PlaySceneBuilder
{
    /// <summary>The scene's name.</summary>
    public const string SceneName = "Play";

    /// <summary>Builds the scene (the scene registry calls this).</summary>
    public static void Build(Scene scene)
    {
        CoreManagers.Ensure();
        var root = new GameObject("Play");
        root.Stretch();

        var bg = new GameObject("Background", root);
        bg.Stretch();
        Image background = bg.AddComponent<Image>();
        background.RaycastTarget = false;

        // The world strip slides the chosen world's backdrop in over the plain one.
        var backdrops = new GameObject("World Backdrops", root);
        backdrops.Stretch();

        BoardView view = PlayBoardBuilder.AddBoard(root, background);
        BoardKit.BuildBoard(root, view, view.Session);
        GameObject hud = BuildHud(root, view);
        PopupManager registry = BuildPopupLayer();
        PlayBoardBuilder.ShowToPopups(registry, view, () => RetentionPopups.SpinTable().playOrder);
        BoostPopups.Install(registry, root);
        RetentionPopups.Install(registry);
        registry.Register(PopupKey.DailyChallenge, PopupDailyChallenge.Create);
        registry.SpinButton = hud.FindChild("Btn Spin")?.GetComponent<Button>();
        registry.SettingsButton = hud.FindChild("Btn Settings")?.GetComponent<Button>();
        BoardFeatures features = BoardFeaturesBuilder.Build(root, hud, view, PlayBoardBuilder.TvBoardOf(view), registry);
        PlayBoardBuilder.KeepFeatures(view, features);
        PlayChallengeButton challenge = PlayChallengeButton.Create(hud, ChallengeButtonAt);
        (DailyQuests quests, IWorldStrip strip) = RetentionFeatures.Install(registry, hud, backdrops, features.Tv, BoardKit.WorldStripY, challenge);
        PlayBoardBuilder.KeepDayFeatures(view, quests, strip);
        challenge.Quests = quests;
        ShopFanBuilder.Build(root, hud);
        BoardKit.PlaceWalletCounters(hud, view.Session.Wallet);

        // The TV's layer draws above everything of the screen but the popups; kept last, after the
        // shop fan's lower layer, the draw list stays in layer order without sorting it every change.
        root.FindChild("TV layer")?.SetAsLastSibling();
        BoardKit.FitShortCanvas(root, new HudFitter(registry));
    }

    private static PopupManager BuildPopupLayer()
    {
        PopupManager registry = PopupFramework.Install();
        BoardKit.FitShortCanvas(registry.GameObject);
        ShopPopups.Install(registry, playScene: true);
        SettingsPopups.Install(registry, SettingsMode.Play, registry);

        // What the player must know about the save and the settings is shown once the board is up.
        registry.GameObject.AddComponent<SaveNotices>().Registry = registry;
        return registry;
    }
}
