using Pomble.Engine.Core;

namespace Pomble.Engine.Platform;

/// <summary>
/// The desktop's share sheet: there is nothing to share to, so the player is told where the file
/// was saved and may open its folder. The notice itself is drawn by the game, which listens to
/// <see cref="NoticeRequested"/>; without a listener the path goes to the log.
/// </summary>
public sealed class NoticeShareSheet : IShareSheet
{
    /// <summary>Raised with the file's full path when a file is offered.</summary>
    public event Action<string>? NoticeRequested;

    /// <summary>The file offered last, or null.</summary>
    public string? LastFile { get; private set; }

    public void ShareFile(string filePath)
    {
        LastFile = Path.GetFullPath(filePath);
        if (NoticeRequested is null)
        {
            Log.Info("Picture saved to " + LastFile);
            return;
        }

        NoticeRequested(LastFile);
    }

    /// <summary>Shows the folder of the file offered last (the notice's "open folder" button).</summary>
    public bool OpenContainingFolder()
    {
        string? folder = LastFile is null ? null : Path.GetDirectoryName(LastFile);
        return folder is not null && Platform.FolderOpener.OpenFolder(folder);
    }
}
