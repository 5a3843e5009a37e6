namespace Countersteer.Game.Online.Multiplayer;

/// <summary>The settings of live rooms.</summary>
public sealed class MainMultiplayerConfig
{
    /// <summary>Only players of one version meet.</summary>
    public string Version { get; init; } = "0.1";

    /// <summary>Milliseconds for which a room outlives its last player.</summary>
    public int EmptyRoomTtl { get; init; } = 3000;

    /// <summary>Milliseconds for which a dropped player's place is kept.</summary>
    public int PlayerTtl { get; init; } = 60_000;

    /// <summary>In seconds.</summary>
    public float KeepAliveInBackground { get; init; } = 300;

    public bool PublishUserId { get; init; } = true;
    public bool AutomaticallySyncScene { get; init; } = true;
}
