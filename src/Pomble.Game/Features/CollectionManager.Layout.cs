/*
 * Builds the album popup's object tree in code and hands the parts to the popup's own fields.
 * Create makes the frame, then the stage with its backdrop, decoration and stands, and then the
 * header, logo, page count and share button. No world is chosen here: land, pet and backdrop
 * pictures start without a sprite, while pets, shadows, crowns and the logo start inactive. A
 * stand's parts are stored under one shared index, so slot i of each array belongs to the same
 * stand. Negative y is up.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

public sealed partial class CollectionManager
{
    /// <summary>
    /// Stands are 260 wide, so a step of 290 leaves a gap of 30, and the outer edges at 420 stay
    /// inside the stage's half width of 460.
    /// </summary>
    private static readonly float[] Columns = [-290f, 0f, 290f];
    /// <summary>
    /// Four rows of three hold exactly the twelve stands; a thirteenth would index past the end of
    /// this array.
    /// </summary>
    private static readonly float[] Rows = [-430f, -150f, 130f, 410f];

    /// <summary>Builds the album, hidden, under the popup layer.</summary>
    public static CollectionManager Create(GameObject layer)
    {
        CollectionManager popup = PopupLayout.Build<CollectionManager>(layer, "Popup Collection", new Vector2(1000, 1640), "COLLECTION", out PopupFrame frame);
        GameObject body = frame.Body;

        // The page: the world's backdrop behind twelve stands.
        var stage = new GameObject("Stage", body) { Size = new Vector2(920, 1170), LocalPosition = new Vector2(0, -10) };
        Image stageBack = stage.AddComponent<Image>();
        stageBack.Sprite = BoardTables.Panel();
        stageBack.Type = ImageType.Sliced;
        stageBack.Color = Color.Hex("#BFE7FF");
        stageBack.RaycastTarget = false;
        // The backdrop is 1636 high on a stage of 1170, so the mask cuts 233 off its top and its
        // bottom.
        stage.AddComponent<Mask>();
        popup.PageBackground = FeatureLayout.Picture(stage, "Backdrop", (Sprite?)null, new Vector2(920, 1636), Vector2.Zero);
        popup.PageBackground.PreserveAspect = false;
        popup.PageBackground.Color = Color.White;
        // Centred at -385 with a height of 400, the decoration's top edge meets the stage's at
        // -585.
        popup.TopDecoration = FeatureLayout.Picture(stage, "Decoration", (Sprite?)null, new Vector2(920, 400), new Vector2(0, -385));
        for (int i = 0; i < AlbumPage.Stands; i++)
        {
            // Fills row by row: stand 7 takes column 1 and row 2, which gives (0, 140). The added
            // 10 centres the rows on the stage.
            BuildStand(popup, stage, i, new Vector2(Columns[i % 3], Rows[i / 3] + 10));
        }

        popup.EmptyLand = BoardTables.Art("art/worlds/w0_land0.png");
        BuildHeader(popup, body);
        BuildLogo(popup, body);

        var board = new GameObject("Leaderboard", body) { Size = new Vector2(300, 110), LocalPosition = new Vector2(-220, 655) };
        FeatureLayout.Panel(board, "Back", Color.Hex("#FFF1CF"), board.Size, Vector2.Zero);
        FeatureLayout.Picture(board, "Trophy", "art/icons/trophy.png", new Vector2(80, 80), new Vector2(-90, -2));
        popup.discovered = PopupLayout.AddText(board, "Count", "1/12", 48, new Vector2(170, 80), new Vector2(45, -2));
        popup.discovered.Bold = true;
        popup.btnLeaderboard = board;

        Button share = PopupLayout.AddButton(body, "Btn Share", "SHARE", PopupStyle.Yes, new Vector2(340, 124), new Vector2(210, 655));
        // Moves the caption right to make room for the icon on its left; this relies on AddButton
        // naming its text child "Label".
        share.GameObject.FindChild("Label")!.LocalPosition = new Vector2(36, -4);
        FeatureLayout.Picture(share.GameObject, "Icon", "art/icons/share.png", new Vector2(78, 78), new Vector2(-112, -6));
        share.OnClick.AddListener(popup.OnShare);
        return popup;
    }

    private static void BuildStand(CollectionManager popup, GameObject stage, int i, Vector2 at)
    {
        var stand = new GameObject($"Stand {i + 1}", stage) { Size = new Vector2(260, 270), LocalPosition = at };
        popup.land[i] = FeatureLayout.Picture(stand, "Land", (Sprite?)null, new Vector2(230, 230), new Vector2(0, 20));
        popup.land[i]!.Color = Color.White;
        Image shade = FeatureLayout.Picture(stand, "Shadow", "art/ui/shadow.png", new Vector2(150, 46), new Vector2(0, 30));
        shade.Color = new Color(0, 0, 0, 0.4f);
        popup.shadow[i] = shade.GameObject;
        // Starts at the same point ResetPosition returns the pet to, so the first hop begins and
        // ends in place.
        Image pet = FeatureLayout.Picture(stand, "Pet", (Sprite?)null, new Vector2(176, 176), CollectLandController.Rest);
        pet.Color = Color.White;
        pet.RaycastTarget = true;
        popup.PetPictures[i] = pet;
        popup.Crown[i] = FeatureLayout.Picture(stand, "Crown", "art/icons/crown.png", new Vector2(90, 90), new Vector2(0, -130)).GameObject;
        CollectLandController controller = stand.AddComponent<CollectLandController>();
        controller.image = pet.GameObject;
        popup.stands[i] = controller;
        Button tap = stand.AddComponent<Button>();
        tap.TargetGraphic = pet;
        // Pressing doesn't scale the stand; the pet's hop is the response to a tap.
        tap.PressedScale = 1f;
        // Until SetData gives the controller a pet and a world, both are -1 and OnTouch returns at
        // once.
        tap.OnClick.AddListener(controller.OnTouch);
        shade.GameObject.SetActive(false);
        pet.GameObject.SetActive(false);
        popup.Crown[i]!.SetActive(false);
    }

    private static void BuildHeader(CollectionManager popup, GameObject body)
    {
        var header = new GameObject("Header", body) { Size = new Vector2(920, 120), LocalPosition = new Vector2(0, -690) };
        popup.worldName = PopupLayout.AddLabel(header, "World", "FARM", 62, new Vector2(560, 100), new Vector2(0, -4));
        popup.worldName.OutlineColor = PopupStyle.TitleOutline;
        popup.worldName.OutlineWidth = 4;
        popup.LeftArrow = FeatureLayout.RoundButton(header, "Btn Left", Color.White, "art/icons/left_arrow.png", 104, new Vector2(-390, 0));
        popup.LeftArrow.OnClick.AddListener(() => popup.StepWorld(-1));
        popup.RightArrow = FeatureLayout.RoundButton(header, "Btn Right", Color.White, "art/icons/right_arrow.png", 104, new Vector2(390, 0));
        popup.RightArrow.OnClick.AddListener(() => popup.StepWorld(+1));
        // A group lets an arrow's alpha and input be changed for the button and its icon together.
        popup.LeftArrow.GameObject.AddComponent<CanvasGroup>();
        popup.RightArrow.GameObject.AddComponent<CanvasGroup>();
    }

    // The logo takes the leaderboard's place while a picture of the page is taken.
    private static void BuildLogo(CollectionManager popup, GameObject body)
    {
        var logo = new GameObject("Logo", body) { Size = new Vector2(420, 130), LocalPosition = new Vector2(-220, 655) };
        FeatureLayout.Picture(logo, "Chick", "art/icons/egg_hatching.png", new Vector2(110, 110), new Vector2(-150, -4));
        Text title = PopupLayout.AddLabel(logo, "Title", "POMBLE", 84, new Vector2(320, 120), new Vector2(50, -6));
        title.Color = Color.Hex("#FFC93C");
        title.OutlineColor = PopupStyle.TitleOutline;
        title.OutlineWidth = 6;
        // Shares the leaderboard's position, so the two would overlap if both were active.
        logo.SetActive(false);
        popup.logo = logo;
    }
}
