/*
 * Builds the challenge's win screen in code and animates it: a summary panel, a reward panel and
 * the celebration that plays before them. Create makes the object tree, wires the buttons to their
 * handlers and gives a disabled Animator one clip, made by Timeline. That clip calls Pose with the
 * time in seconds; Pose works out place, scale and alpha from it through Window, while events at
 * the same constants play the sounds. Initdata starts the clip, and OnReward later swaps the
 * summary for the reward panel and calls ShowReward.
 */
using System.Numerics;
using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Challenge;

public sealed partial class PopupChallengeWin
{
    public const string Title = "CHALLENGE WON!";

    /// <summary>The celebration's length and the moments of its events.</summary>
    public const float Length = 4.3f;
    /// <summary>
    /// These are seconds from the start, shared by Timeline for the sounds and by Pose for the
    /// movements, so a change here moves picture and sound together.
    /// </summary>
    public const float ShieldStart = 0f;
    /// <summary>
    /// Pose takes this as the drop's duration as well as its end, which holds only while
    /// ShieldStart is 0.
    /// </summary>
    public const float ShieldDone = 0.7f;
    public const float WingsAppear = 0.9f;
    public const float WingsCollide = 1.35f;
    public const float TrumpetCome = 1.8f;
    public const float HolyAppear = 2.3f;
    public const float HolyComeBig = 2.75f;
    /// <summary>
    /// From here the celebration fades, and 0.1 seconds later the panel starts to grow. It is full
    /// at 3.3 + 0.1 + 0.45 = 3.85, so Length must stay above that.
    /// </summary>
    public const float Win = 3.3f;

    private static readonly Color Gold = Color.Hex("#FFC93C");
    private static readonly Color Holy = Color.Hex("#FFF4B8");

    /// <summary>
    /// The summary and RewardObject share the panel's body, so only one should be active: Initdata
    /// shows this one, and OnReward swaps them.
    /// </summary>
    public GameObject? PanelObject;

    // The panel's scale as built and fitted, read at the first pose.
    private Vector2? _panelScale;
    public GameObject? RewardObject;
    public Text? StreakText;
    public Image? PetPicture;
    public Text? PetLevelText;
    public Text? TimerText;
    public Image? RewardPicture;
    public Image? RewardLight;
    public Text? RewardAmount;
    public Text? RewardName;

    private GameObject? _celebration;
    private GameObject? _shield;
    private GameObject? _wingLeft;
    private GameObject? _wingRight;
    private GameObject? _swords;
    private GameObject? _trumpetLeft;
    private GameObject? _trumpetRight;
    private GameObject? _holy;
    private Image? _celebrationPet;
    /// <summary>
    /// Gathered once by BuildCelebration so that Pose need not search the tree at each step; the
    /// empty list lets Pose run before that.
    /// </summary>
    private List<Image> _celebrationImages = [];

    /// <summary>Builds the win screen under the popup layer, hidden.</summary>
    public static PopupChallengeWin Create(GameObject layer)
    {
        PopupChallengeWin win = PopupLayout.Build<PopupChallengeWin>(layer, "Popup Challenge Win", new Vector2(920, 1080), Title, out PopupFrame frame, closeButton: false);
        win.BuildSummary(frame.Body);
        win.BuildReward(frame.Body);
        // The celebration goes on the root rather than the body, because Pose holds the panel at
        // scale zero while the celebration plays.
        win.BuildCelebration(frame.Root);
        win._animator = frame.Root.AddComponent<Animator>();
        win._animator.Unscaled = true;
        win._animator.AddState(StateName, win.Timeline());
        win._animator.Enabled = false;
        return win;
    }

    // The panel waits for the celebration; only the dim comes in with the opening.
    protected override void PlayOpenAnimation()
    {
        dimImage?.DOFade(DimAlpha, 0.3f).SetUpdate(true);
        // Time zero lifts the shield, makes the celebration's images clear and shrinks the panel
        // to nothing, so the layout as built is not seen before the clip starts.
        Pose(0f);
    }

