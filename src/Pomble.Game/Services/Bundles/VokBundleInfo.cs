using System.Text.Json.Serialization;

namespace Pomble.Game.Services.Bundles;

/// <summary>One content bundle of a platform entry.</summary>
public sealed class VokBundleInfo
{
    /// <summary>The bundle's name: its key among the loaded bundles, the last part of its default address and the base of its cache name.</summary>
    [JsonPropertyName("asset_bundle_name")]
    public string? Name { get; set; }

    /// <summary>The bundle's own address; used only when it is an https address (or, in the built-in configuration, the game's own folder).</summary>
    [JsonPropertyName("url_download")]
    public string? UrlDownload { get; set; }

    [JsonPropertyName("url_manifest")]
    public string? UrlManifest { get; set; }

    [JsonPropertyName("type")]
    public ETypeAssetBundle Type { get; set; } = ETypeAssetBundle.Object;

    [JsonPropertyName("sub_type")]
    public ESubTypeAssetBundle SubType { get; set; }

    /// <summary>The cache version: one copy per name and version is kept.</summary>
    [JsonPropertyName("version")]
    public int Version { get; set; }

    /// <summary>True: fetched by the start pass; false: by the background pass after it.</summary>
    [JsonPropertyName("IsDownloadWhenStart")]
    public bool IsDownloadWhenStart { get; set; } = true;

    /// <summary>The SHA-256 of the bundle's file, in hex. Required: a bundle without it, or whose file differs, is refused.</summary>
    [JsonPropertyName("sha256")]
    public string? Sha256 { get; set; }
}
