using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.RemoteConfig;

namespace Pomble.Game.Services.Bundles;

/// <summary>
/// Downloads the running platform's content bundles once the core configuration has been loaded:
/// it fetches the bundle configuration, picks the platform's entry, fetches the bundles marked
/// for the start one after the other, then the others in a background pass, and keeps each loaded
/// bundle by name for the rest of the run. Idle until the core configuration announces itself,
/// which by default never happens. On Linux there is no platform name, so nothing is fetched.
/// </summary>
public sealed partial class AssetsBundles : Singleton<AssetsBundles>
{
    /// <summary>The built-in bundle configuration, in the assets folder.</summary>
    public const string BuiltInConfigAsset = "data/bundle-config.json";

    private readonly Dictionary<string, VokAssetBundleData> _dicAssetBundleData = new(StringComparer.Ordinal);
    private VokAssetBundleConfigInfo _assetBundleConfigInfo = new();

    // Whether the configuration, and the platform entry taken from one, came with the game rather
    // than from a download: only then may a bundle be a file of the game's own folder.
    private bool _configIsBuiltIn = true;
    private bool _entryIsBuiltIn = true;
    private bool _isDownloadingAsset;
    private bool _isLoadAllAssetSuccess;

    /// <summary>Nothing reads it.</summary>
    public long TotalRequiredFileSize = 100;

    /// <summary>The bundle configuration's address; a core configuration's "UrlAssetBundle" replaces it. Empty: the built-in text.</summary>
    public string UrlFileConfigBundle { get; set; } = "";

    /// <summary>The built-in configuration text, used when the fetch yields nothing; null for none.</summary>
    public string? TextConfigLocal { get; set; }

    /// <summary>How bundles are fetched; only <see cref="EDownloadAssetBundleMethod.LoadFromCacheOrDownload"/> fetches anything.</summary>
    public EDownloadAssetBundleMethod DownloadMethod { get; set; } = EDownloadAssetBundleMethod.LoadFromCacheOrDownload;

    /// <summary>The chosen platform entry; none until one is chosen.</summary>
    public RulPlatformBundleInfo? InfoPlatformBundle { get; private set; }

    /// <summary>The running platform's folder name, taken at the start unless set before; none on Linux.</summary>
    public string? PlatformName { get; set; }

    /// <summary>Where bundles are kept; the data folder's cache unless set.</summary>
    public BundleCache Cache { get; set; } = null!;

    /// <summary>The bundle configuration the game starts with (counted as built-in); a configuration read from text replaces it.</summary>
    public VokAssetBundleConfigInfo AssetBundleConfigInfo
    {
        get => _assetBundleConfigInfo;
        set
        {
            _assetBundleConfigInfo = value ?? new VokAssetBundleConfigInfo();
            _configIsBuiltIn = true;
        }
    }

    /// <summary>The loaded bundles by name.</summary>
    public IReadOnlyDictionary<string, VokAssetBundleData> LoadedBundles => _dicAssetBundleData;

    /// <summary>Whether a pass is running.</summary>
    public bool IsDownloading => _isDownloadingAsset;

    public override void Awake()
    {
        base.Awake();
        TextConfigLocal ??= VokServices.ReadAsset(BuiltInConfigAsset);
    }

    public override void Start()
    {
        PlatformName ??= VokConstants.GetPlatformName();
        Cache ??= BundleCache.OfDataFolder();
        VokServices.OnLoadConfigCompleted += CoreMobileManager_OnLoadConfigCompleted;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        VokServices.OnLoadConfigCompleted -= CoreMobileManager_OnLoadConfigCompleted;
    }

    /// <summary>Empties the table of loaded bundles.</summary>
    public void Init() => _dicAssetBundleData.Clear();

    /// <summary>Fetches and applies the bundle configuration the core configuration points at (or the stored address).</summary>
    public void CoreMobileManager_OnLoadConfigCompleted(VokCoreMobileInfo info, bool success)
    {
        ArgumentNullException.ThrowIfNull(info);
        string url = UrlFileConfigBundle;
        if (info.ConfigAppInfo?.UrlAssetBundle is { Length: > 0 } named)
        {
            url = named;
            UrlFileConfigBundle = named;
        }

        StartCoroutine(VokConstants.AsyncGetDataFromUrl(url, (Action<string>)OnConfigText));
    }

    /// <summary>With a chosen platform entry runs the start pass; without one says at once that nothing loaded.</summary>
    public void DownloadAllAssetBundle()
    {
        if (InfoPlatformBundle is null)
        {
            Log.Info("AssetsBundles: the configuration has no bundles for the platform '" + (PlatformName ?? "(none)") + "'.");
            Events.AllAssetCompleted?.Invoke(false);
            return;
        }

        StartCoroutine(AsyncDownloadAllAsset());
    }

    private void OnConfigText(string fetched)
    {
        bool builtIn = fetched.Length == 0;
        string text = builtIn ? TextConfigLocal ?? "" : fetched;
        if (text.Length > 0)
        {
            if (!ConfigJson.TryRead(text, out VokAssetBundleConfigInfo? read, out string? error))
            {
                Log.Error("AssetsBundles: the bundle configuration could not be read: " + error);
                return;
            }

            _assetBundleConfigInfo = read!;
            _configIsBuiltIn = builtIn;
        }

        RulPlatformBundleInfo? entry = _assetBundleConfigInfo.ListPlatformBundleInfo?.FirstOrDefault(p =>
            p is not null && !string.IsNullOrEmpty(p.PlatformName) && string.Equals(p.PlatformName, PlatformName, StringComparison.Ordinal));
        if (entry is not null)
        {
            InfoPlatformBundle = entry;
            _entryIsBuiltIn = _configIsBuiltIn;
        }

        Events.ConfigCompleted?.Invoke();
        DownloadAllAssetBundle();
    }

    private string GameFolder => Assets.Root;
}
