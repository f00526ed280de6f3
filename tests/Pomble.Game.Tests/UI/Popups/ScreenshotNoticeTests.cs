/*
 * Runs the desktop share from the capture to the folder window. The constructor builds the play
 * scene, then points the data folder, the folder opener and the share sheet at its own temp folder
 * and recorders, and joins NoticeRequested to the message popup. The test drives the share,
 * answers the message, and reads from the opener which folders were asked for.
 */
using System.Collections;
using Pomble.Engine.Platform;
using Pomble.Engine.Storage;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.UI.Popups;

namespace Pomble.Game.Tests.UI.Popups;

/// <summary>The desktop's share: the picture lands in the data folder and a message offers to open that folder.</summary>
public sealed class ScreenshotNoticeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pomble-share-").FullName;
    private readonly SamplePopupScene _s;
    private readonly HeadlessFolderOpener _opener = new();

    public ScreenshotNoticeTests()
    {
        _s = new SamplePopupScene();
        DataFolder.Use(_folder);
        Platform.FolderOpener = _opener;
        var sheet = new NoticeShareSheet();
        sheet.NoticeRequested += path => ScreenshotNotice.Show(path, () => sheet.OpenContainingFolder());
        Platform.ShareSheet = sheet;
    }

    public void Dispose()
    {
        _s.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void The_notice_names_the_saved_picture_and_opens_its_folder_only_on_yes(string button, bool opens)
    {
        string picture = Path.Combine(_folder, "screenshot.png");
        IEnumerator share = OSHelper.ShareScreenshot(null);
        // The coroutine is advanced by hand, with no engine frames, so the share has run to its
        // end before the file and the message are checked.
        while (share.MoveNext())
        {
        }

        Assert.True(File.Exists(picture));
        Assert.True(_s.Message!.IsShown);
        Assert.Equal(ScreenshotNotice.Title, _s.Message.txtTitle!.Content);
        Assert.Contains("screenshot.png", _s.Message.txtContent!.Content, StringComparison.Ordinal);
        Assert.Equal([_s.Message.GameObject], _s.Stack);

        _s.ClickMessage(button);

        Assert.False(_s.Message.IsShown);
        // Yes must give exactly one entry, the temp folder; No must leave the list empty.
        Assert.Equal(opens ? [_folder] : [], _opener.Opened);
    }
}
