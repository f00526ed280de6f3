/*
 * Builds the prize wheel popup in code and switches it between two views that share one body: the
 * wheel with its spin buttons, and the claim of a won prize. Create loads the pictures, then lets
 * the three Build methods fill the fields that the rest of the class updates during a spin.
 * Presses lead to Pay, SpinAd, ClaimClick and DestroyData, so no rule of the spin is decided here.
 * ShowClaimView reads the waiting prize from Wheel, and ShowWheelView brings the wheel back once
 * it is claimed.
 */
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.UI;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features.Spin;

public sealed partial class PopupSpin
{
    /// <summary>
    /// An even count lets lit and dark lamps alternate all the way round; with an odd one, the last
    /// lamp and lamp 0 would match.
    /// </summary>
    private const int LampCount = 16;
    /// <summary>
    /// Negative y is up the screen here, so the wheel sits above the middle and leaves room for the
    /// buttons at y 440.
    /// </summary>
    private const float WheelY = -150f;

    /// <summary>
    /// Not pressable while the wheel turns: OnSpinStarted switches it off, GetReward switches it on
    /// again.
    /// </summary>
    public Button? btnExit;

    /// <summary>The diamond-spin control.</summary>
    public CanvasGroup? DiamondSpin;

    /// <summary>The video-spin control.</summary>
    public CanvasGroup? FreeSpin;

    /// <summary>The lamps around the wheel, lit and dark by turns.</summary>
    public List<Image> Lamps = [];

    /// <summary>A lit lamp, a dark lamp.</summary>
    public Sprite? LampOn;
    public Sprite? LampOff;

    /// <summary>The disc that turns.</summary>
    public GameObject? WheelDisc;

    /// <summary>Diamonds owned, the next diamond price, the video spins left today, the daily reset.</summary>
    public Text? DiamondText;
    public Text? PriceText;
    public Text? VideoSpinsText;
    public Text? ResetTimeText;

    /// <summary>The wheel view and the claim view.</summary>
    public GameObject? WheelView;
    public GameObject? ClaimView;

    /// <summary>The claim view's glow, its holder, caption, amount and prize icon.</summary>
    public Image? ClaimGlow;
    public GameObject? ClaimGlowHolder;
    public Text? ClaimCaption;
    public Text? ClaimAmount;
    public Image? PrizePicture;

    /// <summary>The prize icons, by prize.</summary>
    public Sprite?[] PrizeSprites = new Sprite?[6];

    /// <summary>The prizes' captions.</summary>
    public SpinDescription Captions = new();

