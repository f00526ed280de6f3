/*
 * Checks when routines and delayed calls run, wait, stop and die with the object that started
 * them. Routines and calls are started on an Owner component, time advances through Step on the
 * host, and the bodies write to _log, whose order is the result. A routine runs to its first yield
 * inside StartCoroutine, so entries can appear before any step. xUnit gives each test its own
 * instance, with a new host and an empty log.
 */
using System.Collections;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;

namespace Pomble.Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>
    /// Has no behaviour of its own; routines and delayed calls need a component to belong to.
    /// </summary>
    private sealed class Owner : Component;

    private readonly GameHost _host = new() { ThrowOnScriptError = true };
    private readonly List<string> _log = [];

    private Owner NewOwner(string name = "owner") => new GameObject(name).AddComponent<Owner>();

    [Fact]
    public void A_routine_stopped_by_its_handle_never_resumes_and_its_siblings_go_on()
    {
        Owner owner = NewOwner();
        IEnumerator Ticker(string name)
        {
            while (true)
            {
                _log.Add(name);
                yield return null;
            }
        }

        Routine a = owner.StartCoroutine(Ticker("a"));
        owner.StartCoroutine(Ticker("b"));
        _host.Step(0.016f);
        owner.StopCoroutine(a);
        _host.Step(0.016f);
        _host.Step(0.016f);

        // The first pair comes from starting the routines and the second from the first step.
        // After the stop, two steps add b alone.
        Assert.Equal(["a", "b", "a", "b", "b", "b"], _log);
        Assert.True(a.IsDone);
    }

    [Fact]
    public void A_nested_routine_runs_inline_and_a_yielded_handle_is_waited_for()
    {
        Owner owner = NewOwner();
        IEnumerator Inner()
        {
            _log.Add("inner begin");
            yield return new WaitForSeconds(0.5f);
            _log.Add("inner end");
        }

        IEnumerator Other()
        {
            yield return new WaitForSeconds(1f);
            _log.Add("other end");
        }

        IEnumerator Outer()
        {
            _log.Add("outer begin");
            yield return Inner();
            _log.Add("after inner");
            // Yielding a handle waits until that routine ends, while Other runs as a routine of
            // its own.
            yield return owner.StartCoroutine(Other());
            _log.Add("after other");
        }

        owner.StartCoroutine(Outer());
        // The yielded Inner begins within the same call, with no frame in between.
        Assert.Equal(["outer begin", "inner begin"], _log);
        // 6 x 0.1 = 0.6 s passes the inner wait of 0.5 s. The 1 s wait of Other starts only after
        // that, so the 12 steps below leave it some room.
        Steps(0.1f, 6);
        Assert.Equal(["outer begin", "inner begin", "inner end", "after inner"], _log);
        Steps(0.1f, 12);
        Assert.Equal(["outer begin", "inner begin", "inner end", "after inner", "other end", "after other"], _log);
    }

    [Fact]
    public void Condition_waits_are_checked_once_per_frame_from_the_next_frame_on()
    {
        Owner owner = NewOwner();
        bool open = true;
        int checks = 0;
        IEnumerator Body()
        {
            yield return new WaitUntil(() =>
            {
                checks++;
                return !open;
            });
            _log.Add("until");
            yield return new WaitWhile(() => !open);
            _log.Add("while");
        }

        // The first condition is already true when the routine starts, yet the log stays empty
        // until a step: conditions are first asked in the next frame.
        open = false;
        owner.StartCoroutine(Body());
        Assert.Empty(_log);
        _host.Step(0.016f);
        Assert.Equal(["until"], _log);
        Assert.Equal(1, checks);
        // The second wait lasts as long as its condition holds, so five more frames change
        // nothing.
        Steps(0.016f, 5);
        Assert.Equal(["until"], _log);
        open = true;
        _host.Step(0.016f);
        Assert.Equal(["until", "while"], _log);
    }

    [Fact]
    public void Routines_and_delayed_calls_of_a_destroyed_object_die_with_it_even_when_due_in_the_same_frame()
    {
        Owner owner = NewOwner();
        Owner other = NewOwner("other");
        IEnumerator Body(string name)
        {
            yield return new WaitForSeconds(0.1f);
            _log.Add(name);
        }

        Routine doomed = owner.StartCoroutine(Body("owner routine"));
        owner.Invoke(() => _log.Add("owner call"), 0.1f);
        other.StartCoroutine(Body("other routine"));
        _host.Step(0.05f);
        GameObject.Destroy(owner.GameObject);
        // Brings the time to 0.15 s, where the waits and the call would all be due. The owner was
        // destroyed just before, and its entries must not slip through in this frame.
        _host.Step(0.1f);
        _host.Step(0.1f);

        Assert.Equal(["other routine"], _log);
        // A routine that dies with its owner counts as done, although its body never reached the
        // end.
        Assert.True(doomed.IsDone);
    }

    [Fact]
    public void A_routine_started_on_a_hidden_object_does_not_run_and_hiding_stops_running_ones()
    {
        Owner owner = NewOwner();
        IEnumerator Body()
        {
            _log.Add("ran");
            yield return null;
            _log.Add("resumed");
        }

        owner.StartCoroutine(Body());
        owner.GameObject.SetActive(false);
        _host.Step(0.016f);
        // Starting on a hidden object gives back a handle that is already done, and the body does
        // not run even to its first yield, so ran is logged once.
        Routine later = owner.StartCoroutine(Body());

        Assert.Equal(["ran"], _log);
        Assert.True(later.IsDone);
    }

    [Fact]
    public void Real_time_delayed_calls_run_under_a_time_scale_of_zero_and_scaled_ones_wait()
    {
        Owner owner = NewOwner();
        owner.Invoke(() => _log.Add("scaled"), 0.5f);
        owner.Invoke(() => _log.Add("real"), 0.5f, realtime: true);
        DelayedCall cancelled = owner.Invoke(() => _log.Add("cancelled"), 0.2f, realtime: true);
        cancelled.Cancel();
        Time.TimeScale = 0;
        // One second of real time passes while scaled time stays at zero, so the scaled call has
        // its whole 0.5 s still to wait.
        Steps(0.1f, 10);
        Assert.Equal(["real"], _log);
        Time.TimeScale = 1;
        Steps(0.1f, 6);
        Assert.Equal(["real", "scaled"], _log);
        // Cancelling is not running: the flag stays false after the due time has gone by.
        Assert.False(cancelled.HasRun);
    }

    [Fact]
    public void Calls_due_in_one_frame_run_by_due_time_and_equal_times_in_the_order_they_were_made()
    {
        Owner a = NewOwner("a");
        Owner b = NewOwner("b");
        a.Invoke(() => _log.Add("a 0.3"), 0.3f);
        b.Invoke(() => _log.Add("b 0.1"), 0.1f);
        a.Invoke(() => _log.Add("a 0.1"), 0.1f);
        b.Invoke(() => _log.Add("b 0.2"), 0.2f);
        b.Invoke(() => _log.Add("b 0.1 again"), 0.1f);
        a.Invoke(() => _log.Add("a 0"), 0f);

        // One step of 1 s makes the six calls due in the same frame, so their order depends on
        // sorting and not on when the frames fall.
        _host.Step(1f);

        // The three calls at 0.1 keep the order they were made in, b, a, b, across both owners:
        // the order is common to them, not kept per object. The zero delay comes first although it
        // was made last.
        Assert.Equal(["a 0", "b 0.1", "a 0.1", "b 0.1 again", "b 0.2", "a 0.3"], _log);
    }

    /// <summary>
    /// Many short frames differ from one long step: a wait that begins midway still gets frames of
    /// its own to run out in.
    /// </summary>
    private void Steps(float seconds, int count)
    {
        for (int i = 0; i < count; i++)
        {
            _host.Step(seconds);
        }
    }
}
