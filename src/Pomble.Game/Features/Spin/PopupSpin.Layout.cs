using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features.Spin;

public sealed partial class PopupSpin
{
    private const int LampCount = 16;
    private const float WheelY = -150f;

    public Button? btnExit;

    /// <summary>The diamond-spin control.</summary>
    public CanvasGroup? KCspin;

    /// <summary>The video-spin control.</summary>
    public CanvasGroup? FreeSpin;

    /// <summary>The lamps around the wheel, lit and dark by turns.</summary>
    public List<Image> Light = [];

    /// <summary>A lit lamp, a dark lamp.</summary>
    public Sprite? sang;
    public Sprite? dark;

    /// <summary>The disc that turns.</summary>
    public GameObject? WheelDisc;

    /// <summary>Diamonds owned, the next diamond price, the video spins left today, the daily reset.</summary>
    public Text? TextKc;
    public Text? Txtdiamond;
    public Text? TxtTimeofSpin;
    public Text? TxtTimecooldown;

    /// <summary>The wheel view and the claim view.</summary>
    public GameObject? MaySpin;
    public GameObject? Hieuung;

    /// <summary>The claim view's glow, its holder, caption, amount and prize icon.</summary>
    public Image? ClaimGlow;
    public GameObject? ClaimGlowHolder;
    public Text? ClaimCaption;
    public Text? ClaimAmount;
    public Image? IteamClaim;

    /// <summary>The prize icons, by prize.</summary>
    public Sprite?[] Item = new Sprite?[6];

    /// <summary>The prizes' captions.</summary>
    public SpinDescription Captions = new();

    /// <summary>Builds the wheel, hidden, for the board <paramref name="boardOf"/> gives when it first opens.</summary>
    public static PopupSpin Create(GameObject layer, SpinTable table, SpinDescription captions, Func<ISpinBoard?> boardOf)
    {
        PopupSpin popup = PopupLayout.Build<PopupSpin>(layer, "Popup Spin", new Vector2(980, 1640), "LUCKY SPIN", out PopupFrame frame);
        popup._table = table;
        popup._boardOf = boardOf;
        popup.Captions = captions;
        popup.btnExit = frame.CloseButton;
        popup.btnExit?.OnClick.RemoveAllListeners();
        popup.btnExit?.OnClick.AddListener(popup.DestroyData);
        popup.sang = RewardLayout.Art("art/ui/lamp_on.png");
        popup.dark = RewardLayout.Art("art/ui/lamp_off.png");
        popup.Item =
        [
            RewardLayout.Art("art/icons/egg.png"), RewardLayout.Art("art/ui/gift_step1.png"), RewardLayout.Art("art/icons/stopwatch.png"),
            RewardLayout.Art("art/icons/x2.png"), RewardLayout.Art("art/ui/gift_step3.png"), RewardLayout.Art("art/icons/money_bag.png"),
        ];
        GameObject body = frame.Body;
        popup.MaySpin = new GameObject("Wheel view", body);
        popup.MaySpin.Stretch();
        popup.BuildWheel(popup.MaySpin);
        popup.BuildControls(popup.MaySpin);
        popup.Hieuung = new GameObject("Claim view", body);
        popup.Hieuung.Stretch();
        popup.BuildClaimView(popup.Hieuung);
        popup.Hieuung.SetActive(false);
        return popup;
    }

    private void BuildWheel(GameObject view)
    {
        var owned = new GameObject("Owned", view) { Size = new Vector2(360, 90), LocalPosition = new Vector2(0, -655) };
        Image pill = owned.AddComponent<Image>();
        pill.Sprite = PopupStyle.Button;
        pill.Type = ImageType.Sliced;
        pill.Color = Color.Hex("#3A4C7A");
        pill.RaycastTarget = false;
        PopupLayout.AddPicture(owned, "Icon", RewardLayout.Art("art/icons/diamond.png"), new Vector2(80, 80), new Vector2(-130, -4));
        TextKc = RewardLayout.Label(owned, "Diamonds", "0", 50, new Vector2(240, 80), new Vector2(30, -6));

        var wheel = new GameObject("Wheel", view) { Size = new Vector2(820, 820), LocalPosition = new Vector2(0, WheelY) };
        Image glow = PopupLayout.AddPicture(wheel, "Glow", RewardLayout.Art("art/ui/glow.png"), new Vector2(1000, 1000), Vector2.Zero);
        glow.Color = Color.Hex("#FFE9A8") with { A = 0.7f };
        WheelDisc = PopupLayout.AddPicture(wheel, "Disc", RewardLayout.Art("art/ui/spin_wheel.png"), new Vector2(716, 716), Vector2.Zero).GameObject;
        PopupLayout.AddPicture(wheel, "Frame", RewardLayout.Art("art/ui/spin_frame.png"), new Vector2(820, 820), Vector2.Zero);
        for (int i = 0; i < LampCount; i++)
        {
            float a = i * MathF.Tau / LampCount;
            var at = new Vector2(MathF.Sin(a) * 384f, -MathF.Cos(a) * 384f);
            Light.Add(PopupLayout.AddPicture(wheel, "Lamp " + i, i % 2 == 0 ? sang : dark, new Vector2(58, 58), at));
        }

        PopupLayout.AddPicture(wheel, "Hub", RewardLayout.Art("art/ui/spin_hub.png"), new Vector2(170, 170), Vector2.Zero);
        var pointer = new GameObject("Pointer", wheel) { Size = new Vector2(120, 150), Pivot = new Vector2(0.5f, 0.3f), LocalPosition = new Vector2(0, -388) };
        Image arrow = pointer.AddComponent<Image>();
        arrow.Sprite = RewardLayout.Art("art/ui/spin_pointer.png");
        arrow.RaycastTarget = false;
        SpinPointer swing = pointer.AddComponent<SpinPointer>();
        swing.Popup = this;
    }

