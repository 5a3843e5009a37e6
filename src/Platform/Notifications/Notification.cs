namespace Countersteer.Platform.Notifications;

/// <summary>A reminder for the player, due at a local date and time.</summary>
public sealed record Notification(int Id, string Title, string Body, DateTime DeliveryTime)
{
    public string Group { get; init; } = "";
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }

    /// <summary>The game's own text, handed back when the notification opens it.</summary>
    public string Data { get; init; } = "";

    public bool CancelsWhenTapped { get; init; }
    public bool SurvivesDeviceRestart { get; init; }
}
