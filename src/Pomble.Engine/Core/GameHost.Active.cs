namespace Pomble.Engine.Core;

public sealed partial class GameHost
{
    private readonly List<List<Component>> _activeBuffers = [];
    private int _activeDepth;

    internal void OnActiveChanged(GameObject obj, bool active)
    {
        // Showing or hiding an object is common (a reward, a popup), so the subtree is collected
        // into a kept buffer. A handler can show or hide another object while this one runs, so
        // each level of nesting has its own buffer.
        if (_activeDepth == _activeBuffers.Count)
        {
            _activeBuffers.Add([]);
        }

        List<Component> list = _activeBuffers[_activeDepth++];
        try
        {
            Collect(obj, list);
            ApplyActiveChange(list, active);
        }
        finally
        {
            list.Clear();
            _activeDepth--;
        }
    }

    private void ApplyActiveChange(List<Component> list, bool active)
    {
        for (int i = 0; i < list.Count; i++)
        {
            Component c = list[i];
            if (c.IsDestroyed)
            {
                continue;
            }

            if (active)
            {
                if (!c.GameObject.ActiveInHierarchy)
                {
                    continue;
                }

                if (_buildDepth > 0 && !c.Awoken)
                {
                    _pendingAwake.Add(c);
                }
                else
                {
                    AwakeAndEnable(c);
                }
            }
            else if (c.EnabledCalled)
            {
                c.EnabledCalled = false;
                CallDisable(c);
            }
        }

        if (!active)
        {
            // Switching an object off ends the routines its components were running, so a screen that
            // is hidden does not go on acting behind the one shown.
            for (int i = 0; i < list.Count; i++)
            {
                Routines.StopOwnedBy(list[i]);
            }
        }
    }

    // Enable and disable handlers run whenever an object is shown or hidden: they are called
    // directly rather than through Guard, which would make a delegate each time.
    private void CallEnable(Component c)
    {
        try
        {
            c.OnEnable();
        }
        catch (Exception e) when (!ThrowOnScriptError)
        {
            LogHandlerFailure(c, "enable", e);
        }
    }

    private void CallDisable(Component c)
    {
        try
        {
            c.OnDisable();
        }
        catch (Exception e) when (!ThrowOnScriptError)
        {
            LogHandlerFailure(c, "disable", e);
        }
    }

    private static void LogHandlerFailure(Component c, string handler, Exception e) =>
        Log.Error($"The {handler} handler of {c.GetType().Name} on '{c.GameObject.Name}' failed: {e}");
}
