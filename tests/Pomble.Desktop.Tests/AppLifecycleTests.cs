/*
 * Drives the desktop life cycle frame by frame with made-up focus and minimise flags, and checks
 * which application callbacks reach components and how much game time passes. Components write
 * each callback into a shared journal, and the tests compare it with the exact expected order.
 * Loop stands in for the host's main loop: it asks the life cycle for a step and passes on to the
 * game host only what it gets. One test exercises BackgroundRest alone, which decides when the
 * background picture needs drawing.
 */
using System.Collections;
using Pomble.Desktop.Hosting;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;

namespace Pomble.Desktop.Tests;

public class AppLifecycleTests
{
    /// <summary>
    /// Static because AddComponent creates the components and hands them no reference to the test.
    /// xUnit builds a new test object for each case but keeps statics, so the constructor has to
    /// empty it.
    /// </summary>
    private static readonly List<string> Journal = [];

    private sealed class Probe : Component
    {
        public override void OnApplicationFocus(bool focused) => Journal.Add(focused ? "focus" : "unfocus");

        public override void OnApplicationPause(bool paused) => Journal.Add(paused ? "pause" : "resume");

        public override void OnApplicationQuit() => Journal.Add("quit");
    }

    private readonly GameHost _host = new() { ThrowOnScriptError = true };
    private readonly AppLifecycle _lifecycle;
    private readonly Probe _probe;

    public AppLifecycleTests()
    {
        Journal.Clear();
        _probe = new GameObject("probe").AddComponent<Probe>();
        _lifecycle = new AppLifecycle(_host);
    }

    [Fact]
    public void Going_away_and_back_runs_the_handlers_once_each_and_game_time_stands_still_meanwhile()
    {
        // Ten frames of 0.05 s use up half of the one-second wait. The 200 background frames would
        // add 10 s if they counted, so a wait still open after them shows that coroutines stand
        // still too.
        bool waited = false;
        IEnumerator Wait()
        {
            yield return new WaitForSeconds(1f);
            waited = true;
        }

        _probe.StartCoroutine(Wait());
        Loop(focused: true, minimized: false, frames: 10);
        double before = Time.TimeSinceStart;

        Loop(focused: false, minimized: false, frames: 100);
        // Minimising a window that has already lost focus is no second departure, so the journal
        // gains nothing here.
        Loop(focused: false, minimized: true, frames: 100);
        Assert.Equal(["unfocus", "pause"], Journal);
        Assert.True(_lifecycle.InBackground);
        Assert.Equal(before, Time.TimeSinceStart);
        Assert.False(waited);

        // The first frame back adds no game time; only the 29 after it do, and their 1.45 s finish
        // the wait.
        Loop(focused: true, minimized: false, frames: 1);
        Assert.Equal(before, Time.TimeSinceStart);
        Loop(focused: true, minimized: false, frames: 29);
        Assert.Equal(["unfocus", "pause", "resume", "focus"], Journal);
        Assert.True(waited);
    }

