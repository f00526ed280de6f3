namespace Pomble.Engine.Platform;

/// <summary>What the device tells about itself, for the feedback mail.</summary>
public interface IDeviceInfo
{
    /// <summary>The game's version text.</summary>
    string AppVersion { get; }

    /// <summary>The device model text.</summary>
    string DeviceModel { get; }

    /// <summary>The operating system's description text.</summary>
    string OperatingSystem { get; }
}
