using Pomble.Engine.Animation;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Tweens;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Services.Ads;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Shop;

/// <summary>
/// The play screen's shop button: it fans out two entries over a dimmed screen, the power-up shop
/// and the pet shop, and folds them away again. While the fan is out the board cannot be touched,
/// the game counts a popup as open, and the back key folds it.
/// </summary>
/// <remarks>
/// The fan moves Closed, Opening (the button), Open (end of the opening), Closing (<see cref="Close"/>),
/// Fading (end of the folding), Closed (end of the fade): <see cref="_isOpen"/>,
/// <see cref="_isAnimating"/> and <see cref="_isReady"/> say which.
/// </remarks>
public sealed partial class PlayButtonShop : Singleton<PlayButtonShop>
{
    /// <summary>How dark the dim behind the fan gets.</summary>
    public const float DimAlpha = 0.8392157f;

    /// <summary>The full-screen dim laid under the fan.</summary>
    public Image? background;

    /// <summary>The button and the fan: "Btn Shop Show" and "Btn Shop Hide".</summary>
    public Animator? mainAnimator;

    /// <summary>The power-up entry: "Shop Power Reset", "Shop Power Idle"; on layer 1 "Shop Power Text Default", "Shop Power text".</summary>
    public Animator? shopPowerUpAnimator;

    /// <summary>The pet entry: "Shop Pet Reset", "Shop Pet Idle".</summary>
    public Animator? shopPetAnimator;

    /// <summary>The layer of the falling TV: under the fan while it is out, above it otherwise.</summary>
    public GameObject? canvasTvDropped;

    /// <summary>The board, which cannot be touched while the fan is out.</summary>
    public GameObject? objectMain;

    /// <summary>The sorting order of the TV's layer while the fan is out.</summary>
    public int TvUnderFanOrder = PopupLayers.Popups - 16;

    public bool _isOpen;
    public bool _isAnimating;
    public bool _isReady = true;

    private int _tvOrder;
    private CanvasGroup? _boardTouch;

    /// <summary>Whether the fan is out or on its way (the game counts it as an open popup while it is on the stack).</summary>
    public bool IsOut => _isOpen || _isAnimating || !_isReady;

    public override void Start()
    {
        _tvOrder = canvasTvDropped?.SortingOrder ?? 0;
        background?.GameObject.SetActive(false);
        shopPowerUpAnimator?.GameObject.SetActive(false);
        shopPetAnimator?.GameObject.SetActive(false);
        (_isOpen, _isAnimating, _isReady) = (false, false, true);
    }

    /// <summary>
    /// The shop button: fans the entries out, or folds them when they are out. A press while the
    /// fan is still moving changes nothing.
    /// </summary>
    public void Open()
    {
        if (_isAnimating || (!_isOpen && !_isReady))
        {
            return;
        }

        if (_isOpen)
        {
            Close();
            return;
        }

        // The fan's own entry holds the game as an open popup would, and the back key folds it.
        PopupStack.Instance?.PushShopFan(GameObject, Close);
        SetBackKeyBlocked(true);
        CloseAllCollider();

        if (canvasTvDropped != null)
        {
            canvasTvDropped.SortingOrder = TvUnderFanOrder;
        }

        (_isOpen, _isAnimating, _isReady) = (true, true, false);
        SetEntriesTouchable(false);
        background?.GameObject.SetActive(true);
        shopPowerUpAnimator?.GameObject.SetActive(true);
        shopPetAnimator?.GameObject.SetActive(true);
        if (background != null)
        {
            background.DOKill();
            background.Color = new Color(0, 0, 0, 0);
            background.DOFade(DimAlpha, 0.25f).SetUpdate(true);
        }

        mainAnimator?.Play(ShowState, 0);
        shopPowerUpAnimator?.Play(PowerReset, 0);
        shopPetAnimator?.Play(PetReset, 0);
        shopPowerUpAnimator?.Play(PowerTextDefault, 1);
        ShopSounds.Play(s => s.Object_Come_In, nameof(Foundation.Audio.Sounds.Object_Come_In));
        AnalyticsManager.Instance?.TrackPlayButton_2Shops();
    }

    /// <summary>
    /// Folds the fan (the entries, the back key, a press of the button while it is out). The fan's
    /// own back-key entry goes in every state; the fold itself only runs from the Open state.
    /// </summary>
    public void Close()
    {
        PopupStack.Instance?.Remove(GameObject);
        if (!_isOpen || _isAnimating)
        {
            return;
        }

        (_isOpen, _isAnimating, _isReady) = (false, true, false);
        SetEntriesTouchable(false);
        mainAnimator?.Play(HideState, 0);
        ShopSounds.ComeOut();
        Invoke(AfterFold, 0.5f);
    }

    /// <summary>The end of the opening: the entries idle and can be pressed, and the back key works again.</summary>
    public void OpenDone()
    {
        if (!_isOpen || !_isAnimating)
        {
            return;
        }

        _isAnimating = false;
        SetEntriesTouchable(true);
        shopPowerUpAnimator?.Play(PowerIdle, 0);
        shopPetAnimator?.Play(PetIdle, 0);
        Invoke(() => shopPowerUpAnimator?.Play(PowerText, 1), 1f);
        SetBackKeyBlocked(false);
    }

    /// <summary>The end of the folding: the dim fades away and the board can be touched again.</summary>
    public void CloseDone()
    {
        if (!_isOpen && _isAnimating)
        {
            _isAnimating = false;
            if (background != null)
            {
                background.DOKill();
                background.DOFade(0f, 0.25f).SetUpdate(true).OnComplete(Folded);
            }
            else
            {
                Folded();
            }
        }

        OpenAllCollider();
    }

    /// <summary>Stops the board's pets from being touched.</summary>
    public void CloseAllCollider()
    {
        if (objectMain == null)
        {
            return;
        }

        _boardTouch ??= objectMain.GetComponent<CanvasGroup>() ?? objectMain.AddComponent<CanvasGroup>();
        _boardTouch.BlocksRaycasts = false;
    }

    /// <summary>Lets the board's pets be touched again.</summary>
    public void OpenAllCollider()
    {
        _boardTouch?.BlocksRaycasts = true;
    }

    /// <summary>Shows a canvas group: fully visible, touchable and catching the pointer.</summary>
    public static void Show(CanvasGroup? group)
    {
        if (group != null)
        {
            (group.Alpha, group.Interactable, group.BlocksRaycasts) = (1f, true, true);
        }
    }

    private void Folded()
    {
        background?.GameObject.SetActive(false);
        shopPowerUpAnimator?.GameObject.SetActive(false);
        shopPetAnimator?.GameObject.SetActive(false);
        _isReady = true;
    }

    private void AfterFold()
    {
        if (canvasTvDropped != null)
        {
            canvasTvDropped.SortingOrder = _tvOrder;
        }

        AdManager.Instance?.ShowInterstitial(null);
    }

    private void SetEntriesTouchable(bool on)
    {
        foreach (Animator? entry in (Animator?[])[shopPowerUpAnimator, shopPetAnimator])
        {
            if (entry?.GameObject.GetComponent<CanvasGroup>() is { } group)
            {
                group.Interactable = on;
            }
        }
    }

    private static void SetBackKeyBlocked(bool blocked)
    {
        if (AndroidBackButton.Instance is { } back)
        {
            back.Blocked = blocked;
        }
    }
}
