namespace Pomble.Engine.Core;

/// <summary>
/// Objects kept by one host, one per type: the game's managers (one slot per manager type) and its
/// host-wide services. Every lookup is an index into an array, so a manager reached every frame
/// costs no dictionary search.
/// </summary>
public sealed class HostRegistry
{
    private object?[] _slots = new object?[32];

    /// <summary>What the slot of <typeparamref name="T"/> holds, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        int i = SlotOf<T>.Index;
        return i < _slots.Length ? (T?)_slots[i] : null;
    }

    /// <summary>What the slot of <typeparamref name="T"/> holds; a new <typeparamref name="T"/> is put there first when it is empty.</summary>
    public T GetOrAdd<T>()
        where T : class, new()
    {
        T? found = Get<T>();
        if (found != null)
        {
            return found;
        }

        var made = new T();
        Set(made);
        return made;
    }

    /// <summary>Puts <paramref name="value"/> into the slot of <typeparamref name="T"/> (null empties it).</summary>
    public void Set<T>(T? value)
        where T : class
    {
        int i = SlotOf<T>.Index;
        if (i >= _slots.Length)
        {
            Array.Resize(ref _slots, Math.Max(i + 1, _slots.Length * 2));
        }

        _slots[i] = value;
    }

    /// <summary>Empties the slot of <typeparamref name="T"/> if it holds <paramref name="value"/>; false when it held something else.</summary>
    public bool Remove<T>(T value)
        where T : class
    {
        if (!ReferenceEquals(Get<T>(), value))
        {
            return false;
        }

        Set<T>(null);
        return true;
    }

    // One number per type for the whole process: the number says where a type's slot is in every
    // host's array, and never changes once given.
    private static class SlotOf<T>
    {
        public static readonly int Index = SlotNumbers.Next();
    }
}
