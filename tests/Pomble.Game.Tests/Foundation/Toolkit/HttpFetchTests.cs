/*
 * Checks HttpFetch, and UrlTextRequest with a size cap, against a LoopbackServer whose routes can
 * omit or misstate the body length. A fetch yields a pair in which either the data or the reason
 * is null, and the tests check both halves so that a partial body cannot pass as a success.
 */
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Foundation.Toolkit;

/// <summary>Every download is capped in size and refused when it ends short of what it announced.</summary>
public sealed class HttpFetchTests
{
    /// <summary>
    /// The cast keeps the low eight bits, so the values repeat every 256 bytes; index 299 holds 43.
    /// </summary>
    private static readonly byte[] Body = [.. Enumerable.Range(0, 3000).Select(i => (byte)i)];

    /// <summary>
    /// The cap is inclusive: 3000 bytes pass at 3000 and fail at 2999. An empty expected error
    /// accepts any reason that is not null, because the wording for a cut body is not fixed here.
    /// </summary>
    public static TheoryData<string, LoopbackRoute, long, string?> Answers => new()
    {
        { "whole body within the cap", new LoopbackRoute(Body), 3000, null },
        { "no length given, within the cap", new LoopbackRoute(Body, NoLength: true), 3000, null },
        { "announced length over the cap", new LoopbackRoute(Body), 2999, "larger than 2999 bytes" },
        { "no length given, body over the cap", new LoopbackRoute(Body, NoLength: true), 1000, "larger than 1000 bytes" },
        { "body cut short", new LoopbackRoute(Body, AnnouncedLength: 3000, SendOnly: 1200), 10_000, "" },
        { "not found", new LoopbackRoute(Body, Status: 404), 10_000, "404" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task Downloads_take_only_whole_bodies_within_the_cap(string what, LoopbackRoute route, long cap, string? error)
    {
        // The text only labels the case in the test results.
        _ = what;
        using var server = new LoopbackServer(new Dictionary<string, LoopbackRoute> { ["/file"] = route });

        (byte[]? data, string? reason) = await HttpFetch.GetBytesAsync(server.Url("/file"), cap);

        if (error is null)
        {
            Assert.Null(reason);
            Assert.Equal(Body, data);
        }
        else
        {
            Assert.Null(data);
            Assert.Contains(error, reason, StringComparison.Ordinal);
        }
    }

    [Theory]
    [InlineData("http://example.org/config.json")]
    [InlineData("ftp://127.0.0.1/config.json")]
    [InlineData("file:///etc/passwd")]
    [InlineData("file:\\C:\\config.json")]
    [InlineData("/relative/config.json")]
    public async Task Only_https_and_this_machines_http_are_fetched(string url)
    {
        (byte[]? data, string? reason) = await HttpFetch.GetBytesAsync(url, 1000);
        Assert.Null(data);
        // Comparing with the constant tells a refusal by address apart from a failed connection,
        // which would also give no data.
        Assert.Equal(HttpFetch.RefusedAddress, reason);
    }

    [Fact]
    public void A_text_longer_than_its_cap_is_an_error_not_a_text()
    {
        using var server = new LoopbackServer(new string('x', 2000));
        UrlTextRequest request = UrlTextRequest.Send(server.Url("/ok"), maxBytes: 1000);
        // The request completes in the background, so the test polls without stepping a game, for
        // at most 15 seconds.
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(15)));
        Assert.Null(request.Text);
        Assert.Contains("larger than 1000 bytes", request.Error, StringComparison.Ordinal);
    }
}
