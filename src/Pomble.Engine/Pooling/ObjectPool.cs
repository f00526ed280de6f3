using Pomble.Engine.Core;

namespace Pomble.Engine.Pooling;

/// <summary>
/// Keeps returned objects for reuse and hands out the one returned last first (a stack), so the
/// object a caller just gave back is the one it gets again. Makes a new one when none is kept.
/// </summary>
public sealed class ObjectPool<T>
    where T : class
{
    private readonly Stack<T> _free = new();
    private readonly HashSet<T> _freeSet = new(ReferenceEqualityComparer.Instance);
    private readonly Func<T> _create;
    private readonly Action<T>? _onGet;
    private readonly Action<T>? _onRelease;
    private readonly Func<T, bool>? _isAlive;

    /// <param name="create">Makes a new object when the pool is empty.</param>
    /// <param name="onGet">Runs on every object handed out.</param>
    /// <param name="onRelease">Runs on every object given back.</param>
    /// <param name="isAlive">Whether a kept object can still be used; dead ones are dropped.</param>
    public ObjectPool(Func<T> create, Action<T>? onGet = null, Action<T>? onRelease = null, Func<T, bool>? isAlive = null)
    {
        _create = create;
        _onGet = onGet;
        _onRelease = onRelease;
        _isAlive = isAlive;
    }

    /// <summary>Objects kept for reuse.</summary>
    public int CountInactive => _free.Count;

    /// <summary>Objects the pool has made.</summary>
    public int CountAll { get; private set; }

    public T Get()
    {
        T item;
        while (true)
        {
            if (_free.Count == 0)
            {
                item = _create();
                CountAll++;
                break;
            }

            item = _free.Pop();
            _freeSet.Remove(item);
            if (_isAlive == null || _isAlive(item))
            {
                break;
            }

            CountAll--;
        }

        _onGet?.Invoke(item);
        return item;
    }

    /// <summary>Gives an object back. Giving back one that is already kept is ignored (and logged).</summary>
    public void Release(T item)
    {
        if (!_freeSet.Add(item))
        {
            Log.Warning($"A {typeof(T).Name} was given back to its pool twice; the second time is ignored.");
            return;
        }

        _onRelease?.Invoke(item);
        _free.Push(item);
    }

    /// <summary>Forgets every kept object.</summary>
    public void Clear()
    {
        CountAll -= _free.Count;
        _free.Clear();
        _freeSet.Clear();
    }
}
