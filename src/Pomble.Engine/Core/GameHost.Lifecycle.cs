namespace Pomble.Engine.Core;

public sealed partial class GameHost
{
    internal void OnComponentAdded(Component c)
    {
        _components.Add(c);
        (bool update, bool late) = UpdateHandlers(c.GetType());
        if (update)
        {
            _updaters.Add(c);
        }

        if (late)
        {
            _lateUpdaters.Add(c);
        }

        if (!c.GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (_buildDepth > 0)
        {
            _pendingAwake.Add(c);
        }
        else
        {
            AwakeAndEnable(c);
        }
    }

    private void AwakeAndEnable(Component c)
    {
        if (!c.Awoken)
        {
            c.Awoken = true;
            Guard(c, "creation", c.Awake);
        }

        if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (c.Enabled && !c.EnabledCalled)
        {
            c.EnabledCalled = true;
            CallEnable(c);
        }

        if (!c.Started && !_pendingStart.Contains(c))
        {
            _pendingStart.Add(c);
        }
    }

    internal void OnComponentEnabledChanged(Component c)
    {
        if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (c.Enabled)
        {
            AwakeAndEnable(c);
        }
        else if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            CallDisable(c);
        }
    }

    private static void Collect(GameObject obj, List<Component> list)
    {
        list.AddRange(obj.ComponentList);
        IReadOnlyList<GameObject> children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Collect(children[i], list);
        }
    }

    private void RunStarts()
    {
        if (_pendingStart.Count == 0)
        {
            return;
        }

        Component[] batch = [.. _pendingStart];
        _pendingStart.Clear();
        foreach (Component c in batch)
        {
            if (c.IsDestroyed || c.Started)
            {
                continue;
            }

            if (!c.IsActiveAndEnabled)
            {
                continue;
            }

            c.Started = true;
            Guard(c, "start", c.Start);
        }
    }

    private void RunUpdates(bool late)
    {
        // Only the components whose scripts have an update handler are called: most pieces of a
        // screen (pictures, texts, buttons) have none, and calling an empty handler on each is the
        // bulk of a frame.
        _updateBuffer.Clear();
        _updateBuffer.AddRange(late ? _lateUpdaters : _updaters);
        for (int i = 0; i < _updateBuffer.Count; i++)
        {
            Component c = _updateBuffer[i];
            if (!c.Started || !c.IsActiveAndEnabled)
            {
                continue;
            }

            // Called directly rather than through Guard: a delegate per component per frame would
            // allocate on every frame of a steady scene.
            try
            {
                if (late)
                {
                    c.LateUpdate();
                }
                else
                {
                    c.Update();
                }
            }
            catch (Exception e) when (!ThrowOnScriptError)
            {
                Log.Error($"The {(late ? "late update" : "update")} handler of {c.GetType().Name} on '{c.GameObject.Name}' failed: {e}");
            }
        }
    }

    internal void QueueDestroy(GameObject obj, bool wasActive) => _destroyQueue.Add((obj, null));

    internal void QueueDestroy(Component c)
    {
        c.IsDestroyed = true;
        _destroyQueue.Add((null, c));
    }

    private void FlushDestroyed()
    {
        while (_destroyQueue.Count > 0)
        {
            (GameObject? Obj, Component? Comp)[] batch = [.. _destroyQueue];
            _destroyQueue.Clear();
            foreach ((GameObject? obj, Component? comp) in batch)
            {
                if (obj != null)
                {
                    DestroyNow(obj);
                }
                else if (comp != null)
                {
                    FinishComponent(comp);
                    if (comp.GameObject.ComponentList.Remove(comp))
                    {
                        comp.GameObject.CountKind(comp, -1);
                    }
                }
            }
        }
    }

    /// <summary>Runs the disable and destroy handlers of an object's subtree and removes it from the tree.</summary>
    internal void DestroyNow(GameObject obj)
    {
        var list = new List<Component>();
        Collect(obj, list);
        foreach (Component c in list)
        {
            FinishComponent(c);
        }

        KillOwned(obj);
        obj.DetachAfterDestroy();
    }

    private void KillOwned(GameObject obj)
    {
        Routines.StopOwnedBy(obj);
        Delays.CancelOwnedBy(obj);
        Tweens.KillTarget(obj, complete: false);
        foreach (GameObject child in obj.Children)
        {
            KillOwned(child);
        }
    }

    private void FinishComponent(Component c)
    {
        bool alreadyFinished = c.IsDestroyed && !_components.Contains(c);
        if (alreadyFinished)
        {
            return;
        }

        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            CallDisable(c);
        }

        c.IsDestroyed = true;
        if (c.Awoken)
        {
            Guard(c, "destroy", c.OnDestroy);
        }

        Routines.StopOwnedBy(c);
        Delays.CancelOwnedBy(c);
        Tweens.KillTarget(c, complete: false);
        _components.Remove(c);
        _updaters.Remove(c);
        _lateUpdaters.Remove(c);
        _pendingStart.Remove(c);
    }

    /// <summary>Whether a component type has its own update and late update handlers (looked up once per type).</summary>
    private (bool Update, bool Late) UpdateHandlers(Type type)
    {
        if (!_updateHandlers.TryGetValue(type, out (bool, bool) kinds))
        {
            kinds = (Overrides(type, nameof(Component.Update)), Overrides(type, nameof(Component.LateUpdate)));
            _updateHandlers[type] = kinds;
        }

        return kinds;

        static bool Overrides(Type t, string name) =>
            t.GetMethod(name, System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance, Type.EmptyTypes)?.DeclaringType != typeof(Component);
    }

    /// <summary>Tells every script the game went to or came back from the background.</summary>
    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        Broadcast(c => c.OnApplicationPause(paused), "pause");
    }

    /// <summary>Tells every script the window lost or regained the focus.</summary>
    public void SetFocus(bool focused)
    {
        App.IsFocused = focused;
        Broadcast(c => c.OnApplicationFocus(focused), "focus");
    }

    /// <summary>The close begins: from here on <see cref="AppState.IsClosing"/> is true for the handlers it runs.</summary>
    public void BeginClose() => App.IsClosing = true;

    /// <summary>
    /// Tells every script the game is closing: the scene's scripts first, then those that outlive the
    /// scene, so that what a scene hands over when it closes (an ended round) reaches the objects
    /// kept across scenes (the save) before they act on it.
    /// </summary>
    public void NotifyQuit()
    {
        BeginClose();
        Component[] all = _components.ToArray();
        Broadcast(all.Where(c => !RootOf(c.GameObject).IsPersistent), c => c.OnApplicationQuit(), "quit");
        Broadcast(all.Where(c => RootOf(c.GameObject).IsPersistent), c => c.OnApplicationQuit(), "quit");
    }

    private static GameObject RootOf(GameObject obj)
    {
        while (obj.Parent is { } parent)
        {
            obj = parent;
        }

        return obj;
    }

    private void Broadcast(Action<Component> call, string what) => Broadcast(_components.ToArray(), call, what);

    private void Broadcast(IEnumerable<Component> components, Action<Component> call, string what)
    {
        foreach (Component c in components)
        {
            if (c.Awoken && !c.IsDestroyed && c.GameObject.ActiveInHierarchy)
            {
                Guard(c, what, () => call(c));
            }
        }
    }

    private void Guard(Component c, string handler, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (!ThrowOnScriptError)
        {
            Log.Error($"The {handler} handler of {c.GetType().Name} on '{c.GameObject.Name}' failed: {e}");
        }
    }
}
