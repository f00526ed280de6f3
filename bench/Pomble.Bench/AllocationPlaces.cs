/*
 * Finds which phase or component of a host's frame allocates by calling the frame's steps one at a
 * time and reading the current thread's allocation counter around them. The delegates and
 * component lists are bound once by reflection, before the loop. Measure and Updates pass byte
 * deltas to Note, which sums them in places and charges its own allocations to probe. The frame's
 * total has probe subtracted before it is judged. Allocations made on other threads do not show in
 * this counter.
 */
using System.Reflection;
using Pomble.Engine.Core;

namespace Pomble.Bench;

/// <summary>
/// Which part of a frame allocates: runs the host's frame phase by phase (the same calls in the
/// same order as <c>GameHost.Step</c>), each update handler on its own, and sums the bytes and
/// the calls that allocated by phase and by component type. The probe's own bookkeeping is left
/// out of the frame count.
/// </summary>
public static class AllocationPlaces
{
    private const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    public static void Run(int frames, bool shop, bool wheel = false)
    {
        var scene = new PlayScene(shop, wheel);
        Run(frames, scene.Host, scene.KeepWheelTurning);
    }

    /// <summary>The same count over any scene's host; <paramref name="beforeFrame"/> is the player's between frames.</summary>
    public static void Run(int frames, GameHost host, Action beforeFrame)
    {
        using IDisposable entered = host.Enter();
        Action runStarts = Bind<Action>(host, "RunStarts");
        Action endFrame = Bind<Action>(host, "EndFrame");
        Action tweens = Bind<Action>(host.Tweens, "Tick");
        Action delays = Bind<Action>(host.Delays, "Tick");
        Action<bool> routines = Bind<Action<bool>>(host.Routines, "Tick");
        Action<float> advance = Bind<Action<float>>(host.Clock, "Advance");
        Action dispatch = Bind<Action>(host.Input, "Dispatch");
        var updaters = (List<Component>)typeof(GameHost).GetField("_updaters", Private)!.GetValue(host)!;
        var lateUpdaters = (List<Component>)typeof(GameHost).GetField("_lateUpdaters", Private)!.GetValue(host)!;
        // An open delegate over the non-public getter: the component is its argument, so the test
        // costs no reflection call inside the measured frame.
        var started = (Func<Component, bool>)Delegate.CreateDelegate(typeof(Func<Component, bool>), typeof(Component).GetProperty("Started", Private)!.GetMethod!);
        var places = new Dictionary<string, (long Bytes, int Calls)>();
        var buffer = new List<Component>();
        int allocating = 0;
        long probe = 0;
        Action routinesTick = () => routines(false);
        Action render = () => host.Render();

        for (int f = 0; f < frames; f++)
        {
            // Runs before frameStart is read, so what the player's presses allocate is not
            // counted.
            beforeFrame();
            long frameStart = GC.GetAllocatedBytesForCurrentThread();
            advance(PlayScene.Frame);
            Measure("input", dispatch);
            Measure("starts", runStarts);
            Updates(updaters, late: false);
            Measure("tweens", tweens);
            Measure("delayed calls", delays);
            Measure("routines", routinesTick);
            // Shares its label with the earlier pass, so one frame can add two calls to the
            // "starts" row.
            Measure("starts", runStarts);
            Updates(lateUpdaters, late: true);
            Measure("end of frame", endFrame);
            Measure("draw list", render);
            // If the counter grew by 500 bytes and probe holds 500, the difference is 0 and the
            // frame does not count.
            allocating += GC.GetAllocatedBytesForCurrentThread() - frameStart - probe > 0 ? 1 : 0;
            probe = 0;
        }

        Console.WriteLine($"{allocating} of {frames} frames allocated; the calls that allocated, by phase or component type:");
        foreach (var (place, v) in places.OrderByDescending(p => p.Value.Calls))
        {
            // Bytes are spread over all frames, not just those that allocated: 6000 bytes in 3000
            // frames print as 2.0.
            Console.WriteLine($"  {v.Calls,6} calls {v.Bytes / (double)frames,8:0.0} B/frame  {place}");
        }

        void Updates(List<Component> list, bool late)
        {
            // Iterates over a copy, because a handler that adds or removes components would break
            // a loop over the host's own list.
            buffer.Clear();
            buffer.AddRange(list);
            foreach (Component c in buffer)
            {
                if (!started(c) || !c.IsActiveAndEnabled)
                {
                    continue;
                }

                long before = GC.GetAllocatedBytesForCurrentThread();
                if (late)
                {
                    c.LateUpdate();
                }
                else
                {
                    c.Update();
                }

                long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
                if (bytes > 0)
                {
                    // The label is built after bytes is read, so its string stays out of the
                    // component's sum.
                    Note((late ? "late " : "update ") + c.GetType().Name, bytes);
                }
            }
        }

        void Measure(string place, Action action)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            action();
            Note(place, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        void Note(string place, long bytes)
        {
            long start = GC.GetAllocatedBytesForCurrentThread();
            if (bytes > 0)
            {
                places.TryGetValue(place, out var v);
                places[place] = (v.Bytes + bytes, v.Calls + 1);
            }

            probe += GC.GetAllocatedBytesForCurrentThread() - start;
        }
    }

    /// <summary>
    /// Finds non-public instance methods only; a method that is renamed or made public gives null,
    /// and CreateDelegate throws before any frame runs.
    /// </summary>
    private static T Bind<T>(object target, string method)
        where T : Delegate =>
        (T)Delegate.CreateDelegate(typeof(T), target, target.GetType().GetMethod(method, Private)!);
}
