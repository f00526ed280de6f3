using Pomble.Engine.Platform;

namespace Pomble.Game.Services.Settings;

/// <summary>The device's connectivity, unless the settings say the game is offline.</summary>
public sealed class SettingsNetworkStatus(INetworkStatus device, bool offline) : INetworkStatus
{
    /// <summary>What the device itself reports.</summary>
    public INetworkStatus Device { get; } = device;

    public bool Offline { get; } = offline;

    public bool IsInternetReachable => !Offline && Device.IsInternetReachable;
}
