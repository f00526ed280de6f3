using Pomble.Engine.Core;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;

namespace Pomble.Game.Board.Features;

/// <summary>
/// The boost ticker: a banner that slides across the HUD in 10 s naming one running boost and its
/// time left, waits 2 s, and picks a running boost at random for the next pass. The boost
/// countdowns feed it their texts once a second and reset it when a boost ends or is bought.
/// </summary>
public sealed class Dovitimecountdown : Singleton<Dovitimecountdown>
{
    public const float EdgeX = 1300f;
    public const float PassSeconds = 10f;
    public const float PauseSeconds = 2f;

    /// <summary>A second copy of the banner text (its outline layer); always the same text.</summary>
    public Text? TitleFake;

    /// <summary>The banner text.</summary>
    public Text? TitleReal;

    /// <summary>The object that slides; the component's own object when unset.</summary>
    public GameObject? Banner;

    /// <summary>The owners start a pass only while this is false.</summary>
    public bool IsRunning;

    /// <summary>The slot the banner shows; -1 none.</summary>
    public int typeofbar = -1;

    public Tween? tweenmove;

    private readonly List<int> _listRandom = [];

    private GameObject Slide => Banner ?? GameObject;

    /// <summary>Whether the boost of a play-board slot runs (a bought boost keeps its timer at 0).</summary>
    public static bool IsBoostRunning(int slot) =>
        slot is >= 0 and < BoostTexts.PlaySlots && UIManager.SecondsLeft((UIManager.Boost)slot) > 0;

    /// <summary>A boost countdown's tick: its text, then a pass if none is under way.</summary>
    public static void OnBoostTick(UIManager.Boost boost, long secondsLeft)
    {
        if (Instance is not { IsDestroyed: false } ticker)
        {
            return;
        }

        ticker.Dientext(UIManager.timechange((int)Math.Min(int.MaxValue, secondsLeft)), BoostTexts.SlotOf(boost));
        if (!ticker.IsRunning)
        {
            ticker.Move();
        }
    }

    /// <summary>A boost started: a pass if none is under way.</summary>
    public static void OnBoostStarted()
    {
        if (Instance is { IsDestroyed: false, IsRunning: false } ticker)
        {
            ticker.Move();
        }
    }

    /// <summary>A boost ended or was bought for good: back to the first running boost, or idle.</summary>
    public static void OnBoostStopped()
    {
        if (Instance is { IsDestroyed: false } ticker)
        {
            ticker.Stop();
        }
    }

    public override void Start() => Slide.LocalPosition = Slide.LocalPosition with { X = EdgeX };

    /// <summary>Starts a pass of the slot shown.</summary>
    public void Move()
    {
        if (IsDestroyed || typeofbar == -1)
        {
            return;
        }

        IsRunning = true;
        if (tweenmove != null)
        {
            IsRunning = false;
            return;
        }

        Slide.LocalPosition = Slide.LocalPosition with { X = EdgeX };
        tweenmove = Slide.DOLocalMoveX(-EdgeX, PassSeconds).OnComplete(() => Invoke(NextPass, PauseSeconds));
    }

    /// <summary>Resets the banner and starts a pass on the first running boost; idle when none runs.</summary>
    public void Stop()
    {
        tweenmove = null;
        IsRunning = false;
        Slide.DOKill();
        Slide.LocalPosition = Slide.LocalPosition with { X = EdgeX };
        typeofbar = -1;
        for (int slot = 0; slot < BoostTexts.PlaySlots; slot++)
        {
            if (IsBoostRunning(slot))
            {
                typeofbar = slot;
                break;
            }
        }

        if (typeofbar != -1)
        {
            Move();
        }
    }

    /// <summary>The text of slot <paramref name="i"/>: adopted when none is shown, ignored while another is.</summary>
    public void Dientext(string time, int i)
    {
        if (typeofbar == -1)
        {
            typeofbar = i;
        }

        if (typeofbar != i)
        {
            return;
        }

        string text = BoostTexts.Of(i) + time;
        TitleReal?.Content = text;
        TitleFake?.Content = text;
    }

    public override void OnApplicationFocus(bool focused)
    {
        if (focused)
        {
            Move();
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
            Move();
        }
    }

    private void NextPass()
    {
        _listRandom.Clear();
        for (int slot = 0; slot < BoostTexts.PlaySlots; slot++)
        {
            if (IsBoostRunning(slot))
            {
                _listRandom.Add(slot);
            }
        }

        tweenmove = null;
        if (_listRandom.Count == 0)
        {
            return;
        }

        typeofbar = _listRandom[CosmeticRandom.Range(0, _listRandom.Count)];
        Move();
    }
}
