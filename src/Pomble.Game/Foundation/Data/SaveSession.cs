namespace Pomble.Game.Foundation.Data;

/// <summary>
/// What one run of the game knows about its save files: the limits a loaded record is held to, the
/// messages for the player not yet shown, the backup still to be written and a damaged save still to
/// be kept aside before the first write replaces it. It belongs to the root record and is never saved.
/// </summary>
internal sealed class SaveSession
{
    /// <summary>The sizes and ranges a loaded record is held to.</summary>
    public RecordLimits Limits { get; set; } = new();

    /// <summary>Messages for the player, oldest first, each shown once.</summary>
    public List<(string Title, string Text)> Notices { get; } = [];

    /// <summary>
    /// The save file as it was loaded at the start of this run, written as the backup just before the
    /// run's first write replaces the file; null once written, or when the load did not come from it.
    /// </summary>
    public byte[]? BackupToWrite { get; set; }

    /// <summary>The save file could not be read and must be moved aside before anything replaces it.</summary>
    public bool MoveMainAside { get; set; }

    /// <summary>The save file was read but held no whole record: its bytes, to keep a copy of before anything replaces it.</summary>
    public byte[]? CopyOfMain { get; set; }

    /// <summary>Whether the player was told this run that the game could not be saved.</summary>
    public bool SaveFailureTold { get; set; }
}
