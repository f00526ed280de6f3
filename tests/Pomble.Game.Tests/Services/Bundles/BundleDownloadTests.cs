/*
 * Loads bundles from a loopback server and checks three records against each other: the steps in
 * Events, the messages in Problems and the server's request counts. Serve publishes a
 * configuration, Load runs the chain from config through the start pass to the second pass, and
 * the cache folder is then inspected on disk. Load with a null address reuses the one stored
 * earlier. Init forgets the loaded bundles but keeps the cache, so it stands in for a restart of
 * the game.
 */
using Pomble.Engine.Rendering;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Bundles;
using Pomble.Game.Tests.Foundation.Toolkit;

namespace Pomble.Game.Tests.Services.Bundles;

/// <summary>Bundles against a loopback server: the two passes, the cache, and everything that is refused.</summary>
public sealed class BundleDownloadTests : BundleFixture
{
    private static readonly byte[] Picture = new Texture2D(2, 1).EncodeToPNG();
    /// <summary>
    /// Two of the three entries can be loaded as assets here, and both entries of ZipB, which gives
    /// the counts used in the first test.
    /// </summary>
    private static readonly byte[] ZipA = Zip(("hello.txt", Text("hi")), ("art/dot.png", Picture), ("tool.exe", [0x4d, 0x5a]));
    private static readonly byte[] ZipB = Zip(("b.json", Text("{\"b\":1}")), ("tune.ogg", [1, 2, 3]));

    /// <summary>
    /// The paths follow the address rule: the server address "/files", then the platform, then the
    /// bundle name.
    /// </summary>
    private readonly LoopbackServer _server = new(new Dictionary<string, LoopbackRoute>
    {
        ["/files/Windows/A"] = new(ZipA),
        ["/files/Windows/B"] = new(ZipB),
        ["/files/Windows/sub/A"] = new(ZipA),
    });

    /// <summary>
    /// The default configuration: A belongs to the start pass and B to the pass after it. A test
    /// that needs something else calls Serve again before it loads.
    /// </summary>
    public BundleDownloadTests() => Serve(Bundle("A", ZipA), Bundle("B", ZipB, atStart: false));

    [Fact]
    public void Bundles_load_in_two_passes_stay_loaded_and_come_from_the_cache_next_time()
    {
        AssetsBundles bundles = NewBundles();
        Load(bundles, ConfigUrl);

        // "start pass ok" comes before "fetch B", so a bundle not meant for the start does not
        // hold the start up.
        Assert.Equal(["config", "pass", "fetch A", "A ok", "start pass ok", "pass", "fetch B", "B ok"], Events);
        Assert.Equal(["A", "B"], bundles.LoadedBundles.Keys.Order());
        Assert.Equal(ZipA, File.ReadAllBytes(Path.Combine(CacheRoot, "A", BundleCache.HashText(1), BundleCache.FileName)));
        Assert.Empty(Problems);

        // Data only: the texts and pictures are read, the program file is left alone.
        var read = new List<BundleAsset>();
        bundles.StartCoroutine(bundles.AsyncLoadAllAssets("A", read.AddRange));
        // Asks by kind, which covers both loaded bundles: 2 assets of A by name, then 2 of A and 2
        // of B by kind, 6 in all.
        bundles.StartCoroutine(bundles.AsyncLoadAllAssets(ETypeAssetBundle.Data, read.AddRange));
        StepUntil(() => read.Count == 6);
        Assert.Equal(["hello.txt", "art/dot.png", "hello.txt", "art/dot.png", "b.json", "tune.ogg"], read.Select(a => a.Name));
        Assert.Equal("hi", read[0].Text);
        Assert.Equal(2, read[1].Texture!.Width);

        // A later core configuration without an address reuses the stored one; the bundles come from the cache.
        bundles.Init();
        Events.Clear();
        Load(bundles, null);
        Assert.Equal(["config", "pass", "fetch A", "A ok", "start pass ok", "pass", "fetch B", "B ok"], Events);
        // The configuration is fetched anew on each load; only the bundles are cached.
        Assert.Equal(2, _server.Requests("/bundles.json"));
        // The events look the same whether a bundle came from the network or from the cache, so
        // only the request counts tell the two apart.
        Assert.Equal((1, 1), (_server.Requests("/files/Windows/A"), _server.Requests("/files/Windows/B")));

        // Loaded bundles stay for the run even when a version changes; after Init a new version is fetched again.
        Serve(Bundle("A", ZipA, version: 2), Bundle("B", ZipB, atStart: false));
        Load(bundles, null);
        Assert.Equal(1, _server.Requests("/files/Windows/A"));
        bundles.Init();
        Load(bundles, null);
        // The cache folder depends on the version, so version 2 of A is not found there and is
        // fetched, while the unchanged B still comes from the cache.
        Assert.Equal((2, 1), (_server.Requests("/files/Windows/A"), _server.Requests("/files/Windows/B")));
    }

