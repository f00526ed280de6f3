using System.Net.NetworkInformation;

namespace Pomble.Engine.Platform;

/// <summary>Connectivity as the operating system reports it: any network interface that is up, besides loopback.</summary>
public sealed class SystemNetworkStatus : INetworkStatus
{
    public bool IsInternetReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }
}
