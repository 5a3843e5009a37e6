/*
 * Carries the room's chat between clients and hands received lines to ChatUiManager for display.
 * The send methods drop empty input and call TextCall or TermCall on the NetworkView; WhenCreated
 * ties those names to the two receive methods, which check the content again and build the
 * MessageData. As a room listener, while enabled, it also refreshes the player count and can send
 * notices of players coming and going.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Online.Multiplayer.WordGuard;
using Countersteer.Platform;
using Countersteer.Platform.Localization;
using Countersteer.Platform.Rooms;

namespace Countersteer.Game.Online.Multiplayer.Chat;

/// <summary>
/// The room's chat on the network: lines go to everyone as calls on this object. The name that a line carries is only
/// what its sender claims; what is shown is the nickname of the player whom the relay names as its sender.
/// </summary>
public sealed class ChatController : SingletoneNulleble<ChatController>, IRoomListener
{
    /// <summary>
    /// Sending and handling meet only through this text, so clients that use different names would
    /// not hear each other.
    /// </summary>
    public const string TextCall = "ReceiveMessageFromChat";
    public const string TermCall = "ReceiveLocalizeMessageFromChat";

    /// <summary>
    /// The nickname in the last leave notice sent, kept to drop an immediate repeat.
    /// </summary>
    private string m_LastPlayerLeave = "";

    public bool SendMessagePlayersOnEnterExit { get; init; }
    public int MaxMessagesItemsInChat { get; init; } = 50;
    public int MaxUserMessageLength { get; init; } = Limits.MaxUserMessageLength;
    public string m_KeyPlayerEnteredRoom { get; init; } = "key_player_entered_room";
    public string m_KeyPlayerLeftRoom { get; init; } = "key_player_left_room";

    /// <summary>
    /// False as well when there is no chat screen.
    /// </summary>
    public bool IsInChat => ChatUiManager.Instance is { View.IsOpen: true };

    private NetworkView View => Require<NetworkView>();
    private static RoomClient Client => PlatformServices.Current.Rooms;

    public void SendMessageInChatByCurrentUser(string message, bool checkBadWords)
    {
        // This covers the outgoing text only; the receiving side filters each line whatever was
        // chosen here.
        if (checkBadWords)
            message = WordGuardFilter.FilterBadWords(message, '*');
        SendMessageInChat(Client.Nickname, message);
    }

    public void SendMessageInChat(string sender, string message)
    {
        // Trimming serves the test alone: a message of blanks is dropped, but other text keeps its
        // outer spaces when it is passed on.
        if (sender != "" && message.Trim() != "")
            View.Call(TextCall, sender, Limits.Message(message));
    }

    public void SendLocalizeMessageInChat(string sender, string term)
    {
        if (sender != "" && term != "")
            View.Call(TermCall, sender, term);
    }

    public int GetPlayersCountInRoom() => Client.CurrentRoom?.PlayerCount ?? 0;

    public string GetRoomName() => Client.CurrentRoom?.Name ?? "";

    public void ReceiveMessageFromChat(RoomPlayer sender, object?[] arguments)
    {
        // The arguments must be exactly two strings. The first, the claimed name, is matched but
        // not used.
        if (arguments is not [string, string message] || sender.Nickname == "" || message.Trim() == "")
            return;
        // Limited and filtered again on arrival, since a sender's client need not have done
        // either.
        var line = WordGuardFilter.FilterBadWords(Limits.Message(message), '*');
        ChatUiManager.Instance?.InstantiateMessageItem(new MessageData(Limits.Nickname(sender.Nickname), line));
    }

    public void ReceiveLocalizeMessageFromChat(RoomPlayer sender, object?[] arguments)
    {
        // The term comes from another client, so one that the Localizer does not know is dropped,
        // and so are the enter and leave terms.
        if (arguments is not [string, string term] || sender.Nickname == "" || term == "" || term == m_KeyPlayerEnteredRoom || term == m_KeyPlayerLeftRoom
            || !Localizer.HasTerm(term))
        {
            return;
        }

        ChatUiManager.Instance?.InstantiateMessageItem(new MessageData(Limits.Nickname(sender.Nickname), Localizer.Translate(term)));
    }

    void IRoomListener.OnPlayerEnteredRoom(RoomPlayer player)
    {
        ChatUiManager.Instance?.UpdatePlayerCountInView();
        // Every client gets this event, but only the view's owner sends; otherwise a room of four
        // would send four notices.
        if (SendMessagePlayersOnEnterExit && View.IsMine)
            SendLocalizeMessageInChat(player.Nickname, m_KeyPlayerEnteredRoom);
    }

    void IRoomListener.OnPlayerLeftRoom(RoomPlayer player)
    {
        ChatUiManager.Instance?.UpdatePlayerCountInView();
        if (!SendMessagePlayersOnEnterExit || !View.IsMine)
            return;
        // If Ann's leaving is reported twice in a row, the first report sends a notice and the
        // second only clears the memory, so a later departure of hers is announced again.
        if (player.Nickname == m_LastPlayerLeave)
        {
            m_LastPlayerLeave = "";
            return;
        }

        m_LastPlayerLeave = player.Nickname;
        SendLocalizeMessageInChat(player.Nickname, m_KeyPlayerLeftRoom);
    }

    protected override void WhenCreated()
    {
        // Without these two handlers, calls sent under the names would reach neither receive
        // method.
        View.Handle(TextCall, ReceiveMessageFromChat);
        View.Handle(TermCall, ReceiveLocalizeMessageFromChat);
    }

    protected override void WhenEnabled() => Client.AddListener(this);

    protected override void WhenDisabled() => Client.RemoveListener(this);

    // The screen half may have started before this arrived.
    protected override void FirstFrame() => ChatUiManager.Instance?.Bind();
}
