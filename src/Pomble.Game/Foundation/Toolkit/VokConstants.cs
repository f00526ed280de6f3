namespace Pomble.Game.Foundation.Toolkit;

/// <summary>
/// Constants and small services shared by the in-house toolkit: build-switch names, toolkit keys,
/// platform folder names, the text download, scene loading and the language tables.
/// </summary>
public static partial class VokConstants
{
    public const string VOK_ADMOB = "VOK_ADMOB";
    public const string VOK_IRON_SOURCE = "VOK_IRON_SOURCE";
    public const string DEFINE_ADMOB = "DEFINE_ADMOB";
    public const string DEFINE_AD_NATIVE = "DEFINE_AD_NATIVE";
    public const string DEFINE_UNITY_ADS = "DEFINE_UNITY_ADS";
    public const string DEFINE_FACEBOOK_ADS = "DEFINE_FACEBOOK_ADS";
    public const string DEFINE_FIREBASE_ANALYTIC = "DEFINE_FIREBASE_ANALYTIC";
    public const string DEFINE_FIREBASE_CRASHLYTIC = "DEFINE_FIREBASE_CRASHLYTIC";
    public const string DEFINE_FIREBASE_MESSAGING = "DEFINE_FIREBASE_MESSAGING";
    public const string DEFINE_FIREBASE_AUTH = "DEFINE_FIREBASE_AUTH";
    public const string DEFINE_FIREBASE_STORAGE = "DEFINE_FIREBASE_STORAGE";
    public const string DEFINE_IAP = "DEFINE_IAP";
    public const string DEFINE_GAMESERVICES = "DEFINE_GAMESERVICES";
    public const string DEFINE_FACEBOOK_SDK = "DEFINE_FACEBOOK_SDK";
    public const string KeySoundGame = "KeySound";
    public const string KeyMusicGame = "KeyMusic";
    public const string KeyVibrate = "KeyVibrate";
    public const string KeyRemoveAds = "KeyRemoveAds";
    public const string MusicMenuGame = "Lounge Game1";
    public const string SoundButtonClick = "Button Click";
    public const string PathFolderData = "Data";
    public const string KeyCoreDataInfo = "KeyCoreDataInfo";
    public const string DATABASE_USER = "UserProfile";

    /// <summary>The content-bundle folder name of the platform the game runs on.</summary>
    public static string? GetPlatformName() => GetPlatformForAssetBundles(CurrentPlatform());

    /// <summary>The content-bundle folder name of a platform; null for platforms without bundles.</summary>
    public static string? GetPlatformForAssetBundles(RuntimePlatform platform) => platform switch
    {
        RuntimePlatform.OSXPlayer => "OSX",
        RuntimePlatform.WindowsPlayer => "Windows",
        RuntimePlatform.IPhonePlayer => "iOS",
        RuntimePlatform.Android => "Android",
        RuntimePlatform.WebGLPlayer => "WebGL",
        _ => null,
    };

    /// <summary>The address of the bundled read-only files in jar form (the game's folder, then "!/assets"), for callers that build addresses from it.</summary>
    public static string GetStreamingAssetsPath() =>
        "jar:file://" + AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar) + "!/assets";

    /// <summary>Opens the address through the operating system (https: and mailto: only) unless it is empty.</summary>
    public static void OpenURL(string? url)
    {
        if (!string.IsNullOrEmpty(url))
        {
            Pomble.Engine.Platform.Platform.OpenUrl(url);
        }
    }

    /// <summary>True when the device reports internet reachability.</summary>
    public static bool IsInternetAvailable() => Pomble.Engine.Platform.Platform.Network.IsInternetReachable;

    /// <summary>Creates the directory and every missing parent.</summary>
    public static void CreateDirectory(string path)
    {
        string? parent = Path.GetDirectoryName(Path.GetFullPath(path));
        if (parent is not null && !Directory.Exists(parent))
        {
            CreateDirectory(parent);
        }

        if (!Directory.Exists(path))
        {
            Directory.CreateDirectory(path);
        }
    }

    private static RuntimePlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : OperatingSystem.IsLinux() ? RuntimePlatform.LinuxPlayer
        : RuntimePlatform.Other;
}
