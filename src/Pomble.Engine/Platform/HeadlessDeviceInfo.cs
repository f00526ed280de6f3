namespace Pomble.Engine.Platform;

/// <summary>Fixed device texts, settable by tests.</summary>
public sealed class HeadlessDeviceInfo : IDeviceInfo
{
    public string AppVersion { get; set; } = "1.0";

    public string DeviceModel { get; set; } = "Headless";

    public string OperatingSystem { get; set; } = "Headless";
}
