namespace Pomble.Engine.Platform;

/// <summary>Connectivity as a test sets it; online by default.</summary>
public sealed class HeadlessNetworkStatus : INetworkStatus
{
    public bool IsInternetReachable { get; set; } = true;
}
