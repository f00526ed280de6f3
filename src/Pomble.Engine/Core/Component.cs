using System.Collections;
using Pomble.Engine.Routines;

namespace Pomble.Engine.Core;

/// <summary>
/// Base of every script on a <see cref="GameObject"/>. The host calls the handlers in this order:
/// <see cref="Awake"/> when created (for a scene, after the whole scene is built),
/// <see cref="OnEnable"/>, <see cref="Start"/> before its first <see cref="Update"/>,
/// and <see cref="OnDisable"/> and <see cref="OnDestroy"/> at the end of the frame it was destroyed in.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _destroyed;

    /// <summary>The object this component is on.</summary>
    public GameObject GameObject { get; private set; } = null!;

    public bool IsDestroyed
    {
        get => _destroyed;
        internal set
        {
            _destroyed = value;
            GameObject?.Host.TreeChanged();
        }
    }

    internal bool Awoken { get; set; }

    internal bool Started { get; set; }

    internal bool EnabledCalled { get; set; }

    /// <summary>This component when it draws, so the frame's walk finds graphics without a type test each.</summary>
    internal UI.Graphic? AsGraphic { get; set; }

    /// <summary>Whether the update handlers run; toggling runs the enable and disable handlers.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            GameObject.Host.TreeChanged();
            GameObject.Host.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Whether the component is enabled on an active object.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    internal void Attach(GameObject owner) => GameObject = owner;

    public virtual void Awake()
    {
    }

    public virtual void OnEnable()
    {
    }

    public virtual void Start()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void LateUpdate()
    {
    }

    public virtual void OnDisable()
    {
    }

    public virtual void OnDestroy()
    {
    }

    public virtual void OnApplicationPause(bool paused)
    {
    }

    public virtual void OnApplicationFocus(bool focused)
    {
    }

    public virtual void OnApplicationQuit()
    {
    }

    /// <summary>Starts a routine owned by this component: it runs at once up to its first wait.</summary>
    public Routine StartCoroutine(IEnumerator routine) => GameObject.Host.Routines.Start(routine, this);

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopAllCoroutines() => GameObject.Host.Routines.StopOwnedBy(this);

    /// <summary>Calls an action after a delay in scaled (or real) seconds, unless cancelled or the owner dies.</summary>
    public DelayedCall Invoke(Action action, float seconds, bool realtime = false) =>
        GameObject.Host.Delays.Schedule(action, seconds, realtime, this);

    /// <summary>Cancels every delayed call this component scheduled.</summary>
    public void CancelInvoke() => GameObject.Host.Delays.CancelOwnedBy(this);

    /// <summary>Destroys a component on its own at the end of the frame.</summary>
    public static void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed)
        {
            return;
        }

        component.GameObject.Host.QueueDestroy(component);
    }
}
