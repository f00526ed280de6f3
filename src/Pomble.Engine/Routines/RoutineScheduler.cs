using System.Collections;
using Pomble.Engine.Core;

namespace Pomble.Engine.Routines;

/// <summary>Runs every live routine once per frame after the update handlers.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];
    private readonly List<Routine> _snapshot = [];

    /// <summary>Number of routines still running.</summary>
    public int Count => _routines.Count;

    /// <summary>Starts a routine (optionally owned by a component) and runs it up to its first wait.</summary>
    public Routine Start(IEnumerator body, Component? owner = null)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(body, owner);
        if (owner != null && !owner.IsActiveAndEnabled && !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"A routine was started on the inactive object '{owner.GameObject.Name}' and will not run.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Advance(Clock, Time.FrameCount);
        return routine;
    }

    /// <summary>Stops every routine a component owns.</summary>
    public void StopOwnedBy(Component owner)
    {
        foreach (Routine r in _routines)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    /// <summary>Stops every routine owned by components of an object.</summary>
    internal void StopOwnedBy(GameObject obj)
    {
        foreach (Routine r in _routines)
        {
            if (r.Owner != null && r.Owner.GameObject == obj)
            {
                r.Stop();
            }
        }
    }

    internal void StopAll()
    {
        foreach (Routine r in _routines)
        {
            r.Stop();
        }

        _routines.Clear();
    }

    private static WaitClock Clock => new(Time.TimeSinceStart, Time.RealtimeSinceStartup);

    /// <summary>Resumes the routines whose waits are over.</summary>
    internal void Tick(bool endOfFramePhase)
    {
        _snapshot.Clear();
        _snapshot.AddRange(_routines);
        WaitClock clock = Clock;
        int frame = Time.FrameCount;
        foreach (Routine r in _snapshot)
        {
            if (r.Owner != null && (r.Owner.IsDestroyed || r.Owner.GameObject.IsDestroyed))
            {
                r.Stop();
                continue;
            }

            if (r.CanResume(clock, frame, endOfFramePhase))
            {
                r.Advance(clock, frame);
            }
        }

        _routines.RemoveAll(r => r.IsDone);
    }
}
