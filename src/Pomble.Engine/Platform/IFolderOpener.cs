namespace Pomble.Engine.Platform;

/// <summary>Shows a folder in the system's file browser (the desktop's stand-in for sharing a file).</summary>
public interface IFolderOpener
{
    /// <summary>Opens the folder; false when it does not exist or the system could not show it.</summary>
    bool OpenFolder(string directory);
}
