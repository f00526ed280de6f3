/*
 * Builds the quest button's objects and wires them to its component. Create lays out the TV, its
 * screen and the hand under one body node, and puts the greetings and the chat bubble beside that
 * body, directly on the root. Only then does it add the component, hand it the parts, and let
 * BuildAnimator tie clip events to its methods. From there the clips drive the behaviour: Idle
 * picks and says greetings and refreshes the screen, while Vibrate, started by a bool that
 * UpdateUI sets, brackets the recount and the new number.
 */
using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features;

public sealed partial class PlayButtonQuest
{
    /// <summary>
    /// The root, the body, the TV and the screen's rectangle follow this value; the shadow, hand,
    /// bubble and label sizes are fixed numbers and must be adjusted by hand if it changes.
    /// </summary>
    private const float Side = 150f;

    // The greetings' node: a little above the TV's middle, at six tenths of the template's size.
    private static readonly Vector2 GreetingsAt = new(0, -30);
    /// <summary>
    /// Scales everything inside the node, so GreetingRise and GreetingMaxWidth are in unscaled
    /// units: a width of 350 there covers 210 on the canvas.
    /// </summary>
    private const float GreetingsScale = 0.6f;

    /// <summary>
    /// Builds the quest character under <paramref name="parent"/> at <paramref name="at"/>; it says the
    /// player's greetings when <paramref name="greets"/>.
    /// </summary>
    public static PlayButtonQuest Create(GameObject parent, Vector2 at, DailyQuests quests, bool greets = true)
    {
        var root = new GameObject("Btn Quest", parent) { Size = new Vector2(Side, Side), LocalPosition = at };
        // The clips bob, shake and swell this node rather than the root, so the greetings and the
        // chat bubble stay steady while the TV moves.
        var body = new GameObject("Body", root) { Size = root.Size };
        Image shadow = FeatureLayout.Picture(body, "Shadow", "art/ui/shadow.png", new Vector2(150, 40), new Vector2(0, 78));
        shadow.Color = new Color(0, 0, 0, 0.35f);
        Image tv = FeatureLayout.Picture(body, "TV", "art/icons/tv.png", root.Size, Vector2.Zero);
        tv.RaycastTarget = true;
        Button button = root.AddComponent<Button>();
        button.TargetGraphic = tv;

        // The TV's screen: lit, with the number of quests left (a sleepy face until the first number),
        // or a tick once every quest of the day is done.
        float k = Side / 256f;
        // With k = 150/256, about 0.586, the screen is about 70 by 52 and sits about 7 left of and
        // 2 above the TV's middle.
        var screen = new GameObject("Screen", body) { Size = new Vector2(120 * k, 88 * k), LocalPosition = new Vector2(-12 * k, -4 * k) };
        var lit = new GameObject("Lit", screen) { Size = screen.Size };
        FeatureLayout.Panel(lit, "Glow", Color.Hex("#1E3A78"), screen.Size, Vector2.Zero);
        var countObj = new GameObject("Count", lit) { Size = screen.Size };
        // CountText reads the first child of this group, so the number label must stay its first
        // child. The label starts empty, which does not parse as a number, so the first UpdateUI
        // finds a difference and starts the shake that brings the first count.
        CanvasGroup count = countObj.AddComponent<CanvasGroup>();
        Text number = PopupLayout.AddLabel(countObj, "Number", "", 50, screen.Size, new Vector2(0, -2));
        number.Color = Color.Hex("#FFE86B");
        number.OutlineColor = Color.Hex("#0E1F47");
        count.Alpha = 0f;
        GameObject dead = FeatureLayout.Picture(screen, "Dead", "art/icons/face_sleep.png", new Vector2(50, 50), Vector2.Zero).GameObject;
        GameObject done = FeatureLayout.Picture(screen, "Done", "art/icons/checkmark.png", new Vector2(50, 50), Vector2.Zero).GameObject;
        done.SetActive(false);

        var hand = new GameObject("Hand", body) { Size = new Vector2(70, 70), LocalPosition = new Vector2(78, 30), Pivot = new Vector2(0.3f, 0.9f) };
        FeatureLayout.Picture(hand, "Picture", "art/icons/hand_wave.png", hand.Size, Vector2.Zero);

        var fx = new GameObject("Greetings", root) { Size = new Vector2(10, 10), LocalPosition = GreetingsAt, LocalScale = Vector2.One * GreetingsScale };
        // TakeGreeting copies this label's size, font size, colours, outline and shadow onto each
        // greeting it makes, so the style set here is the style of them all. Start hides the label
        // itself.
        Text template = PopupLayout.AddLabel(fx, "Hi", "Hi", 76, new Vector2(480, 100), Vector2.Zero);
        template.Color = Color.Hex("#FFFFFF");
        template.OutlineColor = Color.Hex("#D2436E");
        template.OutlineWidth = 5;
        template.ShadowColor = new Color(0, 0, 0, 0.25f);
        template.ShadowOffset = new Vector2(0, 4);

        CanvasGroup bubble = BuildBubble(root);
        PlayButtonQuest quest = root.AddComponent<PlayButtonQuest>();
        (quest.GreetingTemplate, quest.nodeFX, quest.canvasText, quest.deadScreen, quest.litScreen, quest.doneScreen) = (template.GameObject, fx, count, dead, lit, done);
        quest.chattingCanvas = bubble;
        // Takes the dots in the order BuildBubble adds them, left to right, which is the order
        // SetDots lights them in. The lookup goes by the name "Dots", so both places must agree on
        // it.
        quest.chattingDots = [.. bubble.GameObject.FindChild("Dots")!.Children.Select(d => d.GetComponent<Image>())];
        quest.animator = BuildAnimator(root, body, hand, quest);
        button.OnClick.AddListener(quest.OnOpen);
        bubble.GameObject.GetComponent<Button>()!.OnClick.AddListener(quest.OnChatting);
        // Comes after the animator is set, because UpdateUI ignores a recount while there is none.
        quest.Bind(quests);
        quest._greets = greets;
        return quest;
    }

