using Pomble.Engine.Core;

namespace Pomble.Engine.Platform;

/// <summary>
/// One host's operating-system services. Headless stand-ins by default, so tests and tools run
/// without a window; the desktop host installs the real ones at start.
/// </summary>
public sealed class PlatformServices
{
    /// <summary>Opens addresses; only called through <see cref="OpenUrl"/>, which checks them first.</summary>
    public IUrlOpener UrlOpener { get; set; } = new HeadlessUrlOpener();

    /// <summary>Shows folders in the file browser.</summary>
    public IFolderOpener FolderOpener { get; set; } = new HeadlessFolderOpener();

    /// <summary>Version, model and system texts.</summary>
    public IDeviceInfo DeviceInfo { get; set; } = new HeadlessDeviceInfo();

    /// <summary>Screen capture to PNG.</summary>
    public IScreenCapture ScreenCapture { get; set; } = new HeadlessScreenCapture();

    /// <summary>The share sheet or its stand-in.</summary>
    public IShareSheet ShareSheet { get; set; } = new HeadlessShareSheet();

    /// <summary>Connectivity as the device reports it.</summary>
    public INetworkStatus Network { get; set; } = new HeadlessNetworkStatus();

    /// <summary>
    /// Opens an https: or mailto: address. Any other address is refused with a warning and false;
    /// a failure of the system is logged and gives false as well, so a button never crashes the game.
    /// </summary>
    public bool OpenUrl(string? url)
    {
        if (!UrlPolicy.IsAllowed(url))
        {
            Log.Warning("Refused to open an address that is not https: or mailto:.");
            return false;
        }

        return UrlOpener.Open(url!);
    }

    /// <summary>Puts every service back to its headless stand-in.</summary>
    public void UseHeadless()
    {
        UrlOpener = new HeadlessUrlOpener();
        FolderOpener = new HeadlessFolderOpener();
        DeviceInfo = new HeadlessDeviceInfo();
        ScreenCapture = new HeadlessScreenCapture();
        ShareSheet = new HeadlessShareSheet();
        Network = new HeadlessNetworkStatus();
    }
}