    /// <summary>
    /// Dresses the reward panel from the look of the challenge's reward type. OnReward calls it
    /// after activating the panel and before the grant, and the check of _rewarded there keeps it
    /// to one run.
    /// </summary>
    private void ShowReward(DailyChallengeInfo challenge)
    {
        ChallengeRewardLook look = ChallengeRewardLook.Of(challenge.RewardType);
        RewardPicture?.Sprite = Sprite.TryLoad(ChallengeRewardLook.Pictures[look.PictureIndex]);
        // A PictureScale of 2 shows the picture at its built size of 260, and 1 would halve it.
        // AmountScale below works the same way around 0.6.
        RewardPicture?.GameObject.LocalScale = Vector2.One * (look.PictureScale / 2f);
        RewardLight?.Color = ChallengeRewardLook.Lights[look.PictureIndex];
        if (RewardAmount != null)
        {
            RewardAmount.Content = ChallengeRewardLook.AmountText(challenge.RewardType, challenge.RewardValue);
            RewardAmount.OutlineColor = look.AmountOutline;
            RewardAmount.GameObject.LocalScale = Vector2.One * (look.AmountScale / 0.6f);
        }

        if (RewardName != null)
        {
            RewardName.GameObject.SetActive(look.Name != null);
            RewardName.Content = look.Name ?? string.Empty;
            RewardName.Color = look.NameColor;
        }

        RewardObject?.DOScale(1f, 0.3f).SetEase(Ease.OutBack).SetUpdate(true);
    }

    /// <summary>
    /// Builds the first panel under a parent of its own, so that one SetActive hides it all. Here y
    /// grows downwards: the crown at -410 is above the pet at -230.
    /// </summary>
    private void BuildSummary(GameObject body)
    {
        var summary = new GameObject("Summary", body);
        summary.Stretch();
        PanelObject = summary;
        PopupLayout.AddShine(summary, new Vector2(520, 520), new Vector2(0, -230), Gold with { A = 0.8f }, Holy, 0.8f);
        PetPicture = PopupLayout.AddPicture(summary, "Pet", null, new Vector2(300, 300), new Vector2(0, -230));
        PetPicture.PreserveAspect = true;
        PopupLayout.AddPicture(summary, "Crown", Sprite.TryLoad("art/icons/crown.png"), new Vector2(120, 120), new Vector2(0, -410));
        GameObject level = Pill(summary, "Level", new Vector2(180, 70), new Vector2(0, -60), PopupStyle.TitleOutline);
        PopupLayout.AddLabel(level, "Lv", "LV", 34, new Vector2(60, 60), new Vector2(-40, -2));
        PetLevelText = PopupLayout.AddLabel(level, "Digit", "1", 50, new Vector2(80, 66), new Vector2(30, -4));
        StreakText = PopupLayout.AddText(summary, "Streak", StreakPrefix + "1", 56, new Vector2(700, 80), new Vector2(0, 40));
        StreakText.Bold = true;
        StreakText.Color = PopupStyle.TitleOutline;
        GameObject time = Pill(summary, "Time", new Vector2(380, 90), new Vector2(0, 140), Color.Hex("#447DE3"));
        PopupLayout.AddPicture(time, "Clock", Sprite.TryLoad("art/icons/stopwatch.png"), new Vector2(70, 70), new Vector2(-135, -2));
        TimerText = PopupLayout.AddLabel(time, "Text", string.Empty, 52, new Vector2(260, 80), new Vector2(35, -4));
        Button reward = PopupLayout.AddButton(summary, "Btn Reward", "GET REWARD", PopupStyle.Yes, new Vector2(520, 130), new Vector2(0, 270));
        reward.OnClick.AddListener(OnReward);
        (Button share, _) = PopupLayout.AddIconButton(summary, "Btn Share", Sprite.TryLoad("art/icons/share.png"), "SHARE", PopupStyle.Ok, new Vector2(300, 110), new Vector2(-170, 400));
        share.OnClick.AddListener(OnShare);
        (Button board, _) = PopupLayout.AddIconButton(summary, "Btn Leaderboard", Sprite.TryLoad("art/icons/trophy.png"), "RANKS", PopupStyle.Video, new Vector2(300, 110), new Vector2(170, 400));
        board.OnClick.AddListener(OnLeaderboard);
    }

