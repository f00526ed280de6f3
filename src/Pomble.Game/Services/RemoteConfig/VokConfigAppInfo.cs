namespace Pomble.Game.Services.RemoteConfig;

/// <summary>Per-app settings of the core configuration; only the bundle configuration's address is read.</summary>
public sealed class VokConfigAppInfo
{
    public string IdOrNameApp { get; set; } = "";

    /// <summary>Where the content-bundle configuration is fetched from.</summary>
    public string UrlAssetBundle { get; set; } = "";

    public string UrlConfigAds { get; set; } = "";

    public string UrlConfigSocial { get; set; } = "";

    public string UrlConfigSms { get; set; } = "";

    public string UrlConfigWebView { get; set; } = "";
}
