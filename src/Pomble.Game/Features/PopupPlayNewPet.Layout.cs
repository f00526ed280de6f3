/*
 * Builds the popup that presents a new pet and the clip that brings its parts in. Create makes the
 * frame, the stage with its light effects, pet and level badge, then the texts and the claim
 * button, storing on the popup the parts that change later. BuildEntrance runs last because its
 * clip holds on to those parts. The popup is returned with its sparkles off and its animator
 * disabled, so nothing moves until both are switched on.
 */
using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

public sealed partial class PopupPlayNewPet
{
    /// <summary>Seconds of the entrance; the claim button works at its end.</summary>
    public const float EntranceSeconds = 1.3f;

    /// <summary>Builds the popup, hidden, under the popup layer.</summary>
    public static PopupPlayNewPet Create(GameObject layer)
    {
        // The frame has no close button, so the claim button below is the one wired to Close.
        PopupPlayNewPet popup = PopupLayout.Build<PopupPlayNewPet>(layer, "Popup New Pet", new Vector2(860, 1180), "NEW PET!", out PopupFrame frame, closeButton: false);
        GameObject body = frame.Body;
        // Y grows downwards: the stage sits above the body's middle, and the name, line and button
        // follow below it at 255, 330 and 440.
        var stage = new GameObject("Stage", body) { Size = new Vector2(700, 700), LocalPosition = new Vector2(0, -150) };
        popup.FlashBig = FeatureLayout.Picture(stage, "Flash Big", "art/ui/rays.png", new Vector2(760, 760), Vector2.Zero);
        popup.FlashSmall = FeatureLayout.Picture(stage, "Flash Small", "art/ui/glow.png", new Vector2(520, 520), Vector2.Zero);
        // Parent of the five sparkles, so that one SetActive shows or hides them together.
        popup.fx = new GameObject("FX", stage) { Size = stage.Size };
        Vector2[] sparkles = [new(-250, -190), new(260, -150), new(-230, 200), new(240, 210), new(0, -300)];
        foreach (Vector2 at in sparkles)
        {
            FeatureLayout.Picture(popup.fx, "Sparkle", "art/ui/sparkle_particle.png", new Vector2(70, 70), at);
        }

        // No sprite yet, as the pet is not known here; the cast tells the compiler which type the
        // bare null has.
        popup.PetPicture = FeatureLayout.Picture(stage, "Pet", (Sprite?)null, new Vector2(400, 400), Vector2.Zero);
        popup.PetPicture.Color = Color.White;

        var levelBadge = new GameObject("Level", stage) { Size = new Vector2(150, 150), LocalPosition = new Vector2(230, 200) };
        FeatureLayout.Picture(levelBadge, "Star", "art/icons/star.png", levelBadge.Size, Vector2.Zero);
        popup.petLevel = PopupLayout.AddLabel(levelBadge, "Number", "1", 60, new Vector2(120, 90), new Vector2(0, 4));
        popup.petLevel.OutlineColor = Color.Hex("#D9822B");
        Text caption = PopupLayout.AddLabel(levelBadge, "Caption", "LEVEL", 28, new Vector2(140, 40), new Vector2(0, -78));
        caption.OutlineColor = Color.Hex("#D9822B");

        popup.petName = PopupLayout.AddLabel(body, "Name", "", 76, new Vector2(760, 110), new Vector2(0, 255));
        popup.petName.OutlineColor = PopupStyle.TitleOutline;
        popup.petName.OutlineWidth = 5;
        Text line = PopupLayout.AddText(body, "Line", "joined your collection!", 40, new Vector2(700, 60), new Vector2(0, 330));
        line.Color = PopupStyle.Ink;

        // Kept on the popup because the entrance clip reads it again each time it plays, so it
        // must hold the same place the button is built at.
        popup.claimHome = new Vector2(0, 440);
        popup.btnClaim = PopupLayout.AddButton(body, "Btn Claim", "CLAIM", PopupStyle.Yes, new Vector2(380, 130), popup.claimHome);
        popup.btnClaim.OnClick.AddListener(popup.Close);
        popup.btnClaim.GameObject.AddComponent<CanvasGroup>();
        popup.animator = BuildEntrance(popup, stage);
        popup.fx.SetActive(false);
        return popup;
    }

    private static Animator BuildEntrance(PopupPlayNewPet popup, GameObject stage)
    {
        // These parts must already be set when this method runs; a missing one throws here, not
        // later in the middle of the clip.
        GameObject pet = popup.PetPicture!.GameObject;
        GameObject big = popup.FlashBig!.GameObject;
        GameObject small = popup.FlashSmall!.GameObject;
        GameObject name = popup.petName!.GameObject;
        GameObject claim = popup.btnClaim!.GameObject;
        // The animator sits on the stage, yet its clip also moves the name and the claim button,
        // which are outside it, through the references above.
        Animator animator = stage.AddComponent<Animator>();
        var clip = new AnimationClip(EntranceState, EntranceSeconds)
            .Tween(0f, 0.55f, t => pet.LocalScale = Vector2.One * t, Ease.OutBack)
            .Tween(0f, EntranceSeconds, t => big.LocalRotation = 90f * t)
            .Tween(0f, 0.4f, t => big.LocalScale = Vector2.One * (0.3f + (0.7f * t)), Ease.OutQuad)
            .Tween(0.1f, 0.45f, t => small.LocalScale = Vector2.One * (0.5f + (0.5f * t)), Ease.OutBack)
            .Tween(0.35f, 0.4f, t => name.LocalScale = Vector2.One * t, Ease.OutBack)
            .Tween(0f, 0.01f, _ => claim.LocalPosition = popup.claimHome)
            .Tween(0.7f, 0.45f, t => claim.LocalScale = Vector2.One * t, Ease.OutBack)
            .Event(EntranceSeconds, popup.SetButtonInteractable);
        // The second number of each tween is its length: the pet pops from 0 to 0.55 s, the name
        // from 0.35 to 0.75 s and the button from 0.7 to 1.15 s. EntranceSeconds must therefore
        // stay above 1.15, or the clip would end before the button is at full size. The button's
        // position is put back to claimHome at the start, so a replay does not depend on where it
        // was left.
        animator.AddState(EntranceState, clip);
        animator.Enabled = false;
        return animator;
    }
}
