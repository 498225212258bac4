using System.Net.NetworkInformation;

namespace Gallop.Engine.Platform;

/// <summary>Reachability as the operating system reports it: any working network interface that is not loopback.</summary>
public static class SystemNetwork
{
    /// <summary>Asks the system; slow enough to keep off the main thread. Assumes reachable when the system cannot tell.</summary>
    public static NetworkReachability Probe()
    {
        try
        {
            bool lan = false, carrier = false;
            foreach (var ni in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (ni.OperationalStatus != OperationalStatus.Up) continue;
                switch (ni.NetworkInterfaceType)
                {
                    case NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel: continue;
                    case NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2: carrier = true; break;
                    default: lan = true; break;
                }
            }
            return lan ? NetworkReachability.ReachableViaLocalAreaNetwork
                : carrier ? NetworkReachability.ReachableViaCarrierDataNetwork
                : NetworkReachability.NotReachable;
        }
        catch (NetworkInformationException)
        {
            return NetworkReachability.ReachableViaLocalAreaNetwork;
        }
    }
}
