namespace Countersteer.Game.Online.Multiplayer.Chat;

/// <summary>One line of the room's chat, as it is shown.</summary>
public sealed record MessageData(string Sender, string Message)
{
    public string ChatFormatMessage { get; } = $"{Sender}: {Message}";
}