    [Fact]
    public void A_checksum_is_required_and_checked_before_caching_and_on_every_cache_read()
    {
        // A carries a well-formed checksum of the wrong archive, so it has to be fetched before it
        // can be refused. B's "none" is no checksum at all, so it is refused without a request and
        // has no "fetch B" event.
        Serve(Bundle("A", ZipA, sha: Sha(ZipB)), Bundle("B", ZipB, sha: "none"));
        AssetsBundles bundles = NewBundles();
        Load(bundles, ConfigUrl);

        Assert.Equal(["config", "pass", "fetch A", "A failed", "B failed", "start pass failed", "pass"], Events);
        Assert.Contains(Problems, p => p.Contains("does not match its checksum", StringComparison.Ordinal));
        Assert.Contains(Problems, p => p.Contains("\"sha256\"", StringComparison.Ordinal));
        Assert.Equal(0, _server.Requests("/files/Windows/B"));
        // The cache folder itself may exist, but no file may be in it.
        Assert.False(Directory.Exists(CacheRoot) && Directory.EnumerateFiles(CacheRoot, "*", SearchOption.AllDirectories).Any());

        // A cached copy changed on disk is not used: it is fetched again and the cache mended.
        Serve(Bundle("A", ZipA));
        Load(bundles, null);
        string cached = Path.Combine(CacheRoot, "A", BundleCache.HashText(1), BundleCache.FileName);
        // The replacement is a readable zip, so only the checksum can reveal the change.
        File.WriteAllBytes(cached, ZipB);
        bundles.Init();
        Problems.Clear();
        Load(bundles, null);
        Assert.True(bundles.LoadedBundles.ContainsKey("A"));
        // Three requests: the refused download, the good one that filled the cache, and the one
        // that replaced the altered copy.
        Assert.Equal(3, _server.Requests("/files/Windows/A"));
        Assert.Equal(ZipA, File.ReadAllBytes(cached));
        Assert.Contains(Problems, p => p.Contains("could not be used", StringComparison.Ordinal));
    }