    [Fact]
    public void Minimising_a_focused_window_sends_the_game_to_the_background_too()
    {
        // The focused flag stays true here, so being minimised is enough by itself to count as
        // away.
        Loop(focused: true, minimized: true, frames: 5);
        Loop(focused: true, minimized: false, frames: 5);
        Assert.Equal(["unfocus", "pause", "resume", "focus"], Journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_the_background_the_dimmed_picture_is_drawn_once_and_again_only_when_the_window_needs_it(bool wakesOnEvents)
    {
        // One object answers all the calls in order, and each answer depends on the calls before
        // it: the restored window draws because it was minimised just before, the resized one
        // because its width went from 540 to 600.
        var rest = new BackgroundRest(wakesOnEvents);
        var seen = new List<string>
        {
            "away:" + Mark(rest.NeedsPicture(minimized: false, 540, 960, pointerMoved: false)),
            "rest:" + Mark(rest.NeedsPicture(minimized: true, 540, 960, pointerMoved: false)),
            "moved:" + Mark(rest.NeedsPicture(minimized: true, 540, 960, pointerMoved: true)),
            "restored:" + Mark(rest.NeedsPicture(minimized: false, 540, 960, pointerMoved: false)),
            "resized:" + Mark(rest.NeedsPicture(minimized: false, 600, 960, pointerMoved: false)),
        };
        Assert.Equal("away:draw rest:- moved:- restored:draw resized:draw", string.Join(' ', seen));

        // A pointer passing over the unfocused window repaints nothing; a wake the window does not
        // explain (a part of it uncovered) repaints only when the loop sleeps until events.
        Assert.False(rest.NeedsPicture(minimized: false, 600, 960, pointerMoved: true));
        Assert.Equal(wakesOnEvents, rest.NeedsPicture(minimized: false, 600, 960, pointerMoved: false));

        // Leaving forgets the picture already drawn, so the next call draws at an unchanged size,
        // even with the pointer movement that was refused above.
        rest.Leave();
        Assert.True(rest.NeedsPicture(minimized: false, 600, 960, pointerMoved: true));
    }

    private static string Mark(bool draw) => draw ? "draw" : "-";

    [Fact]
    public void Closing_runs_focus_loss_pause_and_quit_once()
    {
        Loop(focused: true, minimized: false, frames: 3);
        _lifecycle.Close();
        _lifecycle.Close();
        Assert.Equal(["unfocus", "pause", "quit"], Journal);
        // Once closed, a focused frame gets null instead of a step, so Loop would no longer
        // advance the game.
        Assert.Null(_lifecycle.Frame(true, false, 0.016f));
    }

    private sealed class Labelled : Component
    {
        public string Label = "";

        /// <summary>
        /// IsClosing is read while the callback runs, so the entry shows what a handler could know
        /// at that moment.
        /// </summary>
        public override void OnApplicationFocus(bool focused) => Journal.Add($"{Label} {(focused ? "focus" : "unfocus")}{(Application.IsClosing ? " closing" : "")}");

        public override void OnApplicationQuit() => Journal.Add(Label + " quit");
    }

    /// <summary>
    /// Focus loss reaches the kept object first, while quit reaches the scene first. From the
    /// background only quit remains, since focus loss and pause were already delivered.
    /// </summary>
    [Theory]
    [InlineData(false, "kept unfocus closing, scene unfocus closing, scene quit, kept quit")]
    [InlineData(true, "scene quit, kept quit")]
    public void Closing_tells_the_scene_before_what_outlives_it_and_every_handler_knows_it_is_a_close(bool fromBackground, string expected)
    {
        var kept = new GameObject("kept");
        GameObject.DontDestroyOnLoad(kept);
        kept.AddComponent<Labelled>().Label = "kept";
        new GameObject("scene").AddComponent<Labelled>().Label = "scene";
        // Silences the probe, so that only the two labelled components write to the journal.
        _probe.GameObject.SetActive(false);
        Loop(focused: !fromBackground, minimized: false, frames: 2);
        // Drops what the loop itself caused, such as the focus loss of the background case, and
        // leaves only the entries of the close.
        Journal.Clear();

        _lifecycle.Close();

        Assert.Equal(expected, string.Join(", ", Journal));
    }

    [Fact]
    public void Closing_from_the_background_only_adds_quit()
    {
        Loop(focused: false, minimized: false, frames: 3);
        _lifecycle.Close();
        Assert.Equal(["unfocus", "pause", "quit"], Journal);
    }

    /// <summary>
    /// A negative or NaN length becomes a step of 0, not null, so the game is still stepped. The
    /// first focused frame of a new life cycle keeps its length, unlike the first one after a
    /// return.
    /// </summary>
    [Theory]
    [InlineData(0.016f, 0.016f)]
    [InlineData(5f, AppLifecycle.MaxFrameSeconds)]
    [InlineData(-1f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Very_long_or_broken_frames_are_clamped(float frame, float stepped) =>
        Assert.Equal(stepped, _lifecycle.Frame(true, false, frame));

    /// <summary>The host's loop: ask the life cycle, step the game only when it says so.</summary>
    private void Loop(bool focused, bool minimized, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // Null means no step at all. The frame length passed in is the same in the background,
            // so time stops there through the answer and not through the input.
            if (_lifecycle.Frame(focused, minimized, 0.05f) is float seconds)
            {
                _host.Step(seconds);
            }
        }
    }
}
