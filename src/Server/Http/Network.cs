using System.Net;
using System.Net.Sockets;

namespace HeartsVesk.Server;

/// <summary>
/// The network for which an address counts. An IPv6 address stands for its /48: a subscriber commonly holds a /56 or a /48
/// whole, and each of its /64s would otherwise hold a share of its own. An IPv4 address stands for itself.
/// </summary>
internal static class Network
{
    private const int PrefixBytes = 6;

    public static IPAddress Of(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address;

        byte[] bytes = address.GetAddressBytes();
        Array.Clear(bytes, PrefixBytes, bytes.Length - PrefixBytes);
        return new IPAddress(bytes);
    }

    /// <summary>The same for one kept as text: the data of an older server holds IPv6 /64s, and "" where it knew none.</summary>
    public static string Of(string network) => IPAddress.TryParse(network, out var address) ? Of(address).ToString() : network;
}
