using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.Tutorial;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Scenes;

public static partial class TutorialSceneBuilder
{
    private static readonly Color RaysTint = Color.Hex("#FFE08A") with { A = 0.55f };
    private static readonly Color GlowTint = Color.Hex("#FFF3C4") with { A = 0.8f };

    // The welcome panel rests a little above the middle, and comes in from above the screen.
    private const float WelcomeRestY = -40f;
    private const float WelcomeAwayY = -1700f;

    /// <summary>
    /// A land popup of the lesson, in the land popups' look: the land (or the land now and after),
    /// a line on what it is for, the price button and the video button. The spotlight dims the
    /// screen around it, so it has no dim of its own; it has no close button, as the lesson waits
    /// for its price button.
    /// </summary>
    private static LandPopup BuildLandPopup(GameObject layer, string name, string title, string hint, int level, Sprite? priceIcon, string price, Color priceTint)
    {
        PopupFrame frame = PopupLayout.BuildFrame(layer, name, new Vector2(860, 900), title, closeButton: false);
        frame.Dim.GameObject.SetActive(false);
        frame.Panel.LocalPosition = new Vector2(0, 90);
        GameObject body = frame.Body;
        if (level == 1)
        {
            PopupLayout.AddShine(body, new Vector2(560, 560), new Vector2(0, -110), RaysTint, GlowTint, 0.8f);
            PopupLayout.AddPicture(body, "Land", LandSprite(1), new Vector2(400, 400), new Vector2(0, -110));
        }
        else
        {
            PopupLayout.AddShine(body, new Vector2(420, 420), new Vector2(190, -110), RaysTint, GlowTint, 0.8f);
            PopupLayout.AddPicture(body, "From", LandSprite(level - 1), new Vector2(250, 250), new Vector2(-200, -100));
            PopupLayout.AddPicture(body, "Arrow", BoardTables.Art("art/icons/right_arrow.png"), new Vector2(110, 110), new Vector2(0, -100));
            PopupLayout.AddPicture(body, "To", LandSprite(level), new Vector2(310, 310), new Vector2(200, -110));
        }

        Text line = PopupLayout.AddText(body, "Hint", hint, 40, new Vector2(740, 60), new Vector2(0, 150));
        line.Color = line.Color with { A = 0.85f };
        (Button buy, _) = PopupLayout.AddIconButton(body, "Btn Price", priceIcon, price, priceTint, new Vector2(350, 140), new Vector2(-190, 280));
        (Button video, _) = PopupLayout.AddIconButton(body, "Btn Ads", BoardTables.Art("art/icons/video_ad.png"), "FREE", PopupStyle.Video, new Vector2(350, 140), new Vector2(190, 280));
        Inert(video.GameObject);
        PopupLayout.TurnRays(body.FindChild("Shine"), 12f);
        return new LandPopup(frame.Group, frame.Panel, buy);
    }

    /// <summary>
    /// The welcome: a panel drops in over the dimmed board, the pets of the loading screen pop up on
    /// it and the chick chirps, a flash, and everything goes the way it came; the lesson then begins.
    /// </summary>
    private static GameObject BuildWelcome(GameObject root, TutorialController lesson)
    {
        PopupFrame frame = PopupLayout.BuildFrame(root, "Welcome", new Vector2(900, 1060), "WELCOME!", closeButton: false);
        frame.Group.SetShown(true);
        GameObject panel = frame.Panel;
        GameObject body = frame.Body;
        (GameObject shine, _) = PopupLayout.AddShine(body, new Vector2(760, 760), new Vector2(0, -140), RaysTint, GlowTint, 0.8f);
        Image pets = PopupLayout.AddPicture(body, "Pets", BoardTables.Art("art/ui/loading_mascot.png"), new Vector2(720, 560), new Vector2(0, -150));
        Text name = PopupLayout.AddLabel(body, "Name", "Pomble", 130, new Vector2(800, 150), new Vector2(0, 230), Color.White, LoadingScreenArt.TitlePink);
        name.OutlineWidth = 6;
        Text line = PopupLayout.AddText(body, "Line", "Let's raise your very first pets!", 46, new Vector2(800, 70), new Vector2(0, 345));
        line.Bold = true;

        var flashObject = new GameObject("Flash", frame.Root);
        flashObject.Stretch();
        Image flash = flashObject.AddComponent<Image>();
        flash.Color = Color.White with { A = 0f };
        flash.RaycastTarget = false;

        TutorialWelcome welcome = frame.Root.AddComponent<TutorialWelcome>();
        welcome.Panel = frame.Root;
        Animator animator = frame.Root.AddComponent<Animator>();
        animator.AddState("Welcome", WelcomeClip(welcome, frame.Dim, panel, pets.GameObject, shine, flash, name.GameObject));
        frame.Root.SetActive(false);
        lesson.WelcomePanel = frame.Root;
        return panel;
    }

