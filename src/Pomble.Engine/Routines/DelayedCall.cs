using Pomble.Engine.Core;

namespace Pomble.Engine.Routines;

/// <summary>Handle of a call waiting for its time; cancel it to keep it from running.</summary>
public sealed class DelayedCall
{
    internal DelayedCall(Action action, double due, bool realtime, long order, Component? owner)
    {
        Action = action;
        Due = due;
        Realtime = realtime;
        Order = order;
        Owner = owner;
    }

    internal Action Action { get; }

    internal double Due { get; }

    internal long Order { get; }

    public bool Realtime { get; }

    public Component? Owner { get; }

    public bool IsCancelled { get; private set; }

    public bool HasRun { get; internal set; }

    /// <summary>Whether it will still run.</summary>
    public bool IsPending => !IsCancelled && !HasRun;

    public void Cancel() => IsCancelled = true;
}
