using Pomble.Engine.Storage;

namespace Pomble.Game.Foundation.Data;

public sealed partial class DataManager
{
    /// <summary>Title of the messages about the saved game.</summary>
    public const string SaveTitle = "YOUR SAVE";

    /// <summary>Title of the messages about the settings.</summary>
    public const string SettingsTitle = "YOUR SETTINGS";

    /// <summary>Told to the player when the save was found damaged and the previous save was used.</summary>
    public const string RestoredFromBackupMessage =
        "Your saved game could not be read, so the game went back to the save made before it. The damaged file was kept in the game's data folder.";

    /// <summary>Told when the save was read but had lost its progress, and the previous save was used.</summary>
    public const string RestoredLostProgressMessage =
        "Your saved game had lost its progress, so the game went back to the save made before it. That file is kept as it was in the game's data folder.";

    /// <summary>Told when the save file was gone and the previous save was used.</summary>
    public const string RestoredMissingMessage =
        "Your saved game was missing, so the game went back to the save made before it.";

    /// <summary>Told when no whole save was left and what a damaged one still held was kept.</summary>
    public const string PartKeptMessage =
        "Part of your saved game was damaged, so the game kept what it could read and started the rest over. The file is kept as it was in the game's data folder.";

    /// <summary>Told to the player when neither the save nor its backup could be read.</summary>
    public const string StartedFreshMessage =
        "Your saved game could not be read, so a new game has started. The damaged file was kept in the game's data folder.";

    /// <summary>Told when the save and its backup could be read but held no progress at all.</summary>
    public const string NoProgressMessage =
        "Your saved game held no progress, so a new game has started. The file is kept as it was in the game's data folder.";

    /// <summary>Told once per run when the game could not be saved.</summary>
    public const string SaveFailedMessage =
        "The game could not save your progress, so what you do now may be lost when the game closes. Check that its folder can be written to and that the disk is not full.";

    /// <summary>Told when another program holds the settings file.</summary>
    public const string SettingsLockedMessage =
        "Another program is using the game's settings file, so the settings you change now may not be kept after the game closes.";

    /// <summary>Told when the settings file can be read but not written.</summary>
    public const string SettingsNotWritableMessage =
        "The game cannot write its settings file, so the settings you change now may not be kept after the game closes.";

    /// <summary>Told when the settings could not be read at all.</summary>
    public const string SettingsUnreadableMessage =
        "The game's settings could not be read, so it starts with its usual settings, and the settings you change now may not be kept after the game closes.";

    /// <summary>Told when the settings file was damaged and a new one started.</summary>
    public const string SettingsDamagedMessage =
        "The game's settings file was damaged, so the game starts with its usual settings. The damaged file was kept in the game's data folder.";

    /// <summary>Raised when there is something about the save the player must be told (the message popup shows it).</summary>
    public static event Action<string>? MessageRaised
    {
        add => State.MessageRaised += value;
        remove => State.MessageRaised -= value;
    }

    /// <summary>The oldest message not yet shown, or null; the first screen that can show a popup takes it.</summary>
    public static string? PendingMessage => State.Notices.Count > 0 ? State.Notices[0].Text : null;

    /// <summary>Returns the oldest message not yet shown, once.</summary>
    public static string? TakePendingMessage() => TakeNotice()?.Text;

    /// <summary>Returns the oldest message not yet shown with its title, once (a problem of the settings store included).</summary>
    public static (string Title, string Text)? TakeNotice()
    {
        DataManagerState state = State;
        NoteSettingsProblem(state);
        List<(string Title, string Text)> notices = state.Notices;
        if (notices.Count == 0)
        {
            return null;
        }

        (string Title, string Text) first = notices[0];
        notices.RemoveAt(0);
        return first;
    }

    private static void NoteSettingsProblem(DataManagerState state)
    {
        if (PlayerPrefs.Store is not SqlitePreferenceStore store)
        {
            return;
        }

        string? text = store.TakeProblemToTell() switch
        {
            PreferenceProblem.Locked => SettingsLockedMessage,
            PreferenceProblem.NotWritable => SettingsNotWritableMessage,
            PreferenceProblem.Unreadable => SettingsUnreadableMessage,
            PreferenceProblem.Damaged => SettingsDamagedMessage,
            _ => null,
        };
        if (text != null)
        {
            Tell(state, SettingsTitle, text);
        }
    }

    private static void Tell(DataManagerState state, string title, string text)
    {
        state.Notices.Add((title, text));
        state.RaiseMessage(text);
    }
}
