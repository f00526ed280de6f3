using Pomble.Engine.Core;

namespace Pomble.Engine.Routines;

/// <summary>
/// Calls waiting for a time in scaled or real seconds. Due calls run in time order, then in the
/// order they were scheduled; a call scheduled while others run waits for the next frame.
/// </summary>
public sealed class DelayScheduler
{
    private readonly List<DelayedCall> _calls = [];
    private readonly List<DelayedCall> _due = [];
    private long _order;

    public int PendingCount => _calls.Count(c => c.IsPending);

    /// <summary>Schedules an action after a delay (negative delays count as 0).</summary>
    public DelayedCall Schedule(Action action, float seconds, bool realtime = false, Component? owner = null)
    {
        ArgumentNullException.ThrowIfNull(action);
        double now = realtime ? Time.RealtimeSinceStartup : Time.TimeSinceStart;
        var call = new DelayedCall(action, now + Math.Max(0, seconds), realtime, _order++, owner);
        _calls.Add(call);
        return call;
    }

    public void CancelOwnedBy(Component owner)
    {
        foreach (DelayedCall c in _calls)
        {
            if (c.Owner == owner)
            {
                c.Cancel();
            }
        }
    }

    internal void CancelOwnedBy(GameObject obj)
    {
        foreach (DelayedCall c in _calls)
        {
            if (c.Owner != null && c.Owner.GameObject == obj)
            {
                c.Cancel();
            }
        }
    }

    internal void Clear() => _calls.Clear();

    internal void Tick()
    {
        double scaled = Time.TimeSinceStart;
        double real = Time.RealtimeSinceStartup;
        _due.Clear();
        foreach (DelayedCall c in _calls)
        {
            if (c.IsPending && c.Due <= (c.Realtime ? real : scaled) + 1e-9)
            {
                _due.Add(c);
            }
        }

        _due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        foreach (DelayedCall c in _due)
        {
            if (!c.IsPending)
            {
                continue;
            }

            if (c.Owner != null && (c.Owner.IsDestroyed || c.Owner.GameObject.IsDestroyed))
            {
                c.Cancel();
                continue;
            }

            c.HasRun = true;
            try
            {
                c.Action();
            }
            catch (Exception e)
            {
                Log.Error($"A delayed call of {c.Owner?.GetType().Name ?? "the game"} failed: {e}");
            }
        }

        _calls.RemoveAll(static c => !c.IsPending);
    }
}
