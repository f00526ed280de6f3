using System.Collections;
using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Routines;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Challenge;

/// <summary>
/// The challenge's clock: the seconds left, counted in real seconds from the end of the intro, its
/// text blending from green to red, a pulse in the last tenth, the falling TV's start on the first
/// tick below half time, and the loss at zero. Time spent away counts too: leaving stamps the moment,
/// and the return takes the time since off the clock and off the running power-ups, once (the stamp
/// is used up), or loses the challenge when more time passed than was left.
/// </summary>
public sealed class ChallengeClock : Component
{
    /// <summary>The colours at the start and at zero.</summary>
    public static readonly Color Green = Rgb(119, 255, 88);
    public static readonly Color Red = Rgb(255, 91, 88);

    /// <summary>How much the clock swells at each beat of the pulse, and how long each step takes.</summary>
    public const float PulseScale = 1.175f;
    public const float PulseStep = 0.1f;

    private static readonly WaitForSecondsRealtime OneSecond = new(1f);
    private static readonly WaitForSeconds PulsePause = new(1f);

    private Routine? _ticking;
    private Routine? _pulse;
    private bool _halfTimePassed;
    private bool _pulsing;

    /// <summary>The clock's text.</summary>
    public Text? MainTime;

    /// <summary>The time limit.</summary>
    public long Seconds;

    /// <summary>Seconds left.</summary>
    public long TimeLeft { get; private set; }

    /// <summary>The win or lose screen opened: the clock stops at its next tick.</summary>
    public bool IsGameEnd { get; set; }

    /// <summary>The power-up timers a return also takes the time away off (the challenge's own).</summary>
    public BoostTimers? PowerUps;

    /// <summary>The first tick below half the time (the falling TV starts).</summary>
    public event Action? HalfTime;

    /// <summary>The time ran out, on a tick or on a return: the challenge is lost.</summary>
    public event Action? Lost;

    /// <summary>The clock stopped for good (<see cref="Reset"/>): the power-ups stop counting too.</summary>
    public event Action? Stopped;

    /// <summary>Whether the clock is counting.</summary>
    public bool IsRunning => _ticking is { IsDone: false };

    /// <summary>Whether the danger pulse runs.</summary>
    public bool IsPulsing => _pulsing;

    /// <summary>The share of the time left, 0 to 1.</summary>
    public float Share => Seconds <= 0 ? 0f : Math.Clamp((float)TimeLeft / Seconds, 0f, 1f);

    /// <summary>
    /// Sets the clock to the full time, green, not counting yet. A stamp an earlier challenge left (the
    /// game closed away from it) is dropped: this challenge's time away starts with this challenge.
    /// </summary>
    public void Set(long seconds)
    {
        DataHelper.SetString(PrefKeys.ChallengeClockStamp, string.Empty);
        Seconds = seconds;
        TimeLeft = seconds;
        WriteText();
        if (MainTime != null)
        {
            MainTime.Color = Green;
        }
    }

    /// <summary>Starts counting (at the end of the intro).</summary>
    public void InitData()
    {
        _pulsing = false;
        IsGameEnd = false;
        _ticking?.Stop();
        _ticking = StartCoroutine(Ticks());
    }

    /// <summary>Stops the clock, the pulse and the power-ups for good; the clock stands at its size.</summary>
    public void Reset()
    {
        _ticking?.Stop();
        _pulse?.Stop();
        _ticking = _pulse = null;
        StopAllCoroutines();
        if (MainTime != null)
        {
            Tween.KillTarget(MainTime.GameObject);
            MainTime.GameObject.LocalScale = Vector2.One;
        }

        Stopped?.Invoke();
    }

    public override void OnApplicationFocus(bool focused) => AwayOrBack(!focused);

    public override void OnApplicationPause(bool paused) => AwayOrBack(paused);

    /// <summary>
    /// The return after an absence: the time since the stamp comes off the clock and off each running
    /// power-up (none below 0), and the stamp is used up, so the resume and the focus of one absence
    /// take it once; more time than was left loses the challenge at once, the clock at "00:00" in red.
    /// A stamp that does not read back counts as none.
    /// </summary>
    public void CatchUp()
    {
        if (ChallengeStamps.Take(PrefKeys.ChallengeClockStamp) is not double elapsed)
        {
            return;
        }

        if (elapsed > TimeLeft)
        {
            Reset();
            TimeLeft = 0;
            if (MainTime != null)
            {
                MainTime.Content = "00:00";
                MainTime.Color = Red;
            }

            Lost?.Invoke();
            return;
        }

        long away = (long)elapsed;
        TimeLeft -= away;
        if (PowerUps is { } timers)
        {
            for (int i = 0; i < timers.Count; i++)
            {
                BoostTimer timer = timers[(Boost)i];
                timer.SecondsLeft = elapsed > timer.SecondsLeft ? 0 : timer.SecondsLeft - away;
            }
        }

        WriteText();
        ShowShare();
    }

    private void AwayOrBack(bool away)
    {
        if (TimeLeft <= 0 || IsGameEnd)
        {
            return;
        }

        if (away)
        {
            ChallengeStamps.Write(PrefKeys.ChallengeClockStamp);
        }
        else
        {
            CatchUp();
        }
    }

    private IEnumerator Ticks()
    {
        WriteText();
        if (MainTime != null)
        {
            MainTime.Color = Green;
        }

        if (TimeLeft <= 0)
        {
            Reset();
            yield break;
        }

        while (true)
        {
            yield return OneSecond;
            TimeLeft -= 1;
            if (!_halfTimePassed && TimeLeft < Seconds / 2)
            {
                _halfTimePassed = true;
                HalfTime?.Invoke();
            }

            WriteText();
            ShowShare();
            if (TimeLeft <= 0)
            {
                Lost?.Invoke();
                WriteText();
                Reset();
                yield break;
            }

            if (IsGameEnd)
            {
                WriteText();
                Reset();
                yield break;
            }
        }
    }

    // The colour of the time left, and the pulse once a tenth or less is left.
    private void ShowShare()
    {
        float share = Share;
        if (MainTime != null)
        {
            MainTime.Color = Color.Lerp(Red, Green, share);
        }

        if (!_pulsing && share <= 0.1f)
        {
            _pulsing = true;
            _pulse = StartCoroutine(Pulse());
        }
    }

    // Swell, back, swell, back, then a second's rest, until the clock stops.
    private IEnumerator Pulse()
    {
        while (MainTime != null)
        {
            GameObject clock = MainTime.GameObject;
            Tween beat = clock.DOScale(PulseScale, PulseStep).SetEase(Ease.InCirc);
            yield return beat.WaitForCompletion();
            yield return clock.DOScale(1f, PulseStep).WaitForCompletion();
            yield return clock.DOScale(PulseScale, PulseStep).WaitForCompletion();
            yield return clock.DOScale(1f, PulseStep).WaitForCompletion();
            yield return PulsePause;
        }
    }

    private void WriteText() => MainTime?.Content = TextOf(Math.Max(0, TimeLeft));

    // The clock's texts of the last hour, made once: a clock that ticks every second formats nothing.
    private static readonly string?[] Texts = new string?[3600];

    private static string TextOf(long seconds) => seconds < Texts.Length ? Texts[seconds] ??= TimeHelper.FormatTimer(seconds) : TimeHelper.FormatTimer(seconds);

    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);
}
