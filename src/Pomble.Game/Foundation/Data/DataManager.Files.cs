using Pomble.Engine.Core;
using Pomble.Engine.Storage;

namespace Pomble.Game.Foundation.Data;

public sealed partial class DataManager
{
    /// <summary>Told to the player when the save was found damaged and the previous save was used.</summary>
    public const string RestoredFromBackupMessage =
        "Your saved game could not be read, so the game went back to the save made before it. The damaged file was kept in the game's data folder.";

    /// <summary>Told to the player when neither the save nor its backup could be read.</summary>
    public const string StartedFreshMessage =
        "Your saved game could not be read, so a new game has started. The damaged file was kept in the game's data folder.";

    /// <summary>Raised when there is something about the save the player must be told (the message popup shows it).</summary>
    public static event Action<string>? MessageRaised
    {
        add => State.MessageRaised += value;
        remove => State.MessageRaised -= value;
    }

    /// <summary>The last such message not yet shown; the first screen that can show a popup takes it.</summary>
    public static string? PendingMessage
    {
        get => State.PendingMessage;
        private set => State.PendingMessage = value;
    }

    /// <summary>Returns the pending message once and clears it.</summary>
    public static string? TakePendingMessage()
    {
        string? message = PendingMessage;
        PendingMessage = null;
        return message;
    }

    private static DataManager? ReadRootWithRecovery()
    {
        string path = FilePath;
        string backup = AtomicFile.BackupPath(path);
        if (TryRead(path, out DataManager? root, out string? error))
        {
            return root;
        }

        bool hadMain = File.Exists(path);
        if (hadMain)
        {
            string aside = AtomicFile.MoveAside(path, WallClock.UtcNow);
            Log.Warning($"The save file could not be read ({error}); it was moved to {Path.GetFileName(aside)}.");
        }

        if (TryRead(backup, out root, out string? backupError))
        {
            Log.Warning("The previous save (vok.dat.bak) was loaded instead.");
            if (hadMain)
            {
                Tell(RestoredFromBackupMessage);
            }

            return root;
        }

        if (File.Exists(backup))
        {
            string aside = AtomicFile.MoveAside(backup, WallClock.UtcNow);
            Log.Warning($"The backup save could not be read either ({backupError}); it was moved to {Path.GetFileName(aside)}.");
        }

        if (hadMain)
        {
            Tell(StartedFreshMessage);
        }

        return null;
    }

    private static bool TryRead(string path, out DataManager? root, out string? error)
    {
        root = null;
        if (!File.Exists(path))
        {
            error = "no file";
            return false;
        }

        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return false;
        }

        if (!activeSerializer.TryDeserialize(text, out root, out error) || root == null)
        {
            error ??= "the file holds no save";
            root = null;
            return false;
        }

        root._userData?.RepairAfterLoad();
        return true;
    }

    private static bool WriteRoot(DataManager root)
    {
        try
        {
            string json = activeSerializer.Serialize(root);
            AtomicFile.WriteAllText(FilePath, json);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or InvalidOperationException)
        {
            Log.Error($"The game could not be saved: {e.Message}");
            return false;
        }
    }

    private static void Tell(string message)
    {
        PendingMessage = message;
        State.RaiseMessage(message);
    }
}
