namespace Countersteer.Platform.Device;

/// <summary>Questions about the network that the device is on.</summary>
public interface INetworkProbe
{
    /// <summary>Completes successfully with true once the reply is in. Without an address that is at once.</summary>
    Task<bool> Ping(string address, TimeSpan timeout);

    /// <summary>Asks one service for the device's public address and another where that is, and gives the second one's JSON.</summary>
    Task<string> Locate(Uri addressEcho, Uri geolocation);
}
