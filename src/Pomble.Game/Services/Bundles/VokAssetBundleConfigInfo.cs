using System.Text.Json.Serialization;

namespace Pomble.Game.Services.Bundles;

/// <summary>The content-bundle configuration: one entry per platform.</summary>
public sealed class VokAssetBundleConfigInfo
{
    [JsonConstructor]
    public VokAssetBundleConfigInfo()
    {
    }

    /// <summary>A configuration the game builds itself, which may turn on the progress lines.</summary>
    public VokAssetBundleConfigInfo(bool enableLogProgress) => EnableLogProgress = enableLogProgress;

    [JsonPropertyName("ListPlatformBundleInfo")]
    public List<RulPlatformBundleInfo>? ListPlatformBundleInfo { get; set; }

    /// <summary>Connection wait in seconds; nothing reads it.</summary>
    [JsonPropertyName("TimeWaitConnect")]
    public float TimeWaitConnect { get; set; } = 10f;

    /// <summary>Turns on the per-frame progress lines; never read from a text.</summary>
    [JsonIgnore]
    public bool EnableLogProgress { get; }
}
