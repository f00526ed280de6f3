using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Constants;
using Pomble.Game.Foundation.Loading;
using Pomble.Game.Tutorial;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Scenes;

/// <summary>
/// Builds the "Tutorial" scene: the first-run lesson on a staged board of its own that looks like the
/// play screen (its backdrop, board, top bar and buttons), with the lesson's land popups, the
/// spotlight, the layer above it for a step's target, the pointing hand, the chat box, the skip
/// control, the welcome and the closing panel. Nothing in it reads or writes the saved game.
/// </summary>
public static partial class TutorialSceneBuilder
{
    /// <summary>The world the lesson is staged in: its lands, its backdrop and its mouse.</summary>
    public const int World = 4;

    // The board's cells the lesson uses, in its second row (with room above for the chat box and
    // the rising coin): the other mouse's land (the squirrel's from the merge on), the land the
    // bought mouse stands on (the one upgraded), and the land for sale beside them.
    internal const int FirstLandCell = 4;
    internal const int BetterLandCell = 5;
    internal const int LandForSaleCell = 6;

    // Where the hand stands from the middle of the land it presses.
    private static readonly Vector2 BuyLandHand = new(28, 1);
    private static readonly Vector2 UpgradeLandHand = new(42, -9);

    /// <summary>Builds the scene (the scene registry calls this).</summary>
    public static void Build(Scene scene)
    {
        CoreManagers.Ensure();
        var root = new GameObject(SceneNames.Tutorial);
        root.Stretch();
        TutorialController lesson = root.AddComponent<TutorialController>();
        TutorialLayout layout = root.AddComponent<TutorialLayout>();

        BuildBackground(root);
        StagedBoard board = BuildBoard(root);
        BoardKit.BuildDock(root);
        board.BuyButton = BuildHud(root, lesson, layout);
        var effects = new GameObject("Effects", root);
        effects.Stretch();

        var popups = new GameObject("Popups", root);
        popups.Stretch();
        LandPopup buyPopup = BuildLandPopup(popups, "Lesson Buy Land", "NEW LAND", "Open a new land for your pets!", 1, ArtIcon("coin"), "100", PopupStyle.Yes);
        LandPopup upPopup = BuildLandPopup(popups, "Lesson Upgrade Land", "UPGRADE LAND", "A higher land makes its pet earn more!", 2, ArtIcon("diamond"), "50", PopupStyle.Diamond);

        BuildGuide(root, lesson);
        layout.WelcomeTo = BuildWelcome(root, lesson);
        BuildClosingPanel(root, lesson, layout);

        WireBuyPet(root, lesson, board);
        lesson.BuyLandStep = WireLandStep(root, lesson, board.Lands[LandForSaleCell], buyPopup, BuyLandHand);
        lesson.UpgradeLandStep = WireLandStep(root, lesson, board.Lands[BetterLandCell], upPopup, UpgradeLandHand);
        DescribeLandSteps(lesson);
        WirePet(lesson, board, effects);
        lesson.MoveSpot = board.PairSpot;
        BoardKit.FitShortCanvas(root, new TutorialFitter(layout));
    }

    private static void WireBuyPet(GameObject root, TutorialController lesson, StagedBoard board)
    {
        TutorialBuyPet buy = root.AddComponent<TutorialBuyPet>();
        buy.Lesson = lesson;
        buy.BoughtPet = board.LessonPet.Root;
        buy.BuyButton = board.BuyButton;
        buy.BuyControl = board.BuyButton!.GameObject;
        buy.BuyControlParent = buy.BuyControl.Parent;
        lesson.BuyPetStep = buy;
        lesson.WelcomePanel!.GetComponentInChildren<TutorialWelcome>(includeInactive: true)!.BuyPetStep = buy;
    }

    private static TutorialLandStep WireLandStep(GameObject root, TutorialController lesson, LandView land, LandPopup popup, Vector2 hand)
    {
        TutorialLandStep step = root.AddComponent<TutorialLandStep>();
        step.Lesson = lesson;
        step.LandButton = land.Button;
        step.LandImage = land.Picture;
        step.LandParent = land.Slot;
        step.Popup = popup.Group;
        step.PopupPanel = popup.Panel;
        step.PopupButton = popup.PriceButton;
        step.PopupButtonParent = popup.PriceButton.GameObject.Parent;
        step.HandOffset = hand;
        land.Button.OnClick.AddListener(step.ClickLand);
        popup.PriceButton.OnClick.AddListener(step.ClickPopupButton);
        return step;
    }

    // What the two land steps say, play, change and lead to.
    private static void DescribeLandSteps(TutorialController lesson)
    {
        TutorialLandStep buy = lesson.BuyLandStep!;
        (buy.IntroText, buy.PopupText, buy.DoneText) = (MyConstant.txtBCbuyland, MyConstant.txtBCclickbuyland, MyConstant.txtBCnewland);
        (buy.OpenSound, buy.DoneSound) = (nameof(Sounds.Pet_Put_Land), nameof(Sounds.Land_Buy));
        buy.NewLandSprite = LandSprite(1);
        buy.Pay = () => lesson.CoinText?.Content = "188";
        buy.Next = () => lesson.UpgradeLandStep?.Begin();

        TutorialLandStep up = lesson.UpgradeLandStep!;
        (up.IntroText, up.PopupText, up.DoneText) = (MyConstant.txtBCupland, MyConstant.txtBCclickupland, MyConstant.txtBCnewupland);
        (up.OpenSound, up.DoneSound) = (nameof(Sounds.Btn_Clicked), nameof(Sounds.Land_Upgrade));
        up.NewLandSprite = LandSprite(2);
        up.Pay = () => lesson.DiamondText?.Content = "0";
        up.Next = lesson.StartTapStep;
    }

    private static void WirePet(TutorialController lesson, StagedBoard board, GameObject effects)
    {
        PetView view = board.LessonPet;
        TutorialPet pet = view.Root.GetComponent<TutorialPet>()!;
        pet.Lesson = lesson;
        pet.FirstLand = board.Lands[FirstLandCell].Slot;
        pet.BetterLand = board.Lands[BetterLandCell].Slot;
        pet.Partner = board.Partner.Root;
        pet.MergeSpot = board.PairSpot;
        pet.MergedSprite = BoardTables.Art("art/icons/squirrel.png");
        pet.BurstLayer = effects;
        pet.Bursts = new Engine.Pooling.GameObjectPool(() => BuildBurst(effects));
        pet.CoinTexts = new Engine.Pooling.GameObjectPool(() => BuildCoinText(view.Root));
        lesson.Pet = pet;
    }

    private static Sprite? LandSprite(int level) => BoardTables.Art(ArtPath.World(World, "land" + level.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    private static Sprite? ArtIcon(string name) => BoardTables.Art("art/icons/" + name + ".png");

    /// <summary>The staged board's pieces that the lesson's steps reach.</summary>
    private sealed class StagedBoard
    {
        public required LandView[] Lands { get; init; }

        public required PetView Partner { get; init; }

        public required PetView LessonPet { get; init; }

        /// <summary>An unseen rectangle over the two mice's lands, for the spotlight of the merge and the move.</summary>
        public required GameObject PairSpot { get; init; }

        public Button? BuyButton { get; set; }
    }

    /// <summary>One land of the staged board.</summary>
    private sealed record LandView(GameObject Slot, Image Picture, Button Button);

    /// <summary>A land popup of the lesson: its group, panel and price button.</summary>
    private sealed record LandPopup(CanvasGroup Group, GameObject Panel, Button PriceButton);
}
