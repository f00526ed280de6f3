using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Board.View;
using Pomble.Game.Tutorial;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Scenes;

public static partial class TutorialSceneBuilder
{
    // The staged board as a new player's first board: the four lands of its top-left corner open,
    // the rest still for sale.
    private static readonly int[] OpenCells = [0, 1, 4, 5];

    private static void BuildBackground(GameObject root)
    {
        var bg = new GameObject("Background", root);
        bg.Stretch();
        Image background = bg.AddComponent<Image>();
        background.Sprite = BoardTables.Art(ArtPath.World(World, "background"));
        background.RaycastTarget = false;
    }

    private static StagedBoard BuildBoard(GameObject root)
    {
        (GameObject holder, _, _) = BoardKit.BuildBoardView(root);
        var lands = new LandView[16];
        for (int r = 0; r < 4; r++)
        {
            var row = new GameObject($"Row {r}", holder) { Size = new Vector2(BoardLayout.Cell * 4, BoardLayout.Cell), LocalPosition = new Vector2(0, (r - 1.5f) * BoardLayout.Cell) };
            for (int c = 0; c < 4; c++)
            {
                int cell = (r * 4) + c;
                (GameObject slot, Image picture, Button button, _) = BoardKit.BuildLandView(row, cell);
                slot.LocalPosition = new Vector2((c - 1.5f) * BoardLayout.Cell, 0);
                picture.Sprite = LandSprite(Array.IndexOf(OpenCells, cell) >= 0 ? 1 : 0);
                button.Interactable = false;
                lands[cell] = new LandView(slot, picture, button);
            }
        }

        // The other mouse stands on its land from the start; the lesson's own mouse comes with the
        // purchase, onto the land beside it.
        Sprite? mouse = BoardTables.Art(ArtPath.Pet(World, 1));
        PetView partner = StagedPet(lands[FirstLandCell].Slot, "Partner", mouse);
        PetView lessonPet = StagedPet(lands[BetterLandCell].Slot, "Lesson Pet", mouse);
        TutorialPet handled = lessonPet.Root.AddComponent<TutorialPet>();
        lessonPet.Root.SetActive(false);
        BuildDial(lessonPet);

        // Over the pet and the way its coin rises: what the tap and the timer light.
        handled.CoinSpot = new GameObject("Coin Spot", lessonPet.Root) { Size = new Vector2(200, 440), LocalPosition = new Vector2(0, -120) };

        // Over both mice's lands: what the merge and the move light.
        Vector2 first = lands[FirstLandCell].Slot.LocalPosition;
        Vector2 better = lands[BetterLandCell].Slot.LocalPosition;
        var pair = new GameObject("Pair Spot", lands[FirstLandCell].Slot.Parent!)
        {
            Size = new Vector2(BoardLayout.Cell * 2, BoardLayout.Cell),
            LocalPosition = (first + better) / 2,
        };
        return new StagedBoard { Lands = lands, Partner = partner, LessonPet = lessonPet, PairSpot = pair };
    }

    /// <summary>A pet of the staged board: the board's pet look, with its shadow and without a payout ring.</summary>
    private static PetView StagedPet(GameObject slot, string name, Sprite? sprite)
    {
        PetView view = PetManager.BuildView(slot, name, sprite);
        var shadow = new GameObject("Shadow", view.Root) { Size = new Vector2(150, 48), LocalPosition = new Vector2(0, 62) };
        Image shadowImage = shadow.AddComponent<Image>();
        shadowImage.Sprite = BoardTables.Art("art/ui/shadow.png");
        shadowImage.Color = new Color(0, 0, 0, 0.35f);
        shadowImage.RaycastTarget = false;
        shadow.SetAsFirstSibling();
        view.RingBack.SetActive(false);
        view.CountdownBack.SetActive(false);
        return view;
    }

    /// <summary>The lesson pet's coin timer: the board's payout ring and seconds pill together, shown from the timer step on.</summary>
    private static void BuildDial(PetView pet)
    {
        TutorialPet lesson = pet.Root.GetComponent<TutorialPet>()!;
        var dial = new GameObject("Dial", pet.Root);
        dial.Stretch();
        pet.RingBack.SetParent(dial);
        pet.CountdownBack.SetParent(dial);
        pet.RingBack.SetActive(true);
        pet.CountdownBack.SetActive(true);
        pet.Ring.FillAmount = 0f;
        pet.Countdown.Content = "3";
        (lesson.Dial, lesson.DialFill, lesson.DialText) = (dial, pet.Ring, pet.Countdown);
        (lesson.Body, lesson.Picture) = (pet.Body, pet.Picture);
        dial.SetActive(false);
    }

    /// <summary>The merge burst: a golden glow and six stars.</summary>
    private static GameObject BuildBurst(GameObject layer)
    {
        var burst = new GameObject("Merge Burst", layer) { Size = new Vector2(10, 10) };
        TutorialBurst player = burst.AddComponent<TutorialBurst>();
        player.Glow = PopupLayout.AddPicture(burst, "Glow", BoardTables.Art("art/ui/glow.png"), new Vector2(120, 120), Vector2.Zero);
        player.Glow.Color = Color.Hex("#FFE066");
        player.Stars = new Image[6];
        for (int i = 0; i < player.Stars.Length; i++)
        {
            player.Stars[i] = PopupLayout.AddPicture(burst, "Star", BoardTables.Art("art/ui/star_particle.png"), new Vector2(46, 46), Vector2.Zero);
        }

        burst.SetActive(false);
        return burst;
    }

    /// <summary>The floating coin text over the lesson's pet.</summary>
    private static GameObject BuildCoinText(GameObject pet)
    {
        var holder = new GameObject("Coin Text", pet) { Size = new Vector2(260, 80) };
        TutorialCoinText text = holder.AddComponent<TutorialCoinText>();
        text.Group = holder.AddComponent<CanvasGroup>();
        text.Group.BlocksRaycasts = false;
        text.Label = PopupLayout.AddLabel(holder, "Amount", "", 58, holder.Size, Vector2.Zero, new Color(0.25f, 0.16f, 0.05f, 0.9f));
        text.Label.OutlineWidth = 4;
        holder.SetActive(false);
        return holder;
    }
}
