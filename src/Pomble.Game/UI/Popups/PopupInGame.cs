using Pomble.Engine.Core;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// Base of every popup. A popup is one scene object that lives as long as its scene; it is shown and
/// hidden through its root canvas group <see cref="RootGroup"/> (alpha exactly 0 = hidden). Features
/// open it through the popup registry, which calls one <c>Initdata</c> overload; the popup fills its
/// views and then calls <see cref="Show()"/>. <see cref="DestroyData"/> closes it for good. While it
/// is shown it has an entry on the scene's <see cref="PopupStack"/>.
/// </summary>
public abstract partial class PopupInGame : Singleton<PopupInGame>
{
    /// <summary>The popup's root group: shown = alpha 1, interactable, blocks the pointer.</summary>
    public CanvasGroup? RootGroup;

    /// <summary>The full-canvas dim behind the frame (faded in when the popup opens); optional.</summary>
    public Image? dimImage;

    /// <summary>The frame that pops in when the popup opens; optional.</summary>
    public GameObject? frameObject;

    // Whether anything opened the popup yet; a popup opened before its first frame keeps showing.
    private bool _opened;

    /// <summary>Whether the popup is on screen: its root group's alpha is not exactly 0.</summary>
    public bool IsShown => RootGroup != null && RootGroup.Alpha != 0f && !IsDestroyed && !GameObject.IsDestroyed;

    /// <summary>
    /// Whether the wallet counters rise above this popup while it is fully shown (the popups that
    /// take or give coin and diamonds).
    /// </summary>
    public virtual bool LiftsWalletCounters => false;

    /// <summary>The scene's popup stack, or null in a scene without one.</summary>
    protected static PopupStack? Stack => PopupStack.Instance;

    public override void Awake()
    {
        // Every popup shares the base's one slot; none may be rejected as a duplicate of another.
        IsPersistence = false;
        base.Awake();
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        Stack?.Refresh();
    }

    /// <summary>Its first frame: a popup that nothing opened yet begins hidden.</summary>
    public override void Start()
    {
        if (!_opened && IsShown)
        {
            Hide();
        }

        UpdateUIDetail();
    }

    /// <summary>Closes the popup for good: its stack entry, hidden, banner, an interstitial request.</summary>
    public virtual void DestroyData()
    {
        Stack?.Remove(GameObject);
        Hide();
        Services.Ads.AdManager.Instance?.ShowBanner();
        PopupStack.AskForInterstitialAfterClose();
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

    public virtual void UpdateUIDetail(int position)
    {
    }
}
