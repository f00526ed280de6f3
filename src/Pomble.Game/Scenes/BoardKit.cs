using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;
using Pomble.Game.UI.Wallet;

namespace Pomble.Game.Scenes;

/// <summary>
/// Builds the pieces every board scene has, each wired to the board and the session it is given: the
/// four-by-four board with its frame and lands, the dock, the trash, the layer for dragged pets, the
/// HUD's pills and counters, the buy button and the fit of a short canvas. The play scene is built
/// on it; a second board's scene calls it with its own session and gets its own pieces.
/// </summary>
public static partial class BoardKit
{
    /// <summary>The board's centre below the canvas centre, leaving room above it for the HUD.</summary>
    public const float BoardY = 70;

    /// <summary>Just above the board's frame, measured from the canvas centre as the board is (the world strip's row).</summary>
    public const float WorldStripY = BoardY - (BoardLayout.Cell * 2) - 28 - 68;

    private static readonly Color ShadowTint = new(0.05f, 0.1f, 0.2f, 0.22f);

    /// <summary>
    /// A board of <paramref name="session"/> on <paramref name="view"/>'s object: its frame and lands
    /// under <paramref name="root"/>, then the dock, the trash and, above them, the layer dragged pets
    /// and the board's effects are drawn on (a pet dragged to the trash stays in sight over it). The
    /// board answers the back key unless <paramref name="answersBackKey"/> is false (a scene's second board).
    /// </summary>
    public static void BuildBoard(GameObject root, BoardView view, BoardSession session, bool answersBackKey = true)
    {
        view.Session = session;
        view.AnswersBackKey = answersBackKey;
        BuildLands(root, view);
        BuildDock(root);
        BuildTrash(root, view);
        BuildTopLayer(root, view);
    }

    /// <summary>
    /// On a canvas shorter than the play screen's 1920 units (a wide window), the whole screen is
    /// drawn smaller and centred, as tall as the canvas and wider than it, so that the board, the
    /// top band and the dock keep their places and the backdrop fills the sides. On a taller canvas
    /// the top band keeps to the top, the dock to the bottom, and the board stays in the middle.
    /// The popup layer and the counters' parent above it are fitted the same way, so that a popup
    /// keeps its close button on the screen and a lifted counter keeps its size.
    /// </summary>
    public static void FitShortCanvas(GameObject root)
    {
        float height = root.Host.CanvasHeight;
        if (height >= GameHost.DefaultCanvasHeight)
        {
            return;
        }

        float scale = height / GameHost.DefaultCanvasHeight;
        root.AnchorMin = root.AnchorMax = new Vector2(0.5f, 0.5f);
        root.Size = new Vector2(root.Host.CanvasWidth / scale, GameHost.DefaultCanvasHeight);
        root.LocalPosition = Vector2.Zero;
        root.LocalScale = new Vector2(scale, scale);
    }

    /// <summary>
    /// Fits a screen built on <paramref name="root"/> to the run's shape: a short canvas as
    /// <see cref="FitShortCanvas(GameObject)"/> does, then the screen's own rows, which on a short
    /// canvas apply inside the screen drawn smaller (each fitter's in turn).
    /// </summary>
    public static void FitShortCanvas(GameObject root, params ScreenFitter[] fitters)
    {
        FitShortCanvas(root);
        foreach (ScreenFitter fitter in fitters)
        {
            fitter.Fit(ScreenShape.Current.Bucket);
        }
    }

