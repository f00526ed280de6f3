/*
 * Drives a ChallengeClock in a headless host and checks what it shows, what it signals and when it
 * stops. Two kinds of time are kept apart: Run steps frames and makes the clock tick, while the
 * fake wall clock moves only when a test advances it and so stands for time away. Set gives the
 * limit, InitData starts the countdown, and the handlers added in the constructor write each
 * signal into one list together with the time left at that moment. Absences are played by taking
 * focus and pause away, advancing the wall clock and giving them back.
 */
using Microsoft.Extensions.Time.Testing;
using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Challenge;
using Pomble.Game.Foundation.Prefs;

namespace Pomble.Game.Tests.Challenge;

/// <summary>The challenge's clock: its ticks, half time, pulse and end, its colour, and the time away.</summary>
public sealed class ChallengeClockTests
{
    private readonly GameHost _host = new() { ThrowOnScriptError = true };
    private readonly FakeTimeProvider _wall = new(new DateTimeOffset(2026, 5, 10, 12, 0, 0, TimeSpan.Zero));
    private readonly ChallengeClock _clock;
    private readonly List<string> _events = [];
    private readonly BoostTimers _powerUps = BoostTimers.InMemory(BoostTable.ChallengeBoosts, _ => false);

    /// <summary>
    /// The preference store and the wall clock are static, so they are replaced here. xUnit builds
    /// a new instance for each case, which keeps one case's stamps and time out of the next.
    /// </summary>
    public ChallengeClockTests()
    {
        PlayerPrefs.Store = new MemoryPreferenceStore();
        WallClock.Provider = _wall;
        var obj = new GameObject("Clock");
        _clock = obj.AddComponent<ChallengeClock>();
        _clock.MainTime = obj.AddComponent<Text>();
        _clock.PowerUps = _powerUps;
        _clock.HalfTime += () => _events.Add($"half at {_clock.TimeLeft}");
        _clock.Lost += () => _events.Add($"lost at {_clock.TimeLeft}");
        _host.Step(0.016f);
    }

    // The limit, then the first three texts of the running clock.
    [Theory]
    [InlineData(600, 299, 60, "10 : 00, 9 : 59, 9 : 58, 9 : 57")]
    [InlineData(601, 299, 60, "10 : 01, 10 : 00, 9 : 59, 9 : 58")]
    [InlineData(10, 4, 1, "0 : 10, 0 : 09, 0 : 08, 0 : 07")]
    public void It_starts_the_tv_below_half_time_pulses_in_the_last_tenth_and_loses_at_zero(long seconds, long half, long pulse, string texts)
    {
        // Set alone must not start the countdown: after five seconds of frames the time left is
        // still the full limit, and the first text is read before InitData.
        _clock.Set(seconds);
        Run(5);
        Assert.Equal(seconds, _clock.TimeLeft);
        var shown = new List<string> { _clock.MainTime!.Content };
        _clock.InitData();
        long? pulsedAt = null;
        int ticks = 0;
        // The bound of 700 lies above the longest case, 601 s, so a clock that never stops fails
        // the tick count below instead of hanging the run.
        while (_clock.IsRunning && ticks < 700)
        {
            Run(1);
            ticks++;
            // Only the first pulsing second is kept. A limit of 601 gives 60, the tenth in whole
            // seconds.
            pulsedAt ??= _clock.IsPulsing ? _clock.TimeLeft : null;
            if (shown.Count < 4)
            {
                shown.Add(_clock.MainTime.Content);
            }
        }

        Assert.Equal(texts, string.Join(", ", shown));

        // Half time is signalled once, on the first second below half the limit in whole seconds:
        // 601 halves to 300, so the signal comes at 299, and 10 gives 4.
        Assert.Equal([$"half at {half}", "lost at 0"], _events);
        Assert.Equal(seconds, ticks);
        Assert.Equal(pulse, pulsedAt);
        Assert.Equal("0 : 00", _clock.MainTime!.Content);
        Assert.Equal(ChallengeClock.Red, _clock.MainTime.Color);
    }

