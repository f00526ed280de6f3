using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.UI.BackKey;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// Base of every popup. A popup is one scene object that lives as long as its scene; it is shown and
/// hidden through its root canvas group <see cref="mainObject"/> (alpha exactly 0 = hidden). Features
/// open it through the popup registry, which calls one <c>Initdata</c> overload; the popup fills its
/// views and then calls <see cref="Show()"/>. <see cref="DestroyData"/> closes it for good.
/// </summary>
public abstract partial class PopupInGame : Singleton<PopupInGame>
{
    // Every popup of the running game registers itself here when created.
    private static List<PopupInGame> Live => HostList<PopupInGame>.Current;

    /// <summary>The popup's root group: shown = alpha 1, interactable, blocks the pointer.</summary>
    public CanvasGroup? mainObject;

    /// <summary>The full-canvas dim behind the frame (faded in when the popup opens); optional.</summary>
    public Image? dimImage;

    /// <summary>The frame that pops in when the popup opens; optional.</summary>
    public GameObject? frameObject;

    private bool _ishowPopup;

    public bool isshowpopup
    {
        get => _ishowPopup;
        set => _ishowPopup = value;
    }

    /// <summary>Whether the popup is on screen: its root group's alpha is not exactly 0.</summary>
    public bool IsShown => mainObject != null && mainObject.Alpha != 0f && !IsDestroyed && !GameObject.IsDestroyed;

    /// <summary>The popups of the running scene (every popup registers itself when created).</summary>
    internal static IEnumerable<PopupInGame> LivePopups
    {
        get
        {
            return Live.Where(p => !p.IsDestroyed && !p.GameObject.IsDestroyed);
        }
    }

    /// <summary>Whether any popup of the running scene is on screen.</summary>
    public static bool AnyShown => LivePopups.Any(p => p.IsShown && p.GameObject.ActiveInHierarchy);

    public override void Awake()
    {
        // Every popup shares the base's one slot; none may be rejected as a duplicate of another.
        IsPersistence = false;
        base.Awake();
        Live.RemoveAll(p => p.IsDestroyed);
        Live.Add(this);
    }

    public override void OnDestroy()
    {
        Live.Remove(this);
        base.OnDestroy();
        PopupManager.RefreshShownFlags();
    }

    /// <summary>Scene start: popups begin hidden.</summary>
    public override void Start()
    {
        Hide();
        UpdateUIDetail();
    }

    /// <summary>Closes the popup for good: its back-key entry, hidden, banner, an interstitial request.</summary>
    public virtual void DestroyData()
    {
        AndroidBackButton.Instance?.RemoveLastOf(GameObject);
        Hide();
        PopupAds.ShowBanner();
        PopupAds.ShowInterstitial(PopupHooks.InterstitialAdDone);
    }

    /// <summary>The close button: the close sound, then the popup's close.</summary>
    public void OnCloseClick()
    {
        PopupSounds.Close();
        DestroyData();
    }

    public virtual void UpdateUIDetail()
    {
    }

    public virtual void UpdateUIDetail(int txt, string value)
    {
    }

    public virtual void UpdateUIDetail(int _postion)
    {
    }

}
