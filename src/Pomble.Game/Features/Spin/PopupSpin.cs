using System.Collections;
using System.Globalization;
using Pomble.Engine.Audio;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.Storage;
using Pomble.Engine.UI;
using Pomble.Game.Board.Session;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Audio;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Fitting;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Features.Spin;

/// <summary>
/// The prize wheel of one board: a spin for diamonds (the price rises by 10 each time) or after a
/// video, the wheel turning and slowing with its loop and end sounds, the lamps blinking, and the
/// prize it stops on, paid by the claim. The board it serves is given when the popup is built, so
/// the same wheel serves the play board and the challenge's purse.
/// </summary>
public sealed partial class PopupSpin : PopupInGame
{
    /// <summary>What a spin paid for in the wrong purse is told.</summary>
    public const string NoDiamondText = "You don't have enough <color=#3EA6F2>Diamonds</color> !";

    private const float IdleLampSeconds = 0.5f;
    private const float SpinningLampSeconds = 0.1f;

    private Func<ISpinBoard?>? _boardOf;
    private SpinTable? _table;
    private SpinWheel? _wheel;
    private float _lampSeconds = IdleLampSeconds;
    private bool _lampsReversed = true;
    private Routine? _lamps;
    private bool _rewardShown;
    private (long SecondsToMidnight, int? VideoSpinsLeft, int Price) _shownClock = (-1, null, 0);

    /// <summary>The wheel's rules, made for the board the first time the popup opens.</summary>
    public SpinWheel? Wheel
    {
        get
        {
            if (_wheel == null && _table != null && _boardOf?.Invoke() is { } board)
            {
                Board = board;
                _wheel = new SpinWheel(_table, board, PlayerPrefs.Store);
            }

            return _wheel;
        }
    }

    /// <summary>The board this wheel serves (set with the wheel).</summary>
    public ISpinBoard? Board { get; private set; }

    /// <summary>Opens the wheel: the view of the wheel, or the prize still waiting for its claim.</summary>
    public override void Initdata()
    {
        Show();
        Open();

        // The banner stays only on a screen of 9:18 or taller, where it has room under the wheel.
        if (!ScreenShape.Current.Is(DeviceClass.TallerThan9By18))
        {
            AdManager.Instance?.HideBanner();
        }
    }

    /// <summary>The diamond spin.</summary>
    public void Pay()
    {
        if (Wheel is not { } wheel)
        {
            return;
        }

        switch (wheel.Pay(GameHost.Require().Random))
        {
            case SpinPayResult.TooFewDiamonds:
                ToDiamondShop();
                return;
            case SpinPayResult.Spinning:
                PopupSounds.Play(s => s.Btn_Diamond, nameof(Sounds.Btn_Diamond));
                OnSpinStarted();
                return;
        }
    }

    /// <summary>The video spin: the wheel turns once the video ran to its end.</summary>
    public void SpinAd()
    {
        if (Wheel is not { CanSpinByVideo: true })
        {
            return;
        }

        AdManager.Instance?.ShowVideo(() =>
        {
            if (Wheel?.SpinByVideo(GameHost.Require().Random) == true)
            {
                OnSpinStarted();
            }
        });
    }

    /// <summary>The claim: pays the prize into the board and shows the wheel again.</summary>
    public void ClaimClick()
    {
        if (Wheel?.Claim() is null)
        {
            return;
        }

        SetBackKeyBlocked(false);
        ShowWheelView();
        ShowPrice();
        PopupSounds.Click();
        AdManager.Instance?.ShowInterstitial(null);
    }

    public override void DestroyData()
    {
        StopLamps();
        base.DestroyData();
        PopupSounds.Close();
    }

    public override void Update()
    {
        FollowTheClock();
        if (Wheel is not { State: SpinWheelState.Spinning } wheel)
        {
            return;
        }

        SpinMotionEvents events = wheel.Advance(Time.DeltaTime);
        ShowWheelAngle();
        if ((events & SpinMotionEvents.EndSound) != 0)
        {
            SoundManager.StopSounds();
            PopupSounds.Play(s => s.Spin_Wheel_End, nameof(Sounds.Spin_Wheel_End));
        }

        if ((events & SpinMotionEvents.Stopped) != 0)
        {
            _lampSeconds = IdleLampSeconds;
            Invoke(GetReward, 0.3f);
        }
    }

    private void Open()
    {
        RefreshDiamondSpin();
        if (AndroidBackButton.Instance is { } back)
        {
            back.SpinWheel = GameObject;
        }

        SetOpen(FreeSpin, true);
        if (btnExit != null)
        {
            btnExit.Interactable = Wheel?.State != SpinWheelState.Spinning;
        }

        _lampSeconds = Wheel?.State == SpinWheelState.Spinning ? SpinningLampSeconds : IdleLampSeconds;
        StopLamps();
        _lamps = StartCoroutine(RunLightEffect());
        if (Wheel?.State == SpinWheelState.Stopped)
        {
            // A prize drawn earlier, on this screen or before the game was left, is still to be claimed.
            SetBackKeyBlocked(true);
            ShowClaimView();
        }
        else if (Wheel?.State != SpinWheelState.Spinning)
        {
            ShowWheelView();
            if (WheelDisc != null)
            {
                WheelDisc.LocalRotation = 0f;
            }
        }

        ShowPrice();
    }

