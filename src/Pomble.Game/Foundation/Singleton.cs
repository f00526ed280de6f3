using Pomble.Engine.Core;

namespace Pomble.Game.Foundation;

/// <summary>
/// Base of every manager: one static slot per <typeparamref name="T"/> through which other code
/// reaches the live instance. A persistent manager keeps its first instance across scene loads and
/// later copies remove themselves; otherwise the newest instance takes the slot.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The registered instance, or null.</summary>
    protected static T? m_Instance;

    /// <summary>Set per scene object when it is built: the first instance survives scene loads.</summary>
    public bool IsPersistence;

    /// <summary>The registered instance; never searches and never creates one. Empty once it was destroyed.</summary>
    public static T? Instance => IsLive(m_Instance) ? m_Instance : null;

    // A slot left by a destroyed instance, or by one of an earlier runtime (tests start a new one per
    // case), counts as empty.
    private static bool IsLive(T? instance) =>
        instance != null && !instance.IsDestroyed && !instance.GameObject.IsDestroyed
        && ReferenceEquals(instance.GameObject.Host, GameHost.Current);

    public override void Awake()
    {
        if (IsPersistence)
        {
            if (!IsLive(m_Instance))
            {
                m_Instance = (T)this;
                GameObject.DontDestroyOnLoad(GameObject);
            }
            else if (!ReferenceEquals(m_Instance, this))
            {
                GameObject.Destroy(GameObject);
            }

            return;
        }

        m_Instance = (T)this;
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(m_Instance, this))
        {
            m_Instance = null;
        }
    }

    /// <summary>Empties the slot (tests start every case from a clean process state).</summary>
    internal static void ResetSlot() => m_Instance = null;
}
