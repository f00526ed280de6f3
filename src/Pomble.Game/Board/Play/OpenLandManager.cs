using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;
using Pomble.Game.Board.Model;
using Pomble.Game.Board.Session;
using Pomble.Game.Board.View;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Services.Analytics;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board.Play;

/// <summary>
/// The play scene's board manager: it shows the world on the board and turns the player's moves
/// into moves of the board model, one model per unlocked world over the saved cells, charged
/// through the player's wallet. Around the model it keeps what belongs to the scene: the land
/// slots, the frame, the HUD texts, experience, the falling TV and the start-up and return checks.
/// </summary>
public sealed partial class OpenLandManager : Singleton<OpenLandManager>, IBoard, IBoostedBoard
{
    /// <summary>The text of the visit-count preference.</summary>
    public const string KEY_VISIT_GAME = "KEY_VISIT_GAME";

    /// <summary>A board panel or popup is open (read from the scene's popup stack); pets and auto-merge hold back while it is.</summary>
    public static bool IsPopupOpen => PopupStack.Instance?.HoldsBoard ?? false;

    /// <summary>The day's quests the board and the features report their steps to (none outside the play scene).</summary>
    public IDailyQuestSteps? DailyQuests;

    /// <summary>Frame pieces shown from the first land on, from the sixth, the ninth and the twelfth.</summary>
    public GameObject[] FrameAlways = [];
    public GameObject[] FrameFromSix = [];
    public GameObject? FrameFromNine;
    public GameObject[] FrameFromTwelve = [];

    public Image? LevelBar;
    public Text? LevelText;

    /// <summary>The four rows of land slots, top first.</summary>
    public LandMatrix[] LandRows = [];

    /// <summary>The cells of every unlocked world, in world order (the saved record's lists).</summary>
    public List<List<LandGame>> Lands = [];

    public UIManager? Hud;

    /// <summary>The board's price and income texts.</summary>
    public BoardLabels? Labels;

    /// <summary>Coins per second of every unlocked world, their sum, and the world strip's texts that show them.</summary>
    public float IncomePerSecond;
    public float[] WorldIncome = new float[BoardRules.MaxWorlds];
    public Text?[] WorldIncomeTexts = new Text?[BoardRules.MaxWorlds];

    /// <summary>The land whose buy or upgrade popup was opened last.</summary>
    public int TappedCell;

    /// <summary>The world on the board.</summary>
    public int World;

    /// <summary>The row of world buttons (none in a scene without it).</summary>
    public IWorldStrip? WorldSelect;

    /// <summary>A tap on a pet merges it with its twin (the Quick Merge boost); the session keeps it.</summary>
    public bool QuickMergeOn
    {
        get => Session.QuickMergeOn;
        set => Session.QuickMergeOn = value;
    }

    /// <summary>The picture of the pet the buy button sells.</summary>
    public Image? PetForSale;

    public GameObject? Trash;

    /// <summary>Seconds until the next TV falls; it falls in the second this reaches -1.</summary>
    public int SecondsToTv = 20;

    public bool SceneInitDone;
    public bool IsNewDay;

    /// <summary>The free-upgrade offer was shown once while offline; offline it is shown only once.</summary>
    public bool OfflineOfferShown;

    /// <summary>The world's background picture, swapped on a world switch.</summary>
    public Image? Background;

    /// <summary>Layer that draws above the lands; dragged pets and floating rewards live there.</summary>
    public GameObject? Top;

    private BoardSession? _session;
    private int _shownWorld = -1;
    private bool _worldUnlocked;
    private DelayedCall? _pendingOfflineCheck;
    private bool _away;
    private Func<int?>? _reportedWorld;

    /// <summary>The play board's session: the player's wallet, timers and factors, and the play policy (the builder gives it).</summary>
    public BoardSession Session
    {
        get => _session ??= PlaySession.Create();
        set => _session = value;
    }

    /// <summary>The runner of the play board's boosts (none before the scene's builder added it).</summary>
    public BoostRunner? Boosts => Session.Boosts;

    /// <summary>The model of the world on the board.</summary>
    public BoardModel Model => ModelOf(World);

    /// <summary>The cells of the world on the board.</summary>
    public List<LandGame> Cells => Lands[World];

    /// <summary>Whether the trash is shown (every open land holds a pet or an egg).</summary>
    public bool TrashShown => Model.TrashShown;

    public bool IsChallenge => false;

    GameObject? IBoard.Top => Top;

    bool IBoard.QuickMergeOn => Session.QuickMergeOn;

    int IBoard.SecondsToTv
    {
        get => SecondsToTv;
        set => SecondsToTv = value;
    }

    /// <summary>
    /// The model of world <paramref name="world"/>, made when first asked for and again when the
    /// saved cells it stands on were replaced (a loaded save brings its own lists).
    /// </summary>
    public BoardModel ModelOf(int world) => Session.ModelOf(world, Lands[world]);

    /// <summary>The land slot of cell <paramref name="cell"/> (row × 4 + column), or null.</summary>
    public LandManager? Slot(int cell)
    {
        int row = cell / BoardRules.Columns;
        int column = cell % BoardRules.Columns;
        if (cell < 0 || row >= LandRows.Length || column >= LandRows[row].Lands.Count)
        {
            return null;
        }

        return LandRows[row].Lands[column];
    }

    public override void Awake()
    {
        base.Awake();
        BoardBootstrap.RefreshPetTable();
        SceneBoard.Register(this, new PlayShopBoard(this), new PlayBoostBoard(this));
    }

    public override void Start() => StartUp();

    public override void OnDestroy()
    {
        _pendingOfflineCheck?.Cancel();
        SceneBoard.Leave(this);
        if (AnalyticsBoards.PlayBoardWorld == _reportedWorld)
        {
            AnalyticsBoards.PlayBoardWorld = static () => null;
        }

        base.OnDestroy();
    }
}