    /// <summary>Builds the wheel, hidden, for the board <paramref name="boardOf"/> gives when it first opens.</summary>
    public static PopupSpin Create(GameObject layer, SpinTable table, SpinDescription captions, Func<ISpinBoard?> boardOf)
    {
        PopupSpin popup = PopupLayout.Build<PopupSpin>(layer, "Popup Spin", new Vector2(980, 1640), "LUCKY SPIN", out PopupFrame frame);
        // The table and the board source are only stored. The Wheel property calls the source when
        // first read, and again on later reads for as long as it gives null, so the popup can be
        // built before a board exists.
        popup._table = table;
        popup._boardOf = boardOf;
        popup.Captions = captions;
        popup.btnExit = frame.CloseButton;
        // Listeners already on the frame's button are dropped first, so that a press runs
        // DestroyData alone, which also stops the lamps.
        popup.btnExit?.OnClick.RemoveAllListeners();
        popup.btnExit?.OnClick.AddListener(popup.DestroyData);
        // Both lamp pictures must be loaded before BuildWheel runs, as it hands them to the lamps
        // it makes.
        popup.LampOn = RewardLayout.Art("art/ui/lamp_on.png");
        popup.LampOff = RewardLayout.Art("art/ui/lamp_off.png");
        // The order must follow the numeric values of SpinRewardType, because ShowClaimView picks
        // a picture by (int)prize. A swapped pair would show the wrong icon without any error.
        popup.PrizeSprites =
        [
            RewardLayout.Art("art/icons/egg.png"), RewardLayout.Art("art/ui/gift_step1.png"), RewardLayout.Art("art/icons/stopwatch.png"),
            RewardLayout.Art("art/icons/x2.png"), RewardLayout.Art("art/ui/gift_step3.png"), RewardLayout.Art("art/icons/money_bag.png"),
        ];
        GameObject body = frame.Body;
        popup.WheelView = new GameObject("Wheel view", body);
        popup.WheelView.Stretch();
        popup.BuildWheel(popup.WheelView);
        popup.BuildControls(popup.WheelView);
        popup.ClaimView = new GameObject("Claim view", body);
        popup.ClaimView.Stretch();
        popup.BuildClaimView(popup.ClaimView);
        // Both views fill the same body, so the claim view stays off until a prize waits.
        popup.ClaimView.SetActive(false);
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
        // The zero stands only until ShowPrice writes the board's wallet.
        DiamondText = RewardLayout.Label(owned, "Diamonds", "0", 50, new Vector2(240, 80), new Vector2(30, -6));

        var wheel = new GameObject("Wheel", view) { Size = new Vector2(820, 820), LocalPosition = new Vector2(0, WheelY) };
        Image glow = PopupLayout.AddPicture(wheel, "Glow", RewardLayout.Art("art/ui/glow.png"), new Vector2(1000, 1000), Vector2.Zero);
        glow.Color = Color.Hex("#FFE9A8") with { A = 0.7f };
        // Only the disc is kept in a field, since ShowWheelAngle rotates it alone; the frame,
        // lamps and hub are its siblings and stay still.
        WheelDisc = PopupLayout.AddPicture(wheel, "Disc", RewardLayout.Art("art/ui/spin_wheel.png"), new Vector2(716, 716), Vector2.Zero).GameObject;
        PopupLayout.AddPicture(wheel, "Frame", RewardLayout.Art("art/ui/spin_frame.png"), new Vector2(820, 820), Vector2.Zero);
        for (int i = 0; i < LampCount; i++)
        {
            // Lamps are 360 / 16 = 22.5 degrees apart. Lamp 0 lands at (0, -384), the top, lamp 4
            // at (384, 0), the right, so they run clockwise. The radius of 384 lies between the
            // disc's edge at 358 and the frame's at 410.
            float a = i * MathF.Tau / LampCount;
            var at = new Vector2(MathF.Sin(a) * 384f, -MathF.Cos(a) * 384f);
            // Even lamps start lit, the same pattern RunLightEffect draws while _lampsReversed is
            // false. It goes by list position, so the lamps must be added in ring order.
            Lamps.Add(PopupLayout.AddPicture(wheel, "Lamp " + i, i % 2 == 0 ? LampOn : LampOff, new Vector2(58, 58), at));
        }

        PopupLayout.AddPicture(wheel, "Hub", RewardLayout.Art("art/ui/spin_hub.png"), new Vector2(170, 170), Vector2.Zero);
        // SpinPointer rotates this object, so the pivot sets the point it swings about, 0.3 along
        // its height instead of the middle.
        var pointer = new GameObject("Pointer", wheel) { Size = new Vector2(120, 150), Pivot = new Vector2(0.5f, 0.3f), LocalPosition = new Vector2(0, -388) };
        Image arrow = pointer.AddComponent<Image>();
        arrow.Sprite = RewardLayout.Art("art/ui/spin_pointer.png");
        arrow.RaycastTarget = false;
        SpinPointer swing = pointer.AddComponent<SpinPointer>();
        // Without this link SpinPointer finds no turning wheel and holds the pointer upright.
        swing.Popup = this;
    }