    private void BuildControls(GameObject view)
    {
        (Button pay, Text price) = PopupLayout.AddIconButton(view, "Btn Diamond Spin", RewardLayout.Art("art/icons/diamond.png"), "30", PopupStyle.Yes, new Vector2(400, 150), new Vector2(-215, 440));
        Txtdiamond = price;
        KCspin = pay.GameObject.AddComponent<CanvasGroup>();
        pay.OnClick.AddListener(Pay);
        RewardLayout.Label(view, "Diamond Caption", "SPIN", 38, new Vector2(400, 50), new Vector2(-215, 345), PopupStyle.Ink).OutlineWidth = 0;

        (Button video, _) = PopupLayout.AddIconButton(view, "Btn Video Spin", RewardLayout.Art("art/icons/video.png"), "FREE", PopupStyle.Video, new Vector2(400, 150), new Vector2(215, 440));
        FreeSpin = video.GameObject.AddComponent<CanvasGroup>();
        video.OnClick.AddListener(SpinAd);
        TxtTimeofSpin = RewardLayout.Label(view, "Videos Left", "10 left", 38, new Vector2(400, 50), new Vector2(215, 345), PopupStyle.Ink);
        TxtTimeofSpin.OutlineWidth = 0;

        TxtTimecooldown = PopupLayout.AddText(view, "Reset", string.Empty, 34, new Vector2(860, 50), new Vector2(0, 580));
        TxtTimecooldown.Color = PopupStyle.Ink with { A = 0.75f };
    }

    private void BuildClaimView(GameObject view)
    {
        (ClaimGlowHolder, ClaimGlow) = RewardLayout.Shine(view, new Vector2(720, 720), new Vector2(0, -230));
        IteamClaim = PopupLayout.AddPicture(view, "Prize", null, new Vector2(340, 340), new Vector2(0, -230));
        Text title = RewardLayout.Label(view, "You Won", "YOU WON", 64, new Vector2(800, 90), new Vector2(0, -620), PopupStyle.TitleOutline);
        title.OutlineColor = Color.White;
        ClaimAmount = RewardLayout.Label(view, "Amount", string.Empty, 90, new Vector2(800, 120), new Vector2(0, 130), PopupStyle.Diamond);
        ClaimAmount.OutlineColor = Color.White;
        ClaimCaption = RewardLayout.Label(view, "Caption", string.Empty, 58, new Vector2(860, 90), new Vector2(0, 240));
        Button claim = PopupLayout.AddButton(view, "Btn Claim", "CLAIM", PopupStyle.Yes, new Vector2(440, 150), new Vector2(0, 440));
        claim.OnClick.AddListener(BTClaim);
    }

    /// <summary>The claim view of the waiting prize: its glow, caption and icon.</summary>
    private void GetRewardAnim()
    {
        if (Wheel?.Prize is not { } prize)
        {
            return;
        }

        _rewardShown = true;
        MaySpin?.SetActive(false);
        Hieuung?.SetActive(true);
        PopupSounds.Reward();
        (string? caption, Color captionColour, float glowScale, Color glowTint, string amount) = prize switch
        {
            SpinRewardType.FourEggs => (Captions.Golden_Egg, new Color(249 / 255f, 1f, 126 / 255f, 1f), 2.11855f, new Color(249 / 255f, 1f, 95 / 255f, 1f), string.Empty),
            SpinRewardType.TwentyDiamonds => (null, Color.White, 2.5f, new Color(0f, 151 / 255f, 1f, 1f), "+" + SpinWheel.SmallDiamonds),
            SpinRewardType.HalfTime => (Captions.Reduce_50_Time, Color.White, 2.5f, new Color(1f, 52 / 255f, 0f, 1f), string.Empty),
            SpinRewardType.DoubleCoin => (Captions.X2_Gold_Earn, Color.White, 2.5f, new Color(1f, 170 / 255f, 0f, 1f), string.Empty),
            SpinRewardType.TwoHundredDiamonds => (null, Color.White, 2.5f, new Color(0f, 151 / 255f, 1f, 1f), "+" + SpinWheel.BigDiamonds),
            _ => (Captions.Give_4_Hour_Earnings, ClaimCaption?.Color ?? Color.White, 2.5f, new Color(0f, 1f, 133 / 255f, 1f), string.Empty),
        };
        if (ClaimCaption != null)
        {
            ClaimCaption.GameObject.SetActive(caption != null);
            ClaimCaption.Content = caption ?? string.Empty;
            ClaimCaption.Color = captionColour;
        }

        if (ClaimAmount != null)
        {
            ClaimAmount.Content = amount;
        }

        // The glow grows a little less behind the eggs, as their picture is the widest.
        ClaimGlowHolder?.LocalScale = new Vector2(glowScale / 2.5f, glowScale / 2.5f);
        ClaimGlow?.Color = glowTint;
        RewardLayout.TurnRays(ClaimGlowHolder);
        IteamClaim?.Sprite = Item[(int)prize];
    }

    private void ShowWheelView()
    {
        MaySpin?.SetActive(true);
        Hieuung?.SetActive(false);
    }
}