    /// <summary>
    /// The wallet labels over the top bar's coin and diamond counters, bound to <paramref name="wallet"/>,
    /// and the counters' second parent above the popup layer, so that they rise above the popups that
    /// deal in money.
    /// </summary>
    public static (WalletLabels Labels, WalletCounters Counters) PlaceWalletCounters(GameObject hud, Foundation.Money.Wallet wallet)
    {
        GameObject coins = hud.FindChild("Coins")!;
        GameObject diamonds = hud.FindChild("Diamonds")!;

        // The counters are drawn over every other piece of the HUD (the quest character's greetings
        // float up across them), as they are once a money popup has lifted them and put them back.
        coins.SetAsLastSibling();
        diamonds.SetAsLastSibling();
        WalletLabels labels = hud.AddComponent<WalletLabels>();
        labels.txtCoin1 = coins.FindChild("Amount")!.GetComponent<Text>();
        labels.txtDiamond1 = diamonds.FindChild("Amount")!.GetComponent<Text>();
        labels.Wallet = wallet;

        var above = new GameObject("Wallet above popups") { SortingOrder = PopupLayers.WalletAbovePopups };
        above.Stretch();
        FitShortCanvas(above);
        WalletCounters counters = hud.AddComponent<WalletCounters>();
        (counters.coinObject, counters.diamondObject, counters.diamondText) = (coins, diamonds, labels.txtDiamond1);
        (counters.oldParent, counters.newParent) = (hud, above);
        return (labels, counters);
    }

    /// <summary>The frame and the sixteen land slots of <paramref name="view"/> under <paramref name="root"/>.</summary>
    public static void BuildLands(GameObject root, BoardView view)
    {
        (GameObject holder, GameObject frame, GameObject plate) = BuildBoardView(root);
        view.FrameAlways = [frame, plate];

        Sprite? eggSprite = BoardTables.Art("art/icons/egg.png");
        Sprite? freeEgg = BoardTables.Art("art/icons/egg_hatching.png") ?? eggSprite;
        view.LandRows = new LandMatrix[4];
        for (int r = 0; r < 4; r++)
        {
            var rowObj = new GameObject($"Row {r}", holder) { Size = new Vector2(BoardLayout.Cell * 4, BoardLayout.Cell) };
            LandMatrix row = rowObj.AddComponent<LandMatrix>();
            row.RowIndex = r;
            view.LandRows[r] = row;
            for (int c = 0; c < 4; c++)
            {
                LandManager land = BuildLand(rowObj, view, (r * 4) + c, eggSprite, freeEgg);
                row.Lands.Add(land);
            }

            row.SetScale(1f);
        }
    }

    /// <summary>The four-by-four board's holder under <paramref name="root"/>, with its soft shadow and its plate.</summary>
    public static (GameObject Holder, GameObject Frame, GameObject Plate) BuildBoardView(GameObject root)
    {
        var holder = new GameObject("Board", root) { Size = new Vector2(BoardLayout.Cell * 4, BoardLayout.Cell * 4), LocalPosition = new Vector2(0, BoardY) };
        var frame = new GameObject("Frame", holder) { Size = holder.Size + new Vector2(56, 56), LocalPosition = new Vector2(0, 10) };
        frame.AddComponent<BoardFrame>().Margin = new Vector2(56, 56);
        Image frameShadow = frame.AddComponent<Image>();
        frameShadow.Sprite = BoardTables.Panel();
        frameShadow.Type = ImageType.Sliced;
        frameShadow.Color = ShadowTint;
        frameShadow.RaycastTarget = false;
        var plate = new GameObject("Plate", holder) { Size = holder.Size + new Vector2(40, 40) };
        plate.AddComponent<BoardFrame>().Margin = new Vector2(40, 40);
        Image plateImage = plate.AddComponent<Image>();
        plateImage.Sprite = BoardTables.Panel();
        plateImage.Type = ImageType.Sliced;
        plateImage.Color = new Color(1, 1, 1, 0.28f);
        plateImage.RaycastTarget = false;
        return (holder, frame, plate);
    }