    private void BuildControls(GameObject view)
    {
        (Button pay, Text price) = PopupLayout.AddIconButton(view, "Btn Diamond Spin", RewardLayout.Art("art/icons/diamond.png"), "30", PopupStyle.Yes, new Vector2(400, 150), new Vector2(-215, 440));
        PriceText = price;
        // The group lets SetOpen switch the button as a whole when a spin starts or ends.
        DiamondSpin = pay.GameObject.AddComponent<CanvasGroup>();
        pay.OnClick.AddListener(Pay);
        RewardLayout.Label(view, "Diamond Caption", "SPIN", 38, new Vector2(400, 50), new Vector2(-215, 345), PopupStyle.Ink).OutlineWidth = 0;

        (Button video, _) = PopupLayout.AddIconButton(view, "Btn Video Spin", RewardLayout.Art("art/icons/video.png"), "FREE", PopupStyle.Video, new Vector2(400, 150), new Vector2(215, 440));
        FreeSpin = video.GameObject.AddComponent<CanvasGroup>();
        // A press only starts the video; the wheel turns from the callback SpinAd passes along.
        video.OnClick.AddListener(SpinAd);
        // ShowPrice replaces this text, and empties it on a board that does not count video spins.
        VideoSpinsText = RewardLayout.Label(view, "Videos Left", "10 left", 38, new Vector2(400, 50), new Vector2(215, 345), PopupStyle.Ink);
        VideoSpinsText.OutlineWidth = 0;

        // FollowTheClock does nothing without this label, so the refresh after a daily reset
        // depends on it too.
        ResetTimeText = PopupLayout.AddText(view, "Reset", string.Empty, 34, new Vector2(860, 50), new Vector2(0, 580));
        ResetTimeText.Color = PopupStyle.Ink with { A = 0.75f };
    }

    private void BuildClaimView(GameObject view)
    {
        (ClaimGlowHolder, ClaimGlow) = RewardLayout.Shine(view, new Vector2(720, 720), new Vector2(0, -230));
        // No picture yet; ShowClaimView sets it for each prize.
        PrizePicture = PopupLayout.AddPicture(view, "Prize", null, new Vector2(340, 340), new Vector2(0, -230));
        Text title = RewardLayout.Label(view, "You Won", "YOU WON", 64, new Vector2(800, 90), new Vector2(0, -620), PopupStyle.TitleOutline);
        title.OutlineColor = Color.White;
        ClaimAmount = RewardLayout.Label(view, "Amount", string.Empty, 90, new Vector2(800, 120), new Vector2(0, 130), PopupStyle.Diamond);
        ClaimAmount.OutlineColor = Color.White;
        ClaimCaption = RewardLayout.Label(view, "Caption", string.Empty, 58, new Vector2(860, 90), new Vector2(0, 240));
        Button claim = PopupLayout.AddButton(view, "Btn Claim", "CLAIM", PopupStyle.Yes, new Vector2(440, 150), new Vector2(0, 440));
        claim.OnClick.AddListener(ClaimClick);
    }

    /// <summary>The claim view of the waiting prize: its glow, caption and icon.</summary>
    private void ShowClaimView()
    {
        // With no wheel or no waiting prize, the view on screen stays as it is.
        if (Wheel?.Prize is not { } prize)
        {
            return;
        }

        // GetReward runs 0.3 seconds after the stop and returns if this is set, so a prize that
        // Open has already shown is not presented twice. OnSpinStarted clears it.
        _rewardShown = true;
        WheelView?.SetActive(false);
        ClaimView?.SetActive(true);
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
            // Diamond prizes have no caption, so the label is hidden and the amount speaks for
            // them.
            ClaimCaption.GameObject.SetActive(caption != null);
            ClaimCaption.Content = caption ?? string.Empty;
            ClaimCaption.Color = captionColour;
        }

        if (ClaimAmount != null)
        {
            // Written even when empty, or the amount of an earlier diamond prize would remain.
            ClaimAmount.Content = amount;
        }

        // The glow grows a little less behind the eggs, as their picture is the widest.
        ClaimGlowHolder?.LocalScale = new Vector2(glowScale / 2.5f, glowScale / 2.5f);
        ClaimGlow?.Color = glowTint;
        RewardLayout.TurnRays(ClaimGlowHolder);
        // The array has six entries, so a prize valued outside 0 to 5 would throw here; a new
        // prize needs its own picture.
        PrizePicture?.Sprite = PrizeSprites[(int)prize];
    }

    private void ShowWheelView()
    {
        // Labels and disc angle are left alone, so callers run ShowPrice afterwards.
        WheelView?.SetActive(true);
        ClaimView?.SetActive(false);
    }
}
