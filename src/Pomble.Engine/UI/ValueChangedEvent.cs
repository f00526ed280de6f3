using Pomble.Engine.Core;

namespace Pomble.Engine.UI;

/// <summary>Listeners of a control's value, called in the order they were added.</summary>
public sealed class ValueChangedEvent<T>
{
    private readonly List<Action<T>> _listeners = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener; one that fails is logged and the others still run.</summary>
    public void Invoke(T value)
    {
        foreach (Action<T> listener in _listeners.ToArray())
        {
            try
            {
                listener(value);
            }
            catch (Exception e) when (!(GameHost.Current?.ThrowOnScriptError ?? false))
            {
                Log.Error($"A value listener failed: {e}");
            }
        }
    }
}
