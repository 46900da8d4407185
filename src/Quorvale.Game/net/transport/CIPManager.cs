using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Quorvale.Net;

public enum ADDRESSFAM { IPv4, IPv6 }

public static class CIPManager
{
    /// <summary>This machine's last address of a family: empty if it has none, null if it cannot have one.</summary>
    public static string? GetIP(ADDRESSFAM aFamily)
    {
        if (aFamily == ADDRESSFAM.IPv6 && !Socket.OSSupportsIPv6) return null;
        AddressFamily wanted = aFamily == ADDRESSFAM.IPv4 ? AddressFamily.InterNetwork : AddressFamily.InterNetworkV6;
        return NetworkInterface.GetAllNetworkInterfaces()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .LastOrDefault(entry => entry.Address.AddressFamily == wanted)?.Address.ToString() ?? "";
    }
}
