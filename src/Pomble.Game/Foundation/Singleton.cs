using Pomble.Engine.Core;

namespace Pomble.Game.Foundation;

/// <summary>
/// Base of every manager: one slot per <typeparamref name="T"/> in the running game's registry,
/// through which other code reaches the live instance. A persistent manager keeps its first
/// instance across scene loads and later copies remove themselves; otherwise the newest instance
/// takes the slot.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>Set per scene object when it is built: the first instance survives scene loads.</summary>
    public bool IsPersistence;

    /// <summary>The registered instance of the current game; never searches and never creates one. Empty once it was destroyed.</summary>
    public static T? Instance
    {
        get
        {
            T? instance = GameHost.Current?.Managers.Get<T>();
            return IsLive(instance) ? instance : null;
        }
    }

    private static bool IsLive(T? instance) =>
        instance != null && !instance.IsDestroyed && !instance.GameObject.IsDestroyed;

    public override void Awake()
    {
        HostRegistry slots = GameObject.Host.Managers;
        T? registered = slots.Get<T>();
        if (IsPersistence)
        {
            if (!IsLive(registered))
            {
                slots.Set((T)this);
                GameObject.DontDestroyOnLoad(GameObject);
            }
            else if (!ReferenceEquals(registered, this))
            {
                GameObject.Destroy(GameObject);
            }

            return;
        }

        slots.Set((T)this);
    }

    public override void OnDestroy() => GameObject.Host.Managers.Remove((T)this);
}
