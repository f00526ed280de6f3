using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Money;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Play;

/// <summary>
/// The play scene's board manager: the play board's own rules around the shared board view. It keeps
/// the player's worlds on the view (one model per unlocked world over the saved cells, charged
/// through the player's wallet) and what only the play board has: experience and levels, the day's
/// quests, the start-up, new-day and return checks, the offline earnings and the falling TV's
/// countdown. The operations the rest of the game knows it by forward to the view.
/// </summary>
public sealed partial class OpenLandManager : Singleton<OpenLandManager>, ITvBoard
{
    /// <summary>The text of the visit-count preference.</summary>
    public const string KEY_VISIT_GAME = "KEY_VISIT_GAME";

    private static readonly WaitForSecondsRealtime OneRealSecond = new(1f);

    /// <summary>A board panel or popup is open (read from the scene's popup stack); pets and auto-merge hold back while it is.</summary>
    public static bool IsPopupOpen => PopupStack.Instance?.HoldsBoard ?? false;

    /// <summary>The day's quests the board and the features report their steps to (none outside the play scene).</summary>
    public IDailyQuestSteps? DailyQuests
    {
        get => Rules.Quests;
        set => Rules.Quests = value;
    }

    /// <summary>The experience bar and the level text.</summary>
    public Image? LevelBar
    {
        get => Rules.LevelBar;
        set => Rules.LevelBar = value;
    }

    public Text? LevelText
    {
        get => Rules.LevelText;
        set => Rules.LevelText = value;
    }

    public UIManager? Hud;

    /// <summary>The row of world buttons (none in a scene without it).</summary>
    public IWorldStrip? WorldSelect;

    /// <summary>Seconds until the next TV falls; it falls in the second this reaches -1.</summary>
    public int SecondsToTv = 20;

    public bool SceneInitDone;
    public bool IsNewDay;

    /// <summary>The free-upgrade offer was shown once while offline; offline it is shown only once.</summary>
    public bool OfflineOfferShown
    {
        get => Rules.OfflineOfferShown;
        set => Rules.OfflineOfferShown = value;
    }

    private BoardSession? _session;
    private BoardView? _view;
    private DelayedCall? _pendingOfflineCheck;
    private bool _away;

    /// <summary>The play board's session: the player's wallet, timers and factors, and the play policy (the builder gives it).</summary>
    public BoardSession Session
    {
        get => _session ??= PlaySession.Create(this);
        set => _session = value;
    }

    /// <summary>The board's lands, pets, drops and income (the builder gives it).</summary>
    public BoardView View
    {
        get => _view ?? throw new InvalidOperationException("The play board has no view.");
        set => _view = value;
    }

    /// <summary>The play board's own rules: quests, experience and levels, the new-pet popup, the free-upgrade offer.</summary>
    public PlayPolicy Rules => (PlayPolicy)Session.Policy;

    /// <summary>The runner of the play board's boosts (none before the scene's builder added it).</summary>
    public BoostRunner? Boosts => Session.Boosts;

    /// <summary>The purse a diamond TV pays into: the player's wallet.</summary>
    public Wallet Wallet => Session.Wallet;

    int ITvBoard.SecondsToTv
    {
        get => SecondsToTv;
        set => SecondsToTv = value;
    }

    // What the rest of the game knows the play board by, kept by the view.
    public BoardModel Model => View.Model;

    public List<LandGame> Cells => View.Cells;

    public List<List<LandGame>> Lands
    {
        get => View.Lands;
        set => View.Lands = value;
    }

    public int World => View.World;

    public int TappedCell => View.TappedCell;

    public GameObject? Trash => View.Trash;

    public GameObject? Top => View.Top;

    public Image? PetForSale => View.PetForSale;

    public BoardLabels? Labels => View.Labels;

    public bool TrashShown => View.TrashShown;

    public float IncomePerSecond => View.IncomePerSecond;

    public float[] WorldIncome => View.WorldIncome;

    public Text?[] WorldIncomeTexts => View.WorldIncomeTexts;

    /// <summary>A tap on a pet merges it with its twin (the Quick Merge boost); the session keeps it.</summary>
    public bool QuickMergeOn
    {
        get => Session.QuickMergeOn;
        set => Session.QuickMergeOn = value;
    }

    public BoardModel ModelOf(int world) => View.ModelOf(world);

    public LandManager? Slot(int cell) => View.Slot(cell);

    public bool CheckPos(System.Numerics.Vector3 at, int level, int cell, MainPetController pet) => View.CheckPos(at, level, cell, pet);

    public bool TryQuickMerge(int level, int cell) => View.TryQuickMerge(level, cell);

    public bool TryAutoMerge() => View.TryAutoMerge();

    public void PlusNewPet() => View.PlusNewPet();

    public int PlacePet(int level) => View.PlacePet(level);

    public int PlaceEgg(int level) => View.PlaceEgg(level);

    public void PlusNewEgg() => View.PlusNewEgg();

    public void GrantFreeUpgrade(int cell, int level) => View.GrantFreeUpgrade(cell, level);

    public void ShowPetForSale() => View.ShowPetForSale();

    /// <summary>Shows world <paramref name="world"/> of the player's unlocked worlds; a switch to the world already shown does nothing.</summary>
    public void ChangeMap(int world) => View.ChangeMap(world, BoardTables.Lands);

    public void Active(int openLands) => View.Active(openLands);

    public static int CheckAmount(List<LandGame> cells) => BoardView.CheckAmount(cells);

    public void PopUp(int cell) => View.PopUp(cell);

    public void RefreshTrash() => View.RefreshTrash();

    public void RefreshIncome() => View.RefreshIncome();

    public void RefreshPayouts(bool resetCycleDisplay) => View.RefreshPayouts(resetCycleDisplay);

    public void RefreshPayoutsSoon(bool resetCycleDisplay) => View.RefreshPayoutsSoon(resetCycleDisplay);

    public void RefreshMoneyTexts() => View.RefreshMoneyTexts();

    public void PlusMainMoney(float money) => View.PlusMainMoney(money);

    public void Plus4hour() => View.Plus4hour();

    public float IncomeWithoutTimedBoosts() => View.IncomeWithoutTimedBoosts();

    /// <summary>Adds experience (boosted, halved on an older world, at least one point), levels up and unlocks worlds.</summary>
    public void AddExperience(float amount) => Rules.AddExperience(amount);

    public override void Awake()
    {
        base.Awake();
        BoardBootstrap.RefreshPetTable();
    }

    public override void Start() => StartUp();

    public override void OnDestroy()
    {
        _pendingOfflineCheck?.Cancel();
        AnalyticsBoards.Leave(this);
        base.OnDestroy();
    }
}