    private void BuildReward(GameObject body)
    {
        var reward = new GameObject("Reward", body);
        reward.Stretch();
        RewardObject = reward;
        PopupLayout.AddText(reward, "Heading", "YOUR REWARD", 52, new Vector2(700, 80), new Vector2(0, -380)).Bold = true;
        (GameObject shine, Image light) = PopupLayout.AddShine(reward, new Vector2(560, 560), new Vector2(0, -120), Gold, Holy, 0.85f);
        PopupLayout.TurnRays(shine, 10f);
        RewardLight = light;
        RewardPicture = PopupLayout.AddPicture(reward, "Picture", null, new Vector2(260, 260), new Vector2(0, -120));
        RewardPicture.PreserveAspect = true;
        RewardAmount = PopupLayout.AddLabel(reward, "Amount", string.Empty, 110, new Vector2(700, 140), new Vector2(0, 120));
        RewardName = PopupLayout.AddLabel(reward, "Name", string.Empty, 56, new Vector2(760, 80), new Vector2(0, 215), PopupStyle.HudOutline);
        Button claim = PopupLayout.AddButton(reward, "Btn Claim", "CLAIM", PopupStyle.Yes, new Vector2(480, 140), new Vector2(0, 360));
        claim.OnClick.AddListener(OnClaim);
        // Starts small for the tween in ShowReward, and hidden until OnReward puts it in the
        // summary's place.
        reward.LocalScale = Vector2.One * 0.6f;
        reward.SetActive(false);
    }

    // The shield with the target pet, the wings, the crossed swords, the trumpets and the holy light.
    private void BuildCelebration(GameObject root)
    {
        var celebration = new GameObject("Celebration", root);
        celebration.Stretch();
        _celebration = celebration;
        var holy = new GameObject("Holy", celebration) { Size = new Vector2(1400, 1400), LocalPosition = new Vector2(0, -120) };
        Image rays = holy.AddComponent<Image>();
        rays.Sprite = PopupStyle.Rays;
        rays.Color = Holy with { A = 0.9f };
        rays.RaycastTarget = false;
        _holy = holy;
        _wingLeft = Part(celebration, "Wing Left", "art/icons/feather.png", 360, new Vector2(-230, -120));
        _wingRight = Part(celebration, "Wing Right", "art/icons/feather.png", 360, new Vector2(230, -120));
        // The same feather serves both sides, mirrored by a negative x scale. Pose has to repeat
        // the minus sign because it writes the whole scale.
        _wingRight.LocalScale = new Vector2(-1, 1);
        _trumpetLeft = Part(celebration, "Trumpet Left", "art/icons/trumpet.png", 240, new Vector2(-330, -420));
        _trumpetRight = Part(celebration, "Trumpet Right", "art/icons/trumpet.png", 240, new Vector2(330, -420));
        _swords = Part(celebration, "Swords", "art/icons/swords.png", 260, new Vector2(0, 130));
        var shield = new GameObject("Shield", celebration) { Size = new Vector2(420, 420), LocalPosition = new Vector2(0, -120) };
        Image disc = shield.AddComponent<Image>();
        disc.Sprite = PopupStyle.RoundButton;
        disc.Color = Gold;
        disc.RaycastTarget = false;
        _celebrationPet = PopupLayout.AddPicture(shield, "Pet", null, new Vector2(300, 300), new Vector2(0, -10));
        _celebrationPet.PreserveAspect = true;
        PopupLayout.AddPicture(shield, "Shine", Sprite.TryLoad("art/icons/shield.png"), new Vector2(130, 130), new Vector2(140, 140));
        _shield = shield;
        // Has to come after the last part is added: an image missing from this list would keep its
        // built alpha and not fade with the rest.
        _celebrationImages = celebration.GetComponentsInChildren<Image>(includeInactive: true);
    }

    /// <summary>
    /// The tween's fraction from 0 to 1 is turned into seconds, so that Pose and the events use one
    /// scale. The last event frees the buttons and disables the animator, so it belongs at the end.
    /// </summary>
    private AnimationClip Timeline() =>
        new AnimationClip(StateName, Length)
            .Tween(0f, Length, t => Pose(t * Length))
            .Event(ShieldStart, SoundShieldStart)
            .Event(ShieldDone, SoundShieldDone)
            .Event(WingsAppear, SoundWingsAppear)
            .Event(WingsCollide, SoundWingsCollide)
            .Event(TrumpetCome, SoundTrumpetCome)
            .Event(HolyAppear, SoundHolyAppear)
            .Event(HolyComeBig, SoundHolyComeBig)
            .Event(Win, SoundWin)
            .Event(Length, FinishAnimation);

