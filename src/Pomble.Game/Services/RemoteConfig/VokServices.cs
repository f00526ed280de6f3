using System.Collections;
using Pomble.Engine.Core;
using Pomble.Engine.Rendering;
using Pomble.Game.Foundation;
using Pomble.Game.Foundation.Toolkit;
using Pomble.Game.Services.Settings;

namespace Pomble.Game.Services.RemoteConfig;

/// <summary>
/// Loads the core configuration: a small record with the log switch and per-app settings, fetched
/// from <see cref="UrlCoreConfig"/> (https) with the built-in text as fallback, then announced to
/// the content bundles. Dormant: only <c>"remoteConfig": true</c> in <c>services.json</c> starts
/// it, so by default the game sends nothing over the network.
/// </summary>
public sealed class VokServices : Singleton<VokServices>
{
    /// <summary>The built-in configuration text, in the assets folder.</summary>
    public const string BuiltInConfigAsset = "data/core-config.json";

    // Feature switches of the toolkit; nothing reads them.
    public bool DefineAdMob { get; set; }

    public bool DefineAdNative { get; set; }

    public bool DefineFacebookSDK { get; set; }

    public bool DefineGameServices { get; set; }

    public bool DefineFirebaseAnalytic { get; set; }

    public bool DefineFirebaseCrashlytic { get; set; }

    public bool DefineFirebaseMessaging { get; set; }

    public bool DefineFirebaseAuth { get; set; }

    public bool DefineFirebaseStorage { get; set; }

    /// <summary>Where the configuration is fetched from; from <c>services.json</c> ("coreConfigUrl"), empty for none.</summary>
    public string UrlCoreConfig { get; set; } = "";

    /// <summary>The built-in configuration text, used when the fetch yields nothing; null for none.</summary>
    public string? TextAssetCoreConfig { get; set; }

    /// <summary>What <see cref="Init"/> asks of the application; the desktop only records it and still rests in the background.</summary>
    public bool RunInBackground { get; set; } = true;

    /// <summary>The current configuration: log switch off and no app settings until a text is read.</summary>
    public VokCoreMobileInfo CoreMobileInfo { get; set; } = new();

    /// <summary>Raised once per load with the current record and whether a text was obtained.</summary>
    public static event Action<VokCoreMobileInfo, bool> OnLoadConfigCompleted
    {
        add => HostState.Get<Listeners>().LoadConfigCompleted += value;
        remove => HostState.Get<Listeners>().LoadConfigCompleted -= value;
    }

    public override void Awake()
    {
        base.Awake();
        UrlCoreConfig = ServiceSettingsFile.Current.CoreConfigUrl;
        TextAssetCoreConfig ??= ReadAsset(BuiltInConfigAsset);
    }

    public override void Start()
    {
        if (ServiceSettingsFile.Current.RemoteConfig)
        {
            Init();
        }
    }

    /// <summary>Starts one load: a second's wait, one fetch, one event. Loads may overlap.</summary>
    public void Init()
    {
        try
        {
            Application.RunInBackground = RunInBackground;
            StartCoroutine(AsyncLoadConfig());
        }
        catch (InvalidOperationException e)
        {
            Log.Error("VokServices Init" + e.Message);
            Setup();
            Raise(false);
        }
    }

    /// <summary>Waits a second of game time, then fetches and applies the configuration.</summary>
    public IEnumerator AsyncLoadConfig()
    {
        yield return Yielders.Get(1f);
        yield return VokConstants.AsyncGetDataFromUrl(UrlCoreConfig, TextAssetCoreConfig, OnConfigText);
    }

    /// <summary>The log writes its info lines only while the configuration says so; warnings and errors always.</summary>
    public void Setup() => Log.Enabled = CoreMobileInfo.IsEnableLog;

    /// <summary>The text of an asset file, or null when there is none or it cannot be read.</summary>
    public static string? ReadAsset(string relativePath)
    {
        try
        {
            return Assets.Exists(relativePath) ? File.ReadAllText(Assets.PathOf(relativePath)) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{relativePath} could not be read: {e.Message}");
            return null;
        }
    }

    private void OnConfigText(string text)
    {
        bool loaded = false;
        if (text.Length > 0)
        {
            if (!ConfigJson.TryRead(text, out VokCoreMobileInfo? read, out string? error))
            {
                Log.Error("VokServices: the core configuration could not be read: " + error);
                return;
            }

            CoreMobileInfo = read!;
            loaded = true;
        }

        Setup();
        Log.Info(loaded ? "VokServices: the core configuration is loaded." : "VokServices: no core configuration came; the current one stays.");
        Raise(loaded);
    }

    private void Raise(bool loaded) => HostState.Get<Listeners>().LoadConfigCompleted?.Invoke(CoreMobileInfo, loaded);

    /// <summary>The running game's listeners.</summary>
    public sealed class Listeners
    {
        public Action<VokCoreMobileInfo, bool>? LoadConfigCompleted { get; set; }
    }
}
