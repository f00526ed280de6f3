/*
 * Feeds configuration texts, address parts and zip bytes straight to the bundle code, with no
 * server involved. The tests about choosing an entry go through AssetsBundles, using its local
 * text and reading the steps collected in Events and Problems. The others call ConfigJson,
 * BundleAddress and ContentBundle directly and check that a refusal comes back as a message and
 * not as an exception.
 */
using Pomble.Game.Services.Bundles;
using Pomble.Game.Services.RemoteConfig;

namespace Pomble.Game.Tests.Services.Bundles;

/// <summary>The bundle configuration's format, the choice of the platform entry, and the rules for addresses, names and archives.</summary>
public sealed class BundleConfigTests : BundleFixture
{
    /// <summary>
    /// Keys are matched in any letter case and unknown ones such as "Extra" are ignored, but the
    /// platform value must match exactly: "windows" is not "Windows".
    /// </summary>
    public static TheoryData<string, string, string?> Choices => new()
    {
        // what, configuration text, the chosen entry's server (null: none)
        { "an empty list", """{ "ListPlatformBundleInfo": [] }""", null },
        { "no list", """{ "TimeWaitConnect": 3 }""", null },
        { "the first of two for the platform", """{ "ListPlatformBundleInfo": [ { "platform": "Windows", "url_server": "https://one.example" }, { "platform": "Windows", "url_server": "https://two.example" } ] }""", "https://one.example" },
        { "an entry without a platform never matches", """{ "ListPlatformBundleInfo": [ { "url_server": "https://none.example" } ] }""", null },
        { "the platform's letter case counts", """{ "ListPlatformBundleInfo": [ { "platform": "windows", "url_server": "https://lower.example" } ] }""", null },
        { "keys in any letter case", """{ "listplatformbundleinfo": [ { "PLATFORM": "Windows", "Url_Server": "https://any.example", "Extra": 1 } ] }""", "https://any.example" },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void The_first_entry_of_the_running_platform_is_chosen(string what, string text, string? server)
    {
        // The text only labels the row in the test results; the discard marks it as unused on
        // purpose.
        _ = what;
        AssetsBundles bundles = NewBundles();
        bundles.TextConfigLocal = text;
        // A null address makes the local text the configuration. Where no entry matches, Load is
        // told not to expect the passes, since the chain ends after "config".
        Load(bundles, null, passes: server is not null);

        Assert.Equal(server, bundles.InfoPlatformBundle?.UrlServer);
        // A chosen entry without bundles has nothing to fetch, so both passes end at once and the
        // start pass counts as a success.
        Assert.Equal(server is null ? ["config", "start pass failed"] : ["config", "pass", "start pass ok", "pass"], Events);
    }

    [Fact]
    public void Absent_keys_keep_their_defaults_and_kinds_come_by_number_or_name()
    {
        // The three bundles cover a missing kind, a kind by name in another letter case ("scene")
        // and a kind by number.
        string text = """
            {
              "ListPlatformBundleInfo": [ { "platform": "Windows", "assets": [
                { "asset_bundle_name": "plain" },
                { "asset_bundle_name": "named", "type": "scene", "sub_type": "Music", "IsDownloadWhenStart": false, "version": 4 },
                { "asset_bundle_name": "numbered", "type": 3, "sub_type": 3 } ] } ],
              "EnableLogProgress": true
            }
            """;
        Assert.True(ConfigJson.TryRead(text, out VokAssetBundleConfigInfo? config, out _));

        Assert.Equal(10f, config!.TimeWaitConnect);
        // This stays false even though the text sets "EnableLogProgress" to true.
        Assert.False(config.EnableLogProgress);
        RulPlatformBundleInfo entry = config.ListPlatformBundleInfo![0];
        Assert.True(entry.Enable);
        VokBundleInfo[] infos = [.. entry.BundleInfos!];
        // The same number means something different in each enum: 3 is Data as a type and Sound as
        // a sub-type.
        Assert.Equal(
            [(ETypeAssetBundle.Object, ESubTypeAssetBundle.None, true, 0), (ETypeAssetBundle.Scene, ESubTypeAssetBundle.Music, false, 4), (ETypeAssetBundle.Data, ESubTypeAssetBundle.Sound, true, 0)],
            infos.Select(i => (i.Type, i.SubType, i.IsDownloadWhenStart, i.Version)));
        // The text "null" is valid JSON but holds no configuration, so it must be reported as an
        // error and not passed on as a null object.
        Assert.False(ConfigJson.TryRead("null", out config, out string? error));
        Assert.NotNull(error);
    }

    [Fact]
    public void A_configuration_that_does_not_read_stops_the_chain_and_keeps_the_earlier_one()
    {
        AssetsBundles bundles = NewBundles();
        bundles.TextConfigLocal = """{ "ListPlatformBundleInfo": [ { "platform": "Windows", "url_server": "https://kept.example" } ] }""";
        Load(bundles, null);
        Events.Clear();

        bundles.TextConfigLocal = """{ "ListPlatformBundleInfo": 7 }""";
        // Calls the handler directly and then just lets time pass, because no event is expected;
        // not even "config" may appear for a text that does not read.
        bundles.CoreMobileManager_OnLoadConfigCompleted(new VokCoreMobileInfo(), true);
        Run(0.5f);

        Assert.Empty(Events);
        Assert.Equal("https://kept.example", bundles.InfoPlatformBundle?.UrlServer);
        Assert.Single(Problems);
    }

    /// <summary>
    /// A bundle's own https address is used as it is. Otherwise the address is server, platform and
    /// name, with each part of the name escaped, its slashes kept, and a closing slash of the
    /// server not doubled. An ftp address is passed over in favour of the server. An empty server,
    /// a plain http one and a name with ".." give no address.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example.org/a.zip", "https://s.example/b", "a", "https://cdn.example.org/a.zip")]
    [InlineData("", "https://s.example/b", "sub/na me", "https://s.example/b/Windows/sub/na%20me")]
    [InlineData(null, "https://s.example/b/", "a?x=1#top", "https://s.example/b/Windows/a%3Fx%3D1%23top")]
    [InlineData("ftp://files.example/a.zip", "https://s.example", "a", "https://s.example/Windows/a")]
    [InlineData(null, "", "a", null)]
    [InlineData(null, "http://example.org", "a", null)]
    [InlineData(null, "https://s.example", "a/../../b", null)]
    public void The_address_rule(string? own, string server, string name, string? address)
    {
        bool ok = BundleAddress.TryResolve(new VokBundleInfo { Name = name, UrlDownload = own }, server, "Windows", fromBuiltIn: false, DataDir, out BundleSource? source, out string? refusal);

        Assert.Equal(address is not null, ok);
        Assert.Equal(address, source?.Address);
        // Success brings an address and no refusal; failure brings a refusal and no address.
        Assert.Equal(address is null, refusal is not null);
    }

    [Fact]
    public void An_archive_is_read_in_memory_with_caps_on_its_entries()
    {
        Assert.Null(ContentBundle.Open([1, 2, 3, 4], out string? notZip));
        Assert.Contains("not a zip", notZip, StringComparison.Ordinal);

        // One entry over the limit, each a single byte, so only their number can be the reason for
        // the refusal.
        byte[] many = Zip([.. Enumerable.Range(0, ContentBundle.MaxEntries + 1).Select(i => ($"f{i}.txt", new byte[] { 1 }))]);
        Assert.Null(ContentBundle.Open(many, out string? tooMany));
        Assert.Contains("entries", tooMany, StringComparison.Ordinal);

        // Zeros compress so well that the archive stays under 100,000 bytes while its entry
        // unpacks to one byte over the cap. The limit therefore has to apply to the unpacked size.
        byte[] huge = Zip(("zeros.txt", new byte[ContentBundle.MaxEntryBytes + 1]));
        Assert.True(huge.Length < 100_000);
        Assert.Null(ContentBundle.Open(huge, out string? tooLarge));
        Assert.Contains("too large", tooLarge, StringComparison.Ordinal);

        ContentBundle bundle = ContentBundle.Open(Zip(("folder/a.txt", Text("a")), ("b.bin", [9])), out _)!;
        Assert.Equal(["folder/a.txt", "b.bin"], bundle.EntryNames);
        // EntryNames lists everything in the archive, while LoadAssets leaves out "b.bin", whose
        // kind it does not read.
        Assert.Equal(["folder/a.txt"], bundle.LoadAssets().Select(a => a.Name));
        Assert.False(Directory.EnumerateFileSystemEntries(DataDir).Any());
    }
}
