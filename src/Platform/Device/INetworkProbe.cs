namespace Countersteer.Platform.Device;

/// <summary>Asks whether an address answers.</summary>
public interface INetworkProbe
{
    /// <summary>Completes successfully with true once the reply is in. Without an address that is at once.</summary>
    Task<bool> Ping(string address, TimeSpan timeout);
}
