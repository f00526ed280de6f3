namespace Pomble.Engine.Storage;

/// <summary>
/// The folder where the game keeps everything it writes: the save file, preferences,
/// service settings, screenshots and logs. <c>POMBLE_DATA_DIR</c> overrides the default,
/// which is how every test points the game at a temporary folder.
/// </summary>
public static class DataFolder
{
    /// <summary>Name of the environment variable that overrides the data folder.</summary>
    public const string OverrideVariable = "POMBLE_DATA_DIR";

    private static string? _override;

    /// <summary>The data folder's full path; created when missing.</summary>
    public static string Path
    {
        get
        {
            string path = _override
                ?? Environment.GetEnvironmentVariable(OverrideVariable)
                ?? System.IO.Path.Combine(
                    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
                    "Pomble");
            Directory.CreateDirectory(path);
            return path;
        }
    }

    /// <summary>Points the game at another folder for the rest of the process (tests); null restores the default.</summary>
    public static void Use(string? path) => _override = path;

    /// <summary>The full path of a file directly inside the data folder. Only plain file names are accepted.</summary>
    public static string File(string fileName)
    {
        if (string.IsNullOrWhiteSpace(fileName) || fileName != System.IO.Path.GetFileName(fileName) || fileName is "." or "..")
        {
            throw new ArgumentException($"'{fileName}' is not a plain file name", nameof(fileName));
        }

        return System.IO.Path.Combine(Path, fileName);
    }
}
