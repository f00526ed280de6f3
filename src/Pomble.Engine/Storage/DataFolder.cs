using Pomble.Engine.Core;

namespace Pomble.Engine.Storage;

/// <summary>The current host's data folder (see <see cref="DataLocation"/>).</summary>
public static class DataFolder
{
    /// <summary>Name of the environment variable that overrides the data folder.</summary>
    public const string OverrideVariable = DataLocation.OverrideVariable;

    private static DataLocation Location => GameHost.Require().Data;

    /// <summary>The data folder's full path; created when missing.</summary>
    public static string Path => Location.Path;

    /// <summary>Points the current host at another folder; null restores the default.</summary>
    public static void Use(string? path) => Location.Use(path);

    /// <summary>The full path of a file directly inside the data folder. Only plain file names are accepted.</summary>
    public static string File(string fileName) => Location.File(fileName);
}
