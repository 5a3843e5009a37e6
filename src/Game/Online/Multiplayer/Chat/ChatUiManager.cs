using Countersteer.Game.Core;
using Countersteer.Platform.Localization;

namespace Countersteer.Game.Online.Multiplayer.Chat;

/// <summary>The chat on screen: a one-line ticker of the newest lines, and a full view with the room's name, the lines and an input.</summary>
public sealed class ChatUiManager : SingletoneNulleble<ChatUiManager>
{
    // Lines that arrive faster than they can play are dropped from the front rather than piling up.
    private const int LongestTickerQueue = 8;

    private readonly Queue<(MessageData Data, Label Line)> m_ChatUiMessageItems = new();
    private readonly Queue<MessageData> messageQueue = new();
    private bool isPlayerCreated;
    private Routine? ticking;

    public required Panel Preview { get; init; }
    public required Button ButtonOpenView { get; init; }
    public required Label m_TextNewMessage { get; init; }
    public required Label m_TextOldMessage { get; init; }
    public required Panel View { get; init; }
    public required Label TextRoomName { get; init; }
    public required Label TextPlayersCount { get; init; }
    public required Button ButtonClose { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required SceneObject Content { get; init; }
    public required InputField InputField { get; init; }
    public required Func<Label> MakeLine { get; init; }

    public float BaseDuration { get; init; } = 1;
    public float accelerationFactor { get; init; } = 0.1f;
    public float minDuration { get; init; } = 0.5f;
    public float maxDuration { get; init; } = 1.5f;

    public bool IsInit { get; private set; }
    public bool IsHide { get; private set; }
    public IEnumerable<MessageData> Lines => m_ChatUiMessageItems.Select(static item => item.Data);

    public void InstantiateMessageItem(MessageData data)
    {
        if (!IsInit || ChatController.Instance is not { } chat)
            return;

        var line = m_ChatUiMessageItems.Count >= chat.MaxMessagesItemsInChat ? m_ChatUiMessageItems.Dequeue().Line : MakeLine();
        if (line.SceneObject.Parent != Content)
            Content.AddChild(line.SceneObject);
        line.IsLiteral = true;
        line.Text = data.ChatFormatMessage;
        line.SceneObject.SiblingIndex = Content.Children.Count - 1;
        var wasAtBottom = ScrollRect.Position <= 0.2f;
        m_ChatUiMessageItems.Enqueue((data, line));
        if (wasAtBottom)
            ScrollRect.Position = 0;
        AddMessageToQueue(data);
    }

    public void UpdatePlayerCountInView()
    {
        if (ChatController.Instance is { } chat && View.IsOpen)
            TextPlayersCount.Text = $"{chat.GetPlayersCountInRoom()}";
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
        View.Open();
        ScrollRect.Position = 0;
        UpdatePlayerCountInView();
    }

    public void OpenPreview()
    {
        ScrollRect.Position = 0;
        InputField.Text = "";
        View.Close();
        Preview.Open();
    }

    public void TrySendMessage(string text)
    {
        if (text.Trim() != "")
            ChatController.Instance?.SendMessageInChatByCurrentUser(text, checkBadWords: true);
        InputField.Text = "";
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

    /// <summary>Once the player's car and the room's chat both exist.</summary>
    public void Bind()
    {
        if (IsInit || !isPlayerCreated || ChatController.Instance is not { } chat)
            return;
        IsInit = true;
        Preview.Close();
        View.Close();
        if (!IsHide)
            Preview.Open();
        TextRoomName.IsLiteral = true;
        TextRoomName.Text = chat.GetRoomName();
        InputField.CharacterLimit = chat.MaxUserMessageLength;
        (m_TextNewMessage.Text, m_TextOldMessage.Text) = (Localizer.Translate("key_tip_click_to_enter_chat"), "");
    }

    protected override void WhenCreated()
    {
        if (TemporarySettings.instance.ModeLoad != TemporarySettings.TypeModeGame.MULTIPLAYER)
        {
            SceneObject.Destroy();
            return;
        }

        m_TextNewMessage.IsLiteral = m_TextOldMessage.IsLiteral = true;
        GlobalEvents.OnPlayerCreated += Initialize;
        ButtonOpenView.Clicked += OpenView;
        ButtonClose.Clicked += OpenPreview;
        InputField.EditEnded += TrySendMessage;
    }

    protected override void WhenDestroyed() => GlobalEvents.OnPlayerCreated -= Initialize;

    private void AddMessageToQueue(MessageData data)
    {
        if (!Preview.IsOpen)
        {
            (m_TextOldMessage.Text, m_TextNewMessage.Text) = ("", data.ChatFormatMessage);
            return;
        }

        messageQueue.Enqueue(data);
        while (messageQueue.Count > LongestTickerQueue)
            messageQueue.Dequeue();
        if (ticking is not { IsRunning: true })
            ticking = StartRoutine(ProcessMessageQueue());
    }

    private IEnumerator<Wait> ProcessMessageQueue()
    {
        while (messageQueue.Count > 0)
        {
            var duration = Math.Clamp(BaseDuration * (1 - accelerationFactor * messageQueue.Count), minDuration, maxDuration);
            var data = messageQueue.Dequeue();
            (m_TextOldMessage.Text, m_TextNewMessage.Text) = (m_TextNewMessage.Text, data.ChatFormatMessage);
            yield return Wait.RealSeconds(duration);
        }
    }
}
