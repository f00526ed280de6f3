using System.Text.Json.Serialization;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Engine.Serialization;
using Pomble.Game.Foundation.Constants;

namespace Pomble.Game.Foundation.Data;

/// <summary>
/// The root of everything saved: one <see cref="UserData"/> record, kept in <c>vok.dat</c> in the data
/// folder as compact JSON <c>{"_userData":{...}}</c>. The file is read once at start-up and written
/// only when the save component asks (pause, focus loss, quit) and once at the very first start.
/// Every write replaces the file in one step. A save makes the record's bytes on the game's thread and
/// leaves the writing and the disk's flush to the save writer's thread (<see cref="SaveWriter"/>), in
/// order, a newer save replacing one that has not started; whatever reads the file in this run (a
/// load, a start over) waits for it first, and the close waits for it too (<see cref="WaitBeforeClose"/>).
/// Right after a whole file is loaded it is kept, as it was loaded, as <c>vok.dat.bak</c> (on another
/// thread; the first write waits for it if it has not finished, and tries it again if it failed), so
/// the backup always holds the last good save from before this run's first write.
/// A file that cannot be read, or that has lost its progress, is kept aside, the backup is tried, and
/// only then does a new game start; the player is told in a message. A save that fails is told once.
/// </summary>
public sealed partial class DataManager
{
    // The serializer holds only the type rules of the save file, so one serves every game in the process.
    private static readonly Lazy<SaveSerializer> m_ActiveSerializer = new(() => new SaveSerializer(SaveJsonContext.Default, typeof(Sprite)));

    [JsonInclude]
    internal UserData? _userData;

    /// <summary>The one root, or null before <see cref="Init"/>.</summary>
    public static DataManager? instance => ins;

    /// <summary>The save-file serializer (pictures are not written).</summary>
    public static SaveSerializer activeSerializer => m_ActiveSerializer.Value;

    // The root belongs to the running game, with what the game knows about its files this run.
    private static DataManagerState State => HostState.Get<DataManagerState>();

    private static DataManager? ins
    {
        get => State.Root;
        set => State.Root = value;
    }

    /// <summary>Full path of the save file.</summary>
    public static string FilePath => Engine.Storage.DataFolder.File(MyConstant.saverootname);

    /// <summary>
    /// The saved record, created with its first-run values when the root has none (or one that was
    /// never initialised). Every call returns the same object until the root is replaced.
    /// </summary>
    public static UserData userData
    {
        get
        {
            ins ??= new DataManager();
            if (ins._userData == null)
            {
                ins._userData = new UserData();
                ins._userData.InitData();
            }
            else if (!ins._userData.isInitialized)
            {
                ins._userData.InitData();
            }

            return ins._userData;
        }

        set
        {
            ins ??= new DataManager();
            ins._userData = value;
        }
    }

    /// <summary>Opens the save once: reads the file when there is one (or its backup), otherwise writes a fresh root.</summary>
    /// <param name="limits">The sizes and ranges a loaded record is held to; the game's own when null.</param>
    public static void Init(RecordLimits? limits = null)
    {
        if (ins != null)
        {
            return;
        }

        State.Limits = limits ?? new RecordLimits();
        if (SavePathOrNull() is { } path && (File.Exists(path) || File.Exists(Engine.Storage.AtomicFile.BackupPath(path))))
        {
            LoadData();
        }
        else
        {
            // The very first start writes its empty root at once, while the loading screen waits.
            ins ??= new DataManager();
            WriteRoot(ins, State, inBackground: false);
        }
    }

    /// <summary>Replaces the root by the one read from the file (see the class notes for damaged files), once any save still being written is on disk.</summary>
    public static void LoadData()
    {
        WaitForWrites();
        ins = ReadRootWithRecovery(State) ?? new DataManager();
        ProbeSaveFolder(State);
    }

    /// <summary>
    /// Saves the whole root: its bytes are made now and the file is written on the save writer's
    /// thread. False when the bytes could not be made or the file in place could not be kept aside;
    /// a write that fails on the writer's thread is logged and told to the player (once) when the game
    /// next hears of it (<see cref="TellFinishedWrites"/>, the next save, <see cref="WaitForWrites"/>).
    /// The game goes on with the record in memory either way.
    /// </summary>
    public static bool SaveData()
    {
        ins ??= new DataManager();
        return WriteRoot(ins, State, inBackground: true);
    }

