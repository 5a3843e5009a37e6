namespace Countersteer.Platform;

/// <summary>What the player chose on the command line.</summary>
public sealed record PlatformSettings
{
    public required string DataPath { get; init; }

    /// <summary>Where the ghosts, the radio and the rooms are; none means on this machine.</summary>
    public Uri? Server { get; init; }

    /// <summary>Pinged to tell whether the network is there; without one the game counts as connected.</summary>
    public string PingAddress { get; init; } = "";

    /// <summary>A service that answers with the caller's public address.</summary>
    public Uri? AddressEcho { get; init; }

    /// <summary>A service that tells in which country an address is.</summary>
    public Uri? Geolocation { get; init; }
}