    private static CanvasGroup BuildBubble(GameObject root)
    {
        // The off-centre pivot makes the bubble grow from, and shrink towards, its edge near the
        // TV.
        var bubbleObj = new GameObject("Chatting", root) { Size = new Vector2(110, 86), LocalPosition = new Vector2(96, 6), Pivot = new Vector2(0.1f, 0.95f) };
        Image back = bubbleObj.AddComponent<Image>();
        back.Sprite = BoardTables.Art("art/ui/speech_bubble.png");
        back.PreserveAspect = true;
        var dots = new GameObject("Dots", bubbleObj) { Size = new Vector2(100, 30), LocalPosition = new Vector2(0, -8) };
        for (int i = 0; i < 3; i++)
        {
            Image dot = FeatureLayout.Picture(dots, $"Dot {i + 1}", "art/ui/circle.png", new Vector2(18, 18), new Vector2((i - 1) * 28, 0));
            // Dots are hidden by alpha alone, since SetDots changes only that and keeps the colour
            // given here.
            dot.Color = Color.Hex("#5B4636") with { A = 0f };
        }
        CanvasGroup group = bubbleObj.AddComponent<CanvasGroup>();
        // Starts in the state CloseChatting ends in. ShowLeftDailyQuestAnim opens the bubble only
        // when alpha is exactly 0, so another start value would keep it from opening after the
        // first number.
        group.Alpha = 0f;
        bubbleObj.LocalScale = Vector2.Zero;
        Button press = bubbleObj.AddComponent<Button>();
        press.TargetGraphic = back;
        return group;
    }

    private static Animator BuildAnimator(GameObject root, GameObject body, GameObject hand, PlayButtonQuest quest)
    {
        Animator animator = root.AddComponent<Animator>();

        // At rest the TV bobs gently; it greets to the left, waves, and greets to the right.
        var idle = new AnimationClip("Idle", 9f, loop: true)
            .Tween(0f, 9f, t => body.LocalPosition = new Vector2(0, -6f * MathF.Abs(MathF.Sin(t * MathF.PI * 6f))))
            .Event(0.05f, quest.CheckDeadScreen)
            .Event(1.5f, quest.PickGreetingLine)
            .Event(1.55f, quest.SayHiLeft)
            .Event(4.0f, quest.ActiveHandAnim)
            .Event(6.0f, quest.PickGreetingLine)
            .Event(6.05f, quest.SayHiRight);
        // Each pick comes 0.05 s before its greeting because SayHi uses the line chosen last and
        // says nothing while that is empty. The sine's absolute value over 6 half-turns gives six
        // bobs in 9 s, each lifting the TV by up to 6.
        animator.AddState("Idle", idle);

        // A changed number: the TV shakes, then the number pops onto its screen.
        var vibrate = new AnimationClip("Vibrate", 1f)
            .Tween(0f, 1f, t => body.LocalRotation = 9f * MathF.Sin(t * MathF.PI * 10f) * (1f - t))
            .Tween(0f, 1f, t => body.LocalScale = Vector2.One * (1f + (0.08f * MathF.Sin(t * MathF.PI))))
            .Event(0f, quest.SetAnimatingOn)
            .Event(0.95f, quest.ShowLeftDailyQuestAnim);
        // The swing fades by 1 - t and the swelling, at most 1.08 halfway, returns to 1, so the
        // body is back at rest when Idle takes over.
        animator.AddState("Vibrate", vibrate).NextState = "Idle";
        // ShowLeftDailyQuestAnim clears the bool at 0.95 s, before the clip ends; were it still
        // set on the return to Idle, the shake would start again.
        animator.AddTransition("Idle", "Vibrate", a => a.GetBool(VibrateParameter));

        // The hand has its own layer, so a wave runs while Idle goes on with its bobbing and
        // events.
        animator.AddState("Hand Rest", new AnimationClip("Hand Rest", 0.1f).Tween(0f, 0.1f, _ => hand.LocalRotation = 0f), layer: 1);
        var wave = new AnimationClip("Hand Idle", 1.2f)
            .Tween(0f, 1.2f, t => hand.LocalRotation = -24f * MathF.Sin(t * MathF.PI * 4f) * (1f - (t * 0.5f)));
        // Two full swings, from 24 degrees of strength down to 12, end at angle 0, so the change
        // to Hand Rest does not jump.
        animator.AddState("Hand Idle", wave, layer: 1).NextState = "Hand Rest";
        return animator;
    }
}
