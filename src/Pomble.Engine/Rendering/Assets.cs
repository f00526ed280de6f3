namespace Pomble.Engine.Rendering;

/// <summary>
/// Where the game's art, fonts, sounds and tables are: the <c>assets</c> folder beside the program,
/// never the working directory.
/// </summary>
public static class Assets
{
    private static string? _root;

    /// <summary>The assets folder; tests may point it elsewhere.</summary>
    public static string Root
    {
        get => _root ?? Path.Combine(AppContext.BaseDirectory, "assets");
        set => _root = value;
    }

    /// <summary>The full path of an asset given relative to the assets folder.</summary>
    public static string PathOf(string relativePath) =>
        Path.GetFullPath(Path.Combine(Root, relativePath.Replace('\\', '/')));

    public static bool Exists(string relativePath) => File.Exists(PathOf(relativePath));

    /// <summary>The full path of an asset that must exist; a missing one is a clear error naming the file.</summary>
    public static string Require(string relativePath)
    {
        string full = PathOf(relativePath);
        if (!File.Exists(full))
        {
            throw new MissingAssetException(relativePath, full);
        }

        return full;
    }
}
