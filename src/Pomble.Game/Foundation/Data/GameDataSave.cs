using Pomble.Engine.Core;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Prefs;
using Pomble.Game.Foundation.Tables;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// Binds the data holders to the saved record. At creation it checks whether this build is new,
/// opens <c>vok.dat</c> and makes the saved lists and profile the live ones (merging in new
/// configured rows on a new build). The file is written when the application pauses, loses focus or
/// quits, once a minute while the game runs in the foreground and the record changed, and after a
/// claim or payment that also stamps preferences (written on another thread; the quit waits for it);
/// before each write the record is pointed at the holders' own objects (and stamped, but for the
/// claims' saves). At start-up the preference changes whose record never reached the file are put back.
/// </summary>
public sealed partial class GameDataSave : Singleton<GameDataSave>
{
    /// <summary>The build's version text.</summary>
    public string versionGame = "1.0";
    public MapDatabase? mapData;
    public UserDatabase? userData;
    public MissionData? datamission;
    public ProductData? productData;

    private string _tempVersion = "1.0";
    private bool isNewVersion;

    // Set by the save of one absence (focus loss, pause, quit), cleared when the player is back:
    // one absence or one close writes the file once.
    private bool _savedThisAbsence;

    // The time away since the last stamp was measured in this run (and no absence began since).
    private bool _awayMeasured;

    // The load found no saved progress of its own (a first start): nothing was merged into a save.
    private bool _loadedFirstStart;

    // The preference ranges to check once the start-up is done, and whether it is.
    private IEnumerable<StoredRange>? _preferenceRanges;
    private bool _startedUp;

    /// <summary>Whether the stored build version differed from this build's at start-up.</summary>
    public bool IsNewVersion => isNewVersion;

    /// <summary>The record: <see cref="DataManager.userData"/>.</summary>
    private static UserData U => DataManager.userData;

