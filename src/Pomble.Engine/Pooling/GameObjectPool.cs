using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.Routines;

namespace Pomble.Engine.Pooling;

/// <summary>
/// A pool of scene objects made by a factory (pets, eggs, effects, floating texts). A spawned object
/// is shown at a canvas position under a parent; a despawned one is hidden, now or after a delay.
/// The object despawned last is the next one spawned. Objects destroyed meanwhile (by a scene change)
/// are dropped.
/// </summary>
public sealed class GameObjectPool
{
    private readonly ObjectPool<GameObject> _pool;
    private readonly Dictionary<GameObject, DelayedCall> _pendingReturns = new(ReferenceEqualityComparer.Instance);

    public GameObjectPool(Func<GameObject> factory)
    {
        _pool = new ObjectPool<GameObject>(
            factory,
            onGet: static o => o.SetActive(true),
            onRelease: static o => o.SetActive(false),
            isAlive: static o => !o.IsDestroyed);
    }

    public int CountInactive => _pool.CountInactive;

    public int CountAll => _pool.CountAll;

    /// <summary>Hands out an object, shown, under <paramref name="parent"/> with its pivot at a canvas position.</summary>
    public GameObject Spawn(Vector2 worldPosition, GameObject? parent = null)
    {
        GameObject obj = _pool.Get();
        if (_pendingReturns.Remove(obj, out DelayedCall? pending))
        {
            pending.Cancel();
        }

        if (parent != null && obj.Parent != parent)
        {
            obj.SetParent(parent);
        }

        obj.WorldPosition = worldPosition;
        obj.SetAsLastSibling();
        return obj;
    }

    /// <summary>Hands out an object without moving it.</summary>
    public GameObject Spawn()
    {
        GameObject obj = _pool.Get();
        if (_pendingReturns.Remove(obj, out DelayedCall? pending))
        {
            pending.Cancel();
        }

        return obj;
    }

    /// <summary>Takes an object back, now or after a delay in game (or real) seconds.</summary>
    public void Despawn(GameObject obj, float delay = 0f, bool realtime = false)
    {
        if (obj.IsDestroyed)
        {
            return;
        }

        if (delay <= 0f)
        {
            Return(obj);
            return;
        }

        if (_pendingReturns.Remove(obj, out DelayedCall? old))
        {
            old.Cancel();
        }

        _pendingReturns[obj] = obj.Host.Delays.Schedule(() => Return(obj), delay, realtime);
    }

    private void Return(GameObject obj)
    {
        _pendingReturns.Remove(obj);
        if (!obj.IsDestroyed)
        {
            _pool.Release(obj);
        }
    }
}
