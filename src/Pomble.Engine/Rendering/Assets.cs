using Pomble.Engine.Core;

namespace Pomble.Engine.Rendering;

/// <summary>
/// Where the game's art, fonts, sounds and tables are: the <c>assets</c> folder beside the program,
/// never the working directory. A host may be pointed at another folder (tests).
/// </summary>
public static class Assets
{
    /// <summary>The assets folder beside the program.</summary>
    public static string DefaultRoot { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The current host's assets folder (the one beside the program unless it was pointed elsewhere).</summary>
    public static string Root
    {
        get => GameHost.Current?.AssetRoot ?? DefaultRoot;
        set => GameHost.Require().AssetRoot = value;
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