    /// <summary>
    /// Saves the whole root as <see cref="SaveData"/> does, and runs <paramref name="then"/> on the game's
    /// thread once a save holding the record as it is now is on disk (this one, or a later one that
    /// replaced it): at the next frame after the write, or when the game next waits for its writes. A
    /// write that fails leaves it waiting for the next one that lands; a game stopped before that never runs it.
    /// </summary>
    public static void SaveThen(Action then)
    {
        ArgumentNullException.ThrowIfNull(then);
        DataManagerState state = State;
        long asked = state.LastAsked;
        bool handedOn = SaveData();

        // Bytes that could not be made now are made by a later save, which gets a later number.
        state.AfterWrites.Add((handedOn ? state.LastAsked : asked + 1, then));
    }

    /// <summary>
    /// Saves the whole root only when it differs from the last save handed on, after
    /// <paramref name="beforeSave"/> (the play stamp, which alone is no change). True when a save was asked for.
    /// </summary>
    public static bool SaveIfChanged(Action beforeSave)
    {
        ArgumentNullException.ThrowIfNull(beforeSave);
        ins ??= new DataManager();
        DataManagerState state = State;
        if (state.LastHandedOn is { } last)
        {
            try
            {
                if (activeSerializer.SerializeToUtf8Bytes(ins).AsSpan().SequenceEqual(last))
                {
                    return false;
                }
            }
            catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
            {
                // The save itself tells why the record cannot be written.
            }
        }

        beforeSave();
        return SaveData();
    }

    /// <summary>Runs what waits for saves that are now on disk (the save component asks every frame).</summary>
    public static void RunFinishedWrites() => RunAfterWrites(State);

    /// <summary>
    /// Waits until every save asked for is on disk (or <paramref name="limit"/> has passed, which is
    /// logged), then tells what the writes found. True when all finished and the last one was written.
    /// </summary>
    public static bool WaitForWrites(TimeSpan? limit = null)
    {
        DataManagerState state = State;
        bool finished = state.Writer.WaitIdle(limit);
        TellWrites(state);
        if (!finished)
        {
            Log.Warning(FormattableString.Invariant($"The save was still being written after {limit!.Value.TotalSeconds:0.###} s (the disk does not answer); the game does not wait for it any longer."));
        }

        return finished && !state.Writer.LastFailed;
    }

    /// <summary>What the close waits for: the save still being written, at most <see cref="DataManagerState.CloseWait"/>.</summary>
    public static bool WaitBeforeClose() => WaitForWrites(State.CloseWait);

    /// <summary>Logs, and tells the player once, what the saves written since the last look found (a failed write).</summary>
    public static void TellFinishedWrites() => TellWrites(State);

    /// <summary>
    /// Starts over: a fresh root, the file and its backup deleted, and the file written again. The
    /// backup goes too, or the next start would find the fresh file without progress beside a backup
    /// with it and load the cleared game again; a damaged file still waiting to be kept aside is
    /// dropped with the rest.
    /// </summary>
    public static void ClearData()
    {
        ins = new DataManager();
        WaitForWrites();
        State.BackupWriting?.Wait();
        State.BackupWriting = null;
        State.BackupToWrite = null;
        State.MoveMainAside = false;
        State.CopyOfMain = null;
        if (SavePathOrNull() is { } path)
        {
            foreach (string file in (string[])[path, Engine.Storage.AtomicFile.BackupPath(path)])
            {
                if (File.Exists(file))
                {
                    File.Delete(file);
                }
            }
        }

        WriteRoot(ins, State, inBackground: false);
    }

    /// <summary>Forgets the root in memory and what this run knew of its files, as a new start of the game would (tests).</summary>
    internal static void ResetForTests() => State.Reset();

    private static string? SavePathOrNull()
    {
        try
        {
            return FilePath;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The data folder cannot be used: {e.Message}");
            return null;
        }
    }
}
