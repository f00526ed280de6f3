/*
 * Checks the static helpers of VokConstants: fetching text over HTTP, looking up names and codes,
 * writing numbers, handling arrays and strings, and loading a scene. The fetch helpers return an
 * IEnumerator and no engine runs it here, so RunFrames steps it to the end, while tests about the
 * immediate answer call MoveNext once. Good answers come from a LoopbackServer on this machine;
 * failures come from a missing path, a closed port and a plain http address. Only the scene test
 * builds a GameHost, because its coroutine advances with host.Step.
 */
using System.Collections;
using System.Net;
using System.Net.Sockets;
using Pomble.Game.Foundation.Toolkit;

namespace Pomble.Game.Tests.Foundation.Toolkit;

public class VokConstantsTests
{
    [Fact]
    public void Fetch_hands_the_body_to_the_callback_after_the_request_is_done()
    {
        using var server = new LoopbackServer("{\"config\":\"ü\"}");
        var texts = new List<string>();

        // The ü in the body comes out wrong if the bytes are decoded with the wrong encoding.
        int frames = RunFrames(VokConstants.AsyncGetDataFromUrl(server.Url("/ok"), "fallback", texts.Add), texts);

        Assert.Equal(["{\"config\":\"ü\"}"], texts);
        // RunFrames counts each MoveNext that returned true, so two or more means the routine gave
        // control back while it waited instead of blocking.
        Assert.True(frames >= 2);
    }

    [Fact]
    public void Failed_fetch_gives_the_fallback_or_the_empty_text()
    {
        using var server = new LoopbackServer("unused");
        var texts = new List<string>();

        RunFrames(VokConstants.AsyncGetDataFromUrl(server.Url("/missing"), "fallback", texts.Add), texts);
        // The cast selects the overload with a text callback, since another two-argument overload
        // hands over a UrlTextRequest. With no fallback given, a failure yields the empty text.
        RunFrames(VokConstants.AsyncGetDataFromUrl(server.Url("/missing"), (Action<string>)texts.Add), texts);
        RunFrames(VokConstants.AsyncGetDataFromUrl(ClosedPortUrl(), "fallback", texts.Add), texts);
        // A plain http address on another host must end in the fallback as well.
        RunFrames(VokConstants.AsyncGetDataFromUrl("http://example.org/plain-http", "fallback", texts.Add), texts);

        Assert.Equal(["fallback", "", "fallback", "fallback"], texts);
    }

    [Fact]
    public void Empty_address_answers_at_once()
    {
        var texts = new List<string>();

        // The first MoveNext runs the routine to its first yield or its end, so a text present
        // after it was delivered without waiting a frame.
        IEnumerator withAsset = VokConstants.AsyncGetDataFromUrl("", "asset text", texts.Add);
        withAsset.MoveNext();
        IEnumerator withoutAsset = VokConstants.AsyncGetDataFromUrl(null, null, texts.Add);
        withoutAsset.MoveNext();
        var requests = new List<UrlTextRequest>();
        // With an empty address there is no request to hand over, so this callback stays silent
        // where the text variants still answer.
        IEnumerator handOver = VokConstants.AsyncGetDataFromUrl("", requests.Add);
        handOver.MoveNext();

        Assert.Equal(["asset text", ""], texts);
        Assert.Empty(requests);
    }

