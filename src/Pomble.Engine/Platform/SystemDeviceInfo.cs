using System.Reflection;
using System.Runtime.InteropServices;

namespace Pomble.Engine.Platform;

/// <summary>
/// Device texts of a desktop computer: the game's assembly version, the machine's processor
/// architecture as its "model" (a desktop has no model name to report) and the system description.
/// </summary>
public sealed class SystemDeviceInfo : IDeviceInfo
{
    /// <param name="gameAssembly">The assembly whose version is the game's; the entry assembly when null.</param>
    public SystemDeviceInfo(Assembly? gameAssembly = null)
    {
        Assembly? assembly = gameAssembly ?? Assembly.GetEntryAssembly();
        Version? version = assembly?.GetName().Version;
        AppVersion = version is null ? "1.0" : version.ToString(version.Revision > 0 ? 4 : version.Build > 0 ? 3 : 2);
        DeviceModel = "Desktop " + RuntimeInformation.OSArchitecture;
        OperatingSystem = RuntimeInformation.OSDescription;
    }

    public string AppVersion { get; }

    public string DeviceModel { get; }

    public string OperatingSystem { get; }
}
