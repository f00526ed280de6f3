using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Features;

/// <summary>
/// The boost ticker: a banner that slides along the top of the dock in 10 s naming one running
/// boost and its time left, waits 2 s, and picks a running boost at random for the next pass. The
/// boost countdowns feed it their texts once a second and reset it when a boost ends or is bought.
/// </summary>
public sealed class BoostTicker : Component
{
    public const float EdgeX = 1300f;
    public const float PassSeconds = 10f;
    public const float PauseSeconds = 2f;

    /// <summary>The banner text's shadow layer; always the same text.</summary>
    public Text? ShadowText;

    /// <summary>The banner text.</summary>
    public Text? TitleText;

    /// <summary>The object that slides; the component's own object when unset.</summary>
    public GameObject? Banner;

    /// <summary>The timers whose boosts it names (its board's, once it follows the board's boost runner).</summary>
    public BoostTimers Timers = BoostTimers.InMemory(0, static _ => false);

    /// <summary>The owners start a pass only while this is false.</summary>
    public bool IsRunning;

    /// <summary>The boost's slot the banner shows; -1 none.</summary>
    public int ShownSlot = -1;

    /// <summary>The pass under way, or null.</summary>
    public Tween? Pass;

    private readonly List<int> _running = [];
    private BoostRunner? _boosts;

    private GameObject Slide => Banner ?? GameObject;

    /// <summary>Whether the boost of a slot has timed seconds left (a boost owned for good keeps 0).</summary>
    public bool IsBoostRunning(int slot) => slot >= 0 && slot < Timers.Count && Timers.IsRunning((Boost)slot);

    /// <summary>Follows <paramref name="boosts"/>: its timers, its countdowns' texts, its starts and its ends.</summary>
    public void Follow(BoostRunner boosts)
    {
        Unfollow();
        _boosts = boosts;
        Timers = boosts.Timers;
        boosts.Ticked += OnBoostTick;
        boosts.Started += OnBoostStarted;
        boosts.Stopped += OnBoostStopped;
    }

    public override void OnDestroy() => Unfollow();

    private void Unfollow()
    {
        if (_boosts is { } boosts)
        {
            boosts.Ticked -= OnBoostTick;
            boosts.Started -= OnBoostStarted;
            boosts.Stopped -= OnBoostStopped;
            _boosts = null;
        }
    }

    // A boost countdown's tick: its text, then a pass if none is under way.
    private void OnBoostTick(Boost boost, long secondsLeft)
    {
        if (IsDestroyed)
        {
            return;
        }

        SetSlotText(BoostRunner.CountdownText(secondsLeft), (int)boost);
        if (!IsRunning)
        {
            StartPass();
        }
    }

    // A boost started: a pass if none is under way.
    private void OnBoostStarted()
    {
        if (!IsDestroyed && !IsRunning)
        {
            StartPass();
        }
    }

    // A boost ended or was bought for good: back to the first running boost, or idle.
    private void OnBoostStopped()
    {
        if (!IsDestroyed)
        {
            Stop();
        }
    }

    /// <summary>A tap on the banner: the power-up shop.</summary>
    public void OnClicked()
    {
        BoardSound.Play("Btn_Clicked");
        PopupManager.Instance?.ShowPopupShopIap();
    }

    public override void Start() => Slide.LocalPosition = Slide.LocalPosition with { X = EdgeX };

    /// <summary>Starts a pass of the slot shown.</summary>
    public void StartPass()
    {
        if (IsDestroyed || ShownSlot == -1)
        {
            return;
        }

        IsRunning = true;
        if (Pass != null)
        {
            IsRunning = false;
            return;
        }

        Slide.LocalPosition = Slide.LocalPosition with { X = EdgeX };
        Pass = Slide.DOLocalMoveX(-EdgeX, PassSeconds).OnComplete(() => Invoke(NextPass, PauseSeconds));
    }

    /// <summary>Resets the banner and starts a pass on the first running boost; idle when none runs.</summary>
    public void Stop()
    {
        Pass = null;
        IsRunning = false;
        Slide.DOKill();
        Slide.LocalPosition = Slide.LocalPosition with { X = EdgeX };
        ShownSlot = -1;
        for (int slot = 0; slot < Timers.Count; slot++)
        {
            if (IsBoostRunning(slot))
            {
                ShownSlot = slot;
                break;
            }
        }

        if (ShownSlot != -1)
        {
            StartPass();
        }
    }

    /// <summary>The text of slot <paramref name="slot"/>: adopted when none is shown, ignored while another is.</summary>
    public void SetSlotText(string time, int slot)
    {
        if (ShownSlot == -1)
        {
            ShownSlot = slot;
        }

        if (ShownSlot != slot)
        {
            return;
        }

        string text = (slot >= 0 && slot < BoostTable.All.Count ? BoostTable.All[slot].TickerText : string.Empty) + time;
        TitleText?.Content = text;
        ShadowText?.Content = text;
    }

    public override void OnApplicationFocus(bool focused)
    {
        if (focused)
        {
            StartPass();
        }
        else
        {
            Stop();
        }
    }

    public override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Stop();
        }
        else
        {
            StartPass();
        }
    }

    private void NextPass()
    {
        _running.Clear();
        for (int slot = 0; slot < Timers.Count; slot++)
        {
            if (IsBoostRunning(slot))
            {
                _running.Add(slot);
            }
        }

        Pass = null;
        if (_running.Count == 0)
        {
            return;
        }

        ShownSlot = _running[CosmeticRandom.Range(0, _running.Count)];
        StartPass();
    }
}