    private static AnimationClip WelcomeClip(TutorialWelcome welcome, Image dim, GameObject panel, GameObject pets, GameObject shine, Image flash, GameObject name)
    {
        const float Length = 4.1f;
        float dimAlpha = PopupInGame.DimAlpha;
        void Pose(float time)
        {
            float entered = Window(time, 0.05f, 0.5f, Ease.OutBack) - Window(time, 3.35f, 0.45f, Ease.InBack);
            panel.LocalPosition = new Vector2(0, WelcomeAwayY + ((WelcomeRestY - WelcomeAwayY) * entered));
            dim.Color = Color.Black with { A = dimAlpha * (Window(time, 0f, 0.3f, Ease.Linear) - Window(time, 3.5f, 0.4f, Ease.Linear)) };
            pets.LocalScale = Vector2.One * (Window(time, 0.55f, 0.4f, Ease.OutBack) - Window(time, 3.0f, 0.3f, Ease.InBack));
            pets.LocalPosition = new Vector2(0, -150 - (60f * MathF.Sin(MathF.PI * Window(time, 1.15f, 0.4f, Ease.Linear))));
            name.LocalScale = Vector2.One * (0.6f + (0.4f * Window(time, 0.8f, 0.4f, Ease.OutBack)));
            flash.Color = Color.White with { A = 0.85f * MathF.Sin(MathF.PI * Window(time, 1.7f, 0.45f, Ease.Linear)) };
            shine.LocalScale = Vector2.One * Window(time, 1.7f, 0.45f, Ease.OutBack);
            shine.LocalRotation = 80f * Window(time, 1.2f, 2.7f, Ease.Linear);
        }

        return new AnimationClip("Welcome", Length)
            .Tween(0f, Length, t => Pose(t * Length))
            .Event(0f, welcome.PlaySoundComeIn)
            .Event(0.55f, welcome.PlaySoundScaleIn)
            .Event(1.15f, welcome.PlaySoundChicken)
            .Event(1.7f, welcome.PlaySoundFxFlash)
            .Event(3.0f, welcome.PlaySoundScaleOut)
            .Event(3.35f, welcome.PlaySoundComeOut)
            .Event(Length, welcome.FinishWelcome);
    }

    // How far an eased move of <duration> seconds from <start> is at <time>: 0 before, 1 after.
    private static float Window(float time, float start, float duration, Ease ease) =>
        Easing.Evaluate(ease, Math.Clamp((time - start) / duration, 0f, 1f));

    /// <summary>
    /// The closing panel: a ribbon, the pets of the loading screen, a line that the player is ready,
    /// and the final control that opens the board.
    /// </summary>
    private static void BuildClosingPanel(GameObject root, TutorialController lesson, TutorialLayout layout)
    {
        PopupFrame frame = PopupLayout.BuildFrame(root, "Lets Play", new Vector2(880, 1000), "WELL DONE!", closeButton: false);
        frame.Group.SetShown(true);
        GameObject body = frame.Body;
        PopupLayout.AddShine(body, new Vector2(640, 640), new Vector2(0, -140), RaysTint, GlowTint, 0.8f);
        PopupLayout.TurnRays(body.FindChild("Shine"), 12f);
        Image pets = PopupLayout.AddPicture(body, "Pets", BoardTables.Art("art/ui/loading_mascot.png"), new Vector2(600, 470), new Vector2(0, -150));
        Text text = PopupLayout.AddText(body, "Text", "You're ready!\nMerge pets, earn <color=#F5A623>Coin</color> and open new worlds.", 44, new Vector2(760, 130), new Vector2(0, 170));
        text.Bold = true;
        text.WordWrap = true;
        Button play = PopupLayout.AddButton(body, "Btn Play", "LET'S PLAY!", PopupStyle.Yes, new Vector2(520, 150), new Vector2(0, 330));
        play.OnClick.AddListener(lesson.LetGo);
        frame.Root.SetActive(false);
        lesson.PlayPanel = frame.Root;
        (layout.LetPlayText, layout.LetPlayBanner, layout.LetPlayTitle, layout.LetPlayButton) = (text.GameObject, frame.Title.GameObject.Parent, pets.GameObject, play.GameObject);
    }
}