    private void OnSpinStarted()
    {
        SoundManager.PlayLoop(Sounds.Instance?.Spin_Wheel_Loop ?? nameof(Sounds.Spin_Wheel_Loop));
        SetBackKeyBlocked(true);
        _rewardShown = false;
        SetOpen(FreeSpin, false);
        SetOpen(DiamondSpin, false);
        if (btnExit != null)
        {
            btnExit.Interactable = false;
        }

        _lampSeconds = SpinningLampSeconds;
        ShowWheelAngle();
        ShowPrice();
    }

    private void GetReward()
    {
        if (Wheel is not { Prize: { } prize } wheel || _rewardShown)
        {
            return;
        }

        SetOpen(FreeSpin, true);
        RefreshDiamondSpin();
        if (btnExit != null)
        {
            btnExit.Interactable = true;
        }

        Log.Info("SpinController - GetReward: " + (wheel.Motion?.Angle ?? 0f).ToString(CultureInfo.InvariantCulture));
        ShowClaimView();
        if (AnalyticsManager.Instance is { } analytics)
        {
            if (Board is { } board)
            {
                board.Policy.ReportSpin(wheel.UsedDiamonds, prize);
            }
            else
            {
                analytics.TrackSpin(wheel.UsedDiamonds, prize);
            }
        }

        ShowPrice();
    }

    /// <summary>The price, the video spins left and the reset time, and the state of the two spin controls.</summary>
    private void ShowPrice()
    {
        if (Wheel is not { } wheel)
        {
            return;
        }

        if (PriceText != null)
        {
            PriceText.Content = wheel.Price.ToString(CultureInfo.InvariantCulture);
        }

        if (DiamondText != null)
        {
            DiamondText.Content = (Board?.Wallet.Diamonds ?? 0).ToString(CultureInfo.InvariantCulture);
        }

        int? left = wheel.VideoSpinsLeft;
        if (VideoSpinsText != null)
        {
            VideoSpinsText.Content = left is int n ? n.ToString(CultureInfo.InvariantCulture) + " left" : string.Empty;
        }

        bool idle = wheel.State == SpinWheelState.Idle;
        SetOpen(FreeSpin, idle && wheel.CanSpinByVideo);
        SetOpen(DiamondSpin, idle);
        if (ResetTimeText != null)
        {
            ResetTimeText.Content = left is null ? string.Empty : SpinWheel.ResetText(WallClock.Now);
        }
    }

    /// <summary>
    /// While the wheel is open on a board that counts video spins, the reset time counts down each
    /// second, and counters that a new day reset show at once.
    /// </summary>
    private void FollowTheClock()
    {
        if (!IsShown || ResetTimeText == null || _wheel?.VideoSpinsLeft is null)
        {
            return;
        }

        long left = TimeHelper.SecondsToMidnight(WallClock.Now);
        (long, int?, int) shown = (left, _wheel.VideoSpinsLeft, _wheel.Price);
        if (shown != _shownClock)
        {
            _shownClock = shown;
            ShowPrice();
        }
    }

    /// <summary>The diamond-spin control at full strength and pressable (it stays so; a short purse leads to the shop).</summary>
    private void RefreshDiamondSpin() => SetOpen(DiamondSpin, Wheel?.State is null or SpinWheelState.Idle);

    private void ToDiamondShop()
    {
        PopupSounds.Lock();
        PopupManager? registry = PopupManager.Instance;
        if (Board is { Policy.ShortageOpensShops: false })
        {
            return;
        }

        if (registry?.Has(PopupKey.TabbedShop) == true)
        {
            registry.ShowPopupShopUpgrade(3);
        }
        else
        {
            registry?.CallOkPopup("Ooooooops", NoDiamondText, null);
        }
    }

    private IEnumerator RunLightEffect()
    {
        yield return Yielders.Get(_lampSeconds);
        while (true)
        {
            _lampsReversed = !_lampsReversed;
            for (int i = 0; i < Lamps.Count; i++)
            {
                bool lit = (i % 2 == 0) != _lampsReversed;
                Lamps[i].Sprite = lit ? LampOn : LampOff;
            }

            yield return Yielders.Get(_lampSeconds);
        }
    }

    private void StopLamps()
    {
        if (_lamps != null)
        {
            StopCoroutine(_lamps);
            _lamps = null;
        }
    }

    private void ShowWheelAngle()
    {
        if (WheelDisc != null && Wheel?.Motion is { } motion)
        {
            // The wheel's angle falls as it turns clockwise; on screen that is a clockwise rotation of 360 - angle.
            WheelDisc.LocalRotation = 360f - motion.DrawAngle;
        }
    }

    private static void SetBackKeyBlocked(bool blocked)
    {
        if (AndroidBackButton.Instance is { } back)
        {
            back.Blocked = blocked;
        }
    }

    private static void SetOpen(CanvasGroup? control, bool open) => RewardLayout.SetOpen(control, open);
}