    // The celebration at a moment of its timeline; it gives way to the panel from the win on.
    private void Pose(float time)
    {
        // ShowTarget is given only PetPicture; copying its sprite at each pose puts the same pet
        // on the shield, whichever of the two runs first.
        _celebrationPet?.Sprite = PetPicture?.Sprite;
        float drop = Window(time, ShieldStart, ShieldDone, Ease.OutBounce);
        _shield?.LocalPosition = new Vector2(0, -120 - (900 * (1 - drop)));
        float wings = Window(time, WingsAppear, 0.45f, Ease.OutBack);
        _wingLeft?.LocalScale = new Vector2(wings, wings);
        _wingRight?.LocalScale = new Vector2(-wings, wings);
        _wingLeft?.LocalRotation = 30f * (1 - wings);
        _wingRight?.LocalRotation = -30f * (1 - wings);
        float swords = Window(time, WingsCollide, 0.3f, Ease.OutBack);
        _swords?.LocalScale = Vector2.One * swords;
        _swords?.LocalRotation = 180f * (1 - swords);
        float trumpets = Window(time, TrumpetCome, 0.45f, Ease.OutCubic);
        // Each trumpet slides in 400 from its own side: the left one from -730 to -330, the right
        // one from 730 to 330.
        _trumpetLeft?.LocalPosition = new Vector2(-330 - (400 * (1 - trumpets)), -420);
        _trumpetRight?.LocalPosition = new Vector2(330 + (400 * (1 - trumpets)), -420);
        _trumpetRight?.LocalScale = new Vector2(-1, 1);
        float holy = Window(time, HolyAppear, 0.35f, Ease.OutQuad);
        float big = Window(time, HolyComeBig, 0.4f, Ease.OutBack);
        // Two steps added together: the light first grows to 0.3, waits from 2.65 to 2.75, then
        // swells to 1.1.
        _holy?.LocalScale = Vector2.One * ((0.3f * holy) + (0.8f * big));
        _holy?.LocalRotation = 40f * Window(time, HolyAppear, Length - HolyAppear, Ease.Linear);
        float away = Window(time, Win, 0.45f, Ease.InQuad);
        if (_celebration != null)
        {
            _celebration.LocalScale = Vector2.One * (1f - (0.35f * away));
            _celebration.SetActive(away < 1f);
            foreach (Image image in _celebrationImages)
            {
                // Each image's own alpha is overwritten. The light peaks at 0.9, as built; the
                // others are clear at time zero and opaque after it. Halfway through the fade, at
                // 3.525, away is 0.25, so an opaque image is at 0.75.
                image.Color = image.Color with { A = (image.GameObject == _holy ? 0.9f * holy : (time > 0 ? 1f : 0f)) * (1f - away) };
            }
        }

        if (frameObject != null)
        {
            // The panel grows to the size the screen's shape gave it.
            _panelScale ??= frameObject.LocalScale;
            // Zero until 3.4, then up past the fitted size and back to it by 3.85. The stored
            // scale is needed because this line overwrites the value it was read from.
            frameObject.LocalScale = _panelScale.Value * Window(time, Win + 0.1f, 0.45f, Ease.OutBack);
        }
    }

    private static GameObject Part(GameObject parent, string name, string art, float side, Vector2 at)
    {
        Image image = PopupLayout.AddPicture(parent, name, Sprite.TryLoad(art), new Vector2(side, side), at);
        image.PreserveAspect = true;
        return image.GameObject;
    }

    private static GameObject Pill(GameObject parent, string name, Vector2 size, Vector2 at, Color tint)
    {
        var pill = new GameObject(name, parent) { Size = size, LocalPosition = at };
        Image back = pill.AddComponent<Image>();
        back.Sprite = PopupStyle.Button;
        back.Type = back.Sprite != null ? ImageType.Sliced : ImageType.Simple;
        back.Color = tint;
        back.RaycastTarget = false;
        return pill;
    }

    /// <summary>
    /// Progress of one movement: 0 before its start, 1 after its end, eased between, so Pose can
    /// ask for any movement at any time. At 1.125 the wings, with start 0.9 and duration 0.45, are
    /// at 0.5 before easing. The duration must be above zero.
    /// </summary>
    private static float Window(float time, float start, float duration, Ease ease) =>
        Easing.Evaluate(ease, Math.Clamp((time - start) / duration, 0f, 1f));
}
