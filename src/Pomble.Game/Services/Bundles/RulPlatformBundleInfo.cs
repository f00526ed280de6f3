using System.Text.Json.Serialization;

namespace Pomble.Game.Services.Bundles;

/// <summary>The bundles of one platform.</summary>
public sealed class RulPlatformBundleInfo
{
    /// <summary>The platform folder name ("OSX", "Windows", "iOS", "Android", "WebGL"), compared exactly.</summary>
    [JsonPropertyName("platform")]
    public string PlatformName { get; set; } = "";

    [JsonPropertyName("IsUsingHashCodeInManifest")]
    public bool IsUsingHashCodeInManifest { get; set; }

    /// <summary>Base address of the bundles without an own address: server / platform / name.</summary>
    [JsonPropertyName("url_server")]
    public string UrlServer { get; set; } = "";

    /// <summary>False: no bundle of the entry is fetched and each pass reports failure.</summary>
    [JsonPropertyName("enable")]
    public bool Enable { get; set; } = true;

    /// <summary>The bundles, in the order each pass visits them.</summary>
    [JsonPropertyName("assets")]
    public List<VokBundleInfo>? BundleInfos { get; set; }
}
