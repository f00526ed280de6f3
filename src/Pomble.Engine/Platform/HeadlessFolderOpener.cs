namespace Pomble.Engine.Platform;

/// <summary>Shows nothing; remembers the folders it was asked for.</summary>
public sealed class HeadlessFolderOpener : IFolderOpener
{
    /// <summary>The folders in the order they were asked for.</summary>
    public List<string> Opened { get; } = [];

    public bool OpenFolder(string directory)
    {
        Opened.Add(directory);
        return Directory.Exists(directory);
    }
}
