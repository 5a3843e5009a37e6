/*
 * Answers whether an address replies to a ping, and looks up where this machine's public address
 * is located. Ping turns its expected failures into false, while Locate lets them reach the
 * awaiting caller.
 */
using System.Net;
using System.Net.NetworkInformation;

namespace Countersteer.Platform.Device;

internal sealed class EchoProbe : INetworkProbe
{
    public async Task<bool> Ping(string address, TimeSpan timeout)
    {
        // An empty address counts as reachable, and no ping is sent.
        if (address.Length == 0)
            return true;

        try
        {
            using var ping = new Ping();
            return (await ping.SendPingAsync(address, timeout).ConfigureAwait(false)).Status == IPStatus.Success;
        }
        catch (Exception failure) when (failure is PingException or PlatformNotSupportedException or ArgumentException)
        {
            return false;
        }
    }

    public async Task<string> Locate(Uri addressEcho, Uri geolocation)
    {
        using var web = new HttpClient();
        // Trim drops a trailing line break before parsing; a reply that is no IP address throws.
        var address = IPAddress.Parse((await web.GetStringAsync(addressEcho).ConfigureAwait(false)).Trim());
        // The leading slash makes this path replace the one in geolocation instead of extending
        // it.
        return await web.GetStringAsync(new Uri(geolocation, $"/{address}/json/")).ConfigureAwait(false);
    }
}
