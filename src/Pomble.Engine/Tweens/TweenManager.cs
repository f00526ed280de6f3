using Pomble.Engine.Core;

namespace Pomble.Engine.Tweens;

/// <summary>Advances every live tween once per frame and kills by target or id.</summary>
public sealed class TweenManager
{
    private readonly List<Tween> _tweens = [];
    private readonly List<Tween> _snapshot = [];

    internal static TweenManager Active =>
        GameHost.Current?.Tweens ?? throw new InvalidOperationException("No GameHost is running.");

    public int Count => _tweens.Count(t => t.IsActive);

    internal void Add(Tween t) => _tweens.Add(t);

    /// <summary>Kills every tween on a target (or the component or object it belongs to).</summary>
    public int KillTarget(object target, bool complete = false)
    {
        int killed = 0;
        foreach (Tween t in _tweens.ToArray())
        {
            if (t.IsActive && Matches(t.Target, target))
            {
                t.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    /// <summary>Kills every tween with an id.</summary>
    public int KillId(object id, bool complete = false)
    {
        int killed = 0;
        foreach (Tween t in _tweens.ToArray())
        {
            if (t.IsActive && Equals(t.Id, id))
            {
                t.Kill(complete);
                killed++;
            }
        }

        return killed;
    }

    /// <summary>Whether some live tween moves the target.</summary>
    public bool IsTweening(object target) => _tweens.Exists(t => t.IsActive && Matches(t.Target, target));

    private static bool Matches(object? tweenTarget, object target) =>
        ReferenceEquals(tweenTarget, target)
        || (tweenTarget is Component c && ReferenceEquals(c.GameObject, target));

    internal void Tick()
    {
        _snapshot.Clear();
        _snapshot.AddRange(_tweens);
        foreach (Tween t in _snapshot)
        {
            if (!t.IsActive)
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

        _tweens.RemoveAll(static t => !t.IsActive);
    }

    private static bool IsTargetGone(object? target) => target switch
    {
        GameObject o => o.IsDestroyed,
        Component c => c.IsDestroyed || c.GameObject.IsDestroyed,
        _ => false,
    };
}
