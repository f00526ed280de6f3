/*
 * Covers the links to the world outside the game: which addresses may be opened, how a shared file
 * is announced, and the headless screenshot. The headless openers record what they were asked to
 * open, so the tests can check calls without starting a program. They are put into static
 * properties of the Platform class, so each test sets the one it relies on before use.
 */
using Pomble.Engine.Platform;

namespace Pomble.Engine.Tests.Platform;

public sealed class PlatformTests
{
    private readonly Pomble.Engine.Core.GameHost _host = new();

    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=com.vokstudio.pomble", true)]
    [InlineData("mailto:feedback@vokstudio.games?subject=%5bPomble%5d&body=Hi", true)]
    [InlineData("HTTPS://example.org/", true)]
    [InlineData("http://example.org/", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("market://details?id=com.vokstudio.pomble", false)]
    [InlineData("fb://page?id=1", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("calc.exe", false)]
    [InlineData("https://example.org/ --help", false)]
    [InlineData("https://example.org/\n; rm -rf ~", false)]
    [InlineData("https:///nohost", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_https_and_mailto_addresses_are_allowed(string? url, bool allowed)
    {
        // The scheme is compared without regard to case, and https alone is not enough: a missing
        // host, a space or a line break also leads to refusal.
        Assert.Equal(allowed, UrlPolicy.IsAllowed(url));

        var opener = new HeadlessUrlOpener();
        // Plain Platform would mean this test's own namespace here, hence the longer name.
        Engine.Platform.Platform.UrlOpener = opener;
        Assert.Equal(allowed, Engine.Platform.Platform.OpenUrl(url));
        // A refused address must not reach the opener at all; a false result alone would not show
        // that.
        Assert.Equal(allowed ? 1 : 0, opener.Opened.Count);
    }

    [Fact]
    public void Shell_opener_refuses_other_schemes_itself()
    {
        Assert.False(new ShellUrlOpener().Open("file:///etc/passwd"));
    }

    [Fact]
    public void Notice_share_sheet_tells_where_the_file_is_and_opens_its_folder()
    {
        string folder = Directory.CreateTempSubdirectory("pomble-share-").FullName;
        try
        {
            string file = Path.Combine(folder, "screenshot.png");
            var folders = new HeadlessFolderOpener();
            Engine.Platform.Platform.FolderOpener = folders;
            var sheet = new NoticeShareSheet();
            var notices = new List<string>();
            sheet.NoticeRequested += notices.Add;

            // Nothing has been shared yet, so there is no folder to open.
            Assert.False(sheet.OpenContainingFolder());
            // The file is never written: the sheet works from the path alone, passing it to the
            // notice and keeping its folder for the next call.
            sheet.ShareFile(file);

            Assert.Equal([file], notices);
            Assert.True(sheet.OpenContainingFolder());
            Assert.Equal([folder], folders.Opened);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void Headless_capture_is_a_png()
    {
        byte[] png = new HeadlessScreenCapture().CapturePng();
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, png[..4]);
    }
}