    /// <summary>One land's cell in a row: the land's picture (a button) and the hidden shadow a pet stands on.</summary>
    public static (GameObject Slot, Image Picture, Button Button, GameObject Shadow) BuildLandView(GameObject row, int cell)
    {
        var slot = new GameObject($"Land {cell}", row) { Size = new Vector2(BoardLayout.Cell, BoardLayout.Cell) };
        var landPic = new GameObject("Picture", slot) { Size = new Vector2(BoardLayout.Land, BoardLayout.Land) };
        Image image = landPic.AddComponent<Image>();
        Button button = landPic.AddComponent<Button>();
        button.PressedScale = 0.97f;

        // A land with a pet is not clickable, but it must not look greyed out.
        button.DisabledTint = Color.White;
        var shadow = new GameObject("Shadow", slot) { Size = new Vector2(150, 48), LocalPosition = new Vector2(0, 62) };
        Image shadowImage = shadow.AddComponent<Image>();
        shadowImage.Sprite = BoardTables.Art("art/ui/shadow.png");
        shadowImage.Color = new Color(0, 0, 0, 0.35f);
        shadowImage.RaycastTarget = false;
        shadow.SetActive(false);
        return (slot, image, button, shadow);
    }

    /// <summary>The trash of <paramref name="view"/>, hidden until every open land holds a pet or an egg.</summary>
    public static void BuildTrash(GameObject root, BoardView view)
    {
        // On the dock right above the round egg button and clear of it, so that a pet dropped on it
        // is not mistaken for a tap on the egg button; it shows only while the board is full, over
        // the boosts' banner where the banner passes behind it.
        var trash = new GameObject("Trash", root) { Anchor = new Vector2(0.5f, 1), Size = new Vector2(110, 110), LocalPosition = new Vector2(195 - 540, -326) };
        Image back = trash.AddComponent<Image>();
        back.Sprite = BoardTables.Art("art/ui/circle.png");
        back.Color = new Color(0.92f, 0.33f, 0.3f, 0.95f);
        back.RaycastTarget = false;
        var icon = new GameObject("Icon", trash) { Size = new Vector2(72, 72) };
        Image i = icon.AddComponent<Image>();
        i.Sprite = BoardTables.Art("art/icons/trash.png");
        i.RaycastTarget = false;
        trash.SetActive(false);
        view.Trash = trash;
    }

    /// <summary>The layer above the lands of <paramref name="view"/> where dragged pets and the board's effects are drawn.</summary>
    public static void BuildTopLayer(GameObject root, BoardView view)
    {
        var top = new GameObject("Top", root);
        top.Stretch();
        view.Top = top;
        foreach (LandMatrix row in view.LandRows)
        {
            foreach (LandManager land in row.Lands)
            {
                land.Spawner!.Top = top;
            }
        }
    }

    private static LandManager BuildLand(GameObject row, BoardView view, int cell, Sprite? egg, Sprite? freeEgg)
    {
        (GameObject slot, Image image, Button button, GameObject shadow) = BuildLandView(row, cell);
        var eggObj = new GameObject("Egg", slot) { Size = new Vector2(150, 150), LocalPosition = LandManager.EggStart };
        Button eggButton = eggObj.AddComponent<Button>();
        var eggPic = new GameObject("EggPicture", eggObj) { Size = eggObj.Size };
        Image eggImage = eggPic.AddComponent<Image>();
        eggImage.PreserveAspect = true;
        CanvasGroup eggGroup = eggPic.AddComponent<CanvasGroup>();
        eggObj.SetActive(false);

        PetManager spawner = slot.AddComponent<PetManager>();
        LandManager land = slot.AddComponent<LandManager>();
        land.PetHolder = slot;
        land.Spawner = spawner;
        land.Cell = cell;
        land.Button = button;
        land.Board = view;
        land.Picture = image;
        land.Shadow = shadow;
        land.Egg = eggObj;
        land.EggFade = eggGroup;
        land.EggPicture = eggImage;
        land.EggButton = eggButton;
        land.EggSprites = [egg, freeEgg];
        eggButton.OnClick.AddListener(land.Hatch);
        return land;
    }
}