    public override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(Instance, this))
        {
            return;
        }

        // Holders built by code may be wired after this component; the registered ones stand in.
        mapData ??= MapDatabase.Instance;
        userData ??= UserDatabase.Instance;
        datamission ??= MissionData.Instance;
        productData ??= ProductData.Instance;
        StartUp();
    }

    /// <summary>
    /// The start-up steps after registration: version check, open the file, fill the holders, and on a
    /// new build keep the merge (<see cref="KeepNewVersion"/>).
    /// </summary>
    public void StartUp()
    {
        CheckVersion();
        DataManager.Init(RecordLimits.From(mapData, userData?.UserData) with { Now = WallClock.Now });
        LoadData();
        KeepNewVersion();

        // Before anything reads them: preferences stamped with a claim whose record a stopped game never wrote.
        RecordBoundPrefs.SettleAtStart(PlayerPrefs.Store, U);
        _startedUp = true;
        if (_preferenceRanges is { } ranges)
        {
            _preferenceRanges = null;
            CheckPreferences(ranges);
        }
    }

    /// <summary>
    /// Brings the preferences into <paramref name="ranges"/> once the record is read and the claims'
    /// journal settled, so what the journal puts back is checked like the rest: at once when the
    /// start-up is done, else at its end (a scene being built creates its components after it is built).
    /// </summary>
    public void CheckPreferencesAfterStartUp(IEnumerable<StoredRange> ranges)
    {
        ArgumentNullException.ThrowIfNull(ranges);
        if (_startedUp)
        {
            CheckPreferences(ranges);
        }
        else
        {
            _preferenceRanges = ranges;
        }
    }

    private static void CheckPreferences(IEnumerable<StoredRange> ranges) =>
        PreferenceRepair.Run(PlayerPrefs.Store, WallClock.Provider.GetLocalNow(), ranges);

    /// <summary>Reads the stored build version and whether it differs from this build's; <see cref="KeepNewVersion"/> stores the new one.</summary>
    public void CheckVersion()
    {
        _tempVersion = GamePrefs.VersionClient.Trim();
        isNewVersion = _tempVersion != CurrentVersion;
    }

    /// <summary>
    /// On a new build, stores this build's version only once what the merge made of the save is on
    /// disk: the merged record is written at once (linked to the holders, without a new play stamp, so
    /// the time away still counts). Were the version stored first, a game stopped before its first save
    /// would count as the same build at the next start and keep the old rows for good. A write that
    /// fails leaves the old version stored, and the next start merges again. A first start has nothing
    /// of its own to merge, and stores the version at once.
    /// </summary>
    public void KeepNewVersion()
    {
        if (!isNewVersion)
        {
            return;
        }

        if (!_loadedFirstStart)
        {
            LinkRecordToHolders();
            if (!DataManager.SaveData() || !DataManager.WaitForWrites())
            {
                Log.Warning("The save merged with this build's tables could not be written; the next start merges it again.");
                return;
            }
        }

        GamePrefs.VersionClient = CurrentVersion;
    }

    private string CurrentVersion => (versionGame ?? string.Empty).Trim();

    /// <summary>Stamps the last play time and points the record at the holders' objects. Writes nothing itself.</summary>
    public void SaveData()
    {
        SaveLastTimeOnl();
        LinkRecordToHolders();
    }

    /// <summary>The record's last play stamp = now on the game's time scale.</summary>
    public void SaveLastTimeOnl() => U.lastTimePlay = TimeHelper.ConvertDatetimeToSecond(WallClock.Now);

    /// <summary>The time away = now minus the last play stamp; a clock set back gives 0.</summary>
    public void SetAFKSec()
    {
        long away = TimeHelper.ConvertDatetimeToSecond(WallClock.Now) - U.lastTimePlay;
        U.AFKTime = away < 0 ? 0 : away;
        _awayMeasured = true;
    }

    /// <summary>
    /// Stamps the last play time for a save made while the game runs (the minute's save, a claim's),
    /// once the board has measured the time away since the last stamp: a stamp before that (a start's
    /// first moments, owed eggs placed as the board is laid out) would erase the absence it pays for.
    /// </summary>
    internal void StampWhileRunning()
    {
        if (_awayMeasured)
        {
            SaveLastTimeOnl();
        }
    }

    /// <summary>Starts over: a fresh save file and no preferences at all.</summary>
    public void ClearAllData()
    {
        DataManager.ClearData();
        PlayerPrefs.DeleteAll();
    }

    /// <summary>Links the record to the holders and writes the whole file.</summary>
    public void SaveNow()
    {
        SaveData();
        DataManager.SaveData();
    }

    /// <summary>
    /// Closing: the close's one save, after the scene's own quit handlers have handed over what they end
    /// (a challenge left by closing the window is over, cooldown and all), unless this absence saved
    /// already and nothing changed since; the close waits until the save is on disk (a bounded wait: a
    /// disk that does not answer is logged). The focus loss and pause of the close itself leave the
    /// save to this.
    /// </summary>
    public override void OnApplicationQuit()
    {
        SaveForAbsence();
        DataManager.WaitBeforeClose();
    }

    /// <summary>The record changed while the game is away (a scene's quit handler ended something): the next handler of the absence saves again.</summary>
    public void MarkChanged() => _savedThisAbsence = false;

    public override void OnApplicationFocus(bool focused)
    {
        if (!focused)
        {
            if (!Application.IsClosing)
            {
                SaveForAbsence();
            }
        }
        else
        {
            BackFromAbsence();
        }
    }

    public override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            if (!Application.IsClosing)
            {
                SaveForAbsence();
            }
        }
        else
        {
            BackFromAbsence();
        }
    }

    /// <summary>The player is back: the next absence saves again, and a save of the last one that failed is told now.</summary>
    private void BackFromAbsence()
    {
        _savedThisAbsence = false;
        RestartAutosave();
        DataManager.TellFinishedWrites();
    }

    /// <summary>The game stands still while the player is away, so the first of its handlers saves and the others have nothing new.</summary>
    private void SaveForAbsence()
    {
        _inForeground = false;
        if (!_savedThisAbsence)
        {
            _savedThisAbsence = true;
            SaveNow();
        }

        // The stamp of this save starts the absence; the return measures it before anything stamps again.
        _awayMeasured = false;
    }

    /// <summary>Points the record at the holders' own objects (a save then writes what the game shows).</summary>
    internal void LinkRecordToHolders()
    {
        UserData record = U;
        if (mapData != null)
        {
            record.currentMap = mapData.currentMap;
            record.bonusGoldPiece = mapData.bonusGoldPiece;
            record.bonusTimePiece = mapData.bonusTimePiece;
            record.LandInGame = mapData.LandInGame;
            record.listPriceBasicPet = mapData.listPriceBasicPet;
            record.listPriceBasicPiece = mapData.listPriceBasicPiece;
        }

        if (userData != null)
        {
            record.userdata = userData.UserData;
        }

        if (productData != null)
        {
            record.mapProductPet = productData.mapProductPet;
            record.listProductUpgrade = productData.listProductUpgrade;
            record.productIaps = productData.productIaps;
        }

        if (datamission?.listDataAchievement != null)
        {
            record.dataMission = datamission.listDataAchievement;
        }

        if (datamission?.dataMissionDaily != null)
        {
            record.dataMissionDaily = datamission.dataMissionDaily;
        }
    }
}
