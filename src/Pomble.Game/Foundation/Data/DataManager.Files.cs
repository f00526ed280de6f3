using System.Text;
using System.Text.Json;
using Pomble.Engine.Core;
using Pomble.Engine.Serialization;
using Pomble.Engine.Storage;

namespace Pomble.Game.Foundation.Data;

public sealed partial class DataManager
{
    private enum FileState
    {
        Missing,
        Unreadable,
        NoRecord,
        LacksProgress,
        Whole,
    }

    /// <summary>
    /// Reads the save, falling back to its backup, and tells the player whenever what starts is not
    /// the save as it was: a file that cannot be read is moved aside, one that was read but lost its
    /// progress is copied aside (it stays until the first write replaces it), and the backup is tried.
    /// With no whole record anywhere, what a partly lost record still holds is kept; only with nothing
    /// at all does a new game start. Returns null for a new game.
    /// </summary>
    private static DataManager? ReadRootWithRecovery(DataManagerState state)
    {
        string? path = SavePathOrNull();
        if (path == null)
        {
            return null;
        }

        string backupPath = AtomicFile.BackupPath(path);
        SettleBackup(state);
        FileRead main = ReadFile(path, state.Limits);
        if (main.State == FileState.Whole)
        {
            // The backup becomes the file as it was loaded now, once per run and before this run's first
            // write: on another thread at once, so neither the load nor the first save waits for its disk.
            state.BackupToWrite = main.Bytes;
            state.BackupWriting = WriteBackupAsync(backupPath, main.Bytes!);
            LogRepairs(main);
            return main.Root;
        }

        if (main.State == FileState.Unreadable)
        {
            Log.Warning($"The save file could not be read ({main.Error}).");
            state.MoveMainAside = true;
        }
        else if (main.State == FileState.LacksProgress)
        {
            Log.Warning($"The save file holds no whole record ({main.Error}).");
            state.CopyOfMain = main.Bytes;
        }

        KeepMainAside(path, state);
        FileRead backup = ReadFile(backupPath, state.Limits);
        if (backup.State == FileState.Whole)
        {
            if (main.State == FileState.NoRecord)
            {
                // A save without a record beside a backup with progress: it is kept too before it is replaced.
                state.CopyOfMain = main.Bytes;
                KeepMainAside(path, state);
            }

            Log.Warning("The previous save (vok.dat.bak) was loaded instead.");
            LogRepairs(backup);
            Tell(state, SaveTitle, main.State switch
            {
                FileState.Unreadable => RestoredFromBackupMessage,
                FileState.Missing => RestoredMissingMessage,
                _ => RestoredLostProgressMessage,
            });
            return backup.Root;
        }

        KeepBackupAside(backupPath, backup);
        FileRead? partial = main.State == FileState.LacksProgress ? main : backup.State == FileState.LacksProgress ? backup : null;
        if (partial?.Root?._userData is { } record && (record.userdata != null || record.lands is { Count: > 0 }))
        {
            record.isInitialized = true;
            LogRepairs(partial with { Notes = [.. partial.Notes, .. record.RepairAfterLoad(state.Limits)] });
            Log.Warning($"What the {(ReferenceEquals(partial, main) ? "save" : "backup")} still held was kept; the rest starts as in a new game.");
            Tell(state, SaveTitle, PartKeptMessage);
            return partial.Root;
        }

        if (main.State == FileState.Unreadable || backup.State == FileState.Unreadable)
        {
            Log.Warning("No save could be read; a new game starts.");
            Tell(state, SaveTitle, StartedFreshMessage);
        }
        else if (main.State == FileState.LacksProgress || backup.State == FileState.LacksProgress)
        {
            Log.Warning("No save held any progress; a new game starts.");
            Tell(state, SaveTitle, NoProgressMessage);
        }

        return null;
    }