    [Fact]
    public void Request_variant_hands_over_the_unfinished_request()
    {
        using var server = new LoopbackServer("body");
        var requests = new List<UrlTextRequest>();

        IEnumerator routine = VokConstants.AsyncGetDataFromUrl(server.Url("/ok"), requests.Add);
        // One step is enough to receive the request. The routine is not stepped again, so the wait
        // below shows that the request completes without it.
        routine.MoveNext();

        UrlTextRequest request = Assert.Single(requests);
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(10)));
        Assert.Equal("body", request.Text);
        Assert.Null(request.Error);
    }

    /// <summary>
    /// A key without an entry gives NA instead of null or an exception, as en does here.
    /// </summary>
    [Theory]
    [InlineData("DE", "Germany")]
    [InlineData("en", "NA")]
    [InlineData("jp", "Japanese")]
    public void Language_names(string key, string expected) => Assert.Equal(expected, VokConstants.GetLanguageName(key));

    [Theory]
    [InlineData("jp", "ja")]
    [InlineData("za", "sw")]
    [InlineData("xx", "NA")]
    public void Language_codes(string key, string expected) => Assert.Equal(expected, VokConstants.LanguageCodeFromCountryCode(key));

    /// <summary>
    /// Upper and lower case differ here: JA gives JP, while ja finds nothing and gives NA.
    /// </summary>
    [Theory]
    [InlineData("ja", "NA")]
    [InlineData("JA", "JP")]
    [InlineData("EN", "EN")]
    public void Country_codes(string key, string expected) => Assert.Equal(expected, VokConstants.CountryCodeFromLanguageCode(key));

    /// <summary>
    /// The unit is chosen before rounding to two decimals: 999999 stays in thousands, 999.999
    /// rounds up, and the text is 1000K, not 1M. Trailing zeros are dropped, so 1.999999 million
    /// becomes 2M and 1500 becomes 1.5K.
    /// </summary>
    [Theory]
    [InlineData(1234567, true, "1.23M")]
    [InlineData(999, true, "999")]
    [InlineData(1999999, true, "2M")]
    [InlineData(1500, true, "1.5K")]
    [InlineData(999999, true, "1000K")]
    [InlineData(1234567, false, "1234567")]
    public void Number_texts(int value, bool shortened, string expected) => Assert.Equal(expected, VokConstants.ToString(value, shortened));

    [Fact]
    public void Array_and_text_helpers()
    {
        // Despite its name the helper is not random: it takes from the two arrays in turn, then
        // appends what is left of the longer one.
        Assert.Equal(["a", "x", "b", "c"], VokConstants.ShuffleArraySequence(["a", "b", "c"], ["x"])!);
        Assert.Equal(["a", "x", "y", "z"], VokConstants.ShuffleArraySequence(["a"], ["x", "y", "z"])!);
        Assert.Equal(2, VokConstants.SubStringLimitLength("0123456789", 5).Count);
        Assert.Equal(["0123456789"], VokConstants.SubStringLimitLength("0123456789", 10));
        // The last piece holds the remainder, so seven characters with a limit of three give
        // pieces of 3, 3 and 1. An empty text gives no pieces at all.
        Assert.Equal(["012", "345", "6"], VokConstants.SubStringLimitLength("0123456", 3));
        Assert.Empty(VokConstants.SubStringLimitLength("", 4));
        Assert.Equal(DayOfWeek.Friday, VokConstants.ParseEnum<DayOfWeek>("fRiDaY"));
        // Stricter than Enum.Parse, which accepts numbers, comma lists and surrounding spaces:
        // only a single defined name passes, in upper or lower case.
        Assert.Throws<ArgumentException>(() => VokConstants.ParseEnum<DayOfWeek>("Caturday"));
        Assert.Throws<ArgumentException>(() => VokConstants.ParseEnum<DayOfWeek>("99"));
        Assert.Throws<ArgumentException>(() => VokConstants.ParseEnum<DayOfWeek>("3"));
        Assert.Throws<ArgumentException>(() => VokConstants.ParseEnum<DayOfWeek>("Monday,Friday"));
        Assert.Throws<ArgumentException>(() => VokConstants.ParseEnum<DayOfWeek>(" Friday"));
        Assert.Equal("Android", VokConstants.GetPlatformForAssetBundles(RuntimePlatform.Android));
        Assert.Null(VokConstants.GetPlatformForAssetBundles(RuntimePlatform.LinuxPlayer));
    }

    /// <summary>
    /// Has no behaviour of its own; it exists because a coroutine needs a component to run on.
    /// </summary>
    private sealed class Runner : Pomble.Engine.Core.Component;

    [Fact]
    public void Loading_the_active_scene_calls_back_once_it_is_built_again()
    {
        var host = new Pomble.Engine.Core.GameHost { ThrowOnScriptError = true };
        int builds = 0;
        host.Scenes.Register("Lobby", _ => builds++);
        host.Scenes.LoadNow("Lobby");
        var owner = new Pomble.Engine.Core.GameObject("Loader");
        // The loader has to outlive the scene that a Single load replaces, or its coroutine would
        // end before the callback.
        Pomble.Engine.Core.GameObject.DontDestroyOnLoad(owner);
        var buildsAtCallBack = new List<int>();

        owner.AddComponent<Runner>().StartCoroutine(VokConstants.AsyncLoadScene("Lobby", LoadSceneMode.Single, () => buildsAtCallBack.Add(builds)));
        for (int frame = 0; frame < 5; frame++)
        {
            host.Step(1 / 60f);
        }

        // LoadNow is the first build and the coroutine's load the second, so a single 2 means one
        // callback, made after the rebuild.
        Assert.Equal([2], buildsAtCallBack);
    }

    // Steps the routine once per "frame" until it ends, as the engine would.
    private static int RunFrames(IEnumerator routine, List<string> results)
    {
        // The list may already hold answers from earlier fetches, so the checks below count from
        // here: at most one new text while running, exactly one at the end.
        int before = results.Count;
        int frames = 0;
        DateTime deadline = DateTime.UtcNow.AddSeconds(15);
        while (routine.MoveNext())
        {
            frames++;
            Assert.True(DateTime.UtcNow < deadline, "the fetch did not finish");
            Assert.True(results.Count == before || results.Count == before + 1);
            Thread.Sleep(2);
        }

        Assert.Equal(before + 1, results.Count);
        return frames;
    }

    private static string ClosedPortUrl()
    {
        // Port 0 lets the system pick a free port. Once the listener stops, nothing answers there
        // and a connection is refused.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}/ok";
    }
}
