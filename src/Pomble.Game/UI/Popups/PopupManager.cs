using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// The one place through which the game opens its popups (one per board scene). Holds the scene's
/// popups, the list of popups shown, the "a popup is open" flag, the one message popup, the
/// reopening after a detour and the level-up wait. A reference left unset means the scene has no
/// such popup; its opener then does nothing.
/// </summary>
public sealed partial class PopupManager : Singleton<PopupManager>
{
    private bool _isShowPopupInGame;

    public Button? btnshop;

    /// <summary>Locked while a popup is open (may be unset).</summary>
    public Button? btnquest;

    /// <summary>The egg button, locked while a popup is open.</summary>
    public Button? btnspawn;

    /// <summary>Set by the shop and away-earnings popups while they are open; nothing reads it.</summary>
    public bool isStopSound;

    /// <summary>Parent under which the message popup is made.</summary>
    public GameObject? mainObject;

    /// <summary>Every popup shown since the last level-up popup opened.</summary>
    public List<PopupInGame> listPopupShow = [];

    public PopupInGame? popupNewFeature;
    public PopupInGame? popupShopIap;
    public PopupInGame? popupShopUpgrade;
    public PopupInGame? _popupConfirm;
    public PopupInGame? popupSetting;
    public PopupInGame? popupFullLand;
    public PopupInGame? popupUpgradeMerge;
    public PopupInGame? popupAfk;
    public PopupInGame? popupBuyLand;
    public PopupInGame? popupUpgradeLand;
    public PopupInGame? popupFacebook;
    public PopupInGame? popupDA;
    public PopupInGame? popupDAGift;
    public PopupInGame? popupLevelup;
    public PopupInGame? popupNewpet;
    public PopupInGame? popupDaily;
    public PopupInGame? popupSpin;
    public PopupInGame? popupCollection;
    public PopupInGame? popupGoldShop;
    public PopupInGame? popupDailyChallenge;
    public PopupInGame? popupTiviText;

    public Button? btnSetting;
    public Button? btnQuest;
    public Button? btnSpin;

    private Routine? _callPopup;
    private Routine? _CheckShowLevelUp;

    /// <summary>A popup is open: locks the quest and egg buttons and silences the quit question.</summary>
    public bool isShowPopupInGame
    {
        get => _isShowPopupInGame;
        set
        {
            _isShowPopupInGame = value;
            if (btnquest != null)
            {
                btnquest.Interactable = !value;
            }

            if (btnspawn != null)
            {
                btnspawn.Interactable = !value;
            }
        }
    }

    /// <summary>
    /// Sets the three "a popup is open" flags (the board's, auto-merge's and this registry's) from
    /// the popups still on screen, so that closing one popup does not release the board while
    /// another is open.
    /// </summary>
    public static void RefreshShownFlags()
    {
        bool any = PopupInGame.AnyShown;
        PopupHooks.SetBoardOpen?.Invoke(any);
        if (PopupHooks.PlayBoardExists())
        {
            PopupHooks.SetAutoMergePaused?.Invoke(any);
        }

        if (Instance is { } registry && !registry.IsDestroyed)
        {
            registry.isShowPopupInGame = any;
        }
    }

    public override void Awake()
    {
        base.Awake();
        if (!PopupHooks.PlayBoardExists())
        {
            return;
        }

        btnQuest ??= GameObject.Find("Btn Quest")?.GetComponent<Button>();
        btnSpin ??= GameObject.Find("Btn Spin")?.GetComponent<Button>();
    }

    public override void Start()
    {
        btnSetting?.OnClick.AddListener(ShowPopupSetting);
        btnSpin?.OnClick.AddListener(ShowSpin);
    }
}
