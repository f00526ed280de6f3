using System.Buffers;
using Pomble.Engine.Core;

namespace Pomble.Engine.Tweens;

/// <summary>Advances every live tween once per frame and kills by target or id.</summary>
public sealed class TweenManager
{
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _snapshot = [];
    private int _lastUniqueId;

    internal static TweenManager Active =>
        GameHost.Current?.Tweens ?? throw new InvalidOperationException("No GameHost is running.");

    /// <summary>Live tweens the manager plays (steps of sequences are counted with their sequence).</summary>
    public int Count => _tweens.Count(t => t.IsActive && t.Parent == null);

    internal void Add(Tween t) => _tweens.Add(t);

    internal int NextUniqueId() => ++_lastUniqueId;

    /// <summary>Kills every tween on a target (or the component or object it belongs to).</summary>
    public int KillTarget(object target, bool complete = false) =>
        KillWhere(target, static (t, target) => Matches(t.Target, target), complete);

    /// <summary>Kills every tween with an id.</summary>
    public int KillId(object id, bool complete = false) => KillWhere(id, static (t, id) => Equals(t.Id, id), complete);

    /// <summary>Kills the tween with a unique number; false when none is alive.</summary>
    public bool KillUnique(int uniqueId, bool complete = false) =>
        KillWhere(uniqueId, static (t, uniqueId) => t.UniqueId == uniqueId, complete) > 0;

    /// <summary>Kills every live tween (a scene change does this for tweens whose objects went away).</summary>
    public int KillAll(bool complete = false) => KillWhere(0, static (_, _) => true, complete);

    /// <summary>Whether some live tween moves the target.</summary>
    public bool IsTweening(object target)
    {
        foreach (Tween t in _tweens)
        {
            if (t.IsActive && t.Parent == null && Matches(t.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    // Features kill their tweens before starting new ones, often several times a second: the match
    // is a static function with its argument (no closure), and the tweens are walked in a rented
    // copy, since a completed tween's callback may start or kill others meanwhile.
    private int KillWhere<TArg>(TArg arg, Func<Tween, TArg, bool> match, bool complete)
    {
        int count = _tweens.Count;
        if (count == 0)
        {
            return 0;
        }

        Tween[] copy = ArrayPool<Tween>.Shared.Rent(count);
        int killed = 0;
        try
        {
            _tweens.CopyTo(copy);
            for (int i = 0; i < count; i++)
            {
                Tween t = copy[i];
                if (t.IsActive && t.Parent == null && match(t, arg))
                {
                    t.Kill(complete);
                    killed++;
                }
            }
        }
        finally
        {
            ArrayPool<Tween>.Shared.Return(copy, clearArray: true);
        }

        return killed;
    }

    private static bool Matches(object? tweenTarget, object target) =>
        ReferenceEquals(tweenTarget, target)
        || (tweenTarget is Component c && ReferenceEquals(c.GameObject, target));

    internal void Tick()
    {
        _snapshot.Clear();
        _snapshot.AddRange(_tweens);
        foreach (Tween t in _snapshot)
        {
            if (!t.IsActive || t.Parent != null)
            {
                continue;
            }

            if (IsTargetGone(t.Target))
            {
                t.Kill();
                continue;
            }

            t.Advance(t.Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }

        _tweens.RemoveAll(static t => !t.IsActive || t.Parent != null);
    }

    /// <summary>Whether a tween's target was destroyed (its tween then ends quietly, without completing).</summary>
    internal static bool IsTargetGone(object? target) => target switch
    {
        GameObject o => o.IsDestroyed,
        Component c => c.IsDestroyed || c.GameObject.IsDestroyed,
        _ => false,
    };
}
