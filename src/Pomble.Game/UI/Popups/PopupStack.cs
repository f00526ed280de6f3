using Pomble.Engine.Core;
using Pomble.Game.Foundation;
using Pomble.Game.Services.Ads;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// Everything open in one scene, in the order it was opened: popups and message popups, board
/// panels, the shop fan, and things that hold the game without a back-key close (the level-up
/// celebration). The back key closes the newest entry it can reach; the "a popup is open" flags
/// are read from the entries still on screen; every close through the stack asks for the
/// interstitial. One per scene, on the popup layer.
/// </summary>
public sealed class PopupStack : Singleton<PopupStack>
{
    private readonly List<PopupStackEntry> _entries = [];

    // Popups that stepped aside for a detour and come back once it closes (one entry per detour:
    // a popup may step aside again before an earlier return of it is done).
    private readonly List<GameObject> _comingBack = [];

    /// <summary>Raised after anything opened, closed or stepped aside (the registry locks its buttons on it).</summary>
    public event Action? Changed;

    /// <summary>Raised for every interstitial asked for after a close (tests count them).</summary>
    public event Action? InterstitialRequested;

    /// <summary>What runs when an interstitial asked for by a close has closed (the remove-ads offer counts them).</summary>
    public Action? InterstitialClosed { get; set; }

    /// <summary>The entries, oldest first; the last is the top.</summary>
    public IReadOnlyList<PopupStackEntry> Entries => _entries;

    /// <summary>The one-shot rules of the popups that bring the one below back when they close.</summary>
    public StackedPopupRules Stacked { get; } = new();

    /// <summary>
    /// Something on screen holds the board: pets ignore presses and drags and auto-merge waits while
    /// a popup, a message, a board panel, the shop fan or the level-up celebration is open.
    /// </summary>
    public bool HoldsBoard
    {
        get
        {
            if (WaitsForReturn)
            {
                return true;
            }

            foreach (PopupStackEntry entry in _entries)
            {
                if (entry.IsOpen)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>A popup is open (board panels do not count): it locks the quest and egg buttons and silences the quit question.</summary>
    public bool HoldsPopups
    {
        get
        {
            if (WaitsForReturn)
            {
                return true;
            }

            foreach (PopupStackEntry entry in _entries)
            {
                if (entry.Kind != PopupEntryKind.BoardPanel && entry.IsOpen)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Gives the popup its back-key entry unless it has one, so a popup shown again keeps one entry.</summary>
    public void Push(PopupInGame popup)
    {
        if (!Has(popup.GameObject))
        {
            Add(new PopupStackEntry(popup.GameObject, PopupEntryKind.Popup, true, () => popup.IsShown && popup.GameObject.ActiveInHierarchy, popup.DestroyData, popup));
        }
    }

    /// <summary>Gives a board panel its entry (once); the back key closes it through <paramref name="close"/>.</summary>
    public void PushPanel(GameObject panel, Action close)
    {
        if (!Has(panel))
        {
            Add(new PopupStackEntry(panel, PopupEntryKind.BoardPanel, true, () => panel.ActiveInHierarchy, close));
        }
    }

    /// <summary>Gives the shop fan its entry (once); the back key folds it through <paramref name="close"/>.</summary>
    public void PushShopFan(GameObject fan, Action close)
    {
        if (!Has(fan))
        {
            Add(new PopupStackEntry(fan, PopupEntryKind.ShopFan, true, static () => true, close));
        }
    }

    /// <summary>
    /// Holds the game for <paramref name="owner"/> while <paramref name="isOpen"/> says so, without a
    /// back-key entry: the back key neither closes it nor asks to quit over it.
    /// </summary>
    public void Hold(GameObject owner, PopupEntryKind kind, Func<bool> isOpen)
    {
        if (!Has(owner))
        {
            Add(new PopupStackEntry(owner, kind, false, isOpen, static () => { }));
        }
    }

    /// <summary>
    /// Holds the game for a popup that stepped aside for a detour until <see cref="Returned"/>: the
    /// popup comes back a moment after the detour closes, and nothing that waits for a free board
    /// (an automatic merge and its new-pet popup) may slip in between.
    /// </summary>
    public void HoldUntilReturned(GameObject popup)
    {
        _comingBack.Add(popup);
        Refresh();
    }

    /// <summary>The popup is back (or will not come back): its hold from <see cref="HoldUntilReturned"/> ends.</summary>
    public void Returned(GameObject? popup)
    {
        if (popup != null && _comingBack.Remove(popup))
        {
            Refresh();
        }
    }

    /// <summary>Whether a popup that stepped aside for a detour is still to come back.</summary>
    public bool WaitsForReturn
    {
        get
        {
            _comingBack.RemoveAll(static o => o.IsDestroyed);
            return _comingBack.Count > 0;
        }
    }

    /// <summary>Puts an entry made elsewhere on top (the popups that bring the one below back).</summary>
    internal void Add(PopupStackEntry entry)
    {
        _entries.Add(entry);
        Refresh();
    }

    /// <summary>Whether some entry belongs to the object.</summary>
    public bool Has(GameObject? owner)
    {
        foreach (PopupStackEntry entry in _entries)
        {
            if (ReferenceEquals(entry.Owner, owner))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Removes the newest entry of the object; nothing when it has none. Every closer removes its own
    /// entry, never somebody else's.
    /// </summary>
    public bool Remove(GameObject? owner)
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_entries[i].Owner, owner))
            {
                _entries.RemoveAt(i);
                Refresh();
                return true;
            }
        }

        return false;
    }

    /// <summary>Removes every entry that <paramref name="match"/> picks.</summary>
    internal void RemoveAll(Predicate<PopupStackEntry> match)
    {
        if (_entries.RemoveAll(match) > 0)
        {
            Refresh();
        }
    }

    /// <summary>Empties the stack (before the tutorial is replayed).</summary>
    public void Clear()
    {
        _entries.Clear();
        _comingBack.Clear();
        Refresh();
    }

    /// <summary>
    /// What one press of the back key closes: the newest entry that is open and closed by the back
    /// key. Entries above it whose object is gone or hidden were left by something that closed
    /// without the stack; they are dropped without running their close. Open entries that the back
    /// key does not close stay and are passed over. Null when nothing is left to close.
    /// </summary>
    public PopupStackEntry? TopForBackKey()
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
        {
            PopupStackEntry entry = _entries[i];
            if (!entry.IsOpen)
            {
                _entries.RemoveAt(i);
                continue;
            }

            if (entry.ClosedByBackKey)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>Tells the listeners that what is on screen may have changed.</summary>
    public void Refresh() => Changed?.Invoke();

    /// <summary>After a close: asks the ad facade for an interstitial, which decides whether one shows.</summary>
    public void AskForInterstitial()
    {
        InterstitialRequested?.Invoke();
        AdManager.Instance?.ShowInterstitial(InterstitialClosed);
    }

    /// <summary>Asks for the interstitial through the scene's stack, or straight from the ad facade in a scene without one.</summary>
    public static void AskForInterstitialAfterClose()
    {
        if (Instance is { } stack)
        {
            stack.AskForInterstitial();
            return;
        }

        AdManager.Instance?.ShowInterstitial(null);
    }
}