    private static FileRead ReadFile(string path, RecordLimits limits)
    {
        if (Directory.Exists(path))
        {
            Log.Warning($"{Path.GetFileName(path)} is a folder, not a save file; it is left as it is.");
            return new FileRead(FileState.Missing, null, null, "a folder is in the way");
        }

        if (!File.Exists(path))
        {
            return new FileRead(FileState.Missing, null, null, "no file");
        }

        byte[] bytes;
        try
        {
            long length = new FileInfo(path).Length;
            if (length > RecordLimits.MaxFileBytes)
            {
                return new FileRead(FileState.Unreadable, null, null, $"{length} bytes is far more than a save holds");
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new FileRead(FileState.Unreadable, null, null, e.Message);
        }

        return Inspect(AsUtf8(bytes), limits);
    }

    /// <summary>
    /// The file's text as UTF-8 without a byte-order mark: a UTF-8 mark is skipped, and text in UTF-16
    /// with its mark (as some editors save it) is read as such. The next save writes plain UTF-8.
    /// </summary>
    private static byte[] AsUtf8(byte[] bytes)
    {
        ReadOnlySpan<byte> utf8Mark = [0xEF, 0xBB, 0xBF];
        if (bytes.AsSpan().StartsWith(utf8Mark))
        {
            Log.Info("The save file starts with a byte-order mark; it is read without it.");
            return bytes[utf8Mark.Length..];
        }

        Encoding? wide = bytes switch
        {
            [0xFF, 0xFE, ..] => Encoding.Unicode,
            [0xFE, 0xFF, ..] => Encoding.BigEndianUnicode,
            _ => null,
        };
        if (wide == null)
        {
            return bytes;
        }

        Log.Info("The save file is in UTF-16; it is read as such and written back in UTF-8.");
        return Encoding.UTF8.GetBytes(wide.GetString(bytes, 2, bytes.Length - 2));
    }

    /// <summary>
    /// Sorts the bytes of a save file read whole into the states above and builds its root: lists longer
    /// than the limits are cut, the text is read, a whole record is brought into range.
    /// </summary>
    private static FileRead Inspect(byte[] bytes, RecordLimits limits)
    {
        var notes = new List<string>();
        DataManager? root;
        string? error;
        try
        {
            // Lists longer than the game can have are cut before anything is built for them.
            byte[] bounded = JsonArrayLimiter.Limit(bytes, limits.ListLengthOf, RecordLimits.DefaultListLength, notes);
            if (!activeSerializer.TryDeserialize(Encoding.UTF8.GetString(bounded), out root, out error) || root == null)
            {
                return new FileRead(FileState.Unreadable, null, bytes, error ?? "the file holds no save");
            }
        }
        catch (JsonException e)
        {
            return new FileRead(FileState.Unreadable, null, bytes, e.Message);
        }

        UserData? record = root._userData;
        if (record == null)
        {
            return new FileRead(FileState.NoRecord, root, bytes, "the file holds no record yet");
        }

        if (!record.HoldsProgress)
        {
            string lost = !record.isInitialized ? "it is not marked as started" : record.userdata == null ? "its profile is missing" : "its boards are missing";
            return new FileRead(FileState.LacksProgress, root, bytes, lost) { Notes = notes };
        }

        notes.AddRange(record.RepairAfterLoad(limits));
        return new FileRead(FileState.Whole, root, bytes, null) { Notes = notes };
    }

    /// <summary>Keeps the damaged or emptied save file aside, if that is still to be done. False when it could not be.</summary>
    private static bool KeepMainAside(string path, DataManagerState state)
    {
        if (state.MoveMainAside)
        {
            if (!File.Exists(path))
            {
                state.MoveMainAside = false;
            }
            else if (AtomicFile.TryMoveAside(path, WallClock.UtcNow, out string? movedTo, out string? error))
            {
                state.MoveMainAside = false;
                Log.Warning($"The damaged save file was moved to {Path.GetFileName(movedTo)}.");
            }
            else
            {
                Log.Error($"The damaged save file could not be moved aside ({error}); it is not replaced until it can be.");
                return false;
            }
        }

        if (state.CopyOfMain is { } bytes)
        {
            if (AtomicFile.TryKeepCopy(path, bytes, WallClock.UtcNow, out string? copy, out string? error))
            {
                state.CopyOfMain = null;
                Log.Warning($"A copy of the save file was kept as {Path.GetFileName(copy)}.");
            }
            else
            {
                Log.Error($"A copy of the save file could not be kept ({error}); it is not replaced until one is.");
                return false;
            }
        }

        return true;
    }

    /// <summary>A backup that cannot be used is kept too: moved aside when it cannot be read, copied when it can.</summary>
    private static void KeepBackupAside(string backupPath, FileRead backup)
    {
        if (backup.State == FileState.Unreadable)
        {
            Log.Warning($"The backup save could not be read either ({backup.Error}).");
            if (AtomicFile.TryMoveAside(backupPath, WallClock.UtcNow, out string? movedTo, out string? error))
            {
                Log.Warning($"The damaged backup was moved to {Path.GetFileName(movedTo)}.");
            }
            else
            {
                Log.Error($"The damaged backup could not be moved aside ({error}); it stays as it is.");
            }
        }
        else if (backup.State == FileState.LacksProgress && backup.Bytes is { } bytes)
        {
            Log.Warning($"The backup save holds no whole record either ({backup.Error}).");
            if (AtomicFile.TryKeepCopy(backupPath, bytes, WallClock.UtcNow, out string? copy, out string? error))
            {
                Log.Warning($"A copy of the backup was kept as {Path.GetFileName(copy)}.");
            }
            else
            {
                Log.Error($"A copy of the backup could not be kept ({error}).");
            }
        }
    }

    private static void LogRepairs(FileRead read)
    {
        const int Named = 12;
        if (read.Notes.Count == 0)
        {
            return;
        }

        string named = string.Join("; ", read.Notes.Take(Named));
        string more = read.Notes.Count > Named ? $"; and {read.Notes.Count - Named} more" : string.Empty;
        Log.Warning($"The save held values outside what the game allows; they were brought into range: {named}{more}.");
    }

    /// <summary>
    /// Writes the root: the record is made into the file's bytes here, on the game's thread, and the
    /// file is written on the save writer's thread (or here when <paramref name="inBackground"/> is
    /// false). True when the bytes were made and handed on; a write that fails later is told when the
    /// game's thread next hears of it (the next save, the player's return, the close).
    /// </summary>
    private static bool WriteRoot(DataManager root, DataManagerState state, bool inBackground)
    {
        TellWrites(state);
        string path;
        byte[] json;
        try
        {
            path = FilePath;
            json = activeSerializer.SerializeToUtf8Bytes(root);
            state.LastHandedOn = json;
            if (state.MoveMainAside || state.CopyOfMain != null)
            {
                // After a damaged load the file in place is kept aside first, before anything replaces it.
                state.Writer.WaitIdle(null);
                if (!KeepMainAside(path, state))
                {
                    throw new IOException("the save file in place could not be kept aside first");
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            TellFailedSave(state, e.Message);
            return false;
        }

        if (inBackground)
        {
            state.LastAsked = state.Writer.Enqueue(() => WriteFile(path, json, state));
            return true;
        }

        state.Writer.WaitIdle(null);
        TellWrites(state);
        long number = state.LastAsked = state.Writer.Number();
        SaveWriter.Outcome outcome = WriteFile(path, json, state);
        if (outcome.Error == null)
        {
            state.Writer.Written(number);
        }

        TellWrite(state, outcome);
        RunAfterWrites(state);
        return outcome.Error == null;
    }

    /// <summary>
    /// The file part of a save, on the save writer's thread: the backup from the load is settled (and
    /// written now if it failed then), then the file is replaced in one step. Logs nothing itself: the
    /// game's thread tells what it found.
    /// </summary>
    private static SaveWriter.Outcome WriteFile(string path, byte[] json, DataManagerState state)
    {
        string? warning = null;
        try
        {
            SettleBackup(state);
            if (state.BackupToWrite is { } previous)
            {
                try
                {
                    AtomicFile.Replace(AtomicFile.BackupPath(path), previous);
                    state.BackupToWrite = null;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    warning = $"The backup save could not be written ({e.Message}); the save goes on without it.";
                }
            }

            AtomicFile.Replace(path, json);
            return new SaveWriter.Outcome(null, warning);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return new SaveWriter.Outcome(e.Message, warning);
        }
    }

    /// <summary>Logs and tells what the finished writes found, then runs what waited for them (on the game's thread).</summary>
    private static void TellWrites(DataManagerState state)
    {
        foreach (SaveWriter.Outcome outcome in state.Writer.TakeOutcomes())
        {
            TellWrite(state, outcome);
        }

        RunAfterWrites(state);
    }

    /// <summary>Runs, oldest first, what waited for a save that is now on disk (on the game's thread).</summary>
    private static void RunAfterWrites(DataManagerState state)
    {
        if (state.AfterWrites.Count == 0)
        {
            return;
        }

        long written = state.Writer.WrittenUpTo;
        List<Action>? due = null;
        for (int i = 0; i < state.AfterWrites.Count; i++)
        {
            if (state.AfterWrites[i].Number <= written)
            {
                (due ??= []).Add(state.AfterWrites[i].Then);
                state.AfterWrites.RemoveAt(i--);
            }
        }

        // Taken out first: what runs may save again.
        if (due != null)
        {
            foreach (Action then in due)
            {
                then();
            }
        }
    }

    private static void TellWrite(DataManagerState state, SaveWriter.Outcome outcome)
    {
        if (outcome.Warning != null)
        {
            Log.Warning(outcome.Warning);
        }

        if (outcome.Error != null)
        {
            TellFailedSave(state, outcome.Error);
        }
    }

    /// <summary>
    /// Tries, right after a load, whether the save can be written where it goes (the temporary file the
    /// write makes, opened and dropped at once), so that a folder nothing can be written to is told on the
    /// board at the start and not first at the close, when the player can no longer read it. The writer
    /// is idle here: the load waited for it.
    /// </summary>
    private static void ProbeSaveFolder(DataManagerState state)
    {
        if (SavePathOrNull() is not { } path)
        {
            return;
        }

        try
        {
            using var probe = new FileStream(path + ".tmp", FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TellFailedSave(state, e.Message);
        }
    }

    /// <summary>A save that failed is logged every time and told to the player once per run.</summary>
    private static void TellFailedSave(DataManagerState state, string why)
    {
        Log.Error($"The game could not be saved: {why}");
        if (!state.SaveFailureTold)
        {
            state.SaveFailureTold = true;
            Tell(state, SaveTitle, SaveFailedMessage);
        }
    }

    /// <summary>Writes the backup on another thread; the task's result is null, or why it could not be written.</summary>
    private static Task<string?> WriteBackupAsync(string backupPath, byte[] content) => Task.Run(() =>
    {
        try
        {
            AtomicFile.Replace(backupPath, content);
            return (string?)null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return e.Message;
        }
    });

    /// <summary>
    /// Waits for the backup started at the load, if it is still being written. Once it is written the
    /// first write has nothing left to rotate; if it failed, the first write tries again (and says so).
    /// </summary>
    private static void SettleBackup(DataManagerState state)
    {
        if (state.BackupWriting is not { } writing)
        {
            return;
        }

        state.BackupWriting = null;
        if (writing.GetAwaiter().GetResult() == null)
        {
            state.BackupToWrite = null;
        }
    }

    private sealed record FileRead(FileState State, DataManager? Root, byte[]? Bytes, string? Error)
    {
        /// <summary>What was cut or brought into range while reading, for the log.</summary>
        public List<string> Notes { get; init; } = [];
    }
}
