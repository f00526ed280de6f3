using Pomble.Engine.Core;
using Pomble.Engine.Routines;
using Pomble.Engine.UI;
using Pomble.Game.Features;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Data;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Board;

/// <summary>
/// The play scene's board: the current world's sixteen lands, the pets on them, buying, dropping,
/// merging, income, experience and the start-up and return checks. Every change is made in the
/// saved record's cells first and then shown.
/// </summary>
public sealed partial class OpenLandManager : Singleton<OpenLandManager>
{
    /// <summary>The text of the visit-count preference.</summary>
    public const string KEY_VISIT_GAME = "KEY_VISIT_GAME";

    /// <summary>A board panel or popup is open (read from the scene's popup stack); pets and auto-merge hold back while it is.</summary>
    public static bool IsShowed => PopupStack.Instance?.HoldsBoard ?? false;

    public DailyquestManager dailyquest = new();
    public GameObject[] Plus3D = [];
    public GameObject[] Plus4D = [];
    public GameObject[] Plus4L = [];
    public GameObject? Plus3R;
    public Image? LevelBar;
    public Text? txtlevel;
    public LandMatrix[] landmatrix = [];
    public List<List<LandGame>> Pos = [];
    public List<DataVector> ListVectorPos = [];
    public UIManager? UIMNG;
    public Text? MoneyPersec;
    public float Mpersec;
    public float[] MpersexOfland = new float[BoardRules.MaxWorlds];
    public Text?[] MoneyPerSecLand = new Text?[BoardRules.MaxWorlds];
    public int[] OpenArray = [.. BoardRules.LandOrder];
    public int LandPos;
    public int IDLANDCUR;
    public int bf = -1;
    public SelectMapManager? SLmap;
    public bool VIP;
    public Image? Petmua;
    public GameObject? Trash;
    public bool havetrash;
    public int TimeToOnTV = 20;
    public bool SceneInitDone;
    public bool isNewDay;
    public bool _hasShowFreeEvolveWhenNoInternet;
    public int temp;
    public float expplus;
    public bool newmap;
    public bool AFKon;

    /// <summary>The world's background picture, swapped on a world switch.</summary>
    public Image? Background;

    /// <summary>Layer that draws above the lands; dragged pets and floating rewards live there.</summary>
    public GameObject? Top;

    private LandManager? _land;
    private LandManager? _landReset;
    private DelayedCall? _pendingAfk;
    private bool _away;

    /// <summary>The land slot of cell <paramref name="cell"/> (row × 4 + column), or null.</summary>
    public LandManager? Slot(int cell)
    {
        int row = cell / 4;
        int column = cell % 4;
        if (cell < 0 || row >= landmatrix.Length || column >= landmatrix[row].ListLandMNG.Count)
        {
            return null;
        }

        return landmatrix[row].ListLandMNG[column];
    }

    /// <summary>The cells of the world on the board.</summary>
    public List<LandGame> Current => Pos[IDLANDCUR];

    public override void Awake()
    {
        base.Awake();
        BoardBootstrap.RefreshPetTable();
    }

    public override void Start() => StartUp();

    public override void OnDestroy()
    {
        _pendingAfk?.Cancel();
        base.OnDestroy();
    }
}
