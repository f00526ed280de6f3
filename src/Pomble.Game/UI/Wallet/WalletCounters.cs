using System.Numerics;
using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.UI.Wallet;

/// <summary>
/// Keeps the coin and diamond counters visible above the popups that deal in money (buying or
/// upgrading a land, the away-earnings reward, the coin exchange) while one of them is fully shown,
/// by moving the counters under a parent that draws above the popup layer, and back when none is.
/// Which popups those are, each popup says itself (<see cref="PopupInGame.LiftsWalletCounters"/>).
/// </summary>
public sealed class WalletCounters : Component
{
    public GameObject? coinObject;
    public GameObject? diamondObject;
    public Text? diamondText;

    /// <summary>The counters' normal parent in the HUD.</summary>
    public GameObject? oldParent;

    /// <summary>The parent above the popup layer.</summary>
    public GameObject? newParent;

    public GameObject? SpinFollower;
    public GameObject? SpinButton;

    private PopupManager? _registry;

    public override void Start()
    {
        // The scene's popups tell the counters when to move.
        _registry = PopupManager.Instance;
        if (_registry != null)
        {
            _registry.WalletCountersCheck += CheckShowHide;
        }

        if (SpinFollower != null && SpinButton != null)
        {
            Vector2 spin = SpinButton.WorldPosition;
            SpinFollower.WorldPosition = new Vector2(spin.X, spin.Y);
        }
    }

    public override void OnDestroy()
    {
        if (_registry != null)
        {
            _registry.WalletCountersCheck -= CheckShowHide;
            _registry = null;
        }
    }

    /// <summary>Moves the counters above the popups while a popup that deals in money is fully shown, otherwise back.</summary>
    public void CheckShowHide()
    {
        if (PopupStack.Instance is { } stack)
        {
            foreach (PopupStackEntry entry in stack.Entries)
            {
                if (entry.Popup is { LiftsWalletCounters: true, RootGroup.Alpha: 1f })
                {
                    SetNewParent();
                    return;
                }
            }
        }

        SetOldParent();
    }

    /// <summary>Moves both counters above the popups (their labels already show their board's wallet).</summary>
    public void SetNewParent()
    {
        MoveKeepingPlace(coinObject, newParent);
        MoveKeepingPlace(diamondObject, newParent);
    }

    /// <summary>Moves both counters back under their HUD parent.</summary>
    public void SetOldParent()
    {
        MoveKeepingPlace(coinObject, oldParent);
        MoveKeepingPlace(diamondObject, oldParent);
    }

    private static void MoveKeepingPlace(GameObject? obj, GameObject? parent)
    {
        if (obj == null || parent == null || obj.Parent == parent)
        {
            return;
        }

        Vector2 world = obj.WorldPosition;
        obj.SetParent(parent);
        obj.WorldPosition = world;
    }
}
