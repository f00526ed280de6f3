/*
 * Checks the links, mail pattern and screenshot sharing of OSHelper on headless platform services.
 * Opened links are recorded by Opener and shared files by the share sheet, so nothing leaves the
 * process. Tests replace single services on Platform, such as the device information or the screen
 * capture, before calling the helper. The share coroutine is stepped by hand, which exposes each
 * wait it asks for.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Pomble.Engine.Platform;
using Pomble.Engine.Routines;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Foundation.Toolkit;

public sealed class OSHelperTests : PlatformFixture
{
    /// <summary>
    /// Text is escaped per UTF-8 byte with lower-case hex digits, so é becomes two escapes. A space
    /// becomes %20 rather than a plus sign, which mail programs may show literally.
    /// </summary>
    [Theory]
    [InlineData("Hi there", "Hi%20there")]
    [InlineData("a+b", "a%2bb")]
    [InlineData("x@y.z/?&=#", "x%40y.z%2f%3f%26%3d%23")]
    [InlineData("line\nend\t", "line%0aend%09")]
    [InlineData("é", "%c3%a9")]
    [InlineData("[Pomble] ok~-_.*()", "%5bPomble%5d%20ok~-_.*()")]
    [InlineData("\"'`<>;:\\!%$,{}|^", "%22%27%60%3c%3e%3b%3a%5c%21%25%24%2c%7b%7d%7c%5e")]
    public void Escapes_bytes_for_an_address(string text, string expected)
    {
        Assert.Equal(expected, OSHelper.MyEscapeURL(text));
    }

    [Fact]
    public void Feedback_mail_is_a_prepared_mailto_link()
    {
        // Fixed device details make the body predictable.
        Platform.DeviceInfo = new HeadlessDeviceInfo { AppVersion = "1.2.3", DeviceModel = "Desk Top", OperatingSystem = "Linux 6" };

        OSHelper.Mail("ann@mail.org", "Hi there");

        string link = Assert.Single(Opener.Opened);
        string prefix = "mailto:" + StoreConstants.MAIL_FEEDBACK + "?subject=";
        Assert.StartsWith(prefix, link);
        string subject = link[prefix.Length..link.IndexOf("&body=", StringComparison.Ordinal)];
        // Six is the length of the body marker, so the slice starts just after it.
        string body = link[(link.IndexOf("&body=", StringComparison.Ordinal) + 6)..];
        // The sender's address goes into the subject, because the mail itself is addressed to the
        // feedback constant.
        Assert.Equal("%5bPomble%5d%20ann%40mail.org", subject);
        Assert.Equal("Ver%3a%201.2.3%0aModel%3a%20Desk%20Top%0aOS%3a%20Linux%206%0a%0aHi%20there", body);
    }

    [Fact]
    public void Typed_feedback_cannot_break_out_of_the_mail_link()
    {
        OSHelper.Mail("a@b.co", "x&cc=evil@x.org\"; rm -rf ~ #");

        string link = Assert.Single(Opener.Opened);
        // The one ampersand left is the separator before the body; a typed one is escaped as %26.
        Assert.Equal(2, link.Split('&').Length);
        Assert.DoesNotContain(' ', link);
        Assert.DoesNotContain('"', link);
    }

    [Fact]
    public void Store_and_social_links_are_web_addresses()
    {
        OSHelper.OpenAppstore();
        OSHelper.OpenDeveloperApp();
        OSHelper.OpenFacebookStudio();

        // The headless platform takes the Android links, and the list keeps the order of the
        // calls.
        Assert.Equal([StoreConstants.LINK_APP_ANDROID, StoreConstants.LINK_PUBLISHER_ANDROID, StoreConstants.VOK_FACEBOOK_APP_ANDROID], Opener.Opened);
        // The iOS links are not opened in this test, so they are checked directly against the
        // address policy.
        foreach (string link in new[]
                 {
                     StoreConstants.LINK_APP_IOS, StoreConstants.LINK_APP_ANDROID, StoreConstants.LINK_PUBLISHER_IOS,
                     StoreConstants.LINK_PUBLISHER_ANDROID, StoreConstants.VOK_FACEBOOK_APP_IOS,
                     StoreConstants.VOK_FACEBOOK_APP_ANDROID, StoreConstants.VOK_FACEBOOK_LINK, StoreConstants.GetLinkApp(3),
                 })
        {
            Assert.True(UrlPolicy.IsAllowed(link), link);
        }
    }

    [Fact]
    public void Facebook_falls_back_to_the_web_page()
    {
        Opener.Failing.Add(StoreConstants.VOK_FACEBOOK_APP_ANDROID);

        OSHelper.OpenFacebookStudio();

        // The failed attempt is recorded too, which shows that the app link is tried before the
        // web page.
        Assert.Equal([StoreConstants.VOK_FACEBOOK_APP_ANDROID, StoreConstants.VOK_FACEBOOK_LINK], Opener.Opened);
    }

    /// <summary>
    /// Letter case matters outside quotes: a capital in an unquoted name is rejected, while a
    /// quoted name may hold capitals and spaces. One trailing dot after the domain passes, but a
    /// trailing line feed does not, although a plain dollar anchor in .NET would let it through.
    /// </summary>
    [Theory]
    [InlineData("first.last@mail.example.co", true)]
    [InlineData("a@b.cd", true)]
    [InlineData("x_y+tag@sub-domain.example.org", true)]
    [InlineData("\"Quoted Name\"@example.com", true)]
    [InlineData("üser@exämple.de", true)]
    [InlineData("a@b.cd.", true)]
    [InlineData("John@gmail.com", false)]
    [InlineData("john@gmail.c0", false)]
    [InlineData("john.gmail.com", false)]
    [InlineData("john..doe@gmail.com", false)]
    [InlineData(".john@gmail.com", false)]
    [InlineData("john@gmail", false)]
    [InlineData("john@-gmail.com", false)]
    [InlineData("john@gmail.com\n", false)]
    [InlineData("", false)]
    public void Mail_pattern_accepts_and_rejects(string address, bool valid)
    {
        Assert.Equal(valid, OSHelper.MailValidator.IsMatch(address));
    }

    [Fact]
    public void Mail_pattern_answers_quickly_on_hostile_input()
    {
        // About 100,000 characters of valid-looking labels end in a character that cannot match,
        // the kind of input on which a backtracking pattern can become extremely slow.
        string hostile = "a@" + string.Concat(Enumerable.Repeat("a.", 50_000)) + "!";
        var clock = System.Diagnostics.Stopwatch.StartNew();

        bool matched = OSHelper.MailValidator.IsMatch(hostile);

        Assert.False(matched);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1), $"took {clock.Elapsed}");
    }

    [Fact]
    public void Screenshot_is_saved_to_the_data_folder_and_offered()
    {
        var sheet = (HeadlessShareSheet)Platform.ShareSheet;
        var capture = new CountingCapture();
        Platform.ScreenCapture = capture;
        string path = Path.Combine(DataDir, "screenshot.png");
        int finished = 0;

        IEnumerator first = OSHelper.ShareScreenshot(() => finished++);
        // The first step already captures and writes the file; sharing must wait until the later
        // steps.
        Assert.True(first.MoveNext());
        Assert.Equal([1], File.ReadAllBytes(path));
        Assert.Empty(sheet.Shared);
        // RunToEnd begins with the next step, so the first wait has to be collected here.
        var waits = new List<object?> { first.Current };
        waits.AddRange(RunToEnd(first));
        // Null means one frame: the routine waits five frames and one period of 2 seconds, none of
        // which really passes here.
        Assert.Equal(5, waits.Count(w => w is null));
        Assert.Equal(2f, Assert.IsType<WaitForSeconds>(Assert.Single(waits, w => w is not null)).Seconds);
        Assert.Equal([path], sheet.Shared);
        Assert.Equal(1, finished);

        // The callback is optional, and a second capture overwrites the same file.
        RunToEnd(OSHelper.ShareScreenshot(null));
        Assert.Equal([2], File.ReadAllBytes(path));
        Assert.Equal([path, path], sheet.Shared);
    }

    [Fact]
    public void Failed_capture_ends_the_share_at_once()
    {
        Platform.ScreenCapture = new FailingCapture();
        int finished = 0;

        IEnumerator routine = OSHelper.ShareScreenshot(() => finished++);

        // The capture error does not escape the routine; it ends on its first step without sharing
        // or calling back.
        Assert.False(routine.MoveNext());
        Assert.Empty(((HeadlessShareSheet)Platform.ShareSheet).Shared);
        Assert.Equal(0, finished);
    }

    // Steps the routine without an engine and collects what it waited for.
    private static List<object?> RunToEnd(IEnumerator routine)
    {
        var waits = new List<object?>();
        while (routine.MoveNext())
        {
            waits.Add(routine.Current);
        }

        return waits;
    }

    private sealed class CountingCapture : IScreenCapture
    {
        private byte _next;

        /// <summary>
        /// Incremented before use, so captures yield 1, then 2, and the file content tells which
        /// one was written.
        /// </summary>
        public byte[] CapturePng() => [++_next];
    }

    private sealed class FailingCapture : IScreenCapture
    {
        [DoesNotReturn]
        public byte[] CapturePng() => throw new InvalidOperationException("no screen");
    }
}
