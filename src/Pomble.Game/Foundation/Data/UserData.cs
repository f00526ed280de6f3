using System.Text.Json.Serialization;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// The root saved record: every unlocked world's board, day markers, time away, quest lists,
/// the saved copies of the tables and the embedded profile. Saved; public members in file order.
/// </summary>
public sealed partial class UserData
{
    public bool isInitialized;

    /// <summary>Seconds between automatic merges; 0 means auto-merge is off.</summary>
    public int TimeAutoMerge;

    /// <summary>Seconds between the last save stamp and the latest return to the game.</summary>
    public long AFKTime;

    /// <summary>Stamp of the last save, in seconds on the game's time scale.</summary>
    public long lastTimePlay;

    /// <summary>Day of the month of the last new-day reset; 32 means none yet, 0 that the date is not known (a new day).</summary>
    public int Checkday;

    /// <summary>
    /// The local date (yyyy-MM-dd) the daily quests and the wheel's counters count as their last one;
    /// absent in older saves, where <see cref="Checkday"/> stands in once.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? CheckDate;

    /// <summary>The latest local date (yyyy-MM-dd) on which the daily quests and the wheel's counters were reset.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? CheckDateFurthest;
    public UserDataGame? userdata;

    /// <summary>The first offline-earnings check of a new record only marks this; later ones pay.</summary>
    [JsonPropertyName("Ftime")]
    public bool OfflineChecked;

    /// <summary>Written as an empty list; never read.</summary>
    [JsonPropertyName("MapInfor")]
    public List<object>? MapInfo;

    /// <summary>One list of 16 cells per unlocked world, in world order; cell index = row x 4 + column.</summary>
    public List<List<LandGame>>? lands;
    public bool ClaimYes;
    public int Today;
    public int bigreward;
    public int bigdaily;
    public List<DataMission>? dataMission;
    public List<DataMission>? dataMissionDaily;

    /// <summary>Written to the file; never read.</summary>
    public SavedMissionHolder? dataOfMission;
    public bool IsClaimDailyQuest;
    public int currentMap;
    public bool isNoAds;
    public List<int>? listPetMaxlv;
    public List<float>? bonusGoldPiece;
    public List<float>? bonusTimePiece;
    public List<long>? listPriceBasicPet;
    public List<long>? listPriceBasicPiece;
    public List<Tables.ProductIAP>? productIaps;
    public List<Tables.LandDetail>? LandInGame;
    public List<Tables.MapProductPet>? mapProductPet;
    public List<Tables.ProductUpgrade>? listProductUpgrade;

    private bool _isInit;

    public bool BuyQuickmerge;
    public bool Buyx2Exp;
    public bool Buyx2coin;
    [JsonPropertyName("Buygiam2time")]
    public bool BuyHalfTime;

    /// <summary>
    /// How many changes of the preferences that belong with this record it holds (see
    /// <see cref="RecordBoundPrefs"/>): a change numbered past it never reached the file with this record.
    /// Left out of the file while 0, so a save without such changes keeps the file's earlier form.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public long prefChangeCount;

    /// <summary>Gives a fresh record its first-run values; does nothing the second time on the same object.</summary>
    public void InitData()
    {
        if (_isInit)
        {
            return;
        }

        isInitialized = true;
        _isInit = true;
        IsClaimDailyQuest = false;
        BuyQuickmerge = false;
        Buyx2Exp = false;
        Buyx2coin = false;
        BuyHalfTime = false;
        Checkday = 32;
        ClaimYes = false;
        Today = 0;
        bigreward = 0;
        bigdaily = 0;
        OfflineChecked = false;
        userdata = new UserDataGame { isFirstInit = true };
        dataMission = [];
        dataMissionDaily = [];
        dataOfMission = new SavedMissionHolder();
        bonusGoldPiece = [];
        bonusTimePiece = [];
        productIaps = [];
        LandInGame = [];
        mapProductPet = [];
        listProductUpgrade = [];
        MapInfo = [];
        lands = [];
        newMap(lands);
    }

    /// <summary>Adds the board of a newly unlocked world: the top-left 2 x 2 lands bought, a level-1 pet on the first.</summary>
    public void newMap(List<List<LandGame>> landLists)
    {
        ArgumentNullException.ThrowIfNull(landLists);
        var board = new List<LandGame>(16);
        for (int row = 0; row < 4; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                var cell = new LandGame();
                cell.SetZero(row, column);
                board.Add(cell);
            }
        }

        landLists.Add(board);
        board[0].ID = 1;
        foreach (int open in new[] { 0, 1, 4, 5 })
        {
            board[open].LevelLand = 1;
        }
    }
}
