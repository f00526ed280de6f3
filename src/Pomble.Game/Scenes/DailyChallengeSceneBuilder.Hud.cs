using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Features;
using Pomble.Game.Board.View;
using Pomble.Game.Challenge;
using Pomble.Game.Features;
using Pomble.Game.Shop;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Scenes;

public static partial class DailyChallengeSceneBuilder
{
    /// <summary>The names a screen fitter finds the challenge's HUD by.</summary>
    public const string ClockName = "Challenge Clock";
    public const string PowerUpsName = "Btn PowerUps";

    // The sky row's buttons: as large as the play scene's, their centres either side of the middle.
    private const float SkyButton = 150f;
    private const float SkyOuterX = 445f;
    private const float SkyInnerX = 285f;

    private static readonly Color ClockBack = new(0.12f, 0.14f, 0.28f, 0.86f);

    /// <summary>
    /// The challenge's HUD: the purse's coins (with the income under them) and diamonds at the top,
    /// the clock between them; the quit and pause buttons, the best pet, the album and the wheel in the
    /// sky row; the egg button, the buy button and the power-up shop on the dock.
    /// </summary>
    private static GameObject BuildHud(GameObject root, BoardView view, ChallengeRun run)
    {
        GameObject hud = BoardKit.BuildHud(root, view);
        BoardKit.BuildMoneyPills(hud, view);
        BoardKit.BuildBuyButton(hud, view);
        run.Clock = BuildClock(hud);
        float sky = RetentionFeatures.SkyRowY;
        TopAnchored(ChallengeQuitButton.Create(hud, new Vector2(-SkyOuterX, sky), SkyButton).GameObject);
        BuildPauseButton(hud, new Vector2(-SkyInnerX, sky));
        run.BestPet = BestPetDisplay.Create(hud, new Vector2(0, sky + 20));
        TopAnchored(run.BestPet.GameObject);
        run.BestPet.EffectLayer = view.Top;
        TopAnchored(PlayButtonCollection.Create(hud, new Vector2(SkyInnerX, sky)).GameObject);
        BoardKit.BuildSpinButton(hud).LocalPosition = new Vector2(SkyOuterX, sky);
        BuildPowerUpButton(hud);
        return hud;
    }

    // A dark pill between the purse's counters: a stopwatch and the time left, green to red.
    private static ChallengeClock BuildClock(GameObject hud)
    {
        var pill = new GameObject(ClockName, hud) { Anchor = new Vector2(0.5f, 0), Size = new Vector2(264, 104), LocalPosition = new Vector2(0, 90) };
        BoardKit.Panel(pill, ClockBack);
        PopupLayout.AddPicture(pill, "Icon", BoardTables.Art("art/icons/stopwatch.png"), new Vector2(64, 64), new Vector2(-96, -2));
        Text time = BoardKit.Label(pill, "Time", new Vector2(30, -2), new Vector2(200, 96), 58, ChallengeClock.Green, new Vector2(0.5f, 0.5f));
        ChallengeClock clock = pill.AddComponent<ChallengeClock>();
        clock.MainTime = time;
        return clock;
    }

    // The pause panel of the challenge (its clock runs on behind it).
    private static void BuildPauseButton(GameObject hud, Vector2 at)
    {
        Button button = PopupLayout.AddRoundButton(hud, "Btn Settings", Color.Hex("#4FB7F0"), SkyButton, at);
        TopAnchored(button.GameObject);
        PopupLayout.AddPicture(button.GameObject, "Icon", BoardTables.Art("art/icons/pause.png"), new Vector2(86, 86), new Vector2(0, -4));
        button.OnClick.AddListener(() => PopupManager.Instance?.ShowPopupSetting());
    }

    // On the dock's right, where the play board has its auto-merge: the challenge's power-up shop.
    private static void BuildPowerUpButton(GameObject hud)
    {
        GameObject button = BoardFeaturesBuilder.RoundButton(hud, PowerUpsName, new Vector2(345, -170), out Button click);
        button.GetComponent<Image>()!.Color = Color.Hex("#8A63F2");
        PopupLayout.AddPicture(button, "Icon", ShopArt.Lightning, new Vector2(120, 120), new Vector2(0, -14));
        PopupLayout.AddLabel(button, "Label", "POWER", 34, new Vector2(190, 50), new Vector2(0, 64));
        click.OnClick.AddListener(() =>
        {
            PopupSounds.Click();
            PopupManager.Instance?.ShowPopupShopIap();
        });
    }

    private static void TopAnchored(GameObject o) => o.Anchor = new Vector2(0.5f, 0);
}