    /// <summary>
    /// Covers parent and current folders, rooted paths, a space, percent escapes and length. The
    /// last name uses only a letter that is accepted on its own, so its length is what gets it
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData("../../escape")]
    [InlineData("a/../b")]
    [InlineData("./A")]
    [InlineData("/A")]
    [InlineData("C:\\A")]
    [InlineData("a b")]
    [InlineData("x%2e%2e")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA")]
    public void Hostile_names_are_refused_before_anything_is_sent(string name)
    {
        Serve(Bundle(name, ZipA));
        AssetsBundles bundles = NewBundles();
        Load(bundles, ConfigUrl);

        Assert.Equal(["config", "pass", name + " failed", "start pass failed", "pass"], Events);
        // The single request is the one for the configuration.
        Assert.Equal(1, _server.TotalRequests);
        Assert.False(Directory.Exists(CacheRoot));
    }

    [Fact]
    public void A_name_with_a_folder_is_fetched_from_that_folder_and_cached_flat()
    {
        Serve(Bundle("sub/A", ZipA));
        AssetsBundles bundles = NewBundles();
        Load(bundles, ConfigUrl);

        Assert.True(bundles.LoadedBundles.ContainsKey("sub/A"));
        Assert.Equal(1, _server.Requests("/files/Windows/sub/A"));
        // The slash becomes an underscore, so the name adds no nested folder to the cache.
        Assert.True(File.Exists(Path.Combine(CacheRoot, "sub_A", BundleCache.HashText(1), BundleCache.FileName)));
    }

    /// <summary>
    /// A file address or a plain http one fails the bundle outright, whereas an ftp address is
    /// ignored and the bundle comes from the server address. "{server}" is filled in at run time,
    /// because the loopback address is not known when the attribute is compiled.
    /// </summary>
    [Theory]
    [InlineData("file:\\C:\\bundles\\A.zip", false)]
    [InlineData("file://StreamingAssets/A.zip", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("http://example.org/A.zip", false)]
    [InlineData("ftp://example.org/A.zip", true)]
    [InlineData("{server}/own/A.zip", true)]
    public void A_downloaded_configuration_names_only_https_addresses(string url, bool loads)
    {
        _server.Serve("/own/A.zip", new LoopbackRoute(ZipA));
        Serve(Bundle("A", ZipA, url: url.Replace("{server}", _server.Url(""), StringComparison.Ordinal)));
        AssetsBundles bundles = NewBundles();
        Load(bundles, ConfigUrl);

        Assert.Equal(loads, bundles.LoadedBundles.ContainsKey("A"));
        Assert.Equal(url.StartsWith("ftp", StringComparison.Ordinal) ? 1 : 0, _server.Requests("/files/Windows/A"));
        // When the bundle's own address is valid it is used instead of the server address, so just
        // one of the two counts can be 1.
        Assert.Equal(url.StartsWith('{') ? 1 : 0, _server.Requests("/own/A.zip"));
    }

    [Fact]
    public void Bodies_cut_short_or_over_the_cap_are_refused()
    {
        _server.Serve("/files/Windows/A", new LoopbackRoute(ZipA, SendOnly: ZipA.Length / 2));
        // The body is tiny and only its announced length is one byte over the cap, so the refusal
        // must rest on the announcement.
        _server.Serve("/files/Windows/B", new LoopbackRoute(ZipB, AnnouncedLength: BundleCache.MaxBundleBytes + 1));
        Serve(Bundle("A", ZipA), Bundle("B", ZipB));
        AssetsBundles bundles = NewBundles();
        Load(bundles, ConfigUrl);

        Assert.Equal(["config", "pass", "fetch A", "A failed", "fetch B", "B failed", "start pass failed", "pass"], Events);
        Assert.Contains(Problems, p => p.Contains("larger than " + BundleCache.MaxBundleBytes, StringComparison.Ordinal));
        Assert.False(Directory.Exists(CacheRoot) && Directory.EnumerateFiles(CacheRoot, "*", SearchOption.AllDirectories).Any());
    }

    [Fact]
    public void Without_an_entry_for_the_platform_nothing_is_fetched()
    {
        // With null the bundles keep the name that VokConstants reports, for which the served
        // configuration has no entry.
        AssetsBundles bundles = NewBundles(platform: null);
        Assert.Equal(VokConstants.GetPlatformName(), bundles.PlatformName);
        Load(bundles, ConfigUrl, passes: false);
        // Leaves another second in which a late request would show up in the count.
        Run(1f);

        Assert.Equal(["config", "start pass failed"], Events);
        Assert.Equal(1, _server.TotalRequests);
    }

    [Fact]
    public void Only_the_built_in_configuration_may_name_a_file_of_the_games_own_folder()
    {
        string game = Path.Combine(DataDir, "game");
        Directory.CreateDirectory(Path.Combine(game, "bundles"));
        File.WriteAllBytes(Path.Combine(game, "bundles", "local.zip"), ZipA);
        // The file exists, so "Out" and "Abs" can only fail because of the address rule and not
        // because nothing is there.
        File.WriteAllBytes(Path.Combine(DataDir, "outside.zip"), ZipA);
        Assets.Root = game;
        AssetsBundles bundles = NewBundles();
        // The local text counts as the built-in configuration, which is what allows the file
        // address of "L". The server is empty, so a refused address has nothing to fall back on.
        bundles.TextConfigLocal = Config(
            "",
            Bundle("L", ZipA, url: "file://StreamingAssets/bundles/local.zip"),
            Bundle("Out", ZipA, url: "file://StreamingAssets/../outside.zip"),
            Bundle("Abs", ZipA, url: "file:///" + Path.Combine(DataDir, "outside.zip")));
        Load(bundles, null);

        Assert.Equal(["L"], bundles.LoadedBundles.Keys);
        Assert.Equal(["config", "pass", "fetch L", "L ok", "Out failed", "Abs failed", "start pass failed", "pass"], Events);
    }

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    private string ConfigUrl => _server.Url("/bundles.json");

    /// <summary>
    /// Replaces the route of the configuration, so the next Load sees the new list while the bundle
    /// routes and request counts stay as they are.
    /// </summary>
    private void Serve(params object[] bundles) => _server.Serve("/bundles.json", new LoopbackRoute(Config(_server.Url("/files"), bundles)));
}
