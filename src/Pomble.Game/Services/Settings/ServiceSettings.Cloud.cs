using System.Text.Json.Serialization;

namespace Pomble.Game.Services.Settings;

/// <summary>The cloud services' stand-in and the remote configuration.</summary>
public sealed partial class ServiceSettings
{
    /// <summary>What the cloud services' dependency check answers ("available" unless set).</summary>
    [JsonPropertyName("cloudDependencies")]
    public DependencyStatus CloudDependencies { get; set; } = DependencyStatus.Available;

    /// <summary>The push-messaging topic the cloud start-up subscribes to.</summary>
    [JsonPropertyName("cloudTopic")]
    public string CloudTopic { get; set; } = "TestTopic";

    /// <summary>
    /// Starts the remote configuration and, through it, the content bundles. Off unless set: by
    /// default the game sends nothing over the network.
    /// </summary>
    [JsonPropertyName("remoteConfig")]
    public bool RemoteConfig { get; set; }

    /// <summary>Where the remote configuration is fetched from (https); empty means the built-in one.</summary>
    [JsonPropertyName("coreConfigUrl")]
    public string CoreConfigUrl { get; set; } = "";

    private void RepairCloudAndConfiguration()
    {
        if (!Enum.IsDefined(CloudDependencies))
        {
            CloudDependencies = DependencyStatus.UnavailableOther;
        }

        CloudTopic = string.IsNullOrWhiteSpace(CloudTopic) ? "TestTopic" : CloudTopic;
        CoreConfigUrl ??= "";
    }
}
