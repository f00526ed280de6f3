namespace Pomble.Game.UI.Popups;

public sealed partial class PopupManager
{
    private readonly Dictionary<Type, object> _boards = [];

    /// <summary>A money popup opened or closed, or a board panel did: the wallet counters rise above the popups or come back.</summary>
    public event Action? WalletCountersCheck;

    /// <summary>
    /// Makes <paramref name="board"/> the board this scene's popups act on, as the popups that deal with
    /// <typeparamref name="T"/> see it (the land popups, the boost shop, the wheel...). The scene's
    /// builder gives each face of the scene's board once; a popup asks for it when it acts.
    /// </summary>
    public void SetBoard<T>(T board)
        where T : class => _boards[typeof(T)] = board;

    /// <summary>The board this scene's popups act on, as <typeparamref name="T"/>; null in a scene without one.</summary>
    public T? BoardAs<T>()
        where T : class => _boards.TryGetValue(typeof(T), out object? board) ? (T)board : null;

    /// <summary>Tells the wallet counters to rise above the popups or come back, as the money popups shown now need.</summary>
    public void MoveWalletCounters() => WalletCountersCheck?.Invoke();
}
