using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;
using Pomble.Game.Foundation;
using Pomble.Game.Services;
using Pomble.Game.UI.Fitting;

namespace Pomble.Game.UI.Popups;

/// <summary>
/// The one place through which the game opens its popups (one per board scene). A scene registers a
/// builder per <see cref="PopupKey"/>; a popup is built, hidden, the first time it is asked for and
/// then lives as long as the scene. Keeps the popups shown since the last level-up, the reopening
/// after a detour and the level-up wait; what is open is on the scene's <see cref="PopupStack"/>.
/// A key without a builder means the scene has no such popup; its opener then does nothing.
/// </summary>
public sealed partial class PopupManager : Singleton<PopupManager>
{
    private readonly Dictionary<PopupKey, Func<GameObject, PopupInGame>> _builders = [];
    private readonly Dictionary<PopupKey, PopupInGame> _built = [];
    private readonly Dictionary<PopupKey, List<Action<PopupInGame>>> _fits = [];

    /// <summary>Locked while a popup is open (may be unset); found by the name "Btn Quest" when unset.</summary>
    public Button? QuestButton;

    /// <summary>The egg button, locked while a popup is open.</summary>
    public Button? EggButton;

    /// <summary>The layer the popups are built under (it covers the canvas).</summary>
    public GameObject? PopupLayer;

    /// <summary>Every popup shown since the last level-up popup opened (the level-up wait reads it).</summary>
    public List<PopupInGame> ShownPopups = [];

    public Button? SettingsButton;

    /// <summary>The HUD's spin button; found by the name "Btn Spin" when unset.</summary>
    public Button? SpinButton;

    /// <summary>The message popup's panel scale: smaller on the tallest screens, for the whole run (a board screen sets it).</summary>
    public float MessageScale
    {
        get => ScreenShape.Current.MessageScale;
        set => ScreenShape.Current.MessageScale = value;
    }

    private Routine? _reopening;
    private Routine? _levelUpWait;
    private PopupStack? _stack;

    /// <summary>The scene's popup stack, on the same layer (added with the registry when it is missing).</summary>
    public PopupStack Stack
    {
        get
        {
            if (_stack == null)
            {
                _stack = GameObject.GetComponent<PopupStack>() ?? GameObject.AddComponent<PopupStack>();
                _stack.Changed += LockButtons;
            }

            return _stack;
        }
    }

    /// <summary>
    /// A popup is open: locks the quest and egg buttons and silences the quit question. Read from the
    /// stack; setting it holds the game for something that is not a popup (the shop fan), clearing it
    /// lets go of that hold only.
    /// </summary>
    public bool IsPopupOpen
    {
        get => Stack.HoldsPopups;
        set
        {
            if (value)
            {
                Stack.Hold(GameObject, PopupEntryKind.ShopFan, static () => true);
            }
            else
            {
                Stack.Remove(GameObject);
            }
        }
    }

    /// <summary>
    /// Registers the builder of the popup under <paramref name="key"/>: it builds the popup, hidden,
    /// under the layer it is given, the first time the popup is asked for. A later registration
    /// replaces an earlier one; a popup the earlier builder made stays in the scene, no longer under the key.
    /// </summary>
    public void Register(PopupKey key, Func<GameObject, PopupInGame> build)
    {
        _builders[key] = build;
        _built.Remove(key);
    }

    /// <summary>
    /// Fits the popup under <paramref name="key"/> to the screen once, when it is built (at once if it
    /// is built already). The fit changes the popup in place, so it never runs twice on one popup,
    /// however often the popup opens; a popup built anew under the key is fitted anew.
    /// </summary>
    public void FitOnBuild(PopupKey key, Action<PopupInGame> fit)
    {
        if (!_fits.TryGetValue(key, out List<Action<PopupInGame>>? fits))
        {
            _fits[key] = fits = [];
        }

        fits.Add(fit);
        if (Built(key) is { } popup)
        {
            fit(popup);
        }
    }

    /// <summary>Whether the scene has a popup under <paramref name="key"/>.</summary>
    public bool Has(PopupKey key) => _builders.ContainsKey(key) || _built.ContainsKey(key);

    /// <summary>The popup under <paramref name="key"/>, built on first use; null when the scene has none.</summary>
    public PopupInGame? Get(PopupKey key)
    {
        if (_built.TryGetValue(key, out PopupInGame? popup) && !popup.IsDestroyed && !popup.GameObject.IsDestroyed)
        {
            return popup;
        }

        if (!_builders.TryGetValue(key, out Func<GameObject, PopupInGame>? build))
        {
            return null;
        }

        popup = build(PopupLayer ?? GameObject);
        _built[key] = popup;
        if (_fits.TryGetValue(key, out List<Action<PopupInGame>>? fits))
        {
            foreach (Action<PopupInGame> fit in fits)
            {
                fit(popup);
            }
        }

        return popup;
    }

    /// <summary>The popup under <paramref name="key"/> as a <typeparamref name="T"/>, built on first use.</summary>
    public T? Get<T>(PopupKey key)
        where T : PopupInGame => Get(key) as T;

    /// <summary>The popup under <paramref name="key"/> if it was built already (never builds).</summary>
    public PopupInGame? Built(PopupKey key) =>
        _built.TryGetValue(key, out PopupInGame? popup) && !popup.IsDestroyed && !popup.GameObject.IsDestroyed ? popup : null;

    public override void Awake()
    {
        base.Awake();

        // Finds or adds the scene's stack now, so the quest and egg buttons follow it from its first change.
        _ = Stack;
        // While the registry lives, the services' messages ("NO VIDEOS"...) show in its message popup.
        if (ServiceHooks.ShowOkMessage == ServiceHooks.LogMessage)
        {
            ServiceHooks.ShowOkMessage = ShowServiceMessage;
        }

        QuestButton ??= GameObject.Find("Btn Quest")?.GetComponent<Button>();
        SpinButton ??= GameObject.Find("Btn Spin")?.GetComponent<Button>();
    }

    public override void Start()
    {
        SettingsButton?.OnClick.AddListener(ShowPopupSetting);
        SpinButton?.OnClick.AddListener(ShowSpin);
    }

    public override void OnDestroy()
    {
        if (_stack != null)
        {
            _stack.Changed -= LockButtons;
        }

        if (ServiceHooks.ShowOkMessage == ShowServiceMessage)
        {
            ServiceHooks.ShowOkMessage = ServiceHooks.LogMessage;
        }

        base.OnDestroy();
    }

    private void ShowServiceMessage(string title, string content) => CallOkPopup(title, content, null);

    private void LockButtons()
    {
        bool open = IsPopupOpen;
        if (QuestButton != null)
        {
            QuestButton.Interactable = !open;
        }

        if (EggButton != null)
        {
            EggButton.Interactable = !open;
        }
    }
}
