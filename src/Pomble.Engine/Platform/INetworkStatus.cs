namespace Pomble.Engine.Platform;

/// <summary>Whether the device reports any way to the internet.</summary>
public interface INetworkStatus
{
    /// <summary>True when a network connection is up; no traffic is sent to find out.</summary>
    bool IsInternetReachable { get; }
}
