namespace Pomble.Engine.Rendering;

/// <summary>An asset the game needs is not where it should be.</summary>
public sealed class MissingAssetException(string relativePath, string fullPath)
    : Exception($"The game file '{relativePath}' is missing (looked for {fullPath}). Reinstall or rebuild the game.")
{
    public string RelativePath { get; } = relativePath;

    public string FullPath { get; } = fullPath;
}
