using Pomble.Engine.Core;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI.BackKey;

/// <summary>
/// The back key (Escape on the desktop) closes what was opened last. Keeps the stack of what is
/// open (popups, board panels, the shop fan) and, once per frame, turns a press of the back key
/// into closing the top of it; with nothing open it asks whether to quit (play scene) or to leave
/// the challenge (challenge scene).
/// </summary>
public sealed partial class AndroidBackButton : Singleton<AndroidBackButton>
{
    /// <summary>The object that holds the spin wheel; the wheel stores its parent here when it opens.</summary>
    public GameObject? spin;

    /// <summary>While true the back key is ignored (set by popups while they animate or spin).</summary>
    public bool Banclick;

    /// <summary>The back-key stack; the last entry is the top.</summary>
    public List<Popuponoff> Listpopup = [];

    /// <summary>A new entry for an object; the caller appends it (or uses <see cref="Push"/>).</summary>
    public Popuponoff newOj(GameObject _object, int _type) => new() { Object = _object, type = _type };

    /// <summary>Whether some entry belongs to the object.</summary>
    public bool HasEntry(GameObject? owner) => owner != null && Listpopup.Exists(e => ReferenceEquals(e.Object, owner));

    /// <summary>Appends an entry for the object.</summary>
    public void Push(GameObject owner, int type) => Listpopup.Add(newOj(owner, type));

    /// <summary>Appends an entry unless the object already has one, so a popup shown again keeps one entry.</summary>
    public void PushOnce(GameObject owner, int type)
    {
        if (!HasEntry(owner))
        {
            Push(owner, type);
        }
    }

    /// <summary>
    /// Removes the last entry that belongs to the object; nothing when it has none. Every closer
    /// removes its own entry, never somebody else's.
    /// </summary>
    public bool RemoveLastOf(GameObject? owner)
    {
        for (int i = Listpopup.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(Listpopup[i].Object, owner))
            {
                Listpopup.RemoveAt(i);
                return true;
            }
        }

        return false;
    }

    /// <summary>Empties the stack (before the tutorial is replayed).</summary>
    public void Clear() => Listpopup.Clear();

    /// <summary>The quit question's Yes: closes the game through the host's quit path (which saves).</summary>
    public void ClickExit()
    {
        Log.Error("Tat game");
        Application.Quit();
    }

    public override void Update()
    {
        // While an ad covers the game the back key does nothing: the ad has its own close button.
        if (Engine.Input.Keyboard.BackPressed && !Services.Ads.Local.AdOverlay.IsShowing)
        {
            OnBackKey();
        }
    }
}
