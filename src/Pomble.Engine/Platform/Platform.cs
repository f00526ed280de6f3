using Pomble.Engine.Core;

namespace Pomble.Engine.Platform;

/// <summary>The operating-system services of the current host (see <see cref="PlatformServices"/>).</summary>
public static class Platform
{
    private static PlatformServices Services => GameHost.Require().Platform;

    /// <summary>Opens addresses; only called through <see cref="OpenUrl"/>, which checks them first.</summary>
    public static IUrlOpener UrlOpener
    {
        get => Services.UrlOpener;
        set => Services.UrlOpener = value;
    }

    /// <summary>Shows folders in the file browser.</summary>
    public static IFolderOpener FolderOpener
    {
        get => Services.FolderOpener;
        set => Services.FolderOpener = value;
    }

    /// <summary>Version, model and system texts.</summary>
    public static IDeviceInfo DeviceInfo
    {
        get => Services.DeviceInfo;
        set => Services.DeviceInfo = value;
    }

    /// <summary>Screen capture to PNG.</summary>
    public static IScreenCapture ScreenCapture
    {
        get => Services.ScreenCapture;
        set => Services.ScreenCapture = value;
    }

    /// <summary>The share sheet or its stand-in.</summary>
    public static IShareSheet ShareSheet
    {
        get => Services.ShareSheet;
        set => Services.ShareSheet = value;
    }

    /// <summary>Connectivity as the device reports it.</summary>
    public static INetworkStatus Network
    {
        get => Services.Network;
        set => Services.Network = value;
    }

    /// <inheritdoc cref="PlatformServices.OpenUrl"/>
    public static bool OpenUrl(string? url) => Services.OpenUrl(url);

    /// <summary>Puts every service back to its headless stand-in.</summary>
    public static void UseHeadless() => Services.UseHeadless();
}
