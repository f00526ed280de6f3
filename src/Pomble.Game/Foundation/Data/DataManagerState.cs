namespace Pomble.Game.Foundation.Data;

/// <summary>
/// What the running game keeps of its save: the root in memory, the limits a loaded record is held to,
/// the messages for the player not yet shown, the backup still to be written, a damaged save still
/// to be kept aside before the first write replaces it, and the writer of the save file.
/// </summary>
public sealed class DataManagerState
{
    /// <summary>The root read or made at start, or null before that.</summary>
    public DataManager? Root { get; set; }

    /// <summary>The sizes and ranges a loaded record is held to.</summary>
    public RecordLimits Limits { get; set; } = new();

    /// <summary>Messages for the player, oldest first, each shown once.</summary>
    public List<(string Title, string Text)> Notices { get; } = [];

    /// <summary>
    /// The save file as it was loaded at the start of this run, written as the backup just before the
    /// run's first write replaces the file; null once written, or when the load did not come from it.
    /// </summary>
    public byte[]? BackupToWrite { get; set; }

    /// <summary>
    /// The backup being written on another thread right after the load (its result: null, or why it
    /// failed); the next write or load waits for it first.
    /// </summary>
    public Task<string?>? BackupWriting { get; set; }

    /// <summary>The save file could not be read and must be moved aside before anything replaces it.</summary>
    public bool MoveMainAside { get; set; }

    /// <summary>The save file was read but held no whole record: its bytes, to keep a copy of before anything replaces it.</summary>
    public byte[]? CopyOfMain { get; set; }

    /// <summary>The number of the newest save asked for (see <see cref="SaveWriter.WrittenUpTo"/>).</summary>
    internal long LastAsked { get; set; }

    /// <summary>The bytes of the newest save handed on (the periodic save writes only when the record differs).</summary>
    internal byte[]? LastHandedOn { get; set; }

    /// <summary>What waits for a save to be on disk: the save's number and what then runs, oldest first.</summary>
    internal List<(long Number, Action Then)> AfterWrites { get; } = [];

    /// <summary>Writes the save file on another thread, in order.</summary>
    internal SaveWriter Writer { get; } = new();

    /// <summary>How long the close waits for a save still being written before it gives up (and says so in the log).</summary>
    public TimeSpan CloseWait { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>Whether the player was told this run that the game could not be saved.</summary>
    public bool SaveFailureTold { get; set; }

    /// <summary>Raised when there is something about the save the player must be told.</summary>
    public event Action<string>? MessageRaised;

    /// <summary>Forgets everything, as a new start of the game would (tests); listeners stay.</summary>
    public void Reset()
    {
        Writer.Forget();
        BackupWriting?.Wait();
        BackupWriting = null;
        Root = null;
        Limits = new RecordLimits();
        Notices.Clear();
        BackupToWrite = null;
        MoveMainAside = false;
        CopyOfMain = null;
        SaveFailureTold = false;
        AfterWrites.Clear();
        LastHandedOn = null;
    }

    internal void RaiseMessage(string message) => MessageRaised?.Invoke(message);
}
