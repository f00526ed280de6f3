namespace Pomble.Engine.Storage;

/// <summary>
/// Paths given relative to a folder (the data folder, the assets folder) that must stay inside it:
/// a rooted path, or one with a ".." step, is refused, so that a name read from a table or a file
/// cannot read, write or delete anything beside the folder.
/// </summary>
public static class FolderPath
{
    private static readonly char[] Separators = ['/', '\\'];

    /// <summary>
    /// The full path of <paramref name="relativePath"/> inside <paramref name="folder"/>, or null when
    /// it is empty, rooted, takes a ".." step, or for any other reason does not end up inside the folder.
    /// </summary>
    public static string? Inside(string folder, string? relativePath)
    {
        ArgumentNullException.ThrowIfNull(folder);
        if (string.IsNullOrEmpty(relativePath)
            || Path.IsPathRooted(relativePath)
            || relativePath.IndexOfAny(Separators) == 0
            || relativePath.Split(Separators).Contains(".."))
        {
            return null;
        }

        string root = Path.GetFullPath(folder);
        string full = Path.GetFullPath(Path.Combine(root, relativePath));
        string prefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }
}
