namespace Countersteer.Game.Online.Multiplayer.Chat;

/// <summary>One line of the room's chat, as it is shown. A line with no sender is the game's own, shown without a name.</summary>
public sealed record MessageData(string Sender, string Message)
{
    public string ChatFormatMessage { get; } = Sender == "" ? Message : $"{Sender}: {Message}";

    /// <summary>A line from the game itself, such as what the relay told this player.</summary>
    public static MessageData System(string message) => new("", message);
}
