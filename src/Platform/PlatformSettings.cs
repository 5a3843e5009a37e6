namespace Countersteer.Platform;

/// <summary>What the player chose on the command line.</summary>
public sealed record PlatformSettings
{
    public required string DataPath { get; init; }

    /// <summary>Where the ghosts, the radio and the rooms are; none means on this machine.</summary>
    public Uri? Server { get; init; }

    /// <summary>Where the game's own server answers, when the host runs one.</summary>
    public Uri? LocalServer { get; init; }

    /// <summary>Pinged to tell whether the network is there; without one the game counts as connected.</summary>
    public string PingAddress { get; init; } = "";

    /// <summary>A service that answers with the caller's public address.</summary>
    public Uri? AddressEcho { get; init; }

    /// <summary>A service that tells in which country an address is.</summary>
    public Uri? Geolocation { get; init; }

    /// <summary>A shared photo opens its folder in the system's file manager; without a window it is only logged.</summary>
    public bool OpensFilesWithSystem { get; init; }

    /// <summary>A path on whichever server there is.</summary>
    public Uri? AddressOf(string path) => (Server ?? LocalServer) is { } server ? new Uri(server, path) : null;
}
