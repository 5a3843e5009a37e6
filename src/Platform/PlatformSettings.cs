namespace Countersteer.Platform;

/// <summary>What the player chose on the command line.</summary>
public sealed record PlatformSettings
{
    public required string DataPath { get; init; }

    /// <summary>Where the ghosts, the radio and the rooms are; none means on this machine.</summary>
    public Uri? Server { get; init; }
}
