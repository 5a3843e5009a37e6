using Countersteer.Game.Core;
using Countersteer.Game.Modes.Hud;
using Countersteer.Platform;
using Countersteer.Platform.Localization;
using Countersteer.Platform.Rooms;

namespace Countersteer.Game.Online.Multiplayer.Chat;

/// <summary>
/// The chat on screen: the ticker of the newest lines, and the full view that a tap on it opens. Its lines come from a
/// pool filled once, so chatting makes no widgets; the oldest line is reused when the pool runs out. What the relay tells
/// this player, that their name was taken in the room, shows as the game's own line, kept until the chat is ready.
/// </summary>
public sealed class ChatUiManager : SingletoneNulleble<ChatUiManager>, IRoomListener
{
    public const string KeyNameTaken = "room_name_taken";

    private readonly List<MessageData> waitingSystemLines = [];
    private readonly Stack<ChatUiMessageItem> pool = new();
    private Queue<ChatUiMessageItem>? m_ChatUiMessageItems;
    private bool isPlayerCreated;
    private UI_Controller? pauseScreens;
    private bool hasToldName;

    public required ChatUiPreview Preview { get; init; }
    public required ChatUiView View { get; init; }

    /// <summary>The chat line template.</summary>
    public required Func<ChatUiMessageItem> MakeLine { get; init; }

    public bool IsInit { get; private set; }
    public bool IsHide { get; private set; }

    private static RoomClient Rooms => PlatformServices.Current.Rooms;

    /// <summary>The lines in the view, oldest first.</summary>
    public IEnumerable<MessageData> Lines => m_ChatUiMessageItems?.Select(static item => item.Data!) ?? [];

    public void InstantiateMessageItem(MessageData data)
    {
        if (ChatController.Instance is not { } chat || m_ChatUiMessageItems is not { } shown)
            return;

        if (shown.Count >= chat.MaxMessagesItemsInChat)
            Return(shown.Dequeue());
        var item = Take();
        var old = View.VerticalPosition;
        item.SetData(data, () => View.FocusOnNewMessage(old, force: false));
        Preview.AddMessageToQueue(data);
        shown.Enqueue(item);
    }

    public void UpdatePlayerCountInView()
    {
        if (ChatController.Instance is { } chat && View.IsOpen)
            View.UpdatePlayerCount(chat.GetPlayersCountInRoom());
    }

    public void HideChat()
    {
        if (!IsInit || IsHide)
            return;
        IsHide = true;
        Preview.Close();
        View.Close();
    }

    public void ShowChat()
    {
        if (!IsInit || !IsHide)
            return;
        IsHide = false;
        Preview.Open();
        View.Close();
    }

    public void OpenView()
    {
        Preview.Close();
        View.OpenWithAnimation(null, () => View.FocusOnNewMessage(0, force: true));
        UpdatePlayerCountInView();
    }

    public void OpenPreview() => View.CloseWithAnimation(() =>
    {
        View.FocusOnNewMessage(0, force: true);
        Preview.Open();
        View.Close();
    });

    public void TrySendMessage(string text)
    {
        if (text.Trim() != "")
            ChatController.Instance?.SendMessageInChatByCurrentUser(text, checkBadWords: true);
        View.ClearInputField();
    }

    public void Initialize()
    {
        GlobalEvents.OnPlayerCreated -= Initialize;
        isPlayerCreated = true;
        if (ChatController.Instance is null && GameplayController.instance?.IsOldRoom() != false)
        {
            SceneObject.Destroy();
            return;
        }

        Bind();
    }

    /// <summary>Once the player's car and the room's chat both exist: a chat that arrives after the car binds then.</summary>
    public void Bind()
    {
        if (IsInit || !isPlayerCreated || ChatController.Instance is not { } chat)
            return;
        IsInit = true;
        Preview.Close();
        View.Close();
        if (!IsHide)
            Preview.Open();
        View.UpdateRoomName(chat.GetRoomName());
        View.InputField.CharacterLimit = chat.MaxUserMessageLength;
        m_ChatUiMessageItems = new Queue<ChatUiMessageItem>(chat.MaxMessagesItemsInChat);
        for (var i = 0; i < chat.MaxMessagesItemsInChat; i++)
        {
            var item = MakeLine();
            View.Content.AddChild(item.SceneObject);
            Return(item);
        }

        foreach (var line in waitingSystemLines)
            InstantiateMessageItem(line);
        waitingSystemLines.Clear();
    }

    /// <summary>A line of the game's own; before the chat is ready it waits for it.</summary>
    public void ShowSystemLine(string message)
    {
        var line = MessageData.System(message);
        if (IsInit)
            InstantiateMessageItem(line);
        else
            waitingSystemLines.Add(line);
    }

    // The relay tells a player whose name another in the room has that they play under a marked one. Its words are in
    // English only, so the line is made here from the two names: the one asked for and the one this room gives.
    void IRoomListener.OnErrorInfo(string info)
    {
        if (Rooms.CurrentRoom is not { } room || !room.Players.TryGetValue(room.LocalNumber, out var self) || self.Nickname == Rooms.Nickname
            || self.Nickname == "" || Rooms.Nickname == "" || hasToldName)
        {
            return;
        }

        hasToldName = true;
        ShowSystemLine(Localizer.Format(KeyNameTaken, Rooms.Nickname, self.Nickname));
    }

    protected override void WhenCreated()
    {
        if (TemporarySettings.instance.ModeLoad != TemporarySettings.TypeModeGame.MULTIPLAYER)
        {
            SceneObject.Destroy();
            return;
        }

        GlobalEvents.OnPlayerCreated += Initialize;
        // From its making, not its enabling: the relay's word comes with the room's first news, as the scene starts.
        Rooms.AddListener(this);
        Preview.ButtonOpenView.Clicked += OpenView;
        View.ButtonClose.Clicked += OpenPreview;
        View.InputField.EditEnded += TrySendMessage;
    }

    protected override void FirstFrame()
    {
        pauseScreens = UI_Controller.instance;
        pauseScreens?.ChatVisibility += ShowOrHide;
    }

    protected override void WhenDestroyed()
    {
        GlobalEvents.OnPlayerCreated -= Initialize;
        Rooms.RemoveListener(this);
        pauseScreens?.ChatVisibility -= ShowOrHide;
    }

    // The pause and the photo mode hide the chat, and show the ticker again as they go.
    private void ShowOrHide(bool visible)
    {
        if (visible)
            ShowChat();
        else
            HideChat();
    }

    private ChatUiMessageItem Take()
    {
        var item = pool.Pop();
        item.SceneObject.SetActive(true);
        return item;
    }

    private void Return(ChatUiMessageItem item)
    {
        item.SceneObject.SetActive(false);
        pool.Push(item);
    }
}
