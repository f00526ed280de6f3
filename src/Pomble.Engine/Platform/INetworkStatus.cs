namespace Pomble.Engine.Platform;

/// <summary>Whether the device reports any way to the internet.</summary>
public interface INetworkStatus
{
    /// <summary>True when mobile data or a local network is up; no traffic is sent to find out.</summary>
    bool IsInternetReachable { get; }
}