    [Fact]
    public void Its_colour_runs_from_green_to_red_and_it_pulses_until_it_stops()
    {
        _clock.Set(100);
        _clock.InitData();
        // The extra half second puts the reading between two ticks, so a frame of rounding cannot
        // change which second the colour belongs to.
        Run(50.5f);
        (float r, float g, float b) = (_clock.MainTime!.Color.R * 255, _clock.MainTime.Color.G * 255, _clock.MainTime.Color.B * 255);
        Assert.Equal((187f, 173f, 88f), (MathF.Round(r), MathF.Round(g), MathF.Round(b)));
        // This brings the run to 90.5 s, leaving 10 of 100 s, where the pulse has begun. The next
        // 120 frames cover two seconds, and the largest scale seen among them is checked.
        Run(40);
        float biggest = 0;
        for (int f = 0; f < 120; f++)
        {
            _host.Step(1 / 60f);
            biggest = Math.Max(biggest, _clock.MainTime.GameObject.LocalScale.X);
        }

        Assert.InRange(biggest, 1.15f, 1.1751f);
        // Setting the end flag stops the clock without a loss. The pulse must also settle, so the
        // scale is back at exactly 1 a little later.
        _clock.IsGameEnd = true;
        Run(1.5f);
        Assert.False(_clock.IsRunning);
        Run(2);
        Assert.Equal(1f, _clock.MainTime.GameObject.LocalScale.X);

        // Once the result screen is up, a long absence loses nothing.
        _host.SetFocus(false);
        _wall.Advance(TimeSpan.FromHours(1));
        _host.SetFocus(true);
        Assert.DoesNotContain(_events, e => e.StartsWith("lost", StringComparison.Ordinal));
    }

    // Time left, power-up seconds (2X Coin, Time / 2), absences (a raw stamp when text), expected: left | power-ups | events.
    [Theory]
    [InlineData(100, 20, 45, "30.7", "70 | 0, 15 | ")]
    [InlineData(100, 20, 45, "30.7 10", "60 | 0, 5 | ")]
    [InlineData(100, 0, 0, "100.5", "0 | 0, 0 | lost at 0")]
    [InlineData(100, 0, 0, "100", "0 | 0, 0 | ")]
    [InlineData(100, 0, 0, "not a date", "100 | 0, 0 | ")]
    [InlineData(100, 0, 0, "earlier", "100 | 0, 0 | ")]
    public void Time_away_comes_off_the_clock_and_the_power_ups_once(long left, int coin, int half, string absences, string expected)
    {
        if (absences == "earlier")
        {
            // An earlier challenge's stamp, a day old: the new challenge drops it, and a return loses nothing.
            DataHelper.SetString(PrefKeys.ChallengeClockStamp, _wall.GetLocalNow().AddDays(-1).ToString("o", System.Globalization.CultureInfo.InvariantCulture));
        }

        _clock.Set(left);
        _clock.InitData();
        _powerUps[Boost.X2Coin].SecondsLeft = coin;
        _powerUps[Boost.HalfTime].SecondsLeft = half;
        foreach (string absence in absences.Split(' '))
        {
            // A word that is not a number stands for a return without a timed absence. The text is
            // split at spaces, so "not a date" passes here three times, and no pass may take time
            // off.
            if (!double.TryParse(absence, System.Globalization.CultureInfo.InvariantCulture, out double seconds))
            {
                if (absence != "earlier")
                {
                    DataHelper.SetString(PrefKeys.ChallengeClockStamp, "10/05/2026 12:00:00");
                }

                _host.SetFocus(true);
                continue;
            }

            // One absence is reported both as lost focus and as a pause, yet it may be charged
            // only once, in whole seconds: 30.7 s takes 100 to 70 and 45 to 15, and the 20 s
            // power-up stops at 0.
            _host.SetFocus(false);
            _host.SetPaused(true);
            _wall.Advance(TimeSpan.FromSeconds(seconds));
            _host.SetPaused(false);
            _host.SetFocus(true);
        }

        // The edge lies at the exact limit: 100 s away from 100 s left gives 0 with no loss
        // signalled, while 100.5 s signals it.
        string actual = $"{_clock.TimeLeft} | {_powerUps[Boost.X2Coin].SecondsLeft}, {_powerUps[Boost.HalfTime].SecondsLeft} | {string.Join(", ", _events)}";
        Assert.Equal(expected, actual);
        // The stamp is used up on return, unreadable and outdated ones included, so a later return
        // cannot charge the same absence again.
        Assert.Equal(string.Empty, DataHelper.GetString(PrefKeys.ChallengeClockStamp, string.Empty));
        if (expected.EndsWith("lost at 0", StringComparison.Ordinal))
        {
            // A loss found on return shows "00:00", unlike the "0 : 00" of a clock that ticks down
            // to zero.
            Assert.Equal(("00:00", ChallengeClock.Red), (_clock.MainTime!.Content, _clock.MainTime.Color));
            Assert.False(_clock.IsRunning);
        }
    }

    private void Run(float seconds)
    {
        // The small tolerance absorbs the rounding error of adding 1/60 repeatedly. Without it a
        // one-second run could take a 61st frame, and long runs would drift from the expected
        // ticks.
        for (float t = 0; t < seconds - 1e-4f; t += 1 / 60f)
        {
            _host.Step(1 / 60f);
        }
    }
}
