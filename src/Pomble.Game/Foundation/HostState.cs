using Pomble.Engine.Core;

namespace Pomble.Game.Foundation;

/// <summary>The running game's own copy of a piece of state that outlives scenes (made on first use).</summary>
public static class HostState
{
    /// <summary>The current game's <typeparamref name="T"/>, made on first use.</summary>
    public static T Get<T>()
        where T : class, new() => GameHost.Require().Services.GetOrAdd<T>();
}
