/*
 * Builds the connect popup's object tree and keeps in the popup's fields the pieces that change
 * later: the two panel groups, the chick's animator, the two effects and the reward amount. Both
 * panels fill the same frame body, so just one should be visible at a time; Create leaves the
 * reward panel and its effects off, and Initdata picks the panel on each opening. The buttons lead
 * into Connect, ClaimReward and Close.
 */
using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.UI.Settings;

public sealed partial class PopupConnectFacebook
{
    public const string Title = "FREE DIAMONDS";
    /// <summary>
    /// Hop registers its clip under this name and ShowConnectPanel plays it by the same name, so
    /// the two must stay equal.
    /// </summary>
    public const string ChickState = "Chick Hop";

    /// <summary>The social service's blue, for its buttons.</summary>
    public static readonly Color SocialBlue = Color.Hex("#4267D6");

    /// <summary>Builds the popup, hidden, under the popup layer.</summary>
    public static PopupConnectFacebook Create(GameObject layer)
    {
        PopupConnectFacebook popup = PopupLayout.Build<PopupConnectFacebook>(layer, "Popup Connect", new Vector2(860, 1100), Title, out PopupFrame frame);
        GameObject body = frame.Body;

        popup.PanelFacebook = Panel(body, "Connect");
        GameObject connect = popup.PanelFacebook.GameObject;
        Image chick = PopupLayout.AddPicture(connect, "Chick", Sprite.TryLoad("art/icons/chick_front.png"), new Vector2(300, 300), new Vector2(0, -250));
        popup.ChickAnimator = Hop(chick.GameObject);
        PopupLayout.AddText(connect, "Line", "Sign in to Pomble Social and get", 42, new Vector2(760, 70), new Vector2(0, -30));
        // This amount is never rewritten: an opening for the like-us reward goes straight to the
        // reward panel.
        Prize(connect, LoginReward, 60);
        Button login = PopupLayout.AddIconButton(connect, "Btn Connect", Sprite.TryLoad("art/icons/hand_wave.png"), "CONNECT", SocialBlue, new Vector2(480, 140), new Vector2(0, 300)).Button;
        login.OnClick.AddListener(popup.Connect);

        popup.PanelReward = Panel(body, "Reward");
        GameObject reward = popup.PanelReward.GameObject;
        (popup.fxReward1, _) = PopupLayout.AddShine(reward, new Vector2(560, 560), new Vector2(0, -200), Color.Hex("#FFE08A") with { A = 0.8f }, Color.Hex("#BFE6FF"), 0.75f);
        popup.fxReward2 = Sparkles(reward, new Vector2(0, -200));
        PopupLayout.AddPicture(reward, "Diamond", Sprite.TryLoad("art/icons/diamond.png"), new Vector2(260, 260), new Vector2(0, -200));
        // Starts at the login amount; SetReward rewrites it on each opening, for example to +100
        // for the like-us reward.
        popup.rewardText = PopupLayout.AddLabel(reward, "Amount", "+" + LoginReward, 96, new Vector2(500, 120), new Vector2(0, 70), PopupStyle.Diamond);
        popup.rewardText.OutlineWidth = 5;
        PopupLayout.AddText(reward, "Line", "Thank you for joining us!", 40, new Vector2(760, 60), new Vector2(0, 170));
        Button claim = PopupLayout.AddButton(reward, "Btn Claim", "CLAIM", PopupStyle.Yes, new Vector2(380, 130), new Vector2(0, 300));
        claim.OnClick.AddListener(popup.ClaimReward);

        // Clears the frame's own listeners first, so a click runs Close alone, which pays any owed
        // reward through DestroyData.
        frame.CloseButton?.OnClick.RemoveAllListeners();
        frame.CloseButton?.OnClick.AddListener(popup.Close);
        // ShowsReward reads this group's alpha, so the panel is hidden through its group and its
        // object stays active.
        SetGroup(popup.PanelReward, false);
        popup.fxReward1.SetActive(false);
        popup.fxReward2.SetActive(false);
        return popup;
    }

    private static CanvasGroup Panel(GameObject body, string name)
    {
        var panel = new GameObject(name, body);
        panel.Stretch();
        return panel.AddComponent<CanvasGroup>();
    }

    // The diamond and the amount on one line.
    private static void Prize(GameObject panel, int amount, float y)
    {
        // The diamond spans x -180 to -60 and the label -70 to 210, which ends at the row's right
        // edge.
        var row = new GameObject("Prize", panel) { Size = new Vector2(420, 130), LocalPosition = new Vector2(0, y) };
        PopupLayout.AddPicture(row, "Diamond", Sprite.TryLoad("art/icons/diamond.png"), new Vector2(120, 120), new Vector2(-120, 0));
        Text text = PopupLayout.AddLabel(row, "Amount", "+" + amount, 84, new Vector2(280, 120), new Vector2(70, -4), PopupStyle.Diamond);
        text.OutlineWidth = 5;
    }

    // The chick bobs and leans while the connect panel shows.
    private static Animator Hop(GameObject chick)
    {
        Animator animator = chick.AddComponent<Animator>();
        // One 1.2 s loop: y goes from -250 to -284 (up) by 0.3 s and back by 0.6 s, leaning 6
        // degrees each way meanwhile; the landing squashes to 1.08 by 0.92 at 0.72 s, recovers by
        // 0.9 s, then rests. The tweens set absolute positions, so -250 must match the chick's
        // place in Create.
        var clip = new AnimationClip(ChickState, 1.2f, loop: true)
            .Tween(0f, 0.3f, t => chick.LocalPosition = new Vector2(0, -250 - (34 * t)), Ease.OutQuad)
            .Tween(0.3f, 0.3f, t => chick.LocalPosition = new Vector2(0, -284 + (34 * t)), Ease.InQuad)
            .Tween(0.6f, 0.12f, t => chick.LocalScale = new Vector2(1f + (0.08f * t), 1f - (0.08f * t)), Ease.OutQuad)
            .Tween(0.72f, 0.18f, t => chick.LocalScale = new Vector2(1.08f - (0.08f * t), 0.92f + (0.08f * t)), Ease.OutBack)
            .Tween(0f, 0.6f, t => chick.LocalRotation = 6f * MathF.Sin(t * MathF.PI * 2f));
        animator.AddState(ChickState, clip);
        animator.Unscaled = true;
        return animator;
    }

    /// <summary>
    /// The stars share one parent, so SetEffects can switch them together.
    /// </summary>
    private static GameObject Sparkles(GameObject panel, Vector2 centre)
    {
        var group = new GameObject("Sparkles", panel) { Size = new Vector2(560, 560), LocalPosition = centre };
        Vector2[] places = [new(-200, -140), new(210, -110), new(-180, 150), new(190, 160), new(0, -230)];
        int i = 0;
        foreach (Vector2 place in places)
        {
            Image star = PopupLayout.AddPicture(group, "Sparkle", Sprite.TryLoad("art/ui/sparkle_particle.png"), new Vector2(70, 70), place);
            star.Color = Color.Hex("#FFF3B0");
            // The pulse starts from this scale, so each star swings between 0.5 and 1.1.
            star.GameObject.LocalScale = new Vector2(0.5f, 0.5f);
            // The delay grows by 0.2 s per star, from 0 to 0.8 s, so they twinkle out of step.
            star.GameObject.DOScale(1.1f, 0.7f).SetEase(Ease.InOutSine).SetDelay(i++ * 0.2f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        }

        return group;
    }
}
