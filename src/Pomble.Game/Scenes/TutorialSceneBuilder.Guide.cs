/*
 * Builds the tutorial's guidance overlay and hands its parts to the TutorialController, which
 * holds the references from then on. BuildGuide stacks three siblings under the root, the
 * spotlight, the lifted layer and the guide, and then fills the guide with the chat box, the hand
 * and the skip control. Those three and the spotlight are left inactive, so nothing of the overlay
 * shows until it is activated. The hand's gestures are looping clips made here from curves; they
 * share one finger, ripple and canvas group, so each clip has to set whatever another may have
 * left changed.
 */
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
    private static readonly Color ChatTint = new(0.13f, 0.17f, 0.33f, 0.95f);
    private static readonly Color SkipTint = new(0.13f, 0.17f, 0.33f, 0.85f);

    // The fingertip's place on the pointing-up hand's picture.
    private static readonly Vector2 Fingertip = new(0.42f, 0.06f);

    /// <summary>The spotlight, the layer above it, and the guide: the hand, the chat box with Ok, and the skip control.</summary>
    private static void BuildGuide(GameObject root, TutorialController lesson)
    {
        // Creation order is draw order here: the dim comes first, so what is put in the lifted
        // layer stays bright above it, and the guide stands over both.
        var spotObject = new GameObject("Spotlight", root) { Size = new Vector2(300, 300) };
        Spotlight spotlight = spotObject.AddComponent<Spotlight>();
        spotlight.HolePicture = BoardTables.Art("art/ui/spotlight.png");
        spotlight.Color = Color.Black with { A = PopupInGame.DimAlpha };
        spotObject.SetActive(false);
        lesson.Spotlight = spotlight;

        var lifted = new GameObject("Lifted", root);
        lifted.Stretch();
        lesson.TopLayer = lifted;

        var guide = new GameObject("Guide", root);
        guide.Stretch();
        BuildChatBox(guide, lesson);
        BuildHand(guide, lesson);
        BuildSkip(guide, lesson);
    }

    private static void BuildChatBox(GameObject guide, TutorialController lesson)
    {
        var box = new GameObject("Chat Box", guide) { Size = new Vector2(900, 220) };
        // Six units larger than the box on each side and built before the back, so only a thin
        // light edge shows around it.
        var rim = new GameObject("Rim", box) { Size = box.Size + new Vector2(12, 12) };
        BoardKit.Panel(rim, new Color(1, 1, 1, 0.85f));
        var backObject = new GameObject("Back", box) { Size = box.Size };
        // The back takes raycasts, so a press on the box lands on it and not on what lies beneath.
        BoardKit.Panel(backObject, ChatTint).RaycastTarget = true;

        // The guide who speaks: the hatching chick of the loading screen, on a round cream face.
        var face = new GameObject("Guide Face", box) { Size = new Vector2(150, 150), LocalPosition = new Vector2(-345, -6) };
        Image disc = face.AddComponent<Image>();
        disc.Sprite = BoardTables.Art("art/ui/circle.png");
        disc.Color = Color.Hex("#FFF4DC");
        disc.RaycastTarget = false;
        PopupLayout.AddPicture(face, "Chick", BoardTables.Art("art/icons/egg_hatching.png"), new Vector2(118, 118), new Vector2(0, -4));

        Text text = PopupLayout.AddLabel(box, "Text", "", 40, new Vector2(660, 190), new Vector2(90, -4));
        text.WordWrap = true;
        text.Alignment = TextAnchor.MiddleLeft;
        text.OutlineWidth = 2;
        lesson.ChatText = text;

        // Y grows downward, so the button straddles the box's lower edge: the edge is at 110 and
        // the button runs from 70 to 166.
        Button ok = PopupLayout.AddButton(box, "Ok", "OK", PopupStyle.Yes, new Vector2(210, 96), new Vector2(320, 118));
        ok.GameObject.SetActive(false);
        lesson.OkButton = ok;
        lesson.ChatBox = box;
        box.SetActive(false);
    }

    private static void BuildSkip(GameObject guide, TutorialController lesson)
    {
        // Anchored to the canvas's top right corner; with half its width at 95, the offset of -115
        // leaves 20 units to the right edge.
        var skip = new GameObject("Skip", guide) { Anchor = new Vector2(1, 0), Size = new Vector2(190, 70), LocalPosition = new Vector2(-115, 236) };
        Image face = BoardKit.Panel(skip, SkipTint);
        face.RaycastTarget = true;
        Button button = skip.AddComponent<Button>();
        button.OnClick.AddListener(lesson.PlayGame);
        Text label = PopupLayout.AddLabel(skip, "Label", "SKIP", 36, new Vector2(120, 60), new Vector2(-22, -2));
        label.OutlineWidth = 2;
        PopupLayout.AddPicture(skip, "Icon", BoardTables.Art("art/icons/fast_forward.png"), new Vector2(48, 48), new Vector2(56, 0));
        skip.SetActive(false);
        lesson.SkipControl = skip;
    }

    /// <summary>
    /// The pointing hand: its fingertip stands on the hand's place. Its three gestures: pressing
    /// where it stands (with a ripple at the fingertip), and dragging the lesson's pet onto its
    /// partner or onto the better land.
    /// </summary>
    private static void BuildHand(GameObject guide, TutorialController lesson)
    {
        var hand = new GameObject("Hand", guide) { Size = new Vector2(10, 10) };
        CanvasGroup group = hand.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var ripple = new GameObject("Ripple", hand) { Size = new Vector2(110, 110) };
        Image ring = PopupLayout.AddPicture(ripple, "Ring", BoardTables.Art("art/ui/ring.png"), ripple.Size, Vector2.Zero);
        // With the pivot on the fingertip, the press shrinks the finger towards its tip, which
        // therefore stays on the spot being pointed at.
        var finger = new GameObject("Finger", hand) { Size = new Vector2(150, 150), Pivot = Fingertip };
        PopupLayout.AddPicture(finger, "Picture", BoardTables.Art("art/icons/hand_pointer.png"), finger.Size, Vector2.Zero).GameObject.Pivot = Fingertip;

        Animator animator = hand.AddComponent<Animator>();
        PointingHand player = hand.AddComponent<PointingHand>();
        player.Animator = animator;
        animator.AddState(HandStates.Press, PressClip(finger, ripple, ring, group));
        // The end points are passed as functions, looked up whenever the clip moves the hand, so
        // the lesson's pet may be assigned after this runs and its current place is used.
        animator.AddState(HandStates.DragToPartner, DragClip(HandStates.DragToPartner, hand, finger, ripple, group, () => Centre(lesson.Pet?.Picture?.GameObject), () => Centre(lesson.Pet?.Partner?.FindChild("Body"))));
        animator.AddState(HandStates.DragToLand, DragClip(HandStates.DragToLand, hand, finger, ripple, group, () => Centre(lesson.Pet?.Picture?.GameObject), () => Centre(lesson.Pet?.BetterLand)));
        lesson.Hand = hand;
        lesson.HandStatesPlayer = player;
        hand.SetActive(false);
    }

    /// <summary>
    /// The finger comes up from 24 units below, touches at 0.3 s, holds until 0.55 s and is back by
    /// 0.9 s, resting until the loop restarts at 1.1 s.
    /// </summary>
    private static AnimationClip PressClip(GameObject finger, GameObject ripple, Image ring, CanvasGroup group)
    {
        var scale = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.3f, 0.85f), new Keyframe(0.55f, 0.85f), new Keyframe(0.9f, 1f));
        var below = new AnimationCurve(new Keyframe(0f, 24f), new Keyframe(0.3f, 0f), new Keyframe(0.55f, 0f), new Keyframe(0.9f, 24f));
        // The constant alpha of 1 matters because the drag clips fade the same group to 0; without
        // it a press played after a drag could stay invisible.
        return new AnimationClip(HandStates.Press, 1.1f, loop: true)
            .Curve(AnimationCurve.Linear(0f, 1f, 1.1f, 1f), a => group.Alpha = a)
            .Curve(scale, k => finger.LocalScale = Vector2.One * k)
            .Curve(below, y => finger.LocalPosition = new Vector2(0, y))
            .Tween(0.3f, 0.6f, t =>
            {
                // Off at both ends, so no ripple shows before the touch or after it fades.
                // Halfway, at t = 0.5, its scale is 0.85 and its alpha 0.45.
                ripple.SetActive(t is > 0f and < 1f);
                ripple.LocalScale = Vector2.One * (0.3f + (1.1f * t));
                ring.Color = Color.White with { A = 0.9f * (1f - t) };
            }, Ease.OutQuad);
    }

    /// <summary>
    /// One loop fades in, presses by 0.4 s, travels from 0.45 to 1.55 s, lifts by 1.85 s and fades
    /// out by 2.3 s. The last 0.1 s is invisible, which hides the jump back to the start. Keep the
    /// travel between press and lift when changing times.
    /// </summary>
    private static AnimationClip DragClip(string name, GameObject hand, GameObject finger, GameObject ripple, CanvasGroup group, Func<Vector2?> from, Func<Vector2?> to)
    {
        var alpha = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.25f, 1f), new Keyframe(1.95f, 1f), new Keyframe(2.3f, 0f));
        var scale = new AnimationCurve(new Keyframe(0.1f, 1f), new Keyframe(0.4f, 0.85f), new Keyframe(1.65f, 0.85f), new Keyframe(1.85f, 1f));
        var below = new AnimationCurve(new Keyframe(0.1f, 20f), new Keyframe(0.4f, 0f), new Keyframe(1.65f, 0f), new Keyframe(1.85f, 20f));
        var along = new AnimationCurve(new Keyframe(0.45f, 0f), new Keyframe(1.55f, 1f));
        // Switches off a ripple that an interrupted press may have left showing.
        return new AnimationClip(name, 2.4f, loop: true)
            .Tween(0f, 0.01f, _ => ripple.SetActive(false))
            .Curve(alpha, a => group.Alpha = a)
            .Curve(scale, k => finger.LocalScale = Vector2.One * k)
            .Curve(below, y => finger.LocalPosition = new Vector2(0, y))
            .Curve(along, t =>
            {
                // When either end is missing the hand keeps its last place instead of jumping.
                if (from() is Vector2 a && to() is Vector2 b)
                {
                    hand.WorldPosition = Vector2.Lerp(a, b, t);
                }
            });
    }

    /// <summary>
    /// The midpoint of the world bounds does not depend on the target's pivot: bounds from (100,
    /// 200) to (300, 260) give (200, 230). A null target gives null, which DragClip takes as no
    /// move.
    /// </summary>
    private static Vector2? Centre(GameObject? target)
    {
        if (target == null)
        {
            return null;
        }

        (Vector2 min, Vector2 max) = target.WorldBounds;
        return (min + max) / 2;
    }
}
