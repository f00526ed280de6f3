using System.Text.Json.Serialization;

namespace Pomble.Game.Services.Settings;

/// <summary>
/// What the game's services cannot learn on the desktop (whether a video is ready, whether the
/// network is up, the ad networks' keys and ids, how the social login and the store's review
/// answer), kept in <c>services.json</c> of the data folder so a player or a test can reach every path.
/// </summary>
public sealed partial class ServiceSettings
{
    /// <summary>Whether the ad stand-in has videos and interstitials to show.</summary>
    [JsonPropertyName("video")]
    public VideoAvailability Video { get; set; } = VideoAvailability.Always;

    /// <summary>The game behaves as if the device had no network at all.</summary>
    [JsonPropertyName("offline")]
    public bool Offline { get; set; }

    /// <summary>How long a rewarded video runs before it pays, in real seconds.</summary>
    [JsonPropertyName("videoSeconds")]
    public float VideoSeconds { get; set; } = 5f;

    /// <summary>With <see cref="VideoAvailability.Slow"/>: how long each ad takes to load, in real seconds.</summary>
    [JsonPropertyName("slowLoadSeconds")]
    public float SlowLoadSeconds { get; set; } = 20f;

    /// <summary>The application key the mediation service is started with.</summary>
    [JsonPropertyName("ironSourceAppKey")]
    public string IronSourceAppKey { get; set; } = "7b3fa2c9";

    [JsonPropertyName("admobAppId")]
    public string AdmobAppId { get; set; } = "";

    [JsonPropertyName("admobBannerId")]
    public string AdmobBannerId { get; set; } = "";

    [JsonPropertyName("admobInterstitialId")]
    public string AdmobInterstitialId { get; set; } = "";

    [JsonPropertyName("admobRewardedVideoId")]
    public string AdmobRewardedVideoId { get; set; } = "";

    /// <summary>The network's public sample ids, used while the facade's test switch is on.</summary>
    [JsonPropertyName("admobTestAppId")]
    public string AdmobTestAppId { get; set; } = "ca-app-pub-3940256099942544~3347511713";

    [JsonPropertyName("admobTestBannerId")]
    public string AdmobTestBannerId { get; set; } = "ca-app-pub-3940256099942544/6300978111";

    [JsonPropertyName("admobTestInterstitialId")]
    public string AdmobTestInterstitialId { get; set; } = "ca-app-pub-3940256099942544/1033173712";

    [JsonPropertyName("admobTestRewardedVideoId")]
    public string AdmobTestRewardedVideoId { get; set; } = "ca-app-pub-3940256099942544/5224354917";

    [JsonPropertyName("appsFlyerDevId")]
    public string AppsFlyerDevId { get; set; } = "";

    [JsonPropertyName("appsFlyerIosAppId")]
    public string AppsFlyerIosAppId { get; set; } = "";

    [JsonPropertyName("appsFlyerAndroidAppId")]
    public string AppsFlyerAndroidAppId { get; set; } = "";

    /// <summary>How a social login is answered: the sign-in dialog, or at once with success, cancel or an error.</summary>
    [JsonPropertyName("socialLogin")]
    public SocialLoginMode SocialLogin { get; set; } = SocialLoginMode.Dialog;

    /// <summary>How the store's review flow answers: its sheet once per run, or a failure of its request or launch.</summary>
    [JsonPropertyName("storeReview")]
    public StoreReviewMode StoreReview { get; set; } = StoreReviewMode.Sheet;

    /// <summary>Every screen shows the measured frame rate in its top-left corner.</summary>
    [JsonPropertyName("fps")]
    public bool Fps { get; set; }

    /// <summary>Puts values no service can work with back to their defaults.</summary>
    internal void Repair()
    {
        var defaults = new ServiceSettings();
        if (!float.IsFinite(VideoSeconds) || VideoSeconds < 0.5f || VideoSeconds > 120f)
        {
            VideoSeconds = defaults.VideoSeconds;
        }

        if (!float.IsFinite(SlowLoadSeconds) || SlowLoadSeconds < 0f || SlowLoadSeconds > 3600f)
        {
            SlowLoadSeconds = defaults.SlowLoadSeconds;
        }

        IronSourceAppKey ??= defaults.IronSourceAppKey;
        AdmobAppId ??= "";
        AdmobBannerId ??= "";
        AdmobInterstitialId ??= "";
        AdmobRewardedVideoId ??= "";
        AdmobTestAppId ??= defaults.AdmobTestAppId;
        AdmobTestBannerId ??= defaults.AdmobTestBannerId;
        AdmobTestInterstitialId ??= defaults.AdmobTestInterstitialId;
        AdmobTestRewardedVideoId ??= defaults.AdmobTestRewardedVideoId;
        AppsFlyerDevId ??= "";
        AppsFlyerIosAppId ??= "";
        AppsFlyerAndroidAppId ??= "";
        RepairCloudAndConfiguration();
    }
}
