namespace Pomble.Engine.Storage;

/// <summary>
/// Where one host keeps everything it writes: the save file, preferences, service settings,
/// screenshots and logs. <c>POMBLE_DATA_DIR</c> overrides the default; a host may be pointed at a
/// folder of its own (every test does so with a temporary folder).
/// </summary>
public sealed class DataLocation
{
    /// <summary>Name of the environment variable that overrides the data folder.</summary>
    public const string OverrideVariable = "POMBLE_DATA_DIR";

    private string? _override;

    /// <summary>The folder's full path; created when missing.</summary>
    public string Path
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

    /// <summary>Points this host at another folder; null restores the default.</summary>
    public void Use(string? path) => _override = path;

    /// <summary>The full path of a file directly inside the data folder. Only plain file names are accepted.</summary>
    public string File(string fileName)
    {
        if (string.IsNullOrWhiteSpace(fileName) || fileName != System.IO.Path.GetFileName(fileName) || fileName is "." or "..")
        {
            throw new ArgumentException($"'{fileName}' is not a plain file name", nameof(fileName));
        }

        return System.IO.Path.Combine(Path, fileName);
    }
}
