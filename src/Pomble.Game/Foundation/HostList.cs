namespace Pomble.Game.Foundation;

/// <summary>A list of <typeparamref name="T"/> kept by the running game (see <see cref="HostState"/>): the objects of one game only.</summary>
public sealed class HostList<T> : List<T>
{
    /// <summary>The current game's list, made on first use.</summary>
    public static HostList<T> Current => HostState.Get<HostList<T>>();
}
